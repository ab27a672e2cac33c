/*
 * Builds the level records in memory, test-drives them in parallel for the seconds that go into
 * their table rows, and then writes one JSON file per level and a single CSV table into the source
 * tree. A lost drive does not stop the writing, but is reported and makes the exit code 1.
 */
using System.CommandLine;
using Cragloft.Dev.Levels;

namespace Cragloft.Dev.Commands;

sealed class LevelsCommand : Command
{
    const string DataFolder = "src/Cragloft.Content/Data";

    public LevelsCommand() : base("levels", "Make the shipped level files and the level table again") => SetAction(_ => Make());

    static int Make()
    {
        var made = new (string Text, string Row, DriveResult Drive)[LevelMaker.LevelCount];
        // The index starts at 0 and levels at 1, hence i + 1 throughout. Each pass fills only its
        // own slot, which keeps the table rows in level order.
        Parallel.For(0, made.Length, i =>
        {
            var record = LevelMaker.Record(i + 1);
            var drive = LevelDrive.Run(i + 1, record: record);
            made[i] = (Json.Write(record), LevelMaker.Row(i + 1, record, drive.Seconds), drive);
        });

        string data = FindDataFolder();
        foreach (var (i, level) in made.Index())
        {
            SafeFile.WriteText(Path.Combine(data, $"Bundles/levels/Level{i + 1}.json"), level.Text);
            if (!level.Drive.Finished)
                Console.Error.WriteLine(
                    $"The test driver is lost {level.Drive.Metres:0} m into level {i + 1}, so its times are wrong.");
        }
        var lines = made.Select(level => level.Row).Prepend(LevelMaker.TableHeader);
        SafeFile.WriteText(Path.Combine(data, "Tables/LevelData.csv"), string.Join('\n', lines) + '\n');
        Console.WriteLine($"{made.Length} levels written to {DataFolder}");
        return made.All(level => level.Drive.Finished) ? 0 : 1;
    }

    static string FindDataFolder()
    {
        // Climbs from the program's own folder towards the root, so the nearest match wins and the
        // current directory plays no part.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, DataFolder)))
                return Path.Combine(folder.FullName, DataFolder);
        }
        throw new DirectoryNotFoundException($"{DataFolder} lies in no folder above this program.");
    }
}
