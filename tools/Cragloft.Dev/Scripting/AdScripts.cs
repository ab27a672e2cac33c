using Cragloft.Game.Ads.Sdk;
using Cragloft.Services;
using Cragloft.Services.Ads.StandIn;
using Cragloft.Services.Consent;

namespace Cragloft.Dev.Scripting;

/// <summary>What a player does about the splash and the placeholder ads.</summary>
public static class AdScripts
{
    const float AdPatience = 3;

    extension(ScriptedRun run)
    {
        /// <summary>Tells which ad is open, and can make loads and shows fail.</summary>
        public LocalAdNetwork Ads => (LocalAdNetwork)OutsideServices.Current.Ads;

        /// <summary>Stores a refusal, so that no ad gets in the way of a script that is about something else.</summary>
        public void RefuseAds() => LocalConsentPlatform.Store(ConsentAnswer.Refused);

        /// <summary>
        /// Goes from the splash to the next scene: answers the consent form if it is asked, and closes the ads on the way.
        /// </summary>
        public void PassSplash(bool allowAds = true)
        {
            if (SceneLoader.Active.Name != "Splash")
                run.Load("Splash");
            if (OutsideServices.Current.Consent.Answer == ConsentAnswer.None)
                run.Click(allowAds ? "Allow ads" : "No ads");
            run.Until(() => SceneLoader.Active.Name != "Splash");
            run.DismissAds();
        }

        /// <summary>
        /// Watches the video that is about to open to its end, closes it, and acknowledges Arcade's reward panel.
        /// </summary>
        public void WatchVideo()
        {
            run.Until(() => run.Ads.OpenAd is not null, AdPatience);
            run.Until(() => SceneObject.Find<FullScreenCard>()!.SecondsLeft == 0);
            run.CloseAd();
            if (AdsStarter.Instance?.rewardedClaim.IsActive == true)
                run.Click("Collect");
        }

        /// <summary>Closes the full-screen ad that is about to open; for a video, that is skipping it.</summary>
        public void CloseAd()
        {
            run.Until(() => run.Ads.OpenAd is not null, AdPatience);
            run.Click("Close ad");

            // By then the next ad of its kind has loaded.
            run.Pass(LocalAdNetwork.Latency + run.FrameSeconds);
        }

        /// <summary>Presses Escape until no ad and no ad panel stands before the game.</summary>
        public void DismissAds() => run.Until(() =>
        {
            if (Takeover.Foremost is not null)
                run.Press(Key.Escape);
            return Takeover.Foremost is null;
        }, AdPatience);
    }
}
