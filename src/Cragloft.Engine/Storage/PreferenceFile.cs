using System.Runtime.InteropServices;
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
    const int KeyLengthNamed = 60;

    readonly string path = Path.Combine(App.DataFolder, "preferences.json");
    readonly FileStream? folderLock;
    readonly string? whyReadOnly;
    Routine? comingSave;
    bool changed, failureReported, unreadable, keysLeftOut;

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
        var previous = latest is null ? Read(PreviousPath) : null;
        Values = latest ?? previous ?? [];
        if (unreadable)
            TellOfDamage(latest is null && Values.Count > 0);
        else if (keysLeftOut)
            TellOfDamage("The saved progress was partly damaged and is kept aside. What could not be read starts afresh.");

        // Until the store is written again the folder would hold only one good copy, or one with keys that cannot be read.
        if ((previous is not null || keysLeftOut) && whyReadOnly is null)
        {
            changed = true;
            Write(previousCopy: null);
        }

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
        return Write(PreviousPath);
    }

    bool Write(string? previousCopy)
    {
        try
        {
            byte[] file = Serialize(Values);
            if (file.Length > SafeFile.DefaultSizeLimit)
                file = WithoutKeptTexts() ?? throw new IOException("The file would be too large to be read back.");
            SafeFile.WriteBytes(path, file, previousCopy);
            changed = failureReported = false;
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            return Fail(failure.Message);
        }
    }

    /// <summary>
    /// Texts kept aside for their owners stay in the store while there is room. One that would make the store too large to be
    /// read back goes to a file of its own, or is dropped, so that it never stops progress from being saved.
    /// </summary>
    /// <returns>The store without them; null where that would not be small enough either, or there are none.</returns>
    byte[]? WithoutKeptTexts()
    {
        var kept = Values.Where(pair => Preferences.IsKeptText(pair.Key)).ToDictionary();
        if (kept.Count == 0)
            return null;
        byte[] file = Serialize(Values.Where(pair => !kept.ContainsKey(pair.Key)).ToDictionary());
        if (file.Length > SafeFile.DefaultSizeLimit)
            return null;

        string aside = $"{path}.kept-{DateTime.UtcNow.Ticks}", names = string.Join(", ", kept.Keys.Select(key => $"\"{key}\""));
        string why = $"{names} would make {Path.GetFileName(path)} too large to be read back";
        try
        {
            SafeFile.WriteText(aside, JsonSerializer.Serialize(kept));
            Log.Warning($"{why}, and {(kept.Count == 1 ? "is" : "are")} kept in {Path.GetFileName(aside)} instead.");
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Warning($"{why}, and {(kept.Count == 1 ? "is" : "are")} dropped. {failure.Message}");
        }
        foreach (string key in kept.Keys)
            Values.Remove(key);
        return file;
    }

    static byte[] Serialize(Dictionary<string, Preference> values)
    {
        string text = JsonSerializer.Serialize(values);
        return Encoding.UTF8.GetBytes($$"""{"checksum":"{{Checksum(Encoding.UTF8.GetBytes(text))}}","values":{{text}}}""");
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

    /// <summary>
    /// The values of a file whose checksum holds, key by key: a key that cannot be read costs only itself, and the file is
    /// then kept aside as it was. A file that cannot be read at all is set aside, and gives null.
    /// </summary>
    Dictionary<string, Preference>? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var document = JsonDocument.Parse(SafeFile.ReadBytes(file));
            var values = document.RootElement.GetProperty("values");
            if (!document.RootElement.GetProperty("checksum").ValueEquals(Checksum(JsonMarshal.GetRawUtf8Value(values))))
                throw new JsonException("Its checksum is wrong.");
            if (values.ValueKind != JsonValueKind.Object)
                throw new JsonException("It holds no values.");
            var read = ReadEach(values, out var unreadableKeys);
            if (unreadableKeys.Count > 0)
            {
                keysLeftOut = true;
                string kept = SetAside(file, copy: true) is { } copy ? $" The file is kept as {Path.GetFileName(copy)}." : "";
                Log.Warning($"{Path.GetFileName(file)}: {Preferences.FirstFew(unreadableKeys)}"
                    + $" cannot be read and {(unreadableKeys.Count == 1 ? "is" : "are")} left out.{kept}");
            }
            return read;
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException
            || SafeFile.IsFailure(failure))
        {
            Log.Warning($"{Path.GetFileName(file)} cannot be read. {failure.Message}");
            unreadable = true;
            SetAside(file, copy: false);
            return null;
        }
    }

    static Dictionary<string, Preference> ReadEach(JsonElement values, out List<string> unreadableKeys)
    {
        Dictionary<string, Preference> read = [];
        unreadableKeys = [];
        foreach (var property in values.EnumerateObject())
        {
            string? key = null;
            try
            {
                key = property.Name;
                read[key] = property.Value.Deserialize<Preference>();
            }
            catch (Exception failure) when (failure is JsonException or InvalidOperationException)
            {
                unreadableKeys.Add(key is null ? "a key that is no text" : $"\"{key[..Math.Min(key.Length, KeyLengthNamed)]}\"");
            }
        }
        return read;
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
    static void TellOfDamage(bool previousCopyUsed) => TellOfDamage(previousCopyUsed
        ? "The saved progress was damaged, so its previous copy is used."
        : "The saved progress was damaged and is kept aside. The game starts afresh.");

    static void TellOfDamage(string notice) => Routine.After(Wait.Frame, () => App.ShowNotice(notice));

    /// <returns>Where the file, or its copy, now is; null where it could not be kept.</returns>
    string? SetAside(string file, bool copy)
    {
        try
        {
            if (folderLock is null)
                return null;
            string aside = $"{file}.unreadable-{DateTime.UtcNow.Ticks}";
            if (copy)
                File.Copy(file, aside);
            else
                File.Move(file, aside);
            return aside;
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Warning($"{Path.GetFileName(file)} cannot be set aside. {failure.Message}");
            return null;
        }
    }

    static string Checksum(ReadOnlySpan<byte> text) => Crc32.Of(text).ToString("x8");
}
