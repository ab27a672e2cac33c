namespace Cragloft.Engine.Animation;

/// <summary>A tween that a recipe puts on an object, and that can be replayed.</summary>
public sealed class TweenAnimation : Component
{
    Tween? tween;

    /// <summary>
    /// Makes the tween for this object. Give it a fixed start value, so that a replay looks the same. None animates nothing.
    /// </summary>
    public Func<SceneObject, Tween>? Make { get; set; }

    public bool AutoPlay { get; set; } = true;

    /// <summary>Without this, <see cref="Play"/> starts a completed tween again.</summary>
    public bool AutoKill { get; set; } = true;

    /// <summary>Replaces the tween with a new one, held at its start.</summary>
    public void CreateTween()
    {
        Kill();
        tween = Make?.Invoke(SceneObject);
        tween?.IsPaused = true;
    }

    public void Play()
    {
        if (tween is { IsDone: true } && !AutoKill)
            CreateTween();
        tween?.IsPaused = false;
    }

    public void Rewind() => tween?.Rewind();

    public void Kill() => tween?.Stop();

    /// <summary>Plays it from its start, now and on no other occasion.</summary>
    public void Replay()
    {
        AutoKill = AutoPlay = false;
        CreateTween();
        Rewind();
        Play();
    }

    protected override void OnCreate()
    {
        if (!AutoPlay)
            return;
        CreateTween();
        Rewind();
        Play();
    }
}
