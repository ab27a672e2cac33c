/*
 * Checks that road pieces join, survive being saved and rebuilt, and cost a steady amount to
 * build. Pieces are chained by their tips: each is placed at the pose of the tip before it.
 * Capture turns a live stage into a record and destroys the stage, so whatever is built next from
 * that record stands alone in the scene.
 */
using Cragloft.Content.Roads;
using Cragloft.Content.Roads.Shapes;
using Cragloft.Dev.Levels;
using Cragloft.Game.Level.Format;
using static Cragloft.Game.Level.Format.CurrentLevelSaver;

namespace Cragloft.Tests.Content;

public sealed class RoadKitTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so no two cases share this run.
    /// A frame lasts exactly one physics step.
    /// </summary>
    readonly ScriptedRun run = new() { FrameSeconds = Clock.PhysicsDelta };

    public void Dispose() => run.Dispose();

    [Fact]
    public void EveryPieceIsSolidAndLevelAtBothSeamsMirroredToo()
    {
        // The side alternates with the index: 0 gives -1, which mirrors the piece, 1 gives 1, 2
        // gives -1 again.
        foreach (var (course, side) in RoadShapes.New.Select((course, i) => (course, i % 2 * 2 - 1)))
        {
            var piece = RoadKit.Plain.NewSet.Single(template => template.Name == RoadKit.NameOf(course)).Build()
                .Scaled(new Vector3(side, 1, 1));
            // The start is probed 2 cm forward and the tip 2 cm back, so both rays land just
            // inside the piece and not on its very edge.
            foreach (var (seam, inward) in new[] { (piece.Transform, 0.02f), (piece.Transform.Find("Tip")!, -0.02f) })
            {
                foreach (float across in (float[])[-3, 0.1f, 3])
                {
                    var point = seam.Position + seam.Right * across + seam.Forward * inward;
                    // A normal with Y above 0.995 leans less than about 6 degrees from upright.
                    bool level = Rays.Cast(point + Vector3.Up, Vector3.Down, out var hit) && RoadAssert.Near(hit.Point, point)
                        && hit.Normal.Y > 0.995f;
                    Assert.True(level, $"{piece.Name} at {point}");
                }
            }
            // The next piece is built in the same place, and its rays would otherwise hit this
            // one.
            piece.DestroyNow();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ALegacyRoadThroughAJunctionCanBeDrivenAfterCaptureAndRebuild(int side)
    {
        var (kit, stage) = (LevelDrive.Kit, new LevelStage());
        var tip = kit.StartLine.Build().At(0, 15, 0).Then(line => stage.StaticObjects.Holding(line)).Transform.Find("OldTip")!;
        foreach (var template in (Template[])[.. kit.OldStraights, kit.OldJunctions[0], kit.OldCurves[1]])
        {
            var piece = template.Build().At(tip.Position).Turned(tip.Rotation)
                .Scaled(new Vector3(side, 1, 1) * RoadKit.LegacyScale);
            stage.Road.Holding(piece);
            // A junction without a plain tip is left by its left arm, which a side of -1 mirrors
            // to the right.
            tip = piece.Transform.Find("Tip") ?? piece.Transform.Find("TipLeft")!;
        }

        // The editor's pose for a finish line on a legacy piece.
        var finish = kit.FinishLine.Copy(tip).Named("FinishLine").At(0, -3, 0).Turned(0, 115, 90);
        finish.Transform.SetParent(stage.StaticObjects.Transform);
        // The copy was made under a scaled legacy piece, so its scale is set afresh once it has
        // left that parent.
        finish.Scaled(1);
        var record = Capture(stage);

        Assert.True(new LevelDrive(run, kit.Build(record)).ToTheFinish().Finished);
    }

    [Fact]
    public void ALevelSurvivesCaptureAndRebuildUnchanged()
    {
        var level = LevelDrive.Shipped(90);
        level.environmentPieces.Add(new()
        {
            pieceName = "Column",
            parentName = "EnvironmentRoot",
            localScale = new Vector3(1, 1, -2)
        });
        // Two captures are compared with each other, not with the shipped record, so what the
        // first capture adds or reorders is no failure as long as the second agrees.
        string captured = Json.Write(Capture(RoadKit.Plain.Build(level)));

        var again = Capture(RoadKit.Plain.Build(Json.Read<LevelData>(captured)));

        Assert.Equal(captured, Json.Write(again));
        // The first set is the one that must contain the other: no shipped piece may be lost,
        // though the capture may hold more.
        Assert.Subset(again.levelPieces.ToHashSet(), level.levelPieces.ToHashSet());
        Assert.Contains(again.environmentPieces, piece => piece.pieceName == "Column");
    }

    /// <summary>Bytes stand in for time, which a busy machine would distort. The benchmark gives the time.</summary>
    [Fact]
    public void BuildingCostsTheSameForEachPieceHoweverManyThereAre()
    {
        long BytesEach(int pieces)
        {
            var record = LevelMaker.Repeated(pieces);
            long before = GC.GetAllocatedBytesForCurrentThread();
            Assert.Equal(pieces, RoadKit.Plain.Build(record).Road.Transform.Children.Count);
            return (GC.GetAllocatedBytesForCurrentThread() - before) / pieces;
        }

        // A warm-up whose result is dropped, so that allocations made only once don't count in the
        // figures below.
        BytesEach(100);
        // If 500 pieces take 1000 bytes each, 5000 may take up to 1500 each. A cost that grew with
        // the square of the count would show about 10000.
        Assert.InRange(BytesEach(5000), 0, BytesEach(500) * 1.5);
    }

    static LevelData Capture(LevelStage stage)
    {
        var record = new LevelData();
        // Gathers from the live scene, since it is given no stage. It must therefore run before
        // the stage and its environment are destroyed.
        record.GetPieces();
        stage.Root.DestroyNow();
        stage.Environment.DestroyNow();
        return record;
    }
}
