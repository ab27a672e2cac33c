namespace Cragloft.Content.Ui;

// What is only looked at: texts, pictures and gauges.
public static partial class Ui
{
    /// <summary>Large, slanted and outlined; readable over anything.</summary>
    public static SceneObject Title(string text) =>
        Lettering(text, Font.Racing, 42, outline: 3.5f, shadow: 3).With(new Headline());

    public static SceneObject Heading(string text) => Lettering(text, Font.Black, 28, shadow: 2).With(new Headline());

    public static SceneObject Text(string text) => Lettering(text, Font.Bold, 22);

    public static SceneObject Caption(string text) => Lettering(text, Font.Bold, 18).Tinted(Theme.Muted);

    /// <summary>Wrapped to the width of its column or parent.</summary>
    public static SceneObject Paragraph(string text) => Lettering(text, Font.Medium, 22).Tinted(Theme.Muted.Lighter(0.6f))
        .Set<Label>(label => label.Wraps = true).Width(0).Wide();

    /// <summary>An outlined number or word over the road, whose digits stand still while it runs.</summary>
    public static SceneObject Hud(string text, float size = 36) =>
        Lettering(text, Font.Racing, size, outline: 1 + size / 16, shadow: size / 16)
            .Set<Label>(label => label.EvenDigits = true);

    /// <summary>A title on the orange banner that heads a dialog.</summary>
    public static SceneObject Ribbon(string title) =>
        Row(Title(title).FontSize(34).Set<Label>(label => label.OutlineColor = Color.Hex(0x7A3305)))
            .Named("Ribbon").Backed(Skins.Ribbon).With(new Headline())
            .Set<Layout>(layout => layout.Padding = new Insets(48, 0, 48, Skins.Lip))
            .Set<Element>(element => element.Size = new Vector2(260, 64));

    public static SceneObject Picture(Icon icon, float size = 40) => Picture(icon.Sprite).Sized(size);

    /// <summary>A sprite at its own size, which keeps its shape at any other. It lets the pointer through.</summary>
    public static SceneObject Picture(Sprite? sprite) =>
        Box(sprite?.Name ?? "Picture").Sized(sprite?.Size.X ?? 100, sprite?.Size.Y ?? 100)
            .With(new Image { Sprite = sprite, Fit = ImageFit.Contain, BlocksPointer = false });

    /// <summary>A plain rectangle of colour, rounded if it has a radius. It takes the pointer.</summary>
    public static SceneObject Block(Color color, int radius = 0) =>
        Box("Block").Backed(radius > 0 ? Skins.Rounded(radius) : null, color);

    public static SceneObject Logo(float width = 520) => Picture(Brand.Logo).Sized(width, width / 2);

    /// <summary>The painted mountains, filling the screen.</summary>
    public static SceneObject Backdrop() => Layer("Backdrop").With(new Image { Sprite = Panorama.Sprite, Fit = ImageFit.Cover });

    public static SceneObject Badge(string text, Color? color = null) =>
        Row(Lettering(text, Font.Black, 16)).Named("Badge").Padded(11, 0)
            .Height(28).With(new Image { Sprite = Skins.Rounded(13), Color = color ?? Theme.Danger, BlocksPointer = false });

    /// <summary>A balance or a reading beside its icon; with an action, it ends in a plus button.</summary>
    public static SceneObject Counter(Icon icon, string text = "0", Action? onPlus = null)
    {
        var pill = Pill(Picture(icon), Hud(text, 26).Set<Element>(element => element.Size = new Vector2(48, 0)))
            .Named($"{icon} counter")
            .Set<Layout>(layout => layout.Padding = new Insets(8, 0, onPlus is null ? 20 : 6, 0));
        return onPlus is null ? pill : pill.Holding(RoundButton(Icon.Plus, onPlus, Theme.Success).Sized(42));
    }

    public static SceneObject Coins(string text = "0", Action? onPlus = null) => Counter(Icon.Coin, text, onPlus);

