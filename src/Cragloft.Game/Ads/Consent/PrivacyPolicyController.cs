namespace Cragloft.Game.Ads.Consent;

/// <summary>Expedition's privacy notice, which the garage shows until it has been accepted.</summary>
public sealed class PrivacyPolicyController : Component
{
    public const string AcceptedKey = "PrivacyPolicy";

    const string PageName = "cragloft_4x4_privacy_policy.html";

    /// <summary>The settings give either the page itself or, ending in a slash, the folder on the maker's server that holds it.</summary>
    public static string? PageAddress => Settings.Current.PrivacyPolicyAddress is [.., '/'] folder
        ? folder + PageName
        : Settings.Current.PrivacyPolicyAddress;

    public void OnPrivacyPolicyClick() => Browser.Open(PageAddress);

    public void OnAcceptClick()
    {
        Preferences.Set(AcceptedKey, 1);
        Preferences.Save();
        SceneObject.Destroy();
    }
}
