/*
 * Describes a short off-road car in numbers, with Build adding its solids to one mesh: hull and
 * cabin, mirrored side details, a snorkel, then Nose, Tail and Luggage. Whatever is built inside
 * BothSides is given for positive x and repeated at negative x; what stands outside it appears
 * once, where its numbers put it.
 */
using Cragloft.Content.Cars.Coachwork;

namespace Cragloft.Content.Cars.Designs;

/// <summary>A short, upright classic with a white roof, round lamps and its luggage on top.</summary>
sealed class Trailhound : CarDesign
{
    public override ChassisSize Size { get; } = new(2.45f, 1.72f, 0.46f, new(1.8f, 1.3f, 3.8f), new(0, 1.3f, 0));
    public override Handling Handling => Handling.Trailhound;
    public override Color FactoryPaint => Color.Hex(0xF07A24);
    public override WheelStyle Wheels { get; } = new(0.38f, 0.56f, 5, 0.11f, Color.Hex(0xF4F0E4), Color.Hex(0xF4F0E4));
    public override Lamp TailLamp => Lamp.Disc(new(0.68f, 1.15f, -1.9f), 0.17f);
    public override Lamp Indicator => Lamp.Disc(new(0.7f, 0.96f, -1.9f), 0.11f);
    public override Lamp ReverseLamp => Lamp.Disc(new(0.54f, 0.96f, -1.9f), 0.1f);

    public override void Build(MeshBuilder mesh)
    {
        // The tail section's -1.9 is also the z of the three rear lamps, and the grille and
        // headlamps sit at 1.9, just ahead of the last section. A new length has to be carried
        // over to them.
        var hull = new Hull(Size,
            new(-1.9f, 0.83f, 0.74f, 1.3f), new(-1.84f, 0.88f, 0.7f, 1.32f), new(-0.6f, 0.88f, 0.58f, 1.32f),
            new(0.5f, 0.88f, 0.58f, 1.32f, 0.08f), new(1.76f, 0.85f, 0.7f, 1.25f, 0.08f), new(1.88f, 0.8f, 0.72f, 1.2f, 0.05f));
        hull.Build(mesh);
        new Cabin(1.31f, 0.8f, 0.1f,
            new(-1.83f, -1.76f, 1.92f), new(-1.22f, -1.2f, 1.92f), new(-0.42f, -0.42f, 1.92f), new(0.62f, 0.36f, 1.9f))
        {
            Roof = Finish.Ivory,
            Frame = new(0.06f, 0.11f, 0.06f),
        }.Build(mesh);

        mesh.BothSides(side =>
        {
            hull.Door(side, -0.42f, 0.5f, 0.68f);
            // A strip 0.035 high, given as pairs of z and height. It stops at 0.48, just short of
            // the door's front edge at 0.5.
            hull.Decal(side.In(Finish.Ivory), new(-1.8f, 1.185f), new(0.48f, 1.185f), new(0.48f, 1.22f), new(-1.8f, 1.22f));
            side.Mirror(new(0.8f, 1.38f, 0.45f), Finish.Plastic, 0.2f);
            side.RockSlider(0.98f, 0.54f, 0.58f, Finish.Plastic);
            side.MudFlap(new(0.86f, 0.72f, -1.85f), 0.32f, Finish.Black);
            side.In(Finish.Plastic).Box(hull.Deck(0.95f, 0.34f), new(0.2f, 0.02f, 0.3f));
        });
        // Kept out of BothSides so that the car gets one snorkel, at positive x.
        mesh.Snorkel(new(0.9f, 1.2f, 0.95f), new(0.89f, 1.3f, 0.66f), new(0.81f, 1.98f, 0.38f));
        Nose(mesh);
        Tail(mesh);
        Luggage(mesh);
    }

    static void Nose(MeshBuilder mesh)
    {
        // The default bevel of 0.03 is too deep for a plate 0.05 thick, so Block cuts it to 0.45 *
        // 0.05 = 0.0225 and a rim of 0.005 stays between the two bevels.
        mesh.In(Finish.Ivory).Block(new(0, 1, 1.88f), new(1.44f, 0.38f, 0.05f));
        mesh.Grille(new(0, 1, 1.9f), new(0.72f, 0.28f), 7, Finish.Ivory, upright: true);
        mesh.In(Finish.Plastic).Block(new(0, 0.69f, 1.96f), new(1.84f, 0.17f, 0.24f), 0.04f);
        mesh.Winch(new(0, 0.82f, 2));
        mesh.BothSides(side =>
        {
            Lamp.Disc(new(0.54f, 1, 1.9f), 0.24f).Build(side, Finish.Headlight);
            side.In(Finish.Amber).Block(new(0.7f, 1.27f, 1.7f), new(0.09f, 0.07f, 0.12f), 0.02f);
            // Half of a hoop: the last point is at x = 0, where the mirrored half meets it. Tube
            // lengthens each piece by half its radius, so the halves overlap by 0.015 to either
            // side of the middle.
            side.In(Finish.Plastic).Tube(0.03f,
                new(0.36f, 0.72f, 2.05f), new(0.33f, 1.12f, 2.08f), new(0.24f, 1.2f, 2.07f), new(0, 1.2f, 2.07f));
            side.TowEye(new(0.55f, 0.66f, 2.1f));
        });
    }

    void Tail(MeshBuilder mesh)
    {
        mesh.In(Finish.Plastic).Block(new(0, 0.7f, -1.95f), new(1.8f, 0.17f, 0.2f), 0.04f);
        mesh.NumberPlate(new(-0.5f, 0.7f, -2.05f));
        mesh.TowEye(new(0, 0.63f, -2.07f));
        mesh.Exhaust(new(0.52f, 0.56f, -2.02f));
        // The turn of -90 degrees about x brings the spare's y axis to lie along z. The ladder
        // stands clear of it at x = -0.56.
        Spare(mesh, new(0.04f, 1.19f, -2.04f), new(-90, 0, 0));
        mesh.In(Finish.Steel).Ladder(new(-0.56f, 1.3f, -1.92f), new(-0.54f, 2.16f, -1.84f), 4);
    }

    static void Luggage(MeshBuilder mesh)
    {
        // The loads do not follow the rack: case and cans have their own y of 2.1, just above its
        // 2.08, so raising it means raising them too.
        mesh.RoofRack(new(0, 2.08f, -0.72f), 0.66f, 0.94f);
        mesh.Spotlights(new(0, 2.15f, 0.36f), 4, 0.31f);
        mesh.Bedroll(new(0, 2.24f, -0.2f), 1.1f, 0.15f, 0xD9C08A);
        mesh.Case(new(-0.22f, 2.1f, -1.1f), new(0.68f, 0.28f, 0.85f), 0x2E8C8A);
        mesh.FuelCan(new(0.4f, 2.1f, -1.48f), 0xD8362A);
        mesh.FuelCan(new(0.4f, 2.1f, -1.26f), 0xE9B82E);
    }
}
