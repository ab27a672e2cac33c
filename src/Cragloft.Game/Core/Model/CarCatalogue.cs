/*
 * Turns the catalogue's XML into car records and rejects those that the game could not use. Read
 * checks the document, then passes each element through Vehicle, which builds the record, and
 * Checked, which tests its values. Elements that are missing become defaults in Vehicle, and
 * Checked decides which of those are acceptable: a price of 0 passes, a mass of 0 does not.
 */
using System.Xml.Linq;

namespace Cragloft.Game.Core.Model;

/// <summary>Reads the car catalogue's XML.</summary>
public static class CarCatalogue
{
    const int LargestNumber = 1_000_000;

    /// <summary>How many properties of each kind a car is driven by.</summary>
    static readonly Dictionary<UpgradeType, int> NeededProperties =
        new() { [UpgradeType.Engine] = 2, [UpgradeType.Brakes] = 1, [UpgradeType.Tires] = 1 };

    /// <summary>Gives the cars one by one, so those before a malformed one can still be used.</summary>
    public static IEnumerable<VehicleVo> Read(string xml)
    {
        var document = SafeXml.Parse(xml);
        if (document.Declaration is null)
            throw new FormatException("The XML declaration is missing.");
        // Select is lazy: a missing declaration throws in the call to Read, but a bad car throws
        // only when the caller's enumeration reaches it.
        return document.Root!.Elements().Select(Vehicle).Select(Checked);
    }

    static VehicleVo Vehicle(XElement car)
    {
        if (car.Name != "Vehicle")
            throw new FormatException($"<{car.Name}> is not a car.");
        // The list and the map share these records. ToDictionary throws on a repeated type, so a
        // car can have one upgrade of each.
        List<UpgradeVo> upgrades = [.. car.Elements("UpdrageList").Elements("item").Select(Upgrade)];
        return new VehicleVo
        {
            Id = (int?)car.Element("Id") ?? 0,
            Name = (string?)car.Element("Name") ?? "",
            Price = (int?)car.Element("Price") ?? 0,
            Mass = (int?)car.Element("Mass") ?? 0,
            UpdrageList = upgrades,
            UpdrageMap = upgrades.ToDictionary(upgrade => upgrade.Type),
        };
    }

    /// <summary>A gap would otherwise come to light only in the garage or on the road.</summary>
    static VehicleVo Checked(VehicleVo car)
    {
        // An absent upgrade counts as 0 properties. Each property needs a value for level 0 as
        // well, hence one more than HighestLevel: a highest level of 4 would need 5 values.
        var properties = car.UpdrageList.SelectMany(upgrade => upgrade.PropertyValues).ToList();
        if (NeededProperties.Any(need => (car.UpdrageMap.GetValueOrDefault(need.Key)?.PropertyValues.Count ?? 0) < need.Value)
            || properties.Exists(property => property.List.Count <= VehicleStateVo.HighestLevel))
            throw new FormatException($"Car {car.Id} lacks upgrade values.");

        var prices = car.UpdrageList.SelectMany(upgrade => upgrade.PriceList).Append(car.Price);
        float[] numbers = [car.Mass, .. prices, .. properties.SelectMany(property => property.List)];
        return car.Mass > 0 && numbers.All(number => number is >= 0 and <= LargestNumber)
            ? car
            : throw new FormatException($"Car {car.Id} has no mass, or a number that is not from 0 to {LargestNumber}.");
    }

    static UpgradeVo Upgrade(XElement upgrade) => new()
    {
        PropertyValues = [.. upgrade.Elements("PropertyValues").Elements("item").Select(Property)],
        PriceList = [.. upgrade.Elements("PriceList").Elements("data").Select(price => (int)price)],
        Type = Kind((string?)upgrade.Element("Type")),
    };

    static PropertyListVo Property(XElement property) =>
        new() { List = [.. property.Elements("data").Select(value => (float)value)] };

    /// <summary>
    /// A missing or empty type means Engine. Names are compared first, case included, because
    /// Enum.Parse alone would also accept numbers such as "1".
    /// </summary>
    static UpgradeType Kind(string? name) => name switch
    {
        null or "" => UpgradeType.Engine,
        _ when Enum.GetNames<UpgradeType>().Contains(name) => Enum.Parse<UpgradeType>(name),
        _ => throw new FormatException($"\"{name}\" is not a kind of upgrade."),
    };
}
