/*
 * Draws outlines as thin quads through the quad list. Draw checks the camera, selects the plain
 * material and hands OnDraw a new pen, whose colour therefore starts as white each time. Boxes and
 * spheres break down into calls of Line, which adds one quad turned towards the camera.
 */
namespace Cragloft.Engine.Graphics;

/// <summary>Outlines for level authors. Only a camera that <see cref="Camera.ShowsGizmos"/> sees them.</summary>
public abstract class Gizmo : QuadRenderer
{
    /// <summary>How far from its object a gizmo may draw without being culled too early, in metres.</summary>
    const float Reach = 100;

    public override Bounds Bounds => new(Transform.Position - new Vector3(Reach), Transform.Position + new Vector3(Reach));

    public sealed override void Draw(QuadList quads, Camera camera)
    {
        if (!camera.ShowsGizmos)
            return;
        quads.Use(QuadList.Plain, Texture.White);
        OnDraw(new GizmoPen(quads, camera));
    }

    protected abstract void OnDraw(GizmoPen pen);
}

/// <summary>Draws thin lines in the world.</summary>
public struct GizmoPen(QuadList quads, Camera camera)
{
    const float LinePixels = 2;
    const int CircleSides = 24;

    public Color Color { get; set; } = Color.White;

    public readonly void Line(Vector3 from, Vector3 to)
    {
        var middle = (from + to) / 2;
        var sight = camera.Orthographic ? camera.Transform.Forward : middle - camera.Transform.Position;
        // Half the height of the view, in metres, at the line's middle. In perspective it grows
        // with distance, which keeps the line equally thin on screen.
        float halfHeight = camera.Orthographic ? camera.OrthographicSize : sight.Length() / camera.Projection.M22;
        // Half the line's width: with a half height of 5 over 1000 pixels at density 1 it is 0.01,
        // so the full 0.02 covers two pixels of 0.01 each.
        var across = Vector3.Cross(to - from, sight)
            .Normalized * (halfHeight * LinePixels * Display.Density / camera.PixelSize.Y);
        quads.Add(middle, (to - from) / 2, across, Color);
    }

    public readonly void Ray(Vector3 from, Vector3 reach) => Line(from, from + reach);

    /// <summary>A box along the world's axes.</summary>
    public readonly void WireBox(Vector3 center, Vector3 size)
    {
        // Bits 0, 1 and 2 of a corner choose its side along x, y and z. Joining only from a clear
        // bit to the same bit set draws each of the 12 edges once: corner 5 (101) joins just 7.
        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 1; axis < 8; axis *= 2)
            {
                if ((corner & axis) == 0)
                    Line(Corner(corner), Corner(corner | axis));
            }
        }

        Vector3 Corner(int bits) => center + size * (new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f));
    }

    public readonly void WireSphere(Vector3 center, float radius)
    {
        Circle(center, Vector3.Right * radius, Vector3.Up * radius);
        Circle(center, Vector3.Up * radius, Vector3.Forward * radius);
        Circle(center, Vector3.Forward * radius, Vector3.Right * radius);
    }

    readonly void Circle(Vector3 center, Vector3 x, Vector3 y)
    {
        // The last side ends at point 24, a full turn, which closes the circle.
        for (int side = 0; side < CircleSides; side++)
            Line(Point(side), Point(side + 1));

        Vector3 Point(int side) => center + x * float.CosPi(2f * side / CircleSides) + y * float.SinPi(2f * side / CircleSides);
    }
}
