namespace Cragloft.Engine.Vehicles;

/// <summary>How a car likes to be filmed. Distances are in metres from its centre of mass.</summary>
public sealed class VehicleViewConfig : Component
{
    public Transform? driverView;
    public float viewDistance = 8;
    public float viewHeight = 3.4f;

    /// <summary>How quickly the camera swings in behind the car.</summary>
    public float viewDamping = 3;
}
