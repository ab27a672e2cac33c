namespace Cragloft.Game.Level.Effects;

/// <summary>Lets an animation's event or a button start a particle system.</summary>
public sealed class PlayParticleAnimation : Component
{
    public Particles Particles = null!;

    public void PlayParticles() => Particles.Play();
}
