/*
 * Chooses and places the signs of one piece of road from its shape, and offers flags and bunting
 * for use elsewhere. AddSigns stands chevrons and warning boards through its local Post, then
 * lines each side with flags on a jump, or with marker posts where neither a bridge nor a fence is
 * in the way. Boards go into their own mesh part, and Post returns to part 0 so that the posts and
 * flags that follow are not drawn unlit.
 */
using Cragloft.Content.Landscapes;
using Cragloft.Content.Landscapes.Scenery;
using Cragloft.Content.Roads.Shapes;

namespace Cragloft.Content.Roads.Looks;

/// <summary>What tells a driver what is coming: chevrons, warning boards, marker posts and flags.</summary>
static class Signs
{
    public static readonly Color Red = Color.Hex(0xE5432E), Yellow = Color.Hex(0xFFC52E), Blue = Color.Hex(0x2D9BF0);
    public static readonly Color White = Color.Hex(0xFAF6EC), Ink = Color.Hex(0x23262E);

    /// <summary>Boards are drawn unlit, so that they stand out in the shade too.</summary>
    const int BoardPart = 1;

    public static MeshBuilder AddSigns(this MeshBuilder mesh, RoadCourse course, Palette palette)
    {
        var shape = course.Shape;
        if (shape.Turn >= 60 && !shape.Has(Features.Bridge))
        {
            foreach (float along in new Stretch(course.Length * 0.2f, course.Length * 0.8f).Every(shape.IsSharp ? 8 : 13))
                Post(course.Beside(along, -1, 2.1f), course.Heading(along) - 35, board => Chevron(board, shape.IsSharp));
        }
        // One board covers all these hazards. It stands 3 metres into the piece, so a driver meets
        // it near the start.
        if (shape.Has(Features.Boulders | Features.Logs) || shape.Going is Going.Leap or Going.Whoops || shape.Rise < -20)
            Post(course.Beside(3, 1, 1.7f), 0, Warning);
        foreach (int side in Strips.Sides)
        {
            if (shape.IsJump)
            {
                // The flags line the last 12 metres or so before the lip, the same stretch that
                // AddRamp boards over.
                foreach (float along in new Stretch(RoadCourse.Lip - 12.5f, RoadCourse.Lip - 0.5f).Every(6))
                    mesh.AddFlag(course.Beside(along, side, 1.2f), side, shape.Going == Going.Leap ? Red : Yellow);
            }
            else if (!shape.Has(Features.Bridge) && !shape.HasFence(side))
            {
                foreach (float along in new Stretch(6, course.Length - 6).Every(13))
                    AddMarker(mesh, course.Beside(along, side, 1.5f));
            }
        }
        return mesh;

        void Post(Vector3 foot, float heading, Action<MeshBuilder> board) => mesh.Placed(foot, new Vector3(0, heading, 0), sign =>
        {
            // The post stands 0.14 behind the board's plane, so it does not cut through the
            // picture, and starts 0.8 below its foot to stay rooted on uneven ground.
            sign.Paint(palette.Wood).Bar(new Vector3(0, -0.8f, 0.14f), new Vector3(0, 2.2f, 0.14f), 0.1f);
            sign.Part(BoardPart).Placed(new Vector3(0, 2.2f, 0), default, board, new Vector3(1.15f)).Part(0);
        });
    }

    /// <summary>A tall rally banner that leans away from the road.</summary>
    public static MeshBuilder AddFlag(this MeshBuilder mesh, Vector3 foot, int side, Color color)
    {
        // Side only mirrors X, so the cloth always points along the mesh's X axis, whatever the
        // road's heading.
        Vector3 At(float outward, float up) => foot + new Vector3(side * outward, up, outward * 0.3f);
        mesh.Paint(White).Bar(At(0, -0.5f), At(0, 4.6f), 0.06f);
        mesh.Paint(color).Sheet(At(0, 2.1f), At(0, 4.6f), At(0.7f, 4.3f), At(0.95f, 3.5f), At(0.9f, 2.1f));
        return mesh.Paint(White).Sheet(At(0, 1.4f), At(0, 2.1f), At(0.9f, 2.1f), At(0.85f, 1.7f));
    }

    /// <summary>A sagging string of pennants.</summary>
    public static MeshBuilder AddBunting(this MeshBuilder mesh, Vector3 from, Vector3 to, params Color[] colors)
    {
        // Turns a spacing of 0.95 metres into a share of the string: over 9.5 metres the step is
        // 0.1. The two ends must therefore differ.
        float[] knots = new Stretch(0, 1).Every(0.95f / Vector3.Distance(from, to));
        for (int i = 1; i < knots.Length; i++)
        {
            var (a, b) = (Hanging(knots[i - 1]), Hanging(knots[i]));
            mesh.Paint(colors[i % colors.Length]).Sheet(a, b, (a + b) / 2 + new Vector3(0, -0.85f, 0.15f));
        }
        return mesh;

        // The sag is nothing at both ends and greatest halfway, 3 * 0.5 * 0.5 = 0.75.
        Vector3 Hanging(float t) => Vector3.Lerp(from, to, t) + Vector3.Down * 3 * t * (1 - t);
    }

    static void AddMarker(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Paint(White).Bar(foot + Vector3.Down * 0.2f, foot + Vector3.Up * 0.85f, 0.11f);
        mesh.Paint(Red).Box(foot + Vector3.Up, new Vector3(0.2f, 0.3f, 0.2f));
    }

    static void Chevron(MeshBuilder mesh, bool sharp)
    {
        const float Front = -0.07f;
        mesh.Paint(sharp ? Red : Yellow).Box(default, new Vector3(1.5f, 1.3f, 0.08f)).Paint(sharp ? White : Ink);
        // Two mirrored halves meet at Y = 0 and form one arrow that points towards positive X.
        foreach (int half in Strips.Sides)
            mesh.Sheet(new(0, 0, Front), new(-0.48f, half * 0.5f, Front), new(0, half * 0.5f, Front), new(0.48f, 0, Front));
    }

    static void Warning(MeshBuilder mesh)
    {
        mesh.Paint(Yellow).Placed(default, new Vector3(0, 0, 45), board => board.Box(default, new Vector3(1.25f, 1.25f, 0.08f)));
        mesh.Paint(Ink).Box(new Vector3(0, 0.17f, -0.04f), new Vector3(0.17f, 0.62f, 0.06f));
        mesh.Box(new Vector3(0, -0.37f, -0.04f), new Vector3(0.17f, 0.17f, 0.06f));
    }
}
