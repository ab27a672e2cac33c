using MemoryPack;

namespace Cragloft.Game.Core.Model;

/// <summary>The result of one run of one level.</summary>
[MemoryPackable]
public sealed partial record LevelResultVo
{
    public const int MostStars = 3;

    public LevelResultVo(int index) => Index = Math.Max(index, 1);

    /// <summary>The level, counted from 1.</summary>
    public int Index { get; set; }

    public int StarCount { get; set; } = 1;

    /// <summary>Seconds on the level clock.</summary>
    public float ElapsedTime { get; set; }

    public int CollectedCoin { get; set; }
    public int TotalCoin { get; set; }

    /// <summary>The pay for finishing.</summary>
    public int RewardedCoin { get; set; }

    /// <summary>The pay for collecting every coin. In a stored result, any but 0 says that it has been paid.</summary>
    public int BonusCoin { get; set; }

    public int GetTotalCoin() => RewardedCoin + CollectedCoin * StarCount + BonusCoin;

    public override string ToString()
    {
        var time = TimeSpan.FromSeconds(ElapsedTime);
        string clock = string.Format("{0:D2}:{1:D2}.{2:D3}", time.Minutes, time.Seconds, time.Milliseconds);
        return $"{Index} -t: {clock} -s: {StarCount} --c {CollectedCoin}, {RewardedCoin}, {BonusCoin}, {GetTotalCoin()}";
    }
}

/// <summary>The player's settings, with a new player's values. Volumes go from 0 to 1.</summary>
[MemoryPackable]
public sealed partial record SettingsVo
{
    public float Volume { get; set; } = 1;
    public float Music { get; set; } = 1;
    public short Quality { get; set; } = 1;
    public bool ShowRateUs { get; set; } = true;
    public bool ControlTypeSelected { get; set; }
    public ControlType ControllerType { get; set; }
    public CameraMode CameraMode { get; set; }
    public string Language { get; set; } = "en";
}

/// <summary>An owned car.</summary>
[MemoryPackable]
public sealed partial class VehicleStateVo
{
    public const int HighestLevel = 3;

    [MemoryPackConstructor]
    public VehicleStateVo() { }

    public VehicleStateVo(int id)
    {
        Id = id;
        Updrages = new()
        {
            [UpgradeType.Brakes] = 0,
            [UpgradeType.Engine] = 0,
            [UpgradeType.Tires] = 0,
            [UpgradeType.FuelTank] = 0
        };
    }

    public int FuelPercent { get; set; }
    public int Id { get; set; }
    public int FuelPrice { get; set; }

    /// <summary>The level of each kind of upgrade, from 0 to <see cref="HighestLevel"/>.</summary>
    public Dictionary<UpgradeType, int> Updrages { get; set; } = [];

    /// <summary>The paint bought last.</summary>
    public string? Color { get; set; }

    [MemoryPackIgnore]
    public bool Upgradable => Updrages.Values.Any(level => level != HighestLevel);
}

/// <summary>The player's streak of daily rewards.</summary>
[MemoryPackable]
public sealed partial record RewardUserData
{
    /// <summary>The network time of the last claim; 0 for none.</summary>
    public int LastSessionTime { get; set; }

    /// <summary>The claims made in this streak, from 0 to 4.</summary>
    public int SuccessiveSessionCount { get; set; }

    public bool LikeRewardState { get; set; }
    public bool FollowRewardState { get; set; }
    public bool DownloadRewardState { get; set; }
}
