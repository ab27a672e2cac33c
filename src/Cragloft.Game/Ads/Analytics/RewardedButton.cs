using Cragloft.Game.Ads.Remote;
using Cragloft.Game.Ads.Sdk;
using Cragloft.Services.Analytics;

namespace Cragloft.Game.Ads.Analytics;

/// <summary>Makes the button on its object show a rewarded video, and counts and reports the views.</summary>
public sealed class RewardedButton : Component
{
    /// <summary>The preferences key of the view count, and the name under which views are reported.</summary>
    public string rewarded_Name = "";

    Button btn = null!;
    bool disabledHere;

    /// <summary>What the reward does.</summary>
    public UiEvent reward_CallBack { get; } = new();

    int Views => Preferences.GetInt(rewarded_Name, 0);

    public void Watch_Rewarded_Video()
    {
        // An earlier tap that ended without a reward has left its listener behind.
        reward_CallBack.Remove(VideoCompleted);
        reward_CallBack.Add(VideoCompleted);
        AdsStarter.Instance?.ShowRewardedAd(reward_CallBack);
        SendEvent(GAProgressionStatus.Start, Views + 1);
    }

    public void VideoCompleted()
    {
        Preferences.Set(rewarded_Name, Views + 1);
        SendEvent(GAProgressionStatus.Complete, Views);
    }

    public void SendEvent(GAProgressionStatus status, int number)
    {
        Firebase_Starter.Instance?.Analytics_Level_Event(status, number, rewarded_Name);
        Game_AnalyticsStarter.Report(status, rewarded_Name, number);
    }

    protected override void OnStart()
    {
        btn = Require<Button>();
        btn.Clicked.Add(Watch_Rewarded_Video);
    }

    protected override void OnFrame()
    {
        // After a failed load only a tap asks for another ad, so the button must not stay off for want of one.
        var ad = AdsStarter.Instance?.rewardedAd;
        if (ad is null && !disabledHere)
            return;
        disabledHere = ad is { CanShow: false };
        btn.Interactable = !disabledHere;
    }
}
