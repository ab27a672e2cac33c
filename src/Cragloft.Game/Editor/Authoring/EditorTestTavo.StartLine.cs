/*
 * Places the start line and keeps the line, its sliders and its text fields on the same values.
 * While there is no line, SetStartLinePosition lets a click store the point that AddStartLine uses
 * later. Once a line is inspected, the sliders, the text fields and the resets all lead to
 * MoveAlong or SetStartLineRotationYValue, which change inspectedObject and then have
 * ShowOnSliders write the result back to the controls. TakeStartLineValues records the height and
 * yaw to which the resets return.
 */
using System.Globalization;
using Cragloft.Game.Level.Format;

namespace Cragloft.Game.Editor.Authoring;

// Placing the start line, and the panel that moves and turns it.
public sealed partial class EditorTestTavo
{
    const float StartLineHeight = 15, VantageSeconds = 1;
    /// <summary>
    /// Indices into a Vector3, as MoveAlong uses them.
    /// </summary>
    const int X = 0, Y = 1, Z = 2;

    static readonly Vector3 ViewFromStartLine = new(48, 52, -62);

    public Template startLine = null!;
    public SceneObject startLinePositionHighlighter = null!;
    public CanvasGroup adjustPanel = null!;
    public Slider startLineXPosValueSlider = null!, startLineYPosValueSlider = null!, startLineZPosValueSlider = null!;
    public Slider startLineYRotValueSlider = null!;
    public TextField startLineXPosSetInput = null!, startLineYPosSetInput = null!, startLineZPosSetInput = null!;
    public TextField startLineYRotSetInput = null!;

    /// <summary>
    /// The point last clicked while no start line existed; zero until then.
    /// </summary>
    Vector3 startLinePosition;

    /// <summary>The start line's height and yaw as the last load found them.</summary>
    float oldYPosValue, oldYRotValue;

    /// <summary>Looked for under the level root only, because the palette may be previewing one.</summary>
    SceneObject? PlacedStartLine =>
        (staticObjects.Transform.Find(PieceNames.StartLine) ?? roadParent.Transform.Find(PieceNames.StartLine))?.SceneObject;

    public bool IsStartLineExist() => PlacedStartLine is not null;

    public void AddStartLine(bool atOrigin)
    {
        // Only a clicked point is raised: a click at height 2 puts the line at 17. The origin is
        // taken as it is.
        var position = atOrigin ? staticObjects.Transform.Position : startLinePosition + Vector3.Up * StartLineHeight;
        // The exact name matters, because PlacedStartLine finds the line by it and Inspect opens
        // the adjust panel by it.
        var line = startLine.Copy(position, parent: staticObjects.Transform).Named(PieceNames.StartLine);
        currentLevelObjects.Add(line);
        InspectAndView(line);

        // From a low or distant view the crags behind the line would hide the road that grows from it.
        if (!editorCameraView.freeCamera)
            editorCameraView.Transform.TweenPosition(VantageOver(line.Transform), VantageSeconds);
    }

    public void SetStartLinePositionX() => MoveAlong(X, startLineXPosValueSlider.Value);

    public void SetStartLinePositionY() => MoveAlong(Y, startLineYPosValueSlider.Value);

    public void SetStartLinePositionZ() => MoveAlong(Z, startLineZPosValueSlider.Value);

    public void SetStartLinePositionXFromInputField() => WithNumber(startLineXPosSetInput, value => MoveAlong(X, value));

    public void SetStartLinePositionYFromInputField() => WithNumber(startLineYPosSetInput, value => MoveAlong(Y, value));

    public void SetStartLinePositionZFromInputField() => WithNumber(startLineZPosSetInput, value => MoveAlong(Z, value));

    public void SetStartLineRotationY() => SetStartLineRotationYValue(startLineYRotValueSlider.Value);

    public void SetStartLineRotationYValueFromInputField() => WithNumber(startLineYRotSetInput, SetStartLineRotationYValue);

    public void SetStartLineRotationYValue(float Value)
    {
        if (!inspectedObject.Exists())
            return;
        // Setting rotateValue as well lets the next turn with the arrow keys go on from this yaw
        // instead of jumping back to the earlier one.
        rotateValue = inspectedObject.Transform.Angles = inspectedObject.Transform.LocalAngles with { Y = Value };
        ShowOnSliders(inspectedObject);
    }

