using Cragloft.Content.Cars.Designs;
using Cragloft.Game.Level.Entity;

namespace Cragloft.Content.Cars;

/// <summary>The five cars. A car's origin lies on the ground between its axles, and its nose points along z.</summary>
public static class Fleet
{
    static readonly CarDesign[] Designs = [new Trailhound(), new Silvane(), new Haulmark(), new Rallyer(), new Bulwark()];

    static readonly Dictionary<string, Lazy<CarAssembly>> Assemblies =
        Designs.ToDictionary(design => design.Name, design => new Lazy<CarAssembly>(() => new(new CarMeshes(design))));

    /// <summary>In the order of the catalogue and of the Arcade's car indexes.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Designs.Select(design => design.Name)];

    public static void AddTo(ContentCatalog catalog)
    {
        foreach (string name in Names)
            catalog.AddTemplate($"Cars/{name}", () => ForExpedition(name));
    }

    /// <summary>The colour that a car has until a game paints it.</summary>
    public static Color FactoryPaint(string name) => Designs.First(design => design.Name == name).FactoryPaint;

    public static Handling HandlingOf(string name) => Designs.First(design => design.Name == name).Handling;

    /// <summary>The look alone, for showrooms, the rival and previews.</summary>
    public static CarParts Model(string name) => Template.Assemble(Assemblies[name].Value.Model);

    /// <summary>The player's car, without either game's rules.</summary>
    public static DrivableCar Drivable(string name) => Template.Assemble(Assemblies[name].Value.Drivable);

    static SceneObject ForExpedition(string name)
    {
        var car = Drivable(name);
        return car.Root.With(new CarLights { RedLightModel = car.BrakeLights, WhiteLightModel = car.ReverseLights })
            .Holding(Roof(car));
    }

    /// <summary>A trigger that meets the ground only when the car lands upside down, which blows it up.</summary>
    static SceneObject Roof(DrivableCar car)
    {
        var body = car.BodyCollider;
        return new SceneObject("Roof").At(body.Center + Vector3.Up * body.Size.Y / 2).OnLayer(Layers.Vehicle).With(
            new BoxCollider(new Vector3(body.Size.X * 0.3f, 0.2f, body.Size.Z * 0.2f), default) { IsTrigger = true },
            Explosive(car));
    }

    internal static VehicleExplosionView Explosive(DrivableCar car) => new()
    {
        vehicleController = car.Controller,
        BodyCollider = car.BodyCollider,
        ExplosionParticleRig = car.Explosion,
        ExplosionSFX = car.ExplosionSound,
        Tyres = car.Tyres,
    };
}
