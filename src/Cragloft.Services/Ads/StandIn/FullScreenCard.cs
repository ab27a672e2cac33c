namespace Cragloft.Services.Ads.StandIn;

/// <summary>A placeholder that covers the game. It can be closed at any time; a video pays only when it has run out.</summary>
public sealed class FullScreenCard : AdCard
{
    public const float VideoSeconds = 5;

    /// <summary>Keeps a long frame, such as a scene loading behind the card, from counting as watching.</summary>
    const float LongestStep = 0.25f;

    public bool IsVideo;

    /// <summary>Shows the real seconds that the video still has to run.</summary>
    public Action<float>? ShowTimeLeft;

    internal event Action? Opened, Watched, Closed;

    public float SecondsLeft { get; private set; } = VideoSeconds;

    public void Close()
    {
        if (SceneObject.IsLeaving)
            return;
        SceneObject.Destroy();
        Closed?.Invoke();
    }

    protected override void OnStart() => Opened?.Invoke();

    protected override void OnFrame()
    {
        if (!IsVideo || SecondsLeft == 0 || SceneObject.IsLeaving)
            return;
        SecondsLeft = Maths.MoveTowards(SecondsLeft, 0, MathF.Min(Clock.RealDelta, LongestStep));
        ShowTimeLeft?.Invoke(SecondsLeft);
        if (SecondsLeft == 0)
            Watched?.Invoke();
    }
}
