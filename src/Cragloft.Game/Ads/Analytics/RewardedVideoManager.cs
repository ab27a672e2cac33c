/*
 * Keeps the last reward event passed to ShowAd and a flag that one was asked for; nothing here
 * invokes the event, and the load and ad callbacks are empty.
 */
namespace Cragloft.Game.Ads.Analytics;

/// <summary>Notes the reward asked of the Vexa network, which serves no videos.</summary>
public sealed class RewardedVideoManager : Component
{
    public static RewardedVideoManager? Instance => SharedInstance<RewardedVideoManager>.Value;

    public UiEvent? currentReward { get; private set; }
    public bool isRewarded { get; private set; }

    public void ShowAd(UiEvent reward)
    {
        currentReward = reward;
        // Set by the request itself, not by a finished video; only OnStart clears it.
        isRewarded = true;
    }

    public void Load_Rewarded_Video() { }

    public void OnVexaAdsShowStart(string placementId) { }

    public void OnVexaAdsShowClick(string placementId) { }

    protected override void OnCreate() => SharedInstance<RewardedVideoManager>.Claim(this);

    protected override void OnStart() => isRewarded = false;
}
