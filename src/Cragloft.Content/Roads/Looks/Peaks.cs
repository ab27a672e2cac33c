/*
 * Builds the two end pieces of a road, each a deck with a gate and a rocky peak, and the materials
 * their parts are drawn with. Start and Finish both lay the deck, place the gate along it and then
 * add the peak, which Start turns round to stand behind the origin and makes half as high. AddGate
 * and AddPeak switch the builder between parts and leave it on Plain, because later calls such as
 * AddFlag paint into whichever part is current.
 */
using Cragloft.Content.Landscapes;
using Cragloft.Content.Landscapes.Scenery;
using Cragloft.Content.Roads.Shapes;
using SkiaSharp;

namespace Cragloft.Content.Roads.Looks;

/// <summary>The gates and peaks at both ends of a road. Scene scripts address the parts of these meshes by index.</summary>
static class Peaks
{
    public const float Radius = 17;
    /// <summary>
    /// Indices into Materials, so a change of order here needs the same change there.
    /// </summary>
    const int Plain = 0, Lettering = 1, Water = 2, Rock = 3, Road = 4;
    const float GateReach = 7.7f, BannerLow = 6.4f, BannerHigh = 8.6f, Summit = 46;

    /// <summary>
    /// Where each pillar of a peak stands, from the end of the road: across, height as a share of the summit's, away, radius.
    /// </summary>
    static readonly Vector4[] Pillars =
    [
        new(0, 1, 21, 7), new(0, 0.62f, 13, 5.5f), new(-10, 0.76f, 18, 5.5f), new(10.5f, 0.84f, 20, 5.5f),
            new(-11.5f, 0.36f, 9, 5),
        new(12, 0.46f, 10, 5), new(-17, 0.14f, 4, 4), new(17.5f, 0.2f, 5, 4), new(2, 0.55f, 29, 6),
    ];

    /// <summary>
    /// Points on the middle line, within the ground of the peak: AddPeak centres its pillars 4 to
    /// 29 beyond its origin, and Start turns that by 180 degrees, hence Back.
    /// </summary>
    public static Vector3[] StartFoot { get; } = [Vector3.Back * 18, Vector3.Back * 8];
    public static Vector3[] FinishFoot { get; } =
        [RoadShapes.Finish.End + Vector3.Forward * 8, RoadShapes.Finish.End + Vector3.Forward * 20];

    public static Material[] Materials => field ??=
    [
        Surfaces.Matt,
        new("Banner") { Texture = Banners(), Shader = Shader.Unlit },
        new("Waterfall") { Texture = RoadTextures.Waterfall, Shader = Shader.Unlit },
        new("Peak") { Texture = RoadTextures.Peak, TextureScale = new Vector2(0.06f), Color = RockFace.Brightness },
        RoadModel.Dirt,
    ];

    public static Mesh Start(Landscape landscape)
    {
        var mesh = new MeshBuilder().Part(Road).AddDeck(RoadShapes.Start, landscape.Palette);
        // The upper half of the banner texture, where Banners paints START; Finish takes the lower
        // half.
        mesh.Placed(Vector3.Forward * Terminals.StartGateAt, default, gate =>
            AddGate(gate, landscape.Palette, new Rect(0, 0.5f, 1, 0.5f)));
        return mesh.Placed(default, new Vector3(0, 180, 0), peak => AddPeak(peak, landscape, Summit * 0.5f)).Build("Start");
    }

