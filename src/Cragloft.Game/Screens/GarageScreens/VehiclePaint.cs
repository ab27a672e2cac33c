/*
 * Keeps each car's chosen colour in Preferences and puts it on the body material of the car in the
 * scene. When GameEvent.StartLevel arrives, VehiclePaintMediator hands the vehicle model to the
 * view's Paint, which looks the colour up by car name. A stored colour wins over the default for
 * that name, and a car with neither keeps its material as it is.
 */
namespace Cragloft.Game.Screens.GarageScreens;

/// <summary>The colour that a car has chosen, and where it goes on the car.</summary>
public static class BodyColor
{
    /// <summary>
    /// Positions in the car's hierarchy, so reordering a car's children would make MaterialOf reach
    /// a different object.
    /// </summary>
    const int ModelChild = 1, BodyChild = 4;

    /// <summary>
    /// All three channels must be present; a partly written colour counts as none, and Paint then
    /// turns to the default.
    /// </summary>
    public static Color? Stored(string car) =>
        Preferences.Has(car + "r") && Preferences.Has(car + "g") && Preferences.Has(car + "b")
        ? new Color(Preferences.GetFloat(car + "r"), Preferences.GetFloat(car + "g"), Preferences.GetFloat(car + "b"))
        : null;

    public static void Store(string car, Color color)
    {
        Preferences.Set(car + "r", color.R);
        Preferences.Set(car + "g", color.G);
        Preferences.Set(car + "b", color.B);
    }

    public static Material? MaterialOf(SceneObject? car) =>
        car?.Transform.Children[ModelChild].Children[BodyChild].Require<MeshRenderer>().Material;

    public static void Apply(SceneObject? car, Color color) => MaterialOf(car)?.SetColor(Material.MainColor, color);
}

public enum VehiclePaintViewEvent { PaintRequested, UpdateRequested }

/// <summary>Holds the colours that cars have until the player paints them.</summary>
public sealed class VehiclePaintView : View
{
    public const string ObjectName = "VehiclePainter";

    /// <summary>
    /// The values index colorList, so with 11 as the highest the list needs at least twelve
    /// entries.
    /// </summary>
    static readonly Dictionary<string, int> DefaultIndexes = new()
    {
        ["Trailhound"] = 6,
        ["Silvane"] = 11,
        ["Haulmark"] = 4,
        ["Rallyer"] = 11,
        ["Bulwark"] = 6,
    };

    public Color[] colorList = [];

    public void Paint(IVehicleModel vehicleModel)
    {
        if (vehicleModel.Vehicle is not { } car)
            return;
        string name = vehicleModel.CurrentVehicle.Name;
        if (BodyColor.Stored(name) is { } chosen)
            BodyColor.Apply(car, chosen);
        else if (DefaultIndexes.TryGetValue(name, out int index))
            BodyColor.Apply(car, colorList[index]);
    }
}

public sealed class VehiclePaintMediator(IVehicleModel vehicleModel) : Mediator<VehiclePaintView>
{
    protected override void OnRegister() => Listen(GameEvent.StartLevel, () => View.Paint(vehicleModel));
}
