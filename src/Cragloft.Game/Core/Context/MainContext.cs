/*
 * Sets up the root scene: MapBindings bridges the shared events, binds models and services, pairs
 * views with mediators and ties events to commands. The start event then runs the loading commands
 * in sequence, and the back end's DataReady leads to InitMainCommand, which asks for the garage.
 * From there the GameEvent and AdEvent bindings carry the game on.
 */
using Cragloft.Game.Ads.InHouse;
using Cragloft.Game.Ads.Wrapper;
using Cragloft.Game.Core.Loading;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Core.Screen;
using Cragloft.Game.Core.Service;
using Cragloft.Game.Editor.Handover;
using Cragloft.Game.Level.Effects;
using Cragloft.Game.Level.Loop;
using Cragloft.Game.Screens;
using Cragloft.Game.Screens.Options;

namespace Cragloft.Game.Core.Context;

/// <summary>The top of the root scene, which stays loaded for as long as the Expedition is played.</summary>
public sealed class MainBootstrap : Bootstrap
{
    protected override SceneContext CreateContext() => new MainContext(this);

    /// <summary>The Arcade may follow. It sets no frame rate or master volume of its own, and not always the time.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        // These values belong to the whole application, so the 30 frames a second set in
        // MapBindings would otherwise outlast this scene.
        App.TargetFrameRate = App.DefaultFrameRate;
        (Listener.Volume, Listener.Paused, Clock.Scale) = (1, false, 1);
    }
}

/// <summary>The root context: the shared models and services, the screens' mediators, and start-up, loading and saving.</summary>
public sealed class MainContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic) : SceneContext(view, startup)
{
    public const int FrameRate = 30;

    protected override void MapBindings()
    {
        this.BridgeSharedEvents();
        this.BindModels();
        BindServices();
        MediateViews();
        BindCommands();
        App.TargetFrameRate = FrameRate;
    }

    void BindServices()
    {
        // Commands name only the interfaces in their constructors, so an implementation is
        // exchanged here without touching them.
        BindShared<IApplicationLogger, ApplicationLogger>();
        BindShared<IInHouseAdService, InHouseAdService>();
        BindShared<IShareService, NativeShareService>();
        BindShared<IBackEndService, LocalSaveService>();
        BindShared<ISocialService, TestSocialService>();
        BindShared<INetConnectionService, NetConnectionService>();
    }

    void MediateViews()
    {
        Mediate<ScreenManager, ScreenManagerMediator>();
        Mediate<AudioManager, AudioManagerMediator>();
        Mediate<AutoQualityIdentifierView, AutoQualityIdentifierMediator>();
        Mediate<MainRootLevelTesterView, MainRootLevelTesterMediator>();
        this.MediateScreens();
        Mediate<CoinParticlesControllerView, CoinParticlesControllerMediator>();
    }

    void BindCommands()
    {
        // LoadDataCommand has to stay first: InitMainCommand later checks the saved level and car
        // against the tables that it fills.
        On(ContextEvent.Start)
            .Run<LoadDataCommand>().Run<LoadShadersCommand>().Run<LoadItemsCommand>().Run<AuthCommand>().InSequence().Once();
        On(BackEndEvent.LoggedIn).Run<LoggedInCommand>();
        // Not marked Once, since the event also comes on a logout. InitMainCommand then returns
        // without reading anything.
        On(BackEndEvent.DataReady).Run<InitMainCommand>();
        On(GameEvent.LoadCar).Run<LoadCarCommand>();
        On(GameEvent.LoadLevel).Run<LoadLevelCommand>();
        On(GameEvent.LoadGarage).Run<LoadGarageCommand>();
        On(GameEvent.SaveGame).Run<SaveCommand>();
        On(GameEvent.StartLevel).Run<StartLevelCommand>();
        // The event must carry a RewardType, because the command casts its data to one without a
        // check.
        On(AdEvent.ShowRewardedAd).Run<ShowRewardedAdCommand>();
        On(AdEvent.AdClosed).Run<AdClosedCommand>();
        On(GameEvent.Quit).Run<QuitCommand>();
        On(GameEvent.Restart).Run<RestartCommand>();
    }
}
