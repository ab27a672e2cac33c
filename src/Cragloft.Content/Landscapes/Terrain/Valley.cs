namespace Cragloft.Content.Landscapes.Terrain;

/// <summary>
/// The middle of the world. It is grown anew around the road whenever another road has been laid and lies still.
/// </summary>
sealed class Valley : Component
{
    SceneObject? shown;
    MeshCollider? slopes;
    int fittedRoad, lastRoad, lastPieces;

    public required Landscape Landscape { get; set; }

    /// <summary>The object that gets the collider of the slopes.</summary>
    public required SceneObject Hazard { get; set; }

    protected override void OnLateFrame()
    {
        var beds = Roster<RoadBed>.All;
        int road = Fingerprint(beds);
        bool moving = beds.Length == lastPieces && road != lastRoad;
        (lastRoad, lastPieces) = (road, beds.Length);

        // Between two levels there is no road; the old valley stays, and serves again for a retry.
        if (shown is not null && (beds.IsEmpty || road == fittedRoad || moving))
            return;
        fittedRoad = road;

        // A valley is the largest thing in memory, so the last one makes room before the next is grown.
        if (shown is not null)
        {
            shown.DestroyNow();
            shown = null;
            App.Host.ReleaseUnused();
        }
        var region = beds.IsEmpty ? Region.EmptyValley[Landscape] : Region.Valley(Landscape, RoadTrace.Of(beds));
        shown = new SceneObject("Scenery").Holding(region.Chunks.Select(chunk => chunk.Show()));
        shown.Transform.SetParent(Transform, keepWorldPose: false);

        // The scaffolding of the growing goes before the first drawing makes the driver's copies.
        App.Host.ReleaseUnused();
        slopes?.RemoveNow();
        slopes = region.Slopes.Positions.Length > 0 ? Hazard.Add(new MeshCollider(region.Slopes)) : null;
    }

    static int Fingerprint(ReadOnlySpan<RoadBed> beds)
    {
        int sum = 0;
        foreach (var bed in beds)
            sum += HashCode.Combine(bed.Transform.Position, bed.Line.Length);
        return sum;
    }
}
