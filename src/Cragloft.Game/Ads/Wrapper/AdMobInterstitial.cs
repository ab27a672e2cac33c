/*
 * Runs the ad service's interstitial through a HeldAd. Until Init attaches the service, Load and
 * Show only log. Show starts a ready ad, or else asks for one and returns false. The closing and
 * failure events end in Close, which restarts the timer and raises the service's closed flag.
 */
using Cragloft.Game.Ads.Sdk;
using Cragloft.Services.Ads;

namespace Cragloft.Game.Ads.Wrapper;

/// <summary>The ad service's interstitial. Its timer restarts with every load, show and close.</summary>
public sealed class AdMobInterstitial : TimedAdapter, IAdAdapter
{
    readonly HeldAd ad = new(AdFormat.Interstitial);
    readonly AdRequest request = new();

    public AdMobInterstitial()
    {
        ad.Loaded += () => Log("HandleOnInterstitialLoaded");
        ad.FailedToLoad += () =>
        {
            // A failed load starts the counter policy over: with InterstitialCount at 3, three
            // more calls are needed.
            Count = 0;
            Close("HandleOnInterstitialLoadFail");
        };
        ad.Closed += () => Close("HandleOnInterstitialClosed");
        ad.FailedToShow += () => Close("HandleOnInterstitialClosed");
    }

    public bool IsLoaded
    {
        get
        {
            if (!ad.CanShow)
                Log("Not Loaded.");
            return ad.CanShow;
        }
    }

    public void Init(IAdServiceInternal adservice, int duration) => Attach(adservice, duration);

    public override void Load()
    {
        Log("Load");
        // HeldAd.Load would destroy a ready ad, so a loaded one is left alone.
        if (Service is null || IsLoaded)
            return;
        StartInterstitialTimer();
        ad.Load(ZoneId, request);
    }

    public bool Show(bool time)
    {
        Log("Show");
        if (Service is null || !IsLoaded)
        {
            Load();
            return false;
        }
        Service.Dispatcher.Dispatch(AdEvent.AdOpening);
        // An interstitial earns nothing, so the amount from an earlier video must not remain
        // readable.
        Service.CurrentRewardAmount = 0;
        ad.Ad!.Show();
        Service.CheckClosedThreadSafely();
        Count = 0;
        StartInterstitialTimer();
        return true;
    }

    void StartInterstitialTimer()
    {
        Log("StartInterstitialTimer");
        RestartTimer();
    }

    void Close(string reason)
    {
        Log(reason);
        StartInterstitialTimer();
        Service?.Close();
    }
}
