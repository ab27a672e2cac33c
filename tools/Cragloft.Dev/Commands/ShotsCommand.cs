/*
 * Runs the shot scripts whose names match, one after another, and saves their pictures to a
 * folder. TakeAll sets up a hidden window and one renderer for all shots, while TryTake gives a
 * shot its own scripted run and reports its failure without stopping the rest.
 */
using System.CommandLine;
using Cragloft.Desktop.Rendering;
using Cragloft.Desktop.Windowing;
using Cragloft.Dev.Scripting;
using Cragloft.Dev.Shots;

namespace Cragloft.Dev.Commands;

sealed class ShotsCommand : Command
{
    public ShotsCommand() : base("shots", "Save a PNG of every scene, screen and panel")
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var only = new Option<string>("--only") { Description = "Only the shots whose name holds this text", HelpName = "TEXT" };
        var size = WindowSize.Option();
        Add(folder);
        Add(only);
        Add(size);
        SetAction(given => TakeAll(given.GetRequiredValue(folder), given.GetValue(only) ?? "", given.GetValue(size)));
    }

    static int TakeAll(string folder, string only, WindowSize size)
    {
        var shots = Program.All<IShotSet>().SelectMany(set => set.Shots)
            .Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        Directory.CreateDirectory(folder);
        using var window = new GameWindow(WindowSize.Default, hidden: true);
        var renderer = new FrameRenderer(window.Gl);
        // Count does the work here, as its test takes the shot. A new host for each shot lets
        // HasSaved speak for that shot alone.
        int taken = shots.Count(shot => TryTake(shot, new ShotHost(renderer, folder, shot.Name), size));
        Console.WriteLine($"{taken} of {shots.Count} shots taken");
        // A filter that matches no shot counts as a failure.
        return taken > 0 && taken == shots.Count ? 0 : 1;
    }

    static bool TryTake(Shot shot, ShotHost host, WindowSize size)
    {
        try
        {
            using var run = new ScriptedRun(host: host);
            // The size is set before the script, so that the script already plays at the asked
            // size.
            Display.Size = new Vector2(size.Width, size.Height);
            shot.Script(run);
            // A script may save its own pictures; one that saved none gets a picture of where it
            // ended, one step later.
            if (!host.HasSaved)
            {
                run.Step();
                run.Picture();
            }
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"The shot \"{shot.Name}\" failed: {failure}");
            return false;
        }
    }
}
