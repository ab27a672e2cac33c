using Cragloft.Content.Landscapes;
using Cragloft.Content.Landscapes.Scenery;
using Cragloft.Content.Roads.Looks;
using Cragloft.Content.Roads.Shapes;
using Cragloft.Game.Level.Format;

namespace Cragloft.Content.Roads;

/// <summary>The meshes of one shape, each made when it is first needed, and the objects that show them.</summary>
sealed class RoadModel
{
    public const string FenceName = "Fence";

    /// <summary>Metres from the camera, at the highest quality.</summary>
    const float UndergrowthDistance = 85, DetailDistance = 150, TrimmingsDistance = 240;

    /// <summary>From afar the flanks lose all that is smaller than a grain; in metres.</summary>
    const float FarGrain = 1.6f, FarTrestleGrain = 0.05f;

    /// <summary>The parts of the flanks' and the trimmings' meshes that are drawn in <see cref="Rock"/>.</summary>
    const int FlankRock = 1, TrimmingRock = 2;

    /// <summary>A car slides along a wall instead of sticking to it.</summary>
    public static readonly PhysicsMaterial Slippery = new(0.02f, 0.05f);

    /// <summary>
    /// The editor turns a checkpoint a quarter forward from the deck's object, so that object lies on its back.
    /// </summary>
    static readonly Vector3 DeckAngles = new(-90, 0, 0);

    readonly PerLandscape<Mesh> deck, flanks, farFlanks, trimmings, undergrowth, fences;
    readonly Lazy<Mesh> ground, fenceWalls, edges;
    readonly Lazy<Mesh?> walls;
    readonly Lazy<RoadPoint[]> way;
    readonly Lazy<Vector3[]> bed;

    /// <param name="closedAt">Where a fence crosses a road that ends, in metres along it.</param>
    public RoadModel(RoadCourse course, float? closedAt = null)
    {
        Course = course;
        bool bridge = course.Shape.Has(Features.Bridge);
        deck = new(landscape => new MeshBuilder().Placed(default, -DeckAngles, mesh =>
        {
            mesh.AddDeck(course, landscape.Palette);
            if (bridge)
                mesh.Part(1).AddPlanks(course, course.Span, landscape.Palette);
            if (course.Shape.IsJump)
                mesh.Part(1).AddRamp(course, landscape.Palette);
        }).Build("Deck"));
        flanks = new(landscape =>
        {
            var mesh = new MeshBuilder().AddFlanks(course, landscape.Palette, FlankRock)
                .AddCliffs(course, landscape, FlankRock);
            return (bridge ? mesh.AddTrestles(course, landscape.Palette) : mesh).Build("Flanks");
        });
        farFlanks = new(landscape => flanks[landscape].Simplified(bridge ? FarTrestleGrain : FarGrain));
        trimmings = new(landscape =>
        {
            var mesh = new MeshBuilder().AddObstacles(course, landscape.Palette).AddSigns(course, landscape.Palette);
            return (bridge ? mesh.AddRailings(course, landscape.Palette) : mesh.AddOutcrops(course, landscape, TrimmingRock))
                .Build("Trimmings");
        });
        undergrowth = new(landscape => new MeshBuilder().AddUndergrowth(course, landscape).Build("Undergrowth"));
        fences = new(landscape =>
            FenceRuns().Aggregate(new MeshBuilder(), (mesh, run) => mesh.AddFence(run, landscape.Palette.Wood)).Build("Fence"));
        ground = new(() =>
            new MeshBuilder().Placed(default, -DeckAngles, mesh => mesh.Add(RoadCollision.Ground(course))).Build());
        walls = new(() => RoadCollision.Walls(course));
        fenceWalls = new(() => RoadCollision.Fences(FenceRuns()));
        edges = new(() => RoadCollision.Roadside(course));
        way = new(() => course.Way());
        bed = new(() => Array.ConvertAll(course.Whole.Every(5), along => course.Point(along)));

        IEnumerable<Vector3[]> FenceRuns() => closedAt is { } end
            ? Timberwork.FenceRuns(course).Append(Array.ConvertAll(new Stretch(-1, 1).Every(0.3f),
                share => course.Point(end, share * (course.HalfWidth(end) + 1.8f))))
            : Timberwork.FenceRuns(course);
    }

    public static Material Dirt => field ??= new Material("Road") { Texture = RoadTextures.Dirt };

    /// <summary>
    /// The bare rock of the flanks and cliffs: the peaks' strata, laid on finer, as they are seen from the road. A mesh keeps
    /// its plain faces in a part of their own, drawn matt, since a software renderer samples the texture for every pixel
    /// that a textured draw covers.
    /// </summary>
    public static Material Rock => field ??= new Material("Rock")
    {
        Texture = RoadTextures.Peak,
        TextureScale = new Vector2(RoadTextures.CloseRockScale),
        Color = RockFace.Brightness,
    };

    public RoadCourse Course { get; }

    /// <summary>Gives an object all that the shape has, and the way over it.</summary>
    public SceneObject Build(SceneObject model) => Furnish(model.Holding(Deck())).With(new RoadPath { Points = way.Value });

    public SceneObject Deck() => Ground("Deck").Dressed(deck, Dirt, Surfaces.Matt)
        .Then(surface => surface.Require<MeshRenderer>().CastsShadows = Course.Shape.Has(Features.Bridge));

    /// <summary>The driving surface, solid but unseen.</summary>
    public SceneObject Ground(string name) =>
        new SceneObject(name).Turned(Quaternion.Euler(DeckAngles)).With(new MeshCollider(ground.Value));

    /// <summary>Gives an object all but the driving surface.</summary>
    public SceneObject Furnish(SceneObject model)
    {
        var shape = Course.Shape;
        float halfWidth = MathF.Max(shape.Width, shape.EndWidth ?? 0) / 2 + RoadShape.Verge;
        bool bridge = shape.Has(Features.Bridge);
        model.With(new RoadBed { Line = bed.Value, HalfWidth = halfWidth, Bridge = bridge });
        model.Holding(
            new SceneObject("Flanks").Dressed(flanks, Surfaces.Matt, Rock).PlainerBeyond(DetailDistance, farFlanks)
                .As(out var roadside),
            Near(new SceneObject("Trimmings").Dressed(trimmings, Surfaces.Matt, Surfaces.Glowing, Rock), TrimmingsDistance,
                castsShadows: true, sinks: !bridge),
            Near(new SceneObject("Undergrowth").Dressed(undergrowth), UndergrowthDistance, castsShadows: false, sinks: true)
                .Then(plants => plants.Require<MeshRenderer>().MinimumQuality = Quality.Medium));

        // On an object of their own, as the camera hides whatever it touches.
        model.Holding(new SceneObject("Edges").With(new MeshCollider(edges.Value) { Material = Slippery }));
        if (walls.Value is { } solid)
            roadside.Add(new MeshCollider(solid) { Material = Slippery });
        if (shape.Has(Features.Fences))
        {
            var fence = new SceneObject(FenceName).Dressed(fences)
                .With(new MeshCollider(fenceWalls.Value) { Material = Slippery });
            model.Holding(Near(fence, TrimmingsDistance, castsShadows: true, sinks: true));
        }
        return model;
    }

    static SceneObject Near(SceneObject shown, float distance, bool castsShadows, bool sinks)
    {
        var renderer = shown.Require<MeshRenderer>();
        (renderer.DrawDistance, renderer.CastsShadows, renderer.SinksAway) = (distance, castsShadows, sinks);
        return shown;
    }
}
