namespace Cragloft.Content.Ui;

/// <summary>Shows the application's latest notice for a moment, over every scene. It covers no title, button or form field
/// of what is on top: it sits just below the height of a top bar, whose balances it leaves in view, else at the bottom,
/// else wherever it fits; it moves when a screen or panel comes up under it. It looks for room when it appears, and again only
/// when what lies beneath it, its own size or the window changes.</summary>
public sealed class Toast : Component
{
    const int AboveEverything = 32000;
    const float ShownSeconds = 3, FadeSeconds = 0.2f, WidestText = 900, FromTop = Theme.TopBarHeight + 8;

    /// <summary>The least room between the notice and what it keeps clear of, and the step of the search for room.</summary>
    const float Clearance = 8, SearchStep = 12;

    /// <summary>A frame counts for no more than this, so that a scene's loading does not take the notice's time.</summary>
    const float LongestFrame = 0.1f;

    readonly ClearSpace space = new();
    float age;

    /// <summary>Where the card was, in a window of what size and scale, when it last looked for room.</summary>
    (Rect Here, Vector2 Display, float Scale) looked;

    public Label Message { get; set; } = null!;
    public CanvasGroup Group { get; set; } = null!;
    public Element Card { get; set; } = null!;

    public static void AddTo(ContentCatalog catalog) => catalog.StartUpSteps.Add(() => App.Noticed += Show);

    protected override void OnLateFrame()
    {
        age += MathF.Min(Clock.RealDelta, LongestFrame);
        Group.Alpha = MathF.Min(age, ShownSeconds - age) / FadeSeconds;
        if (age > ShownSeconds)
            SceneObject.SetActive(false);
        else
            KeepClear();
    }

    void KeepClear()
    {
        float scale = Require<Canvas>().ScaleFactor;
        var here = Card.ScreenRect;
        // The card's own move shows as a change of where it is, so it looks once more where it has landed.
        if (!space.Changed(Transform) && looked == (here, Display.Size, scale))
            return;
        looked = (here, Display.Size, scale);
        space.Look(Transform);
        if (space.IsClear(here, Clearance * scale))
            return;
        Card.Offset = Room(here.Size, scale) is { } place
            ? new Vector2(place.Center.X - Display.Size.X / 2, place.Max.Y - Display.Size.Y) / scale
            : new Vector2(0, -FromTop);
    }

    /// <summary>
    /// The first clear place: below a top bar; at the bottom; then from the top down, in the middle, at the left and at the right.
    /// </summary>
    Rect? Room(Vector2 size, float scale)
    {
        var display = Display.Size;
        float middle = (display.X - size.X) / 2, margin = Theme.Margin * scale, clearance = Clearance * scale;
        foreach (var place in (ReadOnlySpan<Rect>)[new(middle, display.Y - FromTop * scale - size.Y, size.X, size.Y),
                     new(middle, margin, size.X, size.Y)])
        {
            if (space.IsClear(place, clearance))
                return place;
        }
        for (float top = display.Y - margin; top - size.Y >= margin; top -= SearchStep * scale)
        {
            foreach (float left in (ReadOnlySpan<float>)[middle, margin, display.X - margin - size.X])
            {
                var place = new Rect(left, top - size.Y, size.X, size.Y);
                if (space.IsClear(place, clearance))
                    return place;
            }
        }
        return null;
    }

    static void Show(string text)
    {
        var toast = SharedInstance<Toast>.Value = SharedInstance<Toast>.Value.OrNull() ?? Template.Assemble(Build);
        toast.SceneObject.KeepAcrossLoads();
        toast.SceneObject.SetActive(true);
        toast.age = 0;
        toast.space.Forget();
        toast.Message.Text = text;
        toast.Message.SceneObject.Width(MathF.Min(toast.Message.PreferredWidth, WidestText));
        toast.Card.Offset = new Vector2(0, -FromTop);
    }

    static Toast Build() => Ui.Canvas("Toast", AboveEverything,
        Ui.Row(Ui.Picture(Icon.Info, 30).Tinted(Theme.Gold), Ui.Paragraph("").Into(out Label message))
            .Padded(24, 18).Backed(Skins.Card(Theme.Panel)).Pin(Pin.Top, 0, FromTop).Into(out Element card))
        .With(new CanvasGroup { BlocksPointer = false }, out var group)
        .Add(new Toast { Message = message, Group = group, Card = card });
}
