using System.Text.Json;
using Cragloft.Game.Ads.Placement;
using Cragloft.Game.Ads.Sdk;

namespace Cragloft.Game.Ads.Remote;

// The ad-free economy: a few videos earn a day without ads, more of them remove ads for good.
public sealed partial class RemoteSetup
{
    const double AdFreeHours = 24;

    (int Watched, int Needed)? shownProgress;

    /// <summary>How often the offer panel has been asked for in this run.</summary>
    public int actionCount { get; private set; }

    static GameTunner Tuning => GameTunner.Instance!;
    static Firebase_Starter Limits => Firebase_Starter.Instance!;

    public static bool IsWithin24Hours(DateTime lastWatched, DateTime current) =>
        Math.Abs((current - lastWatched).TotalHours) < AdFreeHours;

    public static bool IsSameDay(DateTime first, DateTime second) => first.Date == second.Date;

    public bool IsAdFree() => Tuning.adFrequency >= Limits.dailyAdsPerDay;

    public void WatchRewardedVideo()
    {
        if (IsAdFree())
            return;
        Tuning.adFrequency++;
        ShowProgress();
        if (IsAdFree())
        {
            SaveLastWatchedTime();
            Starter.offlinePanel.SetActive(false);
            AdsController.Instance?.HideAllBanners();
        }
        Tuning.Save_Data();
    }

    public void Permanent_Remove_Ads()
    {
        if (Tuning.permanent_ad_Removal >= Limits.permanentAdsAmount)
            return;
        if (++Tuning.permanent_ad_Removal == Limits.permanentAdsAmount)
        {
            Tuning.areAdsRemoved = true;
            AdsController.Instance?.HideAllBanners();
        }
        Tuning.Save_Data();
    }

    public void Add_Hours(int hours)
    {
        SaveDateTime(Clock.Now.AddHours(hours));
        Tuning.Save_Data();
    }

    /// <summary>Whole seconds left of the ad-free day; more than a day's after <see cref="Add_Hours"/>.</summary>
    public float GetTimeRemaining() => int.CreateSaturating((TimeSpan.FromHours(AdFreeHours) - GetTimeDifference()).TotalSeconds);

    /// <summary>
    /// Offers the ad-free day on the first call of a run and then now and again, provided that there are ads to be rid of.
    /// </summary>
    public void ShowRewardedPanel()
    {
        bool considered = ++actionCount == 1 || Cadence.IsDue(actionCount, Tuning.panelFrequency);
        if (considered && !Tuning.AdsFreeGame && Starter.IsServing)
            Show_Rewarded();
    }

    public void Show_Rewarded()
    {
        ShowProgress();
        Starter.offlinePanel.SetActive(true);
    }

    public void SaveLastWatchedTime() => SaveDateTime(Clock.Now);

    public DateTime GetLastWatchedTime() => LoadDateTime();

    public TimeSpan GetTimeDifference() => Clock.Now - LoadDateTime();

    public void SaveDateTime(DateTime time) => Tuning.LAST_WATCHED_TIME_KEY = Json.Write(new DateTimeWrapper { dateTime = time });

    public DateTime LoadDateTime()
    {
        if (Tuning.LAST_WATCHED_TIME_KEY == "")
        {
            Log.Warning("Saved DateTime not found.");
            return DateTime.MinValue;
        }
        try
        {
            return Json.Read<DateTimeWrapper>(Tuning.LAST_WATCHED_TIME_KEY).dateTime;
        }
        catch (JsonException failure)
        {
            Log.Error("Error loading saved DateTime: " + failure.Message);
            return DateTime.MinValue;
        }
    }

    /// <summary>The ad-free day ends only here, at a start, and never in the middle of play.</summary>
    public void ResetExpiredDay()
    {
        var stored = LoadDateTime();
        bool within = IsWithin24Hours(stored, Clock.Now);
        Log.Info($"Last watched {stored:O}, now {Clock.Now:O}, within 24 hours: {within}");
        if (!within)
            Tuning.adFrequency = 0;
    }

    void ShowProgress()
    {
        var progress = (Tuning.adFrequency, Limits.dailyAdsPerDay);
        if (progress == shownProgress)
            return;
        shownProgress = progress;
        Starter.rewarded_Number_For_Ad_Free.Text = $"{progress.adFrequency} / {progress.dailyAdsPerDay}";
    }

    public sealed class DateTimeWrapper
    {
        public DateTime dateTime;
    }
}
