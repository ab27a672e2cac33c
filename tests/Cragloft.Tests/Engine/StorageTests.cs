/*
 * Checks that saved preferences and settings survive restarts, damage, failed writes and odd
 * files. The tests save through Preferences, tamper with the files in the run's data folder, and
 * call run.Restart so that the next run has to read what it finds there. The store has a main file
 * and a previous copy, and many tests save twice first so that the two hold different values and
 * the number read back shows which one was used. Helpers at the end compute a checksum, make pipes
 * and imitate a C library without a certain call.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;

namespace Cragloft.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    readonly ScriptedRun run = new();

    string StoreFile => Path.Combine(run.DataFolder, "preferences.json");
    string PreviousFile => Path.Combine(run.DataFolder, "preferences.previous.json");

    public void Dispose()
    {
        // The culture belongs to the thread, so a test that fails halfway would otherwise pass it
        // on to later ones.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        run.Dispose();
    }

    /// <summary>
    /// A comma as decimal separator must not get into the stored number. The value saved as a float
    /// is not handed out as an int, so GetInt gives its fallback of -1. Save is not called, so the
    /// restart itself has to write the values.
    /// </summary>
    [Fact]
    public void ValuesKeepTheirKindAcrossRunsAndCultures()
    {
        CultureInfo.CurrentCulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        Preferences.Set("float", 1.5f);
        Preferences.Set("text", "\"ğ\"\n");
        run.Restart();
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal((1.5f, "\"ğ\"\n", -1),
            (Preferences.GetFloat("float"), Preferences.GetString("text"), Preferences.GetInt("float", -1)));
    }

    /// <summary>
    /// After two saves the main file holds 200 and the previous copy 100, so reading 100 proves the
    /// fallback. The flipped digit leaves valid JSON that the checksum alone gives away, and the
    /// hundred thousand brackets must be refused without exhausting the stack.
    /// </summary>
    [Theory]
    [InlineData("cut short")]
    [InlineData("digit flipped")]
    [InlineData("wrong type")]
    [InlineData("deeply nested")]
    public void ADamagedStoreIsSetAsideAndThePreviousCopyUsed(string damage)
    {
        SaveCoins(100);
        SaveCoins(200);
        string text = File.ReadAllText(StoreFile);
        File.WriteAllText(StoreFile, damage switch
        {
            "cut short" => text[..20],
            "digit flipped" => text.Replace("\"200\"", "\"900\""),
            "wrong type" => "[1]",
            _ => new string('[', 100_000),
        });
        run.Restart();
        Assert.Equal(100, Preferences.GetInt("coins"));
        Assert.Single(Directory.GetFiles(run.DataFolder, "*.unreadable-*"));
    }

    [Fact]
    public void AStoreIsKeptWhereTheCLibraryCannotTellAFilesType()
    {
        // Has to come before the first save, so that writing and reading both meet the missing
        // call.
        WithoutTheTypeCall();
        SaveCoins(100);
        Assert.True(SaveCoins(200));
        run.Restart();
        Assert.Equal(200, Preferences.GetInt("coins"));
        Assert.True(SaveCoins(300));
        Assert.True(File.Exists(PreviousFile));
    }

    [Fact]
    public void AStoreThatFellBackToItsPreviousCopyIsWrittenBackAtOnce()
    {
        SaveCoins(100);
        SaveCoins(200);
        File.WriteAllText(StoreFile, "{\"check");
        run.Restart();
        Assert.Equal(100, Preferences.GetInt("coins"));
        // Equal files show that the fallback was written back during the restart, without a
        // further save.
        Assert.Equal(File.ReadAllText(PreviousFile), File.ReadAllText(StoreFile));

        // Either copy may now be damaged in turn.
        File.WriteAllText(PreviousFile, "{\"check");
        run.Restart();
        Assert.Equal(100, Preferences.GetInt("coins"));
    }

    /// <summary>The checksum covers the text as it is, so it holds for a text that cannot be read.</summary>
    [Theory]
    [InlineData("half a letter in a value")]
    [InlineData("broken bytes in a value")]
    [InlineData("broken bytes in a key")]
    public void AKeyThatCannotBeReadIsKeptAsideAndTheOthersStand(string damage)
    {
        byte[] coins = [.. "{'coins':{'Kind':'Int','Value':'100'},"u8], broken = [0xFF, 0xFE];
        byte[] values = damage switch
        {
            "half a letter in a value" => [.. coins, .. "'name':{'Kind':'Text','Value':'\\ud800'}}"u8],
            "broken bytes in a value" => [.. coins, .. "'name':{'Kind':'Text','Value':'"u8, .. broken, .. "'}}"u8],
            _ => [.. coins, .. "'na"u8, .. broken, .. "me':{'Kind':'Text','Value':'Ada'}}"u8],
        };
        values = [.. values.Select(letter => letter == '\'' ? (byte)'"' : letter)];

        // The store of the run that writes the damage is open already, as a game's is.
        Assert.False(Preferences.Has("coins"));
        // The checksum is taken over the raw bytes of the values object, damage included, so the
        // file passes that test and the fault is met when the key is read.
        byte[] file = [.. Encoding.ASCII.GetBytes($"{{\"checksum\":\"{Crc32(values):x8}\",\"values\":"), .. values, .. "}"u8];
        File.WriteAllBytes(StoreFile, file);
        // With the previous copy useless, the 100 coins can come from nowhere but the damaged main
        // file.
        File.WriteAllText(PreviousFile, "{\"check");

        run.Restart();
        Assert.Equal((100, false), (Preferences.GetInt("coins"), Preferences.Has("name")));
        Assert.True(run.HasLogged("cannot be read and is left out"));
        run.Step(2);
        Assert.Equal(["The saved progress was partly damaged and is kept aside. What could not be read starts afresh."],
            run.Notices);
        string aside = Assert.Single(Directory.GetFiles(run.DataFolder, "preferences.json.unreadable-*"));
        Assert.Equal(file, File.ReadAllBytes(aside));

        // The store was written again without the key, and the previous copy is left as it was.
        run.Restart();
        Assert.Equal(100, Preferences.GetInt("coins"));
        Assert.Single(Directory.GetFiles(run.DataFolder, "preferences.json.unreadable-*"));
        Assert.Equal("{\"check", File.ReadAllText(PreviousFile));
    }

    /// <summary>
    /// Each text takes three fifths of the size limit, so the old and the new one together come to
    /// six fifths. The new record and later saves must win, and the old text moves to a file of its
    /// own, under the key that KeepUnreadable returned.
    /// </summary>
    [Fact]
    public void ATextKeptAsideNeverStopsASave()
    {
        string large = new('x', SafeFile.DefaultSizeLimit * 3 / 5);
        Preferences.Set("record", large);
        Assert.True(Preferences.Save());
        string kept = Preferences.KeepUnreadable("record");
        string written = new('y', large.Length);
        Preferences.Set("record", written);
        Assert.True(SaveCoins(300));

        run.Restart();
        Assert.Equal((300, written), (Preferences.GetInt("coins"), Preferences.GetString("record")));
        Assert.False(Preferences.Has(kept));
        Assert.True(run.HasLogged($"\"{kept}\" would make preferences.json too large to be read back, and is kept in"));
        string aside = Assert.Single(Directory.GetFiles(run.DataFolder, "preferences.json.kept-*"));
        Assert.Equal(large, JsonNode.Parse(File.ReadAllText(aside))![kept]!["Value"]!.GetValue<string>());
    }

    [Fact]
    public void AFailedWriteIsReportedLeavesTheOldContentAndIsMadeUpForLater()
    {
        SaveCoins(100);
        string before = File.ReadAllText(StoreFile);
        run.ExpectError("cannot be saved");
        // A directory where the temporary file belongs makes the write fail before the store
        // itself is touched.
        var obstacle = Directory.CreateDirectory(StoreFile + ".tmp");
        Assert.False(SaveCoins(200));
        Assert.Single(run.Notices);
        Assert.Equal(before, File.ReadAllText(StoreFile));

        // What a process killed in the middle of a write leaves behind.
        obstacle.Delete();
        File.WriteAllText(obstacle.FullName, "{\"check");
        run.Restart();
        // The failed 200 was still held in memory and is written when the run ends, despite the
        // half-written temporary file in the way.
        Assert.Equal(200, Preferences.GetInt("coins"));
    }

    [Fact]
    public void AKillAtAnyStepOfASaveLeavesTwoGoodCopiesOrTheOldTwo()
    {
        string[] saved = [.. new[] { 100, 200, 300 }.Select(coins =>
        {
            SaveCoins(coins);
            return File.ReadAllText(StoreFile);
        })];
        List<(string Latest, string Previous)> left = [];
        // The three saves left 300 and 200 behind, so the pair is set back to 200 and 100 before
        // the write under test.
        File.WriteAllText(StoreFile, saved[1]);
        File.WriteAllText(PreviousFile, saved[0]);
        SafeFile.WriteText(StoreFile, saved[2], PreviousFile,
            () => left.Add((File.ReadAllText(StoreFile), File.ReadAllText(PreviousFile))));

        Assert.Equal((saved[2], saved[1]), left[^1]);
        Assert.All(left, copies =>
        {
            // The allowed states follow the order of the steps: the old pair, then the main file
            // copied over the previous one, then the new main file. A fourth state would mean a
            // moment with a copy lost or damaged.
            Assert.Contains(copies, (IEnumerable<(string, string)>)[(saved[1], saved[0]), (saved[1], saved[1]), (saved[2], saved[1])]);
            File.WriteAllText(StoreFile, copies.Latest);
            File.WriteAllText(PreviousFile, copies.Previous);
            run.Restart();
            Assert.Equal(copies.Latest == saved[2] ? 300 : 200, Preferences.GetInt("coins"));
            Assert.Empty(Directory.GetFiles(run.DataFolder, "*.unreadable-*"));
        });
    }

    /// <summary>A process killed at any moment leaves what another one sees at that moment.</summary>
    [Fact]
    public void ThroughoutManySavesBothCopiesAreAlwaysThere()
    {
        // Two saves are needed before both files exist; the watcher would count gaps otherwise.
        SaveCoins(1);
        SaveCoins(2);
        bool saving = true;
        int gaps = 0;
        var watcher = new Thread(() =>
        {
            // The volatile read keeps the loop from holding on to an old value. The count is
            // looked at after Join, when the watcher no longer changes it.
            while (Volatile.Read(ref saving))
            {
                if (!File.Exists(StoreFile) || !File.Exists(PreviousFile))
                    gaps++;
            }
        });
        watcher.Start();
        for (int coins = 3; coins < 1000; coins++)
            SaveCoins(coins);
        Volatile.Write(ref saving, false);
        watcher.Join();
        Assert.Equal(0, gaps);
    }

    /// <summary>
    /// Opening a pipe without a writer can block, and the devices deliver bytes without end, so a
    /// plain read might not return. Preferences then fall back to the previous copy, 700, while
    /// settings have none and are refused.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", "pipe")]
    [InlineData("preferences.json", "/dev/zero")]
    [InlineData("settings.json", "pipe")]
    [InlineData("settings.json", "/dev/urandom")]
    public void APipeOrADeviceInAFilesPlaceIsRefusedAtOnce(string name, string kind)
    {
        SaveCoins(700);
        SaveCoins(800);
        string file = Path.Combine(run.DataFolder, name);
        File.Delete(file);
        if (kind == "pipe")
            Assert.Equal(0, mkfifo(file, 0b110_000_000));
        else
            File.CreateSymbolicLink(file, kind);

        Exception? refusal = null;
        // Read on a thread of its own, so that a read that hangs fails the test after ten seconds
        // instead of stopping the whole run.
        var reading = new Thread(() => refusal = Record.Exception(() => SafeFile.ReadBytes(file)));
        reading.Start();
        if (!reading.Join(TimeSpan.FromSeconds(10)))
        {
            // A writer lets a reader that waits for one go.
            if (kind == "pipe")
                File.OpenWrite(file).Dispose();
            Assert.Fail($"Reading {name} did not end.");
        }
        Assert.IsType<IOException>(refusal);

        if (name == Settings.FileName)
        {
            Assert.Matches(@"^\S*settings\.json cannot be read\. Correct or delete the file\.$",
                Assert.Throws<InvalidDataException>(Settings.Load).Message);
            return;
        }
        run.Restart();
        Assert.Equal(700, Preferences.GetInt("coins"));
        Assert.Single(Directory.GetFiles(run.DataFolder, "preferences.json.unreadable-*"));
        run.Step(2);
        Assert.Equal(["The saved progress was damaged, so its previous copy is used."], run.Notices);
    }

    [Fact]
    public void ASecondCopyOfTheGameReadsButDoesNotOverwrite()
    {
        SaveCoins(100);
        (int Seen, bool Saved) second = default;
        string? notice = null;
        var thread = new Thread(() =>
        {
            // The same options mean the same data folder, which the first run still has open. The
            // second may read the 100 coins, but its save has to return false and leave them
            // unchanged.
            using var copy = new EngineRun(new HeadlessHost(), run.Engine.Options);
            App.Noticed += text => notice = text;
            second = (Preferences.GetInt("coins"), SaveCoins(1));
        });
        thread.Start();
        thread.Join();
        run.Restart();
        Assert.Equal(((100, false), 100), (second, Preferences.GetInt("coins")));
        Assert.Equal("Progress cannot be saved: another copy of the game is using the data folder.", notice);
    }

    /// <summary>
    /// Point keeps its y and z and Inner its B, while the list is replaced as a whole. A null
    /// title, an unknown name and the component's Enabled are passed over.
    /// </summary>
    [Fact]
    public void OverwritingChangesOnlyWhatTheTextHoldsAndNothingWhenItDoesNotFit()
    {
        var record = new SceneObject().Add<Tuning>();
        Json.Overwrite("""{"Point":{"x":1},"Steps":[7],"Inner":{"A":5},"Title":null,"Enabled":false,"Unknown":1}""", record);
        const string Expected = """{"Title":"t","Point":{"x":1,"y":0,"z":0},"Steps":[7],"Inner":{"A":5,"B":2}}""";
        Assert.Equal(Expected, Json.Write(record));
        Assert.True(record.Enabled);

        // The title comes before the number too large for a float, so it would already be changed
        // if values were applied while reading.
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => Json.Overwrite("""{"Title":"new","Point":{"x":1e99}}""", record));
        Assert.Equal(Expected, Json.Write(record));
    }

    /// <summary>
    /// A misspelt name is refused here, unlike in Json.Overwrite, and so are an address of the
    /// wrong scheme and a value of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{"timeAdress":"http://127.0.0.1"}""")]
    [InlineData("""{"timeAddress":"file:///etc/passwd"}""")]
    [InlineData("""{"timeAddress":4}""")]
    public void MalformedSettingsAreRefusedInOneLine(string text)
    {
        File.WriteAllText(Path.Combine(run.DataFolder, Settings.FileName), text);
        Assert.DoesNotContain('\n', Assert.Throws<InvalidDataException>(Settings.Load).Message);
    }

    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string path, uint mode);

    /// <summary>
    /// Computes the common CRC-32 bit by bit, lowest bit first: start with all ones, shift right,
    /// mix in the reversed polynomial 0xEDB88320 when a one drops out, and invert at the end. The
    /// shift binds tighter than the exclusive or. Empty input gives 0.
    /// </summary>
    static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        uint sum = uint.MaxValue;
        foreach (byte value in bytes)
        {
            sum ^= value;
            for (int bit = 0; bit < 8; bit++)
                sum = (sum & 1) == 0 ? sum >> 1 : 0xEDB88320 ^ sum >> 1;
        }
        return ~sum;
    }

    /// <summary>For the rest of the test, the C library lacks the call that tells a file's type, as older ones do.</summary>
    static void WithoutTheTypeCall()
    {
        const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Static;
        // Type, field and property are found by name at run time, so renaming one compiles but
        // breaks this test. The delegate type is the field's first type argument, and Missing must
        // match its signature.
        var standIn = typeof(Preferences).Assembly.GetType("Cragloft.Engine.Storage.RegularFile")!
            .GetField("StatusStandIn", Hidden)!;
        var missing = Delegate.CreateDelegate(standIn.FieldType.GetGenericArguments()[0],
            typeof(StorageTests).GetMethod(nameof(Missing), Hidden)!);
        standIn.FieldType.GetProperty("Value")!.SetValue(standIn.GetValue(null), missing);
    }

    /// <summary>
    /// Throws what .NET itself throws when a native library lacks an entry point.
    /// </summary>
    static int Missing(int file, string path, int flags, uint mask, byte[] status) =>
        throw new EntryPointNotFoundException("statx");

    /// <summary>
    /// Returns whether the save succeeded. A successful save moves the former content to the
    /// previous copy, so saving 100 and then 200 leaves 200 in the main file and 100 behind it.
    /// </summary>
    static bool SaveCoins(int coins)
    {
        Preferences.Set("coins", coins);
        return Preferences.Save();
    }

    /// <summary>
    /// The initial values show what an overwrite leaves alone, so changing them means changing the
    /// expected text too.
    /// </summary>
    public sealed class Tuning : Component
    {
        public string Title = "t";
        public Vector3 Point;
        public List<int> Steps = [1, 2];
        public Pair Inner = new();
        public SceneObject? Panel;
    }

    public sealed class Pair
    {
        public int A = 1, B = 2;
    }
}
