/*
 * Creates the context of the route map's scene, which pairs the camera, the level buttons and the
 * lines with their mediators and has InitRouteCommand run a single time, at the start.
 */
using Cragloft.Game.Core.Loading;
using Cragloft.Game.Screens.Route;

namespace Cragloft.Game.Core.Context;

public sealed class RouteBootstrap : Bootstrap
{
    protected override SceneContext CreateContext() => new RouteContext(this);
}

/// <summary>The route map.</summary>
public sealed class RouteContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic) : SceneContext(view, startup)
{
    protected override void MapBindings()
    {
        Mediate<RouteCamera, RouteCameraMediator>();
        Mediate<LevelButtonView, LevelButtonMediator>();
        Mediate<RouteLineView, RouteLineMediator>();
        On(ContextEvent.Start).Run<InitRouteCommand>().Once();
    }
}
