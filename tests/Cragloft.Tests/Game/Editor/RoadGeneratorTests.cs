/*
 * Builds random roads with KelmorLevelGenerator and checks their shape without any saved reference
 * road. Each generating test goes through Generate, which wires a fresh stage and an empty piece
 * list into the generator and hands both back. One test then drives the finished stage, another
 * probes lengths at the edges, and the last ties the piece kinds to their places in the kit. A
 * ScriptedRun must be open before Generate is called.
 */
using Cragloft.Content.Roads;
using Cragloft.Dev.Levels;
using Cragloft.Game.Editor.Generator;
using Cragloft.Game.Level.Format;

namespace Cragloft.Tests.Game.Editor;

public sealed class RoadGeneratorTests
{
    /// <summary>A few chosen settings, then many seeds with settings spread over their ranges.</summary>
    public static TheoryData<int, int, int, int> Settings()
    {
        TheoryData<int, int, int, int> settings = new()
        {
            { 1, 0, 0, 0 }, { 2, 1, 2, 1 }, { 3, 3, 6, 2 }, { 4, 0, 4, 0 }, { 5, 8, 3, 5 }, { 6, 2, 10, 0 },
        };
        // The remainders walk each setting through its range: width 0 to 8, rotation 0 to 10,
        // altitude 0 to 5. Seed 8, for example, gives 8, 56 % 11 = 1 and 2.
        for (int seed = 7; seed <= 30; seed++)
            settings.Add(seed, seed % 9, seed * 7 % 11, seed % 6);
        return settings;
    }

    [Theory]
    [MemberData(nameof(Settings))]
    public void AGeneratedRoadKeepsClearOfItselfAndCanBeDrivenToItsFinish(int seed, int width, int rotation, int altitude)
    {
        using var run = new ScriptedRun(seed: seed) { FrameSeconds = Clock.PhysicsDelta };
        var (stage, roads) = Generate(50, width, rotation, altitude);

        Assert.InRange(roads.Count, 5, 50);
        Assert.DoesNotContain(roads, road =>
            road.Name.Contains("Down") || road.Name.Contains("Rough") || road.Name.Contains("Expanding"));
        RoadAssert.KeepsClearOfItself(RoadLine.Of(stage.Root));
        Assert.True(new LevelDrive(run, stage).ToTheFinish().Finished);
    }

    [Theory]
    [InlineData(-3, 1)]
    [InlineData(1, 1)]
    [InlineData(KelmorLevelGenerator.LongestRoad + 1, 0)]
    public void TheShortestRoadIsOneStraightAndAnEndlessOneIsRefused(int length, int pieces)
    {
        using var run = new ScriptedRun();
        // Lengths of 1 and below still give one piece, while one past LongestRoad gives none and a
        // single notice, hence 1 - pieces below.
        var (stage, roads) = Generate(length, 1, 1, 1);

        Assert.Equal(Enumerable.Repeat("Road_StraightWide(PivotFix)", pieces), roads.Select(road => road.Name));
        Assert.Equal(2 * pieces, stage.StaticObjects.Transform.Children.Count);
        Assert.Equal(1 - pieces, run.Notices.Count);
    }

    [Theory]
    [InlineData(RoadPieceType.DownStraightWide, 0)]
    [InlineData(RoadPieceType.StraightRough, 21)]
    [InlineData(RoadPieceType.DownLeftConvexNarrow, 35)]
    [InlineData(RoadPieceType.StraightExpandingNormal, 40)]
    [InlineData(RoadPieceType.UpConvexShrinkingNormal, 52)]
    public void TheKitHasEachKindAtItsIndex(RoadPieceType kind, int index)
    {
        Assert.Equal(index, GeneratorPalette.IndexOf(kind));
        // Left kinds share the right-hand piece, so DownLeftConvexNarrow at 35 is expected under
        // the name Road_DownRightConvexNarrow(PivotFix).
        Assert.Equal($"Road_{kind}(PivotFix)".Replace("Left", "Right"), RoadKit.Plain.NewSet[index].Name);
    }

    static (LevelStage Stage, List<SceneObject> Roads) Generate(int length, int width, int rotation, int altitude)
    {
        var (stage, roads) = (new LevelStage(), new List<SceneObject>());
        var generator = new SceneObject().Add<KelmorLevelGenerator>();
        generator.ConfigureGenerator(LevelDrive.Kit.NewSet, roads, [], stage.StaticObjects, stage.Road, default);
        generator.GenerateLevel(length, width, rotation, altitude);
        return (stage, roads);
    }
}
