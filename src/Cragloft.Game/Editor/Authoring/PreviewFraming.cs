namespace Cragloft.Game.Editor.Authoring;

/// <summary>Keeps the palette's preview, a tuft or a chain of roads, whole in its camera. Its turning parent gives the heading.</summary>
public sealed class PreviewFraming : Component
{
    const float Pitch = 32, DistancePerSize = 1.35f;

    public EditorTestTavo Editor = null!;

    SceneObject? framed;
    Bounds bounds;

    protected override void OnLateFrame()
    {
        if ((Editor.instantiatedPiece.OrNull() ?? Editor.environmentEditor.instantiatedObject.OrNull()) is not { } shown)
            return;
        if (shown != framed)
        {
            framed = shown;
            bounds = shown.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Bounds)
                .DefaultIfEmpty().Aggregate((all, next) => all.Including(next));
        }
        var view = Quaternion.Facing(Transform.Parent!.Up.Flat) * Quaternion.Euler(Pitch, 0, 0);
        Transform.SetPose(bounds.Center + view * Vector3.Back * bounds.Size.Length() * DistancePerSize, view);
    }
}
