/*
 * Photographs the cars in a studio: each one alone from four sides, all of them in a row, and one
 * with its lights and explosion switched on. Every script creates its Studio first, then the cars,
 * and takes each picture from a camera position and a point to look at.
 */
using Cragloft.Content.Cars;
using Cragloft.Dev.Scripting;

namespace Cragloft.Dev.Shots;

/// <summary>Every car from all round, and the five side by side.</summary>
sealed class CarShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        .. Fleet.Names.Select(name => new Shot($"car-{name.ToLowerInvariant()}", run => WalkRound(run, name))),
        new("car-fleet", LineUp),
        new("car-effects", Effects),
    ];

    static void WalkRound(ScriptedRun run, string name)
    {
        var studio = new Studio(run);
        Fleet.Model(name);
        studio.Take("front", new(5, 2.4f, 6.4f), new(0, 1.1f, 0));
        studio.Take("side", new(8.2f, 1.2f, 0), new(0, 1.2f, 0));
        studio.Take("rear", new(4.4f, 2.2f, -7), new(0, 1.15f, -0.3f));
        studio.Take("chase", new(0, 3.4f, -8), new(0, 1.2f, -1));
    }

    static void LineUp(ScriptedRun run)
    {
        var studio = new Studio(run);
        // Places run from right to left, centred for five cars: 7.2, 3.6, 0, -3.6 and -7.2.
        // Another car in the fleet would need a new starting offset.
        foreach (var (place, name) in Fleet.Names.Index())
            Fleet.Model(name).Root.At(7.2f - 3.6f * place, 0, 0).Turned(0, 22, 0);
        studio.Take("front", new(0, 4, 21), new(0, 1, 0));
        studio.Take("rear", new(0, 4, -21), new(0, 1, 0));
    }

    static void Effects(ScriptedRun run)
    {
        var studio = new Studio(run);
        Quality.Level = Quality.Low;
        var car = Fleet.Drivable(Fleet.Names[0]);
        car.Controller.Throttle = 1;
        run.Pass(2.5f);
        car.BrakeLights.SetActive(true);
        Follow("braking");
        car.Controller.Throttle = 0;
        car.Controller.Brake = 1;
        car.BrakeLights.SetActive(false);
        car.Root.Require<Game.Level.Effects.HazardLightSystem>().OpenHazardLight();
        run.Pass(3);
        Follow("hazards");
        car.Explosion.SetActive(true);
        run.Pass(0.4f);
        Follow("explosion");

        // Both points are worked out from the car at the time of the call, ten units behind it and
        // three up, so the view keeps up as it rolls on.
        void Follow(string picture) =>
            studio.Take(picture, car.Root.Transform.PointToWorld(new(3, 3, -10)),
                car.Root.Transform.PointToWorld(Vector3.Up * 1.5f));
    }
}
