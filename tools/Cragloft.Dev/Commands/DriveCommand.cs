/*
 * Sends a test driver over a range of levels in parallel, prints how it fared and turns that into
 * an exit code: 0 when all passed, 1 when something was lost, 2 for a bad range. Drive checks the
 * range and runs the careful driver itself, or hands over to DriveClumsily, which repeats a level
 * with several seeds and asks only for a share of finishes. A careful drive of the full range in
 * the first car takes in the Arcade levels as well.
 */
using System.CommandLine;
using Cragloft.Content.Cars;
using Cragloft.Dev.Driving;
using Cragloft.Dev.Levels;

namespace Cragloft.Dev.Commands;

sealed class DriveCommand : Command
{
    /// <summary>The share of its runs in which the clumsy driver must finish a level.</summary>
    const float ClumsyShare = 0.8f;

    readonly Option<string> levels = new("--levels")
    {
        Description = "One level, or a range of them",
        HelpName = "A-B",
        DefaultValueFactory = _ => $"1-{LevelMaker.LevelCount}",
    };

    readonly Option<string> car =
        new("--car") { Description = "The car, without upgrades", DefaultValueFactory = _ => LevelDrive.FirstCar };

    readonly Option<bool> clumsy = new("--clumsy")
    {
        Description = "A beginner drives instead: late, over-steering and wavering, and never braking for a bend",
    };

    readonly Option<int> runs = new("--runs")
    {
        Description = "The clumsy driver's runs of each level, each with its own seed",
        DefaultValueFactory = _ => 5,
    };

    public DriveCommand() : base("drive", "Let the test driver drive the shipped levels, without a window")
    {
        car.AcceptOnlyFromAmong([.. Fleet.Names]);
        Add(levels);
        Add(car);
        Add(clumsy);
        Add(runs);
        // Zero stands for the careful driver, so the clumsy one gets at least one run even if
        // --runs is 0 or negative.
        SetAction(given => Drive(given.GetRequiredValue(levels), given.GetRequiredValue(car),
            given.GetValue(clumsy) ? Math.Max(1, given.GetValue(runs)) : 0));
    }

    /// <param name="clumsyRuns">None for the careful driver.</param>
    static int Drive(string range, string carName, int clumsyRuns)
    {
        // A part that is no number becomes 0, which the check below turns away: "x-5" gives 0 and
        // 5, and "3-x" ends before it starts. A lone "7" gives one element, which is then both
        // first and last.
        int[] ends = Array.ConvertAll(range.Split('-'), end => int.TryParse(end, out int level) ? level : 0);
        if (ends.Length > 2 || ends[0] < 1 || ends[^1] < ends[0] || ends[^1] > LevelMaker.LevelCount)
        {
            Console.Error.WriteLine($"--levels takes a number or a range within 1-{LevelMaker.LevelCount}.");
            return 2;
        }

        // Both ends belong to the range, so 3-5 makes 5 - 3 + 1 = 3 levels.
        int[] chosen = [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)];
        if (clumsyRuns > 0)
            return DriveClumsily(chosen, carName, clumsyRuns);

        var results = new DriveResult[chosen.Length];
        // Each drive writes only its own slot, so no lock is needed and the lines below come out
        // in level order.
        Parallel.For(0, chosen.Length, i => results[i] = LevelDrive.Run(chosen[i], carName));
        foreach (var (level, result) in chosen.Zip(results))
        {
            string outcome = result.Finished ? "finished" : $"LOST at piece {result.Piece}";
            Console.WriteLine(FormattableString.Invariant(
                $"Level {level}: {outcome} after {result.Seconds:0.0} s and {result.Metres:0} m, {result.Coins} coins"));
        }
        // The conditions short-circuit: Arcade is driven only for the whole range in the first
        // car, and otherwise counts as won so that it cannot spoil the exit code.
        bool arcadeWon = chosen.Length < LevelMaker.LevelCount || carName != LevelDrive.FirstCar || DriveArcade();
        int finished = results.Count(result => result.Finished);
        Console.WriteLine($"{finished} of {chosen.Length} levels finished");
        return finished == chosen.Length && arcadeWon ? 0 : 1;
    }

    /// <summary>A level counts as finished when the clumsy driver finishes most of its runs.</summary>
    static int DriveClumsily(int[] chosen, string carName, int runCount)
    {
        var results = new DriveResult[chosen.Length, runCount];
        // One flat index covers levels and runs, so all drives share the parallel loop. With 5
        // runs, i = 12 is the third chosen level's third run, with seed 3. Seeds start from 1
        // again for each level.
        Parallel.For(0, chosen.Length * runCount, i =>
            results[i / runCount, i % runCount] = LevelDrive.Run(chosen[i / runCount], carName, habits: Habits.Clumsy,
                seed: i % runCount + 1));

        int passed = 0;
        foreach (var (i, level) in chosen.Index())
        {
            var lost = Enumerable.Range(0, runCount).Where(run => !results[i, run].Finished).ToList();
            Console.WriteLine($"Level {level}: {runCount - lost.Count} of {runCount}");
            foreach (int run in lost)
            {
                // The run number printed is also the seed of that drive.
                Console.WriteLine(FormattableString.Invariant(
                    $"  run {run + 1}: LOST {results[i, run].Metres:0} m in, at piece {results[i, run].Piece}"));
            }
            // With 5 runs the bar is 4 finishes; with 3 it is 2.4, so all three must finish.
            passed += runCount - lost.Count >= ClumsyShare * runCount ? 1 : 0;
        }
        Console.WriteLine($"{passed} of {chosen.Length} levels finished");
        return passed == chosen.Length ? 0 : 1;
    }

    /// <summary>
    /// A single level lost here makes the whole command return 1, even if the test driver finished
    /// everything else.
    /// </summary>
    static bool DriveArcade()
    {
        var lost = Scripting.ArcadeScript.LostLevels(out int count);
        lost.ForEach(level => Console.WriteLine($"{level}: LOST"));
        Console.WriteLine($"Arcade: {count - lost.Count} of {count} levels won on the keys from a 30 s limit");
        return lost.Count == 0;
    }
}
