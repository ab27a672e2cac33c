namespace Cragloft.Game.Core.Util;

/// <summary>Sizes the cells of the grid on its object so that a given number of them fills it.</summary>
public sealed class GridLayoutDynamicCellSize : Component
{
    public int ColumnCount { get; set; } = 1;
    public int RowCount { get; set; } = 1;

    protected override void OnStart() =>
        Require<GridLayout>().CellSize = this.Element.Rect.Size / new Vector2(ColumnCount, RowCount);
}

/// <summary>
/// Puts the active children one after another along an axis, starting half their total length before the parent.
/// </summary>
public abstract class CenteredChildren(Vector2 direction) : Component
{
    public float Spacing { get; set; } = 15;

    public void Reset()
    {
        var axis = Vector2.Abs(direction);
        var children = Transform.Children.Where(child => child.SceneObject.ActiveSelf).ToList();
        float place = -(children.Sum(Room) - Spacing) / 2;
        foreach (var child in children)
        {
            var across = child.LocalPosition.XY * (Vector2.One - axis);
            child.LocalPosition = new Vector3(across + direction * place, child.LocalPosition.Z);
            place += Room(child);
        }

        float Room(Transform child) => Vector2.Dot(child.Element.Rect.Size, axis) + Spacing;
    }

    protected override void OnStart() => Reset();
}

/// <summary>Stacks the children from the top down.</summary>
public sealed class HorizontallyCenterChildren() : CenteredChildren(new Vector2(0, -1));

/// <summary>Lines the children up from left to right.</summary>
public sealed class VerticallyCenterChildren() : CenteredChildren(new Vector2(1, 0));

/// <summary>Makes its element as wide as all its children side by side, active or not.</summary>
public sealed class VerticalResizeByChildren : Component
{
    public float Spacing { get; set; }

    public void Resize()
    {
        float width = Transform.Children.Sum(WidthOf) + Spacing * (Transform.Children.Count - 1);
        this.Element.Size = this.Element.Size with { X = width };
    }

    static float WidthOf(Transform child) =>
        child.Element.Width > 0 ? child.Element.Width : child.Get<Label>()?.PreferredWidth ?? 0;
}
