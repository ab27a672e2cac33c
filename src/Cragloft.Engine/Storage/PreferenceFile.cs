using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cragloft.Engine.Storage;

[JsonConverter(typeof(JsonStringEnumConverter<PreferenceKind>))]
enum PreferenceKind { Int, Float, Text }

readonly record struct Preference(PreferenceKind Kind, string Value);

/// <summary>
/// The preferences on disk. A checksum shows damage; a damaged file is set aside and the previous copy takes its place.
/// Only the run that holds the folder's lock writes, so a second copy of the game cannot overwrite the first one's progress.
/// </summary>
sealed class PreferenceFile : IDisposable
{
    const float SaveDelaySeconds = 1;

    readonly string path = Path.Combine(App.DataFolder, "preferences.json");
    readonly FileStream? folderLock;
    readonly string? whyReadOnly;
    Routine? comingSave;
    bool changed, failureReported, unreadable;

    public PreferenceFile()
    {
        try
        {
            Directory.CreateDirectory(App.DataFolder);
            folderLock = RegularFile.OpenForWriting(LockPath, FileMode.OpenOrCreate, FileShare.None);
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            whyReadOnly = !CanWriteIn(App.DataFolder) ? "the data folder cannot be written to."
                : failure is RefusedFileException ? failure.Message
                : failure is IOException && File.Exists(LockPath) ? "another copy of the game is using the data folder."
                : $"{Path.GetFileName(LockPath)} cannot be written to.";
        }
        var latest = Read(path);
        Values = latest ?? Read(PreviousPath) ?? [];
        if (unreadable)
            TellOfDamage(latest is null && Values.Count > 0);

        // Arcade may not save before it is left, which would be too late to learn of this.
        if (whyReadOnly is not null)
            MarkChanged();
    }

    public Dictionary<string, Preference> Values { get; }

    string PreviousPath => Path.ChangeExtension(path, "previous.json");
    string LockPath => Path.ChangeExtension(path, "lock");

    public void MarkChanged()
    {
        changed = true;
        if (comingSave is not { IsDone: false })
            comingSave = Routine.After(Wait.RealSeconds(SaveDelaySeconds), () => Save());
    }

    public bool Save()
    {
        if (!changed)
            return true;
        if (whyReadOnly is not null)
            return Fail(whyReadOnly);
        try
        {
            string values = JsonSerializer.Serialize(Values);
            byte[] file = Encoding.UTF8.GetBytes($$"""{"checksum":"{{Checksum(values)}}","values":{{values}}}""");
            if (file.Length > SafeFile.DefaultSizeLimit)
                throw new IOException("The file would be too large to be read back.");
            SafeFile.WriteBytes(path, file, PreviousPath);
            changed = failureReported = false;
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            return Fail(failure.Message);
        }
    }

    public void Dispose() => folderLock?.Dispose();

    bool Fail(string reason)
    {
        if (!failureReported)
        {
            Log.Error("Progress cannot be saved: " + reason);
            App.ShowNotice("Progress cannot be saved: " + (whyReadOnly ?? "the disk refused the file."));
        }
        failureReported = true;
        return false;
    }

    Dictionary<string, Preference>? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var document = JsonDocument.Parse(SafeFile.ReadBytes(file));
            var values = document.RootElement.GetProperty("values");
            return document.RootElement.GetProperty("checksum").ValueEquals(Checksum(values.GetRawText()))
                ? values.Deserialize<Dictionary<string, Preference>>()
                : throw new JsonException("Its checksum is wrong.");
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException
            || SafeFile.IsFailure(failure))
        {
            Log.Warning($"{Path.GetFileName(file)} cannot be read. {failure.Message}");
            unreadable = true;
            SetAside(file);
            return null;
        }
    }

    /// <summary>
    /// Whether a lock that cannot be taken is to blame on the folder, or on what stands at the lock's name or the run that
    /// holds it.
    /// </summary>
    static bool CanWriteIn(string folder)
    {
        string probe = Path.Combine(folder, $"probe-{Environment.ProcessId}.tmp");
        try
        {
            SafeFile.OpenAnew(probe).Dispose();
            File.Delete(probe);
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            return false;
        }
    }

    /// <summary>Once the first screen is up, which may not listen yet while the file is read.</summary>
    static void TellOfDamage(bool previousCopyUsed) => Routine.After(Wait.Frame, () => App.ShowNotice(previousCopyUsed
        ? "The saved progress was damaged, so its previous copy is used."
        : "The saved progress was damaged and is kept aside. The game starts afresh."));

    void SetAside(string file)
    {
        try
        {
            if (folderLock is not null)
                File.Move(file, $"{file}.unreadable-{DateTime.UtcNow.Ticks}");
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Warning($"{Path.GetFileName(file)} cannot be set aside. {failure.Message}");
        }
    }

    static string Checksum(string text) => Crc32.Of(Encoding.UTF8.GetBytes(text)).ToString("x8");
}
