using Cragloft.Game.Screens.Panels;

namespace Cragloft.Game.Screens.Options;

public enum AutoQualityIdentifierEvents { IdentifiyQualityLevel, QualityLevelChanged }

/// <summary>The frames measured at one quality level: the sum of their rates, and their number.</summary>
public readonly record struct QualityData(short QualityLevel, float SampleSum, float SampleCount);

/// <summary>Asks for the quality test when the first level loads, and measures the frame rate for a second at a time.</summary>
public sealed class AutoQualityIdentifierView : View
{
    public const string PreferenceKey = "QualityIdentifier";
    const float WindowSeconds = 1;

    float tempSampleSum, tempSampleCount, approxTimer;
    short qualityLevel;

    public bool IsSampling { get; set; }

    public void Reset() => (IsSampling, qualityLevel, approxTimer, tempSampleSum, tempSampleCount) = (false, 0, 0, 0, 0);

    protected override void OnStart() => SceneLoader.Loaded += OnSceneLoaded;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SceneLoader.Loaded -= OnSceneLoaded;
    }

    protected override void OnFrame()
    {
        if (!IsSampling || Clock.Delta == 0)
            return;
        if (approxTimer > WindowSeconds)
        {
            var window = new QualityData(qualityLevel++, tempSampleSum, tempSampleCount);
            Dispatch(AutoQualityIdentifierEvents.QualityLevelChanged, window);
            approxTimer = tempSampleSum = tempSampleCount = 0;
        }
        tempSampleSum += 1 / Clock.Delta;
        tempSampleCount++;
        approxTimer += Clock.Delta;
    }

    void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (scene.Name == ISceneModel.Level && !Preferences.Has(PreferenceKey))
            Dispatch(AutoQualityIdentifierEvents.IdentifiyQualityLevel);
    }
}

/// <summary>Tries each quality level on the first run and keeps the best one that is fast enough.</summary>
public sealed class AutoQualityIdentifierMediator(IScreenModel screenModel, IPlayerModel playerModel)
    : Mediator<AutoQualityIdentifierView>
{
    const float LeastFramesPerSecond = 20;

    static readonly string[] AverageNames = ["AverageFPSOnLow = ", "AverageFPSOnMedium = ", "AverageFPSOnHigh = "];

    readonly float[] averages = new float[AverageNames.Length];

    protected override void OnRegister()
    {
        ListenToView<QualityData>(AutoQualityIdentifierEvents.QualityLevelChanged, Note);
        ListenToView(AutoQualityIdentifierEvents.IdentifiyQualityLevel, () =>
        {
            // Any sooner it would measure the loading screen, and the change to the HUD would sweep its alert away.
            StopAllRoutines();
            View.Reset();
            After(Wait.Until(() => screenModel.Current == GameElement.HudScreen), Begin);
        });
    }

    void Begin()
    {
        (screenModel.PanelName, screenModel.Icon) = (PanelName.IdentifyQuality, "infoIcon");
        screenModel.ClearCallbacks();
        Dispatch(ScreenEvent.OpenPanel, GameElement.AlertPanel);
        Announce(Quality.Low);
        View.IsSampling = true;
    }

    void Note(QualityData data)
    {
        averages[data.QualityLevel] = data.SampleSum / data.SampleCount;
        Log.Info(AverageNames[data.QualityLevel] + averages[data.QualityLevel]);
        if (data.QualityLevel < Quality.High)
        {
            QualitySelectorMediator.Apply(playerModel, data.QualityLevel + 1);
            return;
        }

        View.IsSampling = false;
        int choice = Math.Max(Quality.Low, Array.FindLastIndex(averages, average => average > LeastFramesPerSecond));
        Preferences.Set(AutoQualityIdentifierView.PreferenceKey, choice);
        Announce(choice);

        // The test never runs again, so the choice must not wait for a save that may never come.
        Dispatch(GameEvent.SaveGame);
        Dispatch(AlertPanelEvent.Close);
    }

    void Announce(int level)
    {
        QualitySelectorMediator.Apply(playerModel, level);
        Dispatch(QualitySelectorEvent.Update, (short)level);
    }
}
