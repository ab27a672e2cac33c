namespace Cragloft.Content.Cars;

/// <summary>How a car drives. The lists hold a value for each upgrade level, and are those of the car catalogue.</summary>
/// <param name="SpeedLimit">Where the drive force runs out; the top speed on the level is about four fifths of it.</param>
/// <param name="WeightHeight">Of the centre of mass above the ground. The higher, the more the car leans and dives.</param>
/// <param name="Voice">Scales the engine's pitch.</param>
public sealed record Handling(int Mass, float SpeedLimit, float WeightHeight, Suspension Suspension, int Cylinders, float Voice)
{
    /// <summary>Light, soft and eager to turn.</summary>
    public static Handling Trailhound { get; } = new(1000, 27, 0.68f, new(1.25f, 0.42f, 0.25f), 4, 1)
    {
        DriveForce = [9000, 9900, 10800, 11800],
        CurveShape = [0.5f, 0.55f, 0.6f, 0.65f],
        BrakeForce = [10000, 11000, 12000, 13000],
        TireFriction = [1.25f, 1.32f, 1.39f, 1.46f],
    };

    /// <summary>Smooth and sure-footed.</summary>
    public static Handling Silvane { get; } = new(1100, 29.5f, 0.64f, new(1.3f, 0.5f, 0.45f), 6, 1)
    {
        DriveForce = [10400, 11400, 12500, 13600],
        CurveShape = [0.52f, 0.57f, 0.62f, 0.67f],
        BrakeForce = [11800, 12900, 14000, 15200],
        TireFriction = [1.35f, 1.42f, 1.49f, 1.56f],
    };

    /// <summary>Long and swaying, and hardly slowed by a hill.</summary>
    public static Handling Haulmark { get; } = new(1500, 26.5f, 0.76f,
        new(1.15f, 0.38f, 0.25f, Bump: 0.2f, Droop: 0.25f), 8, 0.85f)
    {
        DriveForce = [14000, 15400, 16800, 18200],
        CurveShape = [0.62f, 0.66f, 0.7f, 0.74f],
        BrakeForce = [14500, 16000, 17500, 19000],
        TireFriction = [1.3f, 1.37f, 1.44f, 1.51f],
    };

    /// <summary>Low, stiff and the fastest.</summary>
    public static Handling Rallyer { get; } = new(950, 35, 0.56f, new(1.5f, 0.55f, 0.55f), 4, 1.3f)
    {
        DriveForce = [11000, 12000, 13000, 14000],
        CurveShape = [0.55f, 0.6f, 0.65f, 0.7f],
        BrakeForce = [12000, 13000, 14000, 15000],
        TireFriction = [1.45f, 1.52f, 1.59f, 1.66f],
    };

    /// <summary>Heavy, with the most grip and the longest springs.</summary>
    public static Handling Bulwark { get; } = new(1700, 30.5f, 0.8f, new(1.2f, 0.52f, 0.4f, Bump: 0.22f, Droop: 0.27f), 8, 0.72f)
    {
        DriveForce = [18500, 20200, 22000, 24000],
        CurveShape = [0.6f, 0.65f, 0.7f, 0.75f],
        BrakeForce = [21000, 23000, 25000, 27000],
        TireFriction = [1.5f, 1.57f, 1.64f, 1.72f],
    };

    public required float[] DriveForce { get; init; }
    public required float[] CurveShape { get; init; }
    public required float[] BrakeForce { get; init; }
    public required float[] TireFriction { get; init; }

    /// <summary>Gives a controller the values of an upgrade level, from 0 to 3.</summary>
    public void Tune(VehicleController car, int level = 0)
    {
        car.MaxSpeedForward = SpeedLimit;
        car.MaxDriveForce = DriveForce[level];
        car.ForceCurveShape = CurveShape[level];
        car.MaxBrakeForce = BrakeForce[level];
        car.TireFriction = TireFriction[level];
    }
}
