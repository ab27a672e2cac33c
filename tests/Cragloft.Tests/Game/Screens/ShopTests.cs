/*
 * Buys cars, upgrades and paint in the garage and checks that each is charged once and only when
 * it can be paid. The tests start with a chosen balance, click through the shop's panels and
 * compare the coins left with prices taken from the models. Some call a view's handler or click a
 * button object directly, to reach cases that the pointer could not. The last test needs no shop:
 * it weighs prices against what levels pay.
 */
using Cragloft.Content.Cars;
using Cragloft.Game.Core.Context;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Screens.GarageScreens;

namespace Cragloft.Tests.Game.Screens;

public sealed class ShopTests : IDisposable
{
    readonly ScriptedRun run = new() { FrameSeconds = 1f / 30 };

    IPlayerModel Player => run.Model<IPlayerModel>();
    IVehicleModel Vehicles => run.Model<IVehicleModel>();
    /// <summary>
    /// Read from the car's material, so it is the colour on show, which may be one that is only
    /// being tried.
    /// </summary>
    Color Worn => BodyColor.MaterialOf(run.Car.SceneObject)!.Color;
    List<int> EnginePrices => Vehicles.CurrentVehicle.UpdrageMap[UpgradeType.Engine].PriceList;
    static UpgradeButtonView Engine => SceneObject.FindAll<UpgradeButtonView>().Single(offer => offer.Type == UpgradeType.Engine);

    public void Dispose() => run.Dispose();

    [Fact]
    public void TwoOpenOffersForOneThingChargeOnce()
    {
        run.OpenGarage(coins: 9000);
        run.Click("Next car");
        AskTwiceAndPayBoth(SceneObject.Find<CarShopView>()!.PriceLabel.Transform.Parent!.Require<Button>());
        run.Click("Upgrades");
        AskTwiceAndPayBoth(Engine.Button.Require<Button>());

        Assert.Equal(9000 - Vehicles.CurrentVehicle.Price - EnginePrices[0], Player.Coin);
        Assert.Equal(1, Player.GetVehicleById(2)!.Updrages[UpgradeType.Engine]);

        // Both clicks go straight to the button object, so the first panel cannot cover it and two
        // offers lie open. Both are then answered with "Pay", and only one may charge.
        void AskTwiceAndPayBoth(Button buy)
        {
            buy.Click();
            buy.Click();
            run.ClickAll("Pay", "Pay");
        }
    }

    [Fact]
    public void CoinsThatWentWhileThePanelWasOpenBuyNothing()
    {
        run.OpenGarage(coins: 5000);
        run.ClickAll("Next car", "Buy");
        // The balance drops after the offer was made, so "Pay" has to look at the coins again and
        // not rely on the check that opened the panel.
        Player.Coin = 10;
        run.ClickAll("Pay", "Not now", "Paint", "Play");
        // The car on show is still not owned, so "Paint" and "Play" must lead nowhere: the garage
        // stays open with its car shop.
        Assert.Equal((10, 1, GameElement.GarageScreen), (Player.Coin, Player.VehicleMap.Count, run.Screen));
        Assert.Equal(ShopType.Car, SceneObject.Find<GarageScreenView>()!.SelectedShop);
    }

    [Fact]
    public void AnUpgradeIsSoldLevelByLevelUpToItsHighest()
    {
        run.OpenGarage(coins: 5000);
        run.Click("Upgrades");
        foreach (int price in EnginePrices)
        {
            Assert.Equal($"{price}", Engine.PriceLabel.Text);
            run.Click(Engine.Button.Require<Button>());
            run.Click("Pay");
        }
        // The handler is called directly, as a click might not reach the button at the highest
        // level. No panel may open even so.
        Engine.OnUpgradeClick();
        run.Step();
        Assert.Empty(run.Widgets("Pay"));
        Assert.Equal((5000 - EnginePrices.Sum(), 3f), (Player.Coin, Engine.LevelBar.Value));
    }

