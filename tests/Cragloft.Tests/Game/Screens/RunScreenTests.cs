/*
 * Follows a run on a real level through its HUD and through the screens that pause, end or
 * continue it. The tests either drive the level or set the game's state themselves, then click
 * through the panels and compare coins, game state, clock and screen. FallAfterCheckpoint prepares
 * the offer to continue, and DoubleClick checks that an impatient second click changes nothing.
 * Ads are refused in the tests where they would stand in the way.
 */
using Cragloft.Game.Core.Context;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Level.Hud;
using Cragloft.Game.Screens.End;

namespace Cragloft.Tests.Game.Screens;

/// <summary>The HUD, and the screens that interrupt or end a run, on a real level.</summary>
public sealed class RunScreenTests : IDisposable
{
    readonly ScriptedRun run = new() { FrameSeconds = 1f / 30 };

    IPlayerModel Player => run.Model<IPlayerModel>();
    IGameModel Game => run.Model<IGameModel>();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AWinCountsUpWhatWasPaidAndCanBeSharedAndLeadsOnOneLevel()
    {
        // The file is read when the game starts, hence the Restart. Its address is the beginning
        // of the link in the shared text below.
        File.WriteAllText(Path.Combine(run.DataFolder, Settings.FileName), """{"storeAddress":"https://store.example"}""");
        run.Restart();
        run.EnterLevel();
        run.DriveLevel();

        // Beyond the finish line nothing may interrupt the run.
        run.Press(Key.Escape);
        run.Click("Gear");
        run.Until(() => run.Screen == GameElement.SuccessScreen);

        // The stars wait for the ad to go.
        run.Pass(5);
        run.CloseAd();
        // A scale of zero right after the ad has closed shows that the star did not grow unseen in
        // the five seconds before. Until the result has played out, no control can be reached.
        Assert.Equal(0, SceneObject.Find<SuccessScreenView>()!.StarContainer[2].Transform.LocalScale.X);
        Assert.Empty(run.ReachableControls);

        run.Click("Share");
        int paid = Player.Coin;
        Assert.Contains($"{paid}", run.VisibleTexts);
        Assert.Equal($"I get {paid} coins on level 1. Come and beat me! https://store.example/store/apps/details?id={App.Identifier}",
            run.Host.Clipboard);

        DoubleClick("Next level");
        run.UntilPlaying();
        // The second click must neither skip on to level 3 nor pay the win again.
        Assert.Equal((2, paid), (Game.LastResult.Index, Player.Coin));
    }

    /// <summary>
    /// Level 5 brings the request for a rating, which only "Don't ask again" switches off for good.
    /// Level 100 shows a panel with "OK" instead, and as the last level it offers no "Next level".
    /// </summary>
    [Theory]
    [InlineData(5, "Later", true)]
    [InlineData(5, "Don't ask again", false)]
    [InlineData(100, "OK", true)]
    public void APanelAfterAWinLeadsBackToTheResultAndRetryToTheSameLevel(int level, string answer, bool asksAgain)
    {
        run.RefuseAds();
        run.EnterLevel(level);
        // The win is made by setting the state and raising the event, without a drive, so that
        // level 100 is as quick to test as level 5.
        Game.State = GameState.Completed;
        run.Raise(GameEvent.Success);
        run.Click(answer);
        run.PointOf("Retry");
        Assert.Equal((level < 100, asksAgain), (run.Sees("Next level"), Player.Settings.ShowRateUs));

        DoubleClick("Retry");
        run.UntilPlaying();
        Assert.Equal(level, Game.LastResult.Index);
    }

    [Fact]
    public void ContinuingIsPaidOnceAndOnlyTheSettingsInterruptItsCountdown()
    {
        FallAfterCheckpoint(coins: 500);
        DoubleClick("Pay");
        run.Press(Key.Escape);
        // 400 and not 300 shows that the second click paid nothing. The state stays Completed
        // during the countdown, and Escape must not open the pause screen over it.
        Assert.Equal((400, GameElement.HudScreen, GameState.Completed), (Player.Coin, run.Screen, Game.State));

        run.ClickAll("Gear", "Done", "Resume");
        Assert.Equal(GameState.Playing, Game.State);
        // The time spent in the settings must not count: play goes on within 0.3 seconds of the
        // checkpoint's time.
        Assert.InRange(Game.CurrentTime, Game.CheckPointTime, Game.CheckPointTime + 0.3f);
    }

    [Fact]
    public void APaidContinueOutlastsAKilledGame()
    {
        FallAfterCheckpoint(coins: 500);
        run.Click("Pay");

        // The store writes what has changed within a second.
        run.Pass(1.1f);
        // A killed game gets no chance to save on its way out, so only what was already written
        // can come back.
        run.Restart(killed: true);
        run.StartExpedition(openGarage: false);
        Assert.Equal(500 - GameConfig.CheckPointPrice, Player.Coin);
    }

