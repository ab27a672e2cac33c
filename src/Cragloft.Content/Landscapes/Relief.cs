namespace Cragloft.Content.Landscapes;

/// <summary>The lie of a landscape's land. Heights are in metres.</summary>
public sealed record Relief
{
    public required int Seed { get; init; }

    /// <summary>How much of the valley floor is under water, from 0 to 1.</summary>
    public required float Flooding { get; init; }

    /// <summary>The hills that ring the valley.</summary>
    public required float HillHeight { get; init; }

    /// <summary>The mountains on the horizon.</summary>
    public required float RangeHeight { get; init; }

    /// <summary>Cuts slopes into ledges and cliffs of this height, and flattens the far summits; 0 leaves them pointed.</summary>
    public float TerraceHeight { get; init; }

    /// <summary>How steeply the rock strata are tilted, in metres for each metre.</summary>
    public float Dip { get; init; } = 0.22f;

    public float SnowLine { get; init; } = float.PositiveInfinity;

    /// <summary>Land steeper than this many degrees is bare rock.</summary>
    public float RockSlope { get; init; } = 46;

    /// <summary>How much of the land is wooded, from 0 to 1.</summary>
    public required float Woodland { get; init; }
}
