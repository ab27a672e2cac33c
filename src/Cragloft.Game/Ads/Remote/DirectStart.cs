using Cragloft.Game.Ads.Sdk;

namespace Cragloft.Game.Ads.Remote;

/// <summary>
/// Takes the splash's place when an Arcade scene is started by itself. Nobody has been asked for consent then,
/// so only the videos that the player calls up are served.
/// </summary>
public sealed class DirectStart : Component
{
    protected override void OnStart()
    {
        RemoteSetup.Instance?.ResetExpiredDay();
        AdsStarter.Instance?.RequestAndLoadRewardedAd();
    }
}
