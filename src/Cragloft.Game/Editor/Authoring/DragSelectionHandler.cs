namespace Cragloft.Game.Editor.Authoring;

/// <summary>A surface over the editor's view on which a box selects pieces while left Ctrl and left Shift are held.</summary>
public sealed class DragSelectionHandler : Component, IDragStart, IDrag, IDragEnd
{
    /// <summary>Anchored to the lower left of this surface.</summary>
    public Image selectionBoxImage = null!;

    Vector2 startPosition;
    Rect selectionRect;

    static bool KeysHeld => Keyboard.IsHeld(Key.LeftCtrl) && Keyboard.IsHeld(Key.LeftShift);

    public void OnBeginDrag(Pointer pointer)
    {
        if (!KeysHeld)
            return;
        ItemOriginComponent.DeSelectAll();
        (startPosition, selectionRect) = (pointer.PressPosition, default);
    }

    public void OnDrag(Pointer pointer)
    {
        selectionBoxImage.SceneObject.SetActive(KeysHeld);
        selectionRect = Rect.Between(Vector2.Min(startPosition, pointer.Position), Vector2.Max(startPosition, pointer.Position));
        float scale = GetInParents<Canvas>()!.ScaleFactor;
        (selectionBoxImage.Element.Offset, selectionBoxImage.Element.Size) =
            (selectionRect.Min / scale, selectionRect.Size / scale);
    }

    public void OnEndDrag(Pointer pointer)
    {
        selectionBoxImage.SceneObject.SetActive(false);
        if (!KeysHeld || Camera.Main is not { } camera)
            return;
        foreach (var marker in ItemOriginComponent.allMySelectables)
        {
            if (marker.Exists() && marker.SceneObject.Layer != Layers.Preview
                && camera.WorldToScreen(marker.Transform.Position) is { Z: > 0 } point && selectionRect.Contains(point.XY))
            {
                marker.OnSelect();
            }
        }
    }

    void IDragStart.OnDragStart(Pointer pointer) => OnBeginDrag(pointer);

    void IDragEnd.OnDragEnd(Pointer pointer) => OnEndDrag(pointer);

    /// <summary>Without the keys the surface lets the pointer through, or no click would reach a piece.</summary>
    protected override void OnFrame() => Require<Graphic>().BlocksPointer = KeysHeld;
}
