namespace Cragloft.Game.Ads.Consent;

/// <summary>Expedition's privacy notice, which the garage shows until it has been accepted.</summary>
public sealed class PrivacyPolicyController : Component
{
    public const string AcceptedKey = "PrivacyPolicy";

    public void OnPrivacyPolicyClick() => Browser.OpenPrivacyPolicy();

    public void OnAcceptClick()
    {
        Preferences.Set(AcceptedKey, 1);
        Preferences.Save();
        SceneObject.Destroy();
    }
}
