namespace Cragloft.Services.Ads;

/// <summary>What every kind of ad reports.</summary>
public interface INetworkAd
{
    event Action<AdValue> Paid;
    event Action ImpressionRecorded;
    event Action Clicked;

    /// <summary>Full-screen content has opened.</summary>
    event Action Opened;

    event Action Closed;

    void Destroy();
}

/// <summary>An interstitial, rewarded video, rewarded interstitial or app-open ad. Each can be shown once.</summary>
public interface IFullScreenAd : INetworkAd
{
    bool CanShow { get; }

    event Action<string> FailedToShow;

    /// <summary>The rewarded kinds call back once they have been watched to the end, before they close.</summary>
    void Show(Action<AdReward>? rewarded = null);
}

/// <summary>An ad that lies over a part of the game.</summary>
public interface IOverlayAd : INetworkAd
{
    void Show();

    void Hide();
}

/// <summary>A banner. It appears as soon as it has loaded, unless it was hidden.</summary>
public interface IBannerView : IOverlayAd
{
    event Action Loaded;
    event Action<string> FailedToLoad;

    void Load(AdRequest request);

    void SetPosition(AdPosition position);

    /// <summary>Puts the upper left corner so many points from the upper left of the display.</summary>
    void SetPosition(int x, int y);
}

public interface INativeOverlayAd : IOverlayAd
{
    string? ResponseInfo { get; }

    void Render(NativeTemplateStyle style, AdSize size, AdPosition position);
}
