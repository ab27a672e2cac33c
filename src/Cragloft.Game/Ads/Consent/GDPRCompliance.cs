/*
 * Runs two routines from the start of the splash: one waits out the fixed time, asks for the
 * app-open ad and loads the next scene in build order, the other waits for the consent platform's
 * answer and mirrors it in the Privacy preference, where 1 means consent. The first does not wait
 * for the second, so an unanswered form cannot hold the player here. Withdrawing resets both
 * records and loads scene 0.
 */
using Cragloft.Game.Ads.Sdk;
using Cragloft.Services;
using Cragloft.Services.Analytics;
using Cragloft.Services.Consent;

namespace Cragloft.Game.Ads.Consent;

/// <summary>
/// Runs the splash, which always moves on after a fixed time. The player is asked only once, on the consent platform's form,
/// and that answer is recorded here too.
/// </summary>
public sealed class GDPRCompliance : Component
{
    public const float SplashSeconds = 8;

    const float AfterAdSeconds = 0.5f;
    const string PrivacyKey = "Privacy", NewUserEvent = "NewUserStarted";

    /// <summary>Shows only while there is a consent to withdraw.</summary>
    public SceneObject? withdrawButton;

    public static GDPRCompliance? Instance => SharedInstance<GDPRCompliance>.Value;

    static int Privacy => Preferences.GetInt(PrivacyKey, 0);
    static OutsideServices Outside => OutsideServices.Current;

    public void StartGame()
    {
        if (Privacy == 1)
            StartRoutine(Loading());
        // Only 0, no recorded consent, gets the default settings below, so a start after consent
        // keeps the player's own.
        if (Privacy != 0)
            return;
        Preferences.Set("MusicVolume", 1f);
        Preferences.Set("SoundVolume", 1f);
        Preferences.Set("ControlSelected", 1);
    }

    public void ConsentGiven()
    {
        Preferences.Set(PrivacyKey, 1);
        Outside.Progress.Progression(GAProgressionStatus.Start, NewUserEvent);
        Outside.Progress.Progression(GAProgressionStatus.Complete, NewUserEvent);
        StartRoutine(Loading());
    }

    public void ConsentWithDrawn()
    {
        Preferences.Set(PrivacyKey, 0);
        Outside.Consent.Reset();
        SceneLoader.Load(0);
    }

    public void OpenURL(string? url) => Browser.Open(url);

    protected override void OnCreate()
    {
        Clock.Scale = 1;
        SharedInstance<GDPRCompliance>.Value = this;
    }

    protected override void OnStart()
    {
        withdrawButton?.SetActive(Outside.Consent.CanRequestAds);
        StartRoutine(Loading());
        StartRoutine(RecordAnswer());
    }

    static IEnumerable<Wait> Loading()
    {
        App.KeepAwake = true;
        yield return Wait.RealSeconds(SplashSeconds);
        AdsStarter.Instance?.ShowAppOpenAd();
        yield return Wait.RealSeconds(AfterAdSeconds);
        SceneLoader.Load(SceneLoader.Active.BuildIndex + 1);
    }

    IEnumerable<Wait> RecordAnswer()
    {
        if (Privacy == 0)
            StartGame();
        yield return Wait.Frame;
        yield return Wait.Until(() => Outside.Consent.Answer != ConsentAnswer.None);
        // An answer that forbids ad requests writes 0 even over an earlier 1. One that allows them
        // goes through ConsentGiven only from 0, so a consent already stored does not send the
        // new-user events again.
        if (!Outside.Consent.CanRequestAds)
            Preferences.Set(PrivacyKey, 0);
        else if (Privacy == 0)
            ConsentGiven();
    }
}
