/*
 * Keeps the list of templates that can be stepped through and one live preview of the current
 * entry. The filters hand a list and a camera height to Offer, which replaces selectedList, starts
 * again at index 0 and glides the preview camera; StepPalette moves the index within that list.
 * Both end in InstantiatePiece, which also sets previewed, the template that placing copies.
 */
namespace Cragloft.Game.Editor.Authoring;

// The list of templates on offer, and the preview of its current entry.
public sealed partial class EditorTestTavo
{
    const float LegacyCameraHeight = 54, NewCameraHeight = 4, PresetCameraHeight = 13, CameraMoveSeconds = 5;

    public List<Template> allObjects = [], straightRoads = [], curvedRoads = [], intersectionRoads = [];
    public List<Template> oldstraightRoads = [], oldCurvedRoads = [], oldIntersectionRoads = [];
    public List<Template> preSets = [];
    public List<Template?> fenceModels = [];
    public SceneObject rotatePoint = null!, pieceRenderCamera = null!;
    public Label currentPieceInfoText = null!;
    public SceneObject? instantiatedPiece;
    public bool isLegacyPieces = true;

    List<Template> selectedList = [];
    Template? previewed;
    int pieceIndex;

    public void FilterAllRoads() => Offer(oldSceneObjects, allObjects);

    public void FilterStraightRoads() => Offer(oldstraightRoads, straightRoads);

    public void FilterCurvedRoads() => Offer(oldCurvedRoads, curvedRoads);

    public void FilterIntersectionRoads() => Offer(oldIntersectionRoads, intersectionRoads);

    public void FilterPresets() => Offer(preSets, PresetCameraHeight);

    public void FilterFenceModels()
    {
        selectedSceneObjects.Clear();
        foreach (var _ in fenceModels.Where(fence => fence is null))
            Log.Info("[INFO]: Well, there is an empty fence object in fenceModels List!");
        Offer(fenceModels.OfType<Template>(), LegacyCameraHeight);
    }

    public void ChangePieceModels()
    {
        isLegacyPieces = !isLegacyPieces;
        ShowPieceSet();
        selectedList = [.. isLegacyPieces ? oldSceneObjects : allObjects];
        // The index is carried over to the other set and then moved on by one, so index 2 shows
        // entry 3. If it lies beyond the new list, the old preview stays until the next step.
        if (pieceIndex < selectedList.Count)
            IncreasePieces();
    }

    public void IncreasePieces() => StepPalette(1);

    public void DecrasePieces() => StepPalette(-1);

    public void InstantiatePiece(Template template)
    {
        instantiatedPiece?.DestroyNow();
        previewed = template;
        // CastThroughPointer masks out the preview layer, so a click can never hit this copy.
        instantiatedPiece = template.Copy(rotatePoint.Transform, copy => copy.Named(template.Name).OnLayer(Layers.Preview));
    }

    void ShowPieceSet() => currentPieceInfoText.Text = isLegacyPieces ? "Piece Set: OLD" : "Piece Set: NEW";

    void StepPalette(int step)
    {
        int count = selectedList.Count;
        if (count == 0)
            return;
        // The index is clamped first because ChangePieceModels can swap in a shorter list. Adding
        // count keeps the remainder from going negative: with 5 entries, index 0 and step -1 give
        // 4, and index 4 and step 1 give 0.
        pieceIndex = (Math.Min(pieceIndex, count - 1) + step + count) % count;
        InstantiatePiece(selectedList[pieceIndex]);
    }

    void Offer(List<Template> legacy, List<Template> current) =>
        Offer(isLegacyPieces ? legacy : current, isLegacyPieces ? LegacyCameraHeight : NewCameraHeight);

    void Offer(IEnumerable<Template> templates, float cameraHeight)
    {
        (selectedList, pieceIndex) = ([.. templates], 0);
        // An empty list leaves the earlier preview standing, and previewed with it.
        if (selectedList.Count == 0)
            return;
        InstantiatePiece(selectedList[0]);
        var rig = pieceRenderCamera.Transform;
        Tween.StopAll(rig);
        rig.TweenPosition(rig.Position with { Y = cameraHeight }, CameraMoveSeconds);
    }
}
