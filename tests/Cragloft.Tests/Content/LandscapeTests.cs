using Cragloft.Content.Kits;
using Cragloft.Content.Landscapes;

namespace Cragloft.Tests.Content;

public class LandscapeTests
{
    public static TheoryData<string> EveryLandscape => [.. Landscape.All.Select(landscape => landscape.Name)];

    [Theory]
    [InlineData(1, "Alpine")]
    [InlineData(25, "Alpine")]
    [InlineData(26, "Desert")]
    [InlineData(100, "Snow")]
    [InlineData(101, "Alpine")]
    [InlineData(0, "Alpine")]
    public void Each_landscape_has_its_run_of_levels(int level, string name) => Assert.Equal(name, Landscape.OfLevel(level).Name);

    [Fact]
    public void A_piece_changes_its_look_when_the_world_arrives_after_it()
    {
        using var run = new ScriptedRun();
        var look = new PerLandscape<Mesh>(landscape => new MeshBuilder().Build(landscape.Name));
        var renderer = new SceneObject().Dressed(look).Require<MeshRenderer>();

        World.Daylight(Landscape.Snow);

        Assert.Equal("Snow", renderer.Mesh!.Name);
    }

    [Theory]
    [MemberData(nameof(EveryLandscape))]
    public void The_land_carries_a_steep_winding_road_and_nothing_stands_on_it(string name)
    {
        const float HalfWidth = 6;
        using var run = new ScriptedRun();
        Vector3[] line = [.. Enumerable.Range(0, 120).Select(i => new Vector3(45 * MathF.Sin(i * 0.09f), 50 + 30 * MathF.Sin(i * 0.06f), 3 * i - 180))];
        new SceneObject("Road").With(new RoadBed { Line = line, HalfWidth = HalfWidth });
        var world = World.Of(Landscape.Named(name)!);
        run.Step();

        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            foreach (float across in (float[])[-HalfWidth, 0, HalfWidth])
            {
                var spot = from + Vector3.Cross(Vector3.Up, to - from).Normalized * across;
                Assert.True(Rays.Cast(spot + Vector3.Up * 50, Vector3.Down, out var ground, mask: Layers.All));
                Assert.True(ground.SceneObject.HasTag(World.FailTag));
                Assert.InRange(spot.Y - ground.Point.Y, 0.1f, 14);
            }
        }
        var intruders = world.Subtree().Select(member => member.Get<MeshRenderer>()).OfType<MeshRenderer>()
            .Where(renderer => renderer.SceneObject.IsStatic && line.Any(renderer.Bounds.Contains))
            .SelectMany(renderer => renderer.Mesh!.Positions)
            .Where(point => line.Any(middle => (point - middle).Flat.Length() < HalfWidth - 2 && point.Y > middle.Y + 2));
        Assert.Empty(intruders);
    }
}
