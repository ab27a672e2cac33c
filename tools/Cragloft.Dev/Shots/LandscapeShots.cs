using Cragloft.Content.Kits;
using Cragloft.Content.Landscapes;
using Cragloft.Dev.Scripting;

namespace Cragloft.Dev.Shots;

/// <summary>The scenery kit, and each landscape from behind the wheel and from the air.</summary>
sealed class LandscapeShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("scenery-kit", Kit),
        .. Landscape.All.Select(landscape => new Shot($"landscape-{landscape.Name.ToLowerInvariant()}", run => Tour(run, landscape))),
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

        static void Row(float z, float spacing, params string[] names)
        {
            for (int i = 0; i < names.Length; i++)
                SceneryTemplates.Named(names[i]).Build().At((i - (names.Length - 1) / 2f) * spacing, 0, z).Turned(0, 160, 0);
        }
    }

    static void Tour(ScriptedRun run, Landscape landscape)
    {
        Vector3[] line = [.. Enumerable.Range(0, 150).Select(i => new Vector3(70 * MathF.Sin(i * 0.05f) + 14 * MathF.Sin(i * 0.17f), 45 - 22 * MathF.Cos(i * 0.06f) + 4 * MathF.Sin(i * 0.2f), i * 3.2f - 240))];
        var m = new MeshBuilder();
        for (int i = 1; i < line.Length - 1; i++)
        {
            var (a, b) = (line[i], line[i + 1]);
            var (r, s) = (Vector3.Cross(Vector3.Up, a - line[i - 1]).Normalized, Vector3.Cross(Vector3.Up, b - a).Normalized);
            m.Paint(landscape.Palette.Dirt).Face(a - r * 4, b - s * 4, b + s * 4, a + r * 4);
            m.Paint(landscape.Palette.Verge).Face(a - r * 6, b - s * 6, b - s * 4, a - r * 4).Face(a + r * 4, b + s * 4, b + s * 6, a + r * 6);
            var d = Vector3.Down * 16;
            m.Paint(landscape.Palette.Strata[0]).Face(a - r * 12 + d, b - s * 12 + d, b - s * 6, a - r * 6).Face(a + r * 6, b + s * 6, b + s * 12 + d, a + r * 12 + d);
            m.AddVerge(landscape, a - r * 5, b - s * 5, i).AddVerge(landscape, a + r * 5, b + s * 5, -i - 999);
        }
        new SceneObject("Road").Showing(m.Build()).With(new RoadBed { Line = line, HalfWidth = 6 });
        World.Of(landscape);
        var camera = new SceneObject("Camera").With(new Camera()).Transform;
        run.Step();
        foreach (int i in (int[])[8, 50, 95])
        {
            camera.Position = line[i] + Vector3.Up * 4.5f;
            camera.LookAt(line[i + 3] + Vector3.Up * 2.5f);
            run.Step();
            run.Picture($"{i}");
            if (i == 8) { Quality.Level = 0; run.Step(); run.Picture("low"); Quality.Level = 2; }
        }
        camera.Position = new Vector3(230, 150, -230);
        camera.LookAt(Vector3.Up * 20);
        run.Step();
        run.Picture("air");
    }
}
