namespace Cragloft.Game.Preview.Contexts;

/// <summary>The top of a preview scene.</summary>
public abstract class PreviewBootstrap<TContext> : Bootstrap where TContext : SceneContext
{
    protected override SceneContext CreateContext() =>
        (TContext)Activator.CreateInstance(typeof(TContext), this, ContextStartup.Automatic)!;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Preferences.UsesScratch = false;
    }
}

/// <summary>The top of a preview that opens a screen. It first removes any screen that the scene was built with.</summary>
public abstract class ScreenTestBootstrap<TContext> : PreviewBootstrap<TContext> where TContext : SceneContext
{
    protected override SceneContext CreateContext()
    {
        foreach (var screen in SceneObject.Find("ScreenContainer")?.Transform.Children.ToArray() ?? [])
            screen.SceneObject.DestroyNow();
        return base.CreateContext();
    }
}
