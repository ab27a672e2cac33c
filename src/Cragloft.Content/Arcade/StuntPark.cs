/*
 * Lays out the free-roam level by placing ParkShapes' structures, props and triggers on a desert
 * terrace. Build gathers the pieces from the helper methods, and positions are either plain
 * coordinates from the park's middle or a bearing and radius through Terrace.Spot and Standing.
 * The spawn object also carries the free-mode manager and the task board, while each Task brings
 * its own triggers and markers. Many numbers depend on the sizes in ParkShapes and on one another,
 * so moving the ramp or the pool means moving the trigger, camera and coins with it.
 */
using Cragloft.Content.Landscapes;
using Cragloft.Content.Props;
using Cragloft.Content.Roads;
using Cragloft.Game.Level.Arcade;
using Cragloft.Game.Level.Props;

namespace Cragloft.Content.Arcade;

/// <summary>
/// Free roam: a banked ring track on a mesa, round a playground with four tasks.
/// They lie beyond the jump over the pool, on the tower, on the mound and inside a ring of hay.
/// </summary>
static class StuntPark
{
    /// <summary>
    /// The terrace ends at 79 metres, where the bank's outer skirt comes down, and Lap is the
    /// middle of the track at 64.
    /// </summary>
    const float Radius = ParkShapes.WallRadius + 1, Lap = (ParkShapes.TrackInside + ParkShapes.TrackOutside) / 2,
        CoinHeight = 1.1f;

    static readonly Vector3 Pool = new(0, 0, 2), Tower = new(-30, 0, 4), Mound = new(31, 0, 10), Hayfield = new(27, 0, -27);

    public static SceneObject Build()
    {
        // It is kept in a variable because the manager on it needs its transform as the spawn
        // point. The car starts on the centre line, 18 metres before the booster that leads to the
        // ramp.
        var spawn = new SceneObject("Spawn").At(0, 0.4f, -46);
        return Terrace.In(Landscape.Desert, Radius,
        [
            spawn.With(new FreeModeManager { spawnPoints = [spawn.Transform] }, new TaskBoard()),
            ParkShapes.Arena(),
            .. PoolJump(), Task(new(0, 0, 34)),
            ParkShapes.Tower().At(Tower), Task(Tower + Vector3.Up * ParkShapes.TowerHeight),
            ParkShapes.Mound().At(Mound), Task(Mound + Vector3.Up * ParkShapes.MoundHeight),
            .. Enumerable.Range(0, 12)
            .Select(i => Breakables.HayBale().At(Hayfield + Terrace.Spot(i * 30, 5)).Turned(0, i * 30, 0)),
            Task(Hayfield),
            .. RingTrack(), Slalom(), .. Clutter(), .. Life(), .. Sights(),
        ]);
    }

    /// <summary>
    /// Place is the ground the marker stands on, so tasks on the tower and the mound add the height
    /// of their tops. The finished marker starts inactive, with the confetti inside it.
    /// </summary>
    static SceneObject Task(Vector3 place)
    {
        return new SceneObject("Task").At(place).Holding(
            new SceneObject("Trigger").With(Zone(), new CheckPointFreeMode()),
            Markers.TaskMarker().With(Zone(), new FinishPoint()),
            Markers.TaskMarker(done: true).Inactive().Holding(Vfx.Confetti()));

        // Raising the box by its half height rests its base on the ground. Each call makes a new
        // collider, since the two objects need one each.
        static BoxCollider Zone() =>
            new(new Vector3(2 * Markers.TaskRadius), Vector3.Up * Markers.TaskRadius) { IsTrigger = true };
    }

    /// <summary>The flight is seen from the side.</summary>
    static IEnumerable<SceneObject> PoolJump()
    {
        // Its place is relative to the Jump object at z = -8, so it stands at z = 2, level with
        // the pool's centre, and looks along negative x at the flight. It stays disabled so as not
        // to take over the picture from the start.
        var camera = new SceneObject("CutCamera").At(14, 3.5f, 10).Turned(0, -90, 0)
            .With(new Camera { Enabled = false, Depth = 1 });
        // The ramp's lip is at z = -9 and 2.6 metres high. The jump's trigger runs from z = -8 to
        // 10 and starts 2.7 metres up, so it catches a car in flight rather than one rolling round
        // the pool. The water's trigger is a 6 metre square inside a pool 11 metres wide, so
        // clipping the rim does not count.
        return
        [
            ArcadeRoad.Booster(5).At(0, 0.04f, -28),
            ParkShapes.Ramp().At(0, 0, -14),
            new SceneObject("Jump").At(0, 0, -8).Holding(camera)
                .With(new BoxCollider(new Vector3(8, 8, 18), new Vector3(0, 6.7f, 9)) { IsTrigger = true },
                    new CutScene { CutCamera = camera }),
            ParkShapes.Pool().At(Pool).Tagged(World.WaterTag)
                .With(new BoxCollider(new Vector3(6, 2, 6), default) { IsTrigger = true }),
            .. Enumerable.Range(0, 3).Select(i => Coin(new(0, 4 + i * 0.5f, -4 + i * 5))),
        ];
    }

    /// <summary>Laid out to be driven clockwise.</summary>
    static IEnumerable<SceneObject> RingTrack() =>
    [
        .. ((int[])[205, 320, 70])
        .Select(bearing => ArcadeRoad.Booster(4).At(Terrace.Spot(bearing, Lap) + Vector3.Up * 0.04f).Turned(0, bearing + 90, 0)),
        ParkShapes.Kicker().Standing(230, Lap, 95), ParkShapes.Kicker().Standing(25, Lap, 95),
        ParkShapes.Whoops().Standing(125, Lap - 1, 90),
        .. ((int[])[265, 335, 80, 150]).SelectMany(first => Enumerable.Range(0, 4)
            .Select(i => Coin(Terrace.Spot(first + i * 6, Lap) + Vector3.Up * CoinHeight))),
    ];

