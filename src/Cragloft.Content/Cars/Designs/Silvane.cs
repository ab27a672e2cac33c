/*
 * Describes one estate car in numbers: fixed data for its size, wheels, paint and rear lamps, and
 * a Build that adds its solids to a given mesh. Build makes the hull and cabin, then the side
 * details, and passes the same builder on to Nose, Tail and RoofBox, which thus share its current
 * colour and part. The ground is at y = 0 and the nose points towards positive z.
 */
using Cragloft.Content.Cars.Coachwork;

namespace Cragloft.Content.Cars.Designs;

/// <summary>A long, sleek estate with a white floating roof, slim lamps and a roof box.</summary>
sealed class Silvane : CarDesign
{
    public override ChassisSize Size { get; } = new(2.85f, 1.78f, 0.46f, new(1.95f, 1.15f, 4.4f), new(0, 1.2f, 0));
    public override Handling Handling => Handling.Silvane;
    public override Color FactoryPaint => Color.Hex(0x2A86E0);
    public override WheelStyle Wheels { get; } = new(0.36f, 0.68f, 10, 0.04f, Color.Hex(0xDDE3EA), Color.Hex(0xB4BCC6));
    /// <summary>
    /// Build draws none of the three rear lamps. Their z of -2.27 is that of the hull's first
    /// section, so they have to move with it.
    /// </summary>
    public override Lamp TailLamp => new(new(0.52f, 1.19f, -2.27f), 0.5f, 0.075f);
    public override Lamp Indicator => new(new(0.68f, 1.09f, -2.27f), 0.18f, 0.04f);
    public override Lamp ReverseLamp => new(new(0.47f, 1.09f, -2.27f), 0.16f, 0.04f);

    public override void Build(MeshBuilder mesh)
    {
        // The sections run from tail to nose, from -2.27 to 2.28. Lamps, grille and bumpers are
        // set against these ends by hand and do not follow a change of length.
        var hull = new Hull(Size,
            new(-2.27f, 0.83f, 0.7f, 1.3f), new(-2.1f, 0.96f, 0.62f, 1.38f), new(-0.8f, 0.97f, 0.52f, 1.35f),
            new(0.9f, 0.97f, 0.52f, 1.3f, 0.05f), new(1.75f, 0.96f, 0.56f, 1.25f, 0.05f), new(2.1f, 0.92f, 0.58f, 1.16f, 0.05f),
            new(2.28f, 0.78f, 0.62f, 1.08f, 0.03f))
        {
            Shoulder = 0.12f,
            Arch = [new(0.9f, 0.48f), new(0.66f, 0.8f), new(0.26f, 0.98f)],
            FlareWidth = 0.1f,
            FlareHeight = 0.07f,
        };
        hull.Build(mesh);
        new Cabin(1.3f, 0.87f, 0.3f,
            new(-2.2f, -1.7f, 1.74f), new(-1.15f, -1.05f, 1.79f), new(-0.15f, -0.2f, 1.81f), new(1.15f, 0.32f, 1.77f))
        {
            Walls = Finish.Piano,
            Roof = Finish.Ivory,
            Frame = new(0.05f, 0.11f, 0.04f),
        }.Build(mesh);

        mesh.BothSides(side =>
        {
            // The two doors meet at z = -0.15, which also opens the cabin's third row, so these
            // numbers change together.
            hull.Door(side, -0.15f, 0.74f, 0.7f);
            hull.Door(side, -0.76f, -0.15f, 0.7f);
            side.In(Finish.Plastic).Block(new(0.91f, 0.57f, 0), new(0.14f, 0.16f, 1.62f));
            side.In(Finish.Chrome).Box(new(0.98f, 0.57f, 0), new(0.02f, 0.035f, 1.3f));
            side.Mirror(new(0.86f, 1.33f, 0.72f), Finish.Ivory, 0.13f);
            side.In(Finish.Steel).Tube(0.022f,
                new(0.56f, 1.84f, -1.55f), new(0.56f, 1.94f, -1.35f), new(0.56f, 1.96f, -0.1f), new(0.56f, 1.87f, 0.12f));
            hull.Stripe(side.In(Finish.Piano), 1.3f, 1.7f, 0.36f, 0.48f);
        });
        Nose(mesh);
        Tail(mesh);
        RoofBox(mesh);
    }

