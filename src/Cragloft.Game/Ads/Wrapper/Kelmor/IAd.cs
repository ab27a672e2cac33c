namespace KelmorAds;

public enum AdResult { Initializing, Loaded, FailedToLoad, Opening, Started, Rewarded, Skipped, LeavingApp }

/// <summary>One kind of ad from one network. Callers poll its result.</summary>
public interface IAd
{
    void Initialize(string UnitId, string AppId, SceneObject? Canvas);

    bool IsLoaded();

    void LoadAd();

    void Show();

    AdResult GetResult();
}
