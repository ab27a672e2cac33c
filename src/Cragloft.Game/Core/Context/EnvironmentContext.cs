using Cragloft.Game.Core.Loading;
using Cragloft.Game.Level.Entity;

namespace Cragloft.Game.Core.Context;

public sealed class EnvironmentBootstrap : Bootstrap
{
    protected override SceneContext CreateContext() => new EnvironmentContext(this);
}

/// <summary>The landscape around a level, and the ways in which it ends a run.</summary>
public sealed class EnvironmentContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : SceneContext(view, startup)
{
    protected override void MapBindings()
    {
        Mediate<FailPlane, FailPlaneMediator>();
        Mediate<FallController, FallControllerMediator>();

        On(ContextEvent.Start).Run<InitEnvironmentCommand>();
    }
}
