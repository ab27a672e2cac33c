namespace Cragloft.Content.Cars.Coachwork;

/// <summary>The look of a wheel: a knobbly tyre on a spoked rim.</summary>
/// <param name="RimShare">The rim's radius as a share of the tyre's.</param>
sealed record WheelStyle(float Width, float RimShare, int Spokes, float SpokeWidth, Color Rim, Color Lip)
{
    const int Sides = 14;
    const float TreadDepth = 0.035f;
    static readonly Color Wall = Color.Hex(0x2B2C31), Groove = Color.Hex(0x18181B), Tread = Color.Hex(0x3D3C3F);

    /// <summary>Builds the wheel about the y axis with its face up, in the part that the builder is set to.</summary>
    public void Build(MeshBuilder mesh, float radius)
    {
        float half = Width / 2, rim = radius * RimShare, casing = radius - TreadDepth, dish = half - 0.09f;
        Vector2[] wall = [new(casing, half - 0.06f), new(casing - 0.06f, half), new(rim, half - 0.01f)];
        mesh.Paint(Wall).Lathe(wall, Sides, capped: false);
        mesh.Lathe([new(0, -half), wall[1] with { Y = -half }, wall[0] with { Y = -wall[0].Y }], Sides, capped: false);
        mesh.Paint(Groove).Lathe([wall[0] with { Y = -wall[0].Y }, wall[0]], Sides, capped: false);
        mesh.Face(Solids.Ring(rim, dish, Sides));
        mesh.Paint(Lip).Lathe([wall[2], new(rim - 0.01f, half + 0.008f), new(rim - 0.04f, half + 0.008f)], Sides, capped: false);
        mesh.Paint(Wall).Lathe([new(rim - 0.04f, half + 0.008f), new(rim - 0.06f, dish)], Sides, capped: false);

        mesh.Paint(Rim);
        for (int i = 0; i < Spokes; i++)
        {
            mesh.Placed(default, new(0, 360f * i / Spokes, 0),
                spoke => spoke.Beam(new(0, half - 0.04f, 0.03f), new(0, half - 0.055f, rim - 0.03f), SpokeWidth, 0.04f));
        }
        mesh.Cylinder(new(0, dish, 0), new(0, half - 0.01f, 0), rim * 0.42f, Sides / 2);
        mesh.Paint(Groove).Cylinder(new(0, dish, 0), new(0, half + 0.02f, 0), rim * 0.2f, Sides / 2);

        mesh.Paint(Tread);
        for (int i = 0; i < 2 * Sides; i++)
            mesh.Placed(default, new(0, 180f * i / Sides, 0), lug => Lug(lug, radius), new Vector3(1, i % 2 == 0 ? 1 : -1, 1));
    }

    /// <summary>One block of the tread, from the middle of the tyre round its shoulder.</summary>
    void Lug(MeshBuilder mesh, float radius)
    {
        float half = Width / 2, reach = radius * 0.135f;
        mesh.Skin(Cut(0.005f, radius, -0.035f, 0.05f), Cut(half - 0.04f, radius, 0, 0.07f),
            Cut(half + 0.012f, radius - 0.06f, 0, 0.06f));

        Vector3[] Cut(float y, float top, float skew, float depth) =>
            [new(skew - reach, y, top), new(skew + reach, y, top), new(skew + reach, y, top - depth),
                new(skew - reach, y, top - depth)];
    }
}
