namespace Cragloft.Content.Roads;

/// <summary>
/// What a game, or the editor, puts on the pieces of the road kit. Each is called on a finished piece while it is being built.
/// What is called a trigger already has its collider.
/// </summary>
public class RoadFittings
{
    /// <summary>The root of every template, last of all.</summary>
    public virtual void Placeable(SceneObject root, bool isRoad) { }

    /// <summary>The root of a road piece or junction, and the box around its road in its own space.</summary>
    public virtual void Piece(SceneObject piece, Bounds road) { }

    /// <summary>A trigger whose first child is the disc. Unless this is overridden, the disc spins.</summary>
    public virtual void Coin(SceneObject coin) => coin.Transform.Children[0].SceneObject.Add<Spin>();

    /// <summary>A trigger with the pose that a car continues from, and the flames, inactive, that show it was taken.</summary>
    public virtual void Checkpoint(SceneObject trigger, SceneObject torch) { }

    /// <summary>An empty object with the pose that the car starts in.</summary>
    public virtual void StartPoint(SceneObject point) { }

    public virtual void StartGate(SceneObject trigger) { }

    /// <summary>Lies just behind the finish, so that a car meets the finish first.</summary>
    public virtual void StopGate(SceneObject trigger) { }

    /// <summary>Its parent is the finish peak, in whose space the road runs forward.</summary>
    public virtual void Finish(SceneObject trigger) { }

    /// <summary>The object whose renderer has the waterfall as its third material.</summary>
    public virtual void FinishPeak(SceneObject peak) { }

    /// <summary>
    /// The fences of a road piece, as one child of its model, or a fence placed on its own. Those of the start and finish lines
    /// always stand.
    /// </summary>
    public virtual void Fence(SceneObject fence) { }
}

/// <summary>Turns its object about the vertical. Neighbours are a little out of step, so a row of them ripples.</summary>
public sealed class Spin : Component
{
    const float DegreesPerSecond = 170, DegreesPerMetre = 5;

    protected override void OnStart() =>
        Transform.RotateInWorld(Vector3.Up, (Transform.Position.X + Transform.Position.Z) * DegreesPerMetre);

    protected override void OnFrame() => Transform.Rotate(new Vector3(0, DegreesPerSecond * Clock.Delta, 0));
}
