using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Cragloft.Engine.Storage;

/// <summary>
/// The key-value store in the data folder. Changes reach the disk within a second, on <see cref="Save"/> and on quit.
/// A key holds one kind of value; asking for another kind gives the fallback.
/// </summary>
public static partial class Preferences
{
    /// <summary>A log line names so many of the keys or members that could not be read, and counts the rest.</summary>
    const int NamesTold = 5;

    static readonly RunValue<Dictionary<string, Preference>?> Scratch = new();

    /// <summary>While this is on, an empty store that is never saved stands in for the player's.</summary>
    public static bool UsesScratch
    {
        get => Scratch.Value is not null;
        set => Scratch.Value = value ? [] : null;
    }

    static PreferenceFile Store => PerRun<PreferenceFile>.Value;
    static Dictionary<string, Preference> Values => Scratch.Value ?? Store.Values;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Get(key, PreferenceKind.Int), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Get(key, PreferenceKind.Float), CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : fallback;

    public static string GetString(string key, string fallback = "") => Get(key, PreferenceKind.Text) ?? fallback;

    public static void Set(string key, int value) =>
        Set(key, new Preference(PreferenceKind.Int, value.ToString(CultureInfo.InvariantCulture)));

    public static void Set(string key, float value) =>
        Set(key, new Preference(PreferenceKind.Float, value.ToString(CultureInfo.InvariantCulture)));

    public static void Set(string key, string value) => Set(key, new Preference(PreferenceKind.Text, value));

    /// <summary>Where the texts of a key that could not be read are kept; they are numbered from 1.</summary>
    public static string UnreadableKey(string key, int number = 1) => $"{key}.unreadable{number}";

    /// <summary>The first few of some names, and how many more there are.</summary>
    internal static string FirstFew(IReadOnlyList<string> names) => string.Join(", ", names.Take(NamesTold))
        + (names.Count > NamesTold ? $" and {names.Count - NamesTold} more" : "");

    /// <summary>Whether a key is one of those of <see cref="UnreadableKey"/>.</summary>
    internal static bool IsKeptText(string key) => KeptText().IsMatch(key);

    /// <summary>
    /// Copies a text that its owner cannot read, and will overwrite, to a key of its own, and returns that key.
    /// </summary>
    public static string KeepUnreadable(string key)
    {
        string text = GetString(key);
        int number = 1;
        while (GetString(UnreadableKey(key, number), text) != text)
            number++;
        Set(UnreadableKey(key, number), text);
        return UnreadableKey(key, number);
    }

    /// <summary>
    /// Lays a key's JSON over a record. A text that does not fit is kept, and is answered with false. It then changes nothing,
    /// or member by member all that does fit (<see cref="Json.OverwriteWhatFits"/>).
    /// </summary>
    public static bool Overwrite(string key, object record, bool memberByMember = false)
    {
        string why;
        try
        {
            if (!memberByMember)
            {
                Json.Overwrite(GetString(key), record);
                return true;
            }
            var misfits = Json.OverwriteWhatFits(GetString(key), record);
            if (misfits.Count == 0)
                return true;
            why = $"Kept as they were: {FirstFew(misfits)}.";
        }
        catch (JsonException failure)
        {
            why = failure.Message;
        }
        Log.Warning($"\"{key}\" cannot be read and is kept as \"{KeepUnreadable(key)}\". {why}");
        return false;
    }

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            MarkChanged();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        MarkChanged();
    }

    /// <summary>Writes what has changed. A failure is logged, shown to the player and answered with false.</summary>
    public static bool Save() => Store.Save();

    static void MarkChanged()
    {
        if (!UsesScratch)
            Store.MarkChanged();
    }

    [GeneratedRegex(@"\.unreadable[1-9][0-9]*$")]
    private static partial Regex KeptText();

    static string? Get(string key, PreferenceKind kind) => Values.TryGetValue(key, out var stored) && stored.Kind == kind
        ? stored.Value : null;

    static void Set(string key, Preference value)
    {
        if (Values.TryGetValue(key, out var stored) && stored == value)
            return;
        Values[key] = value;
        MarkChanged();
    }
}
