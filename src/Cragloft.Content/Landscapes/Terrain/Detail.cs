namespace Cragloft.Content.Landscapes.Terrain;

/// <summary>A class of scenery, and when and how it is drawn.</summary>
sealed class Detail(string name)
{
    /// <summary>
    /// One square for the whole ring: water looks the same from any distance, so one call draws all of it, and the renderer
    /// clips what lies out of view.
    /// </summary>
    public static Detail Water { get; } = new("Water") { SquareShare = float.PositiveInfinity };
    public static Detail Land { get; } = new("Land") { DrawDistance = 330, SeenFromAfar = true, WholeAtHighQuality = true };
    public static Detail Hills { get; } = new("Hills") { DrawDistance = 640, SeenFromAfar = true, WholeAtHighQuality = true };
    public static Detail Ranges { get; } = new("Ranges");
    public static Detail Woods { get; } = new("Woods") { MinimumQuality = Quality.Medium, SquareShare = 1.5f };
    public static Detail DeepWoods { get; } = new("DeepWoods") { MinimumQuality = Quality.High, SquareShare = 1.5f };
    /// <summary>
    /// Trees and crags beside the road. A crag fills the view when the road passes close by, so its rock is textured; the
    /// trees share its draw.
    /// </summary>
    public static Detail Roadside { get; } = NearTrees("Roadside", Quality.Low, bareRock: true);
    public static Detail Grove { get; } = NearTrees("Grove", Quality.Medium);
    public static Detail Undergrowth { get; } = new("Undergrowth") { DrawDistance = 90, SquareShare = 0.4f };
    public static Detail Meadow { get; } = new("Meadow")
    {
        MinimumQuality = Quality.Medium,
        DrawDistance = 44,
        SquareShare = 0.3f
    };

    public string Name { get; } = name;
    public int MinimumQuality { get; private init; }
    public bool WholeAtHighQuality { get; private init; }
    public bool CastsShadows { get; private init; }
    public float DrawDistance { get; private init; } = float.PositiveInfinity;

    /// <summary>
    /// Its models keep their parts: what is matt, then the bare rock, which is drawn in the rock texture. Its stand-ins from
    /// afar are matt all over.
    /// </summary>
    public bool BareRock { get; private init; }

    /// <summary>Beyond the draw distance it is simplified, not left out.</summary>
    public bool SeenFromAfar { get; private init; }

    /// <summary>
    /// The size of its squares, as a share of the usual: small for what changes with distance, large for what is sparse,
    /// and endless for what is one square for the whole ring.
    /// </summary>
    public float SquareShare { get; private init; } = 1;

    static Detail NearTrees(string name, int quality, bool bareRock = false) => new(name)
    {
        MinimumQuality = quality,
        CastsShadows = true,
        DrawDistance = 120,
        SeenFromAfar = true,
        SquareShare = 0.5f,
        BareRock = bareRock,
    };
}
