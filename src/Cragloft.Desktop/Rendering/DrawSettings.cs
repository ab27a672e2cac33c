namespace Cragloft.Desktop.Rendering;

/// <summary>What a quality level means to the renderer.</summary>
/// <param name="DrawDistanceShare">Scales every renderer's draw distance.</param>
/// <param name="Samples">Samples for each pixel, for smooth edges; 0 for none.</param>
/// <param name="SoftensEdges">Smooths edges afterwards instead, at a third of the cost in software.</param>
/// <param name="ShadowMapSize">Texels along the shadow map's side; 0 for no shadows.</param>
sealed record DrawSettings(
    float DrawDistanceShare, bool SmoothFiltering = false, int Samples = 0, bool SoftensEdges = false, int ShadowMapSize = 0)
{
    /// <summary>By quality level, for a graphics card.</summary>
    public static DrawSettings[] Accelerated { get; } =
    [
        new(0.55f),
        new(0.8f, SmoothFiltering: true, Samples: 2),
        new(1, SmoothFiltering: true, Samples: 4, ShadowMapSize: 2048),
    ];

    /// <summary>By quality level, where the processor does the drawing.</summary>
    public static DrawSettings[] Software { get; } =
    [
        new(0.55f),
        new(0.8f),
        new(1, SoftensEdges: true, ShadowMapSize: 1024),
    ];
}
