namespace Cragloft.Game.Level.Movers;

/// <summary>A pedestrian who falls over when the player's car hits them, and later stands where they began.</summary>
public sealed class Civilian : Component
{
    public const string DieTrigger = "Die", IdleTrigger = "Idle";
    const float SecondsDown = 20;

    Animator anim = null!;
    Vector3 originalPosition;
    string? lastTrigger;

    public void RespawnCivilian()
    {
        if (IsDestroyed)
            return;
        Transform.Position = originalPosition;
        anim.SetTrigger(lastTrigger = IdleTrigger);
    }

    protected override void OnCreate() => anim = Require<Animator>();

    protected override void OnStart() => originalPosition = Transform.Position;

    // An animator starts over when its level is shown again after a pause.
    protected override void OnEnable()
    {
        if (lastTrigger is not null)
            anim.SetTrigger(lastTrigger);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(GameConfig.PlayerTag))
            return;
        anim.SetTrigger(lastTrigger = DieTrigger);
        Get<BotControl>()?.Enabled = false;

        // Detached, so that it outlasts a pause, which deactivates the level.
        Routine.After(Wait.Seconds(SecondsDown), RespawnCivilian);
    }
}
