namespace Cragloft.Game.Level.Effects;

/// <summary>Keeps a drawn axle and its two springs with the wheels as they travel. It is a sibling of the springs.</summary>
public sealed class LiveAxle : Component
{
    const float ShortestSpring = 0.1f;

    public Transform LeftHub = null!, RightHub = null!;

    /// <summary>A metre long at scale 1, and hanging down from their seat on the body.</summary>
    public Transform LeftSpring = null!, RightSpring = null!;

    protected override void OnLateFrame()
    {
        Vector3 left = Transform.Parent!.PointToLocal(LeftHub.Position), right = Transform.Parent.PointToLocal(RightHub.Position);
        Transform.LocalPosition = (left + right) / 2;
        Transform.LocalRotation = Quaternion.Between(Vector3.Right, right - left);
        Stretch(LeftSpring, left.Y);
        Stretch(RightSpring, right.Y);
    }

    static void Stretch(Transform spring, float footHeight) =>
        spring.LocalScale = new Vector3(1, MathF.Max(ShortestSpring, spring.LocalPosition.Y - footHeight), 1);
}
