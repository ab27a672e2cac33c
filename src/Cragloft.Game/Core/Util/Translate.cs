namespace Cragloft.Game.Core.Util;

/// <summary>Shows the text of a key on its object's label. A key without a text leaves the label as it is.</summary>
public sealed class Translate : Component
{
    static readonly Dictionary<string, string> English = new()
    {
        ["Connect"] = "Connect",
        ["Disconnect"] = "Disconnect",
        ["QualityLevel_0"] = "Low",
        ["QualityLevel_1"] = "Medium",
        ["QualityLevel_2"] = "High",
        ["ControllerType_A"] = "Layout A",
        ["ControllerType_B"] = "Layout B",
        ["ControllerType_C"] = "Layout C",
        ["ControllerType_D"] = "Layout D",
        ["UpgradeEngineTitle"] = "Engine",
        ["UpgradeBrakesTitle"] = "Brakes",
        ["UpgradeTiresTitle"] = "Tires",
        ["UpgradeFuelTankTitle"] = "Fuel tank",
    };

    /// <summary>When it is left empty, the object's name, or failing that the label's text.</summary>
    public string Key { get; set; } = "";

    /// <summary>Null for a key that the table lacks.</summary>
    public static string? TextOf(string key) => English.GetValueOrDefault(key);

    public void SetKey(string value)
    {
        Key = value;
        if (TextOf(Key) is { } text)
            Get<Label>()?.Text = text;
    }

    protected override void OnCreate()
    {
        if (Get<Label>() is { } label)
            SetKey(Key != "" ? Key : SceneObject.Name != "" ? SceneObject.Name : label.Text);
    }
}
