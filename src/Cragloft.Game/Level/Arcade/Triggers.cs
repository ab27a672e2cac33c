using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Hud;
using Cragloft.Game.Menu.Panels;

namespace Cragloft.Game.Level.Arcade;

/// <summary>The finish line: the player wins by reaching it, unless the rival was there first.</summary>
public sealed class Finish_Point : Component
{
    public const string BorderName = "FinishLineBorderVfx";

    bool reached;

    protected override void OnTriggerEnter(Collider other)
    {
        bool byPlayer = other.HasTag(GameConfig.PlayerTag);
        if (reached || !(byPlayer || other.HasTag("AI")))
            return;
        reached = true;
        if (!byPlayer)
        {
            GameManager.Instance?.LevelFail(changeTimeScale: true, isMultiplayer: true);
            return;
        }
        Transform.Parent?.Find(BorderName)?.Get<Particles>()?.Stop();
        Require<Collider>().Enabled = false;
        GameManager.Instance?.LevelComplete();
    }
}

/// <summary>A task point of free roam. Its parent's third child is the mark that it has been taken.</summary>
public sealed class CheckPointFreeMode : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info("FreeMode_Check");
        if (!other.HasTag(GameConfig.PlayerTag) || !Require<BoxCollider>().Enabled)
            return;
        Transform.Parent!.Children[2].SceneObject.SetActive(true);
        Log.Info("FreeMode_Check_");
        Require<BoxCollider>().Enabled = false;
        MusicManager.Instance.Play_Coin_SFX();
        GameManager.Instance?.remainingPoints -= 1;
        Log.Info("FreeMode_Check__");
    }
}

/// <summary>Shows and keeps the count of free roam's tasks; the last one completes the level.</summary>
public sealed class TaskBoard : Component
{
    public const int Tasks = 4;

    protected override void OnFrame()
    {
        if (GameManager.Instance is not { } game)
            return;
        int done = Tasks - game.remainingPoints;
        Game_UI_Controller.Instance.objectiveText.Show($"{done} / {Tasks}");
        if (SaveManager.Record.number_Of_free_Mode_Task_Completed is [var best, ..] counts)
            counts[0] = Math.Max(best, done);
        if (done == Tasks)
            game.LevelComplete();
    }
}

/// <summary>Fails the run when its object hits a hazard.</summary>
public sealed class Hazmor : Component
{
    protected override void OnCollisionEnter(Collision hit)
    {
        if (hit.HasTag("Hazmor") || hit.HasTag("Fail"))
            GameManager.Instance?.LevelFail(changeTimeScale: false, isMultiplayer: false);
    }
}

/// <summary>A booster pad.</summary>
public sealed class CarAcclerator : Component
{
    const float Impulse = 1200;

    public float boosterMultiplier = 1;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Transform.Parent?.Parent?.Get<RigidBody>() is not { } body)
            return;
        body.AddRelativeForce(Vector3.Forward * Impulse * boosterMultiplier, ForceMode.Impulse);
        Get<AudioSource>()?.Play();
    }
}

/// <summary>Shows a stretch of the way from a camera of its own, with a push as it begins.</summary>
public sealed class CutScene : Component
{
    public SceneObject CutCamera = null!;
    public float forceAmount = 500;
    public Vector3 forceDirection = Vector3.Up;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag("Cut"))
            return;
        other.Get<RigidBody>()?.AddForce(forceDirection.Normalized * forceAmount, ForceMode.Impulse);
        Cut(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag("Cut"))
            Cut(false);
    }

    void Cut(bool away)
    {
        CutCamera.Require<Camera>().Enabled = away;
        GameManager.Instance?.camControl.Enabled = !away;
    }
}

/// <summary>Goes away when the player's car touches it.</summary>
public sealed class FinishPoint : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(GameConfig.PlayerTag))
            SceneObject.SetActive(false);
    }
}
