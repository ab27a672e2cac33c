namespace Cragloft.Game.Level.Movers;

/// <summary>Ambles about on a character controller, drifting off course and turning away from obstacles.</summary>
public sealed class Wander2 : Component
{
    public const string ObstacleTag = "Rukawat";

    CharacterController controller = null!;
    float heading;

    /// <summary>Metres a second.</summary>
    public float speed = 5;

    /// <summary>Seconds between headings, and also how briskly it turns.</summary>
    public float directionChangeInterval = 1;

    /// <summary>Degrees to either side.</summary>
    public float maxHeadingChange = 30;

    public Vector3 forward => Transform.Forward;

    public void NewHeading() => heading = Transform.Angles.Y + Chance.Range(-maxHeadingChange, maxHeadingChange);

    protected override void OnCreate()
    {
        controller = Require<CharacterController>();
        Transform.Angles = new Vector3(0, Chance.Range(0, 360), 0);
    }

    // Started on every enable, because pausing a level deactivates it and so ends its routines.
    protected override void OnEnable() => StartRoutine(ChangeHeadings());

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnFrame()
    {
        // The short way round: blending the angles as plain numbers would spin it whenever it crosses north.
        Transform.Angles = new Vector3(0, Maths.LerpAngle(Transform.Angles.Y, heading, Clock.Delta * directionChangeInterval), 0);
        controller.SimpleMove(forward * speed);
    }

    protected override void OnCharacterHit(RayHit hit)
    {
        if (!hit.Collider.HasTag(ObstacleTag) || Vector3.Dot(forward, hit.Normal) >= 0)
            return;
        Transform.Rotation = Quaternion.Facing(Vector3.Reflect(forward, hit.Normal).Flat);
        NewHeading();
    }

    IEnumerable<Wait> ChangeHeadings()
    {
        while (true)
        {
            NewHeading();
            yield return Wait.Seconds(directionChangeInterval);
        }
    }
}
