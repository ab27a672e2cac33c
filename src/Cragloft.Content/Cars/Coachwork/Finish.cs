namespace Cragloft.Content.Cars.Coachwork;

/// <summary>What a piece of a car is made of: one of the car's four materials, and a colour.</summary>
readonly record struct Finish(int Part, Color Color)
{
    const int PaintPart = 0, MattPart = 1, GlossyPart = 2, GlowingPart = 3;

    public static Finish Paint => new(PaintPart, Color.White);
    public static Finish PaintShade => new(PaintPart, Color.White.Shaded(0.74f));
    public static Finish Seam => new(PaintPart, Color.White.Shaded(0.36f));
    public static Finish Black => Matt(0x17191D);
    public static Finish Plastic => Matt(0x33373E);
    public static Finish Iron => Matt(0x535962);
    public static Finish Steel => Glossy(0xA9B1BA);
    public static Finish Chrome => Glossy(0xE2E8EE);
    public static Finish Ivory => Glossy(0xF4F0E4);
    public static Finish Piano => Glossy(0x1E2229);
    public static Finish Signal => Glossy(0xE0392B);
    public static Finish Headlight => Glowing(0xFFF6D8);
    public static Finish Amber => Glowing(0xF2A024);

    public static Finish Matt(uint rgb) => new(MattPart, Color.Hex(rgb));

    public static Finish Glossy(uint rgb) => new(GlossyPart, Color.Hex(rgb));

    public static Finish Glowing(uint rgb) => new(GlowingPart, Color.Hex(rgb));

    /// <summary>The materials in the order of the parts. The paint shops find the first by its place and by its name.</summary>
    public static Material[] Materials(Color paint) =>
        [new("Body") { Color = paint, Gloss = 0.75f }, Surfaces.Matt, Surfaces.Glossy, Surfaces.Glowing];
}

static class Finishing
{
    public static MeshBuilder In(this MeshBuilder mesh, Finish finish) => mesh.Part(finish.Part).Paint(finish.Color);
}
