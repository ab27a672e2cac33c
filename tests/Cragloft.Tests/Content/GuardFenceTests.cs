/*
 * Builds the shipped levels and checks their guard fences in two ways: rays measure how each fence
 * stands on the ground, and a car is sent at one of them. Both tests pick out fences by name among
 * the stage's static objects and relate them to the road through Nearest. Rays are cast into the
 * one world of the run, so each stage is destroyed before the next is built.
 */
using Cragloft.Content.Cars;
using Cragloft.Content.Roads;
using Cragloft.Dev.Levels;
using Cragloft.Game.Level.Format;

namespace Cragloft.Tests.Content;

public sealed class GuardFenceTests
{
    /// <summary>Metres: a post reaches this far below its foot, and the lower rail runs a hand higher than this over it.</summary>
    const float PostInGround = 0.35f, LowRail = 0.4f;

    [Fact]
    public void TheFencesOfShippedLevelsStandOnTheVergeBesideTheRoad()
    {
        using var run = new ScriptedRun();
        List<string> faults = [];
        int fences = 0;
        foreach (int level in Enumerable.Range(1, LevelMaker.LevelCount))
        {
            var stage = RoadKit.Plain.Build(LevelDrive.Shipped(level));
            var line = RoadLine.Of(stage.Root);
            foreach (var fence in stage.StaticObjects.Transform.Children.Where(child => child.Name == RoadKit.FenceName))
            {
                fences++;
                foreach (float along in new[] { 0, RunOuts.Bay / 2, RunOuts.Bay })
                {
                    var foot = fence.PointToWorld(Vector3.Forward * along);
                    var (road, apart) = Nearest(line, foot);
                    // The ray falls 0.4 m nearer the road than the foot, from 1 m above it, so its
                    // distance less 1 is how far the ground lies below the foot. A distance of 1.2
                    // gives 0.2 and passes; 1.5 gives 0.5, deeper than the post reaches, and
                    // fails.
                    var inward = (road.Position - foot).Flat.Normalized * 0.4f;
                    if (apart < road.Width / 2 + 0.8f)
                        faults.Add($"Level {level}: a fence on the road at {foot}");
                    else if (!Rays.Cast(foot + inward + Vector3.Up, Vector3.Down, out var ground, 2)
                        || ground.Distance - 1 is < -LowRail or > PostInGround)
                        faults.Add($"Level {level}: a fence off the ground at {foot}, {ground.Distance - 1} m");
                }
            }
            stage.Root.DestroyNow();
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // The lower bound keeps the test from passing when no child bears the fence's name.
        Assert.InRange(fences, 300, 3000);
    }

    [Fact]
    public void ACarThatRunsWideOutOfTheFirstBendIsHeldByTheFenceAfterIt()
    {
        using var run = new ScriptedRun { FrameSeconds = Clock.PhysicsDelta };
        var stage = RoadKit.Plain.Build(LevelDrive.Shipped(1));
        var line = RoadLine.Of(stage.Root);
        var fence = stage.StaticObjects.Transform.Children.Where(child => child.Name == RoadKit.FenceName).ElementAt(1);
        var (road, _) = Nearest(line, fence.Position);
        var car = Fleet.Drivable(LevelDrive.FirstCar).Controller;
        // Halfway between along the fence and straight out from the road: 45 degrees where those
        // two are at right angles.
        var heading = Vector3.Lerp(fence.Forward.Flat, (fence.Position - road.Position).Flat.Normalized, 0.5f).Normalized;
        car.Reset(road.Position - fence.Forward.Flat * 8 + Vector3.Up * 0.5f, Quaternion.Facing(heading));
        car.Body.Velocity = heading * 20;

        run.Pass(2.5f);

        var (now, apart) = Nearest(line, car.Transform.Position);
        Assert.True(apart < now.Width / 2 + 1, $"The car is {apart} m from the middle of the road");
        Assert.InRange(car.Transform.Position.Y - now.Position.Y, -0.5f, 2);
    }

    /// <summary>
    /// Measures on the flat to the points of the line, not to the stretches between them, so height
    /// plays no part.
    /// </summary>
    static (RoadPoint Point, float Apart) Nearest(RoadLine line, Vector3 spot) => line.Points
        .Select(point => (point, (point.Position - spot).Flat.Length())).MinBy(pair => pair.Item2);
}
