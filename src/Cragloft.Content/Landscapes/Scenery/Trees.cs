/*
 * Builds tree meshes from a seed and leaf colours, in detail for near views and roughly for far
 * ones. A near tree grows a trunk from the shared Root, adds boughs or foliage in the colour last
 * given to Paint, and is darkened towards its foot by Grounded. All its random values come in
 * sequence from one Random, so a draw added early on reshapes the rest of the tree. The far
 * versions have no trunk and end in Simplified, which merges corners that coincide.
 */
using static Cragloft.Content.Landscapes.Scenery.Sculpting;

namespace Cragloft.Content.Landscapes.Scenery;

/// <summary>Trees of 7 to 12 metres. Their trunks go on below the origin, so that they can stand on a slope.</summary>
public static class Trees
{
    static readonly Color Bark = Color.Hex(0x8A5E3E), BirchBark = Color.Hex(0xF2EDE0), Driftwood = Color.Hex(0x8F7A66);
    /// <summary>
    /// Every near trunk starts here. Birch also measures its bark marks from this point, so moving
    /// it shifts them.
    /// </summary>
    static readonly Vector3 Root = new(0, -1.5f, 0);

    /// <summary>Tiers of drooping boughs. With snow, each tier is white but for its fringe.</summary>
    public static Mesh Conifer(Color needles, int seed, Color? snow = null)
    {
        const int Tiers = 4, Corners = 10;
        var random = new Random(seed);
        float height = random.Range(9.5f, 12), spread = random.Range(2.5f, 3.1f);
        var mesh = new MeshBuilder().Paint(Bark).Stem([Root, new(0, 3.5f, 0)], 0.42f, 0.22f);
        for (int tier = 0; tier < Tiers; tier++)
        {
            // For a height of 10 the tiers start at 1.7, 3.6, 5.5 and 7.4. Each lower tip is 4
            // above its foot and so reaches into the tier above, while the last tip stops at the
            // full height instead of 11.4.
            float foot = height * (0.17f + 0.19f * tier), turn = random.Range(0, 360), radius = spread * (1 - 0.21f * tier);
            var tip = new Vector3(0, tier == Tiers - 1 ? height : foot + height * 0.4f, 0);
            // Even corners are long and hang low, odd ones are short and raised, which gives a
            // star of five points. Corners must stay even, or two long ones would meet where the
            // ring closes.
            Vector3[] fringe = [.. Enumerable.Range(0, Corners).Select(i => Bearing(turn + 360f * i / Corners)
                * radius * (i % 2 == 0
                    ? random.Range(0.95f, 1.15f) : 0.72f) + Vector3.Up * (foot + (i % 2 == 0 ? -0.25f : 0.2f)))];
            mesh.Paint(needles.Shaded(random.Range(0.94f, 1.06f))).Fan(fringe, tip);
            // Reversing makes the face look down. It also puts corner 9 first, so the filter keeps
            // the odd, inner corners, which share one radius and height and form a flat pentagon.
            mesh.Paint(needles.Shaded(0.7f)).Face([.. Enumerable.Reverse(fringe).Where((_, i) => i % 2 == 0)]);
            // The snow is the same cone, drawn in by 17 percent to leave a rim of needles and
            // lifted by 0.14 to clear them. It draws no random values, so a seed gives the same
            // tree with or without it.
            if (snow is { } white)
                mesh.Paint(white).Fan([.. fringe.Select(corner => Vector3.Lerp(corner, tip, 0.17f) + Vector3.Up * 0.14f)],
                    tip + Vector3.Up * 0.14f);
        }
        // The wash tints the snow as well, so a snowy tree gets a lighter foot to keep its white
        // from turning grey.
        return mesh.Build("Conifer").Grounded(snow is null ? 0.72f : 0.9f, 1.2f);
    }

    public static Mesh Broadleaf(Color leaves, int seed)
    {
        var random = new Random(seed);
        var fork = Vector3.Up * random.Range(2.1f, 2.7f);
        var mesh = new MeshBuilder().Paint(Bark).Stem([Root, new(0, 6.5f, 0)], 0.58f, 0.2f);
        mesh.Paint(leaves).Lump(new(0, 6.5f, 0), new(2.9f, 2.5f, 2.9f), random);
        for (int bough = 0; bough < 3; bough++)
        {
            // Boughs are 120 degrees apart, give or take 25, so their leaves spread around the
            // trunk with at least 70 degrees between them.
            var end = Bearing(120 * bough + random.Range(-25, 25)) * random.Range(1.8f, 2.3f)
                + Vector3.Up * random.Range(4.2f, 5.3f);
            mesh.Paint(Bark).Stem([fork, end], 0.22f, 0.1f, 3);
            // The clump is centred on the end of the bough and so hides its open end.
            mesh.Paint(leaves.Shaded(random.Range(0.9f, 1.08f)))
                .Lump(end, new Vector3(2, 1.6f, 2) * random.Range(0.9f, 1.15f), random);
        }
        return mesh.Build("Broadleaf").Grounded(0.7f, 1.14f);
    }

