/*
 * Builds the controls a player works as trees of scene objects and ties each to the caller's
 * handler. Primary, Danger, Price, Video and Tab all go through Button, which lays out the icon
 * and text and lets Faced paint the states; the icon buttons start from Symbol and join at Faced.
 * Slider, Switch and Field assemble their parts first and then hand them to a component that runs
 * them. The factories return the scene object, so a caller can chain further changes, and later
 * calls override the sizes set here. No state is kept between calls.
 */
namespace Cragloft.Content.Ui;

// What the player works. A button is named after its text, or else after its icon.
public static partial class Ui
{
    public static SceneObject Primary(string text, Icon? icon, Action? onClick) => Button(text, icon, onClick, Theme.Primary);

    public static SceneObject Primary(string text, Action? onClick) => Primary(text, null, onClick);

    public static SceneObject Danger(string text, Icon? icon, Action? onClick) => Button(text, icon, onClick, Theme.Danger);

    public static SceneObject Danger(string text, Action? onClick) => Danger(text, null, onClick);

    /// <summary>A purchase: a coin and the price.</summary>
    public static SceneObject Price(string price, Action? onClick) =>
        Button(price, Icon.Coin, onClick, Theme.Success).Named("Buy");

    /// <summary>Something that a video pays for.</summary>
    public static SceneObject Video(string text, Action? onClick) => Button(text, Icon.Video, onClick, Theme.Video);

    public static SceneObject Button(string text, Action? onClick, Color? color = null) => Button(text, null, onClick, color);

    /// <summary>
    /// Without a colour the face is Theme.Secondary, and without an icon the label is the row's
    /// only child. Resized relies on this make-up: it finds the icon as the first child with an
    /// Image.
    /// </summary>
    public static SceneObject Button(string text, Icon? icon, Action? onClick, Color? color = null)
    {
        var face = color ?? Theme.Secondary;
        // The outline is derived from the face, replacing the Theme.Ink that Lettering sets, so
        // each button colour gets an outline of its own hue.
        var label = Lettering(text, Font.Black, 25, outline: 1.5f, shadow: 1.5f)
            .Set<Label>(letters => letters.OutlineColor = (face * face).Shaded(0.62f).Darker(0.2f));
        // Height comes before the size change, which replaces only X and so keeps
        // Theme.ButtonHeight. The row fits its width to its content, so 150 serves as a least
        // width. Skins.Lip pads the bottom to keep the content off the lip of the face.
        return Row(icon is { } symbol ? [Picture(symbol, 32), label] : [label]).Named(text).Spaced(10).Height(Theme.ButtonHeight)
            .Set<Layout>(layout => layout.Padding = new Insets(22, 0, 24, Skins.Lip))
            .Set<Element>(element => element.Size = element.Size with { X = 150 })
            .Faced(Skins.Face, face).Clickable(onClick);
    }

    /// <summary>Makes a button with text lower and its lettering smaller, for lists and tool bars.</summary>
    public static SceneObject Small(this SceneObject button) => button.Resized(46, 18, 22, 14, 80);

    /// <summary>Makes a button with text the largest thing on its screen.</summary>
    public static SceneObject Large(this SceneObject button) => button.Resized(92, 38, 46, 36, 280);

    /// <summary>
    /// Symbol anchors the picture by fractions, so a later Sized scales it too: at 64 the icon has
    /// 0.56 × 64, about 36 units, and at 48 about 27.
    /// </summary>
    public static SceneObject IconButton(Icon icon, Action? onClick, Color? color = null) =>
        Symbol(icon).Faced(Skins.Face, color ?? Theme.Secondary).Clickable(onClick);

    public static SceneObject RoundButton(Icon icon, Action? onClick, Color? color = null) =>
        Symbol(icon).Faced(Skins.RoundFace, color ?? Theme.Secondary).Clickable(onClick);