    [Fact]
    public void OnlyABoughtColourStaysOnTheCar()
    {
        run.OpenGarage(coins: 1000);
        run.Click("Paint");
        Assert.Empty(run.Widgets("Buy"));

        run.ClickAll("Next page", "ColorButton 9", "Buy");
        // Asks for colour 9 again right after it was bought. The final balance, two paint prices
        // below 1000, shows that this cost nothing.
        SceneObject.Find<PaintShopView>()!.OnPaintClick();
        run.ClickAll("Next page", "ColorButton 2", "Buy", "ColorButton 3");
        Assert.Equal(Paints.All[3], Worn);
        run.Click("Cars");
        // Colour 3 was only tried on, so leaving the paint shop brings back colour 2, the last one
        // bought. Colour 9 can be put on again later without paying.
        Assert.Equal(Paints.All[2], Worn);

        run.ClickAll("Paint", "Previous page", "ColorButton 9", "Cars");
        Assert.Equal((Paints.All[9], 1000 - 2 * GameConfig.PaintPrice), (Worn, Player.Coin));
    }

    [Fact]
    public void ThePaintShopOpensOnThePageOfTheColourThatTheCarWears()
    {
        run.OpenGarage(coins: 5000);
        run.ClickAll("Next car", "Buy", "Pay", "Paint");
        var shop = SceneObject.Find<PaintShopView>()!;
        int worn = Array.IndexOf(shop.ColorList, Worn);
        // Guards the test itself: colours from index 8 on lie on the second page, and a first
        // car's page would prove nothing. An unknown colour gives -1 and fails here too.
        Assert.True(worn >= 8, $"the second car wears colour {worn}, which is not on the second page");
        Assert.Equal("2 / 2", shop.PageLabel.Text);
        Assert.True(shop.ColorButtons[worn].Transform.Find(PaintShopView.ChosenName)!.SceneObject.IsActive);

        run.ClickAll("Cars", "Previous car", "Paint");
        Assert.Equal("1 / 2", shop.PageLabel.Text);
    }

    [Fact]
    public void AColourIsStillOnOfferAfterTheVideoThatPaysForIt()
    {
        // The reward fills the gap exactly, so the balance is the price of the paint after the
        // video and zero after the purchase.
        run.OpenGarage(coins: GameConfig.PaintPrice - GameConfig.RewardCoinAmount);
        run.ClickAll("Paint", "ColorButton 4", "Buy", "Watch");
        run.WatchVideo();
        run.ClickAll("Collect", "Buy", "Cars");
        Assert.Equal((Paints.All[4], 0), (Worn, Player.Coin));
    }

    [Fact]
    public void FinishingLevelsAlonePaysForTheShopInGoodTime()
    {
        run.StartExpedition(openGarage: false);
        List<VehicleVo> cars = [];
        // NextVehicle moves the model's current car, so as many steps as there are cars collect
        // the whole list.
        for (int i = 0; i < Vehicles.Count; i++, Vehicles.NextVehicle())
            cars.Add(Vehicles.CurrentVehicle);

        // Prices are measured in levels won: three pay for the dearest first upgrade of the first
        // car, five to ten for the second car, and 60 to 95 for all cars together. A change to
        // prices or rewards has to stay within these bounds.
        Assert.True(PayOf(3) >= cars[0].UpdrageMap.Values.Max(upgrade => upgrade.PriceList[0]));
        Assert.InRange(cars[1].Price, PayOf(5), PayOf(10));
        Assert.InRange(cars.Sum(car => car.Price), PayOf(60), PayOf(95));

        // Adds up what the first levels of the list pay for success, one win each and nothing for
        // stars, ads or gifts.
        int PayOf(int levels) => run.Model<ILevelModel>().LevelList.Take(levels).Sum(level => level.SuccessCoinCount);
    }
}
