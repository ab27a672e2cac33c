namespace Cragloft.Game.Core.Model;

public enum DailyRewardScreenEvent { Like, Follow, Download, GetReward, TimeReady, Close }

/// <summary>
/// Times the daily reward on a clock that it reads once and then counts on by real seconds. With a <c>TimeAddress</c> in the
/// settings that clock is the time page's answer, and setting the device's clock earns nothing; out of the box the device's
/// own clock answers in its place. Times are in seconds.
/// </summary>
public interface IRewardModel
{
    /// <summary>The event that says that network time is known.</summary>
    const string ReadyEvent = "RewardModelReady";

    RewardUserData UserData { get; set; }
    RewardData RewardData { get; set; }

    /// <summary>The next reward can be claimed.</summary>
    bool IsReady { get; }

    /// <summary>The last claim is so long ago that the streak is broken.</summary>
    bool IsCancel { get; }

    /// <summary>Since 1970; 0 while it is not known.</summary>
    int CurrentTime { get; }

    /// <summary>Until the next claim.</summary>
    int RemainingTime { get; }

    /// <summary>Records the streak's next claim, whatever the index. The caller pays it.</summary>
    void GetReward(int index);

    /// <summary>Fetches network time unless it is known.</summary>
    void RecordSession();

    void Reset();

    /// <summary>Ends the streak.</summary>
    void Cancel();

    /// <summary>Builds <see cref="RewardData"/>.</summary>
    void LoadData();
}
