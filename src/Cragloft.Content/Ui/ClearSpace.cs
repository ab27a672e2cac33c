namespace Cragloft.Content.Ui;

/// <summary>Marks a title, which a notice must leave in view.</summary>
public sealed class Headline : Component;

/// <summary>
/// Finds room for a notice that covers no title, button or form field of what the player sees on top. Rectangles are in pixels.
/// It keeps its lists from one look to the next, so that once they have grown neither telling a change nor looking allocates.
/// </summary>
sealed class ClearSpace
{
    readonly Dictionary<SceneObject, (Rect Drawn, int First)> found = [];
    readonly List<Rect> landmarks = [];

    /// <summary>What the search reads, as the frame before showed it.</summary>
    readonly List<(Graphic Graphic, SceneObject? Widget, Rect Drawn, bool Blocks)> seen = [];

    bool known;

    /// <summary>Makes the next <see cref="Changed"/> hold.</summary>
    public void Forget() => known = false;

    /// <summary>
    /// Whether the last frame showed anything new that the search reads: a graphic of a title or control, or one that takes the
    /// pointer and so may hide one, that came, went or moved. What lies under <paramref name="own"/>, takes no pointer and belongs
    /// to no title or control does not count, so a notice that fades or moves, or a picture that turns, is no change.
    /// </summary>
    public bool Changed(Transform own)
    {
        var shown = Interface.Shown;
        bool changed = !known;
        int count = 0;
        for (int i = 0; i < shown.Count; i++)
        {
            var graphic = shown[i];
            var widget = WidgetOf(graphic, own);
            if (widget is null && !graphic.BlocksPointer)
                continue;
            var entry = (graphic.Graphic, widget, graphic.Visible, graphic.BlocksPointer);
            if (count == seen.Count)
            {
                seen.Add(entry);
                changed = true;
            }
            else if (seen[count] != entry)
            {
                seen[count] = entry;
                changed = true;
            }
            count++;
        }
        if (count < seen.Count)
        {
            seen.RemoveRange(count, seen.Count - count);
            changed = true;
        }
        known = true;
        return changed;
    }

    /// <summary>
    /// Takes in the drawn rectangles of the titles and controls that the last frame showed, leaving out those under
    /// <paramref name="own"/> and those that something in front of them hides, such as a screen under a dialog's dimmed layer.
    /// </summary>
    public void Look(Transform own)
    {
        var shown = Interface.Shown;
        found.Clear();
        for (int i = 0; i < shown.Count; i++)
        {
            var graphic = shown[i];
            if (WidgetOf(graphic, own) is not { } widget)
                continue;
            found[widget] = found.TryGetValue(widget, out var earlier)
                ? (earlier.Drawn.Including(graphic.Visible), earlier.First) : (graphic.Visible, i);
        }
        landmarks.Clear();
        foreach (var (widget, (drawn, first)) in found)
        {
            if (!IsHidden(widget.Transform, drawn.Center, first))
                landmarks.Add(drawn);
        }
    }

    /// <summary>Whether a place keeps this far from every landmark of the last look.</summary>
    public bool IsClear(Rect place, float clearance)
    {
        foreach (var landmark in landmarks)
        {
            if (place.Intersect(landmark.Grown(clearance)) is { Width: > 0, Height: > 0 })
                return false;
        }
        return true;
    }

    /// <summary>The title or control that a shown graphic belongs to, where it is one to leave in view.</summary>
    static SceneObject? WidgetOf(in ShownGraphic graphic, Transform own) =>
        graphic is not { Alpha: > 0, Visible: { Width: > 0, Height: > 0 } } || graphic.Graphic.Transform.IsWithin(own)
            ? null : Landmark(graphic.Graphic.Transform);

    static SceneObject? Landmark(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.Get<Control>() is { IsRunning: true } || transform.Get<Headline>() is not null)
                return transform.SceneObject;
        }
        return null;
    }

    /// <summary>Something drawn later, and not part of the widget, takes the pointer at its middle.</summary>
    static bool IsHidden(Transform widget, Vector2 middle, int first)
    {
        var shown = Interface.Shown;
        for (int i = first + 1; i < shown.Count; i++)
        {
            var front = shown[i];
            if (front.BlocksPointer && front.Visible.Contains(middle) && !front.Graphic.Transform.IsWithin(widget))
                return true;
        }
        return false;
    }
}
