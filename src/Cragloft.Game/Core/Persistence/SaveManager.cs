namespace Cragloft.Game.Core.Persistence;

/// <summary>
/// Arcade's progress. Scripts change the record in memory. Those that give the player something store it at once, since a
/// desktop game may be killed without a warning; it is also stored when the application pauses or quits.
/// </summary>
public sealed partial class SaveManager : StoredSingleton<SaveManager>
{
    public const string RecordKey = "PlayerData", VersionKey = "DataVersion";
    public const string UnreadableNotice =
        "Arcade's saved progress could not all be read, and a copy is kept aside. What could not be read starts afresh.";

    public int dataVersion;

    /// <summary>What the scene sets here are the first-run values.</summary>
    public SavedPlayerData savedPlayerData = new();

    public OtherPlayerData otherPlayerData = new();

    /// <summary>Every Arcade scene brings one along, so there is one wherever this is asked.</summary>
    public static SaveManager Instance => SharedInstance<SaveManager>.Value!;

    public static SavedPlayerData Record => Instance.savedPlayerData;

    public OtherModeData CurrentMode => otherPlayerData.modeData[savedPlayerData.currentMode];

    public override void Save_Data()
    {
        Preferences.Set(RecordKey, Json.Write(savedPlayerData));
        Preferences.Set(VersionKey, dataVersion);
        Preferences.Save();
    }

    /// <summary>
    /// Stored fields replace those in memory, one by one: a field that cannot be read keeps its first-run value and costs the
    /// player nothing else. A text that cannot be read in full is kept under another key and told to the player.
    /// </summary>
    public void LoadData()
    {
        if (!Preferences.Overwrite(RecordKey, savedPlayerData, memberByMember: true))
            App.ShowNotice(UnreadableNotice);
    }

    public override void Check_Data()
    {
        if (Preferences.GetString(RecordKey).Length == 0)
        {
            Save_Data();
            return;
        }
        var firstRun = Json.Read<SavedPlayerData>(Json.Write(savedPlayerData));
        LoadData();
        HandleDataMigration();
        BringIntoRange(savedPlayerData, firstRun);
    }

    /// <summary>A record of an older version gets the modes that have been added since, locked.</summary>
    public void HandleDataMigration()
    {
        if (Preferences.GetInt(VersionKey) >= dataVersion)
            return;
        while (savedPlayerData.modeData.Count < otherPlayerData.modeData.Count)
            savedPlayerData.modeData.Add(new SavedModeData { levelsUnlocked = 1 });
    }

    /// <summary>Makes a record fit this build. Entries that it has too many of stay, for the build that knows them.</summary>
    static void BringIntoRange(SavedPlayerData record, SavedPlayerData firstRun)
    {
        Pad(record.playerData, firstRun.playerData);
        Pad(record.modeData, firstRun.modeData);
        Pad(record.number_Of_free_Mode_Task_Completed, firstRun.number_Of_free_Mode_Task_Completed);
        foreach (var (car, standard) in record.playerData.Zip(firstRun.playerData))
        {
            car.isUnlocked |= standard.isUnlocked;
            Pad(car.unlocked_Fixed_Colors, standard.unlocked_Fixed_Colors);
        }
        foreach (var (mode, standard) in record.modeData.Zip(firstRun.modeData))
        {
            mode.isUnlocked |= standard.isUnlocked;
            mode.levelsUnlocked = Math.Max(mode.levelsUnlocked, 1);
        }

        record.currentPlayer = IndexOrFirst(record.currentPlayer, firstRun.playerData.Count);
        record.currentMode = IndexOrFirst(record.currentMode, firstRun.modeData.Count);
        record.currentLevel = Math.Max(record.currentLevel, 1);
        record.currentCashValue = Math.Max(record.currentCashValue, 0);
        record.lastClaimedTicks = Math.Clamp(record.lastClaimedTicks, 0, DateTime.MaxValue.AddYears(-1).Ticks);
        record.musicVolume = Maths.Clamp01(record.musicVolume);
        record.soundVolume = Maths.Clamp01(record.soundVolume);
    }

    static void Pad<T>(List<T> stored, List<T> standard) => stored.AddRange(standard.Skip(stored.Count));

    static int IndexOrFirst(int index, int count) => index >= 0 && index < count ? index : 0;
}
