namespace Cragloft.Game.Core.Model;

/// <summary>The car catalogue, the car chosen in it, and that car's object in the scene.</summary>
public interface IVehicleModel
{
    /// <summary>The first car until another is chosen; an empty record while the catalogue is empty.</summary>
    VehicleVo CurrentVehicle { get; }

    /// <summary>Null while there is none, and once it has been destroyed.</summary>
    SceneObject? Vehicle { get; set; }

    CameraMode CameraMode { get; set; }

    /// <summary>The cars in the catalogue.</summary>
    int Count { get; }

    /// <summary>The car bundles loaded so far, by path.</summary>
    Dictionary<string, Bundle> BundleMap { get; set; }

    /// <summary>The paint being previewed.</summary>
    Color Color { get; set; }

    /// <summary>Freezes and silences the car.</summary>
    void Disable();

    void Enable();

    void PreVehicle();

    void NextVehicle();

    /// <summary>An id that the catalogue lacks chooses its first car.</summary>
    void SetById(int id);

    void AddVehicle(VehicleVo vehicle);

    /// <summary>The last car's value at the highest level: the full length of every stat bar.</summary>
    float UpgradeMaxValueByType(UpgradeType type);

    float CurrentVehicleUpgradeBaseValueByType(UpgradeType type);

    float CurrentVehicleUpgradeValueByType(UpgradeType type, VehicleStateVo? state);

    VehicleVo? GetVehicleById(int id);

    /// <summary>Aims the main camera at the car.</summary>
    void SetCamera(CameraMode mode);

    /// <summary>Gives the car its catalogue values at the owned levels.</summary>
    void SetUpgrades(VehicleStateVo? state);

    /// <summary>Reads the built-in text "Data/" + path.</summary>
    /// <exception cref="FormatException">It is missing or malformed.</exception>
    void LoadData(string path);

    /// <summary>Puts the car at a pose and the camera behind it; without one, at the object named "StartPoint".</summary>
    void ResetPositions(Transform? startPoint);
}
