/*
 * Lets a Monkey loose for each pairing of a starting scene with a seed, several at a time, and
 * returns 0 only if all of them came through. Survives owns one monkey from creation to disposal
 * and turns its failure into a printed report and a false, which the command counts.
 */
using System.CommandLine;
using Cragloft.Dev.Checking;

namespace Cragloft.Dev.Commands;

sealed class MonkeyCommand : Command
{
    readonly Option<string[]> scenes = new("--scene")
    {
        Description = "Where to begin",
        DefaultValueFactory = _ => [.. Monkey.Entrances]
    };
    readonly Option<int> minutes = new("--minutes") { Description = "Game time for each run", DefaultValueFactory = _ => 60 };
    readonly Option<int> seed = new("--seed") { Description = "The seed of the first run", DefaultValueFactory = _ => 1 };
    readonly Option<int> runs = new("--runs")
    {
        Description = "How many seeds to try in each scene",
        DefaultValueFactory = _ => 1
    };

    public MonkeyCommand() : base("monkey", "Click, drag, type and drive at random, without a window, and report what breaks")
    {
        Add(scenes);
        Add(minutes);
        Add(seed);
        Add(runs);
        SetAction(given =>
        {
            // Seeds follow on from the first: --seed 5 with --runs 3 tries 5, 6 and 7. Fewer than
            // one run counts as one.
            var seeds = Enumerable.Range(given.GetValue(seed), Math.Max(1, given.GetValue(runs)));
            var plan = given.GetRequiredValue(scenes)
                .SelectMany(_ => seeds, (scene, number) => (Scene: scene, Seed: number)).ToList();
            // Runs print as they end, so their lines can come in any order.
            int sound = plan.AsParallel().Count(one => Survives(one.Scene, one.Seed, given.GetValue(minutes)));
            Console.WriteLine($"{sound} of {plan.Count} runs found nothing");
            return sound == plan.Count ? 0 : 1;
        });
    }

    static bool Survives(string scene, int seed, int minutes)
    {
        try
        {
            using var monkey = new Monkey(scene, seed);
            monkey.Play(minutes * 60);
            Console.WriteLine(
                $"{scene}, seed {seed}: {monkey.ControlsClicked} controls in {string.Join(", ", monkey.ScenesSeen)}");
            return true;
        }
        catch (InvalidOperationException failure)
        {
            // Play wraps what goes wrong during its moves in this exception type, so one failing
            // run is reported and the others go on.
            Console.WriteLine($"{scene}, seed {seed}: FAILED. {failure.Message}\n");
            return false;
        }
    }
}
