/*
 * Gives the ad tests a scripted run with the game's own build list, embedded texts, cars and ad
 * content, but with a small "Home" scene holding only saving, currency and the ad interface. A
 * test has to load a scene, through the splash or directly, before it uses the shortcuts to the ad
 * singletons.
 */
using Cragloft.Content;
using Cragloft.Content.Cars;
using Cragloft.Content.Ui.Ads;
using Cragloft.Game.Ads.Remote;
using Cragloft.Game.Ads.Sdk;
using Cragloft.Game.Core.Persistence;

namespace Cragloft.Tests.Game.Ads;

/// <summary>A run of the real splash and ad content, with a bare scene in the home screen's place.</summary>
public abstract class AdsRun : IDisposable
{
    protected readonly ScriptedRun run = new(configure: options => options with { Content = Catalog() }) { FrameSeconds = 0.05f };

    /// <summary>
    /// These look the instance up at each use, so after a restart they do not hold on to an old
    /// one.
    /// </summary>
    protected static AdsStarter Starter => AdsStarter.Instance!;
    protected static AdsDataManager Data => AdsDataManager.Instance!;
    protected static GameTunner Tuning => GameTunner.Instance!;
    protected static RemoteSetup Setup => RemoteSetup.Instance!;

    public void Dispose()
    {
        run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Make(Func<SceneObject> recipe) => Template.Assemble(recipe);

    static ContentCatalog Catalog()
    {
        var catalog = new ContentCatalog { BuildList = GameContent.Catalog.BuildList };
        catalog.AddEmbeddedTexts(typeof(GameContent).Assembly);
        Fleet.AddTo(catalog);
        AdContent.AddTo(catalog);
        catalog.AddScene("Home", () =>
            [new SceneObject("Save").With(new SaveManager(), new CurrencyManager()), .. AdUi.SceneObjects()]);
        return catalog;
    }
}
