namespace Cragloft.Game.Editor.Authoring;

/// <summary>
/// Keeps the palette's preview, a tuft or a chain of roads, whole in its camera. Its turning parent gives the heading.
/// </summary>
public sealed class PreviewFraming : Component
{
    const float Pitch = 32, DistancePerSize = 1.5f;

    public EditorTestTavo Editor = null!;

    SceneObject? framed;
    List<MeshRenderer> renderers = [];
    float size;

    protected override void OnLateFrame()
    {
        if ((Editor.instantiatedPiece.OrNull() ?? Editor.environmentEditor.instantiatedObject.OrNull()) is not { } shown)
            return;
        if (shown != framed)
        {
            (framed, renderers) = (shown, shown.GetAllInChildren<MeshRenderer>());
            size = Extent().Size.Length();
        }

        // Scenery tumbles about its foot, so its middle has to be followed.
        var view = Quaternion.Facing(Transform.Parent!.Up.Flat) * Quaternion.Euler(Pitch, 0, 0);
        Transform.SetPose(Extent().Center + view * Vector3.Back * size * DistancePerSize, view);
    }

    Bounds Extent()
    {
        var bounds = renderers.Count > 0 ? renderers[0].Bounds : default;
        foreach (var renderer in renderers)
            bounds = bounds.Including(renderer.Bounds);
        return bounds;
    }
}
