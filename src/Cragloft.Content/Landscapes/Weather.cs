namespace Cragloft.Content.Landscapes;

/// <summary>The sky and the light of a landscape.</summary>
public sealed record Weather
{
    public required Sky Sky { get; init; }
    public required Color Sun { get; init; }

    /// <summary>The Euler angles of the sunlight: x is the sun's height above the horizon.</summary>
    public required Vector3 SunAngles { get; init; }

    public float SunIntensity { get; init; } = 1;
    public required Color SkyLight { get; init; }
    public required Color GroundLight { get; init; }

    /// <summary>The tint that distance gives the far mountains.</summary>
    public required Color Haze { get; init; }

    public float FogStart { get; init; } = 90;
    public float FogEnd { get; init; } = 1700;

    public Vector3 TowardsSun => Quaternion.Euler(SunAngles) * Vector3.Back;
}
