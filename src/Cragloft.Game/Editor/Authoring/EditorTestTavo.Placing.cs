/*
 * Builds the road by copying the previewed template onto an anchor, and handles the keys that
 * turn, move, scale and delete the inspected piece. PlaceAtTip and PlaceAtOrigin choose the
 * anchor; Place makes the copy, registers it and inspects it. That inspection moves tipPoint to
 * the new piece, so repeated placing grows a chain. Deleting passes the inspection to a neighbour,
 * from which the chain can go on. Scaling, nudging and deleting call SaveForUndo before they
 * change anything, and that order has to stay.
 */
using Cragloft.Game.Level.Format;

namespace Cragloft.Game.Editor.Authoring;

// Chaining, adjusting and deleting pieces.
public sealed partial class EditorTestTavo
{
    const float LegacyScale = 0.1f, ScaleStep = 0.1f, TurnAtOrigin = -50;

    /// <summary>Where the next piece attaches.</summary>
    Transform? tipPoint;

    /// <summary>Kept between steps, because angles that are read back from a rotation jump past a quarter turn.</summary>
    Vector3 rotateValue;

    /// <summary>Attaches the previewed piece to the tip of the inspected one.</summary>
    public void PlaceAtTip()
    {
        if (!inspectedObject.Exists())
        {
            Log.Info("there is no selected | inspectedObject!");
            App.ShowNotice("Select the piece to build on first.");
        }
        else if (FindTip() is { } tip && previewed is not null)
        {
            // A start line can have a second tip for pieces whose names lack the new set's mark.
            // Where it has none, the tip already found serves.
            if (inspectedObject.Name.Contains(PieceNames.StartLine) && !previewed.Name.Contains(PieceNames.NewSet))
                tip = inspectedObject.Transform.Find(PieceNames.OldTip) ?? tip;
            Place(previewed, tip, turn: 0, legacySide: tip.LocalScale.X);
        }
    }

    public void ScaleInspected(int steps)
    {
        if (inspectedObject.OrNull()?.GetInParents<ItemOriginComponent>() is null)
            return;
        // The same amount is added on each axis. An unmirrored legacy road at 0.1 becomes 0.2 with
        // one step up, while one step down would give 0 and is refused below, before an undo step
        // is saved.
        var scaleSize = inspectedObject!.Transform.LocalScale + new Vector3(steps * ScaleStep);

        // A piece without extent could never be clicked again.
        if (Vector3.LessThanAny(Vector3.Abs(scaleSize), new Vector3(ScaleStep / 10)))
            return;
        SaveForUndo();
        inspectedObject.Scaled(scaleSize);
    }

    public void DeleteSelection()
    {
        if (inspectedObject.Exists())
        {
            SaveForUndo();
            int index = levelRoadsForDelete.IndexOf(inspectedObject);
            inspectedObject.DestroyNow();
            // The destroyed piece keeps its place in the list until ClearDeletedObjects runs, so
            // index + 1 and index - 1 still mean the pieces on either side of it. The later one is
            // preferred.
            var neighbour = levelRoadsForDelete.ElementAtOrDefault(index + 1)
                ?? levelRoadsForDelete.ElementAtOrDefault(index - 1);
            // For a piece that is not in the list the index is -1, and index + 1 would wrongly
            // pick the first road; nothing is inspected then.
            Inspect(index < 0 ? null : neighbour);
        }
        else if (multipleSelections.Count > 0)
        {
            SaveForUndo();
        }
        DestroyAll(multipleSelections);
        ClearDeletedObjects();
    }

    /// <summary>Only the legacy roads are modelled ten times too large, whichever palette offers a piece.</summary>
    static bool IsLegacyRoad(string name) => IsRoadName(name) && !name.Contains(PieceNames.NewSet);

    /// <summary>A copy that takes its pose from an anchor and then stands under its group.</summary>
    static SceneObject Attach(Template template, Transform anchor, Vector3 offset, Vector3 angles, SceneObject group,
        Vector3 scale) =>
        template.Copy(anchor, copy =>
        {
            // The pose is set while the copy is still a child of the anchor, so offset and angles
            // count from there. The scale is set after the change of parent, so it is relative to
            // the group and not to the anchor.
            copy.Named(template.Name).At(offset).Turned(Quaternion.Euler(angles)).Transform.SetParent(group.Transform);
            copy.Scaled(scale);
        });

    Transform? FindTip()
    {
        if (tipPoint.Exists())
            return tipPoint;
        Log.Info("there is no TipPoint");
        App.ShowNotice(inspectedObject?.Get<IntersectionRoads>() is null
            ? "Nothing can be attached to this piece."
            : "Choose an exit with the arrow keys first.");
        return null;
    }

