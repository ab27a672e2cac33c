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
    const int Stops = 7;

    public IEnumerable<Shot> Shots =>
    [
        .. ((int[])[1, 12, 46, 63, 90]).Select(level => new Shot($"road-level{level:000}", run => Tour(run, level))),
        new("road-kit", Kit),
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
            drive.Until(() => drive.Driver.Progress >= (drive.Driver.Length - 50) * stop / Stops);
            run.Picture($"{stop}");
        }
        camera.Require<VehicleCameraController>().Enabled = false;
        Look(run, camera, new Vector3(190, 210, -230), Vector3.Up * 20, "air");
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
        kit.Column.Build().At(-20, 12, -15).Scaled(new Vector3(1, 1, -1.2f));
        kit.Fences[0].Build().At(5, 12, 0);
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
