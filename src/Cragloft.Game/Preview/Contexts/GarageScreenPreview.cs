/*
 * Previews the garage screen in front of the real garage scene. The start only asks for network
 * time, and the ready event of the reward model then opens the screen with today's gift claimed.
 * Keys "1" and "2" choose between restarted rewards and a claimed gift, while "3" and "4" act on
 * the state that those scenarios prepared.
 */
namespace Cragloft.Game.Preview.Contexts;

public sealed class GarageScreenTestBootstrap : ScreenTestBootstrap<GarageScreenTestContext>;

/// <summary>The garage screen, which opens once network time is known.</summary>
public sealed class GarageScreenTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview()
    {
        LoadsGarage();

        OnStart().Run<InitDailyRewardScreenTestCommand>();
        On(IRewardModel.ReadyEvent).Run<GiftCounterTestCommand>().Run<LoadStageCommand>();
        // LoadStageCommand loads the garage scene only if it is not loaded yet, so pressing the
        // key again does not stack a second one.
        On("1").Run<InitGarageScreenTestCommand>().Run<LoadStageCommand>();
        On("2").Run<GiftCounterTestCommand>().Run<LoadStageCommand>();
        On("3").Run<AddCoinCommand>();
        On("4").Run<CarBoughtCommand>();
    }
}

public sealed class InitGarageScreenTestCommand() : Scenario(GameElement.GarageScreen)
{
    protected override void Prepare()
    {
        playerModel.CashIn(SampleBalance);
        LoadCars();
        RestartRewards();
        GiveFixtureCar();
    }
}

/// <summary>Today's gift has been claimed, so the garage counts down to the next.</summary>
public sealed class GiftCounterTestCommand() : Scenario(GameElement.GarageScreen)
{
    protected override void Prepare()
    {
        playerModel.CashIn(SampleBalance);
        LoadCars();
        rewardModel.GetReward(0);
        GiveFixtureCar();
    }
}

public sealed class AddCoinCommand : PreviewCommand
{
    public override void Execute() => playerModel.CashIn(500);
}

public sealed class CarBoughtCommand : PreviewCommand
{
    public override void Execute()
    {
        // Takes the car that the vehicle model currently points to, so a scenario must have loaded
        // the cars before.
        playerModel.AddVehicle(new VehicleStateVo(vehicleModel.CurrentVehicle.Id));
        Dispatch(GameEvent.VehicleChanged);
    }
}
