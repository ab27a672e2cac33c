namespace Cragloft.Game.Level.Entity;

/// <summary>A view on a trigger that heeds only the player's car.</summary>
public abstract class PlayerTriggerView : View
{
    protected abstract void OnPlayerEnter(Collider player);

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(GameConfig.PlayerTag))
            OnPlayerEnter(other);
    }
}
