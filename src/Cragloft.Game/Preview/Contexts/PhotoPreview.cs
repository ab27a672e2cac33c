/*
 * Shows the photo screen at the start and again on "1", with no state prepared, so it works from
 * what the models hold by default.
 */
namespace Cragloft.Game.Preview.Contexts;

public sealed class PhotoScreenTestBootstrap : ScreenTestBootstrap<PhotoScreenTestContext>;

/// <summary>The photo screen.</summary>
public sealed class PhotoScreenTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview() => StartWith<InitPhotoScreenTestCommand>();
}

public sealed class InitPhotoScreenTestCommand() : Scenario(GameElement.PhotoScreen);
