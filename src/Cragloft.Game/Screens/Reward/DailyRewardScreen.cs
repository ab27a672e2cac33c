/*
 * Shows the extra rewards and the wait until the next daily one. At registration the mediator sets
 * up the like, follow and download buttons, each from its own reward and state, and starts a
 * routine that copies the remaining time from the reward model to the view every second. TimeReady
 * makes the same copy in between.
 */
namespace Cragloft.Game.Screens.Reward;

public sealed class DailyRewardScreenView : ScreenView
{
    /// <summary>The parent of each is that extra reward's button.</summary>
    public Label LikeRewardLabel = null!, FollowRewardLabel = null!, DownloadRewardLabel = null!;

    public Label RemainingTimeLabel = null!;

    /// <summary>In seconds.</summary>
    public int RemainingTime
    {
        set
        {
            // Zero hides the label, and any other value shows it again.
            RemainingTimeLabel.SceneObject.SetActive(value != 0);
            RemainingTimeLabel.Text = ClockText.OfWait(value);
        }
    }

    public void OnClick(DailyRewardScreenEvent button) => Dispatch(button);

    /// <summary>
    /// Escape takes the same path as the close button, through the mediator's Close handler.
    /// </summary>
    protected override void OnEscape() => OnClick(DailyRewardScreenEvent.Close);
}

public sealed class DailyRewardScreenMediator(IRewardModel rewardModel) : ScreenMediator<DailyRewardScreenView>
{
    protected override void OnRegister()
    {
        var (rewards, player) = (rewardModel.RewardData, rewardModel.UserData);
        OfferExtra(DailyRewardScreenEvent.Like, View.LikeRewardLabel, rewards.LikeReward, player.LikeRewardState);
        OfferExtra(DailyRewardScreenEvent.Follow, View.FollowRewardLabel, rewards.FollowReward, player.FollowRewardState);
        OfferExtra(DailyRewardScreenEvent.Download, View.DownloadRewardLabel, rewards.DownloadReward, player.DownloadRewardState);
        OnButton(DailyRewardScreenEvent.Close, () => LeaveFor(GameElement.Back));
        // Shows the new time as soon as it is known, where the routine could be up to a second
        // late.
        Listen(DailyRewardScreenEvent.TimeReady, () => View.RemainingTime = rewardModel.RemainingTime);
        StartRoutine(CountDown());
    }

    // An extra that cannot be had is hidden as well as disabled: nothing in the game offers one.
    void OfferExtra(DailyRewardScreenEvent extra, Label label, RewardVo reward, bool available)
    {
        // The button is found through its label, so the label must stay a direct child of the
        // button.
        var button = label.Transform.Parent!.Require<Button>();
        label.Text = $"{reward.Amount}";
        button.Interactable = available;
        button.SceneObject.SetActive(available);
        ListenToView(extra, () => Log.Info($"{extra}"));
    }

    IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            // Reads the model each time instead of subtracting one, so late wake-ups do not add up
            // to an error. The first pass comes before any wait, which fills the label at once.
            View.RemainingTime = rewardModel.RemainingTime;
            yield return Wait.RealSeconds(1);
        }
    }
}
