/*
 * Runs small visual effects around a level. Setting StarCount fills a queue, StartAnimation plays
 * its first entry, and each later NextAnimation call plays one more. The other components share no
 * state with it: one plays a sound on request, one scrolls a texture, and one fades an overlay.
 */
using Cragloft.Game.Core.Util;

namespace Cragloft.Game.Level.Hud;

/// <summary>Lands the stars of the complete panel one after another.</summary>
public sealed class SuccessScreen : Component, IAnimationChain
{
    public SceneObject[] StarContainer = [];

    readonly Queue<SceneObject> _animObjectList = new();

    public int StarCount
    {
        set
        {
            // With three stars, 2 queues the first two, while 4 queues none. Setting it again adds
            // to what is still queued.
            foreach (var star in StarContainer.Take(value <= StarContainer.Length ? value : 0))
                _animObjectList.Enqueue(star);
        }
    }

    public void StartAnimation() => NextAnimation();

    public void NextAnimation()
    {
        if (!_animObjectList.TryDequeue(out var step))
            return;
        // A star with neither component is used up without playing anything.
        if (step.Get<KeyedAnimation>() is { } animation)
            animation.Play();
        else
            step.Get<ScoreText>()?.Play();
    }

    public void Dispose() => _animObjectList.Clear();
}

public sealed class SuccessStarEffects : Component
{
    public AudioSource HitSFX = null!;

    public void PlayRestOfFXs() => HitSFX.Play();
}

/// <summary>Makes the waterfall on the finish peak run.</summary>
public sealed class FinishPeakFountainEffect : Component
{
    const int FountainMaterial = 2;

    /// <summary>Texture lengths a second.</summary>
    public float fountainSpeed = 2;

    /// <summary>
    /// The remainder keeps the offset below one texture length: at speed 2, 3.3 seconds gives 6.6,
    /// so 0.6.
    /// </summary>
    protected override void OnFrame() =>
        Require<MeshRenderer>().Materials[FountainMaterial].SetTextureOffset(Material.MainTexture,
            new Vector2(0, Clock.Time * fountainSpeed % 1));
}

/// <summary>Fades an Expedition level in.</summary>
public sealed class OpeningEffect : Component
{
    const float FadePerSecond = 0.9f;

    public CanvasGroup canvasGroup = null!;

    protected override void OnEnable() => SceneLoader.Loaded += OnSceneLoaded;

    /// <summary>
    /// Without this, the event would keep calling a disabled component.
    /// </summary>
    protected override void OnDisable() => SceneLoader.Loaded -= OnSceneLoaded;

    protected override void OnFrame()
    {
        // It goes on in a pause, whose screen would otherwise stay in the dark.
        float seconds = Clock.Scale == 0 ? Clock.RealDelta : Clock.Delta;
        // A full fade from 1 takes about 1.1 seconds.
        canvasGroup.Alpha = MathF.Max(0, canvasGroup.Alpha - FadePerSecond * seconds);
    }

    void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (scene.Name.Contains("NewLevel"))
            canvasGroup.Alpha = 1;
    }
}
