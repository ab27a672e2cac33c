namespace Cragloft.Engine.Ui;

/// <summary>
/// Covers the display and holds elements. It scales its units to pixels, so that positions below it are in pixels.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Higher ones are drawn later and get the pointer first; among equals, the one enabled last.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// Pixels for each unit at the default sizes on a 4K display, the largest that the interface is made for: what is
    /// drawn in an interface never needs a picture larger than its size in units times this.
    /// </summary>
    public const float LargestScaleFactor = 3;

    /// <summary>The display size at which a unit is a pixel.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>At 0 the scale follows the display's width, at 1 its height.</summary>
    public float Match { get; set; } = 1;

    /// <summary>The units that stay in view whatever the match and the window's shape.</summary>
    public Vector2 LeastSize { get; set; } = new(1280, 720);

    /// <summary>The camera whose view this canvas lies over, for those who place elements by points of the world.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Raised when the player works any button or switch on this canvas.</summary>
    public UiEvent Clicked { get; } = new();

    /// <summary>Pixels for each unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = Display.Size / ReferenceSize;
            var most = Display.Size / LeastSize;
            return MathF.Min(MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match), MathF.Min(most.X, most.Y));
        }
    }

    protected override void OnCreate() => SceneObject.GetOrAdd<Element>();

    protected override void OnEnable() => Interface.Join(this);

    protected override void OnDisable() => Interface.Leave(this);

    internal void LayOut()
    {
        float scale = ScaleFactor, inherited = Transform.Parent?.Scale.X ?? 1;
        Transform.LocalScale = new Vector3(inherited == 0 ? scale : scale / inherited);
        Transform.Position = new Vector3(Display.Size * this.Element.Pivot, 0);
        this.Element.Resize(Display.Size / scale);
        LayOutBelow(Transform, this.Element.LaidOut);
    }

    static void LayOutBelow(Transform parent, Rect area)
    {
        var layout = parent.Get<Layout>() is { IsRunning: true } running ? running : null;
        layout?.Arrange(area);
        foreach (var child in parent.ChildList)
        {
            if (!child.SceneObject.IsActive)
                continue;
            if (child.Get<Canvas>() is { } nested)
            {
                nested.LayOut();
                continue;
            }
            var element = child.Get<Element>();
            if (layout is null || element?.IgnoresLayout == true)
                element?.PlaceByAnchors(area);
            LayOutBelow(child, element?.LaidOut ?? area);
        }
    }
}

/// <summary>Fades or disables everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;

    /// <summary>Off lets the pointer through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Cuts everything below its object to its rectangle, for the eye and for the pointer.</summary>
public sealed class Clipper : Component;
