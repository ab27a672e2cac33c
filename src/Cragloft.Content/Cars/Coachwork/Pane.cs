namespace Cragloft.Content.Cars.Coachwork;

/// <summary>A flat piece of wall, by its corners as they are seen from outside, that a window can be set into.</summary>
readonly record struct Pane(Vector3 LowLeft, Vector3 LowRight, Vector3 HighRight, Vector3 HighLeft)
{
    const float Seal = 0.018f, Corner = 0.045f, Layer = 0.004f;

    // The glass is opaque: a gradient and a streak stand in for the sky that it would mirror.
    static readonly Color Deep = Color.Hex(0x14212F), Mirrored = Color.Hex(0x4A7FA3);

    Vector3 Normal => Vector3.Cross(HighLeft - LowLeft, LowRight - LowLeft).Normalized;
    float Height => Vector3.Cross((LowRight - LowLeft).Normalized, HighLeft - LowLeft).Length();

    /// <summary>Sets a window in, leaving a frame beside, below and above it.</summary>
    public void Glaze(MeshBuilder mesh, Vector3 frame)
    {
        Fill(mesh.In(Finish.Black), Outline(frame - new Vector3(Seal)), Layer, _ => Finish.Black.Color);
        var glass = Outline(frame);
        Fill(mesh.In(Finish.Piano), glass, 2 * Layer, height => Color.Lerp(Deep, Mirrored, height));

        var (low, high) = (glass[0].Y, glass[3].Y);
        foreach (var (from, to) in new[] { (0.24f, 0.36f), (0.4f, 0.44f) })
        {
            Vector2[] streak = [new(from, low), new(from + 0.22f, high), new(to + 0.22f, high), new(to, low)];
            Fill(mesh, streak, 3 * Layer, height => Color.Lerp(Deep, Mirrored, height).Shaded(1.35f));
        }
    }

    /// <summary>The eight corners of a window, clockwise from its lower left, as shares of the wall.</summary>
    Vector2[] Outline(Vector3 frame)
    {
        float low = frame.Y / Height, high = 1 - frame.Z / Height, cut = Corner / Height;
        var pane = this;
        Vector2[] left = [Edge(low, Corner), Edge(low + cut, 0), Edge(high - cut, 0), Edge(high, Corner)];
        return [.. left, .. Enumerable.Reverse(left).Select(point => point with { X = 1 - point.X })];

        Vector2 Edge(float v, float inset) =>
            new((frame.X + inset) / Vector3.Distance(pane.At(new(0, v)), pane.At(new(1, v))), v);
    }

    Vector3 At(Vector2 share) =>
        Vector3.Lerp(Vector3.Lerp(LowLeft, LowRight, share.X), Vector3.Lerp(HighLeft, HighRight, share.X), share.Y);

    void Fill(MeshBuilder mesh, Vector2[] outline, float lift, Func<float, Color> colorAtHeight)
    {
        var pane = this;
        int[] corners = Array.ConvertAll(
            outline, share => mesh.Vertex(pane.At(share) + pane.Normal * lift, pane.Normal, tint: colorAtHeight(share.Y)));
        for (int i = 2; i < corners.Length; i++)
            mesh.Triangle(corners[0], corners[i - 1], corners[i]);
    }
}
