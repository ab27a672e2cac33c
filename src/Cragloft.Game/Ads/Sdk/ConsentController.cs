using Cragloft.Services;
using Cragloft.Services.Consent;

namespace Cragloft.Game.Ads.Sdk;

/// <summary>The ad starter's way to the consent platform. Forms complete with an error text or none.</summary>
public sealed class ConsentController : Component
{
    public static bool CanRequestAds => Platform.CanRequestAds;

    static IConsentPlatform Platform => OutsideServices.Current.Consent;

    public void GatherConsent(Action<string?> done) => Platform.Gather(done);

    public void ShowPrivacyOptionsForm(Action<string?> done) => Platform.ShowPrivacyOptions(done);
}
