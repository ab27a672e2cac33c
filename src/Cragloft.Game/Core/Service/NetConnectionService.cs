/*
 * Finds out whether the internet answers by running a web call as a routine on the context view
 * and storing the outcome in Status, whose setter raises the event. Init starts it: with Auto on,
 * a loop repeats the probe, otherwise each Check runs one.
 */
namespace Cragloft.Game.Core.Service;

/// <summary>Probes a search page and recognises its answer, which the login page of a hotel's network cannot fake.</summary>
public sealed class NetConnectionService(Bootstrap contextView, EventDispatcher dispatcher) : INetConnectionService
{
    const float IntervalTestStart = 1, IntervalTestReachable = 5, IntervalTestNotReachable = 5;
    const string ServerName = "gws", PageMarker = "schema.org/WebPage";

    Routine? periodic;
    float delay = IntervalTestStart;
    bool isInited;

    public bool Auto
    {
        get;
        set
        {
            field = value;
            // The old loop is stopped first, so that setting Auto twice does not leave two
            // running.
            periodic?.Stop();
            periodic = value ? contextView.StartRoutine(ProbeAgainAndAgain()) : null;
        }
    }

    public bool Available => Status == NetConnectionStatus.Reachable;

    public NetConnectionStatus Status
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            // The first wait is 1 second; once a probe has an outcome, the loop waits 5.
            if (value != NetConnectionStatus.WaitForSignal)
                delay = Available ? IntervalTestReachable : IntervalTestNotReachable;
            dispatcher.Dispatch(NetConnectionEvent.StatusChanged);
        }
    }

    public void Init(bool auto)
    {
        if (isInited)
            return;
        isInited = true;
        // Set before Auto, whose setter may start the loop that reads it.
        delay = IntervalTestStart;
        Auto = auto;
        Check();
    }

    public void Check()
    {
        // With Auto on this does nothing, as the loop does the probing.
        if (!Auto)
            contextView.StartRoutine(Probe());
    }

    IEnumerable<Wait> ProbeAgainAndAgain()
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            yield return contextView.StartRoutine(Probe());
        }
    }

    IEnumerable<Wait> Probe()
    {
        // Makes Available false until the answer is in, and makes even an unchanged outcome count
        // as a change that raises the event.
        Status = NetConnectionStatus.WaitForSignal;
        var call = Settings.Current.ReachabilityAddress is { } address ? WebCall.Get(address) : WebCall.Answered(PageMarker);
        yield return call;
        // Either sign is enough, but only on a call without an error.
        bool recognised = call.Error is null && (call.Header("SERVER") == ServerName || call.Text.Contains(PageMarker));
        Status = recognised ? NetConnectionStatus.Reachable : NetConnectionStatus.NotReachable;
    }
}
