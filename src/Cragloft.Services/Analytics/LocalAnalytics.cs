/*
 * Passes events to AnalyticsJournal once the caller has switched the service on: LogEvent needs
 * CollectionEnabled, Progression needs Initialize, and earlier calls are dropped silently.
 * DeviceId stands apart and keeps its number in the preferences.
 */
namespace Cragloft.Services.Analytics;

/// <summary>Writes named events to the <see cref="AnalyticsJournal"/>.</summary>
public sealed class LocalEventAnalytics : IEventAnalytics
{
    DateTime sessionStart, lastEvent;

    public bool CollectionEnabled { get; set; }
    public string? UserId { get; set; }
    public TimeSpan SessionTimeout { get; set; } = TimeSpan.FromMinutes(30);

    /// <summary>What the dependency check finds.</summary>
    public DependencyStatus Dependencies { get; set; } = DependencyStatus.Available;

    public void CheckDependencies(Action<DependencyStatus> done) => Routine.After(Wait.Frame, () => done(Dependencies));

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        if (!CollectionEnabled)
            return;
        // The first event opens a session because lastEvent starts at the earliest date. With 30
        // minutes allowed, events at 10:00, 10:20 and 10:45 share the session of 10:00, and one at
        // 11:20 begins another.
        if (Clock.UtcNow - lastEvent > SessionTimeout)
            sessionStart = Clock.UtcNow;
        lastEvent = Clock.UtcNow;
        // The parameters come last, so one named "user" or "since" replaces the value given here.
        AnalyticsJournal.Append("events", name, [("user", UserId), ("since", sessionStart), .. parameters]);
    }
}

/// <summary>Writes progression steps to the <see cref="AnalyticsJournal"/>.</summary>
public sealed class LocalProgressAnalytics : IProgressAnalytics
{
    bool initialized;

    public void Initialize() => initialized = true;

    public void Progression(GAProgressionStatus status, string first, string? second = null)
    {
        if (initialized)
            AnalyticsJournal.Append("progress", status.ToString(), [("first", first), ("second", second)]);
    }
}

/// <summary>Tells this installation from others by a random number that says nothing about the machine.</summary>
public static class DeviceId
{
    const string Key = "DeviceId";

    public static string Value
    {
        get
        {
            // Made at the first read and stored, so later reads give the same number.
            if (!Preferences.Has(Key))
                Preferences.Set(Key, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(Key, "");
        }
    }
}
