/*
 * Previews the loading, settings, control layout and developer settings screens. Each context
 * shows its one scenario at the start and again on "1", and the scenarios write fixed values into
 * the shared player settings where the screen needs them. The developer settings differ from the
 * rest: they work on the real preferences instead of the scratch ones, so that stored values
 * outlast the preview.
 */
using Cragloft.Game.Core.Loading;
using Cragloft.Game.Screens.Options;

namespace Cragloft.Game.Preview.Contexts;

public sealed class LoadingScreenTestBootstrap : ScreenTestBootstrap<LoadingScreenTestContext>;

/// <summary>The loading screen.</summary>
public sealed class LoadingScreenTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview() => StartWith<InitLoadingScreenTestCommand>();
}

public sealed class InitLoadingScreenTestCommand() : Scenario(GameElement.LoadingScreen);

public sealed class SettingsScreenTestBootstrap : ScreenTestBootstrap<SettingsScreenTestContext>;

/// <summary>The settings screen.</summary>
public sealed class SettingsScreenTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview() => StartWith<InitSettingsScreenTestCommand>();
}

public sealed class InitSettingsScreenTestCommand() : Scenario(GameElement.SettingsScreen)
{
    protected override void Prepare()
    {
        // Settings is a shared object, so writes through this local change the player model
        // itself. Each run sets all five values again, which undoes what was changed on the screen
        // before "1" was pressed.
        var settings = playerModel.Settings;
        settings.ControllerType = ControlType.A;
        settings.Volume = 0.4f;
        settings.Music = 0.7f;
        settings.Quality = 1;
        settings.Language = "en";
    }
}

public sealed class ControllersScreenTestBootstrap : ScreenTestBootstrap<ControllersScreenTestContext>;

/// <summary>The choice of a control layout.</summary>
public sealed class ControllersScreenTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview() => StartWith<InitControllersScreenTestCommand>();
}

public sealed class InitControllersScreenTestCommand() : Scenario(GameElement.SelectControlScreen)
{
    /// <summary>
    /// Only the layout is reset, and volume, language and the rest stay as they are.
    /// </summary>
    protected override void Prepare() => playerModel.Settings.ControllerType = ControlType.A;
}

public sealed class ExtraSettingsBootstrap : ScreenTestBootstrap<ExtraSettingsContext>;

/// <summary>The developers' own settings. The steering values that it stores on closing hold in the game too.</summary>
public sealed class ExtraSettingsContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview()
    {
        // The base context has switched to scratch preferences just before this call, so the
        // switch back has to be made here. It also comes before the start command, which reads the
        // stored tuning.
        Preferences.UsesScratch = false;
        Mediate<ExtraSettingsScreenView, ExtraSettingsScreenMediator>();
        StartWith<InitExtraSettingsCommand>();
    }
}

public sealed class InitExtraSettingsCommand() : Scenario(GameElement.ExtraSettingsScreen)
{
    protected override void Prepare()
    {
        // Brings the stored steering values into force first, so that the screen does not begin
        // from untouched defaults.
        LoadDataCommand.ApplyStoredTuning();
        LoadLevels();

        // Closing then leads on to the ordinary settings, and not to an empty window.
        screenModel.Previous = GameElement.SettingsScreen;
    }
}
