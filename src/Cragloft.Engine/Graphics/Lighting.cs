namespace Cragloft.Engine.Graphics;

/// <summary>A sun that shines along its forward axis. The brightest running one lights the world.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.Hex(0xFFF1D6);
    public float Intensity { get; set; } = 1;
    public bool CastsShadows { get; set; } = true;

    /// <summary>Shadows reach this many metres from the camera. The shorter, the finer they are.</summary>
    public float ShadowDistance { get; set; } = 60;

    protected override void OnEnable() => Roster<Light>.Join(this);

    protected override void OnDisable() => Roster<Light>.Leave(this);
}

/// <summary>A graded sky. The fog takes the horizon's colour.</summary>
/// <param name="CloudCover">From clear at 0 to overcast at 1.</param>
public sealed record Sky(Color Zenith, Color Horizon, float CloudCover = 0.4f)
{
    public static Sky Day { get; } = new(Color.Hex(0x3D86DB), Color.Hex(0xCFE6F5));

    public Color CloudColor { get; init; } = Color.White;
}

/// <summary>The sky, its light and the fog of a scene. The one enabled last holds.</summary>
public sealed class Atmosphere : Component
{
    public Sky Sky { get; set; } = Sky.Day;

    /// <summary>Degrees by which the sky is turned about the zenith.</summary>
    public float SkyRotation { get; set; }

    /// <summary>The light on what faces up, even in the shade.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0x9DB8DC);

    /// <summary>The light on what faces down.</summary>
    public Color GroundLight { get; set; } = Color.Hex(0x7A6C5C);

    /// <summary>Metres from the camera at which the fog begins, and at which it is complete.</summary>
    public float FogStart { get; set; } = 80;

    /// <inheritdoc cref="FogStart"/>
    public float FogEnd { get; set; } = 900;

    /// <summary>The colour of the dust that wheels raise from the ground here.</summary>
    public Color Dust { get; set; } = new(0.88f, 0.8f, 0.68f);

    /// <summary>The atmosphere in force; a plain day while no scene has one.</summary>
    public static Atmosphere Current => PerRun<Stack>.Value[^1];

    protected override void OnEnable() => PerRun<Stack>.Value.Add(this);

    protected override void OnDisable() => PerRun<Stack>.Value.Remove(this);

    sealed class Stack() : List<Atmosphere>([new Atmosphere()]);
}