    /// <summary>A progress bar, moved by the fill amount of <paramref name="fill"/>.</summary>
    public static SceneObject Bar(out Image fill, float amount = 0, Color? color = null) =>
        Picture(Skins.Well).Named("Bar").Sized(280, 24)
            .Holding(BarFill(amount, color ?? Theme.Primary).Filling(3).Into(out fill));

    /// <summary>A named bar, as wide as its column.</summary>
    public static SceneObject Stat(Icon icon, string name, out Image fill, float amount = 0) =>
        Row(Picture(icon, 28), Text(name).FontSize(19).Width(110).Aligned(Pin.Left),
            Bar(out fill, amount).Sized(140, 20).Growing())
            .Named(name).Spaced(10).Wide();

    /// <summary>A row of sockets, each with a child "Star" that is active if it is earned.</summary>
    public static SceneObject Stars(int earned, float size = 32, int count = 3) => Row(Enumerable.Range(0, count).Select(i =>
        Picture(Icon.EmptyStar, size).Holding(Picture(Icon.Star).Filling().Then(star => star.SetActive(i < earned)))))
            .Named("Stars").Spaced(size / 12);

    public static SceneObject Spinner(float size = 64) =>
        Picture(Skins.Ring).Named("Spinner").Sized(size).Tinted(Theme.Ink.WithAlpha(0.45f))
            .Holding(Picture(Skins.Ring).Filling().Tinted(Theme.Gold).With(new Spin())
                .Set<Image>(image => (image.Fill, image.FillAmount) = (ImageFill.Radial, 0.3f)));

    /// <summary>A key of the keyboard, as a hint.</summary>
    public static SceneObject KeyCap(string key) => Row(Lettering(key, Font.Black, 16).Tinted(Theme.Ink)).Named($"Key {key}")
        .Set<Layout>(layout => layout.Padding = new Insets(11, 0, 11, 4)).Set<Element>(element => element.Size = new Vector2(38))
        .With(new Image { Sprite = Skins.Key, BlocksPointer = false });

    /// <summary>What some keys do.</summary>
    public static SceneObject KeyHint(string action, params string[] keys) =>
        Row([.. keys.Select(KeyCap), Space(2), Lettering(action, Font.Bold, 18, outline: 2)]).Named($"{action} hint").Spaced(4);

    /// <summary>A driving control's picture, which takes the pointer.</summary>
    public static SceneObject Control(Sprite sprite) => Picture(sprite).Touchable();

    /// <summary>A driving control with a picture for each state; the pressed one starts inactive.</summary>
    public static SceneObject Control(Func<bool, Sprite> art, out Image released, out Image pressed) =>
        Box(art(false).Name, Picture(art(false)).Filling().Into(out released),
            Picture(art(true)).Filling().Inactive().Into(out pressed))
            .Sized(art(false).Size.X, art(false).Size.Y).Backed(null, Color.Clear);

    /// <summary>The whole of a loading screen: mountains, logo, and below them whatever shows the progress.</summary>
    public static SceneObject Loading(params IEnumerable<SceneObject> progress) =>
        Layer("Loading", Backdrop(), Logo(600).Pin(Pin.Center, 0, 110), Column(progress).Pin(Pin.Bottom, 0, 64));

    static SceneObject BarFill(float amount, Color color) => Box("Fill")
        .With(new Image
        {
            Sprite = Skins.Capsule,
            Color = color.Shaded(1.12f),
            Fill = ImageFill.Horizontal,
            FillAmount = amount,
            BlocksPointer = false
        });

    static SceneObject Lettering(string text, Font font, float size, float outline = 0, float shadow = 0) =>
        Fitted("Label").With(new Label
        {
            Text = text,
            Font = font,
            FontSize = size,
            Outline = outline,
            Shadow = shadow,
            OutlineColor = outline > 0 ? Theme.Ink : Theme.Ink.WithAlpha(0.45f),
        });
}
