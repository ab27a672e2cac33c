namespace Cragloft.Content.Landscapes;

/// <summary>The colours of a landscape, for its terrain and for the roads that run through it.</summary>
public sealed record Palette
{
    const float StratumHeight = 4.5f;

    public required Color Dirt { get; init; }
    public required Color Rut { get; init; }
    public required Color Verge { get; init; }

    /// <summary>
    /// Open, level land. It drifts towards <see cref="GroundShade"/> under trees and <see cref="GroundLight"/> in patches.
    /// </summary>
    public required Color Ground { get; init; }

    public required Color GroundShade { get; init; }
    public required Color GroundLight { get; init; }
    public required Color Shore { get; init; }
    public required Color Water { get; init; }
    public required Color Shallows { get; init; }
    public required Color Wood { get; init; }

    /// <summary>The bands of bare rock, from the bottom up, repeating.</summary>
    public required Color[] Strata { get; init; }

    /// <summary>What covers the land above the snow line.</summary>
    public Color Summit { get; init; } = Color.Hex(0xF7FAFF);

    /// <summary>The colour of bare rock at a height in metres.</summary>
    public Color Rock(float height) => Strata[(int)Maths.Repeat(height / StratumHeight, Strata.Length) % Strata.Length];
}
