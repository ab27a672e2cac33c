using Cragloft.Game.Core.Persistence;

namespace Cragloft.Game.Menu.Garage;

/// <summary>Paints a car model with the saved colour of the chosen car.</summary>
public sealed class ApplyColor : Component
{
    public List<MeshRenderer> renderers = [];

    /// <summary>Colours every material that has "body" in its name.</summary>
    public static void Paint(List<MeshRenderer> renderers, Color color)
    {
        foreach (var material in renderers.SelectMany(renderer => renderer.Materials))
        {
            if (material.Name.Contains("body", StringComparison.OrdinalIgnoreCase))
                material.Color = color;
        }
    }

    protected override void OnStart() => Paint(renderers, SaveManager.Record.CurrentCar.currentColor);
}

/// <summary>A swatch that puts its colour on the car on show.</summary>
public sealed class ColorButton : Component
{
    public Color m_Color;

    protected override void OnCreate() => Get<Button>()?.Clicked.Add(() => PlayerScroller.Instance.ApplyColor_Button(m_Color));
}
