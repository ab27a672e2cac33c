namespace Cragloft.Game.Editor.Authoring;

// The pulsing highlight, membership of a drag selection, and the links along the road.
public sealed partial class ItemOriginComponent
{
    const float GroundPulse = 2, PiecePulse = 10;

    public bool isSorted, isReorganized;
    public SceneObject? nextPiece, previousPiece;

    /// <summary>While the piece is lit: its renderers, and the shared materials that they go back to.</summary>
    List<(MeshRenderer Renderer, Material[] StartMaterials)>? rendererComp;

    /// <summary>The markers that the last drags caught.</summary>
    public static HashSet<ItemOriginComponent> currentlySelected => PerRun<Caught>.Value;

    public static void DeSelectAll()
    {
        foreach (var marker in currentlySelected.Where(marker => marker.Exists()))
            marker.OnDeselect();
        currentlySelected.Clear();
    }

    /// <summary>Gives the piece the highlight of this frame.</summary>
    public void SelectObject()
    {
        var selectedColor = isGroundObject
            ? Color.Lerp(Color.White, Color.Green, Maths.PingPong(GroundPulse * Clock.Time, 1))
            : Color.Lerp(Color.Green, Color.Red, Maths.PingPong(PiecePulse * Clock.Time, 1));
        rendererComp ??= GetAllInChildren<MeshRenderer>().ConvertAll(renderer => (renderer, renderer.SharedMaterials));
        foreach (var (renderer, _) in rendererComp)
        {
            foreach (var material in renderer.Materials)
                (material.Color, material.Shader) = (selectedColor, Shader.Lit);
        }
    }

    public void DeSelectObject()
    {
        rendererComp?.ForEach(entry => entry.Renderer.SharedMaterials = entry.StartMaterials);
        rendererComp = null;
    }

    public void OnSelect()
    {
        currentlySelected.Add(this);
        EditorTestTavo.instance?.multipleSelections.Add(SceneObject);
    }

    public void OnDeselect()
    {
        DeSelectObject();
        EditorTestTavo.instance?.multipleSelections.Remove(SceneObject);
    }

    sealed class Caught : HashSet<ItemOriginComponent>;
}
