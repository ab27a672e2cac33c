namespace Cragloft.Game.Ads.Wrapper;

/// <summary>
/// What the ad service's adapters share: a timer in whole seconds, a counter, and a log for the service's debug mode.
/// </summary>
public abstract class TimedAdapter
{
    int lastTime;

    public int Count { get; set; }
    public string ZoneId { get; set; } = "";
    public int Duration { get; private set; }
    public int RemainingTime => Service is null ? 0 : Math.Max(0, lastTime + Duration - Service.GetTime());

    public bool IsTimeUp
    {
        get
        {
            if (lastTime == 0 || Service is null)
                return true;
            Log("Remaining Time: " + RemainingTime);
            return Duration < Service.GetTime() - lastTime;
        }
    }

    protected IAdServiceInternal? Service { get; private set; }

    public abstract void Load();

    /// <summary>Only the first call counts.</summary>
    protected void Attach(IAdServiceInternal adservice, int duration)
    {
        if (Service is not null)
            return;
        (Service, Duration) = (adservice, duration);
        Log("Init");
        Load();
    }

    protected void RestartTimer() => lastTime = Service?.GetTime() ?? 0;

    protected void Log(string message)
    {
        if (Service is { DebugMode: true })
            Engine.Log.Warning($"{GetType().Name} > {message}");
    }
}

/// <summary>A network that serves nothing: it can be neither initialised nor shown.</summary>
public sealed class VexaRewarded : TimedAdapter
{
    public override void Load() { }
}
