using System.Collections.Concurrent;
using Cragloft.Content.Landscapes.Scenery;

namespace Cragloft.Content.Landscapes.Terrain;

/// <summary>A class of scenery, and when and how it is drawn.</summary>
sealed record Detail(string Name, int MinimumQuality = Quality.Low, bool CastsShadows = false, float DrawDistance = float.PositiveInfinity)
{
    /// <summary>What changes with distance is kept in smaller squares.</summary>
    public float SquareShare => float.IsFinite(DrawDistance) ? 0.5f : 1;

    /// <summary>Beyond the draw distance it is simplified, not left out.</summary>
    public bool SeenFromAfar { get; init; }

    public static Detail Land { get; } = new("Land");
    public static Detail Water { get; } = new("Water");
    public static Detail Roadside { get; } = new("Roadside", CastsShadows: true, DrawDistance: 130) { SeenFromAfar = true };
    public static Detail Grove { get; } = Roadside with { Name = "Grove", MinimumQuality = Quality.Medium };
    public static Detail Woods { get; } = new("Woods", Quality.Medium);
    public static Detail DeepWoods { get; } = new("DeepWoods", Quality.High);
    public static Detail Undergrowth { get; } = new("Undergrowth", DrawDistance: 110);
    public static Detail Meadow { get; } = new("Meadow", Quality.Medium, DrawDistance: 42);
}

/// <summary>All scenery of one detail on one square of the map.</summary>
sealed record Chunk(Detail Detail, Mesh Mesh, Mesh? FarMesh)
{
    static readonly Material Water = new("Water") { Shader = Shader.Water };

    public SceneObject Show() => new SceneObject(Detail.Name).With(new MeshRenderer(Mesh, Detail == Detail.Water ? Water : Surfaces.Matt)
    {
        FarMesh = FarMesh,
        MinimumQuality = Detail.MinimumQuality,
        DrawDistance = Detail.DrawDistance,
        CastsShadows = Detail.CastsShadows,
        ReceivesShadows = Detail != Detail.Water,
    }).OnLayer(Detail == Detail.Water ? Layers.Water : Layers.Scenery).Static();
}

/// <summary>Sorts scenery into squares of the map, so that each is one draw and is left out when it is out of view.</summary>
sealed class Chunks(float squareSize)
{
    const float FarModelCubes = 6, TallestTree = 16;

    static readonly ConcurrentDictionary<Mesh, Mesh> FarModels = [];

    readonly Dictionary<(Detail Detail, int X, int Z), MeshBatch> batches = [];

    public MeshBatch At(Vector3 spot, Detail detail)
    {
        var square = spot / (squareSize * detail.SquareShare);
        var key = (detail, (int)MathF.Floor(square.X), (int)MathF.Floor(square.Z));
        return batches.TryGetValue(key, out var batch) ? batch : batches[key] = new MeshBatch();
    }

    public Chunk[] Build() => [.. batches.Select(entry => Merge(entry.Key.Detail, entry.Value))];

    static Chunk Merge(Detail detail, MeshBatch batch) =>
        new(detail, batch.Build(detail.Name), detail.SeenFromAfar ? batch.Swapping(FarModel).Build(detail.Name) : null);

    // Crags stand out against the sky, where any change of shape would show.
    static Mesh FarModel(Mesh model) =>
        model.Bounds.Size.Y > TallestTree ? model : FarModels.GetOrAdd(model, near => near.Simplified(near.Bounds.Size.Y / FarModelCubes));
}
