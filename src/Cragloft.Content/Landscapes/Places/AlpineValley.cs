/*
 * Supplies the landscape that Landscape.Current falls back on, that the first 25 levels use, and
 * whose palette and flora dress the Overlook. Describe hands over colours, weather and relief at
 * once, but only a reference to Grow. Landscape calls Grow with that palette when Flora is first
 * read, so describing the landscape builds no meshes.
 */
using Cragloft.Content.Landscapes.Scenery;
using static Cragloft.Engine.Graphics.Color;

namespace Cragloft.Content.Landscapes.Places;

/// <summary>Green meadows and spruce woods around a blue lake, on a summer morning.</summary>
static class AlpineValley
{
    static readonly Color Spruce = Hex(0x2C7F4C), Larch = Hex(0x4C9E45), Beech = Hex(0x7CC243), Grass = Hex(0x7DBE42);

    /// <summary>
    /// Runs while Landscape's static properties are still being set, so it must not read Alpine,
    /// All or Current. The four strata repeat after 18 m: rock at 20 m gives 20 / 4.5 = 4.4, which
    /// wraps to 0.4 and takes the first colour.
    /// </summary>
    public static Landscape Describe() => new("Alpine", Grow)
    {
        Palette = new()
        {
            Dirt = Hex(0xC99D66),
            Rut = Hex(0xA47849),
            Verge = Hex(0x7FBA43),
            Ground = Hex(0x76B542),
            GroundShade = Hex(0x4E9A44),
            GroundLight = Hex(0xAACF52),
            Shore = Hex(0xE6D7A4),
            Water = Hex(0x1C9FCB),
            Shallows = Hex(0x6FE0D8),
            Wood = Hex(0x94643A),
            Strata = [Hex(0xB0AAA0), Hex(0x9E9C9B), Hex(0xBDB5A5), Hex(0xA6A39D)],
        },
        Weather = new()
        {
            Sky = new Sky(Hex(0x2478DE), Hex(0xBFE2F8), 0.42f),
            Sun = Hex(0xFFF2D4),
            SunAngles = new(44, 50, 0),
            SkyLight = Hex(0xAEC6E8),
            GroundLight = Hex(0x98A086),
            Haze = Hex(0x7FAEE0),
        },
        Relief = new() { Seed = 3, Flooding = 0.58f, HillHeight = 185, RangeHeight = 400, SnowLine = 175, Woodland = 0.56f },
    };

    /// <summary>
    /// Spruce holds two of the four far places, so it makes up about half of the distant trees.
    /// AfloatRoom keeps its default of 11,000, which gives 55,000 square metres of deep water room
    /// for five boats.
    /// </summary>
    static Flora Grow(Palette palette) => new()
    {
        Trees =
        [
            Trees.Conifer(Spruce, 1), Trees.Conifer(Spruce, 2), Trees.Conifer(Larch, 3), Trees.Conifer(Larch, 4),
            Trees.Broadleaf(Beech, 5), Trees.Birch(Hex(0xA9D44E), 6),
        ],
        FarTrees = [Trees.FarConifer(Spruce), Trees.FarConifer(Spruce), Trees.FarConifer(Larch), Trees.FarBroadleaf(Beech, 1)],
        ShoreTrees = [Trees.FarBroadleaf(Beech, 2), Trees.FarConifer(Larch)],
        Bushes =
        [
            Plants.Bush(Hex(0x4F9F42), 1), Plants.Bush(Hex(0x6DB53F), 2), Plants.Bush(Hex(0x4F9F42), 3),
            Plants.Tuft(Hex(0x5EA63C), 4, 1.3f, 8),
        ],
        Tufts =
        [
            Plants.Tuft(Grass, 1), Plants.Tuft(Hex(0x5EA63C), 2), Plants.Tuft(Hex(0x9CCB4A), 3),
            Plants.Flowers(Grass, Hex(0xFFD93B), 4), Plants.Flowers(Grass, White, 5), Plants.Flowers(Grass, Hex(0xA579F0), 6),
        ],
        Boulders = [Rocks.Boulder(palette, 1), Rocks.Boulder(palette, 2), Rocks.Boulder(palette, 3)],
        Crags = [.. Enumerable.Range(1, 3).Select(seed => Rocks.Crag(palette, seed).CappedRock(palette.Ground, 0.6f))],
        Afloat = [Landmarks.Sailboat(Hex(0xE8432F)), Landmarks.Sailboat(Hex(0xFFC533))],
        Landmarks = [Landmarks.Cabin(Hex(0xC4452F)), Landmarks.WindmillTower, Landmarks.Camp()],
    };
}
