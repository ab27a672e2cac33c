/*
 * Exercises the authoring tools that mirror curves, break presets apart, point junction arrows and
 * merge road meshes. The first three are tried on pieces built from RoadKit.Plain inside a
 * scripted run, with positions read back from the scene. Welding is compared with a plain pairwise
 * reference on random vertices, and merging is checked on two hand-made triangles whose result can
 * be counted by hand.
 */
using Cragloft.Content.Roads;
using Cragloft.Game.Editor.Authoring;
using Cragloft.Game.Level.Format;
using CsCheck;

namespace Cragloft.Tests.Game.Editor;

public sealed class RoadPieceToolTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MirroringACurveMovesItsTipAndDoingItAgainRestoresIt(bool legacy)
    {
        using var run = new ScriptedRun();
        var piece = (legacy ? RoadKit.Plain.OldCurves : RoadKit.Plain.Curves)[0].Build();
        var (curve, tip) = (piece.GetInChildren<CurvedRoads>()!, piece.Transform.Find("Tip")!);
        var before = tip.Position;
        run.Step();

        curve.TurnLeft();
        // Mirroring negates the tip's X and keeps Y and Z. Legacy curves also leave the tip with
        // an X scale of -1, which TurnRight has to undo as well.
        Assert.Equal(before with { X = -before.X }, tip.Position);
        Assert.Equal(legacy ? -1 : 1, tip.LocalScale.X);

        curve.TurnRight();
        Assert.Equal((before, Vector3.One), (tip.Position, tip.LocalScale));
    }

    [Fact]
    public void ACopiedPresetBreaksIntoItsPiecesWhereTheyStand()
    {
        using var run = new ScriptedRun();
        var (stage, roads) = (new LevelStage(), new List<SceneObject>());
        // The start line is held by the static objects and its tip carries the copied preset, so
        // the pieces begin away from the stage root and a lost offset would show.
        var tip = RoadKit.Plain.StartLine.Build().Then(line => stage.StaticObjects.Holding(line)).Transform.Find("Tip")!;

        RoadKit.Plain.Presets[0].Build().Copy(tip).Require<PresetObject>().BreakAllChilds(stage.Road.Transform, roads);

        Assert.Equal(3, roads.Count);
        Assert.Equal(roads, stage.Road.Transform.Children.Select(child => child.SceneObject));
        // The last piece's tip must coincide with the end of the road line, which fails if
        // breaking the preset shifts the pieces.
        Assert.Equal(roads[^1].Transform.Find("Tip")!.Position, RoadLine.Of(stage.Root).Points[^1].Position, RoadAssert.Near);
    }

    [Fact]
    public void AJunctionsArrowPointsAtTheChosenExitAndGoesWithTheJunction()
    {
        using var run = new ScriptedRun();
        var junction = RoadKit.Plain.Junctions[0].Build().Require<IntersectionRoads>();
        // Clearing the exits first leaves the left one as the sole choice, and left is negative X
        // here.
        junction.SetAllFalse();
        junction.isLeftTip = true;
        run.Step();
        var arrow = SceneObject.Find("Arrow(Clone)")!;
        Assert.True(arrow.Transform.Forward.X < -0.9f);

        junction.SceneObject.Destroy();
        run.Step(2);
        Assert.False(arrow.Exists());
    }

    /// <summary>Points on a lattice, so that many lie exactly the threshold apart.</summary>
    [Fact]
    public void WeldingGivesWhatComparingEveryPairGives() =>
        Gen.Select(Gen.Int[-6, 6], Gen.Int[-2, 2], Gen.Int[-3, 3], (x, y, z) => new Vector3(x, y, z) / 8)
            .Array[0, 80].Sample(vertices =>
        {
            // Two lattice steps of 1/8. The comparison is strict, so points 0.25 apart stay
            // separate while points 0.125 apart weld.
            const float Threshold = 0.25f;
            Vector3[] expected = [.. vertices];
            for (int i = 0; i < vertices.Length; i++)
            {
                // Distances run from the original vertex i to the current value of j, so order
                // matters. With X at 0, 1/8 and 2/8, the second becomes 0, then the third becomes
                // 1/8, not 0.
                for (int j = i + 1; j < vertices.Length; j++)
                    expected[j] = Vector3.Distance(vertices[i], expected[j]) < Threshold ? vertices[i] : expected[j];
            }
            Assert.Equal(expected, FixGapBetweenRoadPieces.AutoWeld(new Mesh(vertices), Threshold).Positions);
        });

    [Fact]
    public void MergingKeepsMirroredPiecesFacingUp()
    {
        using var run = new ScriptedRun();
        var tile = new Mesh([default, Vector3.Forward, Vector3.Right], [0, 1, 2]);
        SceneObject Tile() => new SceneObject().With(new MeshRenderer(tile, new Material("Tile")));

        // The mirrored tile starts 0.1 to the left, so two pairs of corners weld and six corners
        // become four. A negative scale also reverses the winding, which would turn that tile's
        // normals down if merging left the index order alone.
        new SceneObject("Row").Holding(Tile(), Tile().At(-0.1f, 0, 0).Scaled(new Vector3(-1, 1, 1)))
            .Add<FixGapBetweenRoadPieces>().StartR();

        var merged = SceneObject.Find("_Mesh")!.Require<MeshRenderer>().Mesh!;
        Assert.Equal(4, merged.Positions.Distinct().Count());
        Assert.All(merged.Normals, normal => Assert.Equal(Vector3.Up, normal));
    }
}
