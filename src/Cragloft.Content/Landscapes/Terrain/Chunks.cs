using System.Collections.Concurrent;
using Cragloft.Content.Landscapes.Scenery;
using Cragloft.Content.Roads;
using Cragloft.Game.Level.Movers;

namespace Cragloft.Content.Landscapes.Terrain;

/// <summary>All scenery of one detail on one square of the map.</summary>
record Chunk(Detail Detail, Mesh Mesh, Mesh? FarMesh)
{
    static readonly Material Water = new("Water") { Shader = Shader.Water };

    bool IsWater => Detail == Detail.Water;

    /// <summary>Bare rock is drawn in the second part, in its texture; the plain faces around it in the first.</summary>
    Material[] Materials => IsWater ? [Water] : Detail.BareRock ? [Surfaces.Matt, RoadModel.Rock] : [Surfaces.Matt];

    public virtual SceneObject Show() => new SceneObject(Detail.Name).With(new MeshRenderer(Mesh, Materials)
    {
        FarMesh = FarMesh,
        MinimumQuality = Detail.MinimumQuality,
        DrawDistance = Detail.DrawDistance,
        SinksAway = FarMesh is null && float.IsFinite(Detail.DrawDistance),
        WholeAtHighQuality = Detail.WholeAtHighQuality,
        CastsShadows = Detail.CastsShadows,
        ReceivesShadows = !IsWater,
    }).OnLayer(IsWater ? Layers.Water : Layers.Scenery).Static();
}

/// <summary>The sails of one windmill, which turn and so cannot be merged with the rest.</summary>
sealed record Sails(Detail Detail, Matrix4x4 MillPose) : Chunk(Detail, Landmarks.WindmillSails, null)
{
    const float DegreesPerSecond = -28;

    public override SceneObject Show()
    {
        Matrix4x4.Decompose(MillPose, out var scale, out var facing, out _);
        return new SceneObject("Sails").At(Vector3.Transform(Landmarks.WindmillHub, MillPose)).Turned(facing).Scaled(scale.X)
            .With(new MeshRenderer(Mesh, Surfaces.Matt) { CastsShadows = false })
            .With(new Rotate { speed = Vector3.Forward * DegreesPerSecond })
            .OnLayer(Layers.Scenery);
    }
}

/// <summary>
/// Sorts scenery into squares of the map, so that each is one draw, or two where it holds bare rock, and is left out when
/// it is out of view.
/// </summary>
sealed class Chunks(float squareSize)
{
    /// <summary>How many cubes high a model's stand-in is. Crags stand out against the sky, so theirs are finer.</summary>
    const float TreeCubes = 5, CragCubes = 14, TallestTree = 16, RootDepth = -1;

    static readonly ConcurrentDictionary<Mesh, Mesh> StandIns = [];

    readonly Dictionary<(Detail Detail, int X, int Z), (MeshBatch Near, MeshBatch Far)> batches = [];
    readonly List<Sails> sails = [];

    /// <summary>What is drawn of a square from within the detail's draw distance, and from beyond it.</summary>
    public (MeshBatch Near, MeshBatch Far) At(Vector3 spot, Detail detail)
    {
        var square = spot / (squareSize * detail.SquareShare);
        var key = (detail, (int)MathF.Floor(square.X), (int)MathF.Floor(square.Z));
        return batches.TryGetValue(key, out var pair) ? pair : batches[key] = (new MeshBatch(detail.BareRock), new MeshBatch());
    }

    public void Add(Mesh model, Matrix4x4 pose, float shade, Detail detail)
    {
        var (near, far) = At(pose.Translation, detail);
        near.Add(model, pose, shade);
        if (detail.SeenFromAfar)
            far.Add(StandIns.GetOrAdd(model, StandIn), pose, shade);
        if (model == Landmarks.WindmillTower)
            sails.Add(new Sails(detail, pose));
    }

    public Chunk[] Build()
    {
        var (squares, chunks) = (batches.ToArray(), new Chunk[batches.Count]);
        Parallel.For(0, chunks.Length, i =>
        {
            var ((detail, _, _), (near, far)) = squares[i];
            chunks[i] = new Chunk(detail, near.Build(detail.Name), detail.SeenFromAfar ? far.Build(detail.Name) : null);
        });
        return [.. chunks, .. sails];
    }

    static Mesh StandIn(Mesh model) =>
        model.Simplified(model.Bounds.Size.Y / (model.Bounds.Size.Y > TallestTree ? CragCubes : TreeCubes), keptBelow: RootDepth);
}
