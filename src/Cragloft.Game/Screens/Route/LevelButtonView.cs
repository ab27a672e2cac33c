/*
 * Draws a level's marker and turns touches on it into taps. OnCreate reads the level's number from
 * the object's name, and the mediator then sets the state. Selected, IsLocked and LastLevel write
 * to the same renderer, so the last one set decides the sprite. OnFrame follows the first touch
 * from press to release, and Tap bounces a locked marker or sends Click for an open one.
 */
namespace Cragloft.Game.Screens.Route;

public enum LevelButtonEvent { Click, Ready, PlayAudio }

/// <summary>A level's marker on the route map. Its object is named like "Level_7".</summary>
public sealed class LevelButtonView : View
{
    public const string BounceClip = "MapMarkerBounce";
    /// <summary>
    /// In squared pixels: a finger may end about 31.6 pixels from where it pressed and still count
    /// as a tap, while a longer move is a drag.
    /// </summary>
    const float LongestTapSquared = 1000;

    public SpriteRenderer Renderer = null!;
    public Sprite LockSprite = null!, NormalSprite = null!, PlayedSprite = null!;
    public SceneObject Glow = null!;
    public Transform StarContainer = null!;
    public WorldText NameLabel = null!;
    public Particles Sparkles = null!;
    public Camera MapCamera = null!;

    /// <summary>
    /// Where the present press began, or null if there is none or it began off the marker.
    /// </summary>
    Vector2? _lastPosition;

    public int Index { get; private set; }
    public bool IsLast { private get; set; }

    [NotCopied]
    public bool Selected
    {
        get;
        set
        {
            field = value;
            Glow.SetActive(value);
            // A change of IsLast alone redraws nothing, so set it before this property.
            Renderer.Sprite = value && IsLast ? NormalSprite : PlayedSprite;
        }
    }

    public bool IsLocked
    {
        set
        {
            Glow.SetActive(false);
            Renderer.Sprite = value ? LockSprite : PlayedSprite;
            StarContainer.SceneObject.SetActive(!value);
            NameLabel.SceneObject.SetActive(!value);
        }
    }

    public int StarCount
    {
        set
        {
            foreach (var star in StarContainer.Children)
                star.SceneObject.SetActive(star.SiblingIndex < value);
        }
    }

    /// <summary>The look of the furthest level while another is selected.</summary>
    public void LastLevel() => Renderer.Sprite = NormalSprite;

    protected override void OnCreate()
    {
        // "Level_7", with or without the copy suffix, gives 7. A name without an underscore and a
        // number after it throws.
        Index = int.Parse(SceneObject.Name.Replace(Template.CopySuffix, "").Split('_')[1]);
        NameLabel.Text = $"{Index}";
        (Selected, StarCount) = (false, 0);
    }

    protected override void OnFrame()
    {
        // Stops when nothing touches the screen, and ignores all fingers but the first.
        if (Touchscreen.Touches is not [var touch, ..])
            return;
        if (touch.Phase == TouchPhase.Began)
            _lastPosition = Covers(touch.Position) ? touch.Position : null;
        else if (touch.Phase == TouchPhase.Ended && _lastPosition is { } pressed && !Interface.Covers(touch.Position)
            && Vector2.DistanceSquared(pressed, touch.Position) <= LongestTapSquared)
            Tap();
        // Comes after the release check, which still needs the position of the press.
        if (touch.IsOver)
            _lastPosition = null;
    }

    bool Covers(Vector2 pixel) =>
        Vector2.Distance(MapCamera.ScreenToWorld(new Vector3(pixel, 1)).XY, Transform.Position.XY) < Renderer.Bounds.Size.X / 2
        && !Interface.Covers(pixel);

    void Tap()
    {
        // IsLocked has no getter, so the sprite shown is what tells the state. A new locked look
        // would have to be checked here too.
        bool locked = Renderer.Sprite == LockSprite;
        Dispatch(LevelButtonEvent.PlayAudio, locked ? AudioClipType.InvalidClick : AudioClipType.Click);
        if (locked)
            Renderer.Require<KeyedAnimation>().Play(BounceClip);
        else
            Dispatch(LevelButtonEvent.Click, Index);
    }
}
