/*
 * Damages what the game stores and checks that progress is either read correctly or set aside,
 * with the player told. The tests work at three depths: whole files in the data folder, single
 * texts stored under a key in Preferences, and the JSON reading into a record. Tests of a stored
 * text put it in place before the scene that reads it is loaded, and DamageStored does so for the
 * records behind the home screen. A later save or restart then shows whether the damaged text was
 * really kept.
 */
using System.Text.Json;
using Cragloft.Game.Ads.Remote;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Core.Persistence;

namespace Cragloft.Tests.Sturdiness;

/// <summary>What the game keeps in the data folder.</summary>
public sealed class DamagedSaveTests
{
    [Theory, MemberData(nameof(Damage.Harms), MemberType = typeof(Damage))]
    public void ADamagedPreferencesFileIsKeptAndGivesWayToItsPreviousCopy(Harm harm)
    {
        using var run = new ScriptedRun();
        string file = Path.Combine(run.DataFolder, "preferences.json");
        Preferences.Set("Coins", 700);
        // Saving twice leaves a current file and a previous copy. Both hold 700 coins, so the
        // check below holds whichever of them is read.
        Preferences.Save();
        Preferences.Set("Name", "Ada");
        Preferences.Save();

        Damage.Try(harm, File.ReadAllBytes(file), copies: 24, damaged =>
        {
            File.WriteAllBytes(file, damaged);
            // One run serves the 24 copies, so notices from an earlier copy must not count for
            // this one.
            run.Notices.Clear();
            run.Restart();
            Assert.Equal(700, Preferences.GetInt("Coins"));
            run.Step(2);
            // Whether the file was accepted or set aside, its exact bytes must still lie in the
            // folder under its own name or one that starts with it.
            Assert.Contains(Directory.GetFiles(run.DataFolder, "preferences.json*"), kept =>
                File.ReadAllBytes(kept).SequenceEqual(damaged));
            bool setAside = Directory.GetFiles(run.DataFolder, "preferences.json.unreadable-*")
                .Any(kept => File.ReadAllBytes(kept).SequenceEqual(damaged));
            // The notice must appear exactly when the file was set aside; damage that still reads
            // gives none.
            Assert.Equal(setAside ? ["The saved progress was damaged, so its previous copy is used."] : [], run.Notices);
        });
    }

    [Fact]
    public void AFileTooLargeToReadGivesWayToItsPreviousCopy()
    {
        using var run = new ScriptedRun();
        Preferences.Set("Coins", 700);
        Preferences.Save();
        // The amounts differ, so reading 700 proves that the previous copy was used.
        Preferences.Set("Coins", 800);
        Preferences.Save();
        using (var file = File.OpenWrite(Path.Combine(run.DataFolder, "preferences.json")))
            file.SetLength(SafeFile.DefaultSizeLimit + 1);
        run.Restart();
        Assert.Equal(700, Preferences.GetInt("Coins"));
        run.Step(2);
        Assert.Equal(["The saved progress was damaged, so its previous copy is used."], run.Notices);
    }

    [Fact]
    public void WithoutAReadableCopyThePlayerLearnsThatTheGameStartsAfresh()
    {
        using var run = new ScriptedRun();
        Preferences.Set("Coins", 700);
        Preferences.Save();
        // With both copies cut off in the middle of the JSON, there is nothing left to fall back
        // on.
        foreach (string copy in (string[])["preferences.json", "preferences.previous.json"])
            File.WriteAllText(Path.Combine(run.DataFolder, copy), "{\"checksum\":");
        run.Restart("Home");
        run.Step(2);
        Assert.Equal(0, Preferences.GetInt("Coins"));
        Assert.Contains("The saved progress was damaged and is kept aside. The game starts afresh.", run.Notices);
        Assert.Equal(2, Directory.GetFiles(run.DataFolder, "*.unreadable-*").Length);
    }

    [Fact]
    public void PreferencesThatCouldNotBeReadBackAreNotWritten()
    {
        using var run = new ScriptedRun();
        run.ExpectError("too large");
        Preferences.Set("Coins", 700);
        Preferences.Save();
        // The value alone is as long as the limit, so with its key and quotes the file must exceed
        // it. Save has to refuse and leave the earlier file with its 700 coins.
        Preferences.Set("Vast", new string('x', SafeFile.DefaultSizeLimit));
        Assert.False(Preferences.Save());
        run.Restart();
        Assert.Equal(700, Preferences.GetInt("Coins"));
    }

    [Theory, MemberData(nameof(Damage.Harms), MemberType = typeof(Damage))]
    public void DamagedSettingsAreReadOrRefusedInOneShortLine(Harm harm)
    {
        using var run = new ScriptedRun();
        Damage.Try(harm, """{"timeAddress":"http://127.0.0.1/time","storeAddress":"https://store.example"}""",
            copies: 24, damaged =>
        {
            File.WriteAllText(Path.Combine(run.DataFolder, Settings.FileName), damaged);
            // The dot matches no line break, so the message must be one line with at most 200
            // characters on either side of the file name. A refusal that quoted the
            // 100,000-character substitute would fail.
            if (Record.Exception(Settings.Load) is { } refusal)
                Assert.Matches(@"^.{1,200}settings\.json.{1,200}$", Assert.IsType<InvalidDataException>(refusal).Message);
        });
    }

