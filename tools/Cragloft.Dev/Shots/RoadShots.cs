/*
 * Drives through a choice of shipped levels, looks closely at the landmarks of one of them, and
 * lays out pieces from the road kit. Tour lets a chase camera follow the car and then takes the
 * camera over for the air view; Landmarks and Kit have no car and use a bare camera. All of them
 * place a free camera through Look, which aims it, steps once and takes the picture.
 */
using Cragloft.Content.Landscapes;
using Cragloft.Content.Roads;
using Cragloft.Content.Scenes;
using Cragloft.Dev.Levels;
using Cragloft.Dev.Scripting;
using Cragloft.Game.Level.Cameras;

namespace Cragloft.Dev.Shots;

/// <summary>Shipped levels from behind the wheel and from the air, and the pieces that only the editor uses.</summary>
sealed class RoadShots : IShotSet
{
    /// <summary>
    /// The number of stretches, not of pictures: the loop counts from 0 to 7 and so takes eight.
    /// </summary>
    const int Stops = 7;

    public IEnumerable<Shot> Shots =>
    [
        .. ((int[])[1, 12, 46, 63, 90]).Select(level => new Shot($"road-level{level:000}", run => Tour(run, level))),
        new("road-kit", Kit),
        new("road-landmarks", Landmarks),
    ];

    static void Tour(ScriptedRun run, int level)
    {
        World.Of(Landscape.OfLevel(level));
        var drive = new LevelDrive(run, LevelDrive.Kit.Build(LevelDrive.Shipped(level)));
        var camera = LevelCamera.Build();
        camera.Require<VehicleCameraController>().target = drive.Car.Transform;
        run.Pass(2);
        for (int stop = 0; stop <= Stops; stop++)
        {
            // The last stop is 50 short of the end. On a road 750 long the stops come at 0, 100,
            // 200 and so on up to 700.
            drive.Until(() => drive.Driver.Progress >= (drive.Driver.Length - 50) * stop / Stops);
            run.Picture($"{stop}");
        }
        // While enabled, the controller would move the camera away from where Look puts it.
        camera.Require<VehicleCameraController>().Enabled = false;
        Look(run, camera, new Vector3(190, 210, -230), Vector3.Up * 20, "air");
    }

    static void Landmarks(ScriptedRun run)
    {
        World.Of(Landscape.Alpine);
        var road = RoadKit.Plain.Build(LevelDrive.Shipped(47)).Root;
        var camera = new SceneObject("Camera").With(new Camera());
        int taken = 0;
        // Each entry holds a piece's name, the camera's place and the point to look at, both in
        // the piece's own space, so the view turns with the road.
        foreach (var (name, from, at) in ((string, Vector3, Vector3)[])
        [
            ("StartLine", new(9, 7, 48), new(0, 7, 0)), ("FinishLine", new(-4, 4, -14), new(0, 14, -64)),
            ("Arch", new(0, 4, -12), new(0, 6, 18)), ("Gorge", new(0, 4, -6), new(4, 5, 30)),
            ("Leap", new(0, 3.4f, 2), new(0, 1, 30)), ("Leap", new(5, 9, 20), new(0, 0, 35)),
            ("Boulders", new(0, 4, 0), new(0, 0, 30)), ("Viaduct", new(52, -2, -8), new(14, -10, 32)),
        ])
        {
            // A name that isn't found is skipped without using up a number. "Leap" is listed twice
            // for two views of the same piece, and the number keeps their file names apart.
            if (road.Subtree().Find(piece => piece.Name.Contains(name)) is { Transform: var piece })
                Look(run, camera, piece.PointToWorld(from), piece.PointToWorld(at), $"{++taken}-{name.ToLowerInvariant()}");
        }
    }

    static void Kit(ScriptedRun run)
    {
        var kit = RoadKit.Plain;
        World.Daylight(Landscape.Alpine);
        SceneryTemplates.Ground.Build();
        kit.Junctions[0].Build().At(0, 12, 0);
        kit.OldJunctions[0].Build().At(-60, 12, 0);
        kit.OldCurves[1].Build().At(-60, 12, 40);
        kit.Presets[0].Build().At(45, 12, 0);
        // The negative Z scale mirrors the column as well as stretching it.
        kit.Column.Build().At(-20, 12, -15).Scaled(new Vector3(1, 1, -1.2f));
        kit.Fences[0].Build().At(5, 12, 0);
        // The torch has to be switched on by hand here, and a checkpoint without a "Torch" child
        // would stop the script.
        kit.Checkpoint.Build().At(0, 12, 36).Transform.Find("Torch")!.SceneObject.SetActive(true);
        Look(run, new SceneObject("Camera").With(new Camera()), new Vector3(10, 55, -65), new Vector3(10, 10, 25));
    }

    static void Look(ScriptedRun run, SceneObject camera, Vector3 from, Vector3 at, string label = "")
    {
        camera.At(from).Transform.LookAt(at);
        run.Step();
        run.Picture(label);
    }
}
