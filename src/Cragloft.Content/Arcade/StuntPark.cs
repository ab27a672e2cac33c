using Cragloft.Content.Landscapes;
using Cragloft.Content.Props;
using Cragloft.Content.Roads;
using Cragloft.Game.Level.Arcade;
using Cragloft.Game.Level.Props;

namespace Cragloft.Content.Arcade;

/// <summary>Free roam: a walled playground on a mesa, with ramps, things to knock over, people and four task points.</summary>
static class StuntPark
{
    public const float Radius = 62;

    static readonly Lazy<Mesh> RampMesh = new(BuildRamp), WallMesh = new(BuildWall), PoolMesh = new(BuildPool);
    static readonly Lazy<Mesh> Mound = new(() => new MeshBuilder().Paint(Landscape.Desert.Palette.Rut).Lathe([new(9, -0.1f), new(6.5f, 1), new(3, 1.5f)], 12).Build());

    public static SceneObject Build()
    {
        var spawn = new SceneObject("Spawn").At(0, 0.4f, -44);
        return Terrace.In(Landscape.Desert, Radius,
        [
            spawn.With(new FreeModeManager { spawnPoints = [spawn.Transform] }, new TaskBoard()),
            Solid("Wall", WallMesh.Value),
            Task(0, 34), Task(90, 40), Task(235, 38), Task(300, 36, height: 1.5f),
            Solid("Mound", Mound.Value).Standing(300, 36),
            ArcadeRoad.Booster(5).At(0, 0.04f, -28), Solid("Ramp", RampMesh.Value).At(0, 0, -14), Jump().At(0, 0, -8),
            new SceneObject("Pool").At(0, 0.03f, 2).Showing(PoolMesh.Value, new Material("Pool") { Shader = Shader.Water, Color = Landscape.Desert.Palette.Water })
                .Tagged(World.WaterTag).With(new BoxCollider(new Vector3(6, 2, 6), default) { IsTrigger = true }),
            Solid("Ramp", RampMesh.Value).At(30, 0, 18).Turned(0, 130, 0), Solid("Ramp", RampMesh.Value).At(-30, 0, -8).Turned(0, 200, 0),
            Slalom(),
            .. Clutter(), .. Life(), .. Sights(),
        ]);
    }

    static SceneObject Solid(string name, Mesh mesh) => new SceneObject(name).Showing(mesh).With(new MeshCollider(mesh));

    static SceneObject Task(float bearing, float distance, float height = 0) => new SceneObject("Task").At(Terrace.Spot(bearing, distance) + Vector3.Up * height).Holding(
        new SceneObject("Trigger").With(new BoxCollider(new Vector3(2 * Markers.TaskRadius), Vector3.Up) { IsTrigger = true }, new CheckPointFreeMode()),
        Markers.TaskMarker().With(new BoxCollider(new Vector3(2 * Markers.TaskRadius), Vector3.Up) { IsTrigger = true }, new FinishPoint()),
        Markers.TaskMarker(done: true).Inactive().Holding(Vfx.Confetti()));

    /// <summary>The flight over the pool is seen from the side.</summary>
    static SceneObject Jump()
    {
        var camera = new SceneObject("CutCamera").At(17, 3, 7).Turned(0, -90, 0).With(new Camera { Enabled = false, Depth = 1 });
        return new SceneObject("Jump").Holding(camera)
            .With(new BoxCollider(new Vector3(8, 5, 14), new Vector3(0, 5.2f, 7)) { IsTrigger = true }, new CutScene { CutCamera = camera });
    }

    /// <summary>A trail of coins of which only the next one shows.</summary>
    static SceneObject Slalom()
    {
        var trail = new SceneObject("Slalom").With(new CheckpointManager(), out var order);
        return trail.Holding(Enumerable.Range(0, 10).Select(step => new SceneObject("Coin").Tagged("Coin")
            .At(Terrace.Spot(165 - step * 9, step % 2 == 0 ? 46 : 51) + Vector3.Up * 1.1f).Showing(RoadProps.CoinDisc, Surfaces.Glossy)
            .With(new SphereCollider(1.6f) { IsTrigger = true }, new Roads.Spin()).With(new CheckPoint(), out var point)
            .With(new Collected { Then = () => order.CollectCheckpoint(point) })));
    }