    public static Mesh Finish(Landscape landscape)
    {
        var pad = RoadShapes.Finish;
        var mesh = new MeshBuilder().Part(Road).AddDeck(pad, landscape.Palette);
        mesh.Placed(Vector3.Forward * Terminals.FinishGateAt, default, gate =>
            AddGate(gate, landscape.Palette, new Rect(0, 0, 1, 0.5f)));
        foreach (float along in new Stretch(14, pad.Length - 4).Every(7.5f))
        {
            // The parity of the truncated quotient picks one colour for both sides: at 14, 14 /
            // 7.5 gives 1, which is odd, so that pair is yellow.
            foreach (int side in Strips.Sides)
                mesh.AddFlag(pad.Beside(along, side, 1.9f), side, (int)(along / 7.5f) % 2 == 0 ? Signs.Red : Signs.Yellow);
        }
        mesh.Stand(Landmarks.Balloon(Signs.Red, Signs.White), new Vector3(-27, 26, 52), 0);
        return mesh.Placed(pad.End, default, peak => AddSummitFlag(AddPeak(peak, landscape, Summit))).Build("Finish");
    }

    static void AddGate(MeshBuilder mesh, Palette palette, Rect picture)
    {
        // Half ends the lettering at 7.1, just short of the posts' inner faces at 7.7 - 0.5 = 7.2.
        // Front lies 0.045 before the face of the beam, which is 0.55 deep, so the wood does not
        // hide the letters.
        const float Half = GateReach - 0.6f, Front = -0.32f;
        mesh.Part(Plain).BothSides(side =>
        {
            var foot = Vector3.Right * GateReach;
            side.Paint(palette.Strata[0]).Box(foot + Vector3.Down, new Vector3(2.4f, 4.6f, 2.4f), new Vector2(0.72f));
            side.Paint(palette.Wood).Box(foot + Vector3.Up * 5, new Vector3(1, 9, 1));
            side.Bar(foot + Vector3.Up * 4.3f, new Vector3(GateReach - 2.2f, BannerLow, 0), 0.24f);
            side.Paint(Signs.Red).Box(foot + Vector3.Up * 10.1f, new Vector3(2, 1.2f, 2), new Vector2(0.05f));
            side.AddFlag(foot + Vector3.Up * 9, 1, Signs.Yellow);
        });
        mesh.Paint(palette.Wood.Shaded(0.8f))
            .Box(Vector3.Up * (BannerLow + BannerHigh) / 2, new Vector3(2 * GateReach, BannerHigh - BannerLow + 0.5f, 0.55f));
        AddChequers(mesh, 16, 2, (column, row) => new Vector3((column - 8) * 0.75f, 0.03f, (row - 1) * 0.75f));
        mesh.Part(Lettering).Paint(Color.White);
        // A panel faces one way, so a second one turned by 180 degrees lets the banner be read
        // from both sides.
        foreach (float heading in (float[])[0, 180])
        {
            mesh.Placed(default, new Vector3(0, heading, 0), face => face.Panel(picture,
                new(-Half, BannerLow, Front), new(-Half, BannerHigh, Front), new(Half, BannerHigh, Front),
                    new(Half, BannerLow, Front)));
        }
        mesh.Part(Plain);
    }

