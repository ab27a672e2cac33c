namespace Cragloft.Game.Screens.End;

public enum ContinuePanelEvent { Pay, Watch, Retry }

public sealed class ContinuePanelView : ScreenView
{
    public Label TimeLabel = null!, PriceLabel = null!;
    public SceneObject PayButton = null!, WatchButton = null!;

    /// <summary>In seconds.</summary>
    public int Time { set => TimeLabel.Text = $"{value / 60:00}:{value % 60:00}"; }

    public int Price { set => PriceLabel.Text = $"{value}"; }

    public void OnPayClick() => Dispatch(ContinuePanelEvent.Pay);

    public void OnWatchClick() => Dispatch(ContinuePanelEvent.Watch);

    public void OnRetryClick() => Dispatch(ContinuePanelEvent.Retry);
}

/// <summary>Offers, for ten seconds, to go on from the last checkpoint for coins or for a video.</summary>
public sealed class ContinuePanelMediator : RunScreenMediator<ContinuePanelView>
{
    const int OfferSeconds = 10;

    protected override void OnRegister()
    {
        OnButton(ContinuePanelEvent.Retry, RetryFromStart);
        OnButton(ContinuePanelEvent.Watch, () => Leave(AdEvent.ShowRewardedAd, RewardType.Checkpoint));
        OnButton(ContinuePanelEvent.Pay, () =>
        {
            // Only a run that goes on is paid for, and what it cost is stored at once.
            if (Leave(GameEvent.CheckPoint))
            {
                playerModel.CashOut(gameModel.CheckPointPrice);
                Dispatch(GameEvent.SaveGame);
            }
        });
        View.Price = gameModel.CheckPointPrice;
        View.PayButton.SetActive(playerModel.HasCash(gameModel.CheckPointPrice));
        StartRoutine(CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        for (int time = OfferSeconds; time >= 0; time--)
        {
            View.Time = time;
            yield return Wait.Seconds(1);
        }
        if (!SceneObject.IsLeaving)
            LeaveFor(GameElement.FailScreen);
    }
}
