/*
 * Measures the game in fresh processes: the command launches this same program again, and the
 * hidden options tell the child to run a single benchmark. MeasureAll is the parent's path; it
 * goes round the chosen benchmarks, and TryLaunch collects the marked figure lines from a child's
 * output. RunHere is the child's path. Print then reduces the collected lines to one median for
 * each figure.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Cragloft.Dev.Benchmarks;

namespace Cragloft.Dev.Commands;

sealed class BenchCommand : Command
{
    readonly Option<string> only =
        new("--only") { Description = "Only the benchmarks whose name holds this text", HelpName = "TEXT" };
    readonly Option<int> runs =
        new("--runs") { Description = "Each figure is the median of this many runs", DefaultValueFactory = _ => 3 };

    // The command starts itself again with these, so that each run begins cold.
    readonly Option<string> single = new("--single") { Hidden = true };
    /// <summary>
    /// The parent's Stopwatch reading from just before the launch: a raw tick count, not a time of
    /// day.
    /// </summary>
    readonly Option<long> launched = new("--launched") { Hidden = true };

    public BenchCommand() : base("bench", "Measure the game in a window and print one line for each figure")
    {
        Add(only);
        Add(runs);
        Add(single);
        Add(launched);
        SetAction(given => given.GetValue(single) is { } name
            ? RunHere(name, given.GetValue(launched))
            : MeasureAll(given.GetValue(only) ?? "", given.GetValue(runs)));
    }

    static IEnumerable<Benchmark> Benchmarks => Program.All<IBenchmarkSet>().SelectMany(set => set.Benchmarks);

    static int RunHere(string name, long launched)
    {
        using var run = new BenchRun(launched);
        // Names must be unique and match exactly, since Single throws on none or on two.
        Benchmarks.Single(benchmark => benchmark.Name == name).Script(run);
        return 0;
    }

    /// <summary>
    /// Launches the benchmarks in turn, one process each, so that a spell in which the machine runs slower falls on several
    /// figures a little rather than on one of them wholly. Then prints each figure's median over all launches of all runs.
    /// </summary>
    int MeasureAll(string only, int runs)
    {
        // A counted benchmark takes many minutes, so it runs only when it is named.
        var chosen = Benchmarks.Where(benchmark => benchmark.Name.Contains(only, StringComparison.OrdinalIgnoreCase)
            && (!benchmark.Counted || only.Length > 0)).ToList();
        var reports = chosen.ToDictionary(benchmark => benchmark, _ => new List<string[]>());
        HashSet<Benchmark> failed = [];
        // The longest-running benchmark sets the number of rounds. With 3 runs, a benchmark of 2
        // launches joins rounds 0 to 5 and one of 1 launch only rounds 0 to 2. DefaultIfEmpty
        // makes the maximum 0 when nothing was chosen, where Max alone would throw.
        for (int launch = 0; launch < runs * chosen.Select(benchmark => benchmark.Launches).DefaultIfEmpty().Max(); launch++)
        {
            // The filter is evaluated as the loop goes, so a benchmark that failed once is not
            // launched in later rounds.
            foreach (var benchmark in chosen.Where(benchmark => launch < runs * benchmark.Launches && !failed.Contains(benchmark)))
            {
                if (!TryLaunch(benchmark, reports[benchmark]))
                    failed.Add(benchmark);
            }
        }
        foreach (var benchmark in chosen.Where(benchmark => !failed.Contains(benchmark)))
            Print(reports[benchmark]);
        // A text that matches no benchmark also gives exit code 1.
        return chosen.Count > 0 && failed.Count == 0 ? 0 : 1;
    }

    bool TryLaunch(Benchmark benchmark, List<string[]> reports)
    {
        using var process = Launch(benchmark);
        // The output is read to its end before the wait, because a child that fills the pipe would
        // otherwise block while the parent waits for it. After the mark, a line is split at spaces
        // into name and value, so a figure's name cannot hold a space. Lines from a failing child
        // are added too, but MeasureAll prints nothing for a failed benchmark.
        reports.AddRange(process.StandardOutput.ReadToEnd().Split(Environment.NewLine)
            .Where(line => line.StartsWith(BenchRun.FigureMark, StringComparison.Ordinal))
            .Select(line => line[BenchRun.FigureMark.Length..].Split(' ')));
        process.WaitForExit();
        if (process.ExitCode == 0)
            return true;
        Console.Error.WriteLine($"The benchmark \"{benchmark.Name}\" failed.");
        return false;
    }

    static void Print(List<string[]> reports)
    {
        var figures = reports.GroupBy(report => report[0], report => double.Parse(report[1], CultureInfo.InvariantCulture));
        foreach (var figure in figures)
        {
            double median = BenchRun.Median(figure);
            // Small figures keep more decimals: 4.56789 prints as 4.568, 45.678 as 45.7 and 456.78
            // as 457.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{figure.Key} {Math.Round(median, median < 10 ? 3 : median < 100 ? 1 : 0)}"));
        }
    }

    Process Launch(Benchmark benchmark)
    {
        // The option names come from the option objects themselves, so parent and child agree even
        // if one is renamed.
        var start = new ProcessStartInfo("dotnet",
            [typeof(Program).Assembly.Location, Name, single.Name, benchmark.Name, launched.Name, $"{Stopwatch.GetTimestamp()}"])
        {
            RedirectStandardOutput = true,
        };
        return Process.Start(benchmark.Counted ? InstructionCount.Counted(start) : start)!;
    }
}
