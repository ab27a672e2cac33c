namespace Cragloft.Engine.Animation;

/// <summary>Plays one clip at a time on its object. The first clip is the default.</summary>
public class KeyedAnimation : Component
{
    Transform?[] targets = [];
    float time, eventsRaisedTo;
    int plays;

    public List<AnimationClip> Clips { get; set; } = [];
    public bool PlayOnEnable { get; set; }
    public bool InRealTime { get; set; }
    public float Speed { get; set; } = 1;
    public AnimationClip? Playing { get; private set; }
    public bool IsPlaying => Playing is not null;

    /// <summary>Plays the named clip, or the default one. A clip that is playing already goes on.</summary>
    public void Play(string? name = null)
    {
        var clip = Clips.Find(candidate => name is null || candidate.Name == name);
        if (clip is null || clip == Playing)
            return;
        (Playing, time, eventsRaisedTo) = (clip, 0, -1);
        plays++;
        targets = [.. clip.Tracks.Select(track => track.Path == "" ? Transform : Transform.Find(track.Path))];
        Pose(clip, 0);
    }

    /// <summary>Leaves the pose as it is.</summary>
    public void Stop() => Playing = null;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnLateFrame()
    {
        if (Playing is not { } clip)
            return;
        time += Speed * (InRealTime ? Clock.RealDelta : Clock.Delta);
        var (from, to, play) = (eventsRaisedTo, MathF.Min(time, clip.Seconds), plays);
        eventsRaisedTo = to;
        if (time >= clip.Seconds && clip.Loops)
            (time, eventsRaisedTo) = (time % clip.Seconds, -1);
        else if (time >= clip.Seconds)
            Stop();
        Pose(clip, MathF.Min(time, clip.Seconds));

        foreach (var (at, raise) in clip.Events)
        {
            if (at > from && at <= to && play == plays)
                raise(SceneObject);
        }
    }

    void Pose(AnimationClip clip, float at)
    {
        for (int i = 0; i < targets.Length; i++)
        {
            if (targets[i] is { IsDestroyed: false } target)
                clip.Tracks[i].Apply(target, at);
        }
    }
}

/// <summary>A character's states: it starts in its first clip, and a trigger leads to the clip of that name.</summary>
public sealed class Animator : KeyedAnimation
{
    public Animator() => PlayOnEnable = true;

    public void SetTrigger(string name) => Play(name);
}
