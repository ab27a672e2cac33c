using Cragloft.Content.Cars;
using Cragloft.Game.Level.Arcade;
using Cragloft.Game.Level.Format;
using Cragloft.Game.Level.Movers;

namespace Cragloft.Content.Arcade;

/// <summary>The car to beat. It keeps to its side of the road at an even pace, and the player's car passes through it.</summary>
static class Rival
{
    /// <summary>Its time, as a multiple of the road's three-star time.</summary>
    const float Slack = 1.1f;

    const float Step = 1, MetresPerSecondSquared = 6;

    public static SceneObject Build(int road)
    {
        var level = GameManager.Instance!.currentLevel!;
        var line = RoadLine.Of(level);
        var points = new SceneObject("RivalPath").Holding(Enumerable.Range(0, (int)(line.Length / Step)).Select(step =>
            new SceneObject("Point").At(Smoothed(line, step * Step))));
        var path = new WaypointPath { wayPointParent = points.Transform, loopPath = false };
        var car = Fleet.Model("Rallyer");
        car.Paint.Material.Color = Color.Hex(0x8547D6);
        car.Root.Tagged("AI").OnLayer(Layers.Debris).With(
            new RigidBody { IsKinematic = true }, new SphereCollider(0.8f, Vector3.Up), path, new AI_Colliders(),
            new Pace { Path = path, Tyres = car.Tyres, TopSpeed = (line.Length - ArcadeRoad.RunOut) / (ArcadeRoad.RowOf(road).BestTime * Slack) });
        path.CollectWaypoints();
        return car.Root;
    }

    static Vector3 Smoothed(RoadLine line, float metres)
    {
        var (here, heading) = (line.At(metres), line.At(metres + 4).Position - line.At(metres - 4).Position);
        return here.Position + Vector3.Cross(Vector3.Up, heading).Normalized * MathF.Max(0, here.Width / 2 - 2);
    }

    /// <summary>Waits for the player to set off, and then gathers speed.</summary>
    sealed class Pace : Component
    {
        const float TyreDegreesPerMetre = 130;

        public WaypointPath Path = null!;
        public SceneObject[] Tyres = [];
        public float TopSpeed;

        protected override void OnFrame()
        {
            if (GameManager.Instance is { ClockHasStarted: true })
                Path.speed = Maths.MoveTowards(Path.speed, TopSpeed, MetresPerSecondSquared * Clock.Delta);
            foreach (var tyre in Tyres)
                tyre.Transform.Rotate(Vector3.Right * Path.speed * TyreDegreesPerMetre * Clock.Delta);
        }
    }
}