    static SceneObject Coin(Vector3 place) => Disc(place).With(new Coin());

    /// <summary>
    /// Shared by the coins that pay and those of the slalom, which carry a CheckPoint instead of a
    /// Coin.
    /// </summary>
    static SceneObject Disc(Vector3 place) =>
        new SceneObject("Coin").At(place).Showing(RoadProps.CoinDisc, Surfaces.Glossy)
            .With(new SphereCollider(1.6f) { IsTrigger = true });

    /// <summary>A trail of coins round cones, of which only the next one shows.</summary>
    static SceneObject Slalom()
    {
        const int Gates = 6;
        var trail = new SceneObject("Slalom").With(new CheckpointManager(), out var order);
        // Cones stand every 14 degrees from 200 to 270 on a radius of 49, and the coins lie 3
        // metres inside and outside in turn, so the trail has to weave. Collected comes after
        // CheckPoint because its action needs that point.
        return trail.Holding(Enumerable.Range(0, Gates).SelectMany(gate => (SceneObject[])
        [
            Breakables.Cone().Standing(200 + gate * 14, 49),
            Disc(Terrace.Spot(200 + gate * 14, gate % 2 == 0 ? 46 : 52) + Vector3.Up * CoinHeight).Tagged("Coin")
                .With(new Roads.Spin()).With(new CheckPoint(), out var point)
                .With(new Collected { Then = () => order.CollectCheckpoint(point) }),
        ]));
    }

    /// <summary>
    /// The first cones stand in pairs at z = -36, -30 and -24, half a metre inside the lane's
    /// edges. The skittles form rows of 1, 2 and 3, each centred by row / 2f, and the crates wait 8
    /// metres beyond the tower's far foot.
    /// </summary>
    static IEnumerable<SceneObject> Clutter() =>
    [
        .. Enumerable.Range(0, 6).Select(i => Breakables.Cone().At(i % 2 == 0 ? -4.5f : 4.5f, 0, -36 + i / 2 * 6)),

        // Skittles for whoever lands the jump.
        .. Enumerable.Range(0, 3).SelectMany(row => Enumerable.Range(0, row + 1)
            .Select(i => Breakables.Barrel().At((i - row / 2f) * 1.6f, 0, 42 + row * 1.5f))),
        .. Enumerable.Range(0, 4).Select(i => Breakables.Crate().At(Tower + new Vector3(i * 1.6f - 2.4f, 0, 30))),
        Breakables.CrateStack().At(-17, 0, -30), Breakables.SmashedCrate().At(-13, 0, -33),
        ParkShapes.Kicker().At(46, 0, -12).Turned(0, 20, 0),
    ];

    /// <summary>
    /// The five spectators are turned to face positive x, towards the jump.
    /// </summary>
    static IEnumerable<SceneObject> Life() =>
    [
        Animals.Pen(4, Animals.Goat(), Animals.Goat().At(1.5f, 0, 1)).Standing(30, 46),
        Animals.Pen(4, People.Pedestrian(0), People.Pedestrian(2).At(1.5f, 0, -1)).At(-15, 0, 21),
        .. Enumerable.Range(0, 5).Select(i => People.Spectator(i).At(-12.5f - i % 2 * 1.2f, 0, -4 + i * 2.4f).Turned(0, 90, 0)),
        People.Bystander(1).At(9, 0, -24).Turned(0, 220, 0),
        People.Hiker(3, Terrace.Spot(150, 52), Terrace.Spot(168, 52)),
        Travellers.Balloon(new Vector3(-50, 26, 40), new Vector3(50, 32, 50)),
        Travellers.Eagle(new Vector3(-40, 16, 10), new Vector3(40, 20, 30)),
    ];

    /// <summary>
    /// The water tower and the waterfall stand at 82 and 83 metres, outside the wall. The barriers
    /// and spark fountains flank the ramp, which is 4 metres wide to each side.
    /// </summary>
    static IEnumerable<SceneObject> Sights() =>
    [
        Signs.Hoarding().Standing(12, 54), Signs.WindPump().Standing(48, 53), Showroom.WaterTower().Standing(328, Radius + 3),
        Signs.BlinkingBarrier().At(-7, 0, -16), Signs.BlinkingBarrier().At(7, 0, -16), Signs.Steep().At(6, 0, -21),
        Signs.Bend(toTheRight: true).Standing(353, 55), Signs.Bunting(14).At(0, 0, -32),
        Attractions.Waterfall().Standing(40, Radius + 4),
        Attractions.SparkFountain().At(-5.5f, 0, -9), Attractions.SparkFountain().At(5.5f, 0, -9),
        Attractions.ConfettiCannon().At(8, 0, 30), Attractions.BalloonBunch().At(-9, 0, -30),
        new SceneObject("Boulder").Standing(105, 53).With(
            new MeshRenderer(Landscape.Desert.Flora.Boulders[0], Surfaces.Matt),
            new MeshSmoother { subdivisionLevel = 1, timesToSubdivide = 1 }),
    ];

    /// <summary>
    /// Keeps no record of its own: it reports each entry of a collider tagged "Player", and the
    /// order of the coins is left to the CheckpointManager. Then must be set before the first
    /// entry.
    /// </summary>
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
