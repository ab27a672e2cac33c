using Cragloft.Game.Ads.Placement;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Core.Util;
using Cragloft.Game.Level.Hud;
using Cragloft.Game.Menu.Selection;

namespace Cragloft.Game.Level.Arcade;

// Winning, its rewards, and the ways out of a level.
public sealed partial class GameManager
{
    public const float LoadingSeconds = 5;
    const int CompletionBonus = 100, ExtraShares = 4, HomeIndex = 1, GameplayIndex = 2;
    const float CountSeconds = 0.25f;

    bool hasMultiplied;

    /// <summary>The value of the coins collected in this run.</summary>
    public int coins { get; private set; }

    static int MaxLevels => SaveManager.Instance.CurrentMode.maxLevels;
    static bool IsLastMode => Saved.currentMode >= SaveManager.Instance.otherPlayerData.modeData.Count - 1;

    public static void Unlock_Next_Level() =>
        Saved.CurrentMode.levelsUnlocked = Math.Max(Saved.CurrentMode.levelsUnlocked, Saved.currentLevel + 1);

    public static void Unlock_Next_Mode()
    {
        if (Saved.CurrentMode.levelsUnlocked >= MaxLevels && !IsLastMode)
            Saved.modeData[Saved.currentMode + 1].isUnlocked = true;
    }

    /// <summary>Leads to the next level, or after a mode's last to the next mode.</summary>
    public static IEnumerable<Wait> LoadingRoutine()
    {
        Hud.ShowLoading();
        yield return Wait.RealSeconds(LoadingSeconds);
        int index = SceneLoader.Active.BuildIndex;
        if (Saved.currentLevel < MaxLevels)
            Saved.currentLevel++;
        else if (IsLastMode)
            (Saved.currentLevel, Saved.currentMode, index) = (1, 0, GameplayIndex);
        else
            (Saved.currentLevel, Saved.currentMode, index) = (1, Saved.currentMode + 1, index + 1);
        SceneLoader.Load(index);
    }

    /// <summary>Leads home, or to the same level again.</summary>
    public static IEnumerable<Wait> LoadingRoutineGame(bool isHome)
    {
        Hud.ShowLoading();
        yield return Wait.RealSeconds(LoadingSeconds);
        if (isHome)
            RequestLoadingAd();
        SceneLoader.Load(isHome ? HomeIndex : SceneLoader.Active.BuildIndex);
    }

    /// <summary>An ad that cannot be had must not keep the player from going home.</summary>
    static void RequestLoadingAd()
    {
        try
        {
            AdsController.Instance?.ShowLevelLoadingAds();
        }
        catch (Exception failure)
        {
            Log.Warning($"No loading ad: {failure.Message}");
        }
    }

    public void LevelComplete()
    {
        if (!Decide(Outcome.Won))
            return;
        if (!LevelSelection.tryLevel)
        {
            Unlock_Next_Level();
            Unlock_Next_Mode();
        }
        StartRoutine(Complete());
    }

    /// <summary>The wallet gets one coin now; the value is paid with the level's reward.</summary>
    public void Add_Coins(int amount)
    {
        Hud.coinIndicator.Show($"{coins += amount}");
        CurrencyManager.Instance.IncrementCurrency(1);
    }

    public void Give_Reward() => Reward(fromShares: 0, shares: 1);

    /// <summary>Four more shares, once, so that the player gets five in all.</summary>
    public void Give_Reward2()
    {
        if (outcome == Outcome.Won && !hasMultiplied)
        {
            Reward(fromShares: 1, ExtraShares);
            SaveManager.Instance.Save_Data();
        }
        hasMultiplied = true;
    }

    void Reward(int fromShares, int shares)
    {
        int[] share = [CompletionBonus, coins, coins + CompletionBonus];
        foreach (var (text, value) in Hud.complete_Reward_Texts.Zip(share))
            StartRoutine(Utilities.CountUpToTarget(text, fromShares * value, shares * value, CountSeconds));
        CurrencyManager.Instance.IncrementCurrency(shares * share[^1]);
    }

    IEnumerable<Wait> Complete()
    {
        var stars = Hud.completePanel.GetInChildren<SuccessScreen>(includeInactive: true)!;
        camControl.target = null;
        yield return Wait.RealSeconds(1);
        Car.Body.IsKinematic = true;
        Hud.completePanel.SetActive(true);
        Hud.nextButton.SetActive(!LevelSelection.tryLevel);
        Hud.controlPanel.SetActive(false);
        stars.StarCount = 3;
        yield return Wait.EndOfFrame;
        stars.NextAnimation();
        Give_Reward();
        TurnOffGame(false);

        // Stored now, with the car at rest: nothing else tells a desktop game that it is about to be closed or lost.
        SaveManager.Instance.Save_Data();
    }
}
