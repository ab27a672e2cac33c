namespace Cragloft.Services.Analytics;

public enum DependencyStatus { Available, UnavailableOther }

public enum GAProgressionStatus { Undefined, Start, Complete, Fail }

/// <summary>The analytics service of named events with parameters.</summary>
public interface IEventAnalytics
{
    const string EventLevelStart = "level_start", EventLevelEnd = "level_end", EventLevelUp = "level_up";
    const string ParameterLevel = "level", ParameterLevelName = "level_name";

    /// <summary>Events are dropped until this is switched on.</summary>
    bool CollectionEnabled { get; set; }

    string? UserId { get; set; }

    /// <summary>An event after a longer silence begins a new play session.</summary>
    TimeSpan SessionTimeout { get; set; }

    /// <summary>Finds out whether this service and the remote configuration can run on the device.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);
}

/// <summary>The analytics service of progression steps.</summary>
public interface IProgressAnalytics
{
    /// <summary>Events are dropped until this has been called.</summary>
    void Initialize();

    void Progression(GAProgressionStatus status, string first, string? second = null);
}

/// <summary>Hears what the player allowed, on a platform that asks before tracking.</summary>
public interface ITrackingPermissionListener
{
    void OnTrackingNotDetermined() { }

    void OnTrackingRestricted() { }

    void OnTrackingDenied() { }

    void OnTrackingAuthorized() { }
}
