namespace Cragloft.Services.Consent;

public enum ConsentAnswer { None, Given, Refused }

/// <summary>
/// Asks the player whether ads may be shown, and remembers the answer. Forms complete with an error text or none.
/// </summary>
public interface IConsentPlatform
{
    ConsentAnswer Answer { get; }

    bool CanRequestAds => Answer == ConsentAnswer.Given;

    /// <summary>Shows the consent form unless it has been answered before.</summary>
    void Gather(Action<string?> done);

    /// <summary>Lets the player change the answer.</summary>
    void ShowPrivacyOptions(Action<string?> done);

    /// <summary>Forgets the answer, so that the player is asked again.</summary>
    void Reset();
}
