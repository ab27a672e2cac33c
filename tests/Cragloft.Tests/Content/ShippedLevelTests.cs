/*
 * Drives the shipped levels from start to finish with various cars and habits, and checks the
 * level files against the maker and the level table. Drives run in parallel, each through its own
 * call of LevelDrive.Run, while the file check goes level by level in a single run. Table opens
 * and closes its own run, so callers read it before they open theirs.
 */
using Cragloft.Content.Cars;
using Cragloft.Content.Landscapes;
using Cragloft.Content.Roads;
using Cragloft.Dev.Driving;
using Cragloft.Dev.Levels;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Level.Format;

namespace Cragloft.Tests.Content;

public sealed class ShippedLevelTests
{
    static IEnumerable<int> Levels => Enumerable.Range(1, LevelMaker.LevelCount);

    [Fact]
    public void TheFirstCarFinishesEveryLevelInTimeForThreeStars()
    {
        var table = Table();
        Parallel.ForEach(Levels, level =>
        {
            var drive = LevelDrive.Run(level);
            Assert.True(drive.Finished, $"Level {level}: lost after {drive.Metres} m");
            // Indexing by level - 1 relies on the rows standing in order of Id from 1, which the
            // test of the files asserts.
            Assert.True(drive.Seconds < table[level - 1].BestTime && drive.Seconds is > 22 and < 78,
                $"Level {level}: {drive.Seconds} s");
        });
    }

    [Fact]
    public void APersonOnKeysFinishesEarlyLevelsFlatOutAndLateOnesWithCare()
    {
        // The upper bound is exclusive: levels 1 to 10 here, 85 to 100 below.
        Parallel.For(1, 11, level => Assert.True(LevelDrive.Run(level, habits: Habits.Reckless).Finished, $"Level {level}"));
        Parallel.For(85, 101, level => Assert.True(LevelDrive.Run(level, habits: Habits.Careful).Finished, $"Level {level}"));
    }

    /// <summary>
    /// The index counts from 0 after the first car is skipped, so the second car drives 12, 55 and
    /// 96, and the third 13, 56 and 97.
    /// </summary>
    [Fact]
    public void EveryOtherCarFinishesASample() => Assert.All(Fleet.Names.Skip(1).Index(), car =>
        Assert.All([12, 55, 96], (int level) => Assert.True(LevelDrive.Run(level + car.Index, car.Item).Finished)));

    [Fact]
    public void TheFilesAreWhatTheMakerMakesAndTheTableCountsWhatTheyHold()
    {
        var table = Table();
        using var run = new ScriptedRun();
        Assert.Equal(Levels, table.Select(row => row.Id));
        Assert.All(table, row =>
        {
            // Compared as text, so a change to what the maker makes fails here until the files are
            // written anew.
            Assert.Equal(Json.Write(LevelMaker.Record(row.Id)), LevelFiles.Shipped($"Level{row.Id}"));
            // The loader takes its level from this static field, so it must be set before staging,
            // and the rows can't be checked in parallel.
            LevelLoaderFromJson.levelID = row.Id;
            var stage = RoadKit.Plain.Stage(new LevelLoaderFromJson());
            var line = RoadLine.Of(stage.Root);

            Assert.Equal((row.CollectableCoinCount, row.CheckPointCount),
                (stage.Items.Transform.Children.Count, stage.CheckPoints.Transform.Children.Count));
            Assert.All(stage.Items.Transform.Children, coin =>
                Assert.True(Rays.Cast(coin.Position, Vector3.Down, out _, 1.6f), $"A coin hangs at {coin.Position}"));
            Assert.All(line.Points, point =>
                Assert.True(point.Position.Y is > 12 and < 90 && point.Position.Flat.Length() < Landscape.ClearRadius));
            RoadAssert.KeepsClearOfItself(line);
            stage.Root.DestroyNow();
        });
    }

    static List<LevelVo> Table()
    {
        using var run = new ScriptedRun();
        return LevelTable.Read(BuiltIn.Load<string>("Data/LevelData")!);
    }
}
