/*
 * Runs moving scenery in simulated time: path followers, a penned goat, a pedestrian and a
 * spectator. Each test opens its own scripted run, assembles a prop, lets seconds pass and then
 * checks where the prop is or what it plays. Two helpers build the path follower and the car that
 * sets people off.
 */
using Cragloft.Content.Props;
using Cragloft.Game.Level.Movers;

namespace Cragloft.Tests.Game.Level;

public class MoverTests
{
    static readonly Vector3[] Corner = [new(0, 0, 0), new(0, 0, 4), new(4, 0, 4)];

    /// <summary>
    /// The path is 4 + 4 = 8 units long, so speed 4 covers it in about 2 of the 3 seconds. A root
    /// name containing "opposite" in any case reverses the direction, which makes the end (0, 0, 0)
    /// instead of (4, 0, 4).
    /// </summary>
    [Theory]
    [InlineData("Traffic", 4, 4)]
    [InlineData("OPPOsite lane", 0, 0)]
    public void A_path_without_a_loop_stops_at_its_end_and_runs_backwards_for_oncoming_traffic(string rootName, float x, float z)
    {
        using var run = new ScriptedRun();
        var mover = Mover(rootName, loops: false);
        run.Pass(3);
        Assert.True(Vector3.Distance(new(x, 0, z), mover.Transform.Position) < 0.01f);
        Assert.True(mover.SceneObject.IsActive);
    }

    [Fact]
    public void A_looping_mover_hides_at_the_far_end_and_returns_when_it_is_shown()
    {
        using var run = new ScriptedRun();
        var mover = Mover("Traffic", loops: true);
        run.Until(() => !mover.SceneObject.IsActive, 3);
        // The last leg runs along x, so the hidden mover must still face right. Showing it again
        // puts it back at the first point, from where it sets off along z.
        Assert.True(Vector3.Angle(mover.Transform.Forward, Vector3.Right) < 1);
        mover.SceneObject.SetActive(true);
        run.Until(() => mover.Transform.Position.Length() < 0.1f, 3);
        run.Until(() => mover.Transform.Position.Z > 2, 3);
    }

    [Fact]
    public void A_goat_keeps_wandering_upright_inside_its_pen_also_after_a_pause()
    {
        using var run = new ScriptedRun();
        var pen = Template.Assemble(() => Animals.Pen(2, Animals.Goat()));
        var goat = pen.GetInChildren<Wander2>()!.Transform;
        // Switching the pen off and on interrupts the wandering, which has to resume by itself for
        // the distance below to add up.
        pen.SetActive(false);
        pen.SetActive(true);
        float walked = 0;
        for (int second = 0; second < 60; second++)
        {
            var before = goat.Position;
            run.Pass(1);
            walked += Vector3.Distance(before, goat.Position);
            Assert.True(new Bounds(new(-2.5f, -0.2f, -2.5f), new(2.5f, 0.2f, 2.5f)).Contains(goat.Position), $"{goat.Position}");
            Assert.True(goat.Up.Y > 0.999f);
        }
        // This sums straight-line distances between one-second samples, so turns within a second
        // shorten it. The range means 0.58 to 0.93 units a second on average, which rules out a
        // goat that stands still for long.
        Assert.InRange(walked, 35, 56);
    }

    [Fact]
    public void A_pedestrian_who_is_hit_lies_for_twenty_seconds_and_then_stands_where_they_began()
    {
        using var run = new ScriptedRun();
        var person = Template.Assemble(() => People.Pedestrian(0)).GetInChildren<Civilian>()!;
        var (start, animator) = (person.Transform.Position, person.Require<Animator>());
        run.Pass(3);
        Assert.InRange(Vector3.Distance(start, person.Transform.Position), 1, 5);

        var car = Car(person.Transform.Position);
        run.Pass(0.2f);
        // The car is removed at once so that it cannot hit the person again or push them while
        // they lie there.
        car.Destroy();
        var fallen = person.Transform.Position;
        run.Pass(19);
        Assert.Equal(fallen, person.Transform.Position);
        Assert.True(person.Transform.Find("Feet/Figure")!.Up.Y < 0.2f);

        // At most 19.2 seconds have passed since the hit before this and at least 21 after it, so
        // the two checks enclose the twenty-second mark.
        run.Pass(2);
        Assert.Equal((start, "Idle"), (person.Transform.Position, animator.Playing?.Name));
        Assert.True(person.Transform.Find("Feet/Figure")!.Up.Y > 0.99f);
    }

    [Theory]
    [InlineData("Player", true)]
    [InlineData("AI", false)]
    public void A_spectator_cheers_only_for_the_player(string tag, bool cheers)
    {
        using var run = new ScriptedRun();
        var animator = Template.Assemble(() => People.Spectator(0)).Require<Animator>();
        run.Pass(0.2f);
        // The helper tags the car Player, and this second tag replaces it before time moves on.
        Car(new Vector3(0, 0, 10)).Tagged(tag);
        run.Pass(0.2f);
        Assert.Equal(cheers, animator.IsPlaying);
    }

    static SceneObject Car(Vector3 position) =>
        new SceneObject("Car").Tagged("Player").At(position)
            .With(new BoxCollider(Vector3.One), new RigidBody { UseGravity = false });

    static WaypointPath Mover(string rootName, bool loops) => Template.Assemble(() =>
    {
        var points = new SceneObject().Holding(Corner.Select(point => new SceneObject().At(point)));
        var mover = new SceneObject().Add(new WaypointPath { wayPointParent = points.Transform, speed = 4, loopPath = loops });
        new SceneObject(rootName).Holding(points, mover.SceneObject);
        // Waypoints are collected last, when the points and the named root are in place.
        mover.CollectWaypoints();
        return mover;
    });
}
