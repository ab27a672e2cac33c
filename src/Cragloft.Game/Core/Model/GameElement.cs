namespace Cragloft.Game.Core.Model;

/// <summary>Every screen and panel. The name is also that of its template under "GUI/".</summary>
public enum GameElement
{
    None,
    PauseScreen,
    RateUsPanel,
    SuccessScreen,
    LoadingScreen,
    FailScreen,
    SettingsScreen,

    /// <summary>Not a screen: it asks for the previous one.</summary>
    Back,
    LevelScreen,
    GarageScreen,
    HudScreen,
    SelectControlScreen,
    AlertPanel,
    ConfirmPanel,
    ExtraSettingsScreen,
    AdPanel,
    ContinuePanel,
    ProfileScreen,
    MessagesScreen,
    RewardPanel = 20,
    WatchAdPanel,
    FillTankPanel,
    PurchasePanel,
    PhotoScreen,
    DailyRewardScreen,
}

/// <summary>What an open panel is about.</summary>
public enum PanelName
{
    RewardInfo,
    NoConnectionWarning,
    TryLaterWarning,
    QuitAppInfo,
    UpgradeAdvice,
    PurchaseCarAdvice,
    WatchVideo,
    BuyFuel,
    InHouseAd,
    Continue,
    GameOver,
    RateUs,
    PurchaseCar,
    PurchaseUpgrade,
    IdentifyQuality,
}
