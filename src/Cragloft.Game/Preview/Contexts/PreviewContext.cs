using Cragloft.Game.Ads.InHouse;
using Cragloft.Game.Ads.Wrapper;
using Cragloft.Game.Core.Loading;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Core.Screen;
using Cragloft.Game.Core.Service;
using Cragloft.Game.Preview.Fakes;
using Cragloft.Game.Screens;

namespace Cragloft.Game.Preview.Contexts;

/// <summary>
/// Stands in for the root context: the game's own models and screens over fake services, without start-up, saving or ads.
/// Every screen has its mediator, so that a button which leads from the previewed screen to another finds that one working.
/// </summary>
public abstract class PreviewContext(Bootstrap view, ContextStartup startup) : SceneContext(view, startup)
{
    /// <summary>Binds the commands, and whatever this preview adds to the common bindings or replaces in them.</summary>
    protected abstract void MapPreview();

    protected sealed override void MapBindings()
    {
        // The paint shop keeps its purchases in the preferences, past the fake back end.
        Preferences.UsesScratch = true;
        this.BridgeSharedEvents();
        this.BindModels();
        BindServices();
        MediateViews();
        MapPreview();
        App.TargetFrameRate = MainContext.FrameRate;
    }

    /// <summary>Begins the start sequence of a preview that is driven by typed keys.</summary>
    protected CommandBinding OnStart() => On(ContextEvent.Start).InSequence().Run<AddKeyboardListener>();

    /// <summary>For a preview that stands in the real garage: the real network check, and the garage's and car's loads.</summary>
    protected void LoadsGarage()
    {
        BindShared<INetConnectionService, NetConnectionService>();
        On(GameEvent.LoadGarage).Run<LoadGarageCommand>();
        On(GameEvent.LoadCar).Run<LoadCarCommand>();
    }

    /// <summary>The scenario that is shown at the start, and again on "1".</summary>
    protected void StartWith<TScenario>() where TScenario : Command
    {
        OnStart().Run<TScenario>();
        On("1").Run<TScenario>();
    }

    void BindServices()
    {
        BindShared<IAdService, TestAdService>();
        BindShared<IInHouseAdService, TestInHouseAdService>();
        BindShared<IBackEndService, TestBackEndService>();
        BindShared<ISocialService, TestSocialService>();
        BindShared<INetConnectionService, TestNetConnectionService>();
        BindShared<IApplicationLogger, ApplicationLogger>();
        BindShared<IShareService, NativeShareService>();
    }

    void MediateViews()
    {
        Mediate<ScreenManager, TestScreenManagerMediator>();
        Mediate<AudioManager, AudioManagerMediator>();
        Mediate<KeyboardListenerView, KeyboardListenerMediator>();
        this.MediateScreens();
    }
}
