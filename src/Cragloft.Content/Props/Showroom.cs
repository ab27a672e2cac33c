using Cragloft.Content.Landscapes.Scenery;

namespace Cragloft.Content.Props;

/// <summary>The furniture of the places where cars are shown.</summary>
public static class Showroom
{
    public const float TurntableHeight = 0.16f;

    static readonly Lazy<Mesh> Disc = new(BuildTurntable), Shed = new(BuildWorkshop), Stack = new(BuildTyres);
    static readonly Lazy<Mesh> CampMesh = new(Landmarks.Camp), TowerMesh = new(Landmarks.WaterTower);

    public static SceneObject Turntable() => new SceneObject("Turntable").Showing(Disc.Value);

    /// <summary>An open shed whose front looks along -z.</summary>
    public static SceneObject Workshop() => new SceneObject("Workshop").Showing(Shed.Value);

    public static SceneObject Tyres() => new SceneObject("Tyres").Showing(Stack.Value);

    public static SceneObject Camp() => new SceneObject("Camp").Showing(CampMesh.Value);

    public static SceneObject WaterTower() => new SceneObject("WaterTower").Showing(TowerMesh.Value);

    static Mesh BuildTurntable()
    {
        const int Stripes = 36;
        var mesh = new MeshBuilder().Paint(Color.Hex(0x3A4352)).Lathe([new(4.15f, 0), new(3.95f, TurntableHeight - 0.02f)], Stripes)
            .Paint(Color.Hex(0x8793A5)).Lathe([new(3.5f, 0), new(3.5f, TurntableHeight)], Stripes);
        for (int stripe = 0; stripe < Stripes; stripe += 2)
            mesh.Paint(Color.Hex(0xFFC21F)).Placed(default, new(0, 360f * stripe / Stripes, 0), part => part.Box(new(0, 0.1f, 3.72f), new(0.6f, 0.1f, 0.28f)));
        return mesh.Build("Turntable");
    }

    static Mesh BuildWorkshop()
    {
        Color wood = Color.Hex(0xA9713F), roof = Color.Hex(0xD2452F), steel = Color.Hex(0x3A4352);
        var mesh = new MeshBuilder().Paint(Color.Hex(0xB9B4AA)).Box(new(0, 0.05f, 0), new(10, 0.1f, 5.6f));
        for (int plank = 0; plank < 8; plank++)
        {
            float y = 0.3f + plank * 0.45f;
            mesh.Paint(wood.Shaded(plank % 2 == 0 ? 1 : 0.88f)).Box(new(0, y, 2.4f), new(9, 0.43f, 0.15f))
                .BothSides(side => side.Box(new(4.5f, y, 0.6f), new(0.15f, 0.43f, 3.6f)));
        }
        mesh.Paint(wood.Shaded(0.7f)).Beam(new(-4.7f, 3.7f, -2.4f), new(4.7f, 3.7f, -2.4f), 0.3f, 0.35f).BothSides(side => side
            .Box(new(4.5f, 1.85f, -2.4f), new(0.3f, 3.7f, 0.3f)).Beam(new(4.5f, 2.7f, -2.4f), new(3.4f, 3.7f, -2.4f), 0.18f, 0.18f)
            .Beam(new(2.2f, 3.7f, -2.4f), new(0, 5.1f, -2.4f), 0.18f, 0.18f)
            .Face(new(0, 3.65f, 2.3f), new(0, 5.3f, 2.3f), new(4.6f, 3.65f, 2.3f))
            .Paint(roof).Beam(new(5.3f, 3.6f, 0), new(0, 5.35f, 0), 6.2f, 0.16f));
        mesh.Paint(wood.Shaded(1.2f)).Box(new(-2, 1, 1.7f), new(3.6f, 0.12f, 1)).Paint(steel).Box(new(-2, 0.5f, 1.8f), new(3.2f, 0.9f, 0.7f))
            .Paint(Color.Hex(0x2C8BEA)).Box(new(-2, 2.2f, 2.28f), new(3.2f, 1.3f, 0.06f))
            .Paint(roof).Box(new(2.6f, 0.8f, 1.7f), new(1.8f, 1.4f, 0.9f));
        for (int i = 0; i < 4; i++)
        {
            mesh.Paint(Color.Hex(0xE4E8EE)).Box(new(2.6f, 0.4f + i * 0.3f, 1.23f), new(1.4f, 0.05f, 0.05f))
                .Box(new(-3.1f + i * 0.72f, 2.2f, 2.22f), new(0.1f, 0.9f - i * 0.13f, 0.05f));
        }
        return mesh.Build("Workshop");
    }

    static Mesh BuildTyres()
    {
        var mesh = new MeshBuilder().Paint(Color.Hex(0x2B2E35));
        for (int i = 0; i < 3; i++)
            mesh.Placed(new(0.06f * (i % 2), i * 0.32f, 0), default, tyre => tyre.Lathe([new(0.4f, 0), new(0.52f, 0.07f), new(0.52f, 0.25f), new(0.4f, 0.32f), new(0.25f, 0.26f)], 12));
        return mesh.Build("Tyres");
    }
}
