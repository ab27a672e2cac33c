/*
 * Sets up a run and then watches the car in it. OnStart sets time going, has LevelActivator copy
 * the level and start its clock, and creates the car only while the run is still open, since a
 * level that cannot be built has already lost it. From then on OnFrame checks speed and tilt.
 * HoldGame and ResumeGame both go through Run, which ties the time scale, the sound and the
 * level's visibility together.
 */
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Cameras;
using Cragloft.Game.Level.Format;
using Cragloft.Game.Level.Hud;

namespace Cragloft.Game.Level.Arcade;

/// <summary>Arcade's level controller. This half starts the level and puts a flipped car back on its wheels.</summary>
public sealed partial class GameManager : Component
{
    public const int ShortestLimit = 30, LongestLimit = 119;
    const int RivalMode = 5;
    const float TrackTopSpeed = 30, RivalLift = 2, FlippedBelowSpeed = 5, WarnAfterSeconds = 2, ResetLift = 3;

    /// <summary>By the save record's car index.</summary>
    public List<Template> playerCars = [];

    public List<Template> AI_Cars = [];
    public VehicleCameraController camControl = null!;
    public float maxInclineAngle = 45, resetDelay = 5;

    /// <summary>Only the first is used.</summary>
    public List<ModesData> modesData = [];

    public SceneObject? environment;
    public Template explosionPrefab = null!;
    public int remainingCoins, remainingPoints;

    SceneObject? player;
    float resetTime;
    /// <summary>
    /// Counts from 1, so its object and data stand at level - 1. It differs from the saved level
    /// when that is past the end of the list.
    /// </summary>
    int level;

    public static GameManager? Instance => SharedInstance<GameManager>.Value.OrNull();

    public VehicleController? currentPlayer { get; private set; }
    public SceneObject? currentLevel { get; private set; }

    static Game_UI_Controller Hud => Game_UI_Controller.Instance;
    static SaveManager.SavedPlayerData Saved => SaveManager.Record;
    static string ModeName => SaveManager.Instance.otherPlayerData.modeData[Saved.currentMode].modeName;
    ModesData Mode => modesData[0];
    VehicleController Car => currentPlayer!;

    /// <summary>
    /// Null parts are skipped: OnStart gets here through ResumeGame before the level and the car
    /// exist.
    /// </summary>
    public void TurnOffGame(bool active)
    {
        environment?.SetActive(active);
        currentLevel?.SetActive(active);
        player?.SetActive(active);
    }

    public void ResumeGame() => Run(timeScale: 1);

    /// <summary>Holds the game and its sound, and hides the level.</summary>
    public void HoldGame(float timeScale = 0) => Run(timeScale);

    public void Disable()
    {
        Car.Enabled = Car.Require<VehicleAudio>().Enabled = Car.Require<VehicleTireEffects>().Enabled = false;
        Car.Body.IsKinematic = true;
    }

    public void SetCameraPlayer() => camControl.target = Car.Transform;

    public void LevelActivator()
    {
        // With 20 level objects, saved level 7 gives 7, while 23 gives a random one.
        level = Saved.currentLevel <= Mode.levelObjs.Count ? Saved.currentLevel : Chance.Range(1, Mode.levelObjs.Count + 1);
        // A stunt scene gets no level copy and no clock here; StartPose then turns to the free
        // spawn points.
        if (SceneIs("stunt"))
            return;
        currentLevel = Mode.levelObjs[level - 1].Copy();
        if (currentLevel.GetInChildren<LevelBuilder>() is { Built: false } builder)
        {
            CannotBuild(builder.ShippedLevel);
            return;
        }
        // The draw is also stored as the level's time, because AddTimer later gives back half of
        // it.
        gameTime = Mode.levelData[level - 1].levelTime = Chance.Range(ShortestLimit, LongestLimit + 1);
        Atmosphere.Current.Sky = Mode.skyboxIfAny ?? Atmosphere.Current.Sky;
        ShowClock();
        gameTimeCounter = StartRoutine(RunClock());

        hasSpeedRule = SceneIs("speed");
        Hud.objectiveText.Transform.Parent!.SceneObject.SetActive(false);
        Hud.bombSpeedText.Transform.Parent!.SceneObject.SetActive(hasSpeedRule);
        if (!hasSpeedRule)
            return;
        Hud.infoText.Text = Mode.modeMessage;
        Hud.infoPanel.SetActive(true);
        Hud.bombSpeedText.Text = $"{SpeedLimit}";
    }

    public void PlayerActivateAndTransformer()
    {
        var start = StartPose();
        var (position, rotation) = (start?.Position ?? default, start?.Rotation ?? Quaternion.Identity);
        player = playerCars[Saved.currentPlayer].Copy(position, rotation);
        currentPlayer = player.Require<VehicleController>();
        camControl.SetViewConfig(player.Require<VehicleViewConfig>());
        SetCameraPlayer();
        Hud.samplePanel.SetActive(true);
        After(Wait.RealSeconds(1), () => Hud.samplePanel.SetActive(false));

        if (Saved.currentMode is 3 or 4)
            Car.MaxSpeedForward = TrackTopSpeed;
        if (Saved.currentMode == RivalMode)
            AI_Cars[0].Copy(position + Vector3.Up * RivalLift, rotation);
    }

