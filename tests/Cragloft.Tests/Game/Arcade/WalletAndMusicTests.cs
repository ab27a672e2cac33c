/*
 * Checks the wallet and its labels, the music settings and the eased moves, in a run that starts
 * on the home scene. What these share is that a change takes effect over several frames, so the
 * tests look both during the change and after it: a balance is right at once while its labels
 * still count, and a moving object must end exactly on its goal.
 */
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Core.Util;
using Cragloft.Game.Menu.Panels;

namespace Cragloft.Tests.Game.Arcade;

public sealed class WalletAndMusicTests : IDisposable
{
    readonly ScriptedRun run = new("Home");

    static PanelsManagers Menu => PanelsManagers.Instance!;

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheBalanceChangesAtOnceAndTheLabelsEndOnItAfterOverlappingCounts()
    {
        var wallet = CurrencyManager.Instance;
        wallet.ChangeCurrencyAmount(1000);
        run.Pass(0.5f);
        Assert.Equal(1000, wallet.GetCurrencyAmount());
        // Half a second in, the label must be on its way, neither still at 0 nor already at 1000.
        Assert.InRange(int.Parse(Menu.currencyShowingText[0].Text), 1, 999);

        // Starts a second count while the first is still running. Whichever of them writes last,
        // all labels must end on 1000 - 300 = 700.
        wallet.ChangeCurrencyAmount(-300);
        run.Pass(3);
        Assert.All(Menu.currencyShowingText, label => Assert.Equal("700", label.Text));
    }

    [Fact]
    public void TheMusicSettingsWorkOnALaterHomeSceneAndOutlastARestart()
    {
        // Loads the home scene a second time, so the sliders under test belong to a later menu
        // than the first.
        run.Load("Home");
        run.Step(2);
        Assert.True(MusicManager.Instance.musicSource.IsPlaying);
        (Menu.musicSlider.Value, Menu.musicToogle.IsOn) = (0.25f, true);

        run.Restart("Hills");
        run.UntilArcadeLevel();
        // With the toggle on, the source is expected to be silent, while the volume of 0.25 has
        // been kept over the restart.
        Assert.Equal((false, 0.25f), (MusicManager.Instance.musicSource.IsPlaying, MusicManager.Instance.musicSource.Volume));
    }

    /// <summary>
    /// At 0 metres there is nothing but the turn of 90 degrees left to do, and the move must still
    /// carry it out and come to an end.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void AnEasedMoveEndsExactlyOnItsGoal(float metres)
    {
        var (mover, goal) = (new SceneObject().Transform, new SceneObject().At(metres, 0, 0).Turned(0, 90, 0).Transform);
        bool ended = false;
        // The callback is chained behind the move, so `ended` becomes true after its last step and
        // not at some guessed time.
        Routine.StartDetached(Utilities.Lerping(mover, goal, 2, isPositionOnly: false)
            .Concat(Utilities.Call_A_Funtion_After_A_Delay(() => ended = true, 0)));
        run.Until(() => ended, 3);
        Assert.Equal(goal.Position, mover.Position);
        Assert.Equal(90, mover.Angles.Y, tolerance: 0.01);
    }

    [Fact]
    public void AnEasedMoveIsPutOnItsGoalInTheFrameThatItArrives()
    {
        var (mover, goal) = (new SceneObject().Transform, new SceneObject().At(10, 0, 0).Transform);
        Routine.StartDetached(Utilities.Lerping(mover, goal, 2, isPositionOnly: true));
        // Stops in the first frame within 0.05 of the goal. The position must already be exact in
        // that same frame, so no near miss is ever left for a frame to be seen.
        run.Until(() => Vector3.Distance(mover.Position, goal.Position) <= 0.05f, 3);
        Assert.Equal(goal.Position, mover.Position);
    }
}
