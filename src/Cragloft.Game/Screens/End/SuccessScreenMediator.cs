/*
 * Connects a won run's result to the success screen. On opening it binds the buttons, hands the
 * figures to the view, moves the level index on and starts the animation. When the view reports
 * Completed, a short pause follows, and then the buttons appear with either the game-over alert
 * or, at times, the request for a rating. Code that runs after the opening must reckon with an
 * index that is already one further.
 */
using Cragloft.Game.Core.Service;

namespace Cragloft.Game.Screens.End;

/// <summary>Shows the result of a won run, and moves the level model on to the next level as it opens.</summary>
public sealed class SuccessScreenMediator(IScreenModel screenModel, IShareService shareService)
    : RunScreenMediator<SuccessScreenView>
{
    const float PauseBeforeButtons = 0.1f;

    LevelResultVo Result => gameModel.LastResult;

    protected override void OnRegister()
    {
        AnswerButtons();
        ListenToView(SuccessScreenEvent.Completed, () => After(Wait.Seconds(PauseBeforeButtons), Conclude));
        // Undoes the hiding in Conclude once the rating panel is closed.
        Listen(ScreenEvent.RateUsClosed, () => SceneObject.SetActive(true));
        // The view raises this event for the bonus label whatever the bonus is, so the sound is
        // bound only when there is none.
        if (Result.BonusCoin == 0)
            ListenToView(SuccessScreenEvent.PlaySoundFail, () => Play(AudioClipType.InvalidClick));

        // Has to run before the index moves on, because it reads the coin count of the level just
        // won from CurrentLevel.
        ShowResult();
        View.DisableButtons();
        Play(AudioClipType.Victory);
        // Compared before the step below: with 60 levels, index 60 is the last and there is no
        // next one to offer.
        if (levelModel.CurrentLevelIndex == levelModel.LevelList.Count)
            View.NextLevelButton.SetActive(false);
        levelModel.CurrentLevelIndex++;
        View.StartAnimation();
    }

    protected override void OnRemove() => View.Dispose();

    void AnswerButtons()
    {
        // The index already names the next level, so starting the current level is enough.
        OnButton(SuccessScreenEvent.NextLevel, RetryFromStart);
        OnButton(SuccessScreenEvent.Share, Share);
        OnButton(SuccessScreenEvent.Retry, () =>
        {
            Report(appLogger.LevelRestart);
            // Takes back the step made on opening: after a win on level 5 the index is 6, and a
            // retry needs 5.
            levelModel.CurrentLevelIndex--;
            Leave(GameEvent.LoadLevel);
        });
        OnButton(SuccessScreenEvent.MainMenu, () =>
        {
            Report(appLogger.LevelQuitMainMenu);
            Leave(GameEvent.LoadGarage);
        });
    }

    void ShowResult()
    {
        View.Time = ClockText.OfRun(Result.ElapsedTime);
        View.StarCount = Result.StarCount;
        View.CollectedCoin = Result.CollectedCoin;
        View.BonusCoin = Result.BonusCoin;
        View.TotalCoin = Result.GetTotalCoin();
        View.RewardLabel.Show($"{Result.RewardedCoin}");
        View.FactorLabel.Show($"×{Result.StarCount}");
        View.CollectedCoinLabel.PostText = $"/{levelModel.CurrentLevel.CollectableCoinCount}";
        // Shows a zero in front of the coins to be had, such as 0/40, until the count-up starts.
        View.CollectedCoinLabel.Require<Label>().Text = "0" + View.CollectedCoinLabel.PostText;
        View.BonusCoinLabel.EndColor = View.NoBonusColor;
        View.BonusCoinLabel.ChangeColor = Result.BonusCoin == 0;
    }

    void Conclude()
    {
        View.EnableButtons();
        // The index has moved on, so after the last of 60 levels it is 61. This alert takes
        // precedence over the rating request.
        if (levelModel.CurrentLevelIndex == levelModel.LevelList.Count + 1)
        {
            (screenModel.PanelName, screenModel.Icon) = (PanelName.GameOver, "likeIcon");
            screenModel.ClearCallbacks();
            Dispatch(ScreenEvent.OpenPanel, GameElement.AlertPanel);
        }
        else if (playerModel.Settings.ShowRateUs && Result.Index % GameConfig.ShowRateUsPanelAfterEveryLevel == 0
            && !screenModel.RateUsAdviced)
        {
            (screenModel.PanelName, screenModel.ShowSuccessAd) = (PanelName.RateUs, false);
            Dispatch(ScreenEvent.OpenPanel, GameElement.RateUsPanel);
            SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// Uses Result.Index, which still names the level won, unlike the current level index.
    /// </summary>
    void Share()
    {
        string? listing = WebAddress.Join(Settings.Current.StoreAddress, "/store/apps/details?id=" + App.Identifier);
        string boast = $"I get {Result.GetTotalCoin()} coins on level {Result.Index}. Come and beat me! {listing}";
        shareService.Share(boast, "", listing, "");
    }
}
