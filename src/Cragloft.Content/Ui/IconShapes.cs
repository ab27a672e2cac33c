/*
 * Describes the white icons as path text on the 24 by 24 grid, with y growing downwards. Of turns
 * an icon into an IconShape, whose Paint draws the layers in a fixed order: fill, line, hole,
 * groove, over. Box, Circle, Burst and Spokes from Brush also return path text, so pieces are
 * joined with + into a single layer. Icons.PaintOnGrid calls Of for the icons it does not paint in
 * colour itself, and nothing here keeps state between calls.
 */
using static Cragloft.Content.Ui.Brush;

namespace Cragloft.Content.Ui;

/// <summary>The table of the white icons' outlines.</summary>
static class IconShapes
{
    const string Speaker = "M2.5 9h4L12 4.5v15L6.5 15h-4z", Slash = "M4.5 4.5l15 15";
    /// <summary>
    /// The line width for arrows and signs that are a bare stroke with no fill, such as Back, Check
    /// and Plus. At the default of 2.6 they would look thin beside the filled icons. The width
    /// spreads evenly about the path: the bar of Minus lies at y = 12 and covers 10 to 14. Keep the
    /// ends of such a path at least 2 inside the grid to leave room for it.
    /// </summary>
    const float Heavy = 4;

    /// <summary>
    /// These are built by calls, so they cannot be constants like the paths above. Disc is the
    /// round plate under Info and Help. Padlock is the body of Lock and Unlock, from x = 5 to 19
    /// and y = 11 to 21, so its middle is x = 12, where both put their keyhole. The shackles start
    /// on its top edge at y = 11: that of Lock comes back down to the edge at x = 16, while that of
    /// Unlock stops in the air at (15.8, 5.2).
    /// </summary>
    static readonly string Disc = Circle(12, 12, 9.8f), Padlock = Box(5, 11, 14, 10, 1.6f);

