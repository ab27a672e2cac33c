/*
 * Adds coins, columns, checkpoints and a finish line to road pieces that are already placed. Coins
 * and columns go to each selected road, a checkpoint or finish line to the inspected piece alone.
 * What is added joins the lists of the level's objects.
 */
using Cragloft.Game.Level.Format;

namespace Cragloft.Game.Editor.Authoring;

// Coins, columns, checkpoints and the finish line.
public sealed partial class EditorTestTavo
{
    const float CoinHeight = 1.5f, CheckPointHeight = 0.2f;

    public Template coinObject = null!, columnObject = null!, checkPointObject = null!, finishLine = null!;

    /// <summary>What a column can stand on.</summary>
    public int columnMask;

    /// <summary>The road pieces of the multiple selection, or without one the inspected road piece.</summary>
    List<SceneObject> SelectedRoads =>
    [
        .. (multipleSelections.Count > 0 || inspectedObject is null ? multipleSelections : [inspectedObject]).Distinct()
            .Where(piece => piece.Exists() && piece.GetInParents<ItemOriginComponent>() is { isRoadObject: true }),
    ];

    public void AddCoins()
    {
        foreach (var road in SelectedRoads)
        {
            // One snapshot per coin, so undo takes them back one at a time; columns share one
            // snapshot per call.
            SaveForUndo();
            var coin = coinObject.Copy(CentreOf(road) + Vector3.Up * CoinHeight, parent: coinParent.Transform);
            currentGoldObjects.Add(coin.Named(coinObject.Name));
        }
    }

    public void AddColumns()
    {
        SaveForUndo();
        bool single = multipleSelections.Count == 0;
        // The divisor is negative, so the column's Z scale is too: a hit 5 below gives -0.5 for a
        // single piece and about -0.56 in a multiple selection.
        var (drop, metresPerScale) = single ? (0.5f, -10) : (0.2f, -9);
        foreach (var road in SelectedRoads)
        {
            // The ray follows the road's own down direction, so a banked piece searches at a
            // slant. A road with nothing below it gets no column.
            if (!Rays.Cast(new Ray(road.Transform.Position, -road.Transform.Up), out var hit, mask: columnMask))
                continue;
            if (single)
                Log.Info(hit.SceneObject.Name);
            var column = columnObject.Copy(CentreOf(road) + Vector3.Down * drop, parent: environmentRoot.Transform);
            column.Named(columnObject.Name).Scaled(column.Transform.LocalScale with { Z = hit.Distance / metresPerScale });
            currentLevelObjects.Add(column);
        }
    }

    public void AddCheckPointToPiece()
    {
        if (inspectedObject.OrNull()?.GetInChildren<MeshRenderer>() is not { } deck)
            return;
        var checkPoint = Attach(checkPointObject, deck.Transform, default, new Vector3(90, 0, 0), checkPointParent, Vector3.One);
        // Set after attaching, in world space, so the checkpoint lies just above the middle of the
        // deck wherever the piece has its pivot.
        checkPoint.Transform.Position = deck.Bounds.Center + Vector3.Up * CheckPointHeight;
        currentLevelObjects.Add(checkPoint);
    }

    public void AddFinishLine()
    {
        if (!inspectedObject.Exists() || FindTip() is not { } tip)
            return;
        var (offset, angles) = IsLegacyRoad(inspectedObject.Name)
            ? (new Vector3(0, -3, 0), new Vector3(0, 115, 90))
            : (Vector3.Zero, new Vector3(0, 180, 0));
        // A mirrored legacy chain has a negative tip scale, which would carry over to the line. It
        // is put back afterwards because the next piece reads the mirroring from it.
        var tipScale = tip.LocalScale;
        tip.LocalScale = Vector3.One;
        var line = Attach(finishLine, tip, offset, angles, staticObjects, Vector3.One);
        tip.LocalScale = tipScale;
        currentLevelObjects.Add(line);
        Inspect(line);
    }

    /// <summary>
    /// The mesh's middle is used because a pivot may lie at the piece's edge; without a renderer
    /// the pivot has to do.
    /// </summary>
    static Vector3 CentreOf(SceneObject piece) => piece.GetInChildren<MeshRenderer>()?.Bounds.Center ?? piece.Transform.Position;
}
