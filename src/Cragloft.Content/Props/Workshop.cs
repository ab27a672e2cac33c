/*
 * Builds the shed as a scene object from two meshes and a sprite. Build joins the Shed mesh, to
 * which Walls, Roof, Bench, Cabinet and Hoist each add their shapes through one MeshBuilder, with
 * the bulbs, which need a glowing material and so a mesh of their own, and the sign. Both meshes
 * are lazy: they are made on first use and shared by later calls. Paint colours the shapes that
 * follow it, so the order within a chain matters.
 */
namespace Cragloft.Content.Props;

/// <summary>The timber workshop of the Expedition's garage: an open shed, 9 m wide, whose front looks along -z.</summary>
public static class Workshop
{
    const float HalfWidth = 4.5f, Front = -2.4f, Back = 2.4f, Eaves = 3.6f, Ridge = 5.3f, Floor = 0.12f, SignWidth = 3.4f;

    static readonly Color Wood = Color.Hex(0xC58A4E), Frame = Color.Hex(0x7A4C2A), Red = Color.Hex(0xDC4630);
    static readonly Color Steel = Color.Hex(0x3A4352), Chrome = Color.Hex(0xE4E8EE), Blue = Color.Hex(0x2C8BEA);
    static readonly Color Yellow = Color.Hex(0xFFC21F), Stone = Color.Hex(0xB9B4AA);

    static readonly Lazy<Mesh> Shed = new(() => new MeshBuilder().Walls().Roof().Bench().Cabinet().Hoist().Build("Workshop"));
    static readonly Lazy<Mesh> Bulbs = new(StringOfLights);

    public static SceneObject Build()
    {
        // The sign uses a copy of the logo whose scale makes it SignWidth wide at any resolution:
        // a texture 1024 pixels wide gets 1024 / 3.4, about 301 pixels per unit.
        var logo = Ui.Brand.Logo;
        return new SceneObject("Workshop").Showing(Shed.Value).Holding(
            new SceneObject("Lights").With(new MeshRenderer(Bulbs.Value, Surfaces.Glowing) { CastsShadows = false }),
            new SceneObject("Sign").At(0, Eaves + 0.55f, Front - 0.85f)
                .With(new SpriteRenderer(logo with { PixelsPerUnit = logo.Texture.Width / SignWidth })));
    }

    static MeshBuilder Walls(this MeshBuilder mesh)
    {
        const float Plank = 0.36f;
        mesh.Paint(Stone).Box(new(0, Floor / 2, -0.3f), new(10, Floor, 6.2f));
        // Courses are centred at 0.30, 0.66 and so on up to 4.62, 13 in all. Starting half a plank
        // up also keeps y / Plank (0.83, 1.83, ...) clear of whole numbers, so the cast below
        // gives each course its own row of noise.
        for (float y = Floor + Plank / 2; y < Ridge - Plank; y += Plank)
        {
            // Measured at the plank's top edge, so that its upper corners stay within the gable:
            // at y = 3.9 the width is 9 * 1.22 / 1.7, about 6.46 m.
            float width = 2 * HalfWidth * MathF.Min(1, (Ridge - y - Plank / 2) / (Ridge - Eaves));
            mesh.Paint(y < 0.8f ? Stone.Shaded(0.9f) : Wood.Shaded(0.88f + 0.2f * Noise2D.Cell((int)(y / Plank), 3)))
                .Box(new(0, y, Back), new(width, Plank - 0.02f, 0.15f));
            // The front is boarded only above the eaves, which leaves the doorway open. The side
            // walls run from z = -1, where the middle posts stand, to the back, and keep the
            // colour just painted.
            if (y > Eaves)
                mesh.Box(new(0, y, Front), new(width, Plank - 0.02f, 0.12f));
            else
                mesh.BothSides(side => side.Box(new(HalfWidth, y, 0.7f), new(0.15f, Plank - 0.02f, 3.4f)));
        }
        return mesh.Paint(Frame)
            .Beam(new(-HalfWidth - 0.3f, Eaves - 0.1f, Front), new(HalfWidth + 0.3f, Eaves - 0.1f, Front), 0.3f, 0.32f)
            .BothSides(side => side
                .Box(new(HalfWidth, Eaves / 2, Front), new(0.3f, Eaves, 0.3f))
                .Box(new(HalfWidth, Eaves / 2, -1), new(0.24f, Eaves, 0.24f))
                .Box(new(HalfWidth, Eaves / 2, Back), new(0.3f, Eaves, 0.3f))
                .Beam(new(HalfWidth, Eaves - 1.1f, Front), new(HalfWidth - 1, Eaves - 0.1f, Front), 0.18f, 0.18f)
                .Paint(Stone).Box(new(HalfWidth, 0.4f, Front), new(0.6f, 0.8f, 0.6f), top: new(0.8f)));
    }

    static MeshBuilder Roof(this MeshBuilder mesh) => mesh.BothSides(side =>
    {
        // The low edge may lie under the eaves because it overhangs the wall by 0.8 m: above the
        // wall itself the slope has already climbed to about 3.69. The gable trim sits at z = -3,
        // the front edge of the 6 m deep sheet.
        Vector3 low = new(HalfWidth + 0.8f, Eaves - 0.2f, 0), high = new(0, Ridge + 0.05f, 0),
            gable = new(0, -0.05f, Front - 0.6f);
        side.Paint(Red).Beam(low, high, 6, 0.14f).Paint(Chrome).Beam(low + gable, high + gable, 0.1f, 0.3f)
            .Paint(Red.Shaded(0.85f));
        // Ten ribs, the outer ones 0.3 m in from the sheet's edges. Raised by 0.1, they sink
        // slightly into the sheet and leave no gap.
        for (float z = -2.7f; z < 3; z += 0.6f)
            side.Beam(low + new Vector3(0, 0.1f, z), high + new Vector3(0, 0.1f, z), 0.08f, 0.08f);
    });

