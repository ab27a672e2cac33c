namespace Cragloft.Game.Core.Context;

/// <summary>The Expedition's tuning values. Those that can change while the game runs are kept for each engine run.</summary>
public static class GameConfig
{
    public const string PlayerTag = "Player";

    /// <summary>The preferences that override the steering values.</summary>
    public const string SteerMaxAngleKey = "SteerMaxAngle", TireMaxAngleKey = "TireMaxAngle", SensitivityKey = "Sensitivity";

    /// <summary>A released steering wheel turns back by 100 times this.</summary>
    public const float SteerRestoreSpeed = 0.2f;

    /// <summary>The tilt of a pressed pedal, in degrees.</summary>
    public const float PedalAngle = 30;

    public const float PedalRotateSpeed = 0.4f;

    /// <summary>A drag across the garage is divided by this to turn the car.</summary>
    public const float CameraOrbitSpeed = 6;

    /// <summary>Seconds for each step of the countdown.</summary>
    public const float CountDownTickDuration = 1;

    /// <summary>Seconds with fewer than three wheels on the ground before the run fails.</summary>
    public const double StuckTime = 10;

    public const int ShowRateUsPanelAfterEveryLevel = 5, UpgradeAdviceAfterFailCount = 4;
    public const int InterstitialAdDuration = 60, RewardedAdDuration = 120;

    public const int InitCoinAmount = 0, RewardCoinAmount = 150;
    public const int CheckPointPrice = 100, CheckPointPriceMultiplier = 20, PaintPrice = 250;
    public const float FuelPrice = 150;
    public const int DayOneReward = 500, DayTwoReward = 750, DayThreeReward = 1000, DayFourReward = 1250, DayFiveReward = 1500;

    static Changeable Now => PerRun<Changeable>.Value;

    public static float AccelerometerSensitivity { get => Now.Sensitivity; set => Now.Sensitivity = value; }

    /// <summary>The largest angle of the on-screen steering wheel, in degrees.</summary>
    public static float SteerMaxAngle { get => Now.SteerMaxAngle; set => Now.SteerMaxAngle = value; }

    /// <summary>The largest angle of the front wheels, in degrees.</summary>
    public static float TireMaxAngle { get => Now.TireMaxAngle; set => Now.TireMaxAngle = value; }

    public static int BundleVersion { get => Now.BundleVersion; set => Now.BundleVersion = value; }

    /// <summary>Ad networks in order of preference, separated by ';'.</summary>
    public static string InterstitialOrder { get => Now.InterstitialOrder; set => Now.InterstitialOrder = value; }

    /// <inheritdoc cref="InterstitialOrder"/>
    public static string RewardedOrder { get => Now.RewardedOrder; set => Now.RewardedOrder = value; }

    public static string? InHouseAdServerUrl => Settings.Current.InHouseAdsAddress;

    sealed class Changeable
    {
        public float Sensitivity = 0.7f, SteerMaxAngle = 120, TireMaxAngle = 38;
        public int BundleVersion = 3;
        public string InterstitialOrder = "Admob", RewardedOrder = "Vexa;Admob";
    }
}
