using Cragloft.Content.Cars;
using Cragloft.Content.Landscapes;
using Cragloft.Content.Roads;
using Cragloft.Dev.Driving;
using Cragloft.Dev.Scripting;
using Cragloft.Game.Level.Format;

namespace Cragloft.Dev.Levels;

/// <summary>How the test driver fared.</summary>
/// <param name="Seconds">From the start gate to the finish gate.</param>
/// <param name="Metres">How far the car got.</param>
/// <param name="Piece">The road piece where it got no further: its place among the pieces from the start, and its name.</param>
public readonly record struct DriveResult(bool Finished, float Seconds, float Metres, int Coins, string Piece = "");

/// <summary>A car on a built level, with the test driver at the wheel.</summary>
public sealed class LevelDrive
{
    public const string FirstCar = "Trailhound";
    const float LongestRunSeconds = 600;

    readonly ScriptedRun run;
    readonly List<Passage> passages;
    readonly List<RoadPath> paths;
    readonly Crash crash;

    /// <param name="stage">Built from <see cref="Kit"/>.</param>
    public LevelDrive(ScriptedRun run, LevelStage stage, string carName = FirstCar, Habits? habits = null, int seed = 1)
    {
        this.run = run;
        passages = stage.Root.GetAllInChildren<Passage>();
        paths = stage.Road.GetAllInChildren<RoadPath>();
        var start = stage.StartPoint ?? throw new InvalidOperationException("The level has no start line.");
        Car = Fleet.Drivable(carName).Controller;
        crash = Car.SceneObject.Add<Crash>();
        Car.Reset(start.Position, start.Rotation);
        Driver = DriverOf(Car, stage.Root, habits, seed);
    }

    /// <summary>Its gates and coins note when the car passes, and the coins vanish.</summary>
    public static RoadKit Kit { get; } = new(new Timekeeping());

    public VehicleController Car { get; }
    public TestDriver Driver { get; }

    /// <summary>A test driver for the level that stands under a root.</summary>
    public static TestDriver DriverOf(VehicleController car, SceneObject levelRoot, Habits? habits = null, int seed = 1) =>
        new(car, [.. RoadLine.Of(levelRoot).Points.Select(point => new CoursePoint(point.Position, point.Width))], habits,
            seed);

    public static CurrentLevelSaver.LevelData Shipped(int level) => Json.Read<CurrentLevelSaver.LevelData>(
        LevelFiles.Shipped($"Level{level}") ?? throw new ArgumentException($"There is no level {level}."));

    /// <summary>Drives a level through its landscape in a run of its own, one physics step a frame.</summary>
    /// <param name="record">Stands in for the shipped file.</param>
    /// <param name="seed">Of the driver's own waver.</param>
    public static DriveResult Run(int level, string carName = FirstCar, CurrentLevelSaver.LevelData? record = null,
        Habits? habits = null, int seed = 1)
    {
        using var run = new ScriptedRun { FrameSeconds = Clock.PhysicsDelta };
        World.Of(Landscape.OfLevel(level));
        return new LevelDrive(run, Kit.Build(record ?? Shipped(level)), carName, habits, seed).ToTheFinish();
    }

    public DriveResult ToTheFinish()
    {
        var start = passages.First(passage => passage.SceneObject.Name == "StartGate");
        var finish = passages.First(passage => passage.SceneObject.Name == "Finish");
        Until(() => finish.PassedAt is not null);
        return new DriveResult(finish.PassedAt is not null, (finish.PassedAt ?? Clock.Time) - (start.PassedAt ?? 0),
            Driver.Progress,
            passages.Count(passage => passage.PassedAt is not null && passage.SceneObject.Name == PieceNames.Coin),
            PieceAt(Driver.OnLine));
    }

    string PieceAt(Vector3 place)
    {
        var nearest = paths.MinBy(path =>
            path.Points.Min(point => Vector3.DistanceSquared(path.Transform.PointToWorld(point.Position), place)));
        var piece = nearest?.Transform.Parent;
        return piece is null ? "" : $"{piece.SiblingIndex + 1} {piece.Name}";
    }

    /// <summary>Drives on until a condition holds or the car is lost.</summary>
    public void Until(Func<bool> condition)
    {
        while (!condition() && !Driver.IsLost && !crash.Happened && Clock.Time < LongestRunSeconds)
        {
            Driver.Drive();
            run.Step();
        }
    }

    sealed class Passage : Component
    {
        public float? PassedAt { get; private set; }

        protected override void OnTriggerEnter(Collider other)
        {
            if (other.Body?.Get<VehicleController>() is null)
                return;
            PassedAt ??= Clock.Time;
            GetInChildren<Renderer>()?.Enabled = false;
        }
    }

    /// <summary>Touching the land ends a run in both games.</summary>
    sealed class Crash : Component
    {
        public bool Happened { get; private set; }

        protected override void OnCollisionEnter(Collision hit) => Happened |= hit.HasTag(World.FailTag);
    }

    sealed class Timekeeping : RoadFittings
    {
        public override void Coin(SceneObject coin)
        {
            base.Coin(coin);
            coin.Add<Passage>();
        }

        public override void StartGate(SceneObject trigger) => trigger.Add<Passage>();

        public override void Finish(SceneObject trigger) => trigger.Add<Passage>();
    }
}
