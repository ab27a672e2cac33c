namespace Cragloft.Dev.Scripting;

// The interface as a player meets it: only what is drawn can be seen, and a click goes through the real hit test.
public sealed partial class ScriptedRun
{
    const float Faintest = 0.05f, WidgetPatience = 10;

    /// <summary>Every text on the display, from back to front.</summary>
    public List<string> VisibleTexts =>
        [.. Visible.Select(shown => shown.Graphic).OfType<Label>().Select(label => label.Text).Where(text => text != "")];

    /// <summary>The controls that can be used and that nothing covers.</summary>
    public List<Control> ReachableControls =>
    [
        .. Visible.Select(shown => shown.Graphic.GetInParents<Control>()).OfType<Control>().Distinct()
            .Where(control => control.IsUsable && Obstacle(control.SceneObject) is null),
    ];

    static IEnumerable<ShownGraphic> Visible => Interface.Shown.Where(shown =>
        shown is { Graphic.IsRunning: true, Visible: { Width: > 0, Height: > 0 } }
            && (shown.Alpha > Faintest || shown.Graphic is Image && shown.BlocksPointer));

    /// <summary>Whether a text on the display contains these words now.</summary>
    public bool Sees(string text) => VisibleTexts.Exists(shown => shown.Contains(text));

    /// <summary>Steps until <see cref="Sees"/> holds.</summary>
    public void UntilSees(string text, float withinSeconds = 30) =>
        Await(() => Sees(text) ? null : $"\"{text}\" is not shown", withinSeconds);

    /// <summary>The visible objects of a name, and the controls or labels with exactly that text, foremost first.</summary>
    public List<SceneObject> Widgets(string nameOrLabel) =>
        [.. Visible.Reverse().Select(shown => Match(shown.Graphic, nameOrLabel)).OfType<SceneObject>().Distinct()];

    /// <summary>Waits for a widget to be visible, and gives the first component of a kind on or below it.</summary>
    public T Widget<T>(string nameOrLabel) where T : class
    {
        T? found = null;
        Await(() =>
        {
            found = Widgets(nameOrLabel).Select(widget => widget.GetInChildren<T>()).OfType<T>().FirstOrDefault();
            return found is null ? $"No {typeof(T).Name} \"{nameOrLabel}\" is shown" : null;
        }, WidgetPatience);
        return found!;
    }

    /// <summary>Waits until a widget is visible, usable, uncovered and at rest, and gives the pixel at its middle.</summary>
    public Vector2 PointOf(string nameOrLabel, float withinSeconds = WidgetPatience) =>
        PointOf(() => Widgets(nameOrLabel), nameOrLabel, withinSeconds);

    public void Click(string nameOrLabel, float withinSeconds = WidgetPatience) => ClickAt(PointOf(nameOrLabel, withinSeconds));

    public void Click(SceneMember widget) =>
        ClickAt(PointOf(() => Middle(widget.SceneObject) is null ? [] : [widget.SceneObject], widget.SceneObject.Name,
            WidgetPatience));

    /// <summary>Clicks a slider at a share of its width.</summary>
    public void Slide(string name, float share)
    {
        PointOf(name);
        var slider = Widget<Slider>(name);
        var track = (slider.Handle?.Transform.Parent ?? slider.Transform).Element.ScreenRect;
        ClickAt(track.Center with { X = track.X + track.Width * share });
    }

    Vector2 PointOf(Func<List<SceneObject>> find, string name, float withinSeconds)
    {
        Vector2? point = null;
        Await(() =>
        {
            var (candidates, before) = (find(), point);
            var widget = candidates.OrderBy(candidate => candidate.Get<IPressHandler>() is null)
                .FirstOrDefault(candidate => Obstacle(candidate) is null);
            point = widget is null ? null : Middle(widget);
            if (widget is null)
                return $"\"{name}\" {(candidates.Count == 0 ? "is not shown" : Obstacle(candidates[0]))}";
            return before is { } earlier && Vector2.Distance(earlier, point!.Value) < 2 ? null : $"\"{name}\" keeps moving";
        }, withinSeconds);
        return point!.Value;
    }

    /// <summary>
    /// Steps until there is no complaint, and otherwise fails with the last one and with what is on the display.
    /// </summary>
    void Await(Func<string?> complaint, float withinSeconds)
    {
        for (float waited = 0; complaint() is { } problem; waited += FrameSeconds)
        {
            if (waited > withinSeconds)
            {
                throw new TimeoutException($"{problem} after {withinSeconds} s.\nTexts: {string.Join(" | ", VisibleTexts)}\n"
                    + $"Controls: {string.Join(" | ", ReachableControls.Select(control => control.SceneObject.Name))}");
            }
            Step();
        }
    }

    static SceneObject? Match(Graphic graphic, string nameOrLabel)
    {
        if (graphic is Label label && label.Text == nameOrLabel)
            return graphic.GetInParents<Control>()?.SceneObject ?? graphic.SceneObject;
        var above = graphic.Transform;
        while (above is not null && above.Name != nameOrLabel)
            above = above.Parent;
        return above?.SceneObject;
    }

    static Vector2? Middle(SceneObject widget) => Visible.Where(shown => shown.Graphic.Transform.IsWithin(widget.Transform))
        .OrderBy(shown => !shown.BlocksPointer).Select(shown => (Vector2?)shown.Visible.Center).FirstOrDefault();

    static string? Obstacle(SceneObject widget)
    {
        var control = widget.GetInParents<Control>();
        if (control is { IsUsable: false })
            return "is disabled";
        if (Middle(widget) is not { } middle || Interface.ObjectAt(middle) is not { } hit)
            return "does not take the pointer";
        return hit.Transform.IsWithin(widget.Transform) || hit == control?.SceneObject ? null : $"is covered by {hit.Transform}";
    }
}
