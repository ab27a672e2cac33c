/*
 * Checks how the save manager stores its record as JSON in the preferences and how it reads back
 * text that is damaged, hostile in size or shaped differently. Start adds a manager with known
 * first-run values and returns its record, so a test writes the stored text first and calls Start
 * afterwards. Unreadable parts fall back to the first-run values, and the tests for them also look
 * for the untouched text under a second key and for one notice. Two tests call the JSON reader
 * directly, to see its list of misfits and its cost.
 */
using System.Text.Json.Nodes;
using Cragloft.Game.Core.Persistence;

namespace Cragloft.Tests.Game.Core;

public sealed class SaveManagerTests : IDisposable
{
    readonly ScriptedRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ProgressIsStoredOnPauseAndOnQuitAndTheFirstManagerStays()
    {
        var record = Start();
        record.currentCashValue = 70;
        // The second manager must not replace the first, so the instance still holds the record
        // changed above.
        Start();
        Assert.Same(record, SaveManager.Instance.savedPlayerData);
        // The stored text still says 5 although the record says 70: a changed field is not written
        // until focus is lost or the run ends.
        Assert.Contains("\"currentCashValue\":5,", Preferences.GetString("PlayerData"));

        run.Engine.SetFocus(false);
        Assert.Contains("\"currentCashValue\":70,", Preferences.GetString("PlayerData"));

        record.playerData[1].currentColor = new Color(1, 0.5f, 0);
        // Focus is not lost again after the colour changed, so the colour can reach the next run
        // just by being stored as this one ends.
        run.Restart();
        Assert.Equal(new Color(1, 0.5f, 0), Start().playerData[1].currentColor);
    }

    [Theory]
    [InlineData("{\"currentCashValue\":9")]
    [InlineData("{\"currentCashValue\":9,}")]
    [InlineData("[]")]
    public void ATextThatIsNoRecordIsKeptAndTheDefaultsStand(string text)
    {
        Preferences.Set("PlayerData", text);
        // The cut text and the one with a trailing comma both contain a 9, yet the result is the
        // first-run 5: text that fails as a whole is not used in part.
        Assert.Equal(5, Start().currentCashValue);
        Assert.Equal(text, Preferences.GetString(Preferences.UnreadableKey(SaveManager.RecordKey)));
        Assert.Equal([SaveManager.UnreadableNotice], run.Notices);
    }

