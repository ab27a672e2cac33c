namespace Cragloft.Game.Level.Movers;

/// <summary>Holds an animation until the player's car comes into this trigger.</summary>
public sealed class PlayerDetect : Component
{
    public Animator anim = null!;

    protected override void OnStart() => anim.Enabled = false;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.HasTag(GameConfig.PlayerTag))
            anim.Enabled = true;
    }
}
