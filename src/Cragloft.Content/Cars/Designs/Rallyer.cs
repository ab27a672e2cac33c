/*
 * Describes a desert racer in plain numbers and draws its body, livery and wing. Build makes the
 * hull and cabin, then Livery lays stripes and a start number on them, using points and surfaces
 * from the hull, before Nose and Tail add the ends. The lengthwise stripes run over bonnet, roof,
 * tail and wing, but Livery and Tail each hold their own copy of the stripe positions. Parts
 * inside BothSides are written for the right side and mirrored, so those that cross the middle are
 * drawn outside it or end at x 0.
 */
using Cragloft.Content.Cars.Coachwork;

namespace Cragloft.Content.Cars.Designs;

/// <summary>A desert racer: a wedge with swollen arches, a small cockpit, stripes and a tall wing.</summary>
sealed class Rallyer : CarDesign
{
    public override ChassisSize Size { get; } = new(2.8f, 1.88f, 0.46f, new(2, 1.05f, 4.2f), new(0, 1.14f, 0));
    public override Handling Handling => Handling.Rallyer;
    public override Color FactoryPaint => Color.Hex(0xF8C420);
    public override WheelStyle Wheels { get; } = new(0.4f, 0.6f, 8, 0.05f, Color.Hex(0xF4F4F0), Color.Hex(0xE0392B));
    /// <summary>
    /// The rear lamps stand in a row at y 1.11, the middle height of the dark panel that Tail
    /// draws. The panel's face is at z -2.14 and a housing from Lamp.Build reaches -2.16, so the
    /// lamps stand out of it.
    /// </summary>
    public override Lamp TailLamp => Lamp.Disc(new(0.66f, 1.11f, -2.13f), 0.17f);
    public override Lamp Indicator => Lamp.Disc(new(0.46f, 1.11f, -2.13f), 0.12f);
    public override Lamp ReverseLamp => new(new(0.2f, 1.11f, -2.13f), 0.18f, 0.05f);

    public override void Build(MeshBuilder mesh)
    {
        // The second value falls from 0.98 to 0.9 between z -0.6 and 0.6, which draws the sides in
        // between the arches. The side decals in Livery keep to this stretch, so move them along
        // with these stations.
        var hull = new Hull(Size,
            new(-2.12f, 0.88f, 0.9f, 1.3f), new(-1.9f, 0.98f, 0.8f, 1.33f), new(-0.9f, 0.98f, 0.52f, 1.3f),
            new(-0.6f, 0.9f, 0.52f, 1.24f), new(0.6f, 0.9f, 0.52f, 1.2f, 0.04f), new(0.95f, 0.97f, 0.52f, 1.24f, 0.01f),
            new(1.7f, 0.97f, 0.6f, 1.2f), new(2.08f, 0.9f, 0.66f, 1.02f, 0.01f), new(2.28f, 0.72f, 0.7f, 0.9f))
        {
            Shoulder = 0.1f,
            Flares = Finish.Paint,
            FlareWidth = 0.17f,
            FlareHeight = 0.11f,
        };
        hull.Build(mesh);
        new Cabin(1.2f, 0.79f, 0.36f, new(-1.95f, -0.72f, 1.68f), new(-0.55f, -0.42f, 1.7f), new(1.05f, 0.2f, 1.67f))
        {
            BlindBays = 1,
            Frame = new(0.07f, 0.1f, 0.04f),
        }.Build(mesh);

        mesh.BothSides(side =>
        {
            Livery(side, hull);
            side.Mirror(new(0.8f, 1.25f, 0.6f), Finish.Piano, 0.11f);
            side.In(Finish.Plastic).Block(new(0.93f, 0.54f, 0), new(0.24f, 0.09f, 1.56f));
            side.MudFlap(new(0.94f, 0.84f, -2.03f), 0.38f, Finish.Signal);
            // The outline has three corners: an upright edge 0.24 high at the front that runs to a
            // point at z -1.45. Slab carries it 0.16 outwards, which makes a wedge that is open to
            // the wind.
            side.In(Finish.Piano).Slab(Vector3.Right * 0.16f,
                new(0.68f, 1.28f, -0.62f), new(0.62f, 1.52f, -0.66f), new(0.7f, 1.3f, -1.45f));
        });
        mesh.In(Finish.Piano).Slab(Vector3.Right * 0.36f,
            new(-0.18f, 1.77f, 0.02f), new(-0.18f, 1.9f, 0.06f), new(-0.18f, 1.89f, -0.3f), new(-0.18f, 1.77f, -0.72f));
        mesh.In(Finish.Black).Tube(0.008f, new(-0.45f, 1.76f, -0.6f), new(-0.47f, 2.35f, -0.8f));
        Nose(mesh);
        Tail(mesh);
    }

