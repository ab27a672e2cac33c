namespace Cragloft.Content.Ui;

/// <summary>The widget kit that every screen is made of. This file has the frames: canvases, rows, panels and dialogs.</summary>
public static partial class Ui
{
    const float LeastDialogWidth = 480;

    public static SceneObject Canvas(string name, int order = 0, params IEnumerable<SceneObject> children) =>
        Box(name).With(new Canvas { SortOrder = order }).Holding(children);

    /// <summary>A layer that carries a view, whose handlers and fields the content is wired to.</summary>
    public static SceneObject Screen<TView>(Func<TView, IEnumerable<SceneObject>> content) where TView : Component, new() =>
        Layer(typeof(TView).Name).With(new TView(), out var view).Holding(content(view));

    /// <inheritdoc cref="Screen{TView}(Func{TView, IEnumerable{SceneObject}})"/>
    public static SceneObject Screen<TView>(Func<TView, SceneObject> content) where TView : Component, new() =>
        Screen<TView>(view => [content(view)]);

    /// <summary>An unseen rectangle whose children place themselves.</summary>
    public static SceneObject Box(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).With(new Element()).Holding(children);

    /// <summary>A box that fills its parent.</summary>
    public static SceneObject Layer(string name, params IEnumerable<SceneObject> children) => Box(name, children).Filling();

    public static SceneObject Row(params IEnumerable<SceneObject> children) =>
        Fitted("Row").With(new LineLayout { Spacing = Theme.Gap }).Holding(children);

    public static SceneObject Column(params IEnumerable<SceneObject> children) =>
        Fitted("Column").With(new LineLayout { Spacing = Theme.Gap, Vertical = true }).Holding(children);

