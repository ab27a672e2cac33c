/*
 * Lets the user dress the level with scenery. Offer picks a template and makes two copies of it:
 * one that follows the mouse and one for the palette's preview. While the mode is open, OnFrame
 * spins the preview and passes the keys on, to move, turn, scale and place; placing makes a third
 * copy under the environment root and enlists it with the editor. Closing the mode only flips a
 * static flag, and the next frame removes both helper copies.
 */
using Cragloft.Game.Editor.Authoring;

namespace Cragloft.Game.Editor.Surroundings;

/// <summary>
/// The order matters: the value is used as an index into a Vector3, so X, Y and Z must stay 0, 1
/// and 2.
/// </summary>
public enum RotationAxis { X, Y, Z }

/// <summary>The editor's environment-design mode: a piece of scenery follows the mouse, and Enter drops a copy of it.</summary>
public sealed class EnvironmentEditor : Component
{
    const string GroundName = "GroundNew";
    const float DegreesPerFrame = 2, ScaleStep = 0.1f, RockPreviewScale = 0.05f, Pulse = 10, GroundDistance = 10;

    static readonly Vector3 PreviewPlace = new(103, 82, 105), PreviewSpin = new(2, 0.01f, 1);
    static readonly RunValue<bool> Designing = new();
    static readonly Key[] AxisKeys = [Key.Digit1, Key.Digit2, Key.Digit3];

    public EditorTestTavo editorTavo = null!;
    public Label placementModeInfoText = null!, rotationInfoText = null!;
    public List<Template> newEnvironmentObjects = [];
    public Template placingGroundObject = null!;

    /// <summary>Catches the mouse's ray beyond the terrain; its height is that of a placed ground.</summary>
    public SceneObject planeObjectForRaycast = null!;

    public int controlMask;

    /// <summary>The copy that follows the mouse. It stays outside the environment root, so that no capture takes it in.</summary>
    public SceneObject? inspectedObject;

    /// <summary>The palette's preview.</summary>
    public SceneObject? instantiatedObject;

    /// <summary>The axis that keys 1 to 3 chose; <see cref="ChangeRotationAxis"/> puts it in force.</summary>
    public int rotationAxisIndex;

    /// <summary>
    /// The angles that the current copy had when it was offered, before any turning;
    /// SetZeroRotation goes back to them.
    /// </summary>
    Vector3 currentZeroRotation;
    RotationAxis rotAxis;
    int pieceIndex;

    public static bool isEnvironmentDesign { get => Designing.Value; set => Designing.Value = value; }

    public void ChangeMode()
    {
        isEnvironmentDesign = !isEnvironmentDesign;
        // Opening steps to the next piece, which also creates the copies; closing leaves the
        // clean-up to OnFrame.
        if (isEnvironmentDesign)
            IncreasePieces();
    }

    public void IncreasePieces() => Offer(pieceIndex + 1);

    public void DecreasePieces() => Offer(pieceIndex - 1);

    public void SetZeroRotation() => inspectedObject.OrNull()?.Transform.LocalAngles = currentZeroRotation;

    public void MoveRotateScaleObject()
    {
        // The copy may be gone, after Escape for instance; then there is nothing to move until
        // Offer makes a new one.
        if (inspectedObject.OrNull()?.Transform is not { } copy || Camera.Main is not { } camera)
            return;
        bool shift = Keyboard.IsHeld(Key.LeftShift);
        if (Rays.Cast(camera.RayThrough(Mouse.Position), out var hit, mask: controlMask))
        {
            copy.Position = hit.Point;
            if (Keyboard.WasPressed(Key.Enter) && !shift)
            {
                // Saved before the piece is added, so that undo returns to the level without it.
                editorTavo.SaveForUndo();
                PlaceEnvironment(newEnvironmentObjects[pieceIndex], hit.Point, copy.Rotation).Scaled(copy.LocalScale);
            }
        }
        else if (copy.Name.Contains(GroundName))
        {
            // Reached only when the ray hits nothing in the mask. Ground then follows the mouse
            // sideways only, at the bottom edge of the screen and a fixed depth; other pieces stay
            // where they were.
            copy.Position = camera.ScreenToWorld(new Vector3(Mouse.Position.X, 0, GroundDistance));
        }

        var turn = Vector3.Zero;
        // Only the chosen axis gets a value, and R and F held together cancel out to 0.
        turn[(int)rotAxis] = (Keyboard.IsHeld(Key.R) ? DegreesPerFrame : 0) - (Keyboard.IsHeld(Key.F) ? DegreesPerFrame : 0);
        copy.Rotate(turn);
        if (shift && Keyboard.WasPressed(Key.T))
            copy.LocalScale += new Vector3(ScaleStep);
        // The limit is one and a half steps, 0.15, so 0.2 can still shrink to 0.1 but 0.1 cannot
        // reach 0. The half step of slack absorbs float rounding.
        if (shift && Keyboard.WasPressed(Key.G) && copy.LocalScale.X > 1.5f * ScaleStep)
            copy.LocalScale -= new Vector3(ScaleStep);
    }

