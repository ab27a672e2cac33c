using Cragloft.Content.Cars;
using Cragloft.Game.Level.Arcade;
using Cragloft.Game.Level.Format;
using Cragloft.Game.Level.Movers;

namespace Cragloft.Content.Arcade;

/// <summary>The car to beat. It keeps to its side of the road, and the player's car passes through it.</summary>
static class Rival
{
    /// <summary>Its time in the first and in the last level, as a multiple of the road's three-star time.</summary>
    const float FirstSlack = 1.08f, LastSlack = 0.97f;

    /// <summary>It sets off above its mean speed and tires, so that the player has a car to chase.</summary>
    const float EarlyPace = 1.4f, LatePace = 0.7f;

    const float Step = 2, MetresPerSecondSquared = 9, TurnSpeed = 0.012f;

    public static SceneObject Build(int level)
    {
        var line = RoadLine.Of(GameManager.Instance!.currentLevel!);
        var points = new SceneObject("RivalPath").Holding(Enumerable.Range(0, (int)(line.Length / Step)).Select(step =>
            new SceneObject("Point").At(InLane(line, step * Step))));
        var path = new WaypointPath { wayPointParent = points.Transform, loopPath = false, moveSpeed = TurnSpeed };
        float slack = float.Lerp(FirstSlack, LastSlack, Maths.InverseLerp(1, ArcadeMode.Race.Levels, level));
        float seconds = ArcadeRoad.RowOf(ArcadeMode.Race.Roads[level - 1]).BestTime * slack;

        var car = Fleet.Model("Rallyer");
        car.Paint.Material.Color = Color.Hex(0x8547D6);
        car.Root.Tagged("AI").OnLayer(Layers.Debris).With(
            new RigidBody { IsKinematic = true }, new SphereCollider(0.8f, Vector3.Up), path, new AI_Colliders(),
            new Pace { Path = path, Tyres = car.Tyres, Metres = line.Length - ArcadeRoad.RunOut, Seconds = seconds });
        path.CollectWaypoints();
        return car.Root;
    }

    static Vector3 InLane(RoadLine line, float metres)
    {
        var (before, here, after) = (line.At(metres - 4), line.At(metres), line.At(metres + 4));
        float width = (before.Width + here.Width + after.Width) / 3;
        var right = Vector3.Cross(Vector3.Up, after.Position - before.Position).Normalized;
        return here.Position + right * MathF.Max(0, width / 2 - 1.6f);
    }

    /// <summary>Waits for the player to set off, and then covers its metres in about its seconds.</summary>
    sealed class Pace : Component
    {
        const float TyreDegreesPerMetre = 130;

        public WaypointPath Path = null!;
        public SceneObject[] Tyres = [];
        public float Metres, Seconds;

        float travelled;

        protected override void OnFrame()
        {
            if (GameManager.Instance is not { ClockHasStarted: true })
                return;
            float wanted = Metres / Seconds * Maths.Lerp(EarlyPace, LatePace, travelled / Metres);
            Path.speed = Maths.MoveTowards(Path.speed, wanted, MetresPerSecondSquared * Clock.Delta);
            travelled += Path.speed * Clock.Delta;
            foreach (var tyre in Tyres)
                tyre.Transform.Rotate(Vector3.Right * Path.speed * TyreDegreesPerMetre * Clock.Delta);
        }
    }
}
