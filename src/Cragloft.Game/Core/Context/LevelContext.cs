/*
 * LevelBootstrap creates the level scene's context and switches off the lights below it.
 * MapBindings pairs the things on the track with their mediators and ties each change in a run,
 * such as pausing, failing or reaching a checkpoint, to one command. InitLevelCommand opens the
 * scene on the context's start event.
 */
using Cragloft.Game.Core.Loading;
using Cragloft.Game.Level.Entity;
using Cragloft.Game.Level.Loop;

namespace Cragloft.Game.Core.Context;

public sealed class LevelBootstrap : Bootstrap
{
    protected override SceneContext CreateContext() => new LevelContext(this);

    /// <summary>The environment lights the level.</summary>
    protected override void OnStart() => GetAllInChildren<Light>().ForEach(light => light.Enabled = false);
}

/// <summary>The level scene: what lies on the track, and the commands that take a run through its states.</summary>
public sealed class LevelContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic) : SceneContext(view, startup)
{
    protected override void MapBindings()
    {
        Mediate<LevelView, LevelMediator>();
        Mediate<FinishPoint, FinishPointMediator>();
        Mediate<CoinView, CoinMediator>();
        Mediate<Road, RoadMediator>();
        Mediate<CarLights, CarLightsMediator>();
        Mediate<CheckPoint, CheckPointMediator>();
        Mediate<VehicleExplosionView, VehicleExplosionMediator>();
        // EnvironmentContext maps this pair as well, so a change to the mediator reaches both
        // scenes.
        Mediate<FallController, FallControllerMediator>();

        // Not marked Once, unlike the start bindings of the garage and the route.
        On(ContextEvent.Start).Run<InitLevelCommand>();
        On(GameEvent.Pause).Run<PauseCommand>();
        On(GameEvent.Resume).Run<ResumeCommand>();
        On(GameEvent.Retry).Run<RetryCommand>();
        On(GameEvent.Failed).Run<FailedCommand>();
        On(GameEvent.Success).Run<SuccessCommand>();
        On(GameEvent.CheckPoint).Run<CheckPointCommand>();
        On(GameEvent.ChangeCamera).Run<ChangeCameraCommand>();
    }
}
