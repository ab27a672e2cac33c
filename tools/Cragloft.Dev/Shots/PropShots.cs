/*
 * Sets out props in rows, one shot for each kind, and drives a car into a roadblock. Row turns a
 * builder into a shot: the builder runs only when the shot does, inside Template.Assemble and
 * after the Studio exists, and the camera's distance follows from the width of the row.
 */
using Cragloft.Content.Cars;
using Cragloft.Content.Props;
using Cragloft.Dev.Scripting;

namespace Cragloft.Dev.Shots;

/// <summary>The props, a row of each kind.</summary>
sealed class PropShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Row("living", 1.7f, 0.6f, () =>
        [
            People.Bystander(0).Turned(0, 200, 0), People.Spectator(1).Turned(0, 160, 0), People.Pedestrian(2),
            People.Hiker(3, default, new(-1, 0, -4)), Animals.Goat(), Travellers.Eagle(new(0, 2, 5), new(-3, 2, -9)),
        ]),
        Row("breakable", 2.4f, 0.5f, () =>
        [
            Breakables.Crate(), Breakables.Barrel(), Breakables.Cone(), Breakables.HayBale(), Breakables.CrateStack(),
            Breakables.SmashedCrate(),
        ]),
        new("props-smash", Smash),
        Row("signs", 4.6f, 0.2f, () =>
        [
            Signs.Steep(), Signs.Bend(toTheRight: true), Signs.BlinkingBarrier(), Signs.Bunting(4), Signs.WindPump(),
            Signs.Hoarding(),
        ]),
        Row("sights", 8, 1, () =>
        [
            Attractions.Waterfall(), Attractions.SparkFountain()
                .Holding(Attractions.BalloonBunch().At(2, 0, 0)), Attractions.ConfettiCannon(),
            Animals.Pen(3, Animals.Goat()), Travellers.Balloon(default, new(0, 0, 50)),
        ]),
        Row("markers", 6, 0.5f, () =>
        [
            Markers.BoosterPad(), Markers.TimePickup().At(0, 1, 0).Holding(Markers.PointerArrow().At(0, 2, 0).Turned(0, 50, 0)),
            Markers.GlowCube().At(0, 2, 0), Markers.TaskMarker(), Markers.TaskMarker(done: true),
        ]),
        Row("effects", 8, 0.5f, () =>
            [Vfx.Explosion().At(0, 1, 0), Vfx.WaterSplash(), Vfx.CoinSparkle()
                .Then(sparkle => sparkle.Require<Particles>().PlayOnEnable = true)]),
    ];

    static void Smash(ScriptedRun run)
    {
        var studio = new Studio(run);
        // The roadblock stands at Z = 20, which is the line the car has to cross before the
        // picture is taken.
        Template.Assemble(() => new SceneObject("Roadblock").At(0, 0, 20).Holding(
            Breakables.Crate().At(-0.7f, 0, 0), Breakables.Barrel().At(0.7f, 0, 0), Breakables.Cone().At(0, 0, -1.5f)));
        var car = Fleet.Drivable("Haulmark");
        car.Controller.Throttle = 1;
        run.Until(() => car.Root.Transform.Position.Z > 20);
        studio.Take("hit", new(13, 4, 32), new(0, 1.5f, 22));
    }

    /// <summary>
    /// The seconds are how long the props live before the picture, so that moving ones and effects
    /// have got under way.
    /// </summary>
    static Shot Row(string name, float spacing, float seconds, Func<SceneObject[]> build) => new($"props-{name}", run =>
    {
        var studio = new Studio(run);
        int count = Template.Assemble(() =>
        {
            var props = build();
            // Adds to each position rather than setting it, so a prop raised with At keeps its
            // height. Six props at 1.7 apart run from -4.25 to 4.25.
            foreach (var (place, prop) in props.Index())
                prop.Transform.Position += Vector3.Right * spacing * (place - (props.Length - 1) / 2f);
            return props.Length;
        });
        run.Pass(seconds);
        float width = count * spacing;
        // Scales the view with the row: six props at 1.7 make a width of 10.2, so the camera
        // stands about 11.7 back and 3.1 up, looking at a height of about 1.
        studio.Take("row", new Vector3(0, 0.3f, -1.15f) * width, Vector3.Up * width * 0.1f);
    });
}
