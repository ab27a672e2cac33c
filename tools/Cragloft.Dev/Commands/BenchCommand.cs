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
        Benchmarks.Single(benchmark => benchmark.Name == name).Script(run);
        return 0;
    }

    int MeasureAll(string only, int runs)
    {
        var chosen = Benchmarks.Where(benchmark => benchmark.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        int measured = chosen.Count(benchmark => TryMeasure(benchmark, runs));
        return measured > 0 && measured == chosen.Count ? 0 : 1;
    }

    /// <summary>Prints each figure's median over all launches of all runs.</summary>
    bool TryMeasure(Benchmark benchmark, int runs)
    {
        List<string[]> reports = [];
        for (int run = 0; run < runs * benchmark.Launches; run++)
        {
            using var process = Launch(benchmark);
            reports.AddRange(process.StandardOutput.ReadToEnd().Split(Environment.NewLine)
                .Where(line => line.StartsWith(BenchRun.FigureMark, StringComparison.Ordinal))
                .Select(line => line[BenchRun.FigureMark.Length..].Split(' ')));
            process.WaitForExit();
            if (process.ExitCode != 0)
            {
                Console.Error.WriteLine($"The benchmark \"{benchmark.Name}\" failed.");
                return false;
            }
        }
        var figures = reports.GroupBy(report => report[0], report => double.Parse(report[1], CultureInfo.InvariantCulture));
        foreach (var figure in figures)
        {
            double median = BenchRun.Median(figure);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{figure.Key} {Math.Round(median, median < 10 ? 3 : median < 100 ? 1 : 0)}"));
        }
        return true;
    }

    Process Launch(Benchmark benchmark) => Process.Start(new ProcessStartInfo("dotnet",
        [typeof(Program).Assembly.Location, Name, single.Name, benchmark.Name, launched.Name, $"{Stopwatch.GetTimestamp()}"])
    {
        RedirectStandardOutput = true,
    })!;
}
