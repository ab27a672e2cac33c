namespace Cragloft.Game.Screens.GarageScreens;

/// <summary>A part of the garage that sells something for the car on show. It refreshes itself whenever it is shown.</summary>
public abstract class ShopMediator<TView> : ScreenMediator<TView> where TView : View
{
    [Inject] protected readonly IScreenModel screenModel = null!;
    [Inject] protected readonly IPlayerModel playerModel = null!;
    [Inject] protected readonly IVehicleModel vehicleModel = null!;

    protected VehicleVo Car => vehicleModel.CurrentVehicle;

    /// <summary>Null for a car that the player does not own.</summary>
    protected VehicleStateVo? OwnedCar => playerModel.GetVehicleById(Car.Id);

    protected abstract void Refresh();

    protected sealed override void OnEnable()
    {
        Listen(GameEvent.VehicleChanged, Refresh);
        Refresh();
    }

    protected sealed override void OnDisable() => StopListening(GameEvent.VehicleChanged);

    /// <summary>Asks for confirmation, then takes the coins and delivers. Without the coins it offers a video.</summary>
    /// <param name="what">What the panel is about.</param>
    /// <param name="title">The panel's title; null for its usual one.</param>
    /// <param name="priceNow">Null when there is nothing to sell. It is asked again on confirmation, so an old offer
    /// lapses.</param>
    /// <param name="deliver">Hands over what was paid for.</param>
    /// <param name="afterSave">Shows the sale, once it has been saved.</param>
    protected void Offer(PanelName what, string? title, Func<int?> priceNow, Action deliver, Action? afterSave = null)
    {
        if (priceNow() is not { } price)
            return;
        if (!playerModel.HasCash(price))
        {
            OfferVideo();
            return;
        }
        Play(AudioClipType.Click);
        screenModel.ClearCallbacks();
        (screenModel.PanelName, screenModel.Title, screenModel.ButtonLabel) = (what, title, $"{price}");
        screenModel.OnConfirm = () =>
        {
            if (priceNow() == price)
                Sell(price, deliver, afterSave);
        };
        Dispatch(ScreenEvent.OpenPanel, GameElement.PurchasePanel);
    }

    protected void Sell(int price, Action deliver, Action? afterSave = null)
    {
        if (!playerModel.CashOut(price))
        {
            OfferVideo();
            return;
        }
        deliver();
        Dispatch(GameEvent.SaveGame);
        afterSave?.Invoke();
    }

    protected void EarnCoins() => Dispatch(AdEvent.ShowRewardedAd, RewardType.Coin);

    void OfferVideo()
    {
        Play(AudioClipType.InvalidClick);
        screenModel.ShowEarnCoinPanel(EarnCoins);
    }
}
