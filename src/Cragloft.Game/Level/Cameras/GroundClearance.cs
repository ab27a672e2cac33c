namespace Cragloft.Game.Level.Cameras;

/// <summary>
/// Keeps a camera out of the slope behind a car that stands or creeps on a steep descent, and out of the rock walls that a
/// bend or a spin puts between the car and the camera.
/// </summary>
static class GroundClearance
{
    const float Clearance = 1.8f;

    /// <summary>
    /// Walls are looked for from this many metres behind the car on, past a fence or a rock that the car scrapes, which the
    /// camera only looks over. The camera stands this far in front of a wall, and never nearer the car.
    /// </summary>
    const float NearestWall = 3, WallGap = 0.5f;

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

    /// <summary>Brings the camera in front of a fixed wall that stands between it and the car.</summary>
    public static Vector3 InFrontOfWalls(Vector3 place, Vector3 car)
    {
        var toPlace = place - car;
        float reach = toPlace.Length();
        if (reach <= NearestWall)
            return place;
        var direction = toPlace / reach;
        if (!Rays.Cast(car + direction * NearestWall, direction, out var wall, reach - NearestWall, GroundMask)
            || wall.Normal.Y >= LeastFlatness || wall.Collider.Body is { IsKinematic: false })
            return place;
        return car + direction * MathF.Max(NearestWall, NearestWall + wall.Distance - WallGap);
    }
}
