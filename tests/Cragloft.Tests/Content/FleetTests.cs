/*
 * Checks the cars in two ways: each packaged bundle must give a template with the expected
 * structure that also drives, and the catalogue data must agree with the fleet's names and the
 * handling values in code.
 */
using Cragloft.Content.Cars;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Level.Effects;

namespace Cragloft.Tests.Content;

public class FleetTests
{
    const int TriangleBudget = 10_000;

    public static TheoryData<string> Names => [.. Fleet.Names];

    [Theory, MemberData(nameof(Names))]
    public void A_cars_bundle_holds_a_template_that_the_games_can_paint_and_drive(string name)
    {
        using var run = new ScriptedRun();
        new SceneObject("Ground").With(new BoxCollider(new(200, 1, 200), Vector3.Down / 2));
        // The file name is in lower case while the template keeps the name's own case, as in
        // "trailhound.bundle" and "Trailhound".
        var car = Bundle.Open(Path.Combine(App.PackagedFolder, "Desktop", $"{name.ToLowerInvariant()}.bundle"))
            .Template(name)!.Copy();

        // Finds the body by position, as the fifth child of the root's second child, so reordering
        // the template's children fails here even when no part is missing.
        Assert.Contains("body", car.Transform.Children[1].Children[4].Require<MeshRenderer>().Material.Name.ToLowerInvariant());
        Assert.Same(car.Transform, car.GetInChildren<BoxCollider>()!.Transform.Parent!.Parent);
        // Triangles holds three indices per triangle. The budget covers all of the car's meshes
        // together, and the lower bound of 1 rejects a car without geometry.
        Assert.InRange(car.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh!.Triangles.Length / 3), 1,
            TriangleBudget);

        var controller = car.Require<VehicleController>();
        controller.Throttle = 1;
        run.Pass(3);
        Assert.True(controller.Speed > 8);
        // After three seconds of driving, each axle must still sit midway between its two hubs.
        Assert.All(car.GetAllInChildren<LiveAxle>(), axle =>
            Assert.True(Vector3.Distance(axle.Transform.Position, (axle.LeftHub.Position + axle.RightHub.Position) / 2) < 0.02f));
    }

    [Fact]
    public void The_catalogue_lists_the_fleet_at_rising_prices_with_the_values_that_the_cars_are_tuned_to()
    {
        using var run = new ScriptedRun();
        var cars = CarCatalogue.Read(BuiltIn.Load<string>("Data/CarData")!).ToList();
        // Index counts from 0 and the ids from 1, so the car with id 1 pairs with the first fleet
        // name. Order and number must match as well.
        Assert.Equal(Fleet.Names.Index(), cars.Select(car => (car.Id - 1, car.Name)));
        Assert.Equal(cars.OrderBy(car => car.Price), cars);

        // Listed in catalogue order, because Zip pairs by position. Zip also ends with the shorter
        // list, so a further car is compared only once its handling is added here.
        Handling[] handlings = [Handling.Trailhound, Handling.Silvane, Handling.Haulmark, Handling.Rallyer, Handling.Bulwark];
        foreach (var (car, handling) in cars.Zip(handlings))
        {
            Assert.Equal(handling.Mass, car.Mass);
            // Both sides are flattened into one run of numbers, so a missing, extra or moved value
            // shifts the rest and fails.
            Assert.Equal(
                [.. handling.DriveForce, .. handling.CurveShape, .. handling.BrakeForce, .. handling.TireFriction],
                new[] { UpgradeType.Engine, UpgradeType.Brakes, UpgradeType.Tires }
                    .SelectMany(kind => car.UpdrageMap[kind].PropertyValues).SelectMany(property => property.List));
        }
    }
}
