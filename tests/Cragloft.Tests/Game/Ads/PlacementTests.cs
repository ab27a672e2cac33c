/*
 * Tests where and when the arcade game shows ads: interstitials at panels, banners, rewarded
 * buttons, and the offers that pay or remove ads. The constructor passes the splash, which creates
 * the ad singletons, and then sets a frequency of 1 with pause and fail ads on. Tests cause a
 * chance by activating a panel or calling the controller, answer the ad through the run, and check
 * counters, clock and saved values.
 */
using Cragloft.Content.Ui;
using Cragloft.Content.Ui.Ads;
using Cragloft.Game.Ads.Placement;
using Cragloft.Game.Core.Persistence;
using Cragloft.Services.Ads;
using Cragloft.Services.Ads.StandIn;

namespace Cragloft.Tests.Game.Ads;

public sealed class PlacementTests : AdsRun
{
    public PlacementTests()
    {
        run.PassSplash();
        Tuning.interstitialFrquency = 1;
        Data.PauseAdsOnOff = Data.FailAdsOnOff = true;
    }

    static AdsController Controller => AdsController.Instance!;
    /// <summary>
    /// Reads the rectangles anew from the cards in the scene, so a removed banner drops out at
    /// once.
    /// </summary>
    static List<Rect> Banners => [.. SceneObject.FindAll<OverlayCard>().Select(card => card.Body.ScreenRect)];

    /// <param name="expected">For each chance: i an interstitial, r a rewarded one, . none.</param>
    [Theory]
    [InlineData(1, AdsController.PanelType.Fail, "iiiiri")]
    [InlineData(-1, AdsController.PanelType.Complete, "iiiiii")]
    [InlineData(3, AdsController.PanelType.Pause, "..i..i..i..i..r")]
    [InlineData(0, AdsController.PanelType.Fail, ".....")]
    public void ChancesBecomeAdsByFrequency(int frequency, AdsController.PanelType place, string expected)
    {
        Tuning.interstitialFrquency = frequency;
        // Made inactive, so that the first chance comes from the `SetActive` in the loop, like the
        // later ones.
        var panel = Make(() => new SceneObject().WithInterstitial(place).Inactive());
        string shown = string.Concat(expected.Select(_ =>
        {
            panel.SetActive(true);
            // The ad does not open at once, so the panel gets 1.2 s. The 2.1 s at the end keep the
            // next chance clear of the pause after an ad.
            run.Pass(1.2f);
            var open = run.Ads.OpenAd;
            run.DismissAds();
            panel.SetActive(false);
            run.Pass(2.1f);
            return open switch { AdFormat.Interstitial => 'i', AdFormat.RewardedInterstitial => 'r', _ => '.' };
        }));
        // For the fail and pause panels the fifth ad is the rewarded one: chance 5 at a frequency
        // of 1, chance 15 at 3. A frequency of -1 still gives an ad each time, and 0 gives none.
        Assert.Equal(expected, shown);
    }

    [Fact]
    public void AnOpenAdHoldsTheGameTakesItsKeysAndIsNotFollowedAtOnce()
    {
        Controller.ShowFailAds();
        Controller.ShowPauseAds();
        // The second chance comes while the first ad is open and must not be counted.
        Assert.Equal((1, 1), (Tuning.interstitialSpaceCounter, Tuning.interstitialCounter));

        float before = Clock.Time;
        run.Hold(Key.W);
        run.Pass(0.5f);
        // The clock stands still under the ad, and the held key does not reach the game.
        Assert.Equal((before, false), (Clock.Time, Keyboard.IsHeld(Key.W)));

        run.Hold(Key.Escape);
        run.Step();
        // Escape closes the ad, and the game must not see the same press, or it would act on it
        // too.
        Assert.Equal((null, false), (run.Ads.OpenAd, Keyboard.WasPressed(Key.Escape)));
    }

    [Theory]
    [InlineData("watched", 500)]
    [InlineData("skipped", 0)]
    [InlineData("broken", 0)]
    public void TheRewardedInterstitialPaysOnlyWhenWatchedAndItsNoticeAlwaysGoes(string fate, int pay)
    {
        int before = SaveManager.Instance.savedPlayerData.currentCashValue;
        // Four ads already counted make the next chance the fifth, which is the rewarded offer.
        Tuning.interstitialSpaceCounter = 4;
        Controller.ShowFailAds();
        Assert.True(Starter.RewardedInterstitilPanel.IsActive);
        // The scene changes while the notice is up, so payment and closing must not depend on the
        // old scene.
        SceneLoader.Load("Home");
        if (fate == "watched")
            run.WatchVideo();
        else if (fate == "skipped")
            run.CloseAd();
        else
            run.Ads.FailingShows.Add(AdFormat.RewardedInterstitial);

        run.Pass(1.5f);
        Assert.Null(Takeover.Foremost);
        Assert.Equal(before + pay, SaveManager.Instance.savedPlayerData.currentCashValue);
    }

