using Cragloft.Content.Landscapes.Scenery;
using Cragloft.Game.Level.Format;

namespace Cragloft.Content.Landscapes;

/// <summary>The environment pieces that level files name and the level editor places.</summary>
public static class SceneryTemplates
{
    public const string Folder = "Scenery/";

    const float TrunkRadius = 0.45f, TrunkHeight = 6, GroundRadius = 300, ValleyRadius = 240;
    const int ValleyWalls = 14;

    static readonly Color Leaf = Color.Hex(0x6FB843), Needle = Color.Hex(0x2C7F4C);

    static readonly Template[] Stone =
    [
        Solid("Boulder", landscape => landscape.Flora.Boulders[0]),
        Solid("Crag", landscape => Rocks.Crag(landscape.Palette, 1).Capped(landscape.Palette.Ground, 0.6f)),
        Solid("RockSpire", landscape => Rocks.Spire(landscape.Palette, 1)),
        Solid("RockButte", landscape => Rocks.Butte(landscape.Palette, 1).Capped(landscape.Palette.Ground, 0.8f)),
        Solid("RockArch", landscape => Rocks.Arch(landscape.Palette, 1).Capped(landscape.Palette.Ground, 0.85f)),
    ];

    static readonly PerLandscape<Mesh> Floor = new(landscape => new MeshBuilder().Paint(landscape.Palette.Ground)
        .Face(Solids.Ring(GroundRadius, 0, 24)).Build("Ground"));

    /// <summary>A level floor to design on. The game removes it when it builds the level.</summary>
    public static Template Ground { get; } =
        new("GroundNew", () => new SceneObject().Dressed(Floor).With(new MeshCollider(Floor[Landscape.Current])));

    /// <summary>A stretch of valley wall. Its foothill is left out when the level is played.</summary>
    public static Template ValleyWall { get; } = new("ValleySeparate", () => new SceneObject()
        .Holding(Part("Bluff", "RockButte").At(-32, 0, 0).Scaled(3.4f), Part("Peak", "Crag").At(30, 0, 6).Scaled(4.2f))
        .Holding(Part("Foothill", "Crag").At(0, 0, -34).Scaled(1.6f).As(out var foothill))
        .With(new SeperatedEnviroments { currentEnvironmentParts = [foothill] }));

    /// <summary>A ring of valley walls around the origin.</summary>
    public static Template ValleySet { get; } = new("ValleySet", () => new SceneObject().Holding(Enumerable.Range(0, ValleyWalls)
        .Select(wall => 360f * wall / ValleyWalls)
        .Select(bearing => ValleyWall.Build().At(Sculpting.Bearing(bearing) * ValleyRadius).Turned(0, bearing, 0))));

    /// <summary>What an author can place.</summary>
    public static IReadOnlyList<Template> Placeable { get; } =
    [
        Tree("Conifer", () => Trees.Conifer(Needle, 1)),
        Tree("SnowyConifer", () => Trees.Conifer(Needle, 2, Color.White)),
        Tree("Broadleaf", () => Trees.Broadleaf(Leaf, 1)),
        Tree("Maple", () => Trees.Broadleaf(Color.Hex(0xDE4429), 2)),
        Tree("Birch", () => Trees.Birch(Color.Hex(0xFAC535), 1)),
        Tree("Palm", () => Trees.Palm(Leaf, 1)),
        Tree("DeadTree", () => Trees.Dead(1)),
        Tree("Saguaro", () => Plants.Saguaro(2, 1)),
        Soft("PricklyPear", _ => Plants.PricklyPear(1)),
        Soft("Bush", landscape => landscape.Flora.Bushes[0]),
        Soft("GrassTuft", landscape => landscape.Flora.Tufts[0]),
        Soft("Flowers", _ => Plants.Flowers(Leaf, Color.Hex(0xFFD93B), 1)),
        .. Stone,
        Solid("Cabin", _ => Landmarks.Cabin(Color.Hex(0xC4452F))),
        Solid("Windmill", _ => Landmarks.Windmill()),
        Solid("WaterTower", _ => Landmarks.WaterTower()),
        Solid("Camp", _ => Landmarks.Camp()),
        Solid("Balloon", _ => Landmarks.Balloons[0]),
        ValleyWall,
        Ground,
    ];

    /// <summary>
    /// What a level file can name. A saved valley set lists its walls one by one, so here it is an empty group.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } = [.. Placeable, new(ValleySet.Name, () => new SceneObject())];

    public static Template Named(string name) => All.First(template => template.Name == name);

    /// <summary>Whether a piece is a rock so large that a preview must shrink it.</summary>
    public static bool IsRock(string name) => name == ValleyWall.Name || Stone.Skip(1).Any(rock => rock.Name == name);

    /// <summary>A part must not bear a template's name, or a saved level would place it a second time.</summary>
    static SceneObject Part(string name, string template) => Named(template).Build().Named(name);

    static Template Tree(string name, Func<Mesh> grow) =>
        Piece(name, _ => grow(), _ => new CapsuleCollider(TrunkRadius, TrunkHeight, Vector3.Up * TrunkHeight / 2));

    static Template Solid(string name, Func<Landscape, Mesh> make) => Piece(name, make, mesh => new MeshCollider(mesh));

    /// <summary>Cars drive through it.</summary>
    static Template Soft(string name, Func<Landscape, Mesh> make) => Piece(name, make);

    static Template Piece(string name, Func<Landscape, Mesh> make, Func<Mesh, Collider>? collider = null)
    {
        var look = new PerLandscape<Mesh>(make);
        return new Template(name, () =>
            new SceneObject().Dressed(look).With(collider is null ? [] : [collider(look[Landscape.Current])]));
    }
}
