/*
 * Previews the pause screen with the real ad service in place of the fake one that the base
 * context binds. The start command sets that service up, and "1" does so again.
 */
using Cragloft.Game.Ads.Wrapper;
using Cragloft.Game.Core.Service;

namespace Cragloft.Game.Preview.Contexts;

public sealed class PauseScreenTestBootstrap : ScreenTestBootstrap<PauseScreenTestContext>;

/// <summary>The pause screen, over the real ad service. That stays idle, as the connection never changes.</summary>
public sealed class PauseScreenTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview()
    {
        BindShared<IAdService, AdService>();
        // Replaces the common fake connection, which is possible because MapPreview runs after the
        // common services are bound.
        BindShared<INetConnectionService, DummyConnectionService>();
        StartWith<InitPauseScreenTestCommand>();
    }
}

public sealed class InitPauseScreenTestCommand(IAdService adService) : Scenario(GameElement.PauseScreen)
{
    protected override void Prepare()
    {
        // Set before Init, so the service already has this value when it starts.
        adService.InterstitialDuration = 5;
        adService.Init();
    }
}