    static void Livery(MeshBuilder side, Hull hull)
    {
        // Distances from the middle of the car, inner edge first. Tail repeats them for the wing,
        // so change both places or the stripes break between roof and wing.
        foreach (var (finish, inner, outer) in new[] { (Finish.Piano, 0.06f, 0.3f), (Finish.Signal, 0.33f, 0.39f) })
        {
            hull.Stripe(side.In(finish), 1, 2.28f, inner, outer);
            hull.Stripe(side, -2.12f, -1.75f, inner, outer);
            // Two beams follow the roof, rising to y 1.79 at z -0.42 and falling again towards the
            // windscreen. A beam is placed by its middle line: 0.06 to 0.3 gives x 0.18 and a
            // width of 0.24.
            side.Beam(new((inner + outer) / 2, 1.785f, -0.64f), new((inner + outer) / 2, 1.79f, -0.42f), outer - inner, 0.025f);
            side.Beam(new((inner + outer) / 2, 1.79f, -0.42f), new((inner + outer) / 2, 1.765f, 0.04f), outer - inner, 0.025f);
        }
        hull.Decal(side.In(Finish.Piano), new(-0.6f, 0.6f), new(0.6f, 0.6f), new(0.6f, 0.68f), new(-0.6f, 0.74f));
        hull.Decal(side.In(Finish.Signal), new(-0.6f, 0.76f), new(-0.42f, 0.75f), new(-0.28f, 1.1f), new(-0.46f, 1.1f));
        hull.Decal(side.In(Finish.Ivory), new(-0.2f, 0.76f), new(0.42f, 0.74f), new(0.42f, 1.08f), new(-0.2f, 1.08f));

        // The start number 101 reads the same on the mirrored side.
        var middle = hull.Side(0.11f, 0.91f);
        // The middle of the ivory plate: z from -0.2 to 0.42 gives 0.11. The black block is the
        // zero, and the ivory box is its hole, which shows because it is 0.04 thick against 0.03.
        // Black comes last so that the loop draws the ones in it.
        side.In(Finish.Ivory).Box(middle, new(0.04f, 0.15f, 0.07f)).In(Finish.Black).Block(middle, new(0.03f, 0.26f, 0.18f));
        foreach (float z in new[] { -0.17f, 0.17f })
            side.Box(middle + Vector3.Forward * z, new(0.03f, 0.26f, 0.055f));
    }

    static void Nose(MeshBuilder mesh)
    {
        mesh.Grille(new(0, 0.79f, 2.28f), new(0.7f, 0.12f), 2, Finish.Plastic);
        mesh.In(Finish.Plastic).Block(new(0, 0.66f, 2.16f), new(1.74f, 0.09f, 0.36f));
        mesh.In(Finish.Steel).Beam(new(0, 0.64f, 2.28f), new(0, 0.42f, 1.9f), 0.9f, 0.04f);
        mesh.Spotlights(new(0, 1.08f, 2.2f), 4, 0.22f);
        mesh.BothSides(side => new Lamp(new(0.55f, 0.8f, 2.27f), 0.24f, 0.07f).Build(side, Finish.Headlight));
    }

    static void Tail(MeshBuilder mesh)
    {
        mesh.In(Finish.Piano).Block(new(0, 1.11f, -2.12f), new(1.62f, 0.26f, 0.04f), 0.015f);
        mesh.In(Finish.Steel).Beam(new(0, 0.9f, -2.1f), new(0, 0.62f, -1.9f), 0.7f, 0.03f);
        // The painted wing spans both sides in one piece, so it stays outside BothSides; mirroring
        // it would draw the same surfaces twice.
        Wing(mesh.In(Finish.Paint), -0.95f, 0.95f, 0);
        mesh.BothSides(side =>
        {
            // The extra 0.006 lifts the stripe off the painted wing: its rear top edge lies at y
            // 1.856 instead of 1.85. With 0 the surfaces would coincide and flicker.
            Wing(side.In(Finish.Signal), 0.33f, 0.39f, 0.006f);
            Wing(side.In(Finish.Piano), 0.06f, 0.3f, 0.006f);
            // The struts end at y 1.74, slightly above the wing's underside there, so that they
            // sink into it without a gap.
            side.Slab(Vector3.Right * 0.04f,
                new(0.56f, 1.3f, -1.62f), new(0.56f, 1.74f, -1.9f), new(0.56f, 1.74f, -2.08f), new(0.56f, 1.3f, -1.92f));
            // The end plate starts at x 0.95, where the wing ends, and is larger than the wing's
            // section all round, so it hides the cut end.
            side.In(Finish.Signal).Slab(Vector3.Right * 0.03f,
                new(0.95f, 1.66f, -1.74f), new(0.95f, 1.82f, -1.82f), new(0.95f, 1.94f, -2.32f), new(0.95f, 1.66f, -2.22f));
            side.In(Finish.Plastic).Tube(0.035f, new(0.7f, 0.88f, -2), new(0.6f, 0.8f, -2.2f), new(0, 0.8f, -2.22f));
            side.Exhaust(new(0.11f, 0.92f, -2.24f), 0.07f);
        });
    }

    /// <summary>
    /// A stretch of the wing; a stripe is a slightly fatter one. The blunt trailing edge is what the player sees.
    /// </summary>
    static void Wing(MeshBuilder mesh, float from, float to, float extra) => mesh.Slab(Vector3.Right * (to - from),
        new(from, 1.73f, -1.76f + extra), new(from, 1.78f + extra, -1.84f), new(from, 1.85f + extra, -2.22f - extra),
        new(from, 1.74f - extra, -2.26f - extra), new(from, 1.71f - extra, -1.9f));
}
