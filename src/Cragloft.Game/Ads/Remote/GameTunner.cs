using Cragloft.Game.Core.Persistence;

namespace Cragloft.Game.Ads.Remote;

/// <summary>The tuning values, ad counters and ad-free state. It is stored as JSON under the name of its object.</summary>
public sealed class GameTunner : StoredSingleton<GameTunner>
{
    /// <summary>How many level texts the remote configuration carries.</summary>
    public int maxLevels;

    public int interstitialFrquency = 1, rewardedInterstitialFrquency = 1;
    public bool areAdsRemoved;
    public int interstitialCounter, interstitialSpaceCounter, rewardedInterstitialCounter, rewardedCounter;

    /// <summary>Videos watched toward the ad-free day.</summary>
    public int adFrequency;

    /// <summary>Videos watched toward removing ads for good.</summary>
    public int permanent_ad_Removal;

    /// <summary>When the ad-free day was earned, as JSON.</summary>
    public string LAST_WATCHED_TIME_KEY = "";

    public int panelFrequency = 3;

    public static GameTunner? Instance => SharedInstance<GameTunner>.Value;

    public bool AdsFreeGame => areAdsRemoved || RemoteSetup.Instance?.IsAdFree() == true;

    public override void Check_Data()
    {
        if (Preferences.GetString(SceneObject.Name, "") == "")
            Save_Data();
        else
            LoadData();
    }

    public override void Save_Data()
    {
        Preferences.Set(SceneObject.Name, Json.Write(this));
        Preferences.Save();
    }

    public void LoadData() => Preferences.Overwrite(SceneObject.Name, this);
}
