/*
 * Checks that options take effect at once and are still there after a restart. The quality test
 * plays at frame rates that depend on the level being tried, so the automatic choice has something
 * to measure. The others change sound, quality, layout and steering through the real screens,
 * restart, and read the values back.
 */
using Cragloft.Game.Core.Context;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Screens.Options;

namespace Cragloft.Tests.Game.Screens;

public sealed class SettingsTests : IDisposable
{
    readonly ScriptedRun run = new() { FrameSeconds = 1f / 30 };

    IPlayerModel Player => run.Model<IPlayerModel>();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The rates are those at Low, Medium and High. With 30, 28 and 18 the choice is Medium, as
    /// High is too slow; with 25, 19 and 12 it is Low. Low is also the answer when even that runs
    /// at 4.
    /// </summary>
    [Theory]
    [InlineData(30, 30, 30, Quality.High)]
    [InlineData(30, 28, 18, Quality.Medium)]
    [InlineData(25, 19, 12, Quality.Low)]
    [InlineData(4, 3, 2, Quality.Low)]
    public void TheFirstLevelChoosesTheBestQualityThatIsFastEnoughOnceAndForGood(int low, int medium, int high, int choice)
    {
        int[] rates = [low, medium, high];
        run.StartExpedition(openGarage: false);
        // The stored key marks the choice as made, so it has to go before the level is entered or
        // nothing would be measured.
        Preferences.Delete(AutoQualityIdentifierView.PreferenceKey);
        run.EnterLevel();
        run.UntilSees("best graphics");
        run.Until(() =>
        {
            // The quality level serves as the index, so the frame length follows each level that
            // the game tries: in the second row a frame at High lasts 1/18 of a second.
            run.FrameSeconds = 1f / rates[Quality.Level];
            return !run.Sees("best graphics");
        });
        Assert.Equal((choice, choice), (Quality.Level, Player.Settings.Quality));

        run.EnterLevel();
        run.Step(3);
        Assert.Equal((choice, false), (Quality.Level, run.Sees("best graphics")));

        run.Restart();
        run.StartExpedition(openGarage: false);
        Assert.Equal((choice, choice), (Quality.Level, Player.Settings.Quality));
    }

    [Fact]
    public void ChangesMadeInARunApplyAtOnceAndSurviveARestart()
    {
        run.RefuseAds();
        run.EnterLevel();
        run.Click("Gear");
        run.Slide("Sound slider", 0.3f);
        run.ClickAll("Previous", "Layout", "Previous layout");

        // Each Escape closes only what lies on top.
        run.Press(Key.Escape);
        // The first Escape has closed only the layout choice. One step back from layout A wraps
        // round to D.
        run.UntilSees("Layout D");
        Assert.True(run.Sees("Low") && run.Sees("0.30"));
        run.Press(Key.Escape);
        run.Click("Resume");
        run.PointOf("Tilt");

        run.Restart();
        run.EnterLevel();
        Assert.Equal((ControlType.D, Quality.Low), (Player.Settings.ControllerType, Quality.Level));
        Assert.Equal(0.3f, Listener.Volume, 0.01f);
    }

    [Fact]
    public void TheDevelopersScreenPreparesAPlayerAndKeepsItsTuning()
    {
        run.Load("ExtraSettings");
        run.ClickAll("Give coins", "Clear coins", "Give coins", "Unlock levels");
        // 10000 and not 20000, because the coins were cleared between the two gifts.
        Assert.Equal((10000, 100), (Player.Coin, Player.Results.Count(result => result.StarCount >= 2)));

        run.Slide("Steering angle slider", 0.5f);
        run.Press(Key.Escape);
        run.Restart();
        run.StartExpedition(openGarage: false);
        Assert.Equal(195, GameConfig.SteerMaxAngle, 1f);
    }
}
