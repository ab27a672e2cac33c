/*
 * Runs the car tab of the garage: browsing the cars, buying one, and the ways to the daily gift
 * and the photo screen. The view turns clicks into CarShopEvent values, and the mediator maps
 * these to handlers and pushes state back through setters such as Price and GiftTime. Refresh
 * fills the tab from the car on show; a sale ends by announcing VehicleChanged, which leads back
 * to Refresh. The gift countdown runs beside this as a routine that connection and reward events
 * restart.
 */
using Cragloft.Game.Core.Service;

namespace Cragloft.Game.Screens.GarageScreens;

public enum CarShopEvent { Buy, Fuel, Previous, Next, Photo, Gift, EarnCoin }

public sealed class CarShopView : View
{
    const int DaySeconds = 86400;

    public Label NameLabel = null!, PriceLabel = null!, RewardAmountLabel = null!;
    public Slider EngineSlider = null!, BrakesSlider = null!, TiresSlider = null!, FuelTankSlider = null!;

    /// <summary>Its first child is the animated gift, its second the countdown.</summary>
    public SceneObject GiftButton = null!;

    public SceneObject PhotoButton = null!;

    /// <summary>0 for a car that is owned.</summary>
    public int Price
    {
        // The price tag and the photo button exclude each other: 0 hides the tag's parent and
        // shows the button, any other value does the reverse.
        set
        {
            PriceLabel.Text = $"{value}";
            PriceLabel.Transform.Parent!.SceneObject.SetActive(value != 0);
            PhotoButton.SetActive(value == 0);
        }
    }

    /// <summary>Seconds until the daily reward.</summary>
    public int GiftTime
    {
        set
        {
            // Cancels an animation still waiting from an earlier 0, which would otherwise replace
            // the new countdown with "Gift".
            StopAllRoutines();
            if (value == 0)
            {
                After(Wait.Seconds(1), PlayGiftAnim);
                return;
            }
            // Caps the wait on show at one day: 90000 is shown as 86400.
            GiftLabel.Text = ClockText.OfWait(Math.Min(value, DaySeconds));
            GiftAnimation.Stop();
        }
    }

    KeyedAnimation GiftAnimation => GiftButton.Transform.Children[0].Require<KeyedAnimation>();
    Label GiftLabel => GiftButton.Transform.Children[1].Require<Label>();

    /// <summary>
    /// The order of the array has to match the numeric values of UpgradeType, which must stay
    /// within 0 to 3.
    /// </summary>
    public Slider BarOf(UpgradeType kind) => new[] { EngineSlider, BrakesSlider, TiresSlider, FuelTankSlider }[(int)kind];

    public void PlayGiftAnim()
    {
        GiftLabel.Text = "Gift";
        GiftAnimation.Play();
    }

    public void OnClick(CarShopEvent button) => Dispatch(button);

    public void OnCarSelectClick(int value) => Dispatch(value == 1 ? CarShopEvent.Next : CarShopEvent.Previous);
}

/// <summary>Browses and sells the cars, and leads to the gift and the photo.</summary>
public sealed class CarShopMediator(
    INetConnectionService netConnectionService, IRewardModel rewardModel, IApplicationLogger appLogger)
    : ShopMediator<CarShopView>
{
    protected override void OnRegister()
    {
        ListenToView(CarShopEvent.Buy, Buy);
        OnButton(CarShopEvent.EarnCoin, EarnCoins);
        OnButton(CarShopEvent.Previous, () => Browse(vehicleModel.PreVehicle));
        OnButton(CarShopEvent.Next, () => Browse(vehicleModel.NextVehicle));
        OnButton(CarShopEvent.Gift, () => Dispatch(ScreenEvent.ChangeScreen, GameElement.DailyRewardScreen));
        OnButton(CarShopEvent.Photo, () => Dispatch(ScreenEvent.ChangeScreen, GameElement.PhotoScreen));
        Listen(NetConnectionEvent.StatusChanged, RefreshGift);
        Listen(IRewardModel.ReadyEvent, RefreshGift);
        View.RewardAmountLabel.Text = $"+{GameConfig.RewardCoinAmount}";
    }

    protected override void Refresh()
    {
        RefreshGift();
        foreach (var kind in Enum.GetValues<UpgradeType>())
        {
            var bar = View.BarOf(kind);
            bar.Max = vehicleModel.UpgradeMaxValueByType(kind);
            // A car not yet owned has no state of its own, so its bars show the base values.
            bar.Value = OwnedCar is null
                ? vehicleModel.CurrentVehicleUpgradeBaseValueByType(kind)
                : vehicleModel.CurrentVehicleUpgradeValueByType(kind, OwnedCar);
        }
        View.NameLabel.Text = Car.Name;
        View.Price = OwnedCar is null ? Car.Price : 0;
    }

    void RefreshGift()
    {
        // Ends the running countdown first, so that repeated events leave one routine at most, and
        // none without a connection.
        StopAllRoutines();
        View.GiftButton.SetActive(netConnectionService.Available);
        if (netConnectionService.Available)
            StartRoutine(CountToGift());
    }

    IEnumerable<Wait> CountToGift()
    {
        // The time is set before the first check and again after each wait, so the view also gets
        // the value at which the reward turned ready. If that is 0, the gift animation follows.
        for (View.GiftTime = rewardModel.RemainingTime; !rewardModel.IsReady; View.GiftTime = rewardModel.RemainingTime)
            yield return Wait.RealSeconds(1);
    }

    void Browse(Action step)
    {
        // With fewer than two cars there is nothing to step to, so the loader is not raised
        // either.
        if (vehicleModel.Count < 2)
            return;
        Dispatch(ScreenEvent.ShowLoader);
        step();
    }

    /// <summary>
    /// The price turns null once the car is owned, so a confirmation that comes late sells nothing.
    /// Delivery runs after the coins are taken, so the logged balance is what remains.
    /// VehicleChanged waits until the save has been requested.
    /// </summary>
    void Buy() => Offer(PanelName.PurchaseCar, Car.Name.ToUpperInvariant(), () => OwnedCar is null ? Car.Price : null, () =>
    {
        appLogger.CarPurchased(Car.Id, playerModel.Results.Count, playerModel.Coin);
        playerModel.AddVehicle(new VehicleStateVo(Car.Id));
    }, () => Dispatch(GameEvent.VehicleChanged));
}
