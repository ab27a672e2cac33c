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
    [InlineData("{\"currentCashValue\":9,\"modeData\":7}")]
    [InlineData("{\"currentCashValue\":9,\"playerData\":[null]}")]
    [InlineData("[]")]
    public void AnUnreadableRecordIsKeptAndTheDefaultsStand(string text)
    {
        Preferences.Set("PlayerData", text);
        Assert.Equal(5, Start().currentCashValue);
        Assert.Equal(text, Preferences.GetString(Preferences.UnreadableKey(SaveManager.RecordKey)));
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
            playerData = [new() { isUnlocked = true }, new()],
            modeData = [new(), new()]
        },
        otherPlayerData = new() { modeData = [new(), new()] },
    }).savedPlayerData;
}
