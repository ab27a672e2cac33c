namespace Cragloft.Content.Ui;

/// <summary>The palette and the measures, in canvas units, that every screen shares.</summary>
public static class Theme
{
    public const float Margin = 24, Gap = 14, ButtonHeight = 64, TopBarHeight = 92;

    /// <summary>The darkest colour, for outlines and shadows.</summary>
    public static readonly Color Ink = Color.Hex(0x0E1A2F);

    public static readonly Color Panel = Color.Hex(0x223A5F);
    public static readonly Color Card = Color.Hex(0x35558A);

    /// <summary>The sunken ground of lists, tracks and fields.</summary>
    public static readonly Color Well = Color.Hex(0x13223C);

    public static readonly Color Dim = Ink.WithAlpha(0.66f);
    public static readonly Color Text = Color.White;
    public static readonly Color Muted = Color.Hex(0xB2C6E6);

    /// <summary>The one action that a screen leads to.</summary>
    public static readonly Color Primary = Color.Hex(0xFF9214);

    public static readonly Color Secondary = Color.Hex(0x2C8BEA);
    public static readonly Color Success = Color.Hex(0x45B838);
    public static readonly Color Danger = Color.Hex(0xE8473C);

    /// <summary>Whatever a video pays for.</summary>
    public static readonly Color Video = Color.Hex(0x9256EE);

    public static readonly Color Neutral = Color.Hex(0x4A6798);
    public static readonly Color Disabled = Color.Hex(0x76839A);
    public static readonly Color Gold = Color.Hex(0xFFD23C);
}

/// <summary>The points of a parent's rectangle that an element can be pinned to.</summary>
public static class Pin
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}
