namespace Cragloft.Game.Level.Movers;

/// <summary>Spins for ever.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second about the object's own axes.</summary>
    public Vector3 speed;

    protected override void OnFrame() => Transform.Rotate(speed * Clock.Delta);
}
