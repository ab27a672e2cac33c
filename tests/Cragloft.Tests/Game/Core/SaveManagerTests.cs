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
        Start();
        Assert.Same(record, SaveManager.Instance.savedPlayerData);
        Assert.Contains("\"currentCashValue\":5,", Preferences.GetString("PlayerData"));

        run.Engine.SetFocus(false);
        Assert.Contains("\"currentCashValue\":70,", Preferences.GetString("PlayerData"));

        record.playerData[1].currentColor = new Color(1, 0.5f, 0);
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
    [InlineData("number_Of_free_Mode_Task_Completed", "[1,'two',3,4.5]", "[1,0,3,0]")]
    [InlineData("modeData", "7", "[{'isUnlocked':false,'levelsUnlocked':1,'isTutorialCompleted':false,'numberOfAdsToUnlock':0}," +
        "{'isUnlocked':false,'levelsUnlocked':1,'isTutorialCompleted':false,'numberOfAdsToUnlock':0}]")]
    [InlineData("modeData", "[{'isUnlocked':true,'levelsUnlocked':-2e40},[true]]",
        "[{'isUnlocked':true,'levelsUnlocked':1,'isTutorialCompleted':false,'numberOfAdsToUnlock':0}," +
        "{'isUnlocked':false,'levelsUnlocked':1,'isTutorialCompleted':false,'numberOfAdsToUnlock':0}]")]
    [InlineData("playerData", "[null,{'isUnlocked':true,'rewardedWatched':2,'currentColor':'red','unlocked_Multi_Colors':[null]}]",
        "[{'isUnlocked':true,'rewardedWatched':0,'currentColor':{'r':0,'g':0,'b':1,'a':1},'unlocked_Fixed_Colors':[]," +
        "'unlocked_Multi_Colors':[]},{'isUnlocked':true,'rewardedWatched':2,'currentColor':{'r':0,'g':0,'b':0,'a':0}," +
        "'unlocked_Fixed_Colors':[],'unlocked_Multi_Colors':[{'r':0,'g':0,'b':0,'a':0}]}]")]
    public void AFieldThatCannotBeReadKeepsItsDefaultAndTheOthersTheirStoredValues(string field, string value, string loaded)
    {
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
        stored[field] = JsonNode.Parse(value.Replace('\'', '"'));
        string text = stored.ToJsonString();
        Preferences.Set("PlayerData", text);

        var record = JsonNode.Parse(Json.Write(Start()))!.AsObject();
        Assert.Equal(loaded.Replace('\'', '"'), record[field]!.ToJsonString());
        (stored[field], record[field]) = (null, null);
        Assert.Equal(stored.ToJsonString(), record.ToJsonString());
        Assert.Equal(text, Preferences.GetString(Preferences.UnreadableKey(SaveManager.RecordKey)));
        Assert.Equal([SaveManager.UnreadableNotice], run.Notices);
    }

    [Fact]
    public void ARecordOfAnotherBuildIsMadeToFit()
    {
        Preferences.Set("PlayerData", """
            {"currentPlayer":7,"currentMode":-1,"currentLevel":0,"playerData":[],"modeData":[{"isUnlocked":true,"levelsUnlocked":4}]}
            """);
        var record = Start();
        Assert.Equal((0, 0, 1, 5), (record.currentPlayer, record.currentMode, record.currentLevel, record.controllerType));
        Assert.Equal([true, false], record.playerData.Select(car => car.isUnlocked));
        Assert.Equal([(true, 4), (false, 1)], record.modeData.Select(mode => (mode.isUnlocked, mode.levelsUnlocked)));
    }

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