    [Fact]
    public void AnOfferThatCannotBePaidRunsOutAndRetryStartsAfresh()
    {
        // One coin short of the price, so the panel shows the price and the video but no "Pay".
        FallAfterCheckpoint(coins: GameConfig.CheckPointPrice - 1);
        run.Pass(10.5f);
        // After 10.5 seconds the countdown is at zero with the offer still open. The screen of the
        // wreck has to follow within one more second.
        Assert.True(run.Sees("00:00") && run.Sees("Watch") && run.Sees($"{GameConfig.CheckPointPrice}"));
        Assert.Empty(run.Widgets("Pay"));

        run.UntilSees("wrecked", withinSeconds: 1);
        run.ClickAll("Settings", "Done", "Retry");
        run.UntilPlaying();
        var start = SceneObject.Find(VehicleModel.StartPointName)!.Transform.Position;
        // The retry must forget the checkpoint: the car stands within three units of the start and
        // the clock is at zero.
        Assert.True(Vector3.Distance(start, run.Car.Transform.Position) < 3 && Game.CurrentTime == 0);
    }

    [Theory]
    [InlineData("Resume", GameElement.HudScreen)]
    [InlineData("Retry", GameElement.HudScreen)]
    [InlineData("Garage", GameElement.GarageScreen)]
    public void APauseInTheFirstMomentIsNotLeftInTheDarkAndEveryWayOutRunsTimeAgain(string button, GameElement screen)
    {
        run.RefuseAds();
        run.EnterLevel();
        run.Press(Key.Escape);
        run.Pass(1.5f);
        // The pause comes while the opening still covers the picture. Its fade has to finish
        // although the game's clock stands still, or the pause screen would stay dark.
        Assert.Equal((0f, 0f), (Clock.Scale, SceneObject.Find<OpeningEffect>()!.canvasGroup.Alpha));

        run.Click(button);
        run.Until(() => run.Screen == screen && Clock.Scale == 1);
    }

    [Fact]
    public void TheCameraButtonSwitchesTheViewUntilTheStartGateTakesItBack()
    {
        run.EnterLevel();
        var (vehicle, button) = (run.Model<IVehicleModel>(), run.Widget<Button>("Camera"));
        var cover = button.Transform.Children.Single(child => child.Name == "Second camera").SceneObject;
        run.Click("Camera");
        run.Pass(0.1f);
        Assert.Equal((CameraMode.Top, Color.Red, true), (vehicle.CameraMode, button.Require<Image>().Color, cover.ActiveSelf));

        // A current time above one second means that the car has passed the start gate, which
        // resets the view and locks the button.
        run.DriveLevel(() => Game.CurrentTime > 1);
        run.Pass(0.1f);
        Assert.Equal((CameraMode.Follow, Color.White, false, false),
            (vehicle.CameraMode, button.Require<Image>().Color, button.Interactable, cover.ActiveSelf));
    }

    [Fact]
    public void TheStartGateWhitensOnlyACameraButtonOfPureRed()
    {
        run.EnterLevel();
        var face = run.Widget<Button>("Camera").Require<Image>();
        // Half transparent red is not equal to Color.Red, so the gate has to leave it alone.
        var faded = Color.Red.WithAlpha(0.5f);
        face.Color = faded;
        run.DriveLevel(() => Game.CurrentTime > 1);
        Assert.Equal(faded, face.Color);
    }

    [Fact]
    public void APedalHeldByMouseOutlastsATapOfItsKeyAndLetsGoWhenTheMouseSlidesOff()
    {
        run.EnterLevel();
        foreach (var (pedal, key, throttle) in (ValueTuple<string, Key, int>[])[("Gas", Key.W, 1), ("Reverse", Key.S, -1)])
        {
            run.MoveMouse(run.PointOf(pedal));
            run.HoldMouse();
            // Press also lets the key go again. The mouse still holds the pedal, so that release
            // must not end the throttle.
            run.Press(key);
            run.Step(2);
            Assert.Equal(throttle, run.Car.Throttle);

            // The mouse button stays down here; leaving the pedal is enough to let it go. It is
            // released only afterwards, so that the next pedal starts with a fresh press.
            run.MoveMouse(new Vector2(640, 400));
            run.Step();
            Assert.Equal(0, run.Car.Throttle);
            run.HoldMouse(false);
        }
    }

    /// <summary>
    /// Leaves the run just after a fall, with a checkpoint to continue from. The coins are set
    /// after the level is entered and before the fall, so that the offer is made for this balance.
    /// </summary>
    void FallAfterCheckpoint(int coins)
    {
        run.RefuseAds();
        run.EnterLevel();
        Player.Coin = coins;
        run.DriveLevel(() => Game.LastCheckPoint is not null);
        run.FallOff();
    }

    /// <summary>
    /// Takes the point once, so the second click hits the same spot even if the first has removed
    /// the button.
    /// </summary>
    void DoubleClick(string button)
    {
        var point = run.PointOf(button);
        run.ClickAt(point);
        run.ClickAt(point);
    }
}
