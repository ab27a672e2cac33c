/*
 * Stages the consent form, the ads and their panels for pictures. Each shot pairs a name with a
 * script that brings a run into the wanted state. Scripts with several stages take named pictures
 * on the way, mostly through Take, while the others stop once their scene has settled. Those that
 * need ads enter through Consent.
 */
using Cragloft.Content.Ui;
using Cragloft.Dev.Scripting;
using Cragloft.Game.Ads.Placement;
using Cragloft.Game.Ads.Remote;
using Cragloft.Game.Ads.Sdk;

namespace Cragloft.Dev.Shots;

sealed class AdShots : IShotSet
{
    const float Settling = 0.5f;

    public IEnumerable<Shot> Shots =>
    [
        new("splash", run =>
        {
            run.Load("Splash");
            Take(run, "consent");
            run.Click("Allow ads");
            // The restart keeps the data folder, so the splash opens on what the first start
            // stored.
            run.Restart("Splash");
            run.Pass(4);
            run.Picture("loading");
        }),
        new("splash-offline", run =>
        {
            // Set once the run exists, because beginning a run loads the settings, and before the
            // splash loads.
            Settings.Current = new Settings { TimeAddress = "http://127.0.0.1:9/" };
            run.Host.HasNetwork = false;
            run.Load("Splash");
            run.Pass(Settling);
        }),
        new("ads-video", run =>
        {
            Consent(run);
            RemoteSetup.Instance!.Show_Rewarded();
            Take(run, "offer");
            run.Click("Watch video");
            // With the wait in Take, the pictures fall about 2 and 5.5 seconds after the click.
            run.Pass(1.5f);
            Take(run, "playing");
            run.Pass(3);
            Take(run, "ended");
            // WatchVideo would also click Collect and so take away the reward panel that is
            // pictured next.
            run.CloseAd();
            run.Picture("reward");
        }),
        new("ads-break", run =>
        {
            var ads = Consent(run);
            ads.ShowInterstitialAd();
            Take(run, "interstitial");
            run.DismissAds();
            // Consent waited for a rewarded ad, so it is removed before one is asked for.
            ads.DestroyRewardedAd();
            ads.ShowRewardedAd(() => { });
            Take(run, "no-video");
            run.DismissAds();
            ads.RewardedInterstitilPanel.SetActive(true);
            Take(run, "notice");
        }),
        new("ads-banners", run =>
        {
            Consent(run);
            Template.Assemble(() => Ui.Canvas("Menu", 1, Ui.Backdrop()).With(new BannerTransformer
            {
                bannerData =
                [
                    new(TargetBanner.smallBanner, BannerPosition.BottomCenter),
                    new(TargetBanner.mediumBanner, BannerPosition.TopLeft),
                    new(TargetBanner.largeBanner, BannerPosition.TopRight),
                ],
            }));
            run.Pass(Settling);
        }),
        new("privacy-notice", run =>
        {
            Template.Assemble(() =>
                Ui.Canvas("Menu", 0, Ui.Backdrop(), BuiltIn.Load<Template>("GUI/PrivacyPolicyPanel")!.Copy()));
            run.Pass(Settling);
        }),
    ];

    /// <summary>
    /// Allows ads on the splash and returns only when a rewarded ad is there, so that a script can
    /// show one at once.
    /// </summary>
    static AdsStarter Consent(ScriptedRun run)
    {
        run.Load("Splash");
        run.Click("Allow ads");
        run.Until(() => AdsStarter.Instance!.rewardedAd is not null);
        return AdsStarter.Instance!;
    }

    /// <summary>
    /// Waits before the picture: at the default 60 frames a second, half a second is 30 frames.
    /// </summary>
    static void Take(ScriptedRun run, string name)
    {
        run.Pass(Settling);
        run.Picture(name);
    }
}
