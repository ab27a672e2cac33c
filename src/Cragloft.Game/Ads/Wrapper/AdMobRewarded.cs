/*
 * Runs the ad service's rewarded video and keeps track of whether it paid. Show opens the video,
 * the reward callback sets the flag and copies RewardAmount to CurrentRewardAmount, and the
 * closing event logs the outcome and tells the service.
 */
using Cragloft.Game.Ads.Sdk;
using Cragloft.Services.Ads;

namespace Cragloft.Game.Ads.Wrapper;

/// <summary>The ad service's rewarded video. The service hears of its end when the player closes it, paid or not.</summary>
public sealed class AdMobRewarded : TimedAdapter, IAdAdapter
{
    readonly HeldAd ad = new(AdFormat.Rewarded);
    readonly AdRequest request = new();
    bool paid;

    public AdMobRewarded()
    {
        ad.Loaded += () => Log("OnRewardedVideoLoaded");
        ad.Opened += () => Log("OnRewardedVideoAdOpened");
        ad.Opened += () => Log("OnRewardedVideoStarted");
        ad.Clicked += () => Log("OnRewardedVideoAdLeftApplication");
        ad.Closed += () => Close(paid ? "Rewarded" : "Skipped");
        ad.FailedToLoad += () => Close("Failed");
        ad.FailedToShow += () => Close("Failed");
    }

    public bool IsLoaded => ad.CanShow;

    public void Init(IAdServiceInternal adservice, int duration) => Attach(adservice, duration);

    public override void Load()
    {
        // A ready video is kept, as HeldAd.Load would destroy it first.
        if (Service is not null && !IsLoaded)
            ad.Load(ZoneId, request);
    }

    public bool Show(bool time)
    {
        if (Service is not { } service || !IsLoaded)
        {
            Load();
            return false;
        }
        Log("Show");
        service.Dispatcher.Dispatch(AdEvent.AdOpening);
        // AdService passes false for a plain show, so such a video does not put off the next timed
        // one.
        if (time)
            RestartTimer();
        // Left over from a paid video, the flag would log a skipped one as "Rewarded".
        paid = false;
        ad.Ad!.Show(_ =>
        {
            paid = true;
            service.CurrentRewardAmount = service.RewardAmount;
        });
        service.CheckClosedThreadSafely();
        return true;
    }

    void Close(string reason)
    {
        Log(reason);
        Service?.Close();
    }
}