    static IEnumerable<SceneObject> Clutter() =>
    [
        .. Enumerable.Range(0, 6).Select(i => Breakables.Cone().At(i % 2 == 0 ? -4.5f : 4.5f, 0, -36 + i / 2 * 6)),
        .. Enumerable.Range(0, 4).Select(i => Breakables.Barrel().Standing(84 + i * 4, 31)),
        .. Enumerable.Range(0, 4).Select(i => Breakables.HayBale().Standing(228 + i * 5, 29)),
        .. Enumerable.Range(0, 3).Select(i => Breakables.Crate().Standing(355 + i * 5, 26)),
        Breakables.CrateStack().Standing(140, 24), Breakables.SmashedCrate().Standing(150, 27),
    ];

    static IEnumerable<SceneObject> Life() =>
    [
        Animals.Pen(4, Animals.Goat(), Animals.Goat().At(1.5f, 0, 1)).Standing(30, 50),
        Animals.Pen(4, People.Pedestrian(0), People.Pedestrian(2).At(1.5f, 0, -1)).Standing(335, 50),
        .. Enumerable.Range(0, 4).Select(i => People.Spectator(i).At(-12 - i * 1.4f, 0, -6 + i * 2).Turned(0, 110, 0)),
        People.Bystander(1).At(12, 0, -22).Turned(0, 220, 0),
        People.Hiker(3, Terrace.Spot(255, 55), Terrace.Spot(275, 55)),
        Travellers.Balloon(new Vector3(-50, 26, 40), new Vector3(50, 32, 50)), Travellers.Eagle(new Vector3(-40, 16, 10), new Vector3(40, 20, 30)),
    ];

    static IEnumerable<SceneObject> Sights() =>
    [
        Signs.Hoarding().Standing(10, 58), Signs.WindPump().Standing(55, 57), Showroom.WaterTower().Standing(318, 66),
        Signs.BlinkingBarrier().At(-8, 0, -14), Signs.BlinkingBarrier().At(8, 0, -14), Signs.Steep().At(6, 0, -21), Signs.Bend(toTheRight: true).Standing(350, 58),
        Signs.Bunting(14).At(0, 0, -32), Attractions.Waterfall().Standing(75, 67),
        Attractions.SparkFountain().At(-5.5f, 0, -9), Attractions.SparkFountain().At(5.5f, 0, -9),
        Attractions.ConfettiCannon().At(8, 0, 30), Attractions.BalloonBunch().At(-9, 0, -30),
        new SceneObject("Boulder").Standing(200, 55).With(new MeshRenderer(Landscape.Desert.Flora.Boulders[0], Surfaces.Matt), new MeshSmoother { subdivisionLevel = 1, timesToSubdivide = 1 }),
    ];

    static Mesh BuildRamp() => new MeshBuilder().Paint(Color.Hex(0xB57B45))
        .Loft([[new(3.5f, -0.05f, -6), new(3.5f, -0.05f, 5), new(3.5f, 2.6f, 5)], [new(-3.5f, -0.05f, -6), new(-3.5f, -0.05f, 5), new(-3.5f, 2.6f, 5)]])
        .Paint(Color.Hex(0xFFC21F)).BothSides(side => side.Beam(new(3.4f, -0.05f, -6), new(3.4f, 2.6f, 5), 0.3f, 0.08f)).Build("Ramp");

    static Mesh BuildPool() => new MeshBuilder().Face(Solids.Ring(5, 0, 20)).Build("Pool");

    static Mesh BuildWall()
    {
        const int Blocks = 72;
        var mesh = new MeshBuilder();
        for (int block = 0; block < Blocks; block++)
        {
            mesh.Paint(Color.Hex(block % 2 == 0 ? 0xE8473Cu : 0xF4F1E8u))
                .Beam(Terrace.Spot(360f * block / Blocks, Radius - 1) + Vector3.Up * 0.7f, Terrace.Spot(360f * (block + 1) / Blocks, Radius - 1) + Vector3.Up * 0.7f, 0.8f, 1.6f);
        }
        return mesh.Build("Wall");
    }

    sealed class Collected : Component
    {
        public Action Then = null!;

        protected override void OnTriggerEnter(Collider other)
        {
            if (other.HasTag("Player"))
                Then();
        }
    }
}
