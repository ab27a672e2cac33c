/*
 * Builds low-polygon plant meshes from a seed and colours. A method that takes a seed makes one
 * Random from it and passes that through all its steps, so adding, removing or reordering a draw
 * changes every shape after it. Faces go into a MeshBuilder in the colour last given to Paint, and
 * Build turns them into a named mesh whose colours or normals may then be washed over. Tuft and
 * Flowers share Blades for their leaves and finish with LitFromAbove.
 */
using static Cragloft.Content.Landscapes.Scenery.Sculpting;

namespace Cragloft.Content.Landscapes.Scenery;

/// <summary>Cacti, bushes, grass and flowers.</summary>
public static class Plants
{
    static readonly Color CactusGreen = Color.Hex(0x58A052);

    /// <summary>A tall cactus with raised arms.</summary>
    public static Mesh Saguaro(int arms, int seed)
    {
        var random = new Random(seed);
        float height = random.Range(6, 7.5f);
        var mesh = new MeshBuilder().Paint(CactusGreen)
            .Lathe([new(0.46f, -1.5f), new(0.56f, height - 0.5f), new(0.25f, height)], 6);
        for (int arm = 0; arm < arms; arm++)
        {
            // Arms share the circle evenly, give or take 20 degrees, and each starts 0.9 higher
            // than the last. With two arms they leave at heights 2 and 2.9, near bearings 0 and
            // 180.
            var (start, outward) = (Vector3.Up * (2 + 0.9f * arm), Bearing(360f * arm / arms + random.Range(-20, 20)));
            var top = start + outward * 1.55f + Vector3.Up * random.Range(2, 2.7f);
            mesh.Stem([start, start + outward * 1.45f + Vector3.Up * 0.25f, top], 0.36f, 0.36f, 5);
            // Stem leaves its ends open, so a small cone closes the arm. Its ring is slightly
            // wider (0.37 against 0.36) and sits 0.03 below the end, which hides the seam.
            mesh.Placed(top, default, end => end.Fan(Solids.Ring(0.37f, -0.03f, 5), Vector3.Up * 0.3f));
        }
        return mesh.Build("Saguaro").Grounded(0.75f);
    }

    /// <summary>A saguaro as it looks from afar.</summary>
    public static Mesh FarSaguaro() => new MeshBuilder().Paint(CactusGreen).Stem([Vector3.Down, Vector3.Up * 7], 0.8f, 0.6f, 3)
        .BothSides(arm => arm.Stem([new(0, 2.6f, 0), new(1.6f, 3, 0), new(1.7f, 5.4f, 0)], 0.5f, 0.45f, 3)).Build("FarSaguaro")
        .Simplified();

    /// <summary>Flat pads, the upper ones in bloom.</summary>
    public static Mesh PricklyPear(int seed)
    {
        var random = new Random(seed);
        var mesh =
            new MeshBuilder().Paint(CactusGreen)
                .Lump(new(0, 0.45f, 0), new(0.55f, 0.75f, 0.25f), random, 0.05f, underside: false);
        foreach (var pad in (Vector3[])[new(-0.5f, 1.25f, 0), new(0.55f, 1.1f, 0.1f)])
        {
            // Lump applies the radii after its random turn, so the thin side of a pad stays along
            // z whatever the seed.
            mesh.Paint(CactusGreen.Shaded(1.12f)).Lump(pad, new(0.42f, 0.55f, 0.2f), random, 0.05f);
            // The pad's top lies about 0.9 * 0.55 = 0.5 above its centre. The bloom starts at
            // 0.42, sunk into the pad, and its tip stands clear at 0.75.
            mesh.Paint(Color.Hex(0xF2508B))
                .Placed(pad, default, bloom => bloom.Fan(Solids.Ring(0.16f, 0.42f, 4), Vector3.Up * 0.75f));
        }
        return mesh.Build("PricklyPear");
    }

    public static Mesh Bush(Color leaves, int seed)
    {
        var random = new Random(seed);
        // The lumps have no underside, so their lower rings must reach the ground. Before dents
        // and tilt the first one ends at 0.5 - 0.447 * 1.25 = -0.06.
        return new MeshBuilder().Paint(leaves).Lump(new(0, 0.5f, 0), new(0.95f, 1.25f, 0.95f), random, underside: false)
            .Paint(leaves.Shaded(1.12f)).Lump(new(0.9f, 0.25f, 0.3f), new(0.7f, 0.9f, 0.7f), random, underside: false)
            .Paint(leaves.Shaded(0.94f)).Lump(new(-0.6f, 0.2f, 0.65f), new(0.65f, 0.8f, 0.65f), random, underside: false)
            .Build("Bush").Grounded(0.75f);
    }

    /// <summary>A rosette of blades: grass when small, an agave or reeds when large.</summary>
    public static Mesh Tuft(Color blades, int seed, float height = 0.6f, int count = 4) =>
        Blades(new MeshBuilder().Paint(blades), new Random(seed), height, count).Build("Tuft").Grounded(0.8f, 1.15f)
            .LitFromAbove();

    public static Mesh Flowers(Color leaves, Color petals, int seed)
    {
        var random = new Random(seed);
        var mesh = Blades(new MeshBuilder().Paint(leaves), random, 0.42f, 3).Paint(petals);
        for (int i = 0; i < 3; i++)
        {
            // Each head keeps to its own 120 degree sector and uses only the first half of it, so
            // two heads are at least 60 degrees apart.
            var head = Bearing(120 * i + random.Range(0, 60)) * 0.2f + Vector3.Up * random.Range(0.25f, 0.42f);
            mesh.Placed(head, default, bloom => bloom.Fan(Solids.Ring(0.1f, 0, 3), Vector3.Up * 0.12f));
        }
        return mesh.Build("Flowers").LitFromAbove();
    }

    static MeshBuilder Blades(MeshBuilder mesh, Random random, float height, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float bearing = 360f * i / count + random.Range(-25, 25);
            // Every length is a multiple of the height, so one routine serves short grass and tall
            // reeds alike. A blade of height 1 is 0.34 wide at a foot sunk 0.15 into the ground.
            var (outward, side) = (Bearing(bearing) * height, Bearing(bearing + 90) * height * 0.17f);
            var foot = outward * 0.1f + Vector3.Down * height * 0.15f;
            mesh.Sheet(foot - side, foot + side,
                outward * random.Range(0.3f, 0.7f) + Vector3.Up * height * random.Range(0.7f, 1.1f));
        }
        return mesh;
    }

    // Thin blades that are lit by their own normals flicker between black and bright; these match the ground they grow from.
    static Mesh LitFromAbove(this Mesh mesh) => new(mesh.Positions, mesh.Parts)
    {
        Name = mesh.Name,
        Colors = mesh.Colors,
        Normals = [.. mesh.Normals.Select(_ => Vector3.Up)],
    };
}
