/*
 * Runs the preview scenes of the game's screens, where digit keys pick a scenario, and checks what
 * each shows and what its buttons do. The list of previews in PreviewScenes.Screens feeds the
 * theories, and the Shown table holds the expected texts under the same names. Tests open a
 * preview through Open, which returns only once the first scenario has been awaited. They then
 * press keys or controls and look at texts, widgets, models and stored preferences. Restarts at
 * the end of some tests show that nothing a preview wrote stays behind.
 */
using Cragloft.Content.Scenes;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Screens.End;
using Cragloft.Game.Screens.Profile;

namespace Cragloft.Tests.Game.Preview;

public class ScreenPreviewTests
{
    /// <summary>
    /// What each preview shows at its start and after each of its keys: texts or widgets; '!' marks an absent one.
    /// </summary>
    static readonly Dictionary<string, string[]> Shown = new()
    {
        ["GarageTest"] = ["2563|Trailhound"],
        ["GarageScreenTest"] = ["2563|23:59", "5126|!23:59", "7689|23:59", "8189", "8189"],
        ["LevelScreenTest"] = ["Level 71", "Level 71", "Level 71", "Level 10"],
        ["LoadingScreenTest"] = ["Loading", "Loading"],
        ["SettingsScreenTest"] = ["0.40|0.70", "0.40|0.70"],
        ["ControllersScreenTest"] = ["Layout A", "Layout A"],
        ["AlertScreenTest"] = ["Notice|OK", "Notice|OK", "Notice|OK"],
        ["ConfirmScreenTest"] = ["Cancel", "!TRAILHOUND|Cancel", "TRAILHOUND", "TRAILHOUND"],
        ["PurchaseScreenTest"] = ["TRAILHOUND|Sure|1000", "TRAILHOUND|Sure|1000"],
        ["WatchAdScreenTest"] = ["Free coins", "Free coins"],
        ["RewardScreenTest"] = ["150", "150"],
        ["RateUsScreenTest"] = ["Rate us", "Rate us"],
        ["FillTankScreenTest"] = ["Out of fuel", "Out of fuel"],
        ["ContinueScreenTest"] = ["54|Pay", "54|Pay", "54|Pay", "124|!Pay|!54|Retry"],
        ["ProfileScreenTest"] = ["OrvelXX|150|160|4320|56|Connect", "OrvelXX"],
        ["MessagesScreenTest"] = ["Naber|Naber3|New", "Naber|Naber3"],
        ["SuccessScreenTest"] = ["674|00:23.457", "674|Next level", "686", "698", "Rate us|!698", "566",
            "All conquered!|!Next level"],
        ["FailScreenTest"] = ["Retry", "Retry", "Retry", "Retry", "Retry", "Retry", "Retry"],
        ["HUDScreenTest"] = ["2563|5/|Level 5|TypeB", "5/|TypeB", "6/", "6/|TypeC|!TypeB", "6/"],
        ["PauseScreenTest"] = ["Resume", "Resume"],
        ["DailyRewardScreenTest"] = ["Claim|+500", "Claim", "Claim"],
        ["ExtraSettings"] = ["Steering angle|120|EN", "Give coins"],
        ["PhotoScreenTest"] = ["!Loading", "!Loading"],
    };

    /// <summary>
    /// A preview added to PreviewScenes.Screens is tested at once, so it also needs an entry in
    /// Shown with one string for the start and one for each key. A missing entry or a short array
    /// makes the test throw.
    /// </summary>
    public static TheoryData<string> Previews => [.. PreviewScenes.Screens.Select(preview => preview.Name)];

    [Theory, MemberData(nameof(Previews))]
    public void EveryKeyShowsItsScenarioAndNothingIsSaved(string name)
    {
        using var run = Open(name);
        Check(Shown[name][0]);
        // Index 0 is the view at the start, so key numbers and array indexes agree:
        // PauseScreenTest has two strings, and key 1 reads the second. Strings beyond the last key
        // would go unread.
        for (int key = 1; key <= PreviewScenes.Screens.Single(preview => preview.Name == name).Keys; key++)
        {
            run.TypeDigit(key);
            run.AwaitScenario();
            Check(Shown[name][key]);
        }
        // The restart comes first, so that the check sees what outlives the preview and not what
        // it holds while running.
        run.Restart();
        Assert.False(Preferences.Has(App.Identifier));

        // The two sides must differ. For "23:59" the text has to be seen, as there is no mark; for
        // "!23:59" the mark is there, so seeing the text fails the check.
        void Check(string texts) => Assert.All(texts.Split('|'), text =>
            Assert.True(Shows(text.TrimStart('!')) != text.StartsWith('!'), $"{text} in {string.Join(" | ", run.VisibleTexts)}"));

        bool Shows(string what) => run.Sees(what) || run.Widgets(what).Count > 0;
    }

