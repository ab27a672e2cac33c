/*
 * Previews the offer to continue a failed run in three situations: enough coins, no connection,
 * and too few coins. ContinueScenario writes the shared balance, run time and price, and the
 * derived commands add what their case needs. Only the first command loads cars and gives the
 * player one, and it runs at the start, before any key.
 */
using Cragloft.Game.Core.Service;
using Cragloft.Game.Preview.Fakes;

namespace Cragloft.Game.Preview.Contexts;

public sealed class ContinueScreenTestBootstrap : ScreenTestBootstrap<ContinueScreenTestContext>;

/// <summary>The offer to go on from a checkpoint.</summary>
public sealed class ContinueScreenTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview()
    {
        StartWith<InitContinueScreenTestCommand>();
        On("2").Run<NoConnectionCommand>();
        On("3").Run<NotEnoughCashCommand>();
    }
}

/// <summary>A run that failed after its checkpoint, with the player's balance and the price of going on.</summary>
public abstract class ContinueScenario(int coins, int price) : Scenario(GameElement.ContinuePanel)
{
    [Inject] protected readonly INetConnectionService netConnectionService = null!;

    protected override void Prepare()
    {
        // Assigned and not added, so repeating a scenario gives the same balance: 60 coins against
        // a price of 54, or 0 against 124.
        playerModel.Coin = coins;
        gameModel.CurrentTime = 15.568f;
        gameModel.CheckPointPrice = price;
        netConnectionService.Init(auto: false);
    }
}

public sealed class InitContinueScreenTestCommand() : ContinueScenario(coins: 60, price: 54)
{
    protected override void Prepare()
    {
        base.Prepare();
        LoadCars();
        playerModel.AddVehicle(new VehicleStateVo(FixtureCarId));
        playerModel.SelectedCarId = FixtureCarId;
    }
}

public sealed class NoConnectionCommand() : ContinueScenario(coins: 60, price: 54)
{
    protected override void Prepare()
    {
        // The base must run first, as it calls Init, and the status is to be written after that.
        // The cast holds only while the context keeps the common binding to
        // TestNetConnectionService.
        base.Prepare();
        ((TestNetConnectionService)netConnectionService).Status = NetConnectionStatus.NotReachable;
    }
}

public sealed class NotEnoughCashCommand() : ContinueScenario(coins: 0, price: 124);