    /// <summary>
    /// Arguments without a name are fill, line, hole, groove and over, in that order; a named one
    /// skips the layers before it. A detail inside a hole must go in Over, as the slats of Garage
    /// do, because the hole would clear it from Fill or Line. Holes may run past the shape to open
    /// its edge: the door of Home reaches y = 24, though the wall ends at 21. Play gives one path
    /// as both fill and line, which thickens its outline. A new member of Icon needs an arm here or
    /// a case in PaintOnGrid, or painting it throws.
    /// </summary>
    public static IconShape Of(Icon icon) => icon switch
    {
        Icon.Play => new("M7 4.5L19.5 12 7 19.5z", "M7 4.5L19.5 12 7 19.5z"),
        Icon.Pause => new(Box(5.5f, 4, 4, 16, 1) + Box(14.5f, 4, 4, 16, 1)),
        Icon.Retry => new("M21 3.5V10h-6.5z", "M19.3 15A7.8 7.8 0 1 1 17.6 6.9") { LineWidth = 3.3f },
        Icon.Skip => new("M4 4.5L15 12 4 19.5z" + Box(17.5f, 4.5f, 2.6f, 15, 0.6f)),
        Icon.Gear => new(Burst(12, 12, 40, 9.9f, 9.9f, 7.3f, 7.2f, 7.3f), Hole: Circle(12, 12, 3.6f)),
        Icon.Garage => new("M12 3l10 5.5V21H2V8.5z", Hole: Box(5.6f, 10.6f, 12.8f, 12), Over: "M8 13.2h8M8 16.8h8M8 20.5h8"),
        Icon.Home => new("M12 2.8L22 12h-2.8v9H4.8v-9H2z", Hole: Box(9.6f, 14, 4.8f, 10, 1.2f)),
        Icon.Back => new(Line: "M15 4.5L7.5 12l7.5 7.5") { LineWidth = Heavy },
        Icon.Next => new(Line: "M9 4.5l7.5 7.5L9 19.5") { LineWidth = Heavy },
        Icon.Up => new(Line: "M4.5 15.5L12 8l7.5 7.5") { LineWidth = Heavy },
        Icon.Down => new(Line: "M4.5 8.5L12 16l7.5-7.5") { LineWidth = Heavy },
        Icon.ArrowLeft => new("M2.5 12l9-8.5V9H21v6h-9.5v5.5z"),
        Icon.ArrowRight => new("M21.5 12l-9-8.5V9H3v6h9.5v5.5z"),
        Icon.Close => new(Line: "M5.5 5.5l13 13M18.5 5.5l-13 13") { LineWidth = Heavy },
        Icon.Check => new(Line: "M4 12.5L9.5 18 20 6.5") { LineWidth = Heavy },
        Icon.Plus => new(Line: "M12 4.5v15M4.5 12h15") { LineWidth = Heavy },
        Icon.Minus => new(Line: "M4.5 12h15") { LineWidth = Heavy },
        Icon.Lock => new(Padlock, "M8 11V7.4a4 4 0 0 1 8 0V11", Circle(12, 14.9f, 1.8f), "M12 15v3"),
        Icon.Unlock => new(Padlock, "M8 11V6.4a4 4 0 0 1 7.8-1.2", Circle(12, 14.9f, 1.8f), "M12 15v3"),
        Icon.Clock => new(Circle(12, 13.5f, 8.2f), "M9.7 2.2h4.6M12 3v3M18.4 6.8l1.2-1.2", Groove: "M12 8.6v5.1l3.3 2")
        { GrooveWidth = 2.1f },
        Icon.Calendar => new(Box(3.5f, 5, 17, 16, 2), "M8 2.8v3M16 2.8v3", Groove: "M2 9.3h20M8.3 15.2l2.6 2.6 4.8-5"),
        Icon.Camera => new(Box(2.5f, 7, 19, 13, 2) + "M7.5 7.5L9.3 4h5.4l1.8 3.5z", Groove: Circle(12, 13.2f, 3.9f)),
        Icon.Video => new(Box(1.8f, 6, 14, 12, 2) + "M18 10.5L22.3 7.3v9.4L18 13.5z", Hole: "M6.6 8.4l6 3.6-6 3.6z"),
        Icon.Gift => new(Box(3, 8, 18, 4, 0.6f) + Box(4.6f, 12, 14.8f, 9, 0.8f), Groove: "M12 8v15M2 13h20",
            Over: "M12 7C10 1 5 3.4 7.6 6.6M12 7c2-6 7-3.6 4.4-.4"),
        Icon.Trophy => new("M7 3h10v6.5a5 5 0 0 1-10 0zM11.3 14h1.4v5h-1.4z" + Box(7.5f, 19, 9, 2, 0.8f),
            "M7 5.5H3.2c0 4 1.5 6 4.5 6.3M17 5.5h3.8c0 4-1.5 6-4.5 6.3")
        { LineWidth = 1.9f },
        Icon.Flag => new(Box(5, 3.8f, 16, 11), "M4.2 3.2V21.5", Box(6, 4.6f, 3.6f, 3.2f) + Box(13.2f, 4.6f, 3.6f, 3.2f)
            + Box(9.6f, 7.8f, 3.6f, 3.1f) + Box(16.8f, 7.8f, 3.6f, 3.1f) + Box(6, 10.9f, 3.6f, 3.1f)
                + Box(13.2f, 10.9f, 3.6f, 3.1f)),
        Icon.Map => new("M2.5 6L9 3.5 15 6l6.5-2.5V18L15 20.5 9 18l-6.5 2.5z", Groove: "M8.9 2v18M15.1 4v18")
        { GrooveWidth = 1.3f },
        Icon.Paint => new(Box(3.5f, 3, 13.5f, 5, 1.2f) + Box(10.3f, 15.5f, 2.8f, 6, 0.8f), "M17 5.5h3.8v6h-9.1V15")
        { LineWidth = 1.9f },
        Icon.Wrench => new(Circle(16, 8, 5.4f), "M14 10l-9 9", Groove: "M16.4 7.6l6-6") { LineWidth = 4.8f, GrooveWidth = 4.4f },
        Icon.Engine => new("M5.5 9h2l1.5-1.5h6L17 10h1.5v8.5h-8L8 16.5H5.5z" + Box(20.8f, 10.5f, 1, 7),
            "M9 4.2h6M12 4.5v3M2 10v6M2 13h19",
            "M13.2 8.8L9.4 14h2.4l-.6 3.7 4-5.3h-2.5z")
        { LineWidth = 2 },
        Icon.Brake => new(Circle(12, 12, 6.6f), "M4.3 5.3a10.2 10.2 0 0 0 0 13.4M19.7 5.3a10.2 10.2 0 0 1 0 13.4",
            Circle(12, 15.8f, 1.3f), "M12 8v4.5")
        { LineWidth = 2, GrooveWidth = 2.2f },
        Icon.Tyre => new(Burst(12, 12, 56, 10.3f, 10.3f, 9.3f, 9.3f), Hole: Circle(12, 12, 6), Over: Spokes(12, 12, 5, 0, 6)),
        Icon.Fuel => new(Box(4.5f, 3.2f, 9.5f, 17, 1.5f), "M3 21h12.5M14 12.5h3v4.7a1.9 1.9 0 0 0 3.8 0V8.5L17.7 5.3",
            Box(6.4f, 5.4f, 5.7f, 4.8f, 0.6f))
        { LineWidth = 1.9f },
        Icon.Car => new("M2 7h12l2.5 4.5 5.5 1V16H2z" + Circle(6.7f, 16.7f, 2.8f) + Circle(17.3f, 16.7f, 2.8f), null,
            "M3.5 8.3h4v3.2h-4zM8.8 8.3h4.4l1.8 3.2H8.8z" + Circle(6.7f, 16.7f, 1.3f) + Circle(17.3f, 16.7f, 1.3f),
            "M2.8 17a3.9 3.9 0 1 1 7.8 0M13.4 17a3.9 3.9 0 1 1 7.8 0")
        { GrooveWidth = 0.8f },
        Icon.Sound => new(Speaker, "M15.6 8.8a4.5 4.5 0 0 1 0 6.4M18.6 5.6a9 9 0 0 1 0 12.8") { LineWidth = 2.1f },
        Icon.Music => new(Circle(6.3f, 18, 2.6f) + Circle(16.8f, 16, 2.6f) + "M8.5 5l10.5-2.2v3.4L8.5 8.4z",
            "M8.6 18V6M19.1 16V4")
        { LineWidth = 2 },
        Icon.Mute => new(Speaker, "M16 9.2l5.6 5.6M21.6 9.2L16 14.8") { LineWidth = 2.2f },
        Icon.Share => new(Circle(6, 12, 2.8f) + Circle(17.5f, 5.5f, 2.8f) + Circle(17.5f, 18.5f, 2.8f), "M17.5 5.5L6 12l11.5 6.5")
        { LineWidth = 2.1f },
        Icon.Mail => new(Box(2.5f, 5.2f, 19, 13.6f, 1.6f), Groove: "M2.5 6.5L12 13.5l9.5-7"),
        Icon.Profile => new(Circle(12, 7.2f, 3.9f) + "M4 20.8c0-8.6 16-8.6 16 0z"),
        Icon.Info => new(Disc, Hole: Circle(12, 7, 1.7f), Groove: "M12 11.5V17") { GrooveWidth = 2.8f },
        Icon.Help => new(Disc, Hole: Circle(12, 17.5f, 1.5f), Groove: "M8.8 9.2c.4-4.2 6.5-3.8 6.5 0 0 2.2-3.3 2.3-3.3 4.6")
        { GrooveWidth = 2.4f },
        Icon.Warning => new("M12 3.5L21.5 20h-19z", "M12 3.5L21.5 20h-19z", Circle(12, 17.4f, 1.5f), "M12 8.8v4.7")
        { GrooveWidth = 2.6f },
        Icon.Like => new(Box(2.7f, 10.7f, 2.8f, 9.6f, 0.4f)
            + "M8.5 10.5l4-7.5c2.8 0 2.6 3 1.6 6.8h5.4c1.5 0 2.2 1.2 1.9 2.5l-1.5 6c-.3 1.3-1.2 2-2.4 2h-9z"),
        Icon.SteeringWheel => new("M3.5 10.8Q12 8 20.5 10.8v1.4L14.3 14l-1.4 6.5h-1.8L9.7 14l-6.2-1.8z", Circle(12, 12, 9.4f),
            Circle(12, 12, 1.4f)),
        Icon.Tilt => new(Line: "M3.3 11l15-4 2.4 8-15 4zM3 6.5Q6 3 10.5 2.7M21 19q-3 3-7.5 3.2M16 8l2 7.4") { LineWidth = 2.1f },
        Icon.NoAds => new(Line: Circle(12, 12, 10) + "M5.8 15l2.7-6.5 2.7 6.5M7 13.3h3M13.5 8.6V15c5.8.5 5.8-6.9 0-6.4M5 19L19 5")
        { LineWidth = 1.7f },
        Icon.WifiOff => new(Circle(12, 19, 1.4f), "M2.5 9a14 14 0 0 1 19 0M6.5 13.8a8 8 0 0 1 11 0", Groove: Slash, Over: Slash)
        { GrooveWidth = 4.8f },
        Icon.Cart => new("M6.3 6.5h15L19 13H7.8z" + Circle(9.5f, 20.3f, 1.1f) + Circle(17.5f, 20.3f, 1.1f),
            "M2.2 3.5h3L8.4 16.5H19")
        { LineWidth = 2 },
        Icon.Exit => new(Line: "M12 3v8.5M7 6.3a8.2 8.2 0 1 0 10 0") { LineWidth = 3.1f },
        Icon.Save => new("M3.7 3.7H17l3.3 3.3v13.3H3.7z", Hole: Box(6.5f, 5.3f, 8.5f, 4, 0.6f) + Circle(12, 15, 2.9f)),
        Icon.Folder => new("M2.7 5h6.5l2.2 2.5h9.9V19.3H2.7z", Groove: "M1 10.3h22") { GrooveWidth = 1.2f },
        Icon.Undo => new("M2.8 9L8.5 4v10z", "M8 9h7a5.3 5.3 0 0 1 0 10.6H9") { LineWidth = 3 },
        Icon.Redo => new("M21.2 9L15.5 4v10z", "M16 9H9a5.3 5.3 0 0 0 0 10.6h6") { LineWidth = 3 },
        Icon.Trash => new("M6 9h12l-1 12H7z", "M4 5.8h16M9.5 5V3h5v2", Groove: "M10 11.5v7M14 11.5v7")
        { LineWidth = 2.1f, GrooveWidth = 1.5f },
        Icon.Speedometer => new(Circle(12, 14.5f, 1.7f), "M4 19.5a9.6 9.6 0 1 1 16 0M12 14.5l4.2-5"),
        Icon.Bomb => new(Circle(10, 14.3f, 7) + Burst(20, 4, 10, 2.7f, 0.8f), "M13.5 9.5l2.3-2.3",
            Groove: "M5.7 14a4.4 4.4 0 0 1 3.3-4")
        { LineWidth = 3.6f },
        Icon.Explosion => new(Burst(12, 12, 18, 10.8f, 5.4f, 8.5f, 5.4f, 10, 5), Hole: Burst(12, 12, 14, 4.5f, 2.2f)),
        Icon.Bolt => new("M14 2L5 13.5h6L9.8 22 19 10h-6.2z"),
        Icon.Mountain => new("M1.8 19.5L9.5 4.5l5 9 2.5-3.5 5.2 9.5z", Groove: "M5.5 10l2.5 2 1.8-1.8 1.7 1.5L13.5 10")
        { GrooveWidth = 1.2f },
        Icon.Grid => new(Box(3.7f, 3.7f, 6.4f, 6.4f, 1) + Box(13.9f, 3.7f, 6.4f, 6.4f, 1) + Box(3.7f, 13.9f, 6.4f, 6.4f, 1)
            + Box(13.9f, 13.9f, 6.4f, 6.4f, 1)),
        Icon.Shield => new("M12 2.6l8 3V12c0 4.5-3.5 8-8 9.6C7.5 20 4 16.5 4 12V5.6z", Groove: "M8.3 12l2.7 2.7 4.8-5.2")
        { GrooveWidth = 2.1f },
        Icon.Eye => new("M2 12c4.5-8.5 15.5-8.5 20 0-4.5 8.5-15.5 8.5-20 0z", Groove: Circle(12, 12, 3.5f)),
        Icon.Hand => new("M9 12l10.5.5V17L17.5 21.5H10L4.5 14.5 6 13.5l3 2z", "M10 3.5V14M13.5 10v3M16.3 10.8V13M18.8 11.8V15")
        { LineWidth = 3 },
        Icon.Pencil => new("M3.5 20.5l1-4.8L16.7 3.5l3.8 3.8L8.3 19.5z", Groove: "M13 5l6 6") { GrooveWidth = 1.2f },
        Icon.Move => new("M12 2l3 3.5H9zM12 22l-3-3.5h6zM2 12l3.5-3v6zM22 12l-3.5 3V9z", "M12 5v14M5 12h14"),
        _ => throw new ArgumentOutOfRangeException(nameof(icon), icon, "This icon has colours of its own."),
    };
}
