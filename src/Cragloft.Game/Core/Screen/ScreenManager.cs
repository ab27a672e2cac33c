namespace Cragloft.Game.Core.Screen;

/// <summary>The root canvas: where screens and panels go, the loading indicator, and the level's camera.</summary>
public sealed class ScreenManager : View
{
    public SceneObject? LoadingIndicator { get; set; }
    public Camera LevelCamera { get; set; } = null!;
    public Transform ScreenContainer { get; set; } = null!;
    public Transform PanelContainer { get; set; } = null!;

    /// <summary>The template of a screen or panel; null when there is none.</summary>
    public static Template? TemplateOf(GameElement element) => BuiltIn.Load<Template>($"GUI/{element}");

    /// <summary>Shows the indicator over the screen and under the panels.</summary>
    public void ShowLoader()
    {
        LoadingIndicator?.SetActive(true);
        LoadingIndicator?.Transform.SiblingIndex = 1;
    }

    public void HideLoader() => LoadingIndicator?.SetActive(false);
}
