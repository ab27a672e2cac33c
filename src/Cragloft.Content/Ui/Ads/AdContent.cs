using Cragloft.Game.Ads.Consent;
using Cragloft.Services.Ads;
using Cragloft.Services.Ads.StandIn;
using Cragloft.Services.Consent;

namespace Cragloft.Content.Ui.Ads;

/// <summary>The splash, and the templates of the placeholder ads and the privacy forms.</summary>
public static class AdContent
{
    public static void AddTo(ContentCatalog catalog)
    {
        catalog.AddScene("Splash", Splash, "The start of the game: logo and consent, then the home screen");
        catalog.AddTemplate(ConsentForm.TemplatePath, PrivacyForms.Consent);
        catalog.AddTemplate("GUI/PrivacyPolicyPanel", PrivacyForms.Notice);
        foreach (var format in Enum.GetValues<AdFormat>())
            catalog.AddTemplate(AdCard.TemplateOf(format), () => AdCards.Of(format));
    }

    static IEnumerable<SceneObject> Splash() =>
    [
        .. AdObjects.UnlessPresent(),
        new SceneObject("RemoteSetup").With(AdObjects.Coordinator()),
        Ui.Canvas("Splash", 0, Ui.Screen<GDPRCompliance>(splash =>
        [
            Ui.Loading(Ui.Hud("Loading", 26), Ui.Bar(out var fill).Sized(520, 26).With(new SplashProgress { Fill = fill })),
            Ui.Button("Privacy policy", Icon.Shield, Browser.OpenPrivacyPolicy, Theme.Neutral).Small()
                .Pin(Pin.BottomLeft, Theme.Margin, Theme.Margin),
            Ui.Button("Withdraw consent", splash.ConsentWithDrawn, Theme.Neutral).Small()
                .Pin(Pin.BottomRight, Theme.Margin, Theme.Margin).As(out splash.withdrawButton),
        ])).WithClickSounds(),
    ];
}

/// <summary>Fills a bar over the time that the splash stays.</summary>
public sealed class SplashProgress : Component
{
    const float FirstShare = 0.06f;

    public Image Fill = null!;

    float startedAt;

    protected override void OnStart() => startedAt = Clock.RealTime;

    protected override void OnFrame() =>
        Fill.FillAmount = Maths.Lerp(FirstShare, 1, (Clock.RealTime - startedAt) / GDPRCompliance.SplashSeconds);
}

/// <summary>The sort orders of the ad canvases, from back to front. All lie above the game's own.</summary>
enum AdLayer { BannerBackgrounds = 9000, Banner, Offer, VideoResult, Notice, ConnectionLost, NoConnection, Consent, FullScreen }
