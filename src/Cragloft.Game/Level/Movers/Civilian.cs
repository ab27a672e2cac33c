namespace Cragloft.Game.Level.Movers;

/// <summary>A pedestrian who falls over when the player's car hits them, and later stands where they began.</summary>
public sealed class Civilian : Component
{
    public const string DieTrigger = "Die", IdleTrigger = "Idle";
    const float SecondsDown = 20;

    Animator anim = null!;
    Vector3 originalPosition;

    public void RespawnCivilian()
    {
        if (IsDestroyed)
            return;
        Transform.Position = originalPosition;
        anim.SetTrigger(IdleTrigger);
    }

    protected override void OnStart()
    {
        anim = Require<Animator>();
        originalPosition = Transform.Position;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(GameConfig.PlayerTag) || anim is null)
            return;
        anim.SetTrigger(DieTrigger);
        Get<BotControl>()?.Enabled = false;

        // Detached, so that it outlasts a pause, which deactivates the level.
        Routine.After(Wait.Seconds(SecondsDown), RespawnCivilian);
    }
}
