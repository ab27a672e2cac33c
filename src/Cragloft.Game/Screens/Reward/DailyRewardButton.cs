/*
 * Shows one day's reward and handles its claim. The mediator takes the day from the button's
 * sibling index and compares it with the count of successive sessions to choose the look. A click
 * on an active button sends GetReward, on which the mediator adds the coins, tells the reward
 * model and logs the gift.
 */
using Cragloft.Game.Core.Service;

namespace Cragloft.Game.Screens.Reward;

public enum DailyRewardButtonEvent { GetReward }

/// <summary>One day of the streak; its place among its siblings tells which.</summary>
public sealed class DailyRewardButtonView : View
{
    public Sprite NormalState = null!, ActiveState = null!;
    public Image GetRewardButton = null!;
    public Label RewardLabel = null!;
    public Color ActiveButtonColor, NormalButtonColor;

    bool _active;

    public string Title { set => Transform.Children[0].Require<Label>().Text = value; }

    public void Show(bool active, bool claimed)
    {
        _active = active;
        // A day still to come stays interactable, so this does not stop a click on it; the _active
        // check in OnClick does.
        Require<Button>().Interactable = !claimed;
        Require<Image>().Sprite = active ? ActiveState : NormalState;
        GetRewardButton.Color = active ? ActiveButtonColor : NormalButtonColor;
        GetRewardButton.GetInChildren<Label>()?.Text = active ? "Claim" : claimed ? "Claimed" : "Soon";
    }

    public void OnClick()
    {
        if (!_active)
            return;
        Dispatch(DailyRewardButtonEvent.GetReward);
        Show(active: false, claimed: true);
    }
}

public sealed class DailyRewardButtonMediator(IPlayerModel playerModel, IRewardModel rewardModel, IApplicationLogger appLogger)
    : ScreenMediator<DailyRewardButtonView>
{
    int Day => Transform.SiblingIndex;
    /// <summary>
    /// Looked up by day at each use, so the reward list needs an entry for the index of each
    /// button.
    /// </summary>
    RewardVo Reward => rewardModel.RewardData.List[Day];

    protected override void OnRegister()
    {
        ListenToView(DailyRewardButtonEvent.GetReward, Claim);
        int claimed = rewardModel.UserData.SuccessiveSessionCount;
        View.RewardLabel.Text = $"+{Reward.Amount}";
        // With a count of 2, days 0 and 1 are claimed and day 2 is active if the reward is ready.
        // Day 2 otherwise reads "Soon", as day 3 does.
        View.Show(active: Day == claimed && rewardModel.IsReady, claimed: Day < claimed);
    }

    void Claim()
    {
        if (Reward.Type != "Coin")
        {
            Log.Warning("Reward type not found! " + Reward.Type);
            return;
        }
        playerModel.CashIn(Reward.Amount);
        Play(AudioClipType.CashIn);
        rewardModel.GetReward(Day);
        // Days count from 0 here and from 1 in the log, so the first button is logged as day 1.
        appLogger.GiftClaimed(Day + 1, playerModel.LastLevelIndex, Reward.Amount);
    }
}
