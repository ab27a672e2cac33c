using System.Globalization;
using Cragloft.Services;
using Cragloft.Services.Ads;
using Cragloft.Services.Analytics;

namespace Cragloft.Game.Ads.Analytics;

/// <summary>Holds progression analytics for the whole run.</summary>
public sealed class Game_AnalyticsStarter : Component, ITrackingPermissionListener
{
    public static Game_AnalyticsStarter? Instance => SharedInstance<Game_AnalyticsStarter>.Value;

    static IProgressAnalytics Progress => OutsideServices.Current.Progress;

    /// <summary>Reports a numbered step, such as a mode's level or a button's n-th video.</summary>
    public static void Report(GAProgressionStatus status, string name, int number) =>
        Progress.Progression(status, name, number.ToString(CultureInfo.InvariantCulture));

    public void Start_GameAnalytics() => Progress.Initialize();

    public void Send_Level_Progression_Event(GAProgressionStatus status, string modeName, string levelName) =>
        Progress.Progression(status, modeName, levelName);

    /// <summary>Does nothing for any kind of ad: the game does not report impressions.</summary>
    public void SubscribeMaxImpressionEvents(string? adUnitId = null, INetworkAd? ad = null) { }

    protected override void OnCreate() => SharedInstance<Game_AnalyticsStarter>.ClaimAcrossLoads(this);
}
