/*
 * Shows the state of the editor on its labels and drives the help panel, the light panel and the
 * grid step. At the start InitializeLightParameters copies the light onto the sliders; after that
 * ApplyLightPanel writes from the sliders to the light in each frame in which the panel is open.
 * ShieldCamera decides in each frame whether the camera view may take input.
 */
using Cragloft.Game.Level.Format;

namespace Cragloft.Game.Editor.Authoring;

// The labels, the light panel and the small buttons.
public sealed partial class EditorTestTavo
{
    const float GridSnapStep = 0.1f;

    public Label currentPieceNameText = null!, currentLevelText = null!, currentGoldText = null!, selectedObjectNameText = null!;
    public Label currentRotationValueInfo = null!, currentPositionValueInfo = null!, gridSnapValueText = null!;
    public CanvasGroup helpPanel = null!, lightParameterPanel = null!;
    public Slider lightRotX = null!, lightRotY = null!, lightRotZ = null!, lightIntensity = null!;
    public Light sceneLight = null!;

    /// <summary>The metres or degrees of one press of an arrow key.</summary>
    public float gridSnapValue = 15;

    bool isHelpPanelOpen, isLightParameterPanel, pressBeganOnPanel;

    /// <summary>
    /// The power button asks before unsaved work is lost. Closing the window, Ctrl+C and the end signal do not.
    /// </summary>
    public void ExitApp()
    {
        if (HasUnsavedChanges)
            editorPopupManager.OpenQuitPopup();
        else
            App.Quit();
    }

    public void EnterEnvironmentMode()
    {
        // The selection is emptied and Highlight run before the mode changes, because OnFrame
        // skips Edit, and so Highlight, during environment design. Without this the pieces would
        // stay lit there.
        Inspect(null);
        multipleSelections.Clear();
        Highlight();
        environmentEditor.ChangeMode();
    }

    public void SetHelpPanel() => helpPanel.Show(isHelpPanelOpen = !isHelpPanelOpen);

    public void ToggleLightParameterPanel() => lightParameterPanel.Show(isLightParameterPanel = !isLightParameterPanel);

    /// <summary>
    /// Rounding to three places keeps the error of repeated 0.1 steps from piling up in the value
    /// and its label.
    /// </summary>
    public void ChangeGridSnap(int steps) => gridSnapValue = MathF.Round(gridSnapValue + steps * GridSnapStep, 3);

    public void InitializeLightParameters()
    {
        var lightRotVector = sceneLight.Transform.LocalAngles;
        lightRotX.SetSilently(lightRotVector.X);
        lightRotY.SetSilently(lightRotVector.Y);
        lightRotZ.SetSilently(lightRotVector.Z);
        lightIntensity.SetSilently(sceneLight.Intensity);
    }

    void ApplyLightPanel()
    {
        if (!isLightParameterPanel)
            return;
        sceneLight.Transform.LocalAngles = new Vector3(lightRotX.Value, lightRotY.Value, lightRotZ.Value);
        sceneLight.Intensity = lightIntensity.Value;
        lightIntensity.GetInChildren<Label>()?.Show($"Intensity\n({lightIntensity.Value:0.##})");
    }

    /// <summary>Typing, dragging a slider or clicking a button twice must not move the view.</summary>
    void ShieldCamera()
    {
        // Where a press began counts until the button is released. A slider dragged off its panel
        // keeps the camera still, while a drag that began in the scene goes on when it crosses a
        // panel.
        if (Mouse.WasPressed(MouseButton.Left))
            pressBeganOnPanel = Interface.IsUnderPointer;
        else if (!Mouse.IsHeld(MouseButton.Left))
            pressBeganOnPanel = false;
        editorCameraView.inputDisabled = Interface.IsTyping || pressBeganOnPanel
            || (Interface.IsUnderPointer && Mouse.Wheel != 0);
    }

    void ShowInformation()
    {
        if ((instantiatedPiece.OrNull() ?? environmentEditor.inspectedObject.OrNull()) is { } offered)
        {
            // The turn is a fixed step per frame, so its speed follows the frame rate.
            pieceRenderCamera.Transform.Rotate(Vector3.Forward);
            currentPieceNameText.Text = offered.Name;
        }
        currentLevelText.Show($"Level: {LevelNumber}");
        currentGoldText.Show($"Coin: {currentGoldObjects.Count}");
        gridSnapValueText.Show($"Grid Snap:  {gridSnapValue}f");
        selectedObjectNameText.Show($"Selected: {inspectedObject.OrNull()?.Name ?? "nothing"}");
        // The two labels below are written only for a start line and otherwise keep their last
        // text. The rotation shown is in world space, the position is relative to the parent.
        if (!inspectedObject.Exists() || !inspectedObject.Name.Contains(PieceNames.StartLine))
            return;
        var (angles, position) = (inspectedObject.Transform.Angles, inspectedObject.Transform.LocalPosition);
        currentRotationValueInfo.Show($"Rotation: [{angles.X}][{angles.Y}][{angles.Z}]");
        currentPositionValueInfo.Show($"Position: [{position.X}][{position.Y}][{position.Z}]");
    }
}

/// <summary>The editor's panels stay active while they are closed, so that their fields can be found by name.</summary>
public static class EditorPanels
{
    /// <summary>
    /// All three values change together, since a panel that is merely transparent would still catch
    /// clicks.
    /// </summary>
    public static void Show(this CanvasGroup panel, bool open) =>
        (panel.Alpha, panel.Interactable, panel.BlocksPointer) = (open ? 1 : 0, open, open);
}
