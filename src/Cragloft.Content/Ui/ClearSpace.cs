namespace Cragloft.Content.Ui;

/// <summary>Marks a title, which a notice must leave in view.</summary>
public sealed class Headline : Component;

/// <summary>
/// Finds room for a notice that covers no title, button or form field of what the player sees on top. Rectangles are in pixels.
/// </summary>
static class ClearSpace
{
    /// <summary>
    /// The drawn rectangles of the titles and controls that the last frame showed, leaving out those under <paramref name="own"/>
    /// and those that something in front of them hides, such as a screen under a dialog's dimmed layer.
    /// </summary>
    public static List<Rect> Landmarks(Transform own)
    {
        var shown = Interface.Shown;
        var found = new Dictionary<SceneObject, (Rect Drawn, int First)>();
        for (int i = 0; i < shown.Count; i++)
        {
            var graphic = shown[i];
            if (graphic is not { Alpha: > 0, Visible: { Width: > 0, Height: > 0 } } || graphic.Graphic.Transform.IsWithin(own)
                || Landmark(graphic.Graphic.Transform) is not { } widget)
                continue;
            found[widget] = found.TryGetValue(widget, out var seen)
                ? (seen.Drawn.Including(graphic.Visible), seen.First) : (graphic.Visible, i);
        }
        return [.. found.Where(pair => !IsHidden(pair.Key.Transform, pair.Value.Drawn.Center, pair.Value.First))
            .Select(pair => pair.Value.Drawn)];
    }

    public static bool IsClear(Rect place, List<Rect> landmarks, float clearance) => landmarks.TrueForAll(landmark =>
        place.Intersect(landmark.Grown(clearance)) is not { Width: > 0, Height: > 0 });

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
