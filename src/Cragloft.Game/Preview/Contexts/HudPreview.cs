/*
 * Previews the HUD without a level running. The first command fills the shared models and shows
 * the screen, and the keys then start the counter, add a coin, switch the control layout or send
 * vehicle and coin events. HUDCounter in screenModel is shared by all of them: "1" turns it on,
 * and every other command turns it off.
 */
namespace Cragloft.Game.Preview.Contexts;

public sealed class HUDScreenTestBootstrap : ScreenTestBootstrap<HUDScreenTestContext>;

/// <summary>What is shown over the road, without a car to drive.</summary>
public sealed class HUDScreenTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview()
    {
        // StartWith is not used here because it would also bind "1", which belongs to the counter.
        OnStart().Run<InitHudScreenTestCommand>().Once();
        On("1").Run<StartCounterCommand>();
        On("2").Run<ChangeCoinCommand>();
        On("3").Run<ChangeControllerCommand>();
        On("4").Run<LowFuelCommand>();
    }
}

public sealed class InitHudScreenTestCommand : PreviewCommand
{
    public override void Execute()
    {
        playerModel.CashIn(SampleBalance);
        LoadCars();
        LoadLevels();
        GiveFixtureCar();
        gameModel.State = GameState.NotStarted;
        levelModel.CurrentLevelIndex = 5;
        // ChangeCoinCommand increments this result, so it has to exist before "2" is pressed. The
        // first press takes the count from 5 to 6.
        gameModel.LastResult = new LevelResultVo(1) { CollectedCoin = 5 };
        screenModel.HUDCounter = false;
        playerModel.Settings.ControllerType = ControlType.B;
        Show(GameElement.HudScreen);
    }
}

public sealed class StartCounterCommand() : Scenario(GameElement.HudScreen)
{
    protected override void Prepare() => screenModel.HUDCounter = true;
}

public sealed class ChangeCoinCommand : PreviewCommand
{
    public override void Execute()
    {
        gameModel.LastResult.CollectedCoin++;
        screenModel.HUDCounter = false;
        Dispatch(GameEvent.CoinChanged);
    }
}

public sealed class ChangeControllerCommand() : Scenario(GameElement.HudScreen)
{
    protected override void Prepare()
    {
        var settings = playerModel.Settings;
        // Steps to the next layout and wraps from D to A, so the value never runs past D. The
        // preview starts at B.
        settings.ControllerType = settings.ControllerType == ControlType.D ? ControlType.A : settings.ControllerType + 1;
        screenModel.HUDCounter = false;
    }
}

public sealed class LowFuelCommand : PreviewCommand
{
    public override void Execute()
    {
        screenModel.HUDCounter = false;
        // The events are sent without naming a screen, so the HUD already on show is the one to
        // react.
        Dispatch(GameEvent.VehicleStateChanged);
        Dispatch(GameEvent.CoinChanged);
    }
}
