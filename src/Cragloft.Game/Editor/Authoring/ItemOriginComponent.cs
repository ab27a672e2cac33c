namespace Cragloft.Game.Editor.Authoring;

/// <summary>Marks a piece that the level editor can select. Outside the editor it removes itself.</summary>
public sealed partial class ItemOriginComponent : Component
{
    public const string EditorScene = "levelEditor";

    /// <summary>Takes coins and columns, and is not moved by the arrow keys.</summary>
    public bool isRoadObject;

    public bool isDecorationRock, isGroundObject;

    /// <summary>Every marker of this run that has not been destroyed.</summary>
    public static HashSet<ItemOriginComponent> allMySelectables => PerRun<HashSet<ItemOriginComponent>>.Value;

    protected override void OnCreate()
    {
        if (SceneLoader.Active.Name != EditorScene)
            Remove();
        allMySelectables.Add(this);
    }

    // A destroyed marker would keep its whole piece alive, and every load, undo and redo builds the level anew.
    protected override void OnDestroy()
    {
        allMySelectables.Remove(this);
        currentlySelected.Remove(this);
    }
}
