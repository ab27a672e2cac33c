namespace Cragloft.Content.Ui;

/// <summary>Shows the application's latest notice for a moment, over every scene. It covers no title, button or form field
/// of what is on top: it sits just below the height of a top bar, whose balances it leaves in view, else at the bottom,
/// else wherever it fits; it moves when a screen or panel comes up under it.</summary>
public sealed class Toast : Component
{
    const int AboveEverything = 32000;
    const float ShownSeconds = 3, FadeSeconds = 0.2f, WidestText = 900, FromTop = Theme.TopBarHeight + 8;

    /// <summary>The least room between the notice and what it keeps clear of, and the step of the search for room.</summary>
    const float Clearance = 8, SearchStep = 12;

    /// <summary>A frame counts for no more than this, so that a scene's loading does not take the notice's time.</summary>
    const float LongestFrame = 0.1f;

    float age;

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
        var (here, landmarks) = (Card.ScreenRect, ClearSpace.Landmarks(Transform));
        if (ClearSpace.IsClear(here, landmarks, Clearance * scale))
            return;
        var place = Places(here.Size, scale).FirstOrDefault(place => ClearSpace.IsClear(place, landmarks, Clearance * scale));
        Card.Offset = place.Width > 0
            ? new Vector2(place.Center.X - Display.Size.X / 2, place.Max.Y - Display.Size.Y) / scale
            : new Vector2(0, -FromTop);
    }

    /// <summary>Below a top bar; at the bottom; then from the top down, in the middle, at the left and at the right.</summary>
    static IEnumerable<Rect> Places(Vector2 size, float scale)
    {
        var display = Display.Size;
        float middle = (display.X - size.X) / 2, margin = Theme.Margin * scale;
        yield return new Rect(middle, display.Y - FromTop * scale - size.Y, size.X, size.Y);
        yield return new Rect(middle, margin, size.X, size.Y);
        for (float top = display.Y - margin; top - size.Y >= margin; top -= SearchStep * scale)
        {
            foreach (float left in (float[])[middle, margin, display.X - margin - size.X])
                yield return new Rect(left, top - size.Y, size.X, size.Y);
        }
    }

    static void Show(string text)
    {
        var toast = SharedInstance<Toast>.Value = SharedInstance<Toast>.Value.OrNull() ?? Template.Assemble(Build);
        toast.SceneObject.KeepAcrossLoads();
        toast.SceneObject.SetActive(true);
        toast.age = 0;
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
