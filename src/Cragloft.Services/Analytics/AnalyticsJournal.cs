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
        string line = JsonSerializer.Serialize(entry) + "\n";
        try
        {
            if (new FileInfo(FilePath) is { Exists: true } file && file.Length + line.Length > SizeLimit)
                KeepNewerHalf();
            File.AppendAllText(FilePath, line);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"An analytics event was lost: {failure.Message}");
        }
    }

    static void KeepNewerHalf()
    {
        byte[] newer = new byte[SizeLimit / 2];
        using (var file = File.OpenRead(FilePath))
        {
            file.Position = Math.Max(0, file.Length - newer.Length);
            Array.Resize(ref newer, file.ReadAtLeast(newer, newer.Length, throwOnEndOfStream: false));
        }
        SafeFile.WriteBytes(FilePath, newer[(Array.IndexOf(newer, (byte)'\n') + 1)..]);
    }
}
