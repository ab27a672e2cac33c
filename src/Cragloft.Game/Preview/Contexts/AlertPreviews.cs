/*
 * Previews of the alert, reward and rating panels, each made of a bootstrap, a context and its
 * commands. The bootstrap names the context, whose MapPreview ties commands to the start of the
 * scene and to typed keys. Each command is a Scenario that names its panel, and most of them put
 * text or logging callbacks into the shared screenModel in Prepare.
 */
namespace Cragloft.Game.Preview.Contexts;

public sealed class AlertScreenTestBootstrap : ScreenTestBootstrap<AlertScreenTestContext>;

/// <summary>The panel with one button.</summary>
public sealed class AlertScreenTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview()
    {
        StartWith<InitAlertScreenTestCommand>();
        // StartWith has already bound the start and "1", so further scenarios begin at "2".
        On("2").Run<NoConnectionAlertCommand>();
    }
}

public class InitAlertScreenTestCommand() : Scenario(GameElement.AlertPanel)
{
    protected override void Prepare() => screenModel.OnConfirm = Logging("Ok.");
}

/// <summary>
/// Inherits both the panel and the callback, so "2" sets up the same alert as "1".
/// </summary>
public sealed class NoConnectionAlertCommand : InitAlertScreenTestCommand;

public sealed class RewardScreenTestBootstrap : ScreenTestBootstrap<RewardScreenTestContext>;

/// <summary>The panel that hands over a reward.</summary>
public sealed class RewardScreenTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview() => StartWith<InitRewardScreenTestCommand>();
}

public sealed class InitRewardScreenTestCommand() : Scenario(GameElement.RewardPanel)
{
    protected override void Prepare()
    {
        screenModel.Description = "150";
        screenModel.OnConfirm = Logging("ok");
    }
}

public sealed class RateUsScreenTestBootstrap : ScreenTestBootstrap<RateUsScreenTestContext>;

/// <summary>The request for a rating.</summary>
public sealed class RateUsScreenTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview() => StartWith<InitRateUsScreenTestCommand>();
}

public sealed class InitRateUsScreenTestCommand() : Scenario(GameElement.RateUsPanel);
