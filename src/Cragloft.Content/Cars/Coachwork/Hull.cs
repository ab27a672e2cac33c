namespace Cragloft.Content.Cars.Coachwork;

/// <summary>
/// A cut across the hull. The crown lifts the middle of the deck above its edges; below zero it sinks a load bed.
/// </summary>
readonly record struct Section(float Z, float HalfWidth, float Sill, float Deck, float Crown = 0);

/// <summary>The body below the windows: a skin over sections from tail to nose, with the wheel arches cut out.</summary>
sealed class Hull(ChassisSize size, params Section[] sections)
{
    const float ArchRoom = 0.15f, DeckRim = 0.07f, DecalLift = 0.006f;

    /// <summary>The height of the bevel between side and deck.</summary>
    public float Shoulder { get; init; } = 0.09f;

    /// <summary>How far the side draws in for each metre below the shoulder.</summary>
    public float Tuck { get; init; } = 0.07f;

    /// <summary>The half outline of an arch from foot to top, as shares of its radius.</summary>
    public Vector2[] Arch { get; init; } = [new(0.84f, 0.62f), new(0.46f, 1)];

    public float FlareWidth { get; init; } = 0.15f;
    public float FlareHeight { get; init; } = 0.08f;
    public Finish Flares { get; init; } = Finish.Plastic;

    float[] Axles => [-size.Wheelbase / 2, size.Wheelbase / 2];
    float ArchRadius => size.WheelRadius + ArchRoom;

    public void Build(MeshBuilder mesh)
    {
        var arches = Axles.Select(ArchOutline).ToArray();
        var stations = sections.Select(section => section.Z).Concat(arches.SelectMany(arch => arch.Select(point => point.Z)));
        Vector3[][] rings = [.. stations.Distinct().Order().Select(z => Ring(At(z), Underside(z, arches)))];
        mesh.In(Finish.Paint).Loft(rings);

        mesh.In(Finish.Black);
        for (int i = 1; i < rings.Length; i++)
            mesh.Panel(Vector3.Down, [.. new[] { rings[i - 1][0], rings[i][0], rings[i][^1], rings[i - 1][^1] }.Select(Lowered)]);
        foreach (var arch in arches)
            mesh.In(Flares)
                .BothSides(side => side.Skin([.. arch.Select(point => FlareRing(point, (arch[0].Z + arch[^1].Z) / 2))]));

        static Vector3 Lowered(Vector3 point) => point + Vector3.Down * DecalLift;
    }

    /// <summary>A point just proud of the right side.</summary>
    public Vector3 Side(float z, float y) => new(SideX(At(z), y) + DecalLift, y, z);

    /// <summary>A point just proud of the middle of the deck.</summary>
    public Vector3 Deck(float z, float x) => new(x, At(z).Deck + At(z).Crown + DecalLift, z);

    /// <summary>A flat shape on the right side, from (z, y) corners.</summary>
    public void Decal(MeshBuilder mesh, params Vector2[] corners) =>
        mesh.Panel(Vector3.Right, Array.ConvertAll(corners, corner => Side(corner.X, corner.Y)));

    /// <summary>A stripe along the deck, between two distances from the middle.</summary>
    public void Stripe(MeshBuilder mesh, float fromZ, float toZ, float inner, float outer)
    {
        float[] stops = [fromZ, .. sections.Select(section => section.Z).Where(z => z > fromZ && z < toZ), toZ];
        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
            mesh.Panel(Vector3.Up, Deck(from, inner), Deck(from, outer), Deck(to, outer), Deck(to, inner));
    }

    /// <summary>The seams and the handle of a door on the right side.</summary>
    public void Door(MeshBuilder mesh, float rear, float front, float foot)
    {
        const float Gap = 0.011f;
        float top = MathF.Min(At(rear).Deck, At(front).Deck) - Shoulder;
        mesh.In(Finish.Seam);
        foreach (float z in new[] { rear, front })
            Decal(mesh, new(z - Gap, foot), new(z + Gap, foot), new(z + Gap, top), new(z - Gap, top));
        Decal(mesh, new(rear, foot - Gap), new(front, foot - Gap), new(front, foot + Gap), new(rear, foot + Gap));
        mesh.In(Finish.Plastic).Box(Side(rear + 0.17f, top - 0.08f), new(0.05f, 0.045f, 0.17f));
    }

    Section At(float z)
    {
        int next = Math.Max(1, Array.FindIndex(sections, section => section.Z >= MathF.Min(z, sections[^1].Z)));
        var (a, b) = (sections[next - 1], sections[next]);
        float t = Maths.InverseLerp(a.Z, b.Z, z);
        return new(z, Maths.Lerp(a.HalfWidth, b.HalfWidth, t), Maths.Lerp(a.Sill, b.Sill, t), Maths.Lerp(a.Deck, b.Deck, t),
            Maths.Lerp(a.Crown, b.Crown, t));
    }

    float SideX(Section section, float y) => section.HalfWidth - Tuck * (section.Deck - Shoulder - y);

    Vector3[] Ring(Section section, float underside)
    {
        float edge = section.HalfWidth - Shoulder * 0.8f, rim = edge - DeckRim;
        Vector3[] right =
        [
            new(SideX(section, underside), underside, section.Z),
            new(section.HalfWidth, MathF.Max(underside, section.Deck - Shoulder), section.Z),
            new(edge, section.Deck, section.Z),
            new(rim, section.Deck, section.Z),
            new(section.Crown < 0 ? rim - 0.02f : rim - 0.16f, section.Deck + section.Crown, section.Z),
        ];
        return [.. right, .. Enumerable.Reverse(right).Select(point => point with { X = -point.X })];
    }

    Vector3[] ArchOutline(float axle)
    {
        return [Foot(-1), .. Arch.Select(share => Point(share, -1)), .. Enumerable.Reverse(Arch)
            .Select(share => Point(share, 1)), Foot(1)];

        Vector3 Foot(int way) => Side(axle + way * ArchRadius, At(axle + way * ArchRadius).Sill);
        Vector3 Point(Vector2 share, int way) => Side(axle + way * share.X * ArchRadius, size.WheelRadius + share.Y * ArchRadius);
    }

    float Underside(float z, Vector3[][] arches)
    {
        foreach (var (from, to) in arches.SelectMany(arch => arch.Zip(arch.Skip(1))))
        {
            if (z >= from.Z && z <= to.Z)
                return Maths.Lerp(from.Y, to.Y, Maths.InverseLerp(from.Z, to.Z, z));
        }
        return At(z).Sill;
    }

    Vector3[] FlareRing(Vector3 point, float axle)
    {
        var away = new Vector3(0, point.Y - size.WheelRadius, point.Z - axle).Normalized;
        Vector3 root = point - away * 0.012f - Vector3.Right * 0.05f, lip = point - away * 0.012f + Vector3.Right * FlareWidth;
        return [root, lip, lip + away * FlareHeight * 0.6f, root + away * FlareHeight * 1.5f];
    }
}
