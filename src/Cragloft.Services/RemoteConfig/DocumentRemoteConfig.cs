/*
 * Holds values in three layers: Fetch downloads into fetched, Activate makes that set active, and
 * the getters look in active before defaults. A fetched value therefore has no effect until
 * Activate is called. Download serves both Fetch and the watch that runs while Updated has
 * listeners, and leaves its outcome in Info for them to read.
 */
using System.Globalization;
using System.Net;
using System.Text.Json;

namespace Cragloft.Services.RemoteConfig;

/// <summary>
/// Takes its values from one JSON object at the address in the settings; with no address the defaults stand.
/// A member that is not a string, such as a level written in place, counts as its JSON text.
/// </summary>
public sealed class DocumentRemoteConfig : IRemoteConfig
{
    /// <summary>Real seconds between two looks for changed values while someone listens.</summary>
    public const float UpdateInterval = 30;

    static readonly TimeSpan ThrottlePause = TimeSpan.FromMinutes(1);

    /// <summary>
    /// A download replaces fetched whole and does not alter it in place, so active and the watch
    /// can hold on to an older set.
    /// </summary>
    Dictionary<string, string> defaults = [], fetched = [], active = [];
    EventHandler<ConfigUpdate>? listeners;
    Routine? watch;

    public event EventHandler<ConfigUpdate> Updated
    {
        add
        {
            listeners += value;
            // A second listener joins the running watch instead of starting another.
            if (watch is not { IsDone: false })
                watch = Routine.StartDetached(WatchForUpdates());
        }
        remove
        {
            listeners -= value;
            if (listeners is null)
                watch?.Stop();
        }
    }

    public FetchInfo Info { get; private set; } = new(FetchStatus.Pending);

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done)
    {
        this.defaults = defaults.ToDictionary(
            entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "");
        Routine.After(Wait.Frame, done);
    }

    /// <summary>
    /// A fetch skipped because the values are fresh counts as completed. One skipped during the
    /// throttle pause finds the old failure in Info and counts as faulted.
    /// </summary>
    public void Fetch(TimeSpan cacheExpiration, Action<FetchOutcome> done) => Routine.StartDetached(Download(cacheExpiration))
        .WhenDone(() => done(Info.Status == FetchStatus.Success ? FetchOutcome.Completed : FetchOutcome.Faulted));

    public void Activate(Action done)
    {
        active = fetched;
        Routine.After(Wait.Frame, done);
    }

    public bool IsRemote(string key) => active.ContainsKey(key);

    public string GetString(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    /// <summary>
    /// A remote "2.5" is no whole number, so the default is tried next, and then 0.
    /// </summary>
    public long GetLong(string key) => Whole(active, key) ?? Whole(defaults, key) ?? 0;

    public bool TryGetRemoteLong(string key, out long value)
    {
        long? remote = Whole(active, key);
        value = remote ?? 0;
        return remote is not null;
    }

    static long? Whole(Dictionary<string, string> values, string key) =>
        long.TryParse(values.GetValueOrDefault(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out long number)
            ? number : null;

    IEnumerable<Wait> Download(TimeSpan cacheExpiration)
    {
        yield return Wait.Frame;
        // Three-hour-old values are fresh for an expiration of twelve hours, but only if the
        // latest attempt succeeded. The watch passes zero, so that its looks do download.
        bool fresh = Info.Status == FetchStatus.Success && Clock.UtcNow - Info.FetchTime < cacheExpiration;
        if (fresh || Clock.UtcNow < Info.ThrottledUntil)
            yield break;

        // Without an address the empty object counts as a success with no remote values.
        var call = Settings.Current.RemoteConfigAddress is { } address ? WebCall.Get(address) : WebCall.Answered("{}");
        yield return call;
        if (call.Error is null && Parse(call.Text) is { } values)
        {
            fetched = values;
            Info = new FetchInfo(FetchStatus.Success, FetchTime: Clock.UtcNow);
        }
        else
        {
            // Both failures keep the time of the last success, and fetched stays as it was. Only
            // status 429 starts the pause.
            Info = call.FailureStatus == HttpStatusCode.TooManyRequests
                ? new FetchInfo(FetchStatus.Failure, FetchFailureReason.Throttled, Info.FetchTime, Clock.UtcNow + ThrottlePause)
                : new FetchInfo(FetchStatus.Failure, FetchFailureReason.Error, Info.FetchTime);
        }
    }

    IEnumerable<Wait> WatchForUpdates()
    {
        while (true)
        {
            yield return Wait.RealSeconds(UpdateInterval);
            var before = fetched;
            yield return Routine.StartDetached(Download(TimeSpan.Zero));
            // The union catches added and removed keys: going from a=1, b=2 to a=1, c=3 reports c
            // and b. The comparison is with the previous look, not with the active values.
            List<string> changed = [.. fetched.Keys.Union(before.Keys)
                .Where(key => fetched.GetValueOrDefault(key) != before.GetValueOrDefault(key))];
            if (Info.Status != FetchStatus.Success)
                Log.Guard(() => listeners?.Invoke(this, new ConfigUpdate([], RemoteConfigError.ConfigUpdateNotFetched)));
            else if (changed.Count > 0)
                Log.Guard(() => listeners?.Invoke(this, new ConfigUpdate(changed)));
        }
    }

    static Dictionary<string, string>? Parse(string text)
    {
        try
        {
            // A null member is left out, so its default stands; the number 5 becomes "5".
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text)?
                .Where(member => member.Value.ValueKind != JsonValueKind.Null)
                .ToDictionary(member => member.Key, member => member.Value.ToString());
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // Download treats null as a failure and keeps the earlier values.
            return null;
        }
    }
}
