/*
 * Makes the coin, checkpoint, column, fence and arrow, and the trigger box of a gate. Meshes are
 * kept in static fields, or in the closure of a fence's recipe, and shared, while each call that
 * builds a prop makes new objects around them. Checkpoint hands its parts to the fittings itself;
 * for the coin, column and fences, RoadKit adds the fittings around the recipe.
 */
using Cragloft.Content.Landscapes;
using Cragloft.Content.Landscapes.Scenery;
using Cragloft.Content.Roads.Looks;
using Cragloft.Content.Roads.Shapes;

namespace Cragloft.Content.Roads;

/// <summary>The small pieces of the road kit.</summary>
public static class RoadProps
{
    /// <summary>How far the posts of an unscaled checkpoint stand from the middle of the road.</summary>
    public const float CheckpointReach = RoadShape.Wide / 2 + 1.2f;

    const float CoinReach = 1.3f, CoinDistance = 170, TorchHeight = 6.6f, ColumnLength = 10;

    /// <summary>
    /// The flames start at 6.6, just inside the dark basket on the post, which CheckpointGate
    /// builds from 6.1 to 6.7. Both use CheckpointReach and TorchHeight, so they move together.
    /// </summary>
    static readonly Vector3 TorchTop = new(CheckpointReach, TorchHeight, 0);
    static readonly Material Gold = new("Gold") { Gloss = 0.6f, Emission = Color.Hex(0x6E4A05) };

    static readonly PerLandscape<Mesh> CheckpointGate = new(landscape => new MeshBuilder().BothSides(side =>
    {
        var foot = Vector3.Right * CheckpointReach;
        side.Paint(landscape.Palette.Strata[0]).Box(foot + Vector3.Down * 1.5f, new Vector3(1.3f, 5, 1.3f), new Vector2(0.7f));
        side.Paint(landscape.Palette.Wood).Cylinder(foot, foot + Vector3.Up * TorchHeight, 0.26f, 6);
        side.Paint(Signs.Ink)
            .Cylinder(foot + Vector3.Up * (TorchHeight - 0.5f), foot + Vector3.Up * (TorchHeight + 0.1f), 0.3f, 7, 0.75f);
        side.AddFlag(foot + new Vector3(0.3f, 1, -0.3f), 1, Signs.Blue);
    }).AddBunting(new(-CheckpointReach, 6.1f, 0), new(CheckpointReach, 6.1f, 0), Signs.Blue, Signs.White).Build("Checkpoint"));

    /// <summary>It lies along z: the editor stands it up, and stretches it downward with a negative scale.</summary>
    static readonly PerLandscape<Mesh> Pier = new(landscape =>
        new MeshBuilder().Placed(default, new Vector3(-90, 0, 0), upright =>
        upright.AddPillar(landscape.Palette, default, 3, ColumnLength, new Random(1), rock: 0)).Build("Column"));

    /// <summary>A gold coin with a star on both faces, standing upright.</summary>
    public static Mesh CoinDisc => field ??= Disc();

    /// <summary>
    /// Made without RoadKit.Placeable, so no fittings are called on it.
    /// </summary>
    internal static Template Arrow { get; } = new("Arrow", () => new SceneObject().Showing(ArrowMesh, Surfaces.Glowing));

    static Mesh ArrowMesh => field ??= new MeshBuilder().Paint(Signs.Yellow)
        .Cylinder(Vector3.Back * 2, Vector3.Forward * 3, 0.6f).Cylinder(Vector3.Forward * 3, Vector3.Forward * 6, 1.6f, 8, 0)
        .Build("Arrow");

    /// <summary>
    /// Both torches are one mesh, so a single object lights them together. The yellow flame is
    /// wider at the base (0.5 against 0.45) and shorter (1.5 against 2.3), so it shows low down and
    /// the orange shows above it.
    /// </summary>
    static Mesh Flames => field ??= new MeshBuilder().BothSides(side => side.Placed(TorchTop, default, flame =>
    {
        flame.Paint(Color.Hex(0xFF7A1A)).Lathe([new(0.45f, 0), new(0.7f, 0.6f), new(0.35f, 1.4f), new(0, 2.3f)], 5);
        flame.Paint(Color.Hex(0xFFE34D)).Lathe([new(0.5f, 0), new(0.72f, 0.45f), new(0, 1.5f)], 4);
    })).Build("Flames");