    /// <summary>
    /// Base64 text has none of the quotes, tags or commas by which Damage finds values, so a
    /// substitute replaces one character at a random place.
    /// </summary>
    [Theory, MemberData(nameof(Damage.Harms), MemberType = typeof(Damage))]
    public void ADamagedExpeditionSaveStartsANewPlayerAndIsKept(Harm harm)
    {
        var player = new PlayerModel { Coin = 700, LastLevelIndex = 2, Results = [new(1)], VehicleMap = { [1] = new(1) } };
        Damage.Try(harm, Convert.ToBase64String(SaveFormat.ToByteArray(player)), copies: 3, damaged =>
        {
            using var run = new ScriptedRun();
            // This allows the error without demanding it, as HasLogged below tells which way the
            // run went.
            run.ExpectError("Data Lost");
            Preferences.Set(App.Identifier, damaged);
            run.StartExpedition(openGarage: false);
            // Saving now would overwrite the stored text with the new player, so the check shows
            // that the damaged one was put elsewhere first.
            run.Raise(GameEvent.SaveGame);
            bool lost = run.HasLogged("Data Lost");
            // There is no third outcome: the save is either declared lost and kept word for word,
            // or read with its 700 coins.
            Assert.True(lost ? Preferences.GetString(Preferences.UnreadableKey(App.Identifier)) == damaged
                : run.Model<IPlayerModel>().Coin == 700);
            Assert.Equal(lost, run.Sees(LocalSaveService.UnreadableNotice));
        });
    }

    [Theory, MemberData(nameof(Damage.Harms), MemberType = typeof(Damage))]
    public void ARecordTakesAllOfADamagedTextOrNothingAndCanStillBeStored(Harm harm)
    {
        var saved = new SaveManager.SavedPlayerData { currentCashValue = 700, playerData = [new()], modeData = [new()] };
        Damage.Try(harm, Json.Write(saved), copies: 100, damaged =>
        {
            var record = new SaveManager.SavedPlayerData();
            string before = Json.Write(record);
            var refusal = Record.Exception(() => Json.Overwrite(damaged, record));
            Assert.True(refusal is null or JsonException, $"{refusal}");
            // The record is written first in either case, so one that took in something that
            // cannot be written fails here. After a refusal it must also be unchanged.
            Assert.True(Json.Write(record) == before || refusal is null);
        });
    }

    [Theory, MemberData(nameof(Damage.Harms), MemberType = typeof(Damage))]
    public void ARecordReadMemberByMemberTakesWhatFitsOfADamagedTextAndCanStillBeStored(Harm harm)
    {
        var saved = new SaveManager.SavedPlayerData { currentCashValue = 700, playerData = [new()], modeData = [new()] };
        Damage.Try(harm, Json.Write(saved), copies: 100, damaged =>
        {
            SaveManager.SavedPlayerData whole = new(), memberByMember = new();
            string before = Json.Write(memberByMember);
            bool wholeTaken = Record.Exception(() => Json.Overwrite(damaged, whole)) is null;
            List<string> misfits = [];
            var refusal = Record.Exception(() => misfits = Json.OverwriteWhatFits(damaged, memberByMember));
            Assert.True(refusal is null or JsonException, $"{refusal}");
            string after = Json.Write(memberByMember);
            // Both ways of reading must agree. If one member does not fit, the whole reading
            // refuses and misfits must name something; if the text is not usable at all, both
            // refuse and the record stays as it was.
            Assert.True(refusal is null ? wholeTaken == (misfits.Count == 0) : !wholeTaken && after == before);
            // When nothing was wrong, reading member by member must give the same record as
            // reading it whole.
            Assert.True(!wholeTaken || after == Json.Write(whole));
            // What was taken must survive being stored: written, read and written again, it gives
            // the same text.
            Assert.Equal(after, Json.Write(Json.Read<SaveManager.SavedPlayerData>(after)));
        });
    }

    [Theory, MemberData(nameof(Damage.Harms), MemberType = typeof(Damage))]
    public void ADamagedArcadeSaveStillLeadsFromHomeIntoALevel(Harm harm) =>
        DamageStored(harm, SaveManager.RecordKey, SaveManager.UnreadableNotice, copies: 4, run =>
        {
            // The substitutes include -1 and -2147483648, and neither may end up as the player's
            // cash.
            Assert.True(SaveManager.Record.currentCashValue >= 0);
            SaveManager.Record.showControlFirstTime = 1;
            run.Load("Gameplay");
            run.UntilArcadeLevel();
            Assert.NotNull(SceneObject.Find("StartLine"));
        });

    [Theory, MemberData(nameof(Damage.Harms), MemberType = typeof(Damage))]
    public void ADamagedTuningRecordLeavesTheAdFreeOfferWorking(Harm harm) =>
        DamageStored(harm, nameof(GameTunner), notice: null, copies: 4, run =>
        {
            RemoteSetup.Instance!.WatchRewardedVideo();
            RemoteSetup.Instance.ShowRewardedPanel();
            run.Step(2);
        });

    /// <summary>
    /// Opens the home screen on a damaged record, which must be kept if it could not be read, and then told of.
    /// </summary>
    static void DamageStored(Harm harm, string key, string? notice, int copies, Action<ScriptedRun> goOn)
    {
        string whole;
        // A run that opens the home screen yields the sound text, read before the run is disposed.
        using (new ScriptedRun("Home"))
            whole = Preferences.GetString(key);

        Damage.Try(harm, whole, copies, damaged =>
        {
            using var run = new ScriptedRun();
            run.ExpectError("Error loading saved DateTime");
            Preferences.Set(key, damaged);
            run.Load("Home");
            run.Step(2);
            bool unreadable = run.HasLogged("cannot be read");
            // With a notice given, it must be seen exactly when the record was unreadable; with
            // null, both sides are false.
            Assert.Equal(unreadable && notice is not null, notice is not null && run.Sees(notice));
            goOn(run);
            run.Restart();
            // Checked after play and a restart, so the kept text must have outlasted later saves.
            // A readable record must leave nothing under that key.
            Assert.Equal(unreadable ? damaged : "", Preferences.GetString(Preferences.UnreadableKey(key)));
        });
    }
}
