namespace Cragloft.Engine.Graphics;

/// <summary>The window's drawing area. The host keeps it up to date.</summary>
public static class Display
{
    static readonly RunValue<Vector2> Pixels = new(new Vector2(1280, 720));
    static readonly RunValue<float> PixelsPerPoint = new(1);

    /// <summary>In pixels.</summary>
    public static Vector2 Size
    {
        get => Pixels.Value;
        set => Pixels.Value = Vector2.Max(value, Vector2.One);
    }

    /// <summary>Pixels for each density-independent point: 1 on a plain display, 2 on a dense one.</summary>
    public static float Density
    {
        get => PixelsPerPoint.Value;
        set => PixelsPerPoint.Value = value;
    }

    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
}

/// <summary>The graphics quality: 0 low, 1 medium, 2 high. Only level 2 has real shadows.</summary>
public static class Quality
{
    public const int Low = 0, Medium = 1, High = 2;

    static readonly RunValue<int> Chosen = new(High);

    public static int Level
    {
        get => Chosen.Value;
        set => Chosen.Value = Math.Clamp(value, Low, High);
    }
}
