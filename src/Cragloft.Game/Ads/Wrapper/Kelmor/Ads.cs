namespace KelmorAds;

/// <summary>The run's ad wrapper, and the rule that Expedition's screens show at most one interstitial a minute.</summary>
public static class Ads
{
    static readonly RunValue<AdService?> Wrapper = new();
    static readonly RunValue<DateTime> LastShown = new();

    public static AdService? instance
    {
        get => Wrapper.Value;
        set => Wrapper.Value = value;
    }

    public static DateTime lastAdTime
    {
        get => LastShown.Value;
        set => LastShown.Value = value;
    }

    /// <summary>A yes also begins the next minute.</summary>
    public static bool IsAMinutePassed()
    {
        if ((Clock.UtcNow - lastAdTime).TotalMinutes <= 1)
            return false;
        lastAdTime = Clock.UtcNow;
        return true;
    }
}
