using System.Diagnostics;
using System.Globalization;

namespace Cragloft.Dev.Benchmarks;

/// <summary>
/// Counts the instructions that a process runs, where the machine has a counter that runs a program on a simulated
/// processor. Unlike a time, the count does not change with what else the machine is doing, so one run tells a change of a
/// few per cent.
/// </summary>
static class InstructionCount
{
    const string Runner = "valgrind", Control = "callgrind_control";

    /// <summary>Tells a process that it runs under the counter.</summary>
    const string CountedVariable = "CRAGLOFT_BENCH_COUNTED";

    public static bool Available => OnPath(Runner) && OnPath(Control);

    /// <summary>Whether this process runs under the counter.</summary>
    public static bool Counting => Environment.GetEnvironmentVariable(CountedVariable) is not null;

    /// <summary>
    /// Starts a process under the counter, which counts nothing until <see cref="Restart"/>. The drawing is done on the
    /// process's own thread and the code is compiled once, so that no thread's timing changes what is counted. The counter
    /// sees code that is written after it has run only where the code is written through the address it runs from.
    /// </summary>
    public static ProcessStartInfo Counted(ProcessStartInfo start)
    {
        var counted = new ProcessStartInfo(Runner,
            ["--tool=callgrind", "--quiet", "--smc-check=all-non-file", "--instr-atstart=no", "--callgrind-out-file=/dev/null", start.FileName,
                .. start.ArgumentList])
        {
            RedirectStandardOutput = start.RedirectStandardOutput,
        };
        counted.Environment[CountedVariable] = "1";
        counted.Environment["LP_NUM_THREADS"] = "0";
        counted.Environment["DOTNET_TieredCompilation"] = "0";
        counted.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        return counted;
    }

    /// <summary>Counts from zero on.</summary>
    public static void Restart()
    {
        Send("--instr=on");
        Send("--zero");
    }

    /// <summary>The instructions of all threads since <see cref="Restart"/>; then counts nothing until the next.</summary>
    public static long Take()
    {
        // One line for each thread: "Th 1 12,345,678".
        long total = Send("-e", "Ir").Split('\n').Select(line => line.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(words => words is ["Th", _, _])
            .Sum(words => long.Parse(words[2], NumberStyles.AllowThousands, CultureInfo.InvariantCulture));
        Send("--instr=off");
        return total;
    }

    static string Send(params string[] command)
    {
        using var control = Process.Start(new ProcessStartInfo(Control, [.. command, $"{Environment.ProcessId}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var said = control.StandardError.ReadToEndAsync();
        string answer = control.StandardOutput.ReadToEnd();
        said.Wait();
        control.WaitForExit();
        if (control.ExitCode != 0)
            throw new InvalidOperationException($"The instruction counter refused {string.Join(' ', command)}.");
        return answer;
    }

    static bool OnPath(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Any(folder => folder.Length > 0 && File.Exists(Path.Combine(folder, program)));
}