    // ' stands for " in these texts.
    [Theory]
    [InlineData("currentLevel", "99999999999", "1")]
    [InlineData("currentMode", "1.5", "0")]
    [InlineData("currentCashValue", "'900'", "5")]
    [InlineData("lastClaimedTicks", "null", "0")]
    [InlineData("soundOnOff", "{'on':true}", "false")]
    [InlineData("musicVolume", "1e99", "0")]
    [InlineData("number_Of_free_Mode_Task_Completed", "[1,'two',3,4.5]", "[1,3]")]
    [InlineData("modeData", "7", "[{'isUnlocked':false,'levelsUnlocked':1,'isTutorialCompleted':false,'numberOfAdsToUnlock':0}," +
        "{'isUnlocked':false,'levelsUnlocked':1,'isTutorialCompleted':false,'numberOfAdsToUnlock':0}]")]
    [InlineData("modeData", "[{'isUnlocked':true,'levelsUnlocked':-2e40},[true]]",
        "[{'isUnlocked':true,'levelsUnlocked':1,'isTutorialCompleted':false,'numberOfAdsToUnlock':0}," +
        "{'isUnlocked':false,'levelsUnlocked':1,'isTutorialCompleted':false,'numberOfAdsToUnlock':0}]")]
    [InlineData("playerData", "[null,{'isUnlocked':true,'rewardedWatched':2,'currentColor':'red','unlocked_Multi_Colors':[null]}]",
        "[{'isUnlocked':true,'rewardedWatched':0,'currentColor':{'r':0,'g':0,'b':1,'a':1},'unlocked_Fixed_Colors':[]," +
        "'unlocked_Multi_Colors':[]},{'isUnlocked':true,'rewardedWatched':2,'currentColor':{'r':0,'g':0,'b':0,'a':0}," +
        "'unlocked_Fixed_Colors':[],'unlocked_Multi_Colors':[]}]")]
    [MemberData(nameof(DeepFields))]
    public void AFieldThatCannotBeReadKeepsItsDefaultAndTheOthersTheirStoredValues(string field, string value, string loaded)
    {
        // These values differ from those that Start supplies, so a neighbouring field that wrongly
        // fell back to its default would show.
        var stored = JsonNode.Parse(Json.Write(new SaveManager.SavedPlayerData
        {
            lastClaimedTicks = 1234,
            currentCashValue = 900,
            currentPlayer = 1,
            playerData = [new() { isUnlocked = true, rewardedWatched = 3 }, new() { isUnlocked = true, currentColor = Color.Red }],
            currentLevel = 7,
            currentMode = 1,
            musicVolume = 0.5f,
            soundOnOff = true,
            controllerType = 2,
            number_Of_free_Mode_Task_Completed = [4, 4],
            modeData = [new() { isUnlocked = true, levelsUnlocked = 9 }, new() { isUnlocked = true, levelsUnlocked = 2 }],
        }))!.AsObject();
        // The JSON library stops at 64 levels unless told otherwise, and the deep cases nest
        // 10,000, so the limit is raised for parsing and for writing.
        stored[field] = JsonNode.Parse(value.Replace('\'', '"'), documentOptions: new() { MaxDepth = AnyDepth });
        string text = stored.ToJsonString(new() { MaxDepth = AnyDepth });
        Preferences.Set("PlayerData", text);

        var record = JsonNode.Parse(Json.Write(Start()))!.AsObject();
        // A list is repaired element by element. From [1,'two',3,4.5] the whole numbers 1 and 3
        // remain, since the first-run list is empty and has nothing to put in place of the others.
        Assert.Equal(loaded.Replace('\'', '"'), record[field]!.ToJsonString());
        (stored[field], record[field]) = (null, null);
        // The field under test has been blanked on both sides, so this compares the rest of the
        // record.
        Assert.Equal(stored.ToJsonString(), record.ToJsonString());
        Assert.Equal(text, Preferences.GetString(Preferences.UnreadableKey(SaveManager.RecordKey)));
        Assert.Equal([SaveManager.UnreadableNotice], run.Notices);
    }

    /// <summary>
    /// Nesting of 10,000 inside one element costs the whole list: modeData returns to its defaults
    /// and even the readable isUnlocked is lost. A merely overflowing number in the same place
    /// costs just that number.
    /// </summary>
    public static TheoryData<string, string, string> DeepFields => new()
    {
        { "currentLevel", Nest(10_000), "1" },
        { "modeData", $"[{{'isUnlocked':true,'levelsUnlocked':{Nest(10_000)}}}]",
            "[{'isUnlocked':false,'levelsUnlocked':1,'isTutorialCompleted':false,'numberOfAdsToUnlock':0}," +
            "{'isUnlocked':false,'levelsUnlocked':1,'isTutorialCompleted':false,'numberOfAdsToUnlock':0}]" },
    };

    /// <summary>
    /// A damaged element takes its place from the first-run list; past that list's end there is nothing the player had, and
    /// it is left out.
    /// </summary>
    [Fact]
    public void ADamagedElementNeverGivesWhatThePlayerDidNotHave()
    {
        var car = new SaveManager.SavedPlayerCarData { unlocked_Fixed_Colors = [true, false, false] };
        var misfits = Json.OverwriteWhatFits("""
            {"unlocked_Fixed_Colors":[true,null,true,7],
            "unlocked_Multi_Colors":[{"r":1,"g":0,"b":0,"a":1},null,"pink",{"r":0,"g":0,"b":1,"a":1}]}
            """, car);
        // The null at index 1 takes the first-run false. The 7 at index 3 lies past the three
        // first-run entries and is dropped.
        Assert.Equal([true, false, true], car.unlocked_Fixed_Colors);
        Assert.Equal([Color.Red, Color.Blue], car.unlocked_Multi_Colors);
        // The indices count positions in the stored text, so they do not shift when elements
        // before them are left out.
        Assert.Equal(["unlocked_Fixed_Colors[1]", "unlocked_Fixed_Colors[3]", "unlocked_Multi_Colors[1]",
            "unlocked_Multi_Colors[2]"], misfits);
    }

