/*
 * Settles a won run in a fixed order: score it, adjust it against the stored result, store it, pay
 * it, then move progress on. Score and ApplyReplayRules change the result in place, so what is
 * paid is what they leave in it. Clearing the per-run state, the advert, the success screen and
 * the save follow.
 */
using Cragloft.Game.Core.Service;

namespace Cragloft.Game.Level.Loop;

/// <summary>Scores a won run, pays it, unlocks the next level and shows the result.</summary>
public sealed class SuccessCommand(
    IVehicleModel vehicleModel, IGameModel gameModel, IPlayerModel playerModel, ILevelModel levelModel, IScreenModel screenModel,
    IApplicationLogger appLogger) : Command
{
    const int LastLevel = 100;

    public override void Execute()
    {
        var (result, level) = (gameModel.LastResult, levelModel.CurrentLevel);
        // Index counts from 1, so result 1 is element 0; null means that the level has no stored
        // result yet.
        var stored = playerModel.Results.ElementAtOrDefault(result.Index - 1);
        result.ElapsedTime = gameModel.CurrentTime;
        Score(result, level);
        if (stored is null)
            levelModel.UnlockLevel = true;
        else
            ApplyReplayRules(result, stored);
        MainCameraRig.DisableCollider();

        // A better result replaces the stored one, and must go on saying that the bonus has been paid.
        playerModel.AddResult(result with { BonusCoin = stored?.BonusCoin ?? result.BonusCoin });
        // Pays from result, where a bonus paid earlier is 0, and not from the stored copy, which
        // keeps that bonus.
        playerModel.CashIn(result.GetTotalCoin());
        // Only a win on the newest level moves progress: at 7, winning level 7 gives 8, while
        // winning level 3 changes nothing. It stops at LastLevel.
        if (playerModel.LastLevelIndex == levelModel.CurrentLevelIndex && playerModel.LastLevelIndex != LastLevel)
            playerModel.LastLevelIndex++;
        appLogger.LevelSuccess(
            level.Id, vehicleModel.CurrentVehicle.Id, level.GoodTime, level.CollectableCoinCount, result.CollectedCoin,
            playerModel.Settings.ControllerType.ToString());

        playerModel.FailCount = 0;
        gameModel.IsCheckPointUsed = false;
        gameModel.AdvicedOnce = false;
        gameModel.DropCheckPoint();
        ShowInterstitialOnce();
        Dispatch(ScreenEvent.ChangeScreen, GameElement.SuccessScreen);
        Dispatch(GameEvent.SaveGame);
    }

    static void Score(LevelResultVo result, LevelVo level)
    {
        // Both limits are strict: with a BestTime of 30 and a GoodTime of 45, 30 seconds earns 2
        // stars and 45 earns 1.
        result.StarCount = result.ElapsedTime < level.BestTime
            ? LevelResultVo.MostStars : result.ElapsedTime < level.GoodTime ? 2 : 1;
        result.RewardedCoin = level.SuccessCoinCount;
        if (result.CollectedCoin == level.CollectableCoinCount)
            result.BonusCoin = level.PerfectBonusCoinCount;
    }

    /// <summary>The bonus is paid once. Finishing pays for no fewer stars than before; for three, only in a best time.</summary>
    static void ApplyReplayRules(LevelResultVo result, LevelResultVo stored)
    {
        // A bonus first earned on a replay is noted in stored, from where Execute copies it into
        // the new result.
        if (stored.BonusCoin != 0)
            result.BonusCoin = 0;
        else
            stored.BonusCoin = result.BonusCoin;

        // After a stored 2 stars, another 2 are paid and 1 is not. MostStars is paid only when the
        // time beats the stored one, which it then replaces.
        bool hasMostStars = result.StarCount == LevelResultVo.MostStars;
        if (hasMostStars && result.ElapsedTime < stored.ElapsedTime)
            stored.ElapsedTime = result.ElapsedTime;
        else if (hasMostStars || result.StarCount < stored.StarCount)
            result.RewardedCoin = 0;
    }

    void ShowInterstitialOnce()
    {
        // RetryCommand sets the flag and it is cleared here, so one start leads to at most one
        // advert.
        if (!screenModel.ShowSuccessAd)
            return;
        screenModel.ShowSuccessAd = false;
        KelmorAds.Ads.instance?.ShowInterstitial();
        appLogger.EndGameInterstitialSeen(levelModel.CurrentLevelIndex);
    }
}
