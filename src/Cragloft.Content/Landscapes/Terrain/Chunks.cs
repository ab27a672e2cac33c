namespace Cragloft.Content.Landscapes.Terrain;

/// <summary>A class of scenery, and when and how it is drawn.</summary>
sealed record Detail(string Name, int MinimumQuality = Quality.Low, bool CastsShadows = false, float DrawDistance = float.PositiveInfinity)
{
    /// <summary>What is seen only from close by is kept in smaller squares.</summary>
    public float SquareShare => DrawDistance < 200 ? 0.4f : 1;

    public static Detail Land { get; } = new("Land");
    public static Detail Water { get; } = new("Water");
    public static Detail Roadside { get; } = new("Roadside", CastsShadows: true);
    public static Detail Grove { get; } = new("Grove", Quality.Medium, CastsShadows: true, DrawDistance: 330);
    public static Detail Woods { get; } = new("Woods", Quality.Medium);
    public static Detail DeepWoods { get; } = new("DeepWoods", Quality.High);
    public static Detail Undergrowth { get; } = new("Undergrowth", DrawDistance: 130);
    public static Detail Meadow { get; } = new("Meadow", Quality.Medium, DrawDistance: 55);
}

/// <summary>All scenery of one detail on one square of the map.</summary>
sealed record Chunk(Detail Detail, Mesh Mesh)
{
    static readonly Material Water = new("Water") { Shader = Shader.Water };

    public SceneObject Show() => new SceneObject(Detail.Name).With(new MeshRenderer(Mesh, Detail == Detail.Water ? Water : Surfaces.Matt)
    {
        MinimumQuality = Detail.MinimumQuality,
        DrawDistance = Detail.DrawDistance,
        CastsShadows = Detail.CastsShadows,
        ReceivesShadows = Detail != Detail.Water,
    }).OnLayer(Detail == Detail.Water ? Layers.Water : Layers.Scenery).Static();
}

/// <summary>Sorts scenery into squares of the map, so that each is one draw and is left out when it is out of view.</summary>
sealed class Chunks(float squareSize)
{
    readonly Dictionary<(Detail Detail, int X, int Z), MeshBatch> batches = [];

    public MeshBatch At(Vector3 spot, Detail detail)
    {
        var square = spot / (squareSize * detail.SquareShare);
        var key = (detail, (int)MathF.Floor(square.X), (int)MathF.Floor(square.Z));
        return batches.TryGetValue(key, out var batch) ? batch : batches[key] = new MeshBatch();
    }

    public Chunk[] Build() => [.. batches.Select(entry => new Chunk(entry.Key.Detail, entry.Value.Build(entry.Key.Detail.Name)))];
}
