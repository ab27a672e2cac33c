using System.Xml;
using System.Xml.Linq;

namespace Cragloft.Game.Core.Model;

/// <summary>Reads the car catalogue's XML.</summary>
public static class CarCatalogue
{
    /// <summary>Gives the cars one by one, so those before a malformed one can still be used.</summary>
    public static IEnumerable<VehicleVo> Read(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml));
        var document = XDocument.Load(reader);
        if (document.Declaration is null)
            throw new FormatException("The XML declaration is missing.");
        return document.Root!.Elements().Select(Vehicle);
    }

    static VehicleVo Vehicle(XElement car)
    {
        if (car.Name != "Vehicle")
            throw new FormatException($"<{car.Name}> is not a car.");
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

    static UpgradeVo Upgrade(XElement upgrade) => new()
    {
        PropertyValues = [.. upgrade.Elements("PropertyValues").Elements("item").Select(Property)],
        PriceList = [.. upgrade.Elements("PriceList").Elements("data").Select(price => (int)price)],
        Type = Kind((string?)upgrade.Element("Type")),
    };

    static PropertyListVo Property(XElement property) => new() { List = [.. property.Elements("data").Select(value => (float)value)] };

    static UpgradeType Kind(string? name) => name switch
    {
        null or "" => UpgradeType.Engine,
        _ when Enum.GetNames<UpgradeType>().Contains(name) => Enum.Parse<UpgradeType>(name),
        _ => throw new FormatException($"\"{name}\" is not a kind of upgrade."),
    };
}
