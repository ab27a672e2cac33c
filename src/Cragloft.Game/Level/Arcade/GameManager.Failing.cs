/*
 * Counts the level's time down, times how long a car stays below the speed limit, and shows the
 * fail panel. RunClock holds the game through TimeUp at zero, which leaves the outcome open until
 * AddTimer or TimerLevelFail answers. WatchSpeed starts Explosion, which ends in LevelFail. Decide
 * settles the outcome for wins and losses alike, and ShowFailure puts a loss on screen.
 */
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Core.Util;
using Cragloft.Game.Level.Entity;

namespace Cragloft.Game.Level.Arcade;

// The clock, the speed rule, and what ends a run badly.
public sealed partial class GameManager
{
    const float ClockStartSpeed = 2, BlinkRate = 4, BlastForce = 2_000_000, BlastRadius = 100, Standstill = 0.0001f;

    static readonly RunValue<float> TimeLeft = new();

    /// <summary>
    /// Must be above zero: at 0 the test in WatchSpeed would pass even for a car that was never too
    /// slow.
    /// </summary>
    public float explosionTimeThreshold = 1;

    Routine? gameTimeCounter;
    Outcome outcome;
    bool hasSpeedRule, crossedSpeedLimitOnce, belowSpeedLimit, exploded, isFailing;
    float timeBelowSpeedLimit, actualSpeed;

    /// <summary>A run has one outcome: whatever comes first.</summary>
    enum Outcome { Open, Won, Lost }

    /// <summary>Seconds left.</summary>
    public static float gameTime
    {
        get => TimeLeft.Value;
        set => TimeLeft.Value = value;
    }

    public bool IsOpen => outcome == Outcome.Open;
    public bool ClockHasStarted { get; private set; }

    /// <summary>
    /// Level 3 reads index 3, the fourth entry; a last level with no entry after it falls back to
    /// its own.
    /// </summary>
    float SpeedLimit => Mode.levelData[Math.Min(level, Mode.levelData.Count - 1)].requiredSpeed;

    public void Add_Timer(float seconds) => gameTime += seconds;

    public void TimeUp()
    {
        HoldGame();
        Hud.timerFailPanel.SetActive(true);
    }

    /// <summary>Goes on with half the level's time.</summary>
    public void AddTimer()
    {
        // Whole-number division: a level drawn with 45 seconds gives 22.
        gameTime = Mode.levelData[level - 1].levelTime / 2;
        ResumeGame();
        Hud.timerFailPanel.SetActive(false);
    }

    /// <summary>The player gives up after the time ran out.</summary>
    public void TimerLevelFail(bool isFailed)
    {
        if (!isFailed || !Decide(Outcome.Lost))
            return;
        Car.Body.IsKinematic = true;
        Hud.timerFailPanel.SetActive(false);
        ShowFailure(timeScale: 0, isMultiplayer: false);
    }

    /// <summary>Settles that the run is lost, ahead of the fail routine. False when it was already over.</summary>
    public bool Doom() => Decide(Outcome.Lost);

    public void LevelFail(bool changeTimeScale, bool isMultiplayer) => StartRoutine(LevelFailed(changeTimeScale, isMultiplayer));

    public IEnumerable<Wait> LevelFailed(bool changeTimeScale, bool isMultiplayer)
    {
        // A loss settled earlier by Doom still gets its panel; a win, or a fail routine already
        // under way, ends this one.
        if (isFailing || (!Doom() && outcome == Outcome.Won))
            yield break;
        isFailing = true;
        if (changeTimeScale)
            Clock.Scale = 0.5f;
        // The scale is read after the slowdown: 0.25 with it, 0.5 at normal speed.
        yield return Wait.Seconds(Clock.Scale * 0.5f);
        ShowFailure(Standstill, isMultiplayer);
    }

    static void ShowClock() => Utilities.Show_GameTime_UpToMili(gameTime, Hud.timeIndicator);

    /// <summary>
    /// Gives true just once per run. Stopping the counter is what ends RunClock's endless loop; it
    /// is null where no clock was started, as in a stunt scene.
    /// </summary>
    bool Decide(Outcome result)
    {
        if (!IsOpen)
            return false;
        outcome = result;
        gameTimeCounter?.Stop();
        return true;
    }

    void ShowFailure(float timeScale, bool isMultiplayer)
    {
        HoldGame(timeScale);
        Hud.controlPanel.SetActive(false);
        Hud.multiplayerFailText.SetActive(isMultiplayer);
        Hud.failPanel.SetActive(true);

        // The coins of the run are the player's.
        SaveManager.Instance.Save_Data();
    }

    IEnumerable<Wait> RunClock()
    {
        // The clock is started before the car exists; a null speed compares as false, so the wait
        // goes on.
        yield return Wait.Until(() => currentPlayer?.Speed > ClockStartSpeed);
        ClockHasStarted = true;
        while (true)
        {
            yield return Wait.EndOfFrame;
            // The visible fail panel keeps TimeUp from being called again on every frame until
            // AddTimer hides it.
            if (Hud.isPaused || Hud.timerFailPanel.ActiveSelf)
                continue;
            gameTime -= Clock.Delta;
            ShowClock();
            if (gameTime <= 0)
                TimeUp();
        }
    }

    void WatchSpeed()
    {
        actualSpeed = MathF.Abs(Car.Speed);
        Hud.speedText.Show($"{actualSpeed:00}");
        if (!hasSpeedRule || !IsOpen)
            return;
        // The rule binds only once the car has been above the limit, so a start from rest costs
        // nothing.
        crossedSpeedLimitOnce |= actualSpeed > SpeedLimit;
        belowSpeedLimit = crossedSpeedLimitOnce && actualSpeed < SpeedLimit;
        timeBelowSpeedLimit = belowSpeedLimit ? timeBelowSpeedLimit + Clock.Delta : 0;
        float blink = belowSpeedLimit ? Maths.PingPong(Clock.Time * BlinkRate, 1) : 1;
        Hud.speedText.Color = new Color(1, blink, blink);
        if (timeBelowSpeedLimit < explosionTimeThreshold || exploded)
            return;
        exploded = true;
        StartRoutine(Explosion());
    }

    /// <summary>Goes off a frame later; while the game stands still it waits, and spares a car back at speed.</summary>
    IEnumerable<Wait> Explosion()
    {
        yield return Wait.Frame;
        while (belowSpeedLimit && timeBelowSpeedLimit <= explosionTimeThreshold)
        {
            if (actualSpeed >= SpeedLimit)
                yield break;
            yield return Wait.Frame;
        }
        // The run may have been won or lost during the wait.
        if (!IsOpen)
            yield break;
        explosionPrefab.Copy(Car.Transform.Position, Car.Transform.Rotation);
        VehicleExplosionView.Instance?.Explode();
        SetCameraPlayer();
        Car.Body.AddExplosionForce(BlastForce, Car.Transform.Position, BlastRadius);
        LevelFail(changeTimeScale: true, isMultiplayer: false);
    }
}