    /// <summary>Each damaged element that threw would cost microseconds, and there is room for millions of them.</summary>
    // ' stands for " in these texts, and LIST for the list of a million damaged elements.
    [Theory]
    [InlineData("number_Of_free_Mode_Task_Completed", "LIST", "'x'")]
    [InlineData("number_Of_free_Mode_Task_Completed", "LIST", "1.5")]
    [InlineData("modeData", "LIST", "true")]
    [InlineData("playerData", "LIST", "{'isUnlocked':'yes'}")]
    [InlineData("playerData", "[{'unlocked_Multi_Colors':LIST}]", "{'r':'red'}")]
    public void AMillionDamagedElementsCostNoExceptionEach(string field, string value, string element)
    {
        const int Elements = 1_000_000;
        var stored = JsonNode.Parse(Json.Write(new SaveManager.SavedPlayerData { currentCashValue = 900 }))!.AsObject();
        stored[field] = JsonNode.Parse(value.Replace('\'', '"')
            .Replace("LIST", $"[{string.Join(",", Enumerable.Repeat(element.Replace('\'', '"'), Elements))}]"));
        string text = stored.ToJsonString();
        // Two entries in each of these lists give the reader first-run elements to fall back on.
        var record = new SaveManager.SavedPlayerData { playerData = [new(), new()], modeData = [new(), new()] };

        int thrown = 0, thread = Environment.CurrentManagedThreadId;
        void Count(object? sender, System.Runtime.ExceptionServices.FirstChanceExceptionEventArgs _)
        {
            // The event reports exceptions from the whole process, caught ones included, so those
            // thrown on other threads must not be counted.
            if (Environment.CurrentManagedThreadId == thread)
                thrown++;
        }
        AppDomain.CurrentDomain.FirstChanceException += Count;
        List<string> misfits;
        try
        {
            misfits = Json.OverwriteWhatFits(text, record);
        }
        finally
        {
            // The event belongs to the process and would go on calling this handler after the test
            // had ended.
            AppDomain.CurrentDomain.FirstChanceException -= Count;
        }
        // The bounds depend on a constant of the reader and not on the million elements, so a cost
        // per element would break them at once.
        Assert.InRange(thrown, 0, 4 * Json.MisfitsReadPerList);
        Assert.InRange(misfits.Count, 1, 2 * Json.MisfitsReadPerList + 2);
        Assert.Equal(900, record.currentCashValue);
    }

    [Fact]
    public void ARecordOfAnotherBuildIsMadeToFit()
    {
        Preferences.Set("PlayerData", """
            {"currentPlayer":7,"currentMode":-1,"currentLevel":0,"playerData":[],"modeData":[{"isUnlocked":true,"levelsUnlocked":4}]}
            """);
        var record = Start();
        // Player 7 does not exist among two cars and mode -1 is below the range, so both become 0.
        // Level 0 becomes 1, and controllerType, which the text lacks, ends as 5.
        Assert.Equal((0, 0, 1, 5), (record.currentPlayer, record.currentMode, record.currentLevel, record.controllerType));
        Assert.Equal([true, false], record.playerData.Select(car => car.isUnlocked));
        // The one stored mode keeps its values, and the second is filled in from the first-run
        // list.
        Assert.Equal([(true, 4), (false, 1)], record.modeData.Select(mode => (mode.isUnlocked, mode.levelsUnlocked)));
    }

    /// <summary>
    /// Must stay above the depth that DeepFields uses, or the test could not build its own input.
    /// </summary>
    const int AnyDepth = 100_000;

    static string Nest(int depth) => new string('[', depth) + new string(']', depth);

    /// <summary>
    /// The initializer holds the first-run values. The record is read after Add has returned, when
    /// stored text has already been loaded over them.
    /// </summary>
    static SaveManager.SavedPlayerData Start() => new SceneObject().Add(new SaveManager
    {
        dataVersion = 1,
        savedPlayerData = new()
        {
            currentCashValue = 5,
            playerData = [new() { isUnlocked = true, currentColor = Color.Blue }, new()],
            modeData = [new(), new()]
        },
        otherPlayerData = new() { modeData = [new(), new()] },
    }).savedPlayerData;
}
