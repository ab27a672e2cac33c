namespace Cragloft.Game.Level.Effects;

/// <summary>Throws a coin particle from the particle system on its object.</summary>
public sealed class CoinParticlesControllerView : View
{
    public void Emit() => Require<Particles>().Emit(1);
}
