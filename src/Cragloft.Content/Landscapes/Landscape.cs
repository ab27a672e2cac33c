using Cragloft.Content.Landscapes.Places;

namespace Cragloft.Content.Landscapes;

/// <summary>One of the places that levels are set in. Its name is also the name of its environment scene.</summary>
public sealed class Landscape(string name, Func<Palette, Flora> grow)
{
    public const int LevelsEach = 25;

    /// <summary>Within this many metres of the origin the land stays low, so that any road fits.</summary>
    public const float ClearRadius = 300;

    static readonly RunValue<Landscape?> InForce = new();

    public static Landscape Alpine { get; } = AlpineValley.Describe();
    public static Landscape Desert { get; } = RedDesert.Describe();
    public static Landscape Autumn { get; } = AutumnGorge.Describe();
    public static Landscape Snow { get; } = SnowPeaks.Describe();

    /// <summary>In the order in which the player reaches them.</summary>
    public static IReadOnlyList<Landscape> All { get; } = [Alpine, Desert, Autumn, Snow];

    /// <summary>The landscape whose world was shown last; road pieces dress to match it.</summary>
    public static Landscape Current
    {
        get => InForce.Value ?? Alpine;
        set
        {
            InForce.Value = value;
            foreach (var dressing in Roster<Dressing>.All)
                dressing.Refresh();
        }
    }

    public string Name { get; } = name;
    public required Palette Palette { get; init; }
    public required Weather Weather { get; init; }
    public required Relief Relief { get; init; }
    public Flora Flora => LazyInitializer.EnsureInitialized(ref field, () => grow(Palette));

    /// <summary>The landscape of a level, counted from 1. Beyond the last one the tour starts again.</summary>
    public static Landscape OfLevel(int level) => All[Math.Max(0, level - 1) / LevelsEach % All.Count];

    public static Landscape? Named(string name) =>
        All.FirstOrDefault(landscape => landscape.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public override string ToString() => Name;
}
