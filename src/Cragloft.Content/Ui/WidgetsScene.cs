/*
 * Registers a scene that lays out the interface kit on three pages under one tab bar, with a
 * dialog and a component that answers their clicks. Build creates the WidgetShow first, because
 * the page builders capture it in callbacks and fill its fields as they run; only afterwards is it
 * attached to the canvas that holds them. From then on the callbacks change the scene through
 * those fields: Turn switches pages, Honk and Choose step through fixed lists, and the dialog
 * opens and closes by being set active or inactive.
 */
using Cragloft.Game.Core.Util;

namespace Cragloft.Content.Ui;

/// <summary>A developers' scene with every piece of the kit at work.</summary>
public static class WidgetsScene
{
    public static void AddTo(ContentCatalog catalog) =>
        catalog.AddScene("Widgets", Build, "Every widget, icon and picture of the interface kit");

    static IEnumerable<SceneObject> Build()
    {
        var show = new WidgetShow();
        // The order here gives the page numbers that the tabs pass to Turn. Only the first page
        // starts active, to agree with the tab that starts selected.
        show.Pages = [Controls(show), Pictures().Inactive(), Driving().Inactive()];
        show.Dialog = Dialog(show).Inactive();
        // The canvas takes the objects that show.Pages and show.Dialog hold at this moment, so
        // both must be set before it is built.
        return
        [
            new SceneObject("Camera").Tagged(Camera.MainTag).With(new Camera { FieldOfView = 40 }).At(0, 3, -12).Turned(9, 0, 0),
            new SceneObject("Sun").With(new Light(), new Atmosphere()).Turned(45, 40, 0),
            new SceneObject("Island").Showing(Island()).With(new Spin { Speed = new Vector3(0, 20, 0) }),
            Ui.Canvas("Canvas", 0,
            [
                .. show.Pages,
                Ui.TopBar("Widgets", null,
                    Ui.Tabs(
                        Ui.Tab("Controls", Icon.Gear, () => show.Turn(0), selected: true),
                        Ui.Tab("Pictures", Icon.Grid, () => show.Turn(1)),
                        Ui.Tab("Driving", Icon.SteeringWheel, () => show.Turn(2))),
                    Ui.Counter(Icon.Gem, "12"),
                    Ui.Coins("2450", () => App.ShowNotice("A notice looks like this."))),
                show.Dialog,
            ]).With(show).WithClickSounds(),
        ];
    }

    /// <summary>
    /// Building this page also fills show.Swatch, show.Choice and show.Power, on which Honk, Choose
    /// and the slider depend. The slider stands before the line that assigns Power, which works
    /// because its callback reads the field only when called. The spinner must come before its
    /// switch, as arguments are evaluated from left to right and the switch binds to the spinner.
    /// </summary>
    static SceneObject Controls(WidgetShow show) => Ui.Layer("Controls page",
        Ui.Panel(
            Ui.Row(Ui.Primary("Honk", Icon.Sound, show.Honk).Growing(),
                Ui.Block(Theme.Danger, 16).Named("Swatch").Sized(64).Into(out show.Swatch), Ui.KeyCap("Space")),
            Ui.Row(Ui.Button("Dialog", () => show.Dialog.SetActive(true)).Growing(),
                Ui.Danger("Quit", Icon.Exit, App.Quit).Growing()),
            Ui.Row(Ui.Price("1500", show.Honk).Growing(), Ui.Video("Free", show.Honk).Growing()),
            Ui.Row(Ui.Button("Locked", Icon.Lock, show.Honk).Disabled().Growing(), Ui.IconButton(Icon.Home, show.Honk),
                Ui.RoundButton(Icon.Pause, show.Honk)),
            Ui.Setting(Icon.Bolt, "Power", Ui.Slider(0.7f, power => show.Power.FillAmount = power).Width(210)),
            Ui.Setting(Icon.Music, "Spin", Ui.Spinner(40).As(out var spinner), Ui.Switch(true, spinner.SetActive)),
            Ui.Selector("Medium", () => show.Choose(-1), () => show.Choose(1)).Into(out show.Choice),
            Ui.Field("Your name")).Stretching().Spaced(10).Sized(420, 586).Pin(Pin.Left, Theme.Margin, -36),
        Ui.Panel(
            Ui.Row(Ui.Heading("Dağ Geçişi"), Ui.Badge("NEW"), Ui.Space(), Ui.Stars(2)).Wide(),
            Ui.Stat(Icon.Engine, "Engine", out show.Power, 0.7f),
            Ui.Stat(Icon.Tyre, "Grip", out _, 0.45f),
            Ui.ScrollGrid(96, 96, Enumerable.Range(1, 30).Select(level => LevelCard(level, show))).Wide().Growing()
                .Set<Image>(ground => (ground.Sprite, ground.Color) = (Skins.Well, Color.White)))
            .Sized(420, 586).Pin(Pin.Right, Theme.Margin, -36),
        Ui.Logo(330).Pin(Pin.Top, 0, 100));

