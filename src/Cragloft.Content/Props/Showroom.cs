/*
 * Supplies a turntable, a stack of tyres, a camp and a water tower as scene objects. Each mesh is
 * built when it is first asked for, and later objects share it.
 */
using Cragloft.Content.Landscapes.Scenery;

namespace Cragloft.Content.Props;

/// <summary>The furniture of the places where cars are shown.</summary>
public static class Showroom
{
    /// <summary>
    /// The height of the painted top, where a car's wheels would rest.
    /// </summary>
    public const float TurntableHeight = 0.16f;

    static readonly Lazy<Mesh> Disc = new(BuildTurntable), Stack = new(BuildTyres);
    static readonly Lazy<Mesh> CampMesh = new(Landmarks.Camp), TowerMesh = new(Landmarks.WaterTower);

    public static SceneObject Turntable() => new SceneObject("Turntable").Showing(Disc.Value);

    public static SceneObject Tyres() => new SceneObject("Tyres").Showing(Stack.Value);

    public static SceneObject Camp() => new SceneObject("Camp").Showing(CampMesh.Value);

    public static SceneObject WaterTower() => new SceneObject("WaterTower").Showing(TowerMesh.Value);

    static Mesh BuildTurntable()
    {
        // Twelve plates over 48 sides make four sides, or 30 degrees, to a plate.
        const int Sides = 48, Plates = 12;
        Color dark = Color.Hex(0x333B49), plate = Color.Hex(0x76808F), yellow = Color.Hex(0xFFC21F);
        // The dark body ends 0.01 below the painted sectors, so it shows as grooves where no
        // sector lies, as between 1.3 and 1.36.
        var mesh = new MeshBuilder().Paint(dark).Lathe([new(3.85f, 0), new(3.7f, TurntableHeight - 0.01f)], Sides);
        for (int side = 0; side < Sides; side++)
        {
            // Multiplying first matters in whole numbers: Plates / Sides would be 0. Sides 0 to 3
            // give plate 0, sides 4 to 7 plate 1, and so on.
            var steel = plate.Shaded(side * Plates / Sides % 2 == 0 ? 1 : 0.93f);
            Sector(side, 0, 1.3f, plate.Shaded(0.85f));
            Sector(side, 1.36f, 3.1f, steel);
            Sector(side, 3.1f, 3.17f, Color.Hex(0xE4E8EE));
            if (side % 2 == 0)
                Sector(side, 3.3f, 3.62f, yellow, slant: 0.6f);
        }
        return mesh.Build("Turntable");

        // Slant shifts the outer edge alone, in sides: 0.6 is 4.5 degrees. From a radius of 0 the
        // face narrows to a triangle.
        void Sector(int side, float from, float to, Color color, float slant = 0) =>
            mesh.Paint(color)
                .Face(Point(side, from), Point(side + slant, to), Point(side + 1 + slant, to), Point(side + 1, from));

        static Vector3 Point(float side, float radius) =>
            Sculpting.Bearing(360 * side / Sides) * radius + Vector3.Up * TurntableHeight;
    }

    static Mesh BuildTyres()
    {
        var mesh = new MeshBuilder().Paint(Color.Hex(0x2B2E35));
        // The step of 0.32 is the height of a tyre's outline, so they touch; the middle one sits
        // 0.06 off line.
        for (int i = 0; i < 3; i++)
            mesh.Placed(new(0.06f * (i % 2), i * 0.32f, 0), default,
                tyre => tyre.Lathe([new(0.4f, 0), new(0.52f, 0.07f), new(0.52f, 0.25f), new(0.4f, 0.32f), new(0.25f, 0.26f)],
                    12));
        return mesh.Build("Tyres");
    }
}
