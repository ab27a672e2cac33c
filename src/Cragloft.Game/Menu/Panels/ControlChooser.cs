using Cragloft.Game.Core.Persistence;

namespace Cragloft.Game.Menu.Panels;

/// <summary>The choice among Arcade's six control layouts, which both the menu and the HUD offer.</summary>
public abstract class ControlChooser : Component
{
    static readonly string[] Captions = ["STEERING A", "STEERING B", "SENSOR C", "SENSOR D", "BUTTON E", "BUTTON F"];

    /// <summary>One for each layout; its first child marks it as chosen.</summary>
    public List<SceneObject> controlOptions = [];

    public Label controlShowButton = null!;

    protected int controlIndex { get; private set; } = -1;

    public static string CaptionOf(int index) => Captions.ElementAtOrDefault(index) ?? "BUTTON E";

    /// <summary>Marks a layout without saving it.</summary>
    public void Change_Control(int index)
    {
        controlIndex = index;
        Activate_Control();
    }

    public void Save_Control()
    {
        SaveManager.Record.controllerType = controlIndex;
        Apply_Control_To_Buttons();
    }

    public void Apply_Control_To_Buttons() => controlShowButton.Text = CaptionOf(controlIndex);

    protected void ShowSavedControl()
    {
        Change_Control(SaveManager.Record.controllerType);
        Apply_Control_To_Buttons();
    }

    void Activate_Control()
    {
        foreach (var (index, option) in controlOptions.Index())
            option.Transform.Children[0].SceneObject.SetActive(index == controlIndex);
    }
}
