/*
 * Builds meshes of man-made things, from cabins to balloons, out of boxes, lathed outlines and
 * flat faces. The methods chain calls on a MeshBuilder, where Paint sets the colour of the shapes
 * after it, so the order of a chain matters. Methods build a new mesh on each call, while the
 * windmill's parts and the balloon list are built once and kept. Tower and sails are separate
 * meshes that meet at WindmillHub, so the sails can turn on their own.
 */
using static Cragloft.Content.Landscapes.Scenery.Sculpting;

namespace Cragloft.Content.Landscapes.Scenery;

/// <summary>What people have built. Each faces forward and has footings deep enough for uneven ground.</summary>
public static class Landmarks
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above WindmillTower
    /// and WindmillSails, which paint with them.
    /// </summary>
    static readonly Color Timber = Color.Hex(0xA66B3C), DarkTimber = Color.Hex(0x5E3D27), Stone = Color.Hex(0x9A968E);
    static readonly Color Plaster = Color.Hex(0xF5EBD7), Lamplight = Color.Hex(0xFFD96A), Steel = Color.Hex(0x8D9AA3);

    public static IReadOnlyList<Mesh> Balloons => field ??=
    [
        Balloon(Color.Hex(0xE8432F), Plaster), Balloon(Color.Hex(0xFFC533), Color.Hex(0xF2762E)),
        Balloon(Color.Hex(0x18A9B8), Plaster),
    ];

    /// <summary>Where the sails sit on the tower.</summary>
    public static Vector3 WindmillHub { get; } = new(0, 11.6f, 3.3f);

    /// <summary>The land gives turning sails to each one that it plants.</summary>
    public static Mesh WindmillTower { get; } = new MeshBuilder().Paint(Stone).Lathe([new(3.8f, -4), new(3.5f, 1.5f)], 8)
        .Paint(Plaster).Lathe([new(3.2f, 1.5f), new(2.1f, 11)], 8, capped: false)
        .Paint(Color.Hex(0xC4452F)).Lathe([new(2.7f, 11), new(1.8f, 13), new(0, 14.4f)], 8)
        .Paint(DarkTimber).Box(new(0, 1.4f, 3.2f), new(1.3f, 2.8f, 0.8f)).Box(new(0, 6.5f, 2.4f), new(0.8f, 1.1f, 0.6f))
        .Cylinder(new(0, 11.6f, 1), new(0, 11.6f, 3.6f), 0.4f, 5).Build("WindmillTower");

    /// <summary>
    /// The origin is the hub, so a turn about z spins the sails. The arms stand at 35, 125, 215 and
    /// 305 degrees, and an 8 m spar on a hub at 11.6 passes 3.6 above the tower's base level.
    /// </summary>
    public static Mesh WindmillSails { get; } = Enumerable.Range(0, 4).Aggregate(new MeshBuilder(), (mesh, sail) =>
        mesh.Placed(default, new(0, 0, 35 + 90 * sail), arm => arm
            .Paint(DarkTimber).Box(new(0, 4, 0), new(0.25f, 8, 0.25f))
            .Paint(Color.White).Sheet(new(0, 1.8f, 0), new(0, 8, 0), new(2, 8, 0), new(1.5f, 1.8f, 0)))).Build("WindmillSails");

    public static Mesh Cabin(Color roof)
    {
        // The footing is centred at -1.6 and 4.4 high, so it runs from -3.8 up to 0.6, where the
        // first log begins.
        var mesh = new MeshBuilder().Paint(Stone).Box(new(0, -1.6f, 0), new(6.6f, 4.4f, 8.4f))
            .Box(new(1.5f, 5.2f, -1.6f), new(0.9f, 3, 0.9f));
        for (int log = 0; log < 4; log++)
            mesh.Paint(Timber.Shaded(log % 2 == 0 ? 1 : 0.86f)).Box(new(0, 0.95f + 0.7f * log, 0), new(6, 0.7f, 7.8f));
        // The logs end at 3.4, and the gable fills 3.4 to 5.6. Its top shrinks across but keeps
        // its full length, which makes the ridge.
        mesh.Paint(Plaster).Box(new(0, 4.5f, 0), new(6, 2.2f, 7.8f), top: new(0.01f, 1));
        mesh.Paint(DarkTimber).Box(new(0, 1.7f, 3.9f), new(1.2f, 2.2f, 0.2f));
        // At 7.95 long against walls of 7.8, this box sticks out 0.075 at both ends and makes a
        // lit window in each gable.
        mesh.Paint(Lamplight).Box(new(0, 4.3f, 0), new(0.9f, 0.8f, 7.95f));
        return mesh.BothSides(side => side
            .Paint(roof).Beam(new(3.9f, 2.95f, 0), new(-0.05f, 5.85f, 0), 9.2f, 0.3f)
            .Paint(Lamplight).Box(new(1.9f, 2.2f, 0), new(1, 1, 7.95f)).Box(new(3, 2.1f, 0), new(0.15f, 1, 2.4f))).Build("Cabin");
    }

    /// <summary>A whole windmill, standing still.</summary>
    public static Mesh Windmill() =>
        new MeshBuilder().Add(WindmillTower).Placed(WindmillHub, default, hub => hub.Add(WindmillSails)).Build("Windmill");

    public static Mesh WaterTower()
    {
        var mesh = new MeshBuilder().Paint(DarkTimber);
        for (int leg = 0; leg < 4; leg++)
        {
            // Each turn adds one leg and the crossed braces to the next. The braces run from 3.1
            // to 2.3 out because the leaning legs are about that far out at heights 0 and 7.
            var (here, next) = (Bearing(45 + 90 * leg), Bearing(135 + 90 * leg));
            mesh.Stem([here * 3.6f + Vector3.Down * 4, here * 2.2f + Vector3.Up * 8], 0.26f, 0.22f);
            mesh.Stem([here * 3.1f, next * 2.3f + Vector3.Up * 7], 0.13f, 0.13f, 3)
                .Stem([next * 3.1f, here * 2.3f + Vector3.Up * 7], 0.13f, 0.13f, 3);
        }
        return mesh.Lathe([new(3.3f, 7.8f), new(3.3f, 8.1f)], 8).Paint(Timber)
            .Lathe([new(2.7f, 8.1f), new(2.6f, 12.4f)], 10, capped: false)
            .Paint(Plaster).Lathe([new(2.75f, 9.7f), new(2.72f, 10.8f)], 10, capped: false)
            .Paint(Steel).Lathe([new(3.1f, 12.4f), new(0, 14.2f)], 10).Build("WaterTower");
    }

    /// <summary>Three tents around a fire.</summary>
    public static Mesh Camp()
    {
        Color[] canvases = [Color.Hex(0xF2762E), Color.Hex(0x2E9BD6), Color.Hex(0xF7C843)];
        var mesh = new MeshBuilder();
        for (int i = 0; i < canvases.Length; i++)
        {
            var canvas = canvases[i];
            // The tent is set back along the bearing it faces, so its opening looks at the fire.
            // The dark opening at 1.93 stands 0.03 in front of the canvas, which would otherwise
            // cover it.
            mesh.Placed(Bearing(100 + 80 * i) * -4.6f, new(0, 100 + 80 * i, 0), tent => tent
                .Paint(canvas).Box(new(0, 0.7f, 0), new(4.4f, 3.2f, 3.8f), top: new(0.02f, 1))
                .Paint(DarkTimber.Shaded(0.6f)).Face(new(0.9f, -0.4f, 1.93f), new(0, 1.8f, 1.93f), new(-0.9f, -0.4f, 1.93f)));
        }
        return mesh.Paint(Stone).Lathe([new(1.1f, -0.8f), new(0.8f, 0.25f)], 6)
            .Paint(Color.Hex(0xFF9A2B)).Fan(Solids.Ring(0.5f, 0.25f, 4), Vector3.Up * 1.3f).Build("Camp");
    }

    /// <summary>A sailing boat, with the origin on its waterline.</summary>
    public static Mesh Sailboat(Color jib)
    {
        Vector3[] deck =
            [new(0, 1.1f, 4.6f), new(1.4f, 0.9f, 1), new(1.1f, 0.9f, -3.4f), new(-1.1f, 0.9f, -3.4f), new(-1.4f, 0.9f, 1)];
        // The lower ring of the hull is the deck flattened to the waterline and shrunk to 0.75, so
        // the corner (1.4, 0.9, 1) becomes (1.05, 0, 0.75).
        return new MeshBuilder().Paint(Plaster).Loft([[.. deck.Select(corner => corner.Flat * 0.75f)], deck], capped: false)
            .Paint(Timber).Face(deck).Stem([new(0, 0.9f, 0.8f), new(0, 10.5f, 0.8f)], 0.12f, 0.08f, 3)
            .Paint(Color.White).Sheet(new(0, 1.8f, 0.7f), new(0, 10.3f, 0.7f), new(1.6f, 1.8f, -3.6f))
            .Paint(jib).Sheet(new(0, 1.3f, 4.5f), new(0, 9.2f, 0.9f), new(1.4f, 1.6f, 0.9f)).Build("Sailboat");
    }

    /// <summary>A hot-air balloon in two colours, with the origin under its basket.</summary>
    public static Mesh Balloon(Color first, Color second)
    {
        // Has to be even: colours alternate with i, and an odd count would put two gores of the
        // first colour side by side where the ring closes.
        const int Gores = 12;
        // The last radius is 0, so the top band narrows to a point and needs no lid.
        Vector2[] outline = [new(1.3f, 3.6f), new(4.6f, 7.8f), new(6.6f, 11.6f), new(6.5f, 14.8f), new(4.2f, 17.8f), new(0, 19)];
        Vector3[][] rings = [.. outline.Select(point => Solids.Ring(point.X, point.Y, Gores))];
        var mesh = new MeshBuilder().Paint(Timber).Box(new(0, 0.65f, 0), new(1.5f, 1.3f, 1.5f), top: new(1.15f))
            .Paint(DarkTimber);
        for (int rope = 0; rope < 4; rope++)
            mesh.Stem([Bearing(45 + 90 * rope) * 1.1f + Vector3.Up * 1.3f, Bearing(45 + 90 * rope) * 1.3f + Vector3.Up * 3.7f],
                0.07f, 0.07f, 3);
        // Reversed, the ring faces down and closes the mouth. Reverse yields a new sequence here,
        // so rings[0] keeps its order for the first band.
        mesh.Face([.. Enumerable.Reverse(rings[0])]);
        for (int band = 1; band < rings.Length; band++)
        {
            for (int i = 0, j = Gores - 1; i < Gores; j = i++)
                mesh.Paint(i % 2 == 0 ? first : second)
                    .Face(rings[band - 1][j], rings[band - 1][i], rings[band][i], rings[band][j]);
        }
        return mesh.Build("Balloon");
    }
}
