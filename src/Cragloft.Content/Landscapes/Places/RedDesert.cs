/*
 * Describes the second landscape in Landscape.All, first used for levels 26 to 50. Describe sets
 * its colours, light and relief, and Grow makes its meshes from the same palette when Flora is
 * first read. SnowLine stays at infinity and Afloat stays empty, so no land lies above the snow
 * line and nothing is listed to float.
 */
using Cragloft.Content.Landscapes.Scenery;
using static Cragloft.Engine.Graphics.Color;

namespace Cragloft.Content.Landscapes.Places;

/// <summary>Red mesas and cacti above a river lined with palms, in the heat of the day.</summary>
static class RedDesert
{
    static readonly Color Sage = Hex(0x93A659), Straw = Hex(0xD9BC62), Frond = Hex(0x46A548);

    /// <summary>
    /// Slopes are cut into 26 m steps, and a Dip of 0 keeps the strata level. RockSlope is 35
    /// instead of the default 46, so gentler slopes already turn to bare rock. Five strata repeat
    /// after 22.5 m, so the same colour does not return at the same place on each step.
    /// </summary>
    public static Landscape Describe() => new("Desert", Grow)
    {
        Palette = new()
        {
            Dirt = Hex(0xA97C5C),
            Rut = Hex(0x86604A),
            Verge = Hex(0xEDBD78),
            Ground = Hex(0xEDB670),
            GroundShade = Hex(0xDC9556),
            GroundLight = Hex(0xF7D08E),
            Shore = Hex(0x86B84A),
            Water = Hex(0x16B8BE),
            Shallows = Hex(0x8DEBCB),
            Wood = Hex(0x8A5C3A),
            Strata = [Hex(0xC4653F), Hex(0xD6824F), Hex(0xB8593C), Hex(0xE3A472), Hex(0xCC7347)],
        },
        Weather = new()
        {
            Sky = new Sky(Hex(0x1C86EA), Hex(0xF3EBDD), 0.24f),
            Sun = Hex(0xFFF0D0),
            SunAngles = new(46, -55, 0),
            SunIntensity = 0.9f,
            SkyLight = Hex(0xC0C2E2),
            GroundLight = Hex(0xDDB596),
            Haze = Hex(0xD9A5A0),
            FogEnd = 1900,
        },
        Relief = new()
        {
            Seed = 11,
            Flooding = 0.2f,
            HillHeight = 125,
            RangeHeight = 230,
            TerraceHeight = 26,
            Dip = 0,
            RockSlope = 35,
            Woodland = 0.16f,
        },
    };

    /// <summary>
    /// The far places hold two cacti and a boulder, so a third of them are rock. The cast to Mesh[]
    /// gives the crag list a type, without which Select could not be called on it.
    /// </summary>
    static Flora Grow(Palette palette) => new()
    {
        Trees = [Plants.Saguaro(2, 1), Plants.Saguaro(3, 2), Plants.Saguaro(1, 3), Plants.Saguaro(2, 4), Trees.Dead(5)],
        FarTrees = [Plants.FarSaguaro(), Plants.FarSaguaro(), Rocks.Boulder(palette, 4)],
        ShoreTrees = [Trees.Palm(Frond, 1), Trees.Palm(Hex(0x66B543), 2)],
        Bushes =
        [
            Plants.Bush(Sage, 1), Plants.PricklyPear(2), Plants.Tuft(Hex(0x5FA88A), 3, 1.6f, 9), Plants.Tuft(Straw, 4, 1.3f, 8),
        ],
        Tufts = [Plants.Tuft(Straw, 1), Plants.Tuft(Sage, 2), Plants.Tuft(Hex(0xB89A4A), 3),
            Plants.Flowers(Sage, Hex(0xF2508B), 4)],
        Boulders = [Rocks.Boulder(palette, 1), Rocks.Boulder(palette, 2), Rocks.Boulder(palette, 3)],
        Crags =
        [
            .. ((Mesh[])[Rocks.Spire(palette, 1), Rocks.Spire(palette, 2), Rocks.Butte(palette, 3), Rocks.Butte(palette, 4),
                Rocks.Arch(palette, 5)]).Select(rock => rock.Bared()),
        ],
        Landmarks = [Landmarks.WaterTower(), Landmarks.Camp()],
    };
}
