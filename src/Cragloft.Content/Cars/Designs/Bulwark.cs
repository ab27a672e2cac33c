/*
 * Describes a truck in plain numbers and draws its body through a sequence of calls on a mesh
 * builder. Build makes the hull first and hands it to Flank, which asks it for points on its
 * surface; Nose, Tail and Stores place their parts at fixed coordinates. Work inside BothSides is
 * written for positive x, the right side, and mirrored. A finish chosen with In stays on the
 * builder for the calls that follow, so their order matters. The rear lamps are only described
 * here, as Build does not draw them.
 */
using Cragloft.Content.Cars.Coachwork;

namespace Cragloft.Content.Cars.Designs;

/// <summary>An armoured expedition truck: a faceted hull, slit windows, a ram and stores for a month.</summary>
sealed class Bulwark : CarDesign
{
    public override ChassisSize Size { get; } = new(3.3f, 2.04f, 0.58f, new(2.25f, 1.5f, 5), new(0, 1.52f, 0));
    public override Handling Handling => Handling.Bulwark;
    public override Color FactoryPaint => Color.Hex(0x748F4B);
    public override WheelStyle Wheels { get; } = new(0.48f, 0.54f, 8, 0.09f, Color.Hex(0x4A505A), Color.Hex(0xE8A72E));
    public override Lamp TailLamp => new(new(0.88f, 1.46f, -2.58f), 0.2f, 0.17f);
    public override Lamp Indicator => new(new(0.87f, 1.3f, -2.58f), 0.18f, 0.07f);
    public override Lamp ReverseLamp => new(new(0.86f, 1.19f, -2.58f), 0.16f, 0.07f);

    public override void Build(MeshBuilder mesh)
    {
        // The stations run from tail to nose in rising z. Lamps, grille and bumpers repeat the end
        // values -2.58 and 2.6 as numbers of their own, so a longer hull needs them moved too;
        // whatever asks Side or Deck follows by itself.
        var hull = new Hull(Size,
            new(-2.58f, 1.06f, 1, 1.68f), new(-2.42f, 1.14f, 0.9f, 1.7f), new(-0.9f, 1.14f, 0.72f, 1.7f),
            new(1.2f, 1.14f, 0.72f, 1.7f, 0.05f), new(2.3f, 1.08f, 0.88f, 1.56f, 0.07f), new(2.6f, 0.9f, 0.94f, 1.44f, 0.04f))
        {
            Shoulder = 0.13f,
            Tuck = 0.18f,
            Arch = [new(0.52f, 1)],
            FlareWidth = 0.2f,
            FlareHeight = 0.1f,
        };
        hull.Build(mesh);
        // The 0.28 goes with the 15.6 degrees by which Flank tilts the sand ladder, since the
        // arctangent of 0.28 is 15.6 degrees. Change both, or the board no longer lies along the
        // cabin wall.
        new Cabin(1.69f, 1.03f, 0.28f,
            new(-2.52f, -2.36f, 2.3f), new(-0.95f, -0.95f, 2.3f), new(0, 0, 2.3f), new(1.36f, 0.92f, 2.26f))
        {
            BlindBays = 1,
            SplitScreens = true,
            Frame = new(0.13f, 0.2f, 0.1f),
        }.Build(mesh);

        mesh.BothSides(side => Flank(side, hull));
        mesh.Snorkel(new(1.12f, 1.62f, 1.6f), new(1.1f, 1.72f, 1.36f), new(0.95f, 2.4f, 0.95f));
        // Deck gives the height at each z, so the bars step down with the bonnet. They are 0.08
        // deep at a spacing of 0.16, which leaves gaps as wide as the bars.
        for (int i = 0; i < 4; i++)
            mesh.In(Finish.Plastic).Box(hull.Deck(1.6f + 0.16f * i, 0), new(0.9f, 0.04f, 0.08f));
        Nose(mesh);
        Tail(mesh);
        Stores(mesh);
    }

    static void Flank(MeshBuilder side, Hull hull)
    {
        hull.Door(side, 0, 0.84f, 0.88f);
        hull.Door(side, -0.84f, 0, 0.88f);
        foreach (float z in new[] { -0.42f, 0.42f })
        {
            // Each plate is centred on a door, at z 0.42 or -0.42, and takes its corners from the
            // hull so that it leans with the side. At its top it stays 0.1 short of the door's
            // edges.
            side.In(Finish.PaintShade).Slab(Vector3.Right * 0.03f,
                hull.Side(z - 0.28f, 0.98f), hull.Side(z + 0.28f, 0.98f), hull.Side(z + 0.32f, 1.38f),
                    hull.Side(z - 0.32f, 1.38f));
        }
        side.Mirror(new(1.02f, 1.82f, 1.05f), Finish.Plastic, 0.3f);
        side.RockSlider(1.18f, 0.68f, 0.86f, Finish.Plastic);
        side.MudFlap(new(1.02f, 0.9f, -2.42f), 0.44f, Finish.Black);

        // A sand ladder, strapped to the blind bay.
        side.Placed(new(0.98f, 1.98f, -1.68f), new(0, 0, 15.6f), board =>
        {
            // The second In sets the finish for the rungs below. They reach x 0.03 while the board
            // ends at 0.025, so they stand out by 0.005.
            board.In(Finish.Matt(0xF08A24)).Block(default, new(0.05f, 0.34f, 1.16f), 0.02f).In(Finish.Matt(0x8A4612));
            for (int i = -3; i <= 3; i++)
                board.Box(new(0.02f, 0, 0.15f * i), new(0.02f, 0.22f, 0.05f));
        });
    }

