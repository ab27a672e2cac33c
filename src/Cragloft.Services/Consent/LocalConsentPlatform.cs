/*
 * Keeps the player's answer in the preferences, where Answer reads it anew each time. Gather shows
 * the form only if there is no answer; ShowPrivacyOptions opens it regardless, or joins the one
 * already open. A button on the form ends in Give, which raises Answered for Store and the waiting
 * callbacks.
 */
namespace Cragloft.Services.Consent;

/// <summary>Asks with a built-in template and keeps the answer in the preferences.</summary>
public sealed class LocalConsentPlatform : IConsentPlatform
{
    const string AnswerKey = "AdConsent";

    ConsentForm? form;

    /// <summary>
    /// A missing entry reads as 0, which is None. Reordering the enum would change the meaning of
    /// stored answers.
    /// </summary>
    public ConsentAnswer Answer => (ConsentAnswer)Preferences.GetInt(AnswerKey, 0);

    public void Gather(Action<string?> done)
    {
        if (Answer is ConsentAnswer.Given or ConsentAnswer.Refused)
            Routine.After(Wait.Frame, () => done(null));
        else
            ShowPrivacyOptions(done);
    }

    public void ShowPrivacyOptions(Action<string?> done)
    {
        // Two calls during one form share it, and both callbacks run on the answer.
        form = form.OrNull() ?? OpenForm();
        if (form is null)
            Routine.After(Wait.Frame, () => done("There is no consent form."));
        else
            form.Answered += _ => done(null);
    }

    public void Reset() => Store(ConsentAnswer.None);

    public static void Store(ConsentAnswer answer)
    {
        Preferences.Set(AnswerKey, (int)answer);
        Preferences.Save();
    }

    static ConsentForm? OpenForm()
    {
        var opened = BuiltIn.Load<Template>(ConsentForm.TemplatePath)?.Copy().Require<ConsentForm>();
        opened?.SceneObject.KeepAcrossLoads();
        // Subscribed before any caller's callback, which therefore finds the new answer already
        // stored.
        opened?.Answered += Store;
        return opened;
    }
}

/// <summary>The root of the consent form's template. It stays, through scene loads, until it is answered.</summary>
public sealed class ConsentForm : Component
{
    public const string TemplatePath = "Ads/ConsentForm";

    internal event Action<ConsentAnswer>? Answered;

    public void Allow() => Give(ConsentAnswer.Given);

    public void Refuse() => Give(ConsentAnswer.Refused);

    void Give(ConsentAnswer answer)
    {
        // Ignores a second press while the form is going away.
        if (SceneObject.IsLeaving)
            return;
        SceneObject.Destroy();
        Answered?.Invoke(answer);
    }
}
