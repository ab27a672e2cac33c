/*
 * Previews two offers, coins for a video and fuel for a price, whose buttons only write to the
 * log. The watch-ad panel uses the common bindings, while the fuel panel needs a mediator binding
 * of its own. Both commands leave their callbacks in the shared screenModel.
 */
using Cragloft.Game.Screens.Panels;

namespace Cragloft.Game.Preview.Contexts;

public sealed class WatchAdScreenTestBootstrap : ScreenTestBootstrap<WatchAdScreenTestContext>;

/// <summary>The offer of coins for a video.</summary>
public sealed class WatchAdScreenTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview() => StartWith<InitWatchAdScreenTestCommand>();
}

public sealed class InitWatchAdScreenTestCommand() : Scenario(GameElement.WatchAdPanel)
{
    protected override void Prepare()
    {
        // Must come before the assignment, or it would clear the new callback too. It also keeps
        // answers from an earlier panel out of this one.
        screenModel.ClearCallbacks();
        screenModel.OnConfirm = Logging("show rewarded ad");
    }
}

public sealed class FillTankScreenTestBootstrap : ScreenTestBootstrap<FillTankScreenTestContext>;

/// <summary>The offer of fuel, which the game itself never makes.</summary>
public sealed class FillTankScreenTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview()
    {
        // The fuel panel is handled by the mediator of the confirm panel, through the view
        // interface that it is bound to here.
        Mediate<FillTankPanelView, IConfirmPanelView, ConfirmPanelMediator>();
        StartWith<InitFillTankScreenTestCommand>();
    }
}

public sealed class InitFillTankScreenTestCommand() : Scenario(GameElement.FillTankPanel)
{
    protected override void Prepare()
    {
        // Drawn anew on each run, so pressing "1" again can change the price on the button.
        screenModel.ButtonLabel = $"{Chance.Range(10, 150)}";
        screenModel.OnConfirm = Logging("buy fuel command");
        screenModel.OnCancel = Logging("return to garage if level start");
    }
}
