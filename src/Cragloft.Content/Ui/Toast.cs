namespace Cragloft.Content.Ui;

/// <summary>Shows the application's latest notice for a moment, over every scene. It sits just below the height of a top
/// bar, whose buttons and balances it must not cover, and above the dialogs; the bottom holds the consent form, the
/// loading bar and the driving controls.</summary>
public sealed class Toast : Component
{
    const int AboveEverything = 32000;
    const float ShownSeconds = 3, FadeSeconds = 0.2f, WidestText = 900, FromTop = Theme.TopBarHeight + 8;

    /// <summary>A frame counts for no more than this, so that a scene's loading does not take the notice's time.</summary>
    const float LongestFrame = 0.1f;

    float age;

    public Label Message { get; set; } = null!;
    public CanvasGroup Group { get; set; } = null!;

    public static void AddTo(ContentCatalog catalog) => catalog.StartUpSteps.Add(() => App.Noticed += Show);

    protected override void OnLateFrame()
    {
        age += MathF.Min(Clock.RealDelta, LongestFrame);
        Group.Alpha = MathF.Min(age, ShownSeconds - age) / FadeSeconds;
        if (age > ShownSeconds)
            SceneObject.SetActive(false);
    }

    static void Show(string text)
    {
        var toast = SharedInstance<Toast>.Value = SharedInstance<Toast>.Value.OrNull() ?? Template.Assemble(Build);
        toast.SceneObject.KeepAcrossLoads();
        toast.SceneObject.SetActive(true);
        toast.age = 0;
        toast.Message.Text = text;
        toast.Message.SceneObject.Width(MathF.Min(toast.Message.PreferredWidth, WidestText));
    }

    static Toast Build() => Ui.Canvas("Toast", AboveEverything,
        Ui.Row(Ui.Picture(Icon.Info, 30).Tinted(Theme.Gold), Ui.Paragraph("").Into(out Label message))
            .Padded(24, 18).Backed(Skins.Card(Theme.Panel)).Pin(Pin.Top, 0, FromTop))
        .With(new CanvasGroup { BlocksPointer = false }, out var group)
        .Add(new Toast { Message = message, Group = group });
}