    static void Nose(MeshBuilder mesh)
    {
        mesh.Grille(new(0, 0.96f, 2.28f), new(0.72f, 0.17f), 3, Finish.Chrome);
        mesh.In(Finish.Plastic).Block(new(0, 0.66f, 2.18f), new(1.76f, 0.26f, 0.3f), 0.09f);
        // The width of 0.86 is far more than the 0.24 or so between the points, which turns the
        // beam into a sloping plate.
        mesh.In(Finish.Steel).Beam(new(0, 0.68f, 2.34f), new(0, 0.48f, 2.2f), 0.86f, 0.04f);
        mesh.BothSides(side =>
        {
            new Lamp(new(0.57f, 0.97f, 2.27f), 0.34f, 0.075f).Build(side, Finish.Glowing(0xEAF6FF));
            side.In(Finish.Amber).Beam(new(0.78f, 0.97f, 2.27f), new(0.89f, 0.99f, 2.13f), 0.03f, 0.06f);
            new Lamp(new(0.62f, 0.67f, 2.31f), 0.16f, 0.04f).Build(side, Finish.Headlight);
        });
    }

    static void Tail(MeshBuilder mesh)
    {
        // The outline lies in the plane x = -0.71 and is drawn out by 1.42 to x = 0.71, which
        // centres the wedge on the car.
        mesh.In(Finish.Ivory).Slab(Vector3.Right * 1.42f,
            new(-0.71f, 1.83f, -1.6f), new(-0.71f, 1.8f, -1.97f), new(-0.71f, 1.74f, -1.7f));
        mesh.In(Finish.Piano).Box(new(0, 1.19f, -2.27f), new(0.6f, 0.119f, 0.06f));
        mesh.In(Finish.Chrome).Box(new(0, 1.19f, -2.29f), new(0.36f, 0.03f, 0.04f));
        mesh.NumberPlate(new(0, 0.99f, -2.275f));
        mesh.In(Finish.Plastic).Block(new(0, 0.72f, -2.19f), new(1.84f, 0.28f, 0.3f), 0.08f);
        mesh.In(Finish.Steel).Beam(new(0, 0.74f, -2.35f), new(0, 0.55f, -2.27f), 0.8f, 0.04f);
        mesh.BothSides(side =>
        {
            side.Exhaust(new(0.52f, 0.63f, -2.38f));
            side.Exhaust(new(0.65f, 0.63f, -2.37f));
            side.In(Finish.Signal).Box(new(0.66f, 0.76f, -2.335f), new(0.22f, 0.03f, 0.02f));
            side.In(Finish.Glowing(0xA0161B)).Beam(new(0.82f, 1.19f, -2.27f), new(0.955f, 1.21f, -2.1f), 0.03f, 0.07f);
        });
    }

    static void RoofBox(MeshBuilder mesh)
    {
        foreach (float z in new[] { -1.15f, -0.3f })
            mesh.In(Finish.Black).Box(new(0, 1.97f, z), new(1.2f, 0.03f, 0.06f));
        mesh.In(Finish.Glossy(0x39414D)).Skin(
            Cut(-1.52f, 0.3f, 0.14f), Cut(-1.38f, 0.39f, 0.24f), Cut(-0.5f, 0.39f, 0.24f), Cut(0, 0.33f, 0.14f),
            Cut(0.18f, 0.2f, 0.06f));
        mesh.In(Finish.Paint).Box(new(0, 2.07f, -0.94f), new(0.8f, 0.03f, 0.9f));
        // Without a finish of its own, this strip takes the colour and part that the line before
        // left set. It spans y 2.214 to 2.226, so half of it shows above the lid at 2.22.
        mesh.Box(new(0, 2.22f, -0.94f), new(0.2f, 0.012f, 0.88f));
        mesh.In(Finish.Signal).Box(new(0, 2.05f, -1.52f), new(0.34f, 0.035f, 0.02f));

        // One cross-section of the box, widest at two fifths of its height: a half of 0.39 and a
        // height of 0.24 give 0.34 at y = 1.98, 0.39 at 2.076 and 0.3 at 2.22. Half must stay
        // above 0.09, or the top corners cross. Skin joins corners by index, so all cuts need the
        // same order.
        static Vector3[] Cut(float z, float half, float height) =>
        [
            new(half - 0.05f, 1.98f, z), new(half, 1.98f + height * 0.4f, z), new(half - 0.09f, 1.98f + height, z),
            new(0.09f - half, 1.98f + height, z), new(-half, 1.98f + height * 0.4f, z), new(0.05f - half, 1.98f, z),
        ];
    }
}
