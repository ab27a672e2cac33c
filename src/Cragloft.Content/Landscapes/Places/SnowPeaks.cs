/*
 * Describes the last landscape in Landscape.All, for levels 76 to 100, after which the tour
 * returns to the first. Powder links the two methods: Describe uses it for the verge and the land
 * above the snow line, and Grow for trees, capped boulders and crags, and the cabin roof. A change
 * to it therefore shows in terrain and meshes alike.
 */
using Cragloft.Content.Landscapes.Scenery;
using static Cragloft.Engine.Graphics.Color;

namespace Cragloft.Content.Landscapes.Places;

/// <summary>Snowbound firs and dark peaks around a glacier lake, under a low, rosy sun.</summary>
static class SnowPeaks
{
    static readonly Color Fir = Hex(0x236258), Pine = Hex(0x2F7562), Powder = Hex(0xECF2F5), Straw = Hex(0xC2A878);

    /// <summary>
    /// The snow line of 135 is well below the hill height of 205, so the upper hills are covered as
    /// well as the range. RockSlope is raised from 46 to 51, so steeper land keeps its cover before
    /// it turns to bare rock.
    /// </summary>
    public static Landscape Describe() => new("Snow", Grow)
    {
        Palette = new()
        {
            Dirt = Hex(0xB8A898),
            Rut = Hex(0x86766A),
            Verge = Powder,
            Ground = Hex(0xE4ECF0),
            GroundShade = Hex(0xC6D6E8),
            GroundLight = Hex(0xECF0F4),
            Shore = Hex(0xB4E4F2),
            Water = Hex(0x2A86BC),
            Shallows = Hex(0xA5E6F2),
            Summit = Powder,
            Wood = Hex(0x7A5238),
            Strata = [Hex(0x8A909C), Hex(0x7A8292), Hex(0x9A9CA4), Hex(0x828896)],
        },
        Weather = new()
        {
            Sky = new Sky(Hex(0x2468D2), Hex(0xD6E2F5), 0.34f) { CloudColor = Hex(0xFFEEE4) },
            Sun = Hex(0xFFE2B4),
            SunAngles = new(33, -62, 0),
            SunIntensity = 0.92f,
            SkyLight = Hex(0xB0D8FA),
            GroundLight = Hex(0xCADCF0),
            Haze = Hex(0x8FA8E0),
        },
        Relief = new()
        {
            Seed = 37,
            Flooding = 0.42f,
            HillHeight = 205,
            RangeHeight = 470,
            SnowLine = 135,
            RockSlope = 51,
            Woodland = 0.42f,
        },
    };

    /// <summary>
    /// AfloatRoom is a tenth of the default, so 33,000 square metres of deep water have room for 30
    /// floes instead of 3. Three of the five near trees and two of the three far ones are given
    /// Powder.
    /// </summary>
    static Flora Grow(Palette palette) => new()
    {
        Trees =
        [
            Trees.Conifer(Fir, 1, Powder), Trees.Conifer(Pine, 2, Powder), Trees.Conifer(Fir, 3, Powder),
            Trees.Conifer(Fir, 4), Trees.Dead(5),
        ],
        FarTrees = [Trees.FarConifer(Fir, Powder), Trees.FarConifer(Pine, Powder), Trees.FarConifer(Fir)],
        ShoreTrees = [Trees.FarConifer(Pine, Powder)],
        Bushes = [Plants.Bush(Pine, 1).Capped(Powder, 0.55f), Plants.Bush(Powder, 2), Plants.Tuft(Hex(0xA8553E), 3, 1.3f, 8)],
        Tufts = [Plants.Tuft(Straw, 1), Plants.Tuft(Hex(0x9C8460), 2), Plants.Tuft(Hex(0xDCE8F8), 3)],
        Boulders = [.. Enumerable.Range(1, 3).Select(seed => Rocks.Boulder(palette, seed).Capped(Powder, 0.65f))],
        Crags = [.. Enumerable.Range(7, 3).Select(seed => Rocks.Crag(palette, seed).CappedRock(Powder, 0.42f))],
        Afloat = [Rocks.Floe(palette, 1), Rocks.Floe(palette, 2), Rocks.Floe(palette, 3)],
        AfloatRoom = 1100,
        Landmarks = [Landmarks.Cabin(Powder), Landmarks.Camp()],
    };
}
