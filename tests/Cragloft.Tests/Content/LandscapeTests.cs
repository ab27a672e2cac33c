/*
 * Checks the world that grows around a road: which landscape a level gets, how the land, water and
 * hazards lie, and when memory is released. Most tests build a level first, then call World.Of,
 * which is given only a landscape, and step the run once before they measure. Rays masked to the
 * Unpickable layer find the land alone, even where the road covers it.
 */
using Cragloft.Content.Kits;
using Cragloft.Content.Landscapes;
using Cragloft.Dev.Levels;
using Cragloft.Game.Level.Format;

namespace Cragloft.Tests.Content;

public class LandscapeTests
{
    public static TheoryData<int> Levels => [1, 46, 63, 100];

    [Theory]
    [InlineData(1, "Alpine")]
    [InlineData(25, "Alpine")]
    [InlineData(26, "Desert")]
    [InlineData(100, "Snow")]
    [InlineData(101, "Alpine")]
    [InlineData(0, "Alpine")]
    public void Each_landscape_has_its_run_of_levels(int level, string name) => Assert.Equal(name, Landscape.OfLevel(level).Name);

    [Fact]
    public void A_piece_changes_its_look_when_the_world_arrives_after_it()
    {
        using var run = new ScriptedRun();
        // The mesh bears the landscape's name, so the name read at the end tells which landscape
        // the renderer last dressed for.
        var look = new PerLandscape<Mesh>(landscape => new MeshBuilder().Build(landscape.Name));
        var renderer = new SceneObject().Dressed(look).Require<MeshRenderer>();

        World.Daylight(Landscape.Snow);

        Assert.Equal("Snow", renderer.Mesh!.Name);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_land_lies_under_the_whole_road_and_nothing_stands_on_it(int level)
    {
        const float Verge = 1.5f, Headroom = 1.5f;
        using var run = new ScriptedRun();
        var road = RoadLine.Of(LevelDrive.Kit.Build(LevelDrive.Shipped(level)).Root).Points;
        var world = World.Of(Landscape.OfLevel(level));
        run.Step();

        foreach (var (from, to) in road.Zip(road.Skip(1)))
        {
            // The cross product with up is level even on a slope. A road 10 m wide gives an edge
            // 6.5 m from its middle.
            var edge = Vector3.Cross(Vector3.Up, to.Position - from.Position).Normalized * (from.Width / 2 + Verge);
            foreach (var spot in (Vector3[])[from.Position - edge, from.Position, from.Position + edge])
            {
                Assert.True(Rays.Cast(spot + Vector3.Up * 50, Vector3.Down, out var ground,
                    mask: Layers.Mask(Layers.Unpickable)));
                Assert.True(ground.Point.Y < spot.Y, $"The land rises through the road at {spot}.");
            }
        }

        // Sorting the road points into 16 m squares spares comparing every vertex with the whole
        // road. A point at (20, 35) divides to (1.25, 2.19) and falls in square (1, 2).
        var lanes = road.ToLookup(point => Square(point.Position));
        // Vertices are compared with the road untransformed, which relies on static meshes holding
        // world positions. Over a lane 9 m wide, a vertex counts as an intruder only when more
        // than 3 + 1.5 = 4.5 m above it.
        var intruders = world.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.SceneObject.IsStatic)
            .SelectMany(renderer => renderer.Mesh!.Positions)
            .Where(point => lanes[Square(point)].Any(lane =>
                (point - lane.Position).Flat.Length() < lane.Width / 2 && point.Y > lane.Position.Y + lane.Width / 3 + Headroom));
        Assert.Empty(intruders);

        static Vector2 Square(Vector3 point) => Vector2.Round(point.XZ / 16);
    }

    /// <summary>Water looks alike from near and far, so each ring of the world draws all of its water in one call.</summary>
    [Fact]
    public void Each_ring_of_the_world_draws_its_water_in_one_call()
    {
        using var run = new ScriptedRun();
        LevelDrive.Kit.Build(LevelDrive.Shipped(1));
        var world = World.Of(Landscape.OfLevel(1));
        run.Step();

        // The water of one ring shares a parent, so a group of two would mean two draw calls for
        // that ring.
        var rings = world.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.SceneObject.Layer == Layers.Water && renderer.SceneObject.Name == "Water")
            .GroupBy(water => water.Transform.Parent).ToArray();
        Assert.NotEmpty(rings);
        Assert.All(rings, ring => Assert.Single(ring));
    }

    [Fact]
    public void A_grown_valley_frees_its_scaffolding_and_only_an_old_valley_makes_room_first()
    {
        var host = new HeadlessHost();
        using var run = new ScriptedRun(host: host);
        var first = LevelDrive.Kit.Build(LevelDrive.Shipped(1)).Root;
        World.Of(Landscape.Alpine);
        run.Step();
        // A first valley has nothing to make room for, so the one release is that of its
        // scaffolding.
        Assert.Equal(1, host.Releases);

        first.DestroyNow();
        LevelDrive.Kit.Build(LevelDrive.Shipped(2));
        run.Step();
        // The step regrows the valley for the new road without another World.Of. That adds two
        // releases, one to make room and one for the scaffolding: 1 + 2 = 3.
        Assert.Equal(3, host.Releases);
    }

    [Fact]
    public void A_car_beside_the_road_cannot_drive_on_but_touches_a_hazard()
    {
        using var run = new ScriptedRun();
        var drive = new LevelDrive(run, LevelDrive.Kit.Build(LevelDrive.Shipped(1)));
        var world = World.Of(Landscape.Alpine, hazard => hazard.Add<Touch>());
        run.Step();
        // In the car's own axes: 24 m to the right, 20 m ahead and 60 m up, so that the ray down
        // meets the land beside the road from above.
        var beside = drive.Car.Transform.PointToWorld(new Vector3(24, 60, 20));
        Assert.True(Rays.Cast(beside, Vector3.Down, out var ground, mask: Layers.Mask(Layers.Unpickable)));

        drive.Car.Reset(ground.Point + Vector3.Up, Quaternion.Between(Vector3.Up, ground.Normal));

        run.Until(() => world.GetAllInChildren<Touch>().Any(touch => touch.Happened), withinSeconds: 1);
    }

    sealed class Touch : Component
    {
        public bool Happened { get; private set; }

        /// <summary>
        /// Once true it stays true, so a later hit by something else can't hide the player's touch
        /// from the polling test.
        /// </summary>
        protected override void OnCollisionEnter(Collision hit) => Happened |= hit.HasTag("Player");
    }
}
