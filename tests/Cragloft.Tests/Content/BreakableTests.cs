/*
 * Drives a car at full throttle into each breakable prop and checks that the prop stands still
 * until the car is near, then scatters without stopping or tipping the car.
 */
using Cragloft.Content.Cars;
using Cragloft.Content.Props;

namespace Cragloft.Tests.Content;

public class BreakableTests
{
    /// <summary>
    /// The values are factories, so a prop is built inside the test's own run and not when the
    /// class loads.
    /// </summary>
    static readonly Dictionary<string, Func<SceneObject>> Recipes = new()
    {
        ["crate"] = Breakables.Crate,
        ["barrel"] = Breakables.Barrel,
        ["cone"] = Breakables.Cone,
        ["hay"] = Breakables.HayBale,
        ["stack"] = Breakables.CrateStack,
    };

    public static TheoryData<string> Names => [.. Recipes.Keys];

    [Theory, MemberData(nameof(Names))]
    public void A_car_scatters_a_breakable_and_drives_on(string name)
    {
        using var run = new ScriptedRun();
        new SceneObject("Ground").With(new BoxCollider(new(400, 1, 400), Vector3.Down / 2));
        var prop = Template.Assemble(() => Recipes[name]().At(0, 0, 40));
        var pieces = prop.GetAllInChildren<MeshRenderer>()
            .ConvertAll(piece => (piece.Transform, Start: piece.Transform.Position));
        var car = Fleet.Drivable("Trailhound");
        car.Controller.Throttle = 1;

        // The prop stands at 40, so this stops just short of it. Pieces still in place here show
        // that later movement comes from the hit and not from settling.
        run.Until(() => car.Root.Transform.Position.Z > 35);
        Assert.All(pieces, piece => Assert.True(Vector3.Distance(piece.Start, piece.Transform.Position) < 0.1f));
        float speed = car.Controller.Speed;
        run.Pass(0.7f);
        Assert.All(pieces, piece => Assert.True(Vector3.Distance(piece.Start, piece.Transform.Position) > 0.3f));
        // With the throttle still held, a car that arrived at 10 must be doing more than 7.5 after
        // the hit.
        Assert.True(car.Controller.Speed > 0.75f * speed, $"{speed} fell to {car.Controller.Speed}");
        // Up.Y is the cosine of the tilt, so the car may lean about 18 degrees at most.
        Assert.True(car.Root.Transform.Up.Y > 0.95f);
    }
}
