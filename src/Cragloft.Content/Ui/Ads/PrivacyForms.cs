using Cragloft.Game.Ads.Consent;
using Cragloft.Services.Consent;

namespace Cragloft.Content.Ui.Ads;

/// <summary>The two places where the player is told about ads and data.</summary>
static class PrivacyForms
{
    /// <summary>A low sheet, which leaves the splash's logo and loading bar in view. Both answers weigh the same.</summary>
    public static SceneObject Consent()
    {
        var form = new ConsentForm();
        var words = Ui.Column(
            Ui.Heading("May we show you ads?").Aligned(Pin.Left),
            Ui.Paragraph("With ads, you can earn coins and cars by watching short videos. "
                + "The game plays just as well without, and you can change your mind in the settings.").FontSize(19)
                    .Aligned(Pin.Left));
        var answers = Ui.Column(
            Ui.Button("Allow ads", form.Allow, Theme.Success).Height(56),
            Ui.Button("No ads", form.Refuse).Height(56));
        var sheet = Ui.Row(
            Ui.Column(Ui.Picture(Icon.Shield, 64).Tinted(Theme.Gold), Ui.Link("Privacy policy", Browser.OpenPrivacyPolicy)
                .FontSize(16)).Spaced(2),
            words.Spaced(6).Stretching().Width(560),
            answers.Spaced(8).Stretching().Width(200));
        // The splash moves on by the clock, and the question must not end up lying over the menu.
        var stage = Ui.Loading().Inactive();
        var cue = new Cue
        {
            Started = () =>
            form.After(Wait.Until(() => SceneLoader.Active.BuildIndex > 0), () => stage.SetActive(true))
        };
        return AdPanels.Front(AdLayer.Consent, null, Ui.Dimmed("Consent form", stage,
            sheet.Spaced(26).Padded(28, 20).Backed(Skins.Panel).Pin(Pin.Bottom, 0, 150).Popping())
                .Tinted(Theme.Dim.WithAlpha(0.15f)))
            .With(form, cue).WithClickSounds();
    }

    /// <summary>Expedition's notice. It brings its own canvas, so it covers whatever screen it is put on.</summary>
    public static SceneObject Notice()
    {
        var notice = new PrivacyPolicyController();
        return AdPanels.Front(AdLayer.Offer, null, Ui.Dialog("Your privacy",
            Ui.Picture(Icon.Shield, 92).Tinted(Theme.Gold),
            Ui.Paragraph("Your progress is stored on this computer. " +
                "The game shows an ad now and then, unless you have refused ads."),
            Ui.Primary("Accept", Icon.Check, notice.OnAcceptClick),
            Ui.Link("Privacy policy", notice.OnPrivacyPolicyClick)).DialogWidth(560))
            .Set<Takeover>(takeover => takeover.HoldsTime = false).With(notice);
    }
}
