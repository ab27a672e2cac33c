/*
 * Turns clicks into the inspected object and the multiple selection, and keeps the highlight in
 * step with both. Inspect sets inspectedObject together with tipPoint, rotateValue and the start
 * line panel, so a change of target has to go through it and not through the field alone.
 * Highlight compares the markers of this frame with those of the last one.
 */
using Cragloft.Game.Level.Format;

namespace Cragloft.Game.Editor.Authoring;

// The inspected object, the multiple selection and their highlight.
public sealed partial class EditorTestTavo
{
    /// <summary>The target of most keys.</summary>
    public SceneObject? inspectedObject;

    public List<SceneObject> multipleSelections = [];

    /// <summary>All that has been inspected since the level was last cleared.</summary>
    public List<SceneObject> selectedSceneObjects = [];

    HashSet<ItemOriginComponent> lit = [], litBefore = [];
    bool isMultipleSelection;

    public void Inspect(SceneObject? piece)
    {
        inspectedObject = piece;
        // For a junction this is the chosen exit, or null while none is chosen; for other pieces
        // it is the child named as the tip, if there is one.
        tipPoint = piece?.Get<IntersectionRoads>() is { } junction ? ExitOf(junction) : piece?.Transform.Find(PieceNames.Tip);
        bool isStartLine = piece?.Name.Contains(PieceNames.StartLine) == true;
        adjustPanel.Show(isStartLine);
        if (piece is null)
            return;
        rotateValue = piece.Transform.LocalAngles;
        if (!selectedSceneObjects.Contains(piece))
            selectedSceneObjects.Add(piece);
        if (isStartLine)
            ShowOnSliders(piece);
    }

    /// <summary>
    /// Coins and checkpoints have only triggers to click on. The unseen gates of the two lines must not hide the road.
    /// </summary>
    static bool CastThroughPointer(out RayHit hit)
    {
        var (ray, mask) = (Camera.Main!.RayThrough(Mouse.Position), ~Layers.Mask(Layers.Preview));
        return (Rays.Cast(ray, out hit, mask: mask, triggers: true)
            && PieceOf(hit)?.Name is PieceNames.Coin or PieceNames.CheckPoint)
            || Rays.Cast(ray, out hit, mask: mask);
    }

    static SceneObject? PieceOf(RayHit hit) =>
        (hit.SceneObject.GetInParents<ItemOriginComponent>()
            ?? hit.SceneObject.GetInChildren<ItemOriginComponent>())?.SceneObject;

    void InspectAndView(SceneObject piece)
    {
        Inspect(piece);
        editorCameraView.SetCameraTargetWithAnim(piece);
    }

    void SelectObjects()
    {
        // Edit calls MultipleSelections after this method, so isMultipleSelection still has its
        // value from the previous frame here.
        if (!Mouse.WasPressed(MouseButton.Left) || Interface.IsUnderPointer || isMultipleSelection
            || !CastThroughPointer(out var hit))
            return;
        // A click that hits no piece still empties the multiple selection, but the inspected
        // object stays.
        multipleSelections.Clear();
        if (PieceOf(hit) is { } piece)
            InspectAndView(piece);
    }

    void MultipleSelections()
    {
        isMultipleSelection = Ctrl || Shift;
        if (!isMultipleSelection || !Mouse.WasPressed(MouseButton.Left) || Interface.IsUnderPointer
            || !CastThroughPointer(out var hit))
            return;
        if (PieceOf(hit) is { } piece)
            Inspect(piece);
        // Remove tells whether the piece was in the list, so a first click adds it and a second
        // one takes it out.
        if (inspectedObject.Exists() && !multipleSelections.Remove(inspectedObject))
            multipleSelections.Add(inspectedObject);
    }

    void Highlight()
    {
        (lit, litBefore) = (litBefore, lit);
        // The swap above left last frame's markers in litBefore. If A and B were lit and now B and
        // C are, only A is deselected below.
        lit.Clear();
        foreach (var piece in multipleSelections)
            Light(piece);
        // While Ctrl or Shift is held, the inspected piece is lit only as a member of the multiple
        // selection, so a piece just taken out goes dark at once.
        if (!isMultipleSelection)
            Light(inspectedObject);
        foreach (var marker in litBefore)
        {
            if (!lit.Contains(marker))
                marker.DeSelectObject();
        }

        void Light(SceneObject? piece)
        {
            if (piece.OrNull()?.GetInParents<ItemOriginComponent>() is { } marker && lit.Add(marker))
                marker.SelectObject();
        }
    }
}
