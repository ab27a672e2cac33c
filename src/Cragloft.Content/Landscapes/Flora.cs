namespace Cragloft.Content.Landscapes;

/// <summary>What grows and stands in a landscape. A mesh that is listed twice is twice as common.</summary>
public sealed record Flora
{
    public required Mesh[] Trees { get; init; }

    /// <summary>Trees of a dozen triangles, for woods that the road never comes near.</summary>
    public required Mesh[] FarTrees { get; init; }

    /// <summary>What grows at the water's edge.</summary>
    public required Mesh[] ShoreTrees { get; init; }

    public required Mesh[] Bushes { get; init; }

    /// <summary>Grass and flowers, knee high.</summary>
    public required Mesh[] Tufts { get; init; }

    /// <summary>About two metres across.</summary>
    public required Mesh[] Boulders { get; init; }

    /// <summary>About twenty metres high, and rooted deep enough to stand on a slope.</summary>
    public required Mesh[] Crags { get; init; }

    /// <summary>What floats on deep water.</summary>
    public Mesh[] Afloat { get; init; } = [];

    /// <summary>Square metres of deep water for each thing afloat.</summary>
    public float AfloatRoom { get; init; } = 11_000;

    /// <summary>Buildings and camps.</summary>
    public required Mesh[] Landmarks { get; init; }
}