    /// <summary>A large icon over its caption, for a menu's side doors.</summary>
    public static SceneObject Tile(string text, Icon icon, Action? onClick, Color? color = null) =>
        Card(color ?? Theme.Card, Picture(icon, 46), Lettering(text, Font.Black, 17, shadow: 1.5f))
            .Named(text).Spaced(4).Padded(8).Sized(116, 108).Clickable(onClick);

    /// <summary>Words alone, for the least of a dialog's choices.</summary>
    public static SceneObject Link(string text, Action? onClick) =>
        Caption(text).FontSize(20).Named(text).Height(40).Clickable(onClick);

    /// <summary>A tab. Its first child, "Selected", lights it while active.</summary>
    public static SceneObject Tab(string text, Icon? icon, Action? onClick, bool selected = false) =>
        Button(text, icon, onClick, Theme.Neutral)
            .Resized(56, 21, 28, 18, 130).Marked(Picture(Skins.Face(Theme.Primary)).Filling(), selected)
            .Set<Label>(label => label.OutlineColor = Theme.Ink.WithAlpha(0.55f));

    /// <summary>A row of tabs that lights the one last clicked by itself.</summary>
    public static SceneObject Tabs(params IEnumerable<SceneObject> tabs) =>
        Row(tabs).Named("Tabs").Spaced(8).With(new OneSelected());

    /// <summary>Gives a card or swatch a golden frame as its first child, "Selected".</summary>
    public static SceneObject Selectable(this SceneObject widget, bool selected = false) =>
        widget.Marked(Picture(Skins.Frame).Tinted(Theme.Gold).Filling(-3), selected);

    public static SceneObject Slider(float value = 0, Action<float>? onChange = null, float min = 0, float max = 1)
    {
        // Initializers run in written order, so the range is set before the value.
        var slider = new Slider { Min = min, Max = max, Value = value };
        var track = Bar(out var fill).Height(20).Wide(4);
        var knob = Picture(Skins.Knob).Sized(36);
        (slider.Fill, slider.Handle) = (fill, knob.Element);
        // Wired after Value is set, so the starting value does not reach onChange.
        slider.Changed.Wire(onChange);
        // Travel is inset by 18, half the knob's 36, so a knob centred on either end of it just
        // reaches the control's edge: at a width of 280 the centre runs from 18 to 262. The track
        // and knob are pictures that let the pointer through; the clear backing takes it over the
        // whole area.
        return Box("Slider", track, Layer("Travel", knob).Filling(18, 0, 18, 0)).Sized(280, 44).Backed(null, Color.Clear)
            .With(slider);
    }

    public static SceneObject Switch(bool on = false, Action<bool>? onChange = null)
    {
        // The corner radius of 17 is the backing's 20 less the inset of 3, which keeps the green
        // parallel to the dark rim.
        var lit = Layer("On", BarFill(1, Theme.Success).Set<Image>(image => image.Sprite = Skins.Rounded(17)).Filling(3),
            Picture(Icon.Check, 20).Pin(Pin.Left, 14), Picture(Skins.Knob).Sized(34).Pin(Pin.Right, 4));
        var unlit = Layer("Off", Picture(Icon.Close, 16).Tinted(Theme.Neutral).Pin(Pin.Right, 16),
            Picture(Skins.Knob).Sized(34).Pin(Pin.Left, 4));
        var toggle = new Toggle { OnMark = lit, OffMark = unlit, Swell = 0.035f };
        // Set before onChange is wired, so the starting state is not reported as a change.
        toggle.SetSilently(on);
        toggle.Changed.Wire(onChange);
        return Box("Switch", lit, unlit).Sized(84, 42).Backed(Skins.Rounded(20), Theme.Ink).With(toggle);
    }

    /// <summary>A choice between two arrows, named "Previous" and "Next". Its first label shows the choice.</summary>
    public static SceneObject Selector(string choice, Action? onPrevious, Action? onNext) => Row(
        IconButton(Icon.Back, onPrevious).Named("Previous").Sized(48),
        Well(Text(choice)).Padded(10, 0).Sized(170, 48).Growing(),
        IconButton(Icon.Next, onNext).Sized(48)).Named("Selector").Spaced(6);

