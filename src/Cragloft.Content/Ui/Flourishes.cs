using Cragloft.Content.Sounds;

namespace Cragloft.Content.Ui;

// The kit's own small behaviours. They run in real time, so they go on while the game is paused.

/// <summary>Springs its object up to full size each time it is shown.</summary>
public sealed class PopIn : Component
{
    const float StartScale = 0.82f, Seconds = 0.22f;

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(StartScale);
        Tween.Float(this, StartScale, 1, Seconds, scale => Transform.LocalScale = new Vector3(scale)).Eased(Ease.OutBack)
            .InRealTime();
    }

    protected override void OnDisable() => Tween.StopAll(this);
}

public sealed class Pulse : Component
{
    const float Depth = 0.025f, Pace = 4;

    protected override void OnFrame() => Transform.LocalScale = new Vector3(1 + Depth * MathF.Sin(Clock.RealTime * Pace));
}

public sealed class Spin : Component
{
    /// <summary>Degrees a second about each axis; clockwise on the screen unless set.</summary>
    public Vector3 Speed { get; set; } = new(0, 0, -330);

    protected override void OnFrame() => Transform.Rotate(Speed * Clock.RealDelta);
}

/// <summary>Shows the mark of whichever child button was last clicked, and hides those of the others.</summary>
public sealed class OneSelected : Component
{
    public const string Mark = "Selected";

    public void Select(int index)
    {
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Find(Mark)?.SceneObject.SetActive(i == index);
    }

    protected override void OnCreate()
    {
        foreach (var child in Transform.Children)
            child.Get<Button>()?.Clicked.Add(() => Select(child.SiblingIndex));
    }
}

/// <summary>Plays the click for every control of the canvas on its object.</summary>
public sealed class ClickSounds : Component
{
    protected override void OnCreate()
    {
        var source = SceneObject.Add(new AudioSource { IgnoresPause = true });
        Require<Canvas>().Clicked.Add(() => source.PlayOneShot(Sfx.Click));
    }
}