    [Theory, MemberData(nameof(Previews))]
    public void NoControlLogsAnErrorOrLeavesThePreviewLoading(string name)
    {
        // The controls are counted once, on the first opening. The scene is then loaded afresh for
        // each index, because the click before may have closed or changed the screen, and the
        // index only fits if each load lists the controls in the same order.
        using var run = Open(name);
        int controls = run.ReachableControls.Count;
        for (int index = 0; index < controls; index++)
        {
            run.Load(name);
            run.AwaitScenario();
            run.Click(run.ReachableControls[index]);
            run.Pass(0.5f);
            Assert.NotEqual(GameElement.LoadingScreen, run.Screen);
        }
    }

    /// <summary>
    /// With nobody to handle the event, the button must still be there after a few frames and the
    /// balance must be as before. A screen that closed itself or took the coins on its own would
    /// fail.
    /// </summary>
    [Theory]
    [InlineData("FailScreenTest", "Retry")]
    [InlineData("PauseScreenTest", "Resume")]
    [InlineData("HUDScreenTest", "Pause")]
    [InlineData("ContinueScreenTest", "Pay")]
    public void AButtonWhoseEventNothingHandlesLeavesItsScreenOpenAndTheCoinsUnspent(string name, string button)
    {
        using var run = Open(name);
        int coins = run.Model<IPlayerModel>().Coin;
        run.Click(button);
        run.Pass(0.2f);
        Assert.NotEmpty(run.Widgets(button));
        Assert.Equal(coins, run.Model<IPlayerModel>().Coin);
    }

    /// <summary>
    /// Each row names the preview, the button that answers its panel and the text that the answer
    /// logs. Key 1 then brings the panel up again, and the last click needs the same button to be
    /// back.
    /// </summary>
    [Theory]
    [InlineData("AlertScreenTest", "OK", "Ok.")]
    [InlineData("ConfirmScreenTest", "Cancel", "Cancel.")]
    [InlineData("PurchaseScreenTest", "Pay", "Buy.")]
    [InlineData("FillTankScreenTest", "Pay", "buy fuel command")]
    [InlineData("WatchAdScreenTest", "Watch", "show rewarded ad")]
    public void AnAnsweredPanelLogsItsAnswerClosesAndComesBackOnItsKey(string name, string button, string logged)
    {
        using var run = Open(name);
        run.Click(button);
        run.Step();
        Assert.True(run.HasLogged(logged));
        Assert.Empty(run.Widgets(button));
        run.TypeDigit(1);
        run.Click(button);
    }

    [Fact]
    public void TheFailScreenShowsWhyTheRunFailed()
    {
        using var run = Open("FailScreenTest");
        foreach (var (key, icon) in ((int, string)[])[(2, "explosionIcon"), (3, "emptyTankIcon"), (6, "damagedIcon")])
        {
            run.TypeDigit(key);
            run.Step();
            // Assert.Same compares references, so the view has to use the very sprite object that
            // BuiltIn.Load hands out, not an equal copy.
            Assert.Same(BuiltIn.Load<Sprite>($"GUI/Sprites/{icon}"), SceneObject.Find<FailScreenView>()!.Icon.Sprite);
        }
    }

    [Fact]
    public void BackSkipsTheLoadingScreenAndTextWithoutAKeyIsIgnored()
    {
        using var run = Open("PauseScreenTest");
        run.Click("Settings");
        // Type sends text while TypeDigit presses the key. Text alone must not start a scenario,
        // so the settings are still open.
        run.Type("1");
        Assert.Equal(GameElement.SettingsScreen, run.Screen);
        run.TypeDigit(1);
        // Key 1 has put its own scenario on top of the settings. Back has to land on the settings
        // again and not on a loading screen in between.
        run.Raise(ScreenEvent.ChangeScreen, GameElement.Back);
        Assert.Equal(GameElement.SettingsScreen, run.Screen);
    }

    [Fact]
    public void TheProfileConnectsAndListsItsSamples()
    {
        using var run = Open("ProfileScreenTest");
        run.Click("Game service");
        run.UntilSees("Disconnect");
        run.Click("Achievements");
        run.UntilSees("60 Başarılı Rampa Atlayışı Yap");
        run.Click("World");
        run.UntilSees("Orvelxx");
        // Assert.All passes on an empty list, so the wait for a name in the ranking has to come
        // before it.
        Assert.All(SceneObject.FindAll<LeaderboardListItem>(), row => Assert.NotNull(row.FlagIcon.Sprite));
    }

    [Fact]
    public void PaintBoughtInAPreviewDoesNotReachTheGame()
    {
        using var run = Open("GarageTest");
        run.ClickAll("Paint", "ColorButton 4", "Buy");
        // Seeing the purchase stored while the preview runs gives the last check its worth:
        // without it, a purchase that was never saved would pass too.
        Assert.True(Preferences.Has("Trailhound"));
        run.Restart();
        Assert.False(Preferences.Has("Trailhound"));
    }

    /// <summary>
    /// Opens a preview at 30 frames a second and waits for its first scenario. The caller owns the
    /// run and has to dispose of it.
    /// </summary>
    static ScriptedRun Open(string name)
    {
        var run = new ScriptedRun(name) { FrameSeconds = 1f / 30 };
        run.AwaitScenario();
        return run;
    }
}
