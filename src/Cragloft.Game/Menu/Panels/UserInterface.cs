/*
 * Shows the reward calendar's days, its claim button and the countdown to the next reward. A click
 * runs the calendar's Claim, whose Claimed event comes back to OnClaimPrize to pay the coins, save
 * and redraw. UpdateUI sets readyToClaim, and while that is false CheckTimeDifference counts down
 * on each frame until the next day opens.
 */
using Cragloft.Game.Core.Persistence;

namespace Cragloft.Game.Menu.Panels;

/// <summary>
/// UpdateUI gives UnClaimed to the day that can be claimed now and UnClaimedAvalible to the days
/// after it; both are worded "Unclaimed".
/// </summary>
public enum RewardState { Claimed, UnClaimed, UnClaimedAvalible }

/// <summary>
/// The panel of a <see cref="RewardCalendar"/> on the same object. It opens by itself when a day can be claimed.
/// </summary>
public sealed class UserInterface : Component
{
    public SceneObject canvas = null!;
    public Label textTimeDue = null!;
    public Button claimButton = null!, closeButton = null!;

    List<RewardUI> dailyRewadsUI = [];
    bool readyToClaim;

    RewardCalendar dailyRewards => Require<RewardCalendar>();

    public void UpdateUI()
    {
        // Check refreshes the two days read below. With LastDay 3 and AvailableDay 4, days 1 to 3
        // are claimed, day 4 is open and day 5 is still to come. An AvailableDay of 0 matches no
        // row, as days start at 1.
        dailyRewards.Check();
        foreach (var entry in dailyRewadsUI)
        {
            entry.UpdateState(entry.day == dailyRewards.AvailableDay ? RewardState.UnClaimed
                : entry.day > dailyRewards.LastDay ? RewardState.UnClaimedAvalible : RewardState.Claimed);
        }
        readyToClaim = dailyRewards.AvailableDay > 0;
        claimButton.SceneObject.SetActive(readyToClaim);
        closeButton.SceneObject.SetActive(!readyToClaim);
        canvas.SetActive(readyToClaim);
        textTimeDue.Text = readyToClaim ? "You can claim your reward!" : "Reward is already Claimed";
    }

    protected override void OnCreate()
    {
        canvas.SetActive(false);
        dailyRewards.Initialized += OnInitialize;
        dailyRewards.Claimed += OnClaimPrize;
    }

    protected override void OnStart()
    {
        InitData();
        UpdateUI();
    }

    protected override void OnFrame() => CheckTimeDifference();

    void InitData()
    {
        dailyRewadsUI = [.. dailyRewards.rewards.Select((reward, index) =>
            new RewardUI(index + 1, reward.Tile.GetInChildren<Label>()!))];
        // Added once, from OnStart; a second call would make one click claim twice.
        claimButton.Clicked.Add(dailyRewards.Claim);
    }

    void CheckTimeDifference()
    {
        if (readyToClaim)
            return;
        if (dailyRewards.TimeLeft <= TimeSpan.Zero)
            UpdateUI();
        else
            textTimeDue.Text = $"Come back in {DailyReward.FormatTime(dailyRewards.TimeLeft)} for your next reward";
    }

    void OnInitialize(bool error, string errorMessage)
    {
        if (error)
            return;
        UpdateUI();
        // UpdateUI has just hidden the canvas if nothing can be claimed, so keepOpen has to be
        // applied after it.
        canvas.SetActive(readyToClaim || dailyRewards.keepOpen);
    }

    void OnClaimPrize(int day)
    {
        // Days count from 1 and the list from 0, so day 1 pays rewards[0].
        CurrencyManager.Instance.IncrementCurrency(dailyRewards.rewards[day - 1].Amount);
        SaveManager.Instance.Save_Data();
        UpdateUI();
    }

    sealed record RewardUI(int day, Label stateOfReward)
    {
        public void UpdateState(RewardState state) => stateOfReward.Text = state == RewardState.Claimed ? "Claimed" : "Unclaimed";
    }
}