    /// <summary>With 0 columns, as many as its width takes.</summary>
    public static SceneObject Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<SceneObject> cells) =>
        Fitted("Grid").With(new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = new(Theme.Gap) })
            .Holding(cells);

    /// <summary>Empty room in a row or column; without a size, all that is to spare.</summary>
    public static SceneObject Space(float size = 0) => Box("Space").Sized(size).Growing(size > 0 ? 0 : 1);

    public static SceneObject Divider() => Block(Color.White.WithAlpha(0.12f)).Named("Divider").Height(2).Wide();

    /// <summary>A column on the theme's raised ground.</summary>
    public static SceneObject Panel(params IEnumerable<SceneObject> children) =>
        Column(children).Named("Panel").Padded(26).Backed(Skins.Panel);

    /// <summary>A column on a lighter tile, for one thing among several.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> children) => Card(Theme.Card, children);

    /// <inheritdoc cref="Card(IEnumerable{SceneObject})"/>
    public static SceneObject Card(Color color, params IEnumerable<SceneObject> children) =>
        Column(children).Named("Card").Spaced(6)
            .Set<Layout>(layout => layout.Padding = new Insets(14, 12, 14, 12 + Skins.Lip))
            .With(new Image { Sprite = Skins.Card(color), HoverSprite = Skins.Card(color.Lighter(0.1f)) });

    /// <summary>A column on sunken ground.</summary>
    public static SceneObject Well(params IEnumerable<SceneObject> children) =>
        Column(children).Named("Well").Padded(16).Backed(Skins.Well);

    /// <summary>A row on dark glass, for readings over the road or the scenery.</summary>
    public static SceneObject Pill(params IEnumerable<SceneObject> children) =>
        Row(children).Named("Pill").Spaced(10).Padded(18, 0).Height(52)
            .With(new Image { Sprite = Skins.Glass, BlocksPointer = false });

    /// <summary>A layer that darkens and blocks all behind it.</summary>
    public static SceneObject Dimmed(string name, params IEnumerable<SceneObject> children) =>
        Layer(name, children).Backed(null, Theme.Dim);

    /// <summary>A titled panel that pops up over a dimmed screen. Its children are stacked, all at its width.</summary>
    public static SceneObject Dialog(string title, params IEnumerable<SceneObject> children) => Dialog(title, null, children);

    /// <summary>A dialog with a close button. Its title is the first label in it.</summary>
    public static SceneObject Dialog(string title, Action? onClose, params IEnumerable<SceneObject> children)
    {
        var window = Panel([Ribbon(title).Pin(Pin.Top, 0, -30), .. children]).Named("Window").Stretching().Popping()
            .Set<Layout>(layout => layout.Padding = new Insets(36, 58, 36, 36))
            .Set<Element>(element => (element.Size, element.Offset) = (new Vector2(LeastDialogWidth, 0), new Vector2(0, -12)));
        if (onClose is not null)
            window.Holding(RoundButton(Icon.Close, onClose, Theme.Danger).Sized(56).Pin(Pin.TopRight, -14, -16));
        return Dimmed(title, window);
    }

    /// <summary>For a dialog over the painted mountains, which need little dimming.</summary>
    public static SceneObject OverBackdrop(this SceneObject dialog) => dialog.Tinted(Theme.Ink.WithAlpha(0.15f));

    /// <summary>Gives a dialog a width of its own, where otherwise it follows its content.</summary>
    public static SceneObject DialogWidth(this SceneObject dialog, float width) =>
        dialog.Set<PopIn>(window => window.SceneObject.Width(width));

    /// <summary>
    /// A screen's head: a back button if there is a way back, the title, and at the right whatever else is given.
    /// </summary>
    public static SceneObject TopBar(string title, Action? onBack, params IEnumerable<SceneObject> right)
    {
        var shade = Picture(Skins.Fade).Set<Image>(image => image.Fit = ImageFit.Stretch).Tinted(Theme.Ink.WithAlpha(0.6f))
            .Filling(0, 0, 0, -40);
        SceneObject[] back = onBack is null ? [] : [IconButton(Icon.Back, onBack)];
        return Row([shade, .. back, Title(title), Space(), .. right]).Named("TopBar")
            .Spaced(18).Padded(Theme.Margin, 0).Height(Theme.TopBarHeight).Pin(Pin.Top).Wide();
    }

    /// <summary>A column, or any one fitted thing such as a grid, that scrolls up and down. Give it a size.</summary>
    public static SceneObject ScrollList(SceneObject content) => Scroller(content.Pin(Pin.Top).Wide(16), vertical: true);

    /// <summary>A row that scrolls sideways. Give it a size.</summary>
    public static SceneObject ScrollRow(SceneObject content) => Scroller(content.Pin(Pin.Left), vertical: false);

    public static SceneObject ScrollGrid(float cellWidth, float cellHeight, params IEnumerable<SceneObject> cells) =>
        ScrollList(Grid(0, cellWidth, cellHeight, cells));

    static SceneObject Scroller(SceneObject content, bool vertical)
    {
        var thumb = Picture(Skins.Rounded(3)).Named("Thumb").Tinted(Theme.Muted).Filling();
        var track = Picture(Skins.Rounded(3)).Named("Track").Tinted(Theme.Ink.WithAlpha(0.5f)).Sized(6).Holding(thumb);
        if (content.Get<Layout>() is { Padding.Total: { X: 0, Y: 0 } } layout)
            layout.Padding = vertical ? new Insets(0, 10) : new Insets(Theme.Margin, 0);
        return Box("Scroll", content.Named("Content"),
            vertical ? track.Pin(Pin.Right, 3).Tall(10) : track.Pin(Pin.Bottom, 0, 3).Wide(Theme.Margin))
            .Sized(400, 300).Backed(null, Color.Clear)
            .With(new Clipper(), new ScrollView
            {
                Content = content.Element,
                Thumb = thumb.Element,
                Vertical = vertical,
                Horizontal = !vertical
            });
    }

    static SceneObject Fitted(string name) =>
        new SceneObject(name).With(new Element { Size = default, FitWidth = true, FitHeight = true });
}
