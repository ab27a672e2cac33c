namespace Cragloft.Game.Core.Model;

public enum DailyRewardScreenEvent { Like, Follow, Download, GetReward, TimeReady, Close }

/// <summary>
/// Times the daily reward on network time, so that setting the device's clock earns nothing. Times are in seconds.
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
