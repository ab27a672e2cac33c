using Cragloft.Game.Level.Format;

namespace Cragloft.Game.Editor.Authoring;

// Putting the loaded road pieces into the order in which they are driven.
public sealed partial class EditorTestTavo
{
    readonly List<SceneObject> sortedSceneObjectList = [];

    public static void LinkRoads(List<SceneObject> chain)
    {
        ItemOriginComponent? last = null;
        foreach (var marker in chain.Where(piece => piece.HasTag(RoadTag)).Select(piece => piece.Require<ItemOriginComponent>()))
        {
            if (last is not null)
            {
                (last.nextPiece, marker.previousPiece) = (marker.SceneObject, last.SceneObject);
                last.isReorganized = marker.isReorganized = true;
            }
            last = marker;
        }
    }

    public void AnalyzeAndAlignRoads()
    {
        if (PlacedStartLine?.Transform.Find(PieceNames.Tip) is not { } origin)
            return;
        ClearIOCFlagsFromAllRoadPieces();
        ReorganizeSelectedRoads(currentLevelRoadObjects, origin.SceneObject);
    }

    public void ClearIOCFlagsFromAllRoadPieces()
    {
        foreach (var (marker, _) in Stops(currentLevelRoadObjects))
            marker.isSorted = marker.isReorganized = false;
    }

    public List<SceneObject> ReorganizeSelectedRoads(List<SceneObject> roads, SceneObject origin)
    {
        List<SceneObject> chain = [];
        Iterate(roads, chain, origin);
        LinkRoads(chain);
        return chain;
    }

    /// <summary>Walks from a piece to the nearest unvisited one, and on from there.</summary>
    public void Iterate(List<SceneObject> roads, List<SceneObject> chain, SceneObject current)
    {
        var stops = Stops(roads);
        for (var next = current; next is not null; next = FindNearest(stops, next.Transform))
        {
            next.Get<ItemOriginComponent>()?.isSorted = true;
            chain.Add(next);
        }
        sortedSceneObjectList.RemoveAll(piece => !piece.Exists());
        for (int i = 0; i < sortedSceneObjectList.Count; i++)
            sortedSceneObjectList[i].Transform.SiblingIndex = i;
    }

    /// <summary>
    /// The nearest of the roads not yet visited, which goes to the end of the order; none when all are visited.
    /// </summary>
    public SceneObject? FindNearest(List<SceneObject> roads, Transform origin) => FindNearest(Stops(roads), origin);

    /// <summary>The centres are worked out once, since the walk compares each with all the others.</summary>
    static List<(ItemOriginComponent Marker, Vector3 Centre)> Stops(List<SceneObject> roads) =>
    [
        .. roads.Select(road => road.OrNull()?.Get<ItemOriginComponent>()).OfType<ItemOriginComponent>()
            .Select(marker => (marker, CentreOf(marker.SceneObject))),
    ];

    SceneObject? FindNearest(List<(ItemOriginComponent Marker, Vector3 Centre)> stops, Transform origin)
    {
        var (best, bestDistance, from) = (default(SceneObject), float.MaxValue, origin.Position);
        foreach (var (marker, centre) in stops)
        {
            if (!marker.isSorted && Vector3.Distance(from, centre) is var distance && distance < bestDistance)
                (best, bestDistance) = (marker.SceneObject, distance);
        }
        if (best is not null)
            sortedSceneObjectList.Add(best);
        return best;
    }
}