    /// <summary>A stack of pillars beyond the origin, with a fall of water into a pool.</summary>
    static MeshBuilder AddPeak(MeshBuilder mesh, Landscape landscape, float height)
    {
        var random = new Random(5);
        foreach (var pillar in Pillars)
        {
            var top = new Vector3(pillar.X, pillar.Y * height, pillar.Z);
            // The length grows with the top's height, so a pillar reaches 2 * Flanks.Depth below
            // the origin's level however high the peak is.
            mesh.Part(Rock).AddPillar(landscape.Palette, top, pillar.W, top.Y + 2 * Flanks.Depth, random, Rock).Part(Plain);
            // The two pillars at X = 0 get no tree: the first carries the summit flag at the
            // finish, and the water pours from the second.
            if (pillar.X != 0)
                mesh.Stand(random.Pick(landscape.Flora.Trees), top, random.Range(0, 360), 0.9f);
        }
        mesh.AddPillar(landscape.Palette, new Vector3(0, -0.4f, 5), 9, Flanks.Depth, random, Rock);
        mesh.Paint(landscape.Palette.Water).Placed(new Vector3(0, 0, 5.2f), default, pool => pool.Face(Solids.Ring(5, 0, 8)));
        for (int i = -2; i <= 2; i++)
            mesh.Paint(Color.White)
                .Lump(new Vector3(i * 1.3f, 0.3f, 3), new Vector3(random.Range(0.9f, 1.5f)), random, underside: false);

        // Relies on the second entry of Pillars being the one under the water. At the finish the
        // brink is 0.62 * 46 + 0.3 = 28.82, just above the rock.
        float brink = Pillars[1].Y * height + 0.3f;
        Vector3[] fall = [new(2.8f, 0, 3.2f), new(2.3f, brink * 0.6f, 4.6f), new(1.9f, brink - 1.5f, 6.4f), new(1.7f, brink, 8),
            new(1.5f, brink, 16)];
        mesh.Part(Water).Paint(Color.White);
        for (int i = 1; i < fall.Length; i++)
        {
            // Each point is the right edge of the water, mirrored in X for the left. The picture
            // spans 9 metres of height, and each panel takes it up at low.Y / 9, where the one
            // below ended, so the streaks run on unbroken.
            var (low, high) = (fall[i - 1], fall[i]);
            mesh.Panel(new Rect(0, low.Y / 9, 1, (high.Y - low.Y) / 9), low with { X = -low.X },
                high with { X = -high.X }, high, low);
        }
        return mesh.Part(Plain);
    }

    static void AddSummitFlag(MeshBuilder mesh)
    {
        const float Pole = 17, Square = 1.7f;
        // Meets the rock only on a peak built to the full Summit, as the first pillar's share of
        // the height is 1.
        var foot = new Vector3(0, Summit, Pillars[0].Z);
        mesh.Paint(Signs.White).Cylinder(foot, foot + Vector3.Up * Pole, 0.3f, 5);
        AddChequers(mesh, 6, 4, (column, row) =>
            foot + new Vector3(column * Square, Pole - (4 - row) * Square - column * 0.15f,
                MathF.Sin(column * 1.2f) + column * 0.7f));
    }

    /// <summary>
    /// Asks for one column and row of corners more than there are squares, and for shared corners
    /// repeatedly, so corner must return the same point each time or the squares come apart.
    /// </summary>
    static void AddChequers(MeshBuilder mesh, int columns, int rows, Func<int, int, Vector3> corner)
    {
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                mesh.Paint((column + row) % 2 == 0 ? Signs.White : Signs.Ink)
                    .Sheet(corner(column, row), corner(column, row + 1), corner(column + 1, row + 1), corner(column + 1, row));
            }
        }
    }

    /// <summary>The start's banner above the finish's.</summary>
    static Texture Banners() => Texture.Paint(768, 240, canvas =>
    {
        const int Square = 30, Height = 120, Width = 768;
        using var brush = new SKPaint { IsAntialias = true };
        foreach (var (text, color) in ((string, Color)[])[("START", Color.Hex(0x1F9E55)), ("FINISH", Signs.Red)])
        {
            brush.Color = color;
            canvas.DrawRect(0, 0, Width, Height, brush);
            for (int i = 0; i < 16; i++)
            {
                // Adding the row, i / 4, shifts the pattern by one square per row: i = 0 is white,
                // while i = 4 right below it gives 4 + 1 = 5 and is ink.
                brush.Color = (i + i / 4) % 2 == 0 ? Signs.White : Signs.Ink;
                canvas.DrawRect(i % 4 * Square, i / 4 * Square, Square, Square, brush);
                canvas.DrawRect(Width - (i % 4 + 1) * Square, i / 4 * Square, Square, Square, brush);
            }
            brush.Color = Signs.White;
            using var letters = Font.Racing.Trace(text, 112);
            letters.Offset(Width / 2f - letters.TightBounds.MidX, Height / 2f - letters.TightBounds.MidY);
            canvas.DrawPath(letters, brush);
            canvas.Translate(0, Height);
        }
    });
}
