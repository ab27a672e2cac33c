/*
 * Describes a pickup in plain numbers and draws its body, with the load bed sunk into the hull
 * itself. Build makes the hull and cabin, then asks the hull for the places of doors, stripes and
 * bonnet parts, and leaves the rest to Nose, Tail and Bed, which use fixed coordinates. Parts
 * inside BothSides are written for the right side and mirrored. Bed needs the instance, because
 * the spare is built from this car's own Wheels and Size.
 */
using Cragloft.Content.Cars.Coachwork;

namespace Cragloft.Content.Cars.Designs;

/// <summary>A big pickup with a chrome face, a roll bar and a loaded bed.</summary>
sealed class Haulmark : CarDesign
{
    /// <summary>
    /// The middle of the floor plate, which is 0.02 thick. Cases and fuel cans follow this height,
    /// but the hull's -0.27, the spare and the roll bar do not and must be changed by hand.
    /// </summary>
    const float BedFloor = 1.2f;

    public override ChassisSize Size { get; } = new(3.2f, 1.86f, 0.5f, new(2, 1.2f, 4.9f), new(0, 1.28f, 0));
    public override Handling Handling => Handling.Haulmark;
    public override Color FactoryPaint => Color.Hex(0xD3302C);
    public override WheelStyle Wheels { get; } = new(0.42f, 0.58f, 6, 0.08f, Color.Hex(0xD5DBE2), Color.Hex(0xEEF2F6));
    /// <summary>
    /// With the 0.022 bezel of Lamp.Build, the housings of the three rear lamps overlap: this one
    /// ends at y 1.118 and the indicator's begins at 1.137. Moving one alone can open a gap.
    /// </summary>
    public override Lamp TailLamp => new(new(0.82f, 1.25f, -2.56f), 0.15f, 0.22f);
    public override Lamp Indicator => new(new(0.82f, 1.08f, -2.56f), 0.15f, 0.07f);
    public override Lamp ReverseLamp => new(new(0.82f, 0.98f, -2.56f), 0.15f, 0.07f);

    public override void Build(MeshBuilder mesh)
    {
        // The stations with -0.27 form the bed: 1.46 - 0.27 = 1.19, the underside of the floor
        // plate. Each has a neighbour only 0.01 away without the drop, which makes the bed's end
        // walls nearly upright.
        var hull = new Hull(Size,
            new(-2.56f, 0.96f, 0.84f, 1.46f), new(-2.47f, 0.99f, 0.8f, 1.46f), new(-2.46f, 0.99f, 0.8f, 1.46f, -0.27f),
            new(-0.82f, 0.99f, 0.62f, 1.46f, -0.27f), new(-0.81f, 0.99f, 0.62f, 1.46f), new(1, 0.99f, 0.62f, 1.44f, 0.08f),
            new(2.26f, 0.97f, 0.72f, 1.39f, 0.08f), new(2.44f, 0.91f, 0.74f, 1.32f, 0.05f))
        {
            Arch = [new(0.88f, 0.74f), new(0.58f, 1)],
            FlareHeight = 0.1f,
        };
        hull.Build(mesh);
        new Cabin(1.44f, 0.9f, 0.2f, new(-0.76f, -0.66f, 2), new(-0.08f, -0.08f, 2.01f), new(1.16f, 0.62f, 1.98f)).Build(mesh);

        mesh.BothSides(side =>
        {
            hull.Door(side, -0.08f, 0.86f, 0.74f);
            hull.Door(side, -0.74f, -0.08f, 0.74f);
            // Corners are given as z and height. The bands run across both doors and stop 0.02
            // short of their outer edges at -0.74 and 0.86.
            hull.Decal(side.In(Finish.Ivory), new(-0.72f, 0.9f), new(0.8f, 0.9f), new(0.84f, 1.06f), new(-0.72f, 1.06f));
            hull.Decal(side.In(Finish.Glossy(0xF5B52E)), new(-0.72f, 1.09f), new(0.84f, 1.09f), new(0.84f, 1.13f),
                new(-0.72f, 1.13f));
            side.Mirror(new(0.9f, 1.5f, 0.85f), Finish.Chrome, 0.24f);
            side.RockSlider(1.07f, 0.56f, 0.88f, Finish.Chrome);
            side.MudFlap(new(0.93f, 0.8f, -2.3f), 0.38f, Finish.Black);
        });
        // The scoop's underside lies 0.03 below the deck at its middle. The bonnet falls by only
        // about 0.012 over half the scoop's length, so no gap shows under its front.
        mesh.In(Finish.PaintShade).Box(hull.Deck(1.65f, 0) + Vector3.Up * 0.02f, new(0.62f, 0.1f, 0.6f), new(0.85f, 0.85f));
        mesh.In(Finish.Black).Box(hull.Deck(1.93f, 0) + Vector3.Up * 0.04f, new(0.46f, 0.04f, 0.04f));
        Nose(mesh);
        Tail(mesh);
        Bed(mesh);
    }

