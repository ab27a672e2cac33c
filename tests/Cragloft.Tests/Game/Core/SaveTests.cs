/*
 * Follows the player's progress through saving, restarting and loading, down to the bytes of the
 * save format. Most tests raise SaveGame or plant a text in the preferences, start or restart the
 * expedition, and compare the models afterwards. The format test works on byte arrays alone, and
 * the back-end test uses a dispatcher of its own, so that its log-in does not mix with that of the
 * game.
 */
using System.Runtime.Serialization;
using Cragloft.Game.Core.Loading;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Core.Persistence;
using Cragloft.Wiring;

namespace Cragloft.Tests.Game.Core;

public sealed class SaveTests : BareExpedition
{
    [Fact]
    public void ThePlayerComesBackInTheNextRunAndRestartStoresANewOne()
    {
        Start();
        Assert.Equal((1, 0, 1), (Player.LastLevelIndex, Player.Coin, Player.VehicleMap.Keys.Single()));
        Player.CashIn(700);
        Player.LastLevelIndex = Player.SelectedCarId = 2;
        Player.FailCount = 3;
        Player.AddVehicle(new VehicleStateVo(2) { Updrages = { [UpgradeType.Tires] = 2 } });
        Player.AddResult(new LevelResultVo(1) { StarCount = 3, ElapsedTime = 20.5f });
        Player.Settings = new SettingsVo { Quality = 2, Volume = 0.25f, CameraMode = CameraMode.Top };
        Run.Raise(GameEvent.SaveGame);

        Restart();
        var cars = Run.Model<IVehicleModel>();
        // FailCount was 3 when the game was saved and is 0 here: it does not outlive the run.
        Assert.Equal((700, 2, 2, 0), (Player.Coin, Levels.CurrentLevel.Id, cars.CurrentVehicle.Id, Player.FailCount));
        Assert.Equal(new LevelResultVo(1) { StarCount = 3, ElapsedTime = 20.5f }, Player.Results.Single());
        Assert.Equal(2, Player.GetVehicleById(2)!.Updrages[UpgradeType.Tires]);
        Assert.Equal((2, 0.25f, CameraMode.Top), (Quality.Level, Listener.Volume, cars.CameraMode));

        // Must be recorded before the event is raised. The restart after it shows that the new
        // player was stored and not just held in memory.
        var garage = Record(GameEvent.LoadGarage);
        Run.Raise(GameEvent.Restart);
        Assert.Single(garage);
        Restart();
        Assert.Equal((0, 1, 1), (Player.Coin, Player.LastLevelIndex, Player.VehicleMap.Keys.Single()));
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AAECAwQFBgcICQoLDA0ODw==")]
    public void AnUnreadableSaveFallsBackAndIsSetAsideBeforeItIsOverwritten(string stored)
    {
        Run.ExpectError("Data Lost. Keep backing fields!");
        Preferences.Set(App.Identifier, stored);
        // The first place for unreadable saves is taken, so the new one must go to place 2 and
        // leave this text alone.
        Preferences.Set(Preferences.UnreadableKey(App.Identifier, 1), "an earlier one");

        Start();
        // Saving now overwrites the main key, so the unreadable text must have been set aside
        // before this.
        Run.Raise(GameEvent.SaveGame);

        Assert.Equal(1, Player.LastLevelIndex);
        Assert.Equal("an earlier one", Preferences.GetString(Preferences.UnreadableKey(App.Identifier, 1)));
        Assert.Equal(stored, Preferences.GetString(Preferences.UnreadableKey(App.Identifier, 2)));
        Assert.NotEqual(stored, Preferences.GetString(App.Identifier));
        Assert.Single(Run.Notices);
    }

    [Fact]
    public void NoChangedCutOrIncompleteSaveIsTakenForAPlayer()
    {
        byte[] whole = SaveFormat.ToByteArray(new PlayerModel { Coin = 50, Results = [new(1)], VehicleMap = { [1] = new(1) } });
        // For each byte position this yields the save cut off there and the save with that byte
        // inverted. Two bytes a, b give four cases: nothing, ~a b, a alone, and a ~b. A player
        // without settings is added as a save that is whole but incomplete.
        var damaged = whole.SelectMany((value, i) => new[] { whole[..i], [.. whole[..i], (byte)~value, .. whole[(i + 1)..]] })
            .Append(SaveFormat.ToByteArray(new PlayerModel { Settings = null! }));

        Assert.All(damaged, bytes => Assert.Throws<SerializationException>(() => SaveFormat.FromByteArray<PlayerModel>(bytes)));
    }

    [Fact]
    public void ASaveUnderTheOldKeyIsMovedAndWhatNoLongerExistsFallsBackToTheFirst()
    {
        // Level 500 and car 77 do not exist, so both fall back to 1, while the coins are kept.
        var old = new PlayerModel { Coin = 90, LastLevelIndex = 500, SelectedCarId = 77 };
        Preferences.Set(LoggedInCommand.OldSaveKey, Convert.ToBase64String(SaveFormat.ToByteArray(old)));

        Start();

        Assert.False(Preferences.Has(LoggedInCommand.OldSaveKey));
        Assert.Equal((90, 1, 1), (Player.Coin, Levels.CurrentLevel.Id, Player.SelectedCarId));
        Assert.NotNull(Player.GetVehicleById(1));
    }

    [Fact]
    public void TheSavedGamesBackEndReadsBackWhatItStoredAndClearsEveryGame()
    {
        var dispatcher = new EventDispatcher();
        var backEnd = new GooglePlayService(dispatcher);
        // The template is what a log-in yields while no game is stored, hence the 1 that comes
        // first.
        backEnd.SetTemplate(new PlayerModel { Coin = 1 });
        // Loading hangs on the log-in event, so LogIn needs no call of its own to load, just
        // enough steps for both.
        dispatcher.AddListener(BackEndEvent.LoggedIn, backEnd.LoadData);
        int LogIn()
        {
            backEnd.Login();
            Run.Step(10);
            return backEnd.GetData<PlayerModel>().Coin;
        }

        Assert.Equal(1, LogIn());
        backEnd.SaveGame(new PlayerModel { Coin = 2 });
        Run.Step(2);
        backEnd.Logout();
        Assert.Equal(2, LogIn());

        string folder = Path.Combine(Run.DataFolder, "SavedGames");
        // A second file, which the back end did not write here, shows that Clear empties the
        // folder and not just the current game.
        File.WriteAllText(Path.Combine(folder, "snapshot_2.save"), "");
        backEnd.Clear();
        // Clear finishes over several steps, and the lost connection marks its end.
        Run.Until(() => !backEnd.Connected);
        Assert.Empty(Directory.GetFiles(folder));
    }
}
