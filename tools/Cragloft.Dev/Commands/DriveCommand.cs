using System.CommandLine;
using Cragloft.Content.Cars;
using Cragloft.Dev.Levels;

namespace Cragloft.Dev.Commands;

sealed class DriveCommand : Command
{
    readonly Option<string> levels = new("--levels")
    {
        Description = "One level, or a range of them",
        HelpName = "A-B",
        DefaultValueFactory = _ => $"1-{LevelMaker.LevelCount}",
    };

    readonly Option<string> car =
        new("--car") { Description = "The car, without upgrades", DefaultValueFactory = _ => LevelDrive.FirstCar };

    public DriveCommand() : base("drive", "Let the test driver drive the shipped levels, without a window")
    {
        car.AcceptOnlyFromAmong([.. Fleet.Names]);
        Add(levels);
        Add(car);
        SetAction(given => Drive(given.GetRequiredValue(levels), given.GetRequiredValue(car)));
    }

    static int Drive(string range, string carName)
    {
        int[] ends = Array.ConvertAll(range.Split('-'), end => int.TryParse(end, out int level) ? level : 0);
        if (ends.Length > 2 || ends[0] < 1 || ends[^1] < ends[0] || ends[^1] > LevelMaker.LevelCount)
        {
            Console.Error.WriteLine($"--levels takes a number or a range within 1-{LevelMaker.LevelCount}.");
            return 2;
        }

        int[] chosen = [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)];
        var results = new DriveResult[chosen.Length];
        Parallel.For(0, chosen.Length, i => results[i] = LevelDrive.Run(chosen[i], carName));
        foreach (var (level, result) in chosen.Zip(results))
        {
            string outcome = result.Finished ? "finished" : "LOST";
            Console.WriteLine(FormattableString.Invariant(
                $"Level {level}: {outcome} after {result.Seconds:0.0} s and {result.Metres:0} m, {result.Coins} coins"));
        }
        bool arcadeWon = chosen.Length < LevelMaker.LevelCount || carName != LevelDrive.FirstCar || DriveArcade();
        int finished = results.Count(result => result.Finished);
        Console.WriteLine($"{finished} of {chosen.Length} levels finished");
        return finished == chosen.Length && arcadeWon ? 0 : 1;
    }

    static bool DriveArcade()
    {
        var lost = Scripting.ArcadeScript.LostLevels(out int count);
        lost.ForEach(level => Console.WriteLine($"{level}: LOST"));
        Console.WriteLine($"Arcade: {count - lost.Count} of {count} levels won on the keys from a 30 s limit");
        return lost.Count == 0;
    }
}