    /// <summary>
    /// Levels 1 to 5 are open and show level % 4 stars, that is 1, 2, 3, 0 and 1, with level 5
    /// marked as selected; the rest show a lock. Locked cards honk on a click as well.
    /// </summary>
    static SceneObject LevelCard(int level, WidgetShow show) => (level <= 5
        ? Ui.Card(Theme.Secondary, Ui.Hud($"{level}"), Ui.Stars(level % 4, 22)).Spaced(0).Selectable(level == 5)
        : Ui.Card(Ui.Picture(Icon.Lock).Tinted(Theme.Muted))).Named($"Level {level}").Clickable(show.Honk);

    /// <summary>
    /// The icon grid is built from the enum's values, so a new icon appears here without a change
    /// to this page. The same three blocks then go through three layouts, each with its own set.
    /// </summary>
    static SceneObject Pictures() => Ui.Layer("Pictures page",
        Ui.Backdrop(),
        Ui.Panel(Ui.Grid(14, 56, 56, Enum.GetValues<Icon>().Select(icon => Ui.Picture(icon)))).Pin(Pin.Center, 0, 40),
        Swatches().With(new HorizontallyCenterChildren()).Pin(Pin.Left, 70, 0),
        Swatches().With(new VerticallyCenterChildren()).Pin(Pin.BottomLeft, 160, 70),
        Ui.Grid(3, 40, 40, SwatchBlocks()).With(new GridLayoutDynamicCellSize { ColumnCount = 3 }).Sized(150, 40)
            .Pin(Pin.BottomRight, 100, 70),
        Ui.Row(Ui.Picture(Brand.Emblem), Ui.Tile("Garage", Icon.Garage, () => App.ShowNotice("A tile was clicked.")))
            .Pin(Pin.Bottom, 0, Theme.Margin));

    // Pinned, the blocks leave their places to the centring component; a grid would skip them and stack them in its middle.
    static SceneObject Swatches() => Ui.Layer("Swatches", [.. SwatchBlocks().Select(block => block.Pin(Pin.Center))]).Sized(40);

    /// <summary>
    /// Each enumeration makes new blocks, so no two layouts share an object.
    /// </summary>
    static IEnumerable<SceneObject> SwatchBlocks() =>
        new[] { Theme.Danger, Theme.Success, Theme.Video }.Select(color => Ui.Block(color, 10).Sized(40));

    /// <summary>
    /// The readings are fixed texts and nothing here drives a car. The gas pedal appears twice, at
    /// rest and pressed, so that its two looks stand side by side.
    /// </summary>
    static SceneObject Driving() => Ui.Layer("Driving page",
        Ui.Backdrop(),
        Ui.Logo().Pin(Pin.Top, 0, 110),
        Ui.Row(Ui.Counter(Icon.Clock, "01:15"), Ui.Hud("87 km/h", 48), Ui.KeyHint("Steer", "A", "D")).Spaced(30)
            .Pin(Pin.Center, 0, -50),
        Ui.Row(Ui.Control(DrivingArt.Wheel), Ui.Control(DrivingArt.Left()), Ui.Control(DrivingArt.Right(pressed: true)))
            .Aligned(Pin.Bottom).Pin(Pin.BottomLeft, Theme.Margin, Theme.Margin),
        Ui.Row(Ui.Control(DrivingArt.Reverse()), Ui.Control(DrivingArt.Brake()), Ui.Control(DrivingArt.Gas()),
            Ui.Control(DrivingArt.Gas(pressed: true)))
            .Aligned(Pin.Bottom).Pin(Pin.BottomRight, Theme.Margin, Theme.Margin));