    public static SceneObject Field(string placeholder = "", bool digitsOnly = false)
    {
        var caret = Block(Theme.Gold).Named("Caret").Sized(2, 28).Pin(Pin.Left).Set<Image>(image => image.BlocksPointer = false);
        // The text keeps its font size however long it grows, and the view's Clipper cuts off what
        // does not fit. The caret is its child, so it shares the text's coordinates.
        var text = Text("").Filling().Aligned(Pin.Left).Set<Label>(label => label.Shrinks = false).Holding(caret);
        // The inset of 4 keeps the hint clear of the caret, 2 wide at the left edge.
        var hint = Text(placeholder).Named("Placeholder").Filling(4, 0, 0, 0).Aligned(Pin.Left)
            .Tinted(Theme.Muted.WithAlpha(0.55f));
        var frame = Picture(Skins.Frame).Tinted(Theme.Secondary).Filling(-2);
        // The frame lies beside the view, not in it: it reaches 2 beyond the field, where the
        // Clipper would cut it off.
        return Box("Field", Layer("View", text, hint).Filling(16, 0, 16, 0).With(new Clipper()), frame).Sized(280, 56)
            .Backed(Skins.Well)
            .With(new TextField
            {
                Label = text.Require<Label>(),
                Caret = caret.Require<Image>(),
                Placeholder = hint,
                FocusMark = frame,
                DigitsOnly = digitsOnly
            });
    }

    /// <summary>A line of a settings page: icon and name at the left, controls at the right.</summary>
    public static SceneObject Setting(Icon icon, string name, params IEnumerable<SceneObject> controls) =>
        Row([Picture(icon, 32).Tinted(Theme.Gold), Text(name), Space(), .. controls]).Named($"{name} setting").Spaced(12)
            .Height(52).Wide();

    /// <summary>An icon that keeps its share of the button at any size.</summary>
    static SceneObject Symbol(Icon icon) => Box(icon.ToString(), Picture(icon).Named("Icon").Filling()
        .Set<Element>(element => (element.AnchorMin, element.AnchorMax) = (new Vector2(0.22f, 0.25f), new Vector2(0.78f, 0.81f))))
        .Sized(Theme.ButtonHeight);

    /// <summary>
    /// Calls the skin once for each state, so the colours are in the sprites and the Image needs no
    /// tint. The disabled face is the same for every button colour.
    /// </summary>
    static SceneObject Faced(this SceneObject button, Func<Color, Sprite> skin, Color color) => button.With(new Image
    {
        Sprite = skin(color),
        HoverSprite = skin(color.Shaded(1.06f).Lighter(0.1f)),
        DisabledSprite = skin(Theme.Disabled),
        Fit = ImageFit.Contain,
    });

    static SceneObject Resized(this SceneObject button, float height, float fontSize, float iconSize, float padding,
        float leastWidth)
    {
        // The label has no Image, so a button without an icon is skipped here. Call this before
        // Marked, whose mark is a picture put first and would be resized in the icon's place.
        button.Transform.Children.FirstOrDefault(child => child.Get<Image>() is not null)?.SceneObject.Sized(iconSize);
        // A button that fits its content takes the new least width; one with a fixed width keeps
        // it.
        button.Element.Size = new Vector2(button.Element.FitWidth ? leastWidth : button.Element.Size.X, height);
        return button.FontSize(fontSize).Spaced(iconSize / 3)
            .Set<Layout>(layout => layout.Padding = new Insets(padding, 0, padding, Skins.Lip));
    }

    static SceneObject Marked(this SceneObject widget, SceneObject mark, bool selected)
    {
        widget.Holding(mark.Named(OneSelected.Mark));
        // Being first puts the mark over the widget's own face but beneath its icon and text.
        mark.Transform.SiblingIndex = 0;
        mark.SetActive(selected);
        return widget;
    }
}
