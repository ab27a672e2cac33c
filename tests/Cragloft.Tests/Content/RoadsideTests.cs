using Cragloft.Content.Cars;
using Cragloft.Content.Kits;
using Cragloft.Content.Landscapes;
using Cragloft.Content.Roads;
using Cragloft.Content.Roads.Shapes;
using Cragloft.Dev.Levels;
using Cragloft.Game.Level.Movers;

namespace Cragloft.Tests.Content;

public sealed class RoadsideTests
{
    const float VergeEdge = RoadShape.Wide / 2 + RoadShape.Verge;

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void ACarThatDriftsOntoTheLipStaysOnTheRoad(int side)
    {
        using var run = new ScriptedRun();
        Lay("ArchWide");
        var car = Fleet.Drivable(LevelDrive.FirstCar).Controller;
        car.Reset(new Vector3(side * (VergeEdge - 1), 0, 3), Quaternion.Euler(0, side * 4, 0));
        car.Body.Velocity = car.Transform.Forward * 15;

        run.Until(() => car.Transform.Position.Z > 32, withinSeconds: 4);

        Assert.Equal(4, car.GroundedWheels);
        Assert.InRange(side * car.Transform.Position.X, 0, VergeEdge);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void TheLegsOfAnArchAreSolidAndTheVergeIsFree(int side)
    {
        using var run = new ScriptedRun();
        Lay("ArchWide");

        Assert.True(Rays.Cast(new Vector3(0, 6, 18), Vector3.Right * side, out var leg));
        Assert.InRange(leg.Distance, VergeEdge, VergeEdge + 3);
        Assert.False(Rays.Cast(new Vector3(side * (VergeEdge - 0.1f), 0.3f, 0), Vector3.Forward, out _));
    }

    [Fact]
    public void NoLipCrossesTheSideRoadsOfAJunction()
    {
        using var run = new ScriptedRun();
        RoadKit.Plain.Junctions[0].Build();

        Assert.All([Vector3.Left, Vector3.Right], way => Assert.False(Rays.Cast(new Vector3(0, 0.15f, 20), way, out _)));
    }

    [Fact]
    public void WindmillsTurnAboutTheirShafts()
    {
        using var run = new ScriptedRun();
        var sails = World.Backdrop(Landscape.Autumn).GetAllInChildren<Rotate>()[0].Transform;
        var (shaft, blade) = (sails.Forward, sails.Up);

        run.Pass(1);

        Assert.InRange(Vector3.Angle(shaft, sails.Forward), 0, 0.5f);
        Assert.InRange(Vector3.Angle(blade, sails.Up), 10, 60);
    }

    /// <summary>
    /// A wall of a gorge, or a crag beside the road, that fills half the view from the follow camera shows strata about a metre
    /// thick that run level, and narrow cracks across them, in detail fine enough for rock a few metres away. From afar the
    /// rock is plain.
    /// </summary>
    [Theory]
    [InlineData("Gorge")]
    [InlineData("Crags")]
    public void TheRockBesideTheRoadIsLayeredAndCrackedAtTheScaleItIsSeenFrom(string rockFace)
    {
        const float Sampled = 8, FinestTexelsPerMetre = 24, WidestCrack = 0.15f;
        using var run = new ScriptedRun();
        var face = rockFace == "Gorge"
            ? Lay("Gorge").Subtree().Single(member => member.Name == "Flanks").Require<MeshRenderer>()
            : CragsBesideTheRoad(run, level: 2).MaxBy(chunk => TexturedWalls(chunk).Sum(Area(chunk.Mesh!)));
        Assert.NotNull(face);
        var mesh = face.Mesh!;
        var rockWalls = TexturedWalls(face);
        var rock = face.SharedMaterials.Last(material => material.Texture is not null);

        // The crags stand among trees, which are matt: their own walls tell how much of them is bare rock.
        float textured = rockFace == "Gorge" ? rockWalls.Sum(Area(mesh)) / Walls(mesh).SelectMany(part => part).Sum(Area(mesh))
            : Landscape.OfLevel(2).Flora.Crags.Min(crag =>
                Walls(crag)[1].Sum(Area(crag)) / Walls(crag).SelectMany(part => part).Sum(Area(crag)));

        Assert.All(face.SharedMaterials.Take(face.FarMesh?.Parts.Length ?? 0), plain => Assert.Null(plain.Texture));
        Assert.InRange(textured, 0.9f, 1);
        var (texture, scale) = (rock.Texture!, rock.TextureScale);
        Assert.InRange(texture.Height * scale.Y, FinestTexelsPerMetre, float.PositiveInfinity);
        Assert.NotEmpty(rockWalls);
        Assert.All(rockWalls.SelectMany(corners => corners), corner =>
            Assert.Equal(mesh.Positions[corner].Y, mesh.Uvs[corner].Y, 0.001f));

        float step = 1 / (texture.Height * scale.Y);
        float[] across = [.. Enumerable.Range(0, 40).Select(line => line * 0.37f)];
        float joints = across.Sum(x => DarkRuns(y => Shade(x, y)).Count) / (across.Length * Sampled);
        var cracks = across.SelectMany(y => DarkRuns(x => Shade(x, y))).Where(run => run < WidestCrack).ToList();
        Assert.InRange(joints, 0.3f, 2);
        Assert.InRange(cracks.Count / (across.Length * Sampled), 0.2f, 3);

        float Shade(float x, float y) => texture[(int)(Maths.Repeat(x * scale.X, 1) * texture.Width) % texture.Width,
            (int)(Maths.Repeat(y * scale.Y, 1) * texture.Height) % texture.Height].R;

        // The lengths in metres of the runs that are much darker than is usual along a line of the given number of metres.
        List<float> DarkRuns(Func<float, float> shadeAt)
        {
            float[] line = [.. Enumerable.Range(0, (int)(Sampled / step)).Select(i => shadeAt(i * step))];
            float dark = 0.75f * line.Order().ElementAt(line.Length / 2);
            List<float> runs = [];
            for (int i = 0, start = -1; i < line.Length; i++)
            {
                if (line[i] < dark && start < 0)
                    start = i;
                else if (line[i] >= dark && start >= 0)
                {
                    runs.Add((i - start) * step);
                    start = -1;
                }
            }
            return runs;
        }
    }

    /// <summary>
    /// Only the rock is drawn through its texture. The trees of a square beside the road that holds no crag are drawn matt,
    /// and so are those of a square that holds one, and the grass above a gorge, each in a matt part of their own.
    /// </summary>
    [Fact]
    public void OnlyTheRockBesideTheRoadIsDrawnInTheRockTexture()
    {
        using var run = new ScriptedRun();
        var squares = CragsBesideTheRoad(run, level: 2).ToLookup(square => square.Mesh!.Parts.Length > 1);
        var gorge = Lay("Gorge").Subtree().Single(member => member.Name == "Flanks").Require<MeshRenderer>();

        Assert.NotEmpty(squares[false]);
        Assert.All(squares[false], square => Assert.Empty(square.Mesh!.Uvs));
        Assert.NotEmpty(squares[true]);
        Assert.All(squares[true], square => Assert.NotEmpty(TexturedWalls(square)));
        Assert.All([gorge, .. squares[true]], rocky =>
        {
            Assert.Null(rocky.SharedMaterials[0].Texture);
            Assert.NotEmpty(rocky.Mesh!.Parts[0]);
        });
    }

    /// <summary>The corners of the walls that show their renderer's texture.</summary>
    static int[][] TexturedWalls(MeshRenderer face) => [.. Walls(face.Mesh!).SelectMany((part, index) => part.Where(corners =>
        face.SharedMaterials.ElementAtOrDefault(index) is { Texture: not null }))];

    /// <summary>The triangles of each part that face sideways more than up or down.</summary>
    static int[][][] Walls(Mesh mesh) => [.. mesh.Parts.Select(part => part.Chunk(3).Where(corners =>
        MathF.Abs(Vector3.Normalize(Vector3.Cross(mesh.Positions[corners[1]] - mesh.Positions[corners[0]],
            mesh.Positions[corners[2]] - mesh.Positions[corners[0]])).Y) < 0.5f).ToArray())];

    static Func<int[], float> Area(Mesh mesh) => corners => Vector3.Cross(mesh.Positions[corners[1]] - mesh.Positions[corners[0]],
        mesh.Positions[corners[2]] - mesh.Positions[corners[0]]).Length() / 2;

    /// <summary>What the valley of a shipped level draws of the crags that stand close to its road.</summary>
    static IEnumerable<MeshRenderer> CragsBesideTheRoad(ScriptedRun run, int level)
    {
        LevelDrive.Kit.Build(LevelDrive.Shipped(level));
        var world = World.Of(Landscape.OfLevel(level));
        run.Step();
        return world.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.SceneObject.Name == "Roadside");
    }

    static SceneObject Lay(string shape) => RoadKit.Plain.NewSet.First(piece => piece.Name.Contains(shape)).Build();
}
