/*
 * Previews the fail screen for different causes and for the advice given after repeated failures.
 * Each key runs a FailScenario whose arguments say what to write into the shared game and player
 * models before the screen is used. Since unset arguments leave those models alone, the outcome of
 * a key can depend on the keys pressed before it.
 */
namespace Cragloft.Game.Preview.Contexts;

public sealed class FailScreenTestBootstrap : ScreenTestBootstrap<FailScreenTestContext>;

/// <summary>The end of a failed run.</summary>
public sealed class FailScreenTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview()
    {
        StartWith<InitFailScreenTestCommand>();
        On("2").Run<ExplodedTestCommand>();
        On("3").Run<OutOfGasTestCommand>();
        On("4").Run<AdviceOnceTestCommand>();
        On("5").Run<UpgradeAdviceTestCommand>();
        On("6").Run<CarAdviceTestCommand>();
    }
}

/// <summary>A failed run. A value that is not given stays as the last scenario left it.</summary>
public abstract class FailScenario(FailType type, int? failCount = null, bool? adviced = null, bool fullyUpgraded = false)
    : Scenario(GameElement.FailScreen)
{
    protected override void Prepare()
    {
        LoadCars();
        gameModel.FailType = type;
        // Null means keep: after "5" has written false, "4" passes nothing here and leaves the
        // flag as it finds it.
        gameModel.AdvicedOnce = adviced ?? gameModel.AdvicedOnce;
        playerModel.FailCount = failCount ?? playerModel.FailCount;
        var car = GiveFixtureCar();
        // Builds a new table with the same upgrade kinds, each at the highest level, so no kind is
        // added or lost.
        if (fullyUpgraded)
            car.Updrages = car.Updrages.Keys.ToDictionary(kind => kind, _ => VehicleStateVo.HighestLevel);
    }
}

public sealed class InitFailScreenTestCommand() : FailScenario(FailType.Stuck);

public sealed class ExplodedTestCommand() : FailScenario(FailType.Exploded);

public sealed class OutOfGasTestCommand() : FailScenario(FailType.Fuel);

public sealed class AdviceOnceTestCommand() : FailScenario(FailType.Stuck, failCount: 5);

public sealed class UpgradeAdviceTestCommand() : FailScenario(FailType.Stuck, failCount: 5, adviced: false);

public sealed class CarAdviceTestCommand() : FailScenario(FailType.Stuck, failCount: 5, adviced: false, fullyUpgraded: true);
