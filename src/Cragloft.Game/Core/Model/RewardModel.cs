/*
 * Runs the streak of daily rewards against a clock of its own. RecordSession starts a routine that
 * obtains the time once, drops a streak that has run out, raises ReadyEvent and then advances
 * CurrentTime second by second. The waiting time and the readiness are derived from that clock and
 * UserData at each read, so nothing else has to be kept in step.
 */
using System.Globalization;
using Cragloft.Game.Core.Util;

namespace Cragloft.Game.Core.Model;

public sealed class RewardModel(Bootstrap contextView, EventDispatcher dispatcher) : IRewardModel
{
    const int ClaimInterval = 86400, StreakTimeout = 2 * ClaimInterval, StreakLength = 5;
    const int LikeAmount = 20, FollowAmount = 50, DownloadAmount = 80;

    bool timeIsKnown;

    public RewardUserData UserData { get; set; } = new();
    public RewardData RewardData { get; set; } = new([], Coins(0), Coins(0), Coins(0));
    public bool IsReady => RemainingTime == 0;
    /// <summary>
    /// Widened to long because a late claim time plus two days could exceed an int. A claim at
    /// 1,000,000 expires once the clock reaches 1,172,800.
    /// </summary>
    public bool IsCancel => (long)UserData.LastSessionTime + StreakTimeout <= CurrentTime;
    public int CurrentTime { get; private set; }

    /// <summary>
    /// With a streak running, a claim at 1,000,000 leaves 86,400 seconds at first and 400 when the
    /// clock shows 1,086,000. Without one there is no wait.
    /// </summary>
    public int RemainingTime =>
        UserData.SuccessiveSessionCount == 0 ? 0 : Math.Max(0, UserData.LastSessionTime - CurrentTime + ClaimInterval);

    public void GetReward(int index)
    {
        // The count runs from 0 to 4: the fifth claim gives (4 + 1) % 5 = 0. Both fields are set
        // before the events, so that listeners and the save see the new claim.
        UserData.SuccessiveSessionCount = (UserData.SuccessiveSessionCount + 1) % StreakLength;
        UserData.LastSessionTime = CurrentTime;
        dispatcher.Dispatch(DailyRewardScreenEvent.TimeReady);
        dispatcher.Dispatch(GameEvent.SaveGame);
    }

    public void RecordSession()
    {
        if (!timeIsKnown)
            contextView.StartRoutine(KeepTime());
    }

    public void Reset() => UserData = new RewardUserData();

    /// <summary>
    /// Ends the streak in place and keeps the flags of the like, follow and download rewards, which
    /// Reset discards with the whole record.
    /// </summary>
    public void Cancel() => UserData.LastSessionTime = UserData.SuccessiveSessionCount = 0;

    public void LoadData()
    {
        int[] days =
        [
            GameConfig.DayOneReward, GameConfig.DayTwoReward, GameConfig.DayThreeReward, GameConfig.DayFourReward,
            GameConfig.DayFiveReward,
        ];
        RewardData = new RewardData([.. days.Select(Coins)], Coins(LikeAmount), Coins(FollowAmount), Coins(DownloadAmount));
    }

    static RewardVo Coins(int amount) => new("Coin", amount);

    IEnumerable<Wait> KeepTime()
    {
        var call = Settings.Current.TimeAddress is { } address
            ? WebCall.Get(address) : WebCall.Answered($"{TimeUtils.GetTime()}");
        yield return call;
        // The flag is checked again because several calls of RecordSession can be waiting for an
        // answer at once, and a second routine in the loop would make the clock run twice as fast.
        // An unusable answer leaves the flag unset, so a later call can try again.
        if (timeIsKnown || !int.TryParse(call.Text, CultureInfo.InvariantCulture, out int now) || now <= 0)
            yield break;

        CurrentTime = now;
        timeIsKnown = true;
        if (IsCancel)
            Cancel();
        dispatcher.Dispatch(IRewardModel.ReadyEvent);
        Log.Info($"_currentTime: {now}");

        while (true)
        {
            yield return Wait.RealSeconds(1);
            CurrentTime++;
        }
    }
}
