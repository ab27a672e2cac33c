using Cragloft.Content.Landscapes.Scenery;
using Cragloft.Content.Landscapes.Terrain;

namespace Cragloft.Content.Landscapes;

/// <summary>The recipes for a landscape as a place to be in.</summary>
public static class World
{
    public const string WaterTag = "Water", FailTag = "Fail";

    const float SlabThickness = 20, LakeBed = -3, BalloonSize = 1.3f;
    const int BalloonCount = 5;

    /// <summary>How much paler than the road the dust is that cars raise from it.</summary>
    const float DustPaleness = 0.45f;

    /// <summary>The whole world, its valley rising to carry whatever road is laid in it.</summary>
    /// <param name="landscape">Which one.</param>
    /// <param name="equipHazard">Called for the water and each piece of ground; touching any of them ends a run.</param>
    public static SceneObject Of(Landscape landscape, Action<SceneObject>? equipHazard = null)
    {
        // Wheels do not feel this layer, so a car that leaves the road cannot drive on: its body comes down on the ground.
        SceneObject[] hazards =
        [
            new SceneObject("Slopes").Tagged(FailTag).OnLayer(Layers.Unpickable).As(out var slopes),
            Slab("Lake", top: 0, isTrigger: true).Tagged(WaterTag).OnLayer(Layers.Water),
            Slab("LakeBed", top: LakeBed, isTrigger: false).Tagged(FailTag).OnLayer(Layers.Unpickable),
        ];
        foreach (var hazard in hazards)
            equipHazard?.Invoke(hazard);
        return Surroundings(landscape)
            .Holding([new SceneObject("Valley").With(new Valley { Landscape = landscape, Hazard = slopes }), .. hazards]);
    }

    /// <summary>The world to look at only: its valley is empty, and nothing in it is solid.</summary>
    public static SceneObject Backdrop(Landscape landscape) =>
        Surroundings(landscape).Holding(Shown("Valley", Region.EmptyValley[landscape]));

    /// <summary>Only the sun, the sky and the fog.</summary>
    public static SceneObject Daylight(Landscape landscape)
    {
        var weather = landscape.Weather;
        return new SceneObject("Daylight").Turned(Quaternion.Euler(weather.SunAngles)).With(
            new Setting { Landscape = landscape },
            new Light { Color = weather.Sun, Intensity = weather.SunIntensity },
            new Atmosphere
            {
                Sky = weather.Sky,
                SkyLight = weather.SkyLight,
                GroundLight = weather.GroundLight,
                FogStart = weather.FogStart,
                FogEnd = weather.FogEnd,
                Dust = Color.Lerp(landscape.Palette.Dirt, Color.White, DustPaleness),
            });
    }

    static SceneObject Surroundings(Landscape landscape) => new SceneObject("World")
        .Holding(Daylight(landscape), Shown("Hills", Region.Hills[landscape]), FarRanges.Of(landscape))
        .Holding(Enumerable.Range(0, BalloonCount).Select(Balloon));

    static SceneObject Shown(string name, Region region) =>
        new SceneObject(name).Holding(region.Chunks.Select(chunk => chunk.Show()));

    static SceneObject Slab(string name, float top, bool isTrigger) => new SceneObject(name).At(0, top - SlabThickness / 2, 0)
        .With(new BoxCollider(new Vector3(4 * Land.Radius, SlabThickness, 4 * Land.Radius), default) { IsTrigger = isTrigger });

    static SceneObject Balloon(int number) => new SceneObject("Balloon")
        .At(Sculpting.Bearing(20 + 360f * number / BalloonCount) * (290 + 45 * (number % 3))
            + Vector3.Up * (105 + 22 * (number * 2 % 3)))
        .Scaled(BalloonSize)
        .With(new MeshRenderer(Landmarks.Balloons[number % Landmarks.Balloons.Count], Surfaces.Matt) { CastsShadows = false },
            new Drifting());

    /// <summary>Puts its landscape in force when it is shown.</summary>
    sealed class Setting : Component
    {
        public required Landscape Landscape { get; set; }

        protected override void OnEnable() => Landscape.Current = Landscape;
    }
}
