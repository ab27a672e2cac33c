namespace Cragloft.Desktop.Rendering;

/// <summary>What the shaders know of one camera's view, laid out as common.glsl reads it.</summary>
struct ViewUniforms
{
    public const int Matrices = 2, Vectors = 11;

    /// <summary>The shares of sun and ground at which a surface in full daylight shows about its own colour.</summary>
    const float SunShare = 0.95f, GroundShare = 0.95f;

    /// <summary>Time starts over after this many seconds, before its precision shows in the waves.</summary>
    const float TimeLoop = 10_000;

    /// <summary>The sky's share leans to violet: plain blue would turn the shade on earth and sand a muddy green.</summary>
    static readonly Vector4 SkyShare = new(0.78f, 0.63f, 0.76f, 1);

    public Matrix4x4 ToClip, ToMap;
    public Vector4 EyeAndTime, DepthPlane, ToSun, SunLight, SkyLight, GroundLight, Zenith, Horizon, Clouds;
    public float FogStart, FogPerMetre, ShadowTexel, ShadowLift;
    public Vector4 PixelSize;

    public static ViewUniforms Of(Camera camera, Light? sun)
    {
        var air = Atmosphere.Current;
        var eye = camera.Transform;
        return new ViewUniforms
        {
            ToClip = camera.View * camera.Projection,
            EyeAndTime = new Vector4(eye.Position, Clock.Time % TimeLoop),
            DepthPlane = new Vector4(eye.Forward, -Vector3.Dot(eye.Forward, eye.Position)),
            ToSun = new Vector4(sun is null ? Vector3.Up : -sun.Transform.Forward, 0),
            SunLight = sun is null ? default : Linear(sun.Color) * sun.Intensity * SunShare,
            SkyLight = Linear(air.SkyLight) * SkyShare,
            GroundLight = Linear(air.GroundLight) * GroundShare,
            Zenith = air.Sky.Zenith.ToVector(),
            Horizon = air.Sky.Horizon.ToVector(),
            Clouds = air.Sky.CloudColor.WithAlpha(air.Sky.CloudCover).ToVector(),
            FogStart = air.FogStart,
            FogPerMetre = 1 / MathF.Max(air.FogEnd - air.FogStart, 1),
        };
    }

    static Vector4 Linear(Color color) => (color * color).ToVector();
}

/// <summary>What the shaders know of one material, laid out as common.glsl reads it.</summary>
readonly record struct SurfaceUniforms(Color Tint, Vector4 Tiling, Color Emission, Vector4 GlossAndFog)
{
    public const int Vectors = 4;

    public static SurfaceUniforms Of(Material material) => new(
        material.Color,
        new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y),
        material.Emission,
        new Vector4(material.Gloss, material.Fogged ? 1 : 0, 0, 0));
}