    public static Mesh Birch(Color leaves, int seed)
    {
        var random = new Random(seed);
        var crown = new Vector3(random.Range(-0.5f, 0.5f), 7.6f, 0);
        var mesh = new MeshBuilder().Paint(BirchBark).Stem([Root, crown], 0.26f, 0.1f).Paint(Color.Hex(0x4A423C));
        // Marks sit at shares of the way from Root to crown, here about 1 and 2.3 above the
        // origin. Their radius must exceed the trunk's, which is about 0.215 and 0.19 there, or
        // they would vanish inside it.
        foreach (float along in (float[])[0.28f, 0.42f])
            mesh.Stem([Vector3.Lerp(Root, crown, along), Vector3.Lerp(Root, crown, along + 0.02f)], 0.235f, 0.23f);
        mesh.Paint(leaves).Lump(crown, new(1.6f, 2.7f, 1.6f), random).Paint(leaves.Shaded(0.93f));
        mesh.Lump(new(0.9f, 5.4f, 0.3f), new(1.4f, 1.7f, 1.4f), random)
            .Lump(new(-0.8f, 4.9f, -0.4f), new(1.2f, 1.4f, 1.2f), random);
        return mesh.Build("Birch").Grounded(0.78f);
    }

    public static Mesh Palm(Color fronds, int seed)
    {
        const int Fronds = 7;
        var random = new Random(seed);
        var crown = new Vector3(random.Range(1, 2.2f), random.Range(7.5f, 9.5f), 0);
        var mesh = new MeshBuilder().Paint(Color.Hex(0xA07A4E));
        // The trunk gains height faster than it leans, which bends it: a crown at (2, 8) gives
        // points at (0.3, 2.8) and (1, 5.6).
        mesh.Stem([Root, crown * new Vector3(0.15f, 0.35f, 0), crown * new Vector3(0.5f, 0.7f, 0), crown], 0.4f, 0.2f);
        for (int i = 0; i < Fronds; i++)
        {
            float bearing = 360f * i / Fronds + random.Range(-12, 12), lift = random.Range(0.4f, 1.5f);
            var (outward, side) = (Bearing(bearing), Bearing(bearing + 90) * 0.75f);
            // A frond rises to its middle and then droops. A lift of 0.4 puts the tip 1.6 below
            // the crown, and one of 1.5 leaves it about level.
            var (middle, tip) =
                (crown + outward * 2.1f + Vector3.Up * lift, crown + outward * 4.3f + Vector3.Up * (lift * 1.5f - 2.2f));
            mesh.Paint(fronds.Shaded(random.Range(0.85f, 1.1f)));
            // The two triangles share the wide edge at the middle, where the frond folds.
            mesh.Sheet(crown, middle - side, middle + side).Sheet(middle - side, tip, middle + side);
        }
        return mesh.Build("Palm").Grounded(0.8f, 1.05f);
    }

    public static Mesh Dead(int seed)
    {
        var random = new Random(seed);
        var mesh = new MeshBuilder().Paint(Driftwood)
            .Stem([Root, new(0.2f, 2, 0), new(-0.2f, 4.2f, 0.2f), new(0.3f, 6.8f, 0)], 0.45f, 0.04f);
        for (int bough = 0; bough < 4; bough++)
        {
            // Steps of 140 degrees put boughs that follow each other on different sides. Higher
            // ones are shorter, from 1.7 down to 1.1.
            var (start, outward) =
                (Vector3.Up * (1.8f + 0.8f * bough), Bearing(140 * bough + random.Range(0, 50)) * (1.7f - 0.2f * bough));
            mesh.Stem([start, start + outward + Vector3.Up * 0.8f, start + outward * 1.3f + Vector3.Up * 2.3f], 0.19f, 0.02f, 3);
        }
        return mesh.Build("DeadTree").Grounded(0.8f);
    }

    /// <summary>A conifer as it looks from afar.</summary>
    public static Mesh FarConifer(Color needles, Color? tip = null) => new MeshBuilder().Paint(needles)
        .Fan(Solids.Ring(3.2f, 0, 4), new(0, 8, 0)).Fan(Solids.Ring(2.3f, 4.4f, 3), new(0, 11, 0)).Build("FarConifer")
        .Grounded(0.72f, 1.2f).Washed((point, _, color) => point.Y > 7 ? tip ?? color : color).Simplified();

    /// <summary>A broadleaf tree as it looks from afar.</summary>
    public static Mesh FarBroadleaf(Color leaves, int seed) => new MeshBuilder().Paint(leaves)
        .Lump(new(0, 2.6f, 0), new(3.7f, 5, 3.7f), new Random(seed), underside: false).Build("FarBroadleaf")
        .Grounded(0.66f, 1.14f)
        .Simplified();
}
