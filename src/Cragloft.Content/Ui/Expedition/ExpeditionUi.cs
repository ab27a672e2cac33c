/*
 * Registers the expedition interface with the content catalog, under path names made from enum
 * members and picture names. AddTo walks the two tables and then adds the flags, upgrade icons and
 * control pictures. It hands over functions rather than finished objects, so a screen or sprite is
 * made when its function is called. A new screen needs an entry in the table, or this class adds
 * no template for it.
 */
using Cragloft.Game.Core.Model;

namespace Cragloft.Content.Ui.Expedition;

/// <summary>Expedition's screens, panels and their pictures, under the names by which the game asks for them.</summary>
static class ExpeditionUi
{
    /// <summary>
    /// The catalog path comes from the key's own name: GarageScreen becomes "GUI/GarageScreen".
    /// Renaming an enum member therefore changes the path. A key entered twice raises no error; the
    /// later recipe silently wins.
    /// </summary>
    static readonly Dictionary<GameElement, Func<SceneObject>> Screens = new()
    {
        [GameElement.GarageScreen] = GarageScreens.Garage,
        [GameElement.PhotoScreen] = GarageScreens.Photo,
        [GameElement.LevelScreen] = JourneyScreens.Level,
        [GameElement.DailyRewardScreen] = JourneyScreens.DailyReward,
        [GameElement.ProfileScreen] = ProfileScreens.Profile,
        [GameElement.MessagesScreen] = ProfileScreens.Messages,
        [GameElement.HudScreen] = RunScreens.Hud,
        [GameElement.PauseScreen] = RunScreens.Pause,
        [GameElement.ContinuePanel] = RunScreens.Continue,
        [GameElement.FailScreen] = RunScreens.Fail,
        [GameElement.SuccessScreen] = SuccessScreen.Build,
        [GameElement.LoadingScreen] = SettingsScreens.Loading,
        [GameElement.SettingsScreen] = SettingsScreens.Settings,
        [GameElement.SelectControlScreen] = SettingsScreens.SelectControl,
        [GameElement.ExtraSettingsScreen] = SettingsScreens.Extra,
        [GameElement.AlertPanel] = DialogPanels.Alert,
        [GameElement.ConfirmPanel] = DialogPanels.Confirm,
        [GameElement.PurchasePanel] = DialogPanels.Purchase,
        [GameElement.FillTankPanel] = DialogPanels.FillTank,
        [GameElement.WatchAdPanel] = DialogPanels.WatchAd,
        [GameElement.RewardPanel] = DialogPanels.Reward,
        [GameElement.AdPanel] = DialogPanels.Ad,
        [GameElement.RateUsPanel] = DialogPanels.RateUs,
    };

    /// <summary>
    /// The keys are the last part of a path, so "coinIcon" is found as "GUI/Sprites/coinIcon".
    /// Their spelling, case included, is what a caller has to ask for.
    /// </summary>
    static readonly Dictionary<string, Icon> Pictures = new()
    {
        ["coinIcon"] = Icon.Coin,
        ["diamondIcon"] = Icon.Gem,
        ["infoIcon"] = Icon.Info,
        ["errorIcon"] = Icon.Warning,
        ["likeIcon"] = Icon.Like,
        ["damagedIcon"] = Icon.Wrench,
        ["emptyTankIcon"] = Icon.Fuel,
        ["explosionIcon"] = Icon.Explosion,
    };

    public static void AddTo(ContentCatalog catalog)
    {
        foreach (var (element, recipe) in Screens)
            catalog.AddTemplate($"GUI/{element}", recipe);
        foreach (var (name, icon) in Pictures)
            catalog.AddResource($"GUI/Sprites/{name}", () => icon.Sprite);
        catalog.AddResource("GUI/Sprites/enIcon", () => Flags.English);
        catalog.AddResource("GUI/Sprites/trIcon", () => Flags.Turkish);
        // The enum's number picks the icon, so the order of UpgradeIcons must follow UpgradeType.
        // A kind with a number beyond that array is still registered, but fails when its function
        // runs.
        foreach (var kind in Enum.GetValues<UpgradeType>())
            catalog.AddResource($"GUI/Sprites/upgradeType{kind}", () => GarageScreens.UpgradeIcons[(int)kind].Sprite);
        foreach (var type in Enum.GetValues<ControlType>())
            catalog.AddTemplate($"GUI/Controls/ControllerType{type}", () => ControlLayouts.Picture(type));
    }
}