    public void ResetStartLinePositionY() => MoveAlong(Y, oldYPosValue);

    public void ResetStartLineRotationY() => SetStartLineRotationYValue(oldYRotValue);

    /// <summary>
    /// Like the two methods after it, this returns nothing: it copies a value of the line onto its
    /// slider.
    /// </summary>
    public void GetStartLinePositionY(SceneObject startLineObject) =>
        startLineYPosValueSlider.SetSilently(startLineObject.Transform.LocalPosition.Y);

    public void GetStartLinePositionZ(SceneObject startLineObject) =>
        startLineZPosValueSlider.SetSilently(startLineObject.Transform.LocalPosition.Z);

    public void GetStartLineRotationY(SceneObject startLineObject) =>
        startLineYRotValueSlider.SetSilently(startLineObject.Transform.LocalAngles.Y);

    public void ViewRoadFrom(Transform line)
    {
        // A glide that is still running, such as the one AddStartLine begins, would pull the
        // camera away from the position set next.
        Tween.StopAll(editorCameraView.Transform);
        editorCameraView.Transform.Position = VantageOver(line);
        editorCameraView.SetCameraTarget((line.Find(PieceNames.Tip) ?? line).SceneObject);
    }

    /// <summary>
    /// The offset is turned with the line, so the camera stands on the same side of it whichever
    /// way the line faces. For an unturned line at the origin the result is the offset itself.
    /// </summary>
    static Vector3 VantageOver(Transform line) => line.Position + line.Rotation * ViewFromStartLine;

    static void ShowNumber(TextField input, float value) => input.Text = value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>
    /// A comma is read as the decimal point, as many keyboards type it. No value of this panel runs into thousands, so a text
    /// with a comma and a point, or with two commas, is no number.
    /// </summary>
    static void WithNumber(TextField input, Action<float> use)
    {
        // "1,5" is read as 1.5, while "1,234.5" becomes "1.234.5" and fails. Texts such as "NaN"
        // do parse, so the check for a finite value has to follow. On failure nothing is moved and
        // the text stays as typed.
        if (float.TryParse(input.Text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            && float.IsFinite(value))
        {
            use(value);
        }
    }

    /// <summary>
    /// Moves whatever is inspected, without checking that it is a start line. The panel with these
    /// controls is shown only while one is inspected.
    /// </summary>
    void MoveAlong(int axis, float value)
    {
        if (!inspectedObject.Exists())
            return;
        var position = inspectedObject.Transform.LocalPosition;
        position[axis] = value;
        ShowOnSliders(inspectedObject.At(position));
    }

    void ShowOnSliders(SceneObject line)
    {
        // The sliders are set silently because MoveAlong ends here: a slider that reported the
        // change would call MoveAlong again.
        startLineXPosValueSlider.SetSilently(line.Transform.LocalPosition.X);
        GetStartLinePositionY(line);
        GetStartLinePositionZ(line);
        GetStartLineRotationY(line);
        ShowNumber(startLineXPosSetInput, line.Transform.LocalPosition.X);
        ShowNumber(startLineYPosSetInput, line.Transform.LocalPosition.Y);
        ShowNumber(startLineZPosSetInput, line.Transform.LocalPosition.Z);
        ShowNumber(startLineYRotSetInput, line.Transform.LocalAngles.Y);
    }

    void TakeStartLineValues()
    {
        if (PlacedStartLine is not { } line)
            return;
        (oldYPosValue, oldYRotValue) = (line.Transform.LocalPosition.Y, line.Transform.Angles.Y);
        ShowOnSliders(line);
    }

    void ViewStartLine()
    {
        if (PlacedStartLine is { } line)
            ViewRoadFrom(line.Transform);
    }

    /// <summary>While there is no start line, a marker follows the pointer, and a click chooses where the line will go.</summary>
    void SetStartLinePosition()
    {
        if (IsStartLineExist())
        {
            startLinePositionHighlighter.SetActive(false);
        }
        else if (!Interface.IsUnderPointer && CastThroughPointer(out var hit))
        {
            startLinePositionHighlighter.At(hit.Point).SetActive(true);
            startLinePositionHighlighter.Transform.LookAt(editorCameraView.Transform.Position);
            // The click only stores the point. The line itself is placed by the Home key in
            // AddRoads.
            if (Mouse.WasPressed(MouseButton.Left))
                startLinePosition = hit.Point;
        }
    }
}
