/*
 * Creates the context of the garage scene, which pairs the stage and the car's lights with their
 * mediators and has InitGarageCommand run a single time, when the context starts.
 */
using Cragloft.Game.Core.Loading;
using Cragloft.Game.Level.Entity;

namespace Cragloft.Game.Core.Context;

public sealed class GarageBootstrap : Bootstrap
{
    protected override SceneContext CreateContext() => new GarageContext(this);
}

/// <summary>The garage's stage and the car on it.</summary>
public sealed class GarageContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic) : SceneContext(view, startup)
{
    protected override void MapBindings()
    {
        Mediate<Screens.GarageScreens.Garage, Screens.GarageScreens.GarageMediator>();
        Mediate<CarLights, CarLightsMediator>();

        On(ContextEvent.Start).Run<InitGarageCommand>().Once();
    }
}
