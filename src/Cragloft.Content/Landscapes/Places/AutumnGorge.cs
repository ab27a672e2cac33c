/*
 * Describes the third landscape in Landscape.All, which serves levels 51 to 75 and, when the tour
 * comes round, 151 to 175. Describe fixes the palette, light and relief as plain values. Grow
 * turns the palette and the tree colours into meshes on the first read of Flora, and Landscape
 * keeps the result for later reads.
 */
using Cragloft.Content.Landscapes.Scenery;
using static Cragloft.Engine.Graphics.Color;

namespace Cragloft.Content.Landscapes.Places;

/// <summary>Red and gold woods on slate cliffs over a dark river, late in the afternoon.</summary>
static class AutumnGorge
{
    /// <summary>
    /// Near and far trees both take these colours, so a change here recolours the distant woods
    /// too. Gold goes to birches nearby but to broadleaf trees far off.
    /// </summary>
    static readonly Color Maple = Hex(0xDE4429), Amber = Hex(0xF58A24), Gold = Hex(0xFAC535);
    static readonly Color Fir = Hex(0x2F6B50), Grass = Hex(0xBFAE48);

    /// <summary>
    /// The snow line of 230 lies above the hill height of 150 and below the range height of 310, so
    /// snow is left to the mountains on the horizon.
    /// </summary>
    public static Landscape Describe() => new("Autumn", Grow)
    {
        Palette = new()
        {
            Dirt = Hex(0xBE9C72),
            Rut = Hex(0x967650),
            Verge = Hex(0x9BB448),
            Ground = Hex(0x8FAE48),
            GroundShade = Hex(0xA88A3C),
            GroundLight = Hex(0xC8BA52),
            Shore = Hex(0xCDBB9C),
            Water = Hex(0x1F7F96),
            Shallows = Hex(0x62BDB0),
            Wood = Hex(0x7C5134),
            Strata = [Hex(0x9A9798), Hex(0x878891), Hex(0xADA59F), Hex(0x918F94)],
        },
        Weather = new()
        {
            Sky = new Sky(Hex(0x3C86E0), Hex(0xFCE3C2), 0.5f) { CloudColor = Hex(0xFFF0DC) },
            Sun = Hex(0xFFEAC4),
            SunAngles = new(36, 62, 0),
            SunIntensity = 1.12f,
            SkyLight = Hex(0xB8C8E8),
            GroundLight = Hex(0xBCA88C),
            Haze = Hex(0xA99CC4),
            FogEnd = 1800,
        },
        Relief = new() { Seed = 23, Flooding = 0.46f, HillHeight = 150, RangeHeight = 310, SnowLine = 230, Woodland = 0.58f },
    };

    /// <summary>
    /// Amber and gold each hold two of the six near places, maple and fir one each. Range takes a
    /// start and a count, so the crags use seeds 4, 5 and 6.
    /// </summary>
    static Flora Grow(Palette palette) => new()
    {
        Trees =
        [
            Trees.Broadleaf(Maple, 1), Trees.Broadleaf(Amber, 2), Trees.Broadleaf(Amber, 3), Trees.Birch(Gold, 4),
            Trees.Birch(Gold, 5), Trees.Conifer(Fir, 6),
        ],
        FarTrees = [Trees.FarBroadleaf(Maple, 1), Trees.FarBroadleaf(Amber, 2), Trees.FarBroadleaf(Gold, 3),
            Trees.FarConifer(Fir)],
        ShoreTrees = [Trees.FarBroadleaf(Gold, 4), Trees.FarConifer(Fir)],
        Bushes =
        [
            Plants.Bush(Hex(0xB8352C), 1), Plants.Bush(Amber, 2), Plants.Bush(Hex(0x7E8F3A), 3),
                Plants.Tuft(Hex(0xD08A3A), 4, 1.4f, 8),
        ],
        Tufts =
        [
            Plants.Tuft(Grass, 1), Plants.Tuft(Hex(0xD9963A), 2), Plants.Tuft(Hex(0x8E9A3C), 3), Plants.Flowers(Grass, Maple, 4),
        ],
        Boulders = [Rocks.Boulder(palette, 1), Rocks.Boulder(palette, 2), Rocks.Boulder(palette, 3)],
        Crags = [.. Enumerable.Range(4, 3).Select(seed => Rocks.Crag(palette, seed).CappedRock(palette.Ground, 0.6f))],
        Afloat = [Landmarks.Sailboat(Maple)],
        Landmarks = [Landmarks.Cabin(Hex(0x3E6F7A)), Landmarks.WindmillTower, Landmarks.WaterTower()],
    };
}
