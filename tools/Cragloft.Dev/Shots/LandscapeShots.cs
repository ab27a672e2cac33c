/*
 * Shows the scenery models laid out in rows, one view at each quality level, and a drive through
 * every landscape. Start prepares a drive for Qualities and Tour: it sets up the world, builds the
 * road and car, and then aims a chase camera at that car. Tour changes the quality at each stop
 * and ends with a view from the air.
 */
using Cragloft.Content.Landscapes;
using Cragloft.Content.Scenes;
using Cragloft.Dev.Levels;
using Cragloft.Dev.Scripting;
using Cragloft.Game.Level.Cameras;
using Cragloft.Game.Level.Effects;

namespace Cragloft.Dev.Shots;

/// <summary>The scenery kit, and each landscape from behind the wheel and from the air.</summary>
sealed class LandscapeShots : IShotSet
{
    /// <summary>How far along the road each picture is taken.</summary>
    static readonly (int Percent, int Quality)[] Stops =
        [(5, Quality.High), (25, Quality.Low), (45, Quality.Medium), (65, Quality.High), (85, Quality.High)];

    public IEnumerable<Shot> Shots =>
    [
        new("scenery-kit", Kit),
        new("quality-levels", Qualities),
        .. Landscape.All.Select(landscape =>
        new Shot($"landscape-{landscape.Name.ToLowerInvariant()}", run => Tour(run, landscape))),
    ];

    static void Kit(ScriptedRun run)
    {
        World.Daylight(Landscape.Alpine);
        SceneryTemplates.Ground.Build();
        new SceneObject("Camera").At(0, 13, -36).Turned(8, 0, 0).With(new Camera());
        Row(-14, 3, "PricklyPear", "Bush", "GrassTuft", "Flowers", "Boulder");
        Row(-4, 7.5f, "Conifer", "SnowyConifer", "Broadleaf", "Maple", "Birch", "Palm", "DeadTree", "Saguaro");
        Row(22, 20, "Cabin", "Windmill", "Camp", "WaterTower", "Balloon");
        Row(75, 42, "Crag", "RockSpire", "RockArch", "RockButte");
        SceneryTemplates.ValleySet.Build();
        run.Step();

        // Centres the row on X = 0: five names with a spacing of 3 stand at -6, -3, 0, 3 and 6.
        static void Row(float z, float spacing, params string[] names)
        {
            for (int i = 0; i < names.Length; i++)
                SceneryTemplates.Named(names[i]).Build().At((i - (names.Length - 1) / 2f) * spacing, 0, z).Turned(0, 160, 0);
        }
    }

    /// <summary>One view at each quality.</summary>
    static void Qualities(ScriptedRun run)
    {
        var (drive, _) = Start(run, level: 1);
        // A fixed distance along the road, not a percentage as in Tour.
        drive.Until(() => drive.Driver.Progress >= 45);
        for (int quality = Quality.Low; quality <= Quality.High; quality++)
        {
            Quality.Level = quality;
            // Applies the shadow setting again after the quality changes; without a ShadowCast in
            // the scene it is skipped.
            ShadowCast.instance?.SetShadow();
            run.Picture($"{quality}");
        }
    }

    static (LevelDrive Drive, VehicleCameraController Camera) Start(ScriptedRun run, int level)
    {
        World.Of(Landscape.OfLevel(level));
        var drive = new LevelDrive(run, LevelDrive.Kit.Build(LevelDrive.Shipped(level)));
        var camera = LevelCamera.Build().Require<VehicleCameraController>();
        camera.target = drive.Car.Transform;
        return (drive, camera);
    }

    static void Tour(ScriptedRun run, Landscape landscape)
    {
        // The first landscape gets level 1, and each one after it a level LevelsEach + 3 higher,
        // so the tours don't all start at the same place within their landscape's levels.
        int level = 1 + Landscape.All.ToList().IndexOf(landscape) * (Landscape.LevelsEach + 3);
        var (drive, camera) = Start(run, level);
        foreach (var (percent, quality) in Stops)
        {
            Quality.Level = quality;
            ShadowCast.instance?.SetShadow();
            // On a road 200 long, the stop at 25 percent is reached at 50. The stops must be in
            // rising order, since the drive only goes forward and a lower one would be met at
            // once.
            drive.Until(() => drive.Driver.Progress >= drive.Driver.Length * percent / 100);
            run.Picture($"{percent:00}-quality-{quality}");
        }

        // The controller has to be off, or it would pull the camera back to the car during the
        // step below.
        camera.Enabled = false;
        camera.Transform.Position = new Vector3(210, 150, -210);
        camera.Transform.LookAt(Vector3.Up * 30);
        run.Step();
        run.Picture("air");
    }
}
