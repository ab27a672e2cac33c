namespace Cragloft.Services.RemoteConfig;

public enum FetchStatus { Success, Failure, Pending }

public enum FetchFailureReason { Invalid, Throttled, Error }

/// <summary>How a request itself ended, whatever it brought.</summary>
public enum FetchOutcome { Completed, Faulted, Canceled }

public enum RemoteConfigError { None, ConfigUpdateNotFetched }

/// <summary>How the last fetch went.</summary>
public sealed record FetchInfo(
    FetchStatus Status, FetchFailureReason Reason = FetchFailureReason.Invalid, DateTime FetchTime = default,
        DateTime ThrottledUntil = default);

public sealed record ConfigUpdate(IReadOnlyList<string> UpdatedKeys, RemoteConfigError Error = RemoteConfigError.None);

/// <summary>Values by key that the maker can change from afar. Fetched values count only once they are activated.</summary>
public interface IRemoteConfig
{
    FetchInfo Info { get; }

    /// <summary>While it has listeners, changed values are fetched by themselves and wait to be activated.</summary>
    event EventHandler<ConfigUpdate> Updated;

    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done);

    /// <summary>Fetches, unless the last fetched values are younger than the expiration.</summary>
    void Fetch(TimeSpan cacheExpiration, Action<FetchOutcome> done);

    void Activate(Action done);

    /// <summary>The key has an active value, and not only a default.</summary>
    bool IsRemote(string key);

    /// <summary>The active value, else the default, else empty.</summary>
    string GetString(string key);

    /// <summary>The active value if it is a whole number, else the default, else 0.</summary>
    long GetLong(string key);

    /// <summary>Whether the key has an active value that is a whole number, and that value.</summary>
    bool TryGetRemoteLong(string key, out long value);
}
