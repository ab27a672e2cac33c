namespace Cragloft.Engine.Scenes;

// Contacts come once for each pair of colliders, after the physics step. They reach every component, enabled or not,
// of the collider's object and of its body's.
public abstract partial class Component
{
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every physics step after the one that entered.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also when one of the two was switched off, but not when it was destroyed.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnCollisionEnter(Collision hit) { }

    protected internal virtual void OnCollisionExit(Collision hit) { }

    /// <summary>This object's character controller walked into something.</summary>
    protected internal virtual void OnCharacterHit(RayHit hit) { }
}