    /// <summary>
    /// The disc must stay the first child, because RoadFittings.Coin spins Children[0]. The
    /// trigger's radius of 1.3 is nearly twice the disc's 0.7, so a near miss still counts.
    /// </summary>
    internal static SceneObject Coin() => new SceneObject().With(new SphereCollider(CoinReach) { IsTrigger = true })
        .Holding(new SceneObject("Disc").With(new MeshRenderer(CoinDisc, Gold) { DrawDistance = CoinDistance }));

    /// <summary>
    /// The trigger reaches 1 m past each post, and its origin is raised by DropHeight, as its pose
    /// is the one a car continues from. Both parts are in place before the fittings see them.
    /// </summary>
    internal static SceneObject Checkpoint(RoadFittings fittings)
    {
        var checkpoint = new SceneObject().Dressed(CheckpointGate).Holding(
            Gate("Trigger", 2 * CheckpointReach + 2).At(0, Terminals.DropHeight, 0).As(out var trigger),
            new SceneObject("Torch").Showing(Flames, Surfaces.Glowing).Inactive().As(out var torch));
        fittings.Checkpoint(trigger, torch);
        return checkpoint;
    }

    /// <summary>
    /// The box covers z from 0 to 10. The scale of -1 turns that into 0 to -10, and the quarter
    /// turn points it down, so the column hangs 10 m below its origin.
    /// </summary>
    internal static SceneObject Column() => new SceneObject().Turned(-90, 0, 0).Scaled(new Vector3(1, 1, -1)).Dressed(Pier)
        .With(new BoxCollider(new Vector3(5, 5, ColumnLength), Vector3.Forward * ColumnLength / 2));

    /// <summary>The recipe of a straight fence of some length.</summary>
    internal static Func<SceneObject> Fence(float metres)
    {
        // Worked out once per recipe, and used for both the look and the collider, so that they
        // cannot drift apart.
        var feet = Array.ConvertAll(new Stretch(0, metres).Every(3), along => Vector3.Forward * along);
        var look = new PerLandscape<Mesh>(landscape => new MeshBuilder().AddFence(feet, landscape.Palette.Wood).Build("Fence"));
        var solid = RoadCollision.Fences([feet]);
        return () => new SceneObject().Dressed(look).With(new MeshCollider(solid) { Material = RoadModel.Slippery });
    }

    /// <summary>A trigger across the road, too tall to be jumped.</summary>
    internal static SceneObject Gate(string name, float width) =>
        new SceneObject(name).With(new BoxCollider(new Vector3(width, 14, 1.5f), Vector3.Up * 6) { IsTrigger = true });

    static Mesh Disc()
    {
        // Ten points, 36 degrees apart, alternate between tips at 0.44 and notches at 0.2. Their
        // height of 0.06 is that of the ring they lie on, and the fan's centre at 0.17 raises the
        // star.
        Vector3[] star = [.. Enumerable.Range(0, 10)
            .Select(i => Sculpting.Bearing(36 * i + 180) * (i % 2 == 0 ? 0.44f : 0.2f) + Vector3.Up * 0.06f)];
        var mesh = new MeshBuilder();
        foreach (int face in Strips.Sides)
        {
            mesh.Placed(default, new Vector3(90, 90 + 90 * face, 0), half =>
            {
                // Left uncapped, since the ring below closes the opening at the same radius of
                // 0.52 and height of 0.06. The rim is widest at height 0, where the two halves
                // meet.
                half.Paint(Color.Hex(0xFFC61F)).Lathe([new(0.7f, 0), new(0.62f, 0.12f), new(0.52f, 0.06f)], 10, capped: false);
                half.Paint(Color.Hex(0xE8960C)).Face(Solids.Ring(0.52f, 0.06f, 10));
                half.Paint(Color.Hex(0xFFE770)).Fan(star, Vector3.Up * 0.17f);
            });
        }
        return mesh.Build("Coin");
    }
}
