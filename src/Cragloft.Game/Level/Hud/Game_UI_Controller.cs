using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Core.Util;
using Cragloft.Game.Level.Arcade;
using Cragloft.Game.Level.Input;
using Cragloft.Game.Menu.Panels;

namespace Cragloft.Game.Level.Hud;

/// <summary>
/// Arcade's HUD. It holds the panels and texts that the level controller fills, and loads the level's scene beside its own.
/// </summary>
public sealed class Game_UI_Controller : ControlChooser
{
    const float timerDuration = 10000;

    public SceneObject controlPanel = null!, pausePanel = null!, completePanel = null!, failPanel = null!, timerFailPanel = null!;
    public SceneObject loadingPanel = null!, samplePanel = null!, infoPanel = null!, controller_Panel = null!;
    public SceneObject nextButton = null!, multiplayerFailText = null!, problemPanel = null!;
    public Label levelIndicator = null!, levelIndicator2 = null!, modeIndicator = null!, Vehicle_Ult_Timer = null!;
    public Label timeIndicator = null!, timeAdditionIndicator = null!, coinIndicator = null!, levelPercentageIndicator = null!;
    public Label infoText = null!, speedText = null!, bombSpeedText = null!, objectiveText = null!, problemText = null!;

    /// <summary>They show the time that the run has taken.</summary>
    public List<Label> timeIndicatorPlus = [];

    /// <summary>The completion bonus, the coins and their sum.</summary>
    public List<Label> complete_Reward_Texts = [];

    /// <summary>The control layouts, by type.</summary>
    public List<SceneObject> controllerType = [];

    float currentTime;
    bool isTimerRunning = true;

    public static Game_UI_Controller Instance => SharedInstance<Game_UI_Controller>.Value!;

    public bool isPaused { get; private set; }

    static GameManager Game => GameManager.Instance!;

    public void Change_Camera() => Game.camControl.NextCameraMode();

    public void Control_Scroller()
    {
        Change_Control((controlIndex + 1) % controllerType.Count);
        Save_Control();
        ShowLayout();
    }

    /// <summary>Closes the chooser of the first run. Driving off on the keys does so too.</summary>
    public void ConfirmControl()
    {
        Save_Control();
        ShowChooser(false);
    }

    public void OpenUrl(string url) => Browser.Open(url);

    public void TaskOnClick(string targetAddress) => StorePages.OpenApp(targetAddress, "_gamePlay");

    public void LevelPause()
    {
        // A run that has been decided is on its way to another panel.
        if (GameManager.Instance is not { IsOpen: true } game || timerFailPanel.ActiveSelf)
            return;
        game.HoldGame();
        ShowPause(true);
    }

    public void Resume()
    {
        Game.ResumeGame();
        ShowPause(false);
        ResumeTimer();
    }

    public void RestartLevel() => Leave(GameManager.LoadingRoutineGame(isHome: false));

    public void Home()
    {
        (Listener.Paused, Clock.Scale) = (false, 1);
        Leave(GameManager.LoadingRoutineGame(isHome: true));
    }

    public void SkipLevel()
    {
        GameManager.Unlock_Next_Level();
        LoadNextLevel();
    }

    public void LoadNextLevel() => Leave(GameManager.LoadingRoutine());

    public void ShowLoading()
    {
        foreach (var panel in (SceneObject[])[failPanel, timerFailPanel, controlPanel, completePanel, pausePanel, problemPanel])
            panel.SetActive(false);
        loadingPanel.SetActive(true);
    }

    /// <summary>Says why the level cannot be played, in place of the controls; the chooser waits for a level that can.</summary>
    public void ShowProblem(string problem)
    {
        if (controller_Panel.ActiveSelf)
            SaveManager.Record.showControlFirstTime = 0;
        controller_Panel.SetActive(false);
        controlPanel.SetActive(false);
        problemText.Text = problem;
        problemPanel.SetActive(true);
    }

    public void TimerLevelFail(bool isFailed) => Game.TimerLevelFail(isFailed);

    public void TimeUp() => Game.TimeUp();

    public void AddTimer() => Game.AddTimer();

    public void Claim_5X() => Game.Give_Reward2();

    public void ResetTimer() => currentTime = 0;

    public void PauseTimer() => isTimerRunning = false;

    public void ResumeTimer() => isTimerRunning = true;

    protected override void OnCreate()
    {
        SharedInstance<Game_UI_Controller>.Value = this;
        // The level is built at the start of the next frame, which holds the screen on the frame before it: that frame
        // shows the loading panel, and not the controls over an empty world.
        loadingPanel.SetActive(true);
        SceneLoader.Load(SceneLoader.Active.BuildIndex + 1, LoadMode.Additive)
            .WhenDone(() => loadingPanel.OrNull()?.SetActive(false));
    }

    protected override void OnStart()
    {
        Clock.Scale = 1;
        ShowSavedControl();
        ShowChooser(SaveManager.Record.showControlFirstTime == 0);
        SaveManager.Record.showControlFirstTime = 1;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape) && pausePanel.ActiveSelf)
            Resume();
        else if (Keyboard.WasPressed(Key.Escape) && controlPanel.ActiveSelf)
            LevelPause();
        else if (controller_Panel.ActiveSelf && Screens.Controls.DrivingKeys.Any)
            ConfirmControl();
        if (!isTimerRunning || currentTime >= timerDuration || GameManager.Instance is not { IsOpen: true })
            return;
        currentTime += Clock.Delta;
        foreach (var text in timeIndicatorPlus)
            Utilities.Show_GameTime_UpToSeconds(currentTime % 3600, text);
        if (currentTime < timerDuration)
            return;
        isTimerRunning = false;
        Log.Info("Timer finished!");
    }

    /// <summary>A second click while loading would start a second load.</summary>
    void Leave(IEnumerable<Wait> loading)
    {
        if (loadingPanel.ActiveSelf)
            return;
        GameManager.Instance?.Doom();

        // What the run collected, and a skipped level's unlock.
        SaveManager.Instance.Save_Data();
        StartRoutine(loading);
    }

    void ShowPause(bool paused)
    {
        pausePanel.SetActive(isPaused = paused);
        controlPanel.SetActive(!paused);
    }

    void ShowChooser(bool shown)
    {
        controller_Panel.SetActive(shown);
        controlPanel.SetActive(!shown);
        ShowLayout();
    }

    void ShowLayout()
    {
        var chosen = controllerType.ElementAtOrDefault(SaveManager.Record.controllerType) ?? controllerType[0];
        controllerType.ForEach(layout => layout.SetActive(layout == chosen));
        InputManager.Instance?.Use(chosen);
    }
}
