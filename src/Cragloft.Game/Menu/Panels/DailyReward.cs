/*
 * Pays out a daily reward and runs the wait for the next one. Both rest on the time of the last
 * claim in the save record, from which CanClaim is worked out afresh on each use. OnStart picks
 * the current day and starts CountDown, which refreshes the labels and enables the claim button
 * when the wait is over. ClaimReward pays, stamps the time, starts the countdown again and moves
 * on a day; Claim_2X_Reward can then add to that claim.
 */
using Cragloft.Game.Core.Persistence;

namespace Cragloft.Game.Menu.Panels;

public sealed class DailyRewardButton : Component
{
    public SceneObject currentState = null!, lockedState = null!, completedState = null!;
    public int rewardAmount;
}

/// <summary>The menu's week of rewards, one every 24 hours of the device's time.</summary>
public sealed class DailyReward : Component
{
    const int maxDays = 7, ExtraShares = 4;

    public List<DailyRewardButton> dailyRewardButtons = [];
    public Label[] timerText = [], onlyTimerText = [], comebackTxt = [];
    public Label currentRewardText = null!;
    public Button claimButton = null!;

    /// <summary>Shown from a claim until its reward has been multiplied.</summary>
    public SceneObject multiplyOffer = null!;

    /// <summary>
    /// The first is the index of the button whose reward the next claim pays. The second is kept
    /// only in memory, for the multiplied share.
    /// </summary>
    int currentDay, lastReward;

    static DateTime lastClaimedTime => new(SaveManager.Record.lastClaimedTicks);
    static bool CanClaim => GetTimeToClaim() <= TimeSpan.Zero;

    /// <summary>Whole hours, so that a claim dated ahead by a changed clock does not read as a short wait.</summary>
    public static string FormatTime(TimeSpan time) =>
        string.Format("{0:D2}:{1:D2}:{2:D2}", (long)time.TotalHours, time.Minutes, time.Seconds);

    /// <summary>
    /// After a claim 20 hours ago, 4 hours are left. Without a claim the stored ticks are 0, which
    /// is the year 1, so the result is far below zero and claiming is open.
    /// </summary>
    public static TimeSpan GetTimeToClaim() => TimeSpan.FromDays(1) - (Clock.Now - lastClaimedTime);

    public void ClaimReward()
    {
        if (!CanClaim)
            return;
        lastReward = dailyRewardButtons[currentDay].rewardAmount;
        CurrencyManager.Instance.IncrementCurrency(lastReward);
        currentRewardText.Text = $"{lastReward}";
        multiplyOffer.SetActive(true);
        // The time has to be stamped before the countdown starts, which would otherwise find the
        // claim still open and finish at once.
        SaveManager.Record.lastClaimedTicks = Clock.Now.Ticks;
        SaveManager.Instance.Save_Data();
        StartRoutine(CountDown());
        // The remainder takes the seventh day, index 6, back to index 0.
        ShowRow((currentDay + 1) % maxDays);
    }

    /// <summary>Four more shares of the last claim, once.</summary>
    public void Claim_2X_Reward()
    {
        CurrencyManager.Instance.IncrementCurrency(ExtraShares * lastReward);
        SaveManager.Instance.Save_Data();
        // Zeroing makes a repeated call add nothing. With the share already paid by the claim, a
        // reward of 100 comes to 500 in all.
        lastReward = 0;
        multiplyOffer.SetActive(false);
    }

    protected override void OnStart()
    {
        int days = (Clock.Now - lastClaimedTime).Days;
        ShowRow(lastClaimedTime.Ticks != 0 && days >= 1 ? (days - 1) % maxDays : 0);
        StartRoutine(CountDown());
        PanelsManagers.Instance?.CheckLastReward(CanClaim);
    }

    /// <summary>
    /// Sets the day to be paid together with the display, so the highlighted button is the one that
    /// ClaimReward reads. Earlier days show as completed and later ones as locked.
    /// </summary>
    void ShowRow(int day)
    {
        currentDay = day;
        foreach (var (index, button) in dailyRewardButtons.Index())
        {
            button.lockedState.SetActive(day < index);
            button.currentState.SetActive(day == index);
            button.completedState.SetActive(day > index);
        }
    }

    /// <summary>
    /// The time left is read from the clock on each pass instead of being counted down, so late
    /// ticks do not add up to an error. If a claim is already open, the loop is skipped and the
    /// ready state shows directly.
    /// </summary>
    IEnumerable<Wait> CountDown()
    {
        while (!CanClaim)
        {
            string left = FormatTime(GetTimeToClaim());
            Show(ready: false, "Come Back in " + left, left, "Come Back in");
            yield return Wait.Seconds(1);
        }
        Show(ready: true, "Reward ready!", "", "Reward Ready!");
    }

    void Show(bool ready, string timer, string onlyTimer, string comeback)
    {
        claimButton.Interactable = ready;
        Array.ForEach(timerText, label => label.Text = timer);
        Array.ForEach(onlyTimerText, label => label.Text = onlyTimer);
        Array.ForEach(comebackTxt, label => label.Text = comeback);
    }
}
