/*
 * Previews of the panels that ask a question with two answers. QuestionScenario fixes the order of
 * preparation: the wording comes first through Word, then both answers get callbacks that only
 * write to the log. The contexts tie the concrete questions to the start and the number keys, and
 * all of them write to the one shared screenModel.
 */
namespace Cragloft.Game.Preview.Contexts;

/// <summary>A question whose two answers are logged.</summary>
public abstract class QuestionScenario(GameElement panel) : Scenario(panel)
{
    /// <summary>
    /// Sealed so that a question can change its wording but cannot drop the logged answers.
    /// </summary>
    protected sealed override void Prepare()
    {
        Word();
        screenModel.OnConfirm = Logging("Buy.");
        screenModel.OnCancel = Logging("Cancel.");
    }

    /// <summary>
    /// Empty by default: a question that does not override it leaves the title and description as
    /// screenModel holds them.
    /// </summary>
    protected virtual void Word() { }

    protected void TitleWithCar()
    {
        // The cars are loaded first because the next line reads the current vehicle.
        LoadCars();
        screenModel.Title = vehicleModel.CurrentVehicle.Name.ToUpperInvariant();
    }
}

public sealed class ConfirmScreenTestBootstrap : ScreenTestBootstrap<ConfirmScreenTestContext>;

/// <summary>The panel with two answers.</summary>
public sealed class ConfirmScreenTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview()
    {
        StartWith<InitConfirmScreenTestCommand>();
        On("2").Run<BuyCarConfirmCommand>();
        On("3").Run<QuitAppConfirmCommand>();
    }
}

public sealed class InitConfirmScreenTestCommand() : QuestionScenario(GameElement.ConfirmPanel);

public sealed class BuyCarConfirmCommand() : QuestionScenario(GameElement.ConfirmPanel)
{
    protected override void Word() => TitleWithCar();
}

public sealed class QuitAppConfirmCommand() : QuestionScenario(GameElement.ConfirmPanel);

public sealed class PurchaseScreenTestBootstrap : ScreenTestBootstrap<PurchaseScreenTestContext>;

/// <summary>The question before a purchase.</summary>
public sealed class PurchaseScreenTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview() => StartWith<InitPurchaseScreenTestCommand>();
}

public sealed class InitPurchaseScreenTestCommand() : QuestionScenario(GameElement.PurchasePanel)
{
    protected override void Word()
    {
        TitleWithCar();
        screenModel.Description = "Sure";
        // A fixed text, not a price read from the car in the title.
        screenModel.ButtonLabel = "1000";
    }
}
