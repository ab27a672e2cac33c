/*
 * Execute stores the reward type that the event carries, then either settles at once as a failed
 * load, when the network or the wrapper is missing, or shows the video and starts a routine that
 * polls the wrapper for a final result. Both ways end in Settle, which chooses by reward type and
 * result between reloading the level, paying coins and asking the player to try later.
 */
using System.Globalization;
using Cragloft.Game.Core.Service;
using KelmorAds;

namespace Cragloft.Game.Ads.Wrapper;

/// <summary>Shows a video, then pays for it with coins or by going on from the last checkpoint.</summary>
public sealed class ShowRewardedAdCommand(IGameModel gameModel, IPlayerModel playerModel, IScreenModel screenModel,
    IApplicationLogger appLogger)
    : Command
{
    const float PollSeconds = 0.1f;

    /// <summary>
    /// Static, so that a command created for a later request still sees the routine of an earlier
    /// one.
    /// </summary>
    static readonly RunValue<Routine?> Waiting = new();

    public override void Execute()
    {
        // A second request would read the same video's result.
        if (Waiting.Value is { IsDone: false })
            return;
        gameModel.RewardType = (RewardType)Data!;
        if (!Network.IsReachable || KelmorAds.Ads.instance is not { } wrapper)
        {
            Settle(AdResult.FailedToLoad);
            return;
        }
        // Keeps the command until the routine calls Release. The early returns above come before
        // this, so they owe no Release.
        Retain();
        wrapper.ShowRewarded();
        Waiting.Value = ContextView.StartRoutine(WaitForAdResult(wrapper));
    }

    IEnumerable<Wait> WaitForAdResult(KelmorAds.AdService wrapper)
    {
        // The first poll comes 0.1 seconds after the show. Opening, Started and LeavingApp are no
        // end, so a player who follows the ad out of the game is still waited for.
        do
            yield return Wait.Seconds(PollSeconds);
        while (wrapper.GetRewardedResult() is not (AdResult.Rewarded or AdResult.Skipped or AdResult.FailedToLoad));
        Settle(wrapper.GetRewardedResult());
        Release();
    }

    void Settle(AdResult result)
    {
        // A checkpoint request reloads the level whatever the result. With coins, a skipped video
        // leads to nothing: no payment and no panel.
        if (gameModel.RewardType == RewardType.Checkpoint)
            ReloadLevel(fromCheckpoint: result == AdResult.Rewarded);
        else if (result == AdResult.Rewarded)
            PayCoins();
        else if (result == AdResult.FailedToLoad)
            AskToTryLater();
    }

    void ReloadLevel(bool fromCheckpoint)
    {
        if (!fromCheckpoint)
            gameModel.LastCheckPoint.OrNull()?.SceneObject.DestroyNow();
        Dispatch(GameEvent.LoadLevel);
    }

    void PayCoins()
    {
        playerModel.CashIn(GameConfig.RewardCoinAmount);
        Dispatch(GameEvent.PlayAudio, AudioClipType.CashIn);
        // Must come before OnConfirm is set below, or it would clear that callback too.
        screenModel.ClearCallbacks();
        screenModel.Description = GameConfig.RewardCoinAmount.ToString(CultureInfo.InvariantCulture);
        appLogger.MainMenuRewardedVideoClicked(GameConfig.RewardCoinAmount, playerModel.Results.Count);
        if (screenModel.LoadLevel)
            screenModel.OnConfirm = () => Dispatch(GameEvent.LoadLevel);
        Dispatch(ScreenEvent.OpenPanel, GameElement.RewardPanel);
        Dispatch(GameEvent.SaveGame);
        Dispatch(ScreenEvent.HideLoader);
    }

    void AskToTryLater()
    {
        screenModel.ClearTexts();
        screenModel.PanelName = PanelName.TryLaterWarning;
        screenModel.Icon = "infoIcon";
        screenModel.ClearCallbacks();
        Dispatch(ScreenEvent.OpenPanel, GameElement.AlertPanel);
    }
}

/// <summary>A closed ad needs nothing done for the whole game; the screens that care listen for themselves.</summary>
public sealed class AdClosedCommand : Command
{
    public override void Execute() { }
}