    void AddRoads()
    {
        // Space is left to a button that has the focus, so that one press does not also place a
        // piece.
        if (Keyboard.WasPressed(Key.Space) && Interface.Selected?.Get<Button>() is null)
        {
            if (!Shift)
                PlaceAtTip();
            else if (inspectedObject.Exists() && previewed is not null)
                PlaceAtOrigin(previewed, inspectedObject.Transform);
        }
        if (Keyboard.WasPressed(Key.Home))
            AddStartLine(atOrigin: Shift);
        if (Keyboard.WasPressed(Key.End))
            AddFinishLine();
    }

    void PlaceAtOrigin(Template template, Transform origin)
    {
        Place(template, origin, TurnAtOrigin, legacySide: -1);
        // Place has already inspected the new piece and set tipPoint to its tip. Pointing it at
        // the piece itself lets the next one attach at the same origin; a junction keeps what
        // Inspect gave it.
        if (inspectedObject!.Get<IntersectionRoads>() is null)
            tipPoint = inspectedObject.Transform;
    }

    void Place(Template template, Transform anchor, float turn, float legacySide)
    {
        bool legacy = IsLegacyRoad(template.Name);
        // The sign of legacySide decides whether a legacy road is mirrored, and its tip passes
        // that on. A tip with X -1 gives a piece scaled (-0.1, 0.1, 0.1), whose own tip gets X -1,
        // so the next legacy road is mirrored too.
        var side = new Vector3(MathF.CopySign(1, legacySide), 1, 1);
        var piece = Attach(template, anchor, default, Vector3.Up * turn, roadParent, legacy ? side * LegacyScale : Vector3.One);
        if (legacy)
            piece.Transform.Find(PieceNames.Tip)?.LocalScale = side;
        piece.Get<IntersectionRoads>()?.SetAllFalse();
        if (piece.Get<PresetObject>() is { } preset)
        {
            preset.BreakAllChilds(roadParent.Transform, levelRoadsForDelete);
            piece.DestroyNow();

            // A preset without pieces leaves the chain where it was.
            if (preset.childObjects.LastOrDefault(member => member.Exists()) is not { } last)
                return;
            piece = last;
        }
        else
        {
            levelRoadsForDelete.Add(piece);
        }
        if (piece.Name.Contains(PieceNames.Coin))
            currentGoldObjects.Add(piece);
        InspectAndView(piece);
    }

    void DeleteRoads()
    {
        // Delete works once per press, but Backspace works in each frame while it is held. As each
        // deletion inspects a neighbour, holding it eats its way along the chain.
        if (Keyboard.WasPressed(Key.Delete) || Keyboard.IsHeld(Key.Backspace))
            DeleteSelection();
    }

    void AdjustInspected()
    {
        if (!inspectedObject.Exists() || !Keyboard.AnyPressed)
            return;
        var (across, along) = (Step(Key.Right, Key.Left), Step(Key.Up, Key.Down));
        bool rightCtrl = Keyboard.IsHeld(Key.RightCtrl);
        if (rightCtrl && across != 0 && inspectedObject.GetInChildren<CurvedRoads>() is { } curve)
            (across < 0 ? curve.TurnLeft : (Action)curve.TurnRight)();
        // Only pieces that are not roads can be nudged; a road takes its pose from the anchor it
        // was attached to.
        if (!rightCtrl && inspectedObject.Get<ItemOriginComponent>() is { isRoadObject: false })
            Nudge(inspectedObject.Transform, across, along);
        if (Shift && KeypadStep != 0)
            ScaleInspected(KeypadStep);
        if (inspectedObject.Get<IntersectionRoads>() is not { } junction)
            return;
        if (Shift && across != 0)
            CurvedRoads.Flip(junction.Transform);
        else if (!Shift && (across != 0 || along > 0))
            ChooseExit(junction, across);
    }

    void Nudge(Transform piece, int across, int along)
    {
        // Plain arrows move in the X-Z plane, Alt moves up and down, and Ctrl turns about X and Z
        // and wins over Alt. With a snap value of 15, Ctrl and Right add 15 degrees about X. Alt
        // with a sideways arrow gives zero, which saves no undo step.
        var step = gridSnapValue * (Alt && !Ctrl ? Vector3.Up * along : new Vector3(across, 0, along));
        if (step == Vector3.Zero)
            return;
        SaveForUndo();
        if (Ctrl)
            piece.LocalAngles = rotateValue += step;
        else
            piece.LocalPosition += step;
    }

    void ChooseExit(IntersectionRoads junction, int side)
    {
        // A sideways arrow wins over Up: side is -1 for left, 1 for right, and 0 when only Up was
        // pressed, which means forward.
        junction.SetAllFalse();
        (junction.isLeftTip, junction.isForwardTip, junction.isRightTip) = (side < 0, side == 0, side > 0);
        tipPoint = ExitOf(junction);
    }

    static Transform? ExitOf(IntersectionRoads junction) =>
        junction.isLeftTip ? junction.leftTip
        : junction.isRightTip ? junction.rightTip
        : junction.isForwardTip ? junction.forwardTip
        : null;
}
