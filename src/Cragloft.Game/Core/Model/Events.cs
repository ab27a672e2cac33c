namespace Cragloft.Game.Core.Model;

/// <summary>What happens in the game. These reach every context.</summary>
public enum GameEvent
{
    Quit,
    Retry,
    Resume,
    Pause,

    /// <summary>Carries a <see cref="FailData"/>.</summary>
    Failed,
    Success,
    VehicleChanged,
    LoadLevel,
    SaveGame,

    /// <summary>Carries the new balance, or nothing when a coin was picked up in a level.</summary>
    CoinChanged,
    ChangeCamera,
    VehicleStateChanged,

    /// <summary>Carries the transform under which the car is placed.</summary>
    LoadCar,

    /// <summary>Carries the <see cref="GameEvent"/> to raise after the purchase.</summary>
    BuyFuel,

    /// <summary>May carry the <see cref="ShopType"/> to open.</summary>
    LoadGarage,

    /// <summary>Carries an <see cref="AudioClipType"/>.</summary>
    PlayAudio,

    /// <inheritdoc cref="PlayAudio"/>
    StopAudio,
    Inited,
    StartLevel,

    /// <summary>Carries whether the pedal is pressed.</summary>
    Brake,

    /// <inheritdoc cref="Brake"/>
    Reverse,
    StartTime,
    StopTime,
    TimeChanged,

    /// <inheritdoc cref="Brake"/>
    Forward,
    CheckPoint,
    Restart,
    CarLoaded,
    Paint,
    ChangeColor,
    LevelUnlocked,
    CheckCamera,
    LevelChange,
    Explode,
    FetchFirebase,
}

/// <summary>These reach every context. Changing the screen and opening a panel carry a <see cref="GameElement"/>.</summary>
public enum ScreenEvent { ChangeScreen, ShowLoader, HideLoader, OpenPanel, RateUsClosed }

/// <summary>These reach every context. Asking for a video carries a <see cref="RewardType"/>.</summary>
public enum AdEvent { AdClosed, AdOpening, ShowRewardedAd }

public enum BackEndEvent { LoggedIn, DataReady, Logout, LoginError, Saved }

public enum NetConnectionEvent { StatusChanged }

public enum SocialEvent { LoggedIn, StatusChanged, Logout }

public enum LeaderBoardEvent { DataReady }

public enum AcvievementsEvent { DataReady }

public enum UserEvent { Accelerate, Brake, ToggleGear, Handbrake, Steering }

/// <summary>Why a run failed, and where the car was.</summary>
public sealed record FailData(FailType FailT, Vector3 FailPosition);
