namespace Cragloft.Game.Level.Cameras;

/// <summary>Keeps a camera out of the slope behind a car that stands or creeps on a steep descent.</summary>
static class GroundClearance
{
    const float Clearance = 1.8f;

    /// <summary>Surfaces whose normal rises less than this are walls, which the camera does not climb.</summary>
    const float LeastFlatness = 0.7f;

    /// <summary>The steepest slope that is searched, in metres of height for each metre from the car.</summary>
    const float SteepestRise = 0.75f;

    const int GroundMask = Rays.DefaultMask & ~(1 << Layers.Vehicle);

    public static Vector3 Lifted(Vector3 place, Vector3 car)
    {
        // Only ground that lies between the car and the camera's feet counts, never an arch overhead.
        var toFeet = place + Vector3.Down * Clearance - car;
        if (!Rays.Cast(car, toFeet, out var between, toFeet.Length(), GroundMask) || between.Normal.Y < LeastFlatness)
            return place;

        float rise = toFeet.Flat.Length() * SteepestRise;
        bool found = Rays.Cast(place with { Y = car.Y + rise }, Vector3.Down, out var ground, 2 * rise, GroundMask);
        return found ? place with { Y = MathF.Max(place.Y, ground.Point.Y + Clearance) } : place;
    }
}
