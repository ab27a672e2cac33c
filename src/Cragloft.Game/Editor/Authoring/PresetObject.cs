namespace Cragloft.Game.Editor.Authoring;

/// <summary>A group of pieces that is placed as one and then broken up.</summary>
public sealed class PresetObject : Component
{
    /// <summary>Found on creation: a copy of a live preset must not inherit them and list them twice.</summary>
    [NotCopied] public List<SceneObject> childObjects = [];

    public void BreakAllChilds(Transform newParent, List<SceneObject> DeletingRoads)
    {
        foreach (var piece in childObjects)
        {
            piece.Transform.SetParent(newParent);
            DeletingRoads.Add(piece);
        }
    }

    protected override void OnCreate() => childObjects.AddRange(Subtree().Where(member => member.Name.Contains('_')));
}