    static void Nose(MeshBuilder mesh)
    {
        mesh.Grille(new(0, 1.22f, 2.6f), new(0.94f, 0.36f), 6, Finish.PaintShade, upright: true);
        mesh.In(Finish.Plastic).Block(new(0, 0.88f, 2.6f), new(2.2f, 0.26f, 0.42f), 0.08f);
        mesh.In(Finish.Iron).Beam(new(0, 0.8f, 2.74f), new(0, 0.54f, 2.35f), 1.1f, 0.05f);
        mesh.Winch(new(0, 1.05f, 2.73f));
        mesh.LightBar(new(0, 2.42f, 0.9f), 1.5f);
        mesh.BothSides(side =>
        {
            Lamp.Disc(new(0.69f, 1.25f, 2.6f), 0.19f).Build(side, Finish.Headlight);
            new Lamp(new(0.84f, 0.89f, 2.79f), 0.18f, 0.06f).Build(side, Finish.Amber);
            side.In(Finish.Plastic).Tube(0.045f,
                new(0.5f, 0.95f, 2.76f), new(0.5f, 1.42f, 2.8f), new(0.38f, 1.52f, 2.76f), new(0, 1.52f, 2.76f));
            side.Tube(0.035f, new(0.5f, 1.42f, 2.8f), new(0.94f, 1.4f, 2.66f), new(0.98f, 0.98f, 2.66f));
            side.TowEye(new(0.45f, 0.85f, 2.84f));
        });
    }

    void Tail(MeshBuilder mesh)
    {
        mesh.In(Finish.Plastic).Block(new(0, 0.93f, -2.6f), new(2.16f, 0.24f, 0.3f), 0.05f).In(Finish.Matt(0xF2B92E));
        mesh.BothSides(side =>
        {
            // Draws slanted stripes at x 0.36, 0.58 and 0.8; the next, 1.02, ends the loop. The
            // last one reaches x 1, inside the bumper's 1.08. At z -2.755 they lie 0.005 behind
            // the bumper's face at -2.75, so the two surfaces don't coincide.
            for (float x = 0.36f; x < 0.9f; x += 0.22f)
                side.Panel(Vector3.Back,
                    new(x, 0.86f, -2.755f), new(x + 0.11f, 0.86f, -2.755f), new(x + 0.2f, 1, -2.755f),
                        new(x + 0.09f, 1, -2.755f));
            side.TowEye(new(0.4f, 0.77f, -2.7f));
            side.In(Finish.Amber).Block(new(0.68f, 2.41f, -2.3f), new(0.13f, 0.13f, 0.13f));
        });
        mesh.NumberPlate(new(0, 0.93f, -2.75f));
        // The turn of -90 degrees points the wheel's face backwards. Spare scales the width by 0.8
        // * 0.8, so 0.48 becomes about 0.31, and a centre at z -2.74 puts the inner wall at about
        // -2.59, right behind the hull.
        Spare(mesh, new(0.24f, 1.53f, -2.74f), new(-90, 0, 0), 0.8f);
        mesh.In(Finish.Plastic).Ladder(new(-0.52f, 1.08f, -2.66f), new(-0.52f, 2.5f, -2.5f), 6);
    }

    static void Stores(MeshBuilder mesh)
    {
        mesh.RoofRack(new(0, 2.46f, -1.15f), 0.76f, 1.05f);
        mesh.Case(new(0.2f, 2.48f, -1.78f), new(0.95f, 0.3f, 0.62f), 0xCDB27A);
        mesh.Case(new(-0.3f, 2.48f, -1.05f), new(0.7f, 0.24f, 0.6f), 0x47525E);
        mesh.Bedroll(new(0, 2.62f, -0.45f), 1.3f, 0.15f, 0xC8552F);
        mesh.FuelCan(new(0.42f, 2.48f, -1.2f), 0xD8362A);
        mesh.In(Finish.PaintShade).Cylinder(new(0, 2.36f, 0.35f), new(0, 2.46f, 0.35f), 0.36f, 8, 0.3f);
        mesh.In(Finish.Black).Tube(0.01f, new(0.9f, 2.1f, -2.4f), new(0.93f, 3.1f, -2.55f));
    }
}
