namespace Cragloft.Dev.Benchmarks;

/// <summary>
/// A script that reports one or more figures. Each time it runs, it has a fresh process, window and data folder.
/// </summary>
/// <param name="Launches">
/// How many processes one run takes, for figures that can be measured only once in a process, such as the time to start.
/// </param>
/// <param name="Counted">Runs under the instruction counter (<see cref="InstructionCount"/>).</param>
sealed record Benchmark(string Name, Action<BenchRun> Script, int Launches = 1, bool Counted = false);

/// <summary>The benchmarks of one area of the game. <c>./dev bench</c> finds every class that implements this.</summary>
interface IBenchmarkSet
{
    IEnumerable<Benchmark> Benchmarks { get; }
}
