namespace Cragloft.Game.Editor.Authoring;

/// <summary>Finds out whether another piece touches this one.</summary>
public sealed class RoadPieces : Component
{
    /// <summary>The last piece that was found touching.</summary>
    public SceneObject? nextPiece;

    public Renderer? childRenderer;
    public Vector3 centerPos;

    public void DetectRoads(SceneObject go)
    {
        childRenderer = GetInChildren<Renderer>();
        centerPos = childRenderer?.Bounds.Center ?? centerPos;
        if (childRenderer?.Get<Collider>()?.Bounds is { } own && go.GetInChildren<Collider>()?.Bounds is { } other
            && Vector3.LessThanOrEqualAll(own.Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, own.Max))
        {
            nextPiece = go;
        }
    }
}
