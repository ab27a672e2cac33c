/*
 * Builds rock and ice meshes in the colours of a palette, each shaped by one Random made from the
 * seed. Crag, Spire and Butte hand an outline of radii and heights to Column, which stacks the
 * rings and paints the strata. Arch sweeps its rings along a curve instead, while Boulder is a
 * single lump and Floe a low slab. The columns and the arch start well below the origin and are
 * open at the bottom, so they need ground that covers their feet.
 */
using static Cragloft.Content.Landscapes.Scenery.Sculpting;

namespace Cragloft.Content.Landscapes.Scenery;

/// <summary>Boulders, crags, spires, buttes and arches in the rock of a palette.</summary>
public static class Rocks
{
    public static Mesh Boulder(Palette palette, int seed)
    {
        var random = new Random(seed);
        return new MeshBuilder().Paint(random.Pick(palette.Strata))
            .Lump(new(0, 0.15f, 0), new(1.3f, random.Range(0.9f, 1.2f), 1.05f), random, 0.26f, underside: false)
            .Build("Boulder").Grounded(0.8f, 1.1f);
    }

    /// <summary>A slab of drifting ice, with the origin on its waterline.</summary>
    public static Mesh Floe(Palette palette, int seed)
    {
        var random = new Random(seed);
        // The ring lies at height 0, so scaling a corner moves it between 3 and 6.5 from the
        // centre but never off the waterline.
        Vector3[] rim = [.. Solids.Ring(5, 0, 6).Select(corner => corner * random.Range(0.6f, 1.3f))];
        Vector3[] top = [.. rim.Select(corner => corner * 0.92f + Vector3.Up * 0.7f)];
        // The sides are lofted without a cap because the top takes another colour. Its fan rises
        // from 0.7 at the edge to 1 in the middle.
        return new MeshBuilder().Paint(palette.Shallows).Loft([rim, top], capped: false).Paint(palette.Ground)
            .Fan(top, Vector3.Up)
            .Build("Floe");
    }

    /// <summary>A leaning tooth of rock with a smaller one at its side.</summary>
    public static Mesh Crag(Palette palette, int seed)
    {
        var random = new Random(seed);
        var mesh = new MeshBuilder();
        Column(mesh, palette, random, [new(6.5f, -12), new(5.6f, 3), new(5, 10), new(3.9f, 11), new(3.2f, 17), new(1.8f, 20)], 6,
            0.2f);
        // The side tooth draws on from the same Random, so it gets corners and a first stratum of
        // its own.
        mesh.Placed(new(4.2f, -1, 1), new(0, 30, -7),
            side => Column(side, palette, random, [new(4.5f, -11), new(3.4f, 4), new(2.2f, 9)], 5, 0.2f));
        return mesh.Build("Crag").Grounded(0.84f, 1.1f);
    }

    /// <summary>A weathered pillar under a cap stone.</summary>
    public static Mesh Spire(Palette palette, int seed) => Column(new MeshBuilder(), palette, new Random(seed),
    [
        new(6.5f, -12), new(4.2f, 2), new(2.9f, 6), new(3.3f, 9.5f), new(2.2f, 13), new(2.5f, 16), new(1.5f, 19), new(3.2f, 20),
        new(2.7f, 22.5f),
    ], 6, 0.12f).Build("Spire").Grounded(0.88f, 1.08f);

    /// <summary>A flat-topped block on a skirt of scree; scaled up, it is a mesa.</summary>
    public static Mesh Butte(Palette palette, int seed) => Column(new MeshBuilder(), palette, new Random(seed),
    [
        new(15, -12), new(12, 0), new(8.2f, 5.5f), new(7.9f, 9), new(7.7f, 10.5f), new(7.6f, 14), new(6.5f, 14.6f), new(6.3f, 18),
    ], 9, 0.05f).Build("Butte").Grounded(0.88f, 1.08f);

    /// <summary>A natural bridge along x, with an opening about 22 metres wide and 14 high.</summary>
    public static Mesh Arch(Palette palette, int seed)
    {
        const int Steps = 10, Sides = 5;
        var random = new Random(seed);
        List<Vector3[]> rings = [];
        // The extra step at either end repeats the angle of its neighbour through the clamp, but
        // sets a wider ring at -30 as a footing.
        for (int step = -1; step <= Steps + 1; step++)
        {
            float angle = 180f * Math.Clamp(step, 0, Steps) / Steps, rise = MathF.Sin(angle * Maths.DegToRad);
            bool footing = step < 0 || step > Steps;
            // At 180 degrees the sine can come out a hair below zero, and Pow of a negative number
            // to 0.8 is NaN, hence the Abs. At the crown the centre is 16.5 high and the radius
            // 4.6 - 2.2 = 2.4, which leaves about 14 beneath.
            var center =
                new Vector3(15.5f * MathF.Cos(angle * Maths.DegToRad), footing
                    ? -30 : 16.5f * MathF.Pow(MathF.Abs(rise), 0.8f), 0);
            var ring = Solids.Ring(footing ? 8 : 4.6f - 2.2f * rise, 0, Sides);
            // Turning the level ring by the same angle lays it across the path, and keeps corners
            // of equal index side by side for Band.
            rings.Add([.. ring.Select(corner => center + Quaternion.Euler(0, 0, angle) * corner + random.InsideSphere() * 0.7f)]);
        }
        var mesh = new MeshBuilder();
        for (int i = 1; i < rings.Count; i++)
            mesh.Paint(palette.Rock(rings[i][0].Y + rings[i - 1][0].Y)).Band(rings[i - 1], rings[i]);
        return mesh.Build("Arch").Grounded(0.88f, 1.08f);
    }

    /// <summary>Stacks uneven rings of (radius, height), one stratum between each two.</summary>
    static MeshBuilder Column(MeshBuilder mesh, Palette palette, Random random, Vector2[] outline, int sides, float roughness)
    {
        // The plan must be an array, drawn once, so that all levels share its corners and the
        // edges run up the rock. A corner strays at most a quarter of a sector, so neighbours
        // cannot change places.
        Vector3[] plan = [.. Enumerable.Range(0, sides)
            .Select(i => Bearing(360f * (i + random.Range(-0.25f, 0.25f)) / sides) * random.Range(0.8f, 1.2f))];
        // The roughness is multiplied by the radius too, so wide levels are dented more than
        // narrow ones. Levels must run from the lowest up, as Band takes the lower ring first.
        Vector3[][] rings = [.. outline.Select(level =>
            plan.Select(corner => (corner + random.InsideSphere() * roughness) * level.X + Vector3.Up * level.Y).ToArray())];
        // Strata follow in palette order from a random start and wrap around: with four strata and
        // a start of 2, the bands take 3, 0, 1. The palette needs at least one stratum.
        int stratum = random.Next(palette.Strata.Length);
        for (int i = 1; i < rings.Length; i++)
            mesh.Paint(palette.Strata[(stratum + i) % palette.Strata.Length]).Band(rings[i - 1], rings[i]);
        return mesh.Fan(rings[^1], Vector3.Up * (outline[^1].Y + 0.6f));
    }
}
