using Cragloft.Content.Cars;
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

    static void Lay(string shape) => RoadKit.Plain.NewSet.First(piece => piece.Name.Contains(shape)).Build();
}
