namespace Cragloft.Engine.Graphics;

/// <summary>The glow around a lamp. It always faces the camera.</summary>
public sealed class Flare : QuadRenderer
{
    static readonly Material Glow = new("Flare") { Shader = Shader.Additive };

    static readonly Texture Halo = Texture.Generate(64, 64, (u, v) =>
        Color.White.WithAlpha(MathF.Pow(Maths.Clamp01(1 - 2 * Vector2.Distance(new(u, v), new(0.5f))), 2.2f) * 1.4f));

    public Color Color { get; set; } = Color.White;

    /// <summary>From dark at 0 to full at 1.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>The glow's diameter, in metres.</summary>
    public float Size { get; set; } = 0.8f;

    /// <summary>Shines along its forward axis only, and fades as the camera moves round to its side.</summary>
    public bool Directional { get; set; }

    public override Bounds Bounds => new(Transform.Position - new Vector3(Size), Transform.Position + new Vector3(Size));

    public override void Draw(QuadList quads, Camera camera)
    {
        var eye = camera.Transform;
        var toEye = (eye.Position - Transform.Position).Normalized;
        float strength = Brightness * (Directional ? Maths.Clamp01(2 * Vector3.Dot(toEye, Transform.Forward)) : 1);
        if (strength <= 0)
            return;

        // It floats in front of its lamp, so that the lamp's housing does not cut it off.
        float radius = Size / 2;
        quads.Use(Glow, Halo);
        quads.Add(Transform.Position + toEye * radius, eye.Right * radius, eye.Up * radius, Color.WithAlpha(Color.A * strength));
    }
}
