namespace Cragloft.Game.Core.Model;

/// <summary>One car of the catalogue.</summary>
public sealed class VehicleVo
{
    public int Id { get; set; }

    /// <summary>Also the name of its bundle, and of its template in there.</summary>
    public string Name { get; set; } = "";

    public int Price { get; set; }

    /// <summary>In kilograms.</summary>
    public int Mass { get; set; }

    public List<UpgradeVo> UpdrageList { get; set; } = [];

    /// <summary><see cref="UpdrageList"/> by kind.</summary>
    public Dictionary<UpgradeType, UpgradeVo> UpdrageMap { get; set; } = [];

    /// <summary>A property of one kind of upgrade, at the level that an owned car has; at level 0 without one.</summary>
    public float ValueOf(UpgradeType kind, VehicleStateVo? state = null, int property = 0)
    {
        var values = UpdrageMap[kind].PropertyValues[property].List;
        return values[Math.Clamp(state?.Updrages.GetValueOrDefault(kind) ?? 0, 0, values.Count - 1)];
    }
}

/// <summary>One kind of upgrade of one car.</summary>
public sealed class UpgradeVo
{
    /// <summary>The engine has its drive force and its force curve's shape, brakes their force, tyres their friction.</summary>
    public List<PropertyListVo> PropertyValues { get; set; } = [];

    /// <summary>The price of each level.</summary>
    public List<int> PriceList { get; set; } = [];

    public UpgradeType Type { get; set; }
}

/// <summary>The values of one property, level 0 first.</summary>
public sealed class PropertyListVo
{
    public List<float> List { get; set; } = [];
}