    [Fact]
    public void BannersLieOnTheirBackgroundsAtAnySizeAndGoWithTheirScene()
    {
        Data.LargeBannerAdsOnOff = true;
        Starter.RequestLargeBannerAd();
        Make(() => new SceneObject().With(new BannerTransformer
        {
            bannerData = [new(TargetBanner.smallBanner, BannerPosition.BottomCenter),
                new(TargetBanner.largeBanner, BannerPosition.TopRight)],
        }));
        (Display.Size, Display.Density) = (new Vector2(1920, 1080), 2);
        run.Pass(1);
        // Density 2 doubles the sizes: the small banner is 640 × 100 and centred, from (1920 -
        // 640) / 2 = 640; the large one is 600 × 500 and starts at 1920 - 600 = 1320 and 1080 -
        // 500 = 580. Y counts from the bottom.
        Assert.Equal([Rect.Between(new(640, 0), new(1280, 100)), Rect.Between(new(1320, 580), new(1920, 1080))], Banners);
        Assert.True(Starter.BG_For_Large_Banner.Element.ScreenRect.Contains(Banners[1].Min));

        run.Load("Home");
        Assert.Empty(Banners);
        Assert.False(Data.SmallBannerShowing || Starter.BG_For_Small_Banner.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStoppingPanelBringsBackOnlyABannerThatWasShowing(bool showing)
    {
        if (showing)
            Make(() => new SceneObject().WithBanner(BannerPosition.TopLeft));
        run.Step(2);
        var panel = Make(() => new SceneObject().With(new AdStopGame()));
        run.Step();
        Assert.Equal((0, true, 0), (Clock.Scale, Listener.Paused, Banners.Count));
        panel.SetActive(false);
        // Checked without a step in between: closing the panel must restore clock, sound and
        // banner at once.
        Assert.Equal((1, false, showing ? 1 : 0), (Clock.Scale, Listener.Paused, Banners.Count));
    }

    [Fact]
    public void ThreeVideosFromTheOfferStopAdsForADay()
    {
        var menu = Make(() => new SceneObject().WithBanner(BannerPosition.BottomCenter));
        Setup.Show_Rewarded();
        for (int watched = 0; watched < 3; watched++)
        {
            run.UntilSees($"{watched} / 3");
            run.Click("Watch video");
            run.WatchVideo();
        }
        // Showing the menu again asks for its banner anew, which must now be refused, as must the
        // fail ad after it.
        menu.SetActive(false);
        menu.SetActive(true);
        Controller.ShowFailAds();
        run.Pass(1);
        Assert.Equal((null, 0, 1), (Takeover.Foremost, Banners.Count, Clock.Scale));
        // A day is 86400 s; the 10 s of slack cover what has passed since the third video.
        Assert.InRange(Setup.GetTimeRemaining(), 86390, 86400);

        Assert.True(IsAdFreeAfter(hours: 23));
        Assert.False(IsAdFreeAfter(hours: 2));

        // The hours add up over the calls: 23 lies within the day, 23 + 2 = 25 beyond it. The
        // restart makes the game work the answer out from what it has saved.
        bool IsAdFreeAfter(int hours)
        {
            run.Host.StartedAt += TimeSpan.FromHours(hours);
            run.Restart("Splash");
            return Tuning.AdsFreeGame;
        }
    }

    [Fact]
    public void FifteenVideosRemoveAdsForGood()
    {
        for (int watched = 0; watched < 16; watched++)
        {
            // Checked before each call, so ads are still on after 14 videos and gone after 15. The
            // sixteenth call must leave the count at 15.
            Assert.Equal(watched >= 15, Tuning.areAdsRemoved);
            Setup.Permanent_Remove_Ads();
        }
        run.Host.StartedAt += TimeSpan.FromDays(30);
        run.Restart("Splash");
        Assert.Equal((true, 15), (Tuning.AdsFreeGame, Tuning.permanent_ad_Removal));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ARewardedButtonPaysAndCountsEachFinishedVideoOnceAndLeavesTimeAsItWas(float timeScale)
    {
        int paid = 0;
        Clock.Scale = timeScale;
        Make(() => Ui.Canvas("Menu", 0, AdUi.RewardedButton("Free coins", "Coins", () => paid++)));
        run.Click("Free coins");
        // A skipped video comes first. If it paid or counted, the first pass of the loop would
        // find 2 and not 1.
        run.CloseAd();
        for (int views = 1; views <= 2; views++)
        {
            run.Pass(0.5f);
            run.Click("Free coins");
            run.WatchVideo();
            // At a scale of 0 the game's clock stands still, so neither the button nor the payment
            // may wait on it, and the scale must come back as 0, not 1.
            Assert.Equal((views, views, timeScale), (paid, Preferences.GetInt("Coins"), Clock.Scale));
        }
    }
}
