/*
 * Connects the main menu to the models: it fills the view when registered, keeps coins and
 * ownership current through events, and turns button events into screen changes. Ownership of the
 * car on show decides which tab opens first and whether the route map may be entered. Leaving for
 * the route goes through OpenRouteMap, which saves the choice before it loads the scene.
 */
using Cragloft.Game.Core.Persistence;

namespace Cragloft.Game.Screens.GarageScreens;

public sealed class GarageScreenMediator(
    IPlayerModel playerModel, ILevelModel levelModel, IMessageModel messageModel, IVehicleModel vehicleModel,
    ISceneModel sceneModel, IBackEndService backEnd) : ScreenMediator<GarageScreenView>
{
    bool OwnsCar => playerModel.GetVehicleById(vehicleModel.CurrentVehicle.Id) is not null;

    protected override void OnRegister()
    {
        OnButton(GarageScreenEvent.Settings, () => LeaveFor(GameElement.SettingsScreen));
        OnButton(GarageScreenEvent.Profile, () => LeaveFor(GameElement.ProfileScreen));
        OnButton(GarageScreenEvent.Messages, () => LeaveFor(GameElement.MessagesScreen));
        ListenToView(GarageScreenEvent.Next, OpenRouteMap);
        ListenToView(GarageScreenEvent.Quit, () => Dispatch(GameEvent.Quit));
        ListenToView(GarageScreenEvent.Invalid, () => Play(AudioClipType.InvalidClick));
        ListenToView(GarageScreenEvent.ResetColor, ResetColor);
        ListenToView(GarageScreenEvent.OtherGames, () => Browser.Open(Settings.Current.MoreAppsAddress));
        Listen(GameEvent.CoinChanged, () => View.SoftCurrency = playerModel.Coin);
        Listen(GameEvent.VehicleChanged, () => View.HasSelectedCar = OwnsCar);
        HideDuringAds();

        // The other tabs have nothing to sell for a car that is not owned, and no way back from it.
        View.SelectedShop = OwnsCar ? sceneModel.GarageShopType : ShopType.Car;
        // Listeners report later changes only, so the first values are set here by hand.
        View.SoftCurrency = playerModel.Coin;
        View.HardCurrency = playerModel.HardCurrency;
        View.MessageCount = messageModel.UnreadMessageCount;
        View.Username = backEnd.Username ?? "";
        View.Level = playerModel.Level;
        View.HasSelectedCar = OwnsCar;
        ResetColor();
    }

    /// <summary>
    /// Does nothing when the scene has no painted car, for example before one is loaded.
    /// </summary>
    void ResetColor() => SceneObject.Find(VehiclePaintView.ObjectName)?.Get<VehiclePaintView>()?.Paint(vehicleModel);

    void OpenRouteMap()
    {
        // The view only dims its button for a car that is not owned, so the refusal happens here.
        if (!OwnsCar)
        {
            Play(AudioClipType.InvalidClick);
            return;
        }
        // Has to precede SaveGame, or the save would hold the previously selected car.
        playerModel.SelectedCarId = vehicleModel.CurrentVehicle.Id;
        Dispatch(GameEvent.SaveGame);
        Play(AudioClipType.Click);
        levelModel.CurrentLevelIndex = playerModel.LastLevelIndex;
        LeaveFor(GameElement.LoadingScreen);
        sceneModel.LoadScene(ISceneModel.Route, SceneLayer.Middle);
    }
}
