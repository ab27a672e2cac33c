namespace Cragloft.Game.Core.Util;

/// <summary>A component that plays a chain of animations, and goes on when one on or below its object has ended.</summary>
public interface IAnimationChain
{
    void NextAnimation();
}

/// <summary>Lets an animation event or a control move on the chain that its object belongs to.</summary>
public sealed class TriggerNextAnimation : Component
{
    /// <summary>Tells every chain on an object and above it.</summary>
    public static void Send(Transform from)
    {
        for (var link = from; link is not null; link = link.Parent)
        {
            foreach (var chain in link.SceneObject.Components.OfType<IAnimationChain>().ToArray())
                chain.NextAnimation();
        }
    }

    public void PlayNext() => Send(Transform);
}
