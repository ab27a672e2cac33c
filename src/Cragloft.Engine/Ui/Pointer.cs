namespace Cragloft.Engine.Ui;

/// <summary>The mouse or one finger, as pointer events describe it. Positions are pixels from the lower left.</summary>
public sealed class Pointer(long id)
{
    public long Id { get; } = id;
    public Vector2 Position { get; internal set; }

    /// <summary>The way it went in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The foremost object under it.</summary>
    public SceneObject? Over { get; internal set; }

    internal List<SceneObject> Entered { get; } = [];
    internal SceneObject? Pressed { get; set; }
    internal SceneObject? Dragged { get; set; }
    internal bool IsDragging { get; set; }
}

// An event goes to the nearest object, from the one that was hit upwards, with a component that takes its family of events.

/// <summary>The family of down, up and click.</summary>
public interface IPressHandler;

/// <summary>The family of the three drag events.</summary>
public interface IDragHandler;

public interface IPointerDown : IPressHandler
{
    void OnPointerDown(Pointer pointer);
}

/// <summary>Follows every press, wherever it ends.</summary>
public interface IPointerUp : IPressHandler
{
    void OnPointerUp(Pointer pointer);
}

/// <summary>A press that ends on the object where it began, and that did not drag something else.</summary>
public interface IPointerClick : IPressHandler
{
    void OnPointerClick(Pointer pointer);
}

public interface IPointerEnter
{
    void OnPointerEnter(Pointer pointer);
}

public interface IPointerExit
{
    void OnPointerExit(Pointer pointer);
}

public interface IDragStart : IDragHandler
{
    void OnDragStart(Pointer pointer);
}

public interface IDrag : IDragHandler
{
    void OnDrag(Pointer pointer);
}

public interface IDragEnd : IDragHandler
{
    void OnDragEnd(Pointer pointer);
}

public interface IWheel
{
    void OnWheel(Pointer pointer, float notches);
}
