/*
 * Keeps the catalogue of cars and the one that is chosen. LoadData fills the catalogue, and
 * SetById, PreVehicle and NextVehicle pick from it through Choose, which raises VehicleChanged.
 * Once a car has been added, CurrentVehicle is one of the catalogue's; before that it is an empty
 * car without upgrades, and asking for its upgrade values throws.
 */
using System.Xml;

namespace Cragloft.Game.Core.Model;

public sealed partial class VehicleModel(EventDispatcher dispatcher) : IVehicleModel
{
    readonly List<VehicleVo> catalogue = [];

    public VehicleVo CurrentVehicle { get; private set; } = new();
    public SceneObject? Vehicle { get => field.OrNull(); set; }
    public CameraMode CameraMode { get; set; }
    public int Count => catalogue.Count;
    public Dictionary<string, Bundle> BundleMap { get; set; } = [];
    public Color Color { get; set; }

    /// <summary>
    /// The failures that damaged data can cause are turned into one FormatException, so a caller
    /// has a single type to catch; the cause is kept inside.
    /// </summary>
    public void LoadData(string path)
    {
        try
        {
            foreach (var vehicle in CarCatalogue.Read(BuiltIn.Load<string>("Data/" + path) ?? ""))
                AddVehicle(vehicle);
        }
        catch (Exception failure) when (failure is XmlException or FormatException or OverflowException or ArgumentException)
        {
            throw new FormatException("Car Data xml Loading Problem : " + failure.Message, failure);
        }
    }

    /// <summary>
    /// The first car with an id wins. The first car of all becomes the current one without an
    /// event.
    /// </summary>
    public void AddVehicle(VehicleVo vehicle)
    {
        if (GetVehicleById(vehicle.Id) is not null)
        {
            Log.Warning("Vehicle already added with id :" + vehicle.Id);
            return;
        }
        catalogue.Add(vehicle);
        if (Count == 1)
            CurrentVehicle = vehicle;
    }

    public VehicleVo? GetVehicleById(int id) => catalogue.Find(vehicle => vehicle.Id == id);

    /// <summary>
    /// An unknown id falls back to the first car; with an empty catalogue nothing changes.
    /// </summary>
    public void SetById(int id) => Choose(GetVehicleById(id) ?? catalogue.FirstOrDefault());

    public void PreVehicle() => Choose(Neighbour(-1));

    public void NextVehicle() => Choose(Neighbour(1));

    /// <summary>
    /// Reads the top level of the catalogue's last car, so the order of the cars matters. That car
    /// needs values for levels 0 to 3.
    /// </summary>
    public float UpgradeMaxValueByType(UpgradeType type) =>
        catalogue[^1].UpdrageMap[type].PropertyValues[0].List[VehicleStateVo.HighestLevel];

    public float CurrentVehicleUpgradeBaseValueByType(UpgradeType type) => CurrentVehicle.ValueOf(type);

    public float CurrentVehicleUpgradeValueByType(UpgradeType type, VehicleStateVo? state) => CurrentVehicle.ValueOf(type, state);

    /// <summary>
    /// Adding Count keeps the index from going negative, as % keeps the sign in C#. With 3 cars,
    /// one step back from 0 gives (0 - 1 + 3) % 3 = 2, and one step on from 2 gives 0.
    /// </summary>
    VehicleVo? Neighbour(int step) => Count == 0 ? null : catalogue[(catalogue.IndexOf(CurrentVehicle) + step + Count) % Count];

    void Choose(VehicleVo? vehicle)
    {
        if (vehicle is null || vehicle == CurrentVehicle)
            return;
        CurrentVehicle = vehicle;
        dispatcher.Dispatch(GameEvent.VehicleChanged);
    }
}