    static void Nose(MeshBuilder mesh)
    {
        mesh.In(Finish.Chrome).Block(new(0, 1.1f, 2.44f), new(1.08f, 0.44f, 0.08f));
        mesh.Grille(new(0, 1.1f, 2.47f), new(0.94f, 0.33f), 3, Finish.Chrome);
        // Names no finish, so the bumper takes the one that the builder holds after Grille; a call
        // put in between could change its look.
        mesh.Block(new(0, 0.75f, 2.47f), new(1.98f, 0.22f, 0.3f), 0.06f);
        mesh.In(Finish.Iron).Beam(new(0, 0.68f, 2.56f), new(0, 0.48f, 2.3f), 0.9f, 0.04f);
        mesh.BothSides(side =>
        {
            new Lamp(new(0.72f, 1.15f, 2.44f), 0.26f, 0.15f).Build(side, Finish.Headlight);
            new Lamp(new(0.72f, 1, 2.44f), 0.26f, 0.06f).Build(side, Finish.Amber);
            Lamp.Disc(new(0.66f, 0.75f, 2.6f), 0.09f).Build(side, Finish.Headlight);
            side.TowEye(new(0.3f, 0.72f, 2.64f));
        });
    }

    static void Tail(MeshBuilder mesh)
    {
        // The seam plate is larger than the painted panel in front of it, 1.4 by 0.54 against 1.36
        // by 0.52, so its rim shows as the gap round the tailgate.
        mesh.In(Finish.Seam).Box(new(0, 1.18f, -2.56f), new(1.4f, 0.54f, 0.01f));
        mesh.In(Finish.Paint).Block(new(0, 1.185f, -2.56f), new(1.36f, 0.52f, 0.05f), 0.02f);
        mesh.In(Finish.Ivory).Box(new(0, 1.12f, -2.585f), new(1.24f, 0.16f, 0.01f));
        mesh.In(Finish.Glossy(0xF5B52E)).Box(new(0, 1.24f, -2.585f), new(1.24f, 0.035f, 0.01f));
        mesh.In(Finish.Plastic).Box(new(0, 1.35f, -2.59f), new(0.26f, 0.055f, 0.03f))
            .Box(new(0, 1.47f, -2.52f), new(1.4f, 0.03f, 0.13f));
        mesh.In(Finish.Chrome).Block(new(0, 0.79f, -2.6f), new(1.96f, 0.19f, 0.24f), 0.05f);
        mesh.NumberPlate(new(0, 0.79f, -2.72f));
        mesh.TowEye(new(0, 0.64f, -2.68f));
        mesh.BothSides(side => side.Exhaust(new(0.58f, 0.63f, -2.68f), 0.065f));
    }

    void Bed(MeshBuilder mesh)
    {
        mesh.In(Finish.Plastic).Box(new(0, BedFloor, -1.64f), new(1.66f, 0.02f, 1.62f));
        mesh.BothSides(side =>
        {
            side.In(Finish.Plastic).Box(new(0.87f, 1.47f, -1.66f), new(0.12f, 0.03f, 1.7f));
            // The bar ends at x 0, where it meets its mirror image to form one hoop. The thinner
            // tube then braces it back down to the bed rail.
            side.In(Finish.Chrome).Tube(0.048f,
                new(0.85f, 1.46f, -0.92f), new(0.74f, 2.04f, -0.9f), new(0.62f, 2.14f, -0.9f), new(0, 2.14f, -0.9f));
            side.Tube(0.042f, new(0.74f, 2.02f, -0.92f), new(0.86f, 1.48f, -1.85f));
        });
        mesh.Spotlights(new(0, 2.28f, -0.84f), 4, 0.32f, 0.1f);
        // The tilt leans the wheel towards the cab. At the default scale its radius is 0.5 * 0.88
        // = 0.44, so it reaches x 0.11 and just clears the case that starts at 0.12.
        Spare(mesh, new(-0.33f, 1.56f, -1.4f), new(-48, 0, 0));
        mesh.Case(new(0.42f, BedFloor, -1.3f), new(0.6f, 0.5f, 0.7f), 0xC79552);
        mesh.Case(new(-0.3f, BedFloor, -2.2f), new(0.8f, 0.36f, 0.4f), 0x3B78B5);
        mesh.FuelCan(new(0.48f, BedFloor + 0.08f, -2.28f), 0xE9B82E);
        mesh.FuelCan(new(0.48f, BedFloor + 0.08f, -2.05f), 0x5E7F45);
    }
}
