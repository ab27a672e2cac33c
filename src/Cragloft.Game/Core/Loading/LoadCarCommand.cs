/*
 * Execute starts a routine that fetches the current car's bundle unless BundleMap already holds
 * it, then copies the car's template under the given parent. Create replaces the old car and
 * announces the new one, while Report shows the player what went wrong.
 */
namespace Cragloft.Game.Core.Loading;

/// <summary>Builds the chosen car from its bundle, under the transform that the event carries.</summary>
public sealed class LoadCarCommand(IVehicleModel vehicleModel, ISceneModel sceneModel, IScreenModel screenModel) : Command
{
    public override void Execute()
    {
        Retain();
        // The car is fixed here, so that Load can later tell whether the choice has changed. Data
        // that is no Transform gives a null parent.
        ContextView.StartRoutine(Load(vehicleModel.CurrentVehicle, Data as Transform, Utility.LoadPackaged));
    }

    /// <summary>The same with a plain request for the bundle.</summary>
    public IEnumerable<Wait> LoadByRequest(Transform? parent) => Load(vehicleModel.CurrentVehicle, parent, Bundle.Request);

    IEnumerable<Wait> Load(VehicleVo car, Transform? parent, Func<string, BundleLoad> fetch)
    {
        string path = Utility.GetAssetBundlePath(car.Name);
        string? problem = null;
        if (!vehicleModel.BundleMap.ContainsKey(path))
        {
            var load = fetch(path);
            yield return load;
            problem = load.Error;
            // Another load may have added the same bundle during the wait. TryAdd then fails, and
            // the materials are not bound a second time.
            if (load.Bundle is not null && vehicleModel.BundleMap.TryAdd(path, load.Bundle))
            {
                Log.Info("[Cragloft INFO:] WWW asset bundle added!");
                load.Bundle.RebindMaterials();
            }
        }

        // Meanwhile the player may have chosen another car, or left the scene that asked for this one.
        if (car == vehicleModel.CurrentVehicle && parent is not { IsDestroyed: true })
        {
            // Null covers both a bundle that never arrived and one without this car, and problem
            // tells them apart in the report.
            if (vehicleModel.BundleMap.GetValueOrDefault(path)?.Template(car.Name) is { } template)
                Create(template, parent);
            else
                Report(problem ?? $"The bundle of the car {car.Name} does not hold it.");
        }
        Release();
    }

    void Create(Template template, Transform? parent)
    {
        // Happens only once a template is found, so a failed load leaves the previous car
        // standing.
        vehicleModel.Vehicle?.DestroyNow();
        template.Copy(parent, car =>
        {
            // Cancels the parent's turn: under a parent turned by 90 degrees, a car with no local
            // rotation ends up at 0 degrees in the world.
            car.Transform.Rotation = car.Transform.LocalRotation;
            car.Transform.LocalPosition = Vector3.Zero;
            car.Require<VehicleController>().Enabled = true;
            car.Get<VehicleAudio>()?.Enabled = false;
            vehicleModel.Vehicle = car;
        });
        sceneModel.CarLoaded = true;
        Dispatch(GameEvent.StartLevel);
        Dispatch(GameEvent.CarLoaded);
        Dispatch(ScreenEvent.HideLoader);
    }

    void Report(string problem)
    {
        Log.Error(problem);
        screenModel.ShowLoadProblem(Dispatcher, problem, sceneModel.GarageLoaded ? WayOut.Stay : WayOut.Garage);
    }
}