    public void PlaceGround()
    {
        if (Keyboard.WasPressed(Key.Home))
            PlaceEnvironment(placingGroundObject, Vector3.Up * planeObjectForRaycast.Transform.Position.Y, null);
    }

    /// <summary>
    /// Index 0 and any value outside 1 and 2 fall back to X.
    /// </summary>
    public void ChangeRotationAxis() => (rotAxis, rotationInfoText.Text) = rotationAxisIndex switch
    {
        1 => (RotationAxis.Y, "Rotation Axis: Y"),
        2 => (RotationAxis.Z, "Rotation Axis: Z"),
        _ => (RotationAxis.X, "Rotation Axis: X"),
    };

    public void MiniObject(Template template)
    {
        // The old preview goes first, so choosing a ground, which gets no preview, does not leave
        // the previous piece on show.
        instantiatedObject?.DestroyNow();
        if (template.Name.Contains(GroundName))
            return;
        instantiatedObject = template.Copy(PreviewPlace).Named(template.Name).OnLayer(Layers.Preview);
        // False as well when the copy has no ItemOriginComponent, which then keeps scale 1.
        bool isRock = instantiatedObject.Get<ItemOriginComponent>() is { isDecorationRock: true };
        instantiatedObject.Scaled(isRock ? RockPreviewScale : 1);
    }

    /// <summary>The mode outlasts a test drive.</summary>
    protected override void OnStart()
    {
        // Only the flag is static. The copies belonged to the former scene, so they are made
        // afresh, from the index that this new component starts with.
        if (isEnvironmentDesign)
            Offer(pieceIndex);
    }

    protected override void OnFrame()
    {
        bool open = isEnvironmentDesign;
        planeObjectForRaycast.SetActive(open);
        rotationInfoText.SceneObject.SetActive(open);
        placementModeInfoText.Text = open ? "ENVIRONMENT DESIGN MODE OPENED" : "ENVIRONMENT DESIGN MODE CLOSED";
        placementModeInfoText.Color = Color.Lerp(Color.White, Color.Red, open ? Maths.PingPong(Clock.Time * Pulse, 1) : 0);
        if (!open)
        {
            instantiatedObject?.Destroy();
            inspectedObject?.Destroy();
            return;
        }
        // The editor's own preview piece is removed in each frame while this mode is open, so the
        // two do not show together.
        editorTavo.instantiatedPiece?.Destroy();
        // Spins the first child, not the root; a preview that is destroyed or has no children is
        // skipped.
        if (instantiatedObject.OrNull()?.Transform.Children is [var first, ..])
            first.Rotate(PreviewSpin);
        // Keeps digits, letters and Enter typed into a text field from turning or placing scenery.
        if (!Interface.IsTyping)
            ReadKeys();
    }

    void ReadKeys()
    {
        MoveRotateScaleObject();
        PlaceGround();
        if (Keyboard.WasPressed(Key.KeypadPlus))
            IncreasePieces();
        if (Keyboard.WasPressed(Key.KeypadMinus))
            DecreasePieces();
        for (int axis = 0; axis < AxisKeys.Length; axis++)
        {
            if (Keyboard.WasPressed(AxisKeys[axis]))
                rotationAxisIndex = axis;
            // Called whether or not a key was pressed, so an index set from outside takes effect
            // in the next frame too.
            ChangeRotationAxis();
        }
        if (Keyboard.WasPressed(Key.Z))
            SetZeroRotation();
        if (Keyboard.WasPressed(Key.Escape))
            inspectedObject?.Destroy();
    }

    void Offer(int index)
    {
        // Adding the count makes a step below 0 wrap round: with 5 pieces, -1 gives 4 and 5 gives
        // 0. The list must not be empty, or the remainder divides by zero.
        pieceIndex = (index + newEnvironmentObjects.Count) % newEnvironmentObjects.Count;
        var template = newEnvironmentObjects[pieceIndex];
        inspectedObject?.DestroyNow();
        inspectedObject = template.Copy().Named(template.Name);
        currentZeroRotation = inspectedObject.Transform.LocalAngles;
        MiniObject(template);
    }

    /// <summary>
    /// Parenting to the environment root and enlisting is what makes a copy part of the level,
    /// unlike the one that follows the mouse.
    /// </summary>
    SceneObject PlaceEnvironment(Template template, Vector3 position, Quaternion? rotation) =>
        template.Copy(position, rotation, editorTavo.environmentRoot.Transform).Named(template.Name)
            .Then(editorTavo.EnlistEnvironment);
}
