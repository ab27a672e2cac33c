using Cragloft.Content.Landscapes.Scenery;
using static Cragloft.Engine.Graphics.Color;

namespace Cragloft.Content.Landscapes.Places;

/// <summary>Snowbound firs and dark peaks around a glacier lake, under a low, rosy sun.</summary>
static class SnowPeaks
{
    static readonly Color Fir = Hex(0x236258), Pine = Hex(0x2F7562), Powder = Hex(0xF4F8FF), Straw = Hex(0xC2A878);

    public static Landscape Describe() => new("Snow", Grow)
    {
        Palette = new()
        {
            Dirt = Hex(0xA9A3AE),
            Rut = Hex(0x7D7480),
            Verge = Powder,
            Ground = Hex(0xEEF4FD),
            GroundShade = Hex(0xD5E3F7),
            GroundLight = White,
            Shore = Hex(0xB4E4F2),
            Water = Hex(0x2A86BC),
            Shallows = Hex(0xA5E6F2),
            Wood = Hex(0x7A5238),
            Strata = [Hex(0x6A7390), Hex(0x5A6380), Hex(0x7E859E), Hex(0x646B88)],
        },
        Weather = new()
        {
            Sky = new Sky(Hex(0x2F5CB8), Hex(0xF6D5D2), 0.34f) { CloudColor = Hex(0xFFE6E0) },
            Sun = Hex(0xFFDDB8),
            SunAngles = new(24, -62, 0),
            SunIntensity = 1.15f,
            SkyLight = Hex(0x9DB4EA),
            GroundLight = Hex(0x9CA6CC),
            Haze = Hex(0x9FA6DC),
        },
        Relief = new() { Seed = 37, Flooding = 0.42f, HillHeight = 260, RangeHeight = 470, SnowLine = 110, RockSlope = 46, Woodland = 0.42f },
    };

    static Flora Grow(Palette palette) => new()
    {
        Trees = [Trees.Conifer(Fir, 1, Powder), Trees.Conifer(Pine, 2, Powder), Trees.Conifer(Fir, 3, Powder), Trees.Conifer(Fir, 4), Trees.Dead(5)],
        FarTrees = [Trees.FarConifer(Fir, Powder), Trees.FarConifer(Pine, Powder), Trees.FarConifer(Fir)],
        ShoreTrees = [Trees.FarConifer(Pine, Powder)],
        Bushes = [Plants.Bush(Pine, 1).Capped(Powder, 0.55f), Plants.Bush(Powder, 2), Plants.Tuft(Hex(0xA8553E), 3, 1.3f, 8)],
        Tufts = [Plants.Tuft(Straw, 1), Plants.Tuft(Hex(0x9C8460), 2), Plants.Tuft(Hex(0xDCE8F8), 3)],
        Boulders = [.. Enumerable.Range(1, 3).Select(seed => Rocks.Boulder(palette, seed).Capped(Powder, 0.65f))],
        Crags = [.. Enumerable.Range(7, 3).Select(seed => Rocks.Crag(palette, seed).Capped(Powder, 0.42f))],
        Landmarks = [Landmarks.Cabin(Powder), Landmarks.Camp()],
    };
}
