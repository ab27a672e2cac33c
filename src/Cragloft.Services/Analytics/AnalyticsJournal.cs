using System.Text;
using System.Text.Json;

namespace Cragloft.Services.Analytics;

/// <summary>
/// The file in the data folder where analytics events end up, one JSON object a line. Nothing sends it anywhere.
/// </summary>
public static class AnalyticsJournal
{
    /// <summary>In bytes. A journal that would grow past this keeps its newer half.</summary>
    public const int SizeLimit = 256 * 1024;

    public static string FilePath => Path.Combine(App.DataFolder, "analytics.jsonl");

    internal static void Append(string service, string name, ReadOnlySpan<(string Name, object? Value)> values)
    {
        var entry = new Dictionary<string, object?> { ["time"] = Clock.UtcNow, ["service"] = service, ["event"] = name };
        foreach (var (key, value) in values)
            entry[key] = value;
        byte[] line = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(entry) + "\n");
        try
        {
            using (var journal = SafeFile.OpenForAppending(FilePath))
            {
                if (journal.Length + line.Length <= SizeLimit)
                {
                    journal.Write(line);
                    return;
                }
            }
            KeepNewerHalf();
            using var halved = SafeFile.OpenForAppending(FilePath);
            halved.Write(line);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"An analytics event was lost: {failure.Message}");
        }
    }

    static void KeepNewerHalf()
    {
        byte[] newer = SafeFile.ReadEnd(FilePath, SizeLimit / 2);
        SafeFile.WriteBytes(FilePath, newer[(Array.IndexOf(newer, (byte)'\n') + 1)..]);
    }
}