    static MeshBuilder Bench(this MeshBuilder mesh) => mesh.Placed(new(-1.9f, Floor, 1.75f), default, bench =>
    {
        bench.Paint(Wood.Shaded(1.2f)).Box(new(0, 0.95f, 0), new(3.6f, 0.12f, 1))
            .Paint(Blue).Box(new(0, 2.1f, 0.54f), new(3.4f, 1.4f, 0.06f))
            .Paint(Steel).BothSides(side => side.Box(new(1.2f, 0.45f, 0.05f), new(0.9f, 0.9f, 0.8f)))
            .Paint(Red).Block(new(-1, 1.16f, -0.1f), new(0.7f, 0.3f, 0.35f))
            .Paint(Yellow).Cylinder(new(1.1f, 1, -0.1f), new(1.1f, 1.4f, -0.1f), 0.14f);
        for (int tool = 0; tool < 7; tool++)
        {
            // Lengths repeat as 0.9, 0.75, 0.6 and 0.45. Half the length is taken off the height
            // below, so that the tools all hang from one line at 2.55.
            float x = -1.35f + tool * 0.45f, length = 0.9f - tool % 4 * 0.15f;
            bench.Paint(tool < 4 ? Chrome : Yellow).Box(new(x, 2.55f - length / 2, 0.49f), new(0.07f, length, 0.04f))
                .Paint(Chrome).Box(new(x, 2.55f, 0.48f), new(0.22f, 0.14f, 0.05f));
        }
    });

    static MeshBuilder Cabinet(this MeshBuilder mesh) => mesh.Placed(new(1.7f, Floor, 1.7f), default, cabinet =>
    {
        cabinet.Paint(Red).Block(new(0, 0.75f, 0), new(1.7f, 1.4f, 0.9f))
            .Paint(Wood.Shaded(1.2f)).Box(new(0.7f, 2.2f, 0.4f), new(3.2f, 0.08f, 0.5f));
        Color[] tins = [Red, Yellow, Blue, Color.Hex(0x2F9E4F), Chrome];
        // Each colour adds both a drawer bar and a tin. Five fit: a sixth bar would lie at 1.5,
        // above the cabinet's top at 1.45, and a sixth tin at x = 2.5, past the shelf's end at
        // 2.3.
        for (int i = 0; i < tins.Length; i++)
        {
            cabinet.Paint(Chrome).Box(new(0, 0.3f + i * 0.24f, -0.47f), new(1.3f, 0.04f, 0.05f))
                .Paint(tins[i]).Cylinder(new(i * 0.6f - 0.5f, 2.24f, 0.35f), new(i * 0.6f - 0.5f, 2.62f, 0.35f), 0.18f);
        }
        // The band is 1 cm wider than the drum, so the two surfaces don't coincide.
        cabinet.Placed(new(1.8f, 0, -0.3f), default, drum => drum.Paint(Blue).Lathe([new(0.42f, 0), new(0.42f, 1.15f)], 12)
            .Paint(Chrome).Lathe([new(0.43f, 0.45f), new(0.43f, 0.7f)], 12, capped: false));
    });

    /// <summary>An engine on its crane, in the doorway.</summary>
    static MeshBuilder Hoist(this MeshBuilder mesh) => mesh.Placed(new(-2.9f, Floor, -1.5f), new(0, 100, 0), hoist => hoist
        .Paint(Yellow).BothSides(side => side.Beam(new(0.1f, 0.08f, 0), new(0.6f, 0.08f, 1.7f), 0.12f, 0.12f))
        .Beam(default, new(0, 1.9f, -0.15f), 0.14f, 0.14f).Beam(new(0, 1.9f, -0.2f), new(0, 2.4f, 1.4f), 0.13f, 0.13f)
        .Paint(Chrome).Cylinder(new(0, 0.9f, 0), new(0, 2.1f, 0.5f), 0.05f, 6)
        .Cylinder(new(0, 1.5f, 1.3f), new(0, 2.35f, 1.3f), 0.025f, 4)
        .Paint(Steel).Block(new(0, 1.1f, 1.3f), new(0.55f, 0.55f, 0.85f))
        .Paint(Red).BothSides(side => side.Block(new(0.2f, 1.44f, 1.3f), new(0.24f, 0.18f, 0.8f))));

    static Mesh StringOfLights()
    {
        const int Count = 14;
        var mesh = new MeshBuilder().Paint(Color.Hex(0xFFF0B0));
        // Skips both ends, so 13 bulbs hang between the corner posts.
        for (int bulb = 1; bulb < Count; bulb++)
        {
            // Makes two swags: no sag at bulb 7 in the middle, and the most a quarter of the way
            // in from either end, where bulbs 3 and 4 hang about 0.29 m lower.
            float along = (float)bulb / Count, sag = 0.3f * MathF.Abs(MathF.Sin(along * MathF.Tau));
            mesh.Ball(new(float.Lerp(-HalfWidth, HalfWidth, along), Eaves - 0.32f - sag, Front - 0.2f), new(0.08f), sides: 6);
        }
        return mesh.Build("Workshop lights");
    }
}