    public void LevelIndicator()
    {
        // Shows the saved number, even when LevelActivator has drawn another level.
        Hud.levelIndicator.Text = Hud.levelIndicator2.Text = $"{Saved.currentLevel}";
        Hud.modeIndicator.Text = ModeName;
    }

    protected override void OnCreate() => SharedInstance<GameManager>.Value = this;

    protected override void OnStart()
    {
        // A failed run leaves the clock scale at or near zero and the sound paused, so both are
        // set back first.
        ResumeGame();
        LevelActivator();
        if (!IsOpen)
            return;
        PlayerActivateAndTransformer();
        LevelIndicator();
    }

    protected override void OnFrame()
    {
        // HoldGame makes the car inactive, so neither check runs while the game is held.
        if (currentPlayer is null || !Car.SceneObject.IsActive)
            return;
        WatchSpeed();
        WatchTilt();
    }

    /// <summary>An empty level would drop the car into the void: the player learns which level it is, and goes home.</summary>
    void CannotBuild(string shippedLevel)
    {
        Decide(Outcome.Lost);
        HoldGame();
        Hud.ShowProblem(
            $"{ModeName} level {Saved.currentLevel} cannot be built from the built-in {LevelFiles.ShippedName(shippedLevel)}.");
    }

    /// <summary>
    /// Scene names carry rules here: renaming a scene can switch the speed rule or the stunt setup
    /// on or off.
    /// </summary>
    static bool SceneIs(string kind) => SceneLoader.Active.Name.Contains(kind, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Just 1 counts as running. A scale of 0.5 would hide the level and pause its sound, so
    /// LevelFailed sets Clock.Scale directly for its slow motion.
    /// </summary>
    void Run(float timeScale)
    {
        TurnOffGame(timeScale == 1);
        (Listener.Paused, Clock.Scale) = (timeScale != 1, timeScale);
    }

    /// <summary>
    /// Null when no place is found, and the car then starts at the zero point, unrotated. The
    /// pattern [_, ..] asks for at least one spawn point before picking. In a level, a StartPoint
    /// component goes before a child of that name, and that before SpawnPoint.
    /// </summary>
    Transform? StartPose() => currentLevel is null
        ? FreeModeManager.Instance is { spawnPoints: [_, ..] } free ? Chance.Source.Pick(free.spawnPoints) : null
        : currentLevel.GetInChildren<StartPoint>(includeInactive: true)?.Transform
            ?? currentLevel.Transform.Find("StartPoint") ?? currentLevel.Transform.Find("SpawnPoint");

    void WatchTilt()
    {
        // The tilt is measured against an upright pose with the same heading, so turning does not
        // count, just pitch and roll.
        var pose = Car.Transform;
        bool flipped = outcome == Outcome.Open && Car.Speed < FlippedBelowSpeed && !Car.Body.IsKinematic
            && Quaternion.Angle(pose.Rotation, Quaternion.Euler(0, pose.Angles.Y, 0)) > maxInclineAngle;
        resetTime += flipped ? Clock.Delta : 0;
        if (resetTime > resetDelay)
        {
            Car.Reset(pose.Position + Vector3.Up * ResetLift, Quaternion.Identity);
            resetTime = 0;
        }

        // Updated after a possible reset, which has set the time to 0 and so hides the countdown
        // in the same frame.
        var countdown = Hud.Vehicle_Ult_Timer;
        countdown.SceneObject.SetActive(flipped && resetTime > WarnAfterSeconds);
        // Cut down to whole seconds: with 2.4 of 5 gone, 2.6 are left and 00:02 is shown.
        int left = (int)(resetDelay - resetTime);
        if (flipped)
            countdown.Show($"Vehicle is resetting in {left / 60:00}:{left % 60:00} Seconds");
    }

    public sealed class ModesData
    {
        public Sky? skyboxIfAny;
        /// <summary>
        /// Entry n - 1 belongs to level n, as in levelObjs, so this list must be at least as long.
        /// </summary>
        public List<LevelsData> levelData = [];
        public List<Template> levelObjs = [];
        public string modeMessage = "";

        public sealed class LevelsData
        {
            /// <summary>Seconds; drawn anew on every start.</summary>
            public int levelTime;

            /// <summary>Metres a second. A level's limit stands in the entry after its own.</summary>
            public float requiredSpeed;
        }
    }
}

/// <summary>The places where a car may start in free roam.</summary>
public sealed class FreeModeManager : Component
{
    public List<Transform> spawnPoints = [];

    public static FreeModeManager? Instance => SharedInstance<FreeModeManager>.Value.OrNull();

    protected override void OnCreate() => SharedInstance<FreeModeManager>.Value = this;
}