    /// <summary>
    /// The dialog's own callback and all its buttons only hide it, so the same object can be shown
    /// again by the Dialog button of the controls page.
    /// </summary>
    static SceneObject Dialog(WidgetShow show) => Ui.Dialog("Level complete", show.CloseDialog,
        Ui.Stars(2, 84),
        Ui.Paragraph("A dialog is as high as its content, and a paragraph wraps to the width that it is given."),
        Ui.Primary("Continue", Icon.Play, show.CloseDialog),
        Ui.Row(Ui.Button("Retry", Icon.Retry, show.CloseDialog).Growing(),
            Ui.Button("Garage", Icon.Garage, show.CloseDialog).Growing()),
        Ui.Link("Not now", show.CloseDialog));

    /// <summary>
    /// The shapes meet by their numbers: the white tip starts at height 1.1 with radius 0.42, just
    /// where the grey rock ends, and the green rim starts at the height -0.5 where the brown base
    /// stops. Change such pairs together. The last cone has no Paint of its own and keeps the green
    /// before it.
    /// </summary>
    static Mesh Island() => new MeshBuilder()
        .Paint(Color.Hex(0x8A6A4A)).Lathe([new(0.2f, -2.2f), new(1.5f, -1.2f), new(1.9f, -0.5f)], 9)
        .Paint(Color.Hex(0x74B43F)).Lathe([new(2, -0.5f), new(1.9f, -0.3f)], 9)
        .Paint(Color.Hex(0x9AA3B5)).Cylinder(new(0.3f, -0.3f, 0.2f), new(0.3f, 1.1f, 0.2f), 1.2f, 6, 0.42f)
        .Paint(Color.White).Cylinder(new(0.3f, 1.1f, 0.2f), new(0.3f, 1.8f, 0.2f), 0.42f, 6, 0)
        .Paint(Color.Hex(0x2C7A45)).Cylinder(new(-1.3f, -0.3f, -0.4f), new(-1.3f, 0.8f, -0.4f), 0.36f, 6, 0)
        .Cylinder(new(-0.6f, -0.3f, -1.3f), new(-0.6f, 0.5f, -1.3f), 0.28f, 6, 0)
        .Build("Island");
}

/// <summary>Answers the widgets of the developers' scene.</summary>
public sealed class WidgetShow : Component
{
    const string SwatchKey = "WidgetSwatch";

    /// <summary>
    /// Honk finds its place by comparing colours, so the entries must differ. OnQuit stores a
    /// position in this list, so a new order changes what a stored number means.
    /// </summary>
    static readonly Color[] Swatches = [Theme.Danger, Theme.Success, Theme.Video];
    /// <summary>
    /// The selector's first text must be one of these, since Choose finds its place by the text
    /// shown.
    /// </summary>
    static readonly string[] Choices = ["Low", "Medium", "High"];

    /// <summary>
    /// WidgetsScene fills these fields while it builds the pages, before the component joins the
    /// canvas.
    /// </summary>
    public Image Swatch = null!, Power = null!;
    public Label Choice = null!;
    public SceneObject Dialog = null!;
    public SceneObject[] Pages = [];

    /// <summary>
    /// The remainder leads from the last colour back to the first: (2 + 1) % 3 is 0. A colour that
    /// is not in the list gives -1 and so also moves to the first.
    /// </summary>
    public void Honk() => Swatch.Color = Swatches[(Array.IndexOf(Swatches, Swatch.Color) + 1) % Swatches.Length];

    /// <summary>
    /// The length is added because % keeps the sign of a negative number. From "Low" a step of -1
    /// gives (0 - 1 + 3) % 3, which is 2, "High".
    /// </summary>
    public void Choose(int step) =>
        Choice.Text = Choices[(Array.IndexOf(Choices, Choice.Text) + step + Choices.Length) % Choices.Length];

    public void CloseDialog() => Dialog.SetActive(false);

    /// <summary>
    /// A number outside the list would hide every page.
    /// </summary>
    public void Turn(int page)
    {
        for (int i = 0; i < Pages.Length; i++)
            Pages[i].SetActive(i == page);
    }

    // The swatch is stored on quitting only, so that it shows whether the program ended in good order.
    protected override void OnStart() =>
        Swatch.Color = Swatches[Math.Clamp(Preferences.GetInt(SwatchKey), 0, Swatches.Length - 1)];

    /// <summary>
    /// A colour that is not in the list is stored as -1, which OnStart clamps to the first.
    /// </summary>
    protected override void OnQuit() => Preferences.Set(SwatchKey, Array.IndexOf(Swatches, Swatch.Color));

    /// <summary>
    /// The controls page has a text field, and a space typed there must not honk.
    /// </summary>
    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Space) && !Interface.IsTyping)
            Honk();
    }
}
