/*
 * Lets the player try colours on the car and buy them. A click on a colour arrives as two events,
 * Preview applying the colour and the other noting its index; the paint event then sells that
 * choice without a confirmation panel. Deliver writes the purchase to the car's state and to the
 * preferences, and Refresh rebuilds the marks from there. CarPaintInfo is the stored record, and
 * also sets the lock and bought marks on the buttons.
 */
using System.Globalization;
using Cragloft.Game.Core.Service;

namespace Cragloft.Game.Screens.GarageScreens;

/// <summary>Previews and sells colours. What a car has bought is kept in the preferences under its name.</summary>
public sealed class PaintShopMediator(IApplicationLogger appLogger, ILevelModel levelModel) : ShopMediator<PaintShopView>
{
    CarPaintInfo carPaintInfo = new();
    int currentColorIndex;
    /// <summary>
    /// Tells a chosen colour 0 from no choice yet, as the index starts at 0.
    /// </summary>
    bool hasChosen;

    protected override void OnRegister()
    {
        ListenToView<Color>(PaintShopEvent.ChangeColor, Preview);
        ListenToView<int>(PaintShopEvent.GetColorIndex, index => (currentColorIndex, hasChosen) = (index, true));
        ListenToView(PaintShopEvent.CheckIfUserBought, ReadRecord);
        ListenToView(PaintShopEvent.Paint, () =>
        {
            // Guards against paying twice for a colour, and gives Deliver the owned car that it
            // relies on.
            if (OwnedCar is not null && !carPaintInfo.purchasedIndexes.Contains(currentColorIndex))
                Sell(GameConfig.PaintPrice, Deliver);
        });
    }

    protected override void Refresh()
    {
        // Comes first, because CheckColorBuy below reads the lock marks that this sets.
        ReadRecord();
        // -1, for no car or a colour outside the list, finds no button, and so Frame clears the
        // mark. ColorList and ColorButtons have to share one order.
        int worn = BodyColor.MaterialOf(vehicleModel.Vehicle) is { } body ? Array.IndexOf(View.ColorList, body.Color) : -1;
        var button = View.ColorButtons.ElementAtOrDefault(worn)?.SceneObject;
        View.Frame(button);
        if (button is not null)
            View.ShowPageOf(button);
        View.PaintButton.SetActive(false);

        // A player who comes back from earning the coins finds the colour still on offer.
        if (hasChosen && worn == currentColorIndex && button is not null)
            View.CheckColorBuy(button);
    }

    void ReadRecord()
    {
        // A missing or unreadable record counts as nothing bought.
        carPaintInfo = Json.TryRead(Preferences.GetString(Car.Name), out CarPaintInfo? stored) ? stored : new CarPaintInfo();
        carPaintInfo.CheckWhichColorIsUserBought(View.ColorButtons);
    }

    void Preview(Color color)
    {
        vehicleModel.Color = color;
        // A colour that is merely tried on is not stored; one already bought is put on for good.
        if (carPaintInfo.purchasedColors.Contains(color))
            BodyColor.Store(Car.Name, color);
        BodyColor.Apply(vehicleModel.Vehicle, color);
        Dispatch(GameEvent.ChangeColor);
    }

    void Deliver()
    {
        var color = vehicleModel.Color;
        // The invariant culture keeps the decimal point, as in RGBA(1.000, 0.500, 0.000, 1.000),
        // where some cultures would write a comma.
        string text = string.Create(CultureInfo.InvariantCulture,
            $"RGBA({color.R:F3}, {color.G:F3}, {color.B:F3}, {color.A:F3})");
        OwnedCar!.Color = text;
        appLogger.ColorPurchased(text, levelModel.LevelList.Count, playerModel.Coin);
        carPaintInfo.purchasedColors.Add(color.WithAlpha(1));
        carPaintInfo.purchasedIndexes.Add(currentColorIndex);
        BodyColor.Store(Car.Name, color);
        // Must precede Refresh, which reads the record back and would otherwise drop this
        // purchase.
        Preferences.Set(Car.Name, Json.Write(carPaintInfo));
        Refresh();
    }

    /// <summary>
    /// Each sale adds one entry to both lists, so they grow together.
    /// </summary>
    public sealed class CarPaintInfo
    {
        public List<Color> purchasedColors = [];
        public List<int> purchasedIndexes = [];

        public static void CloseAllColors(List<Button> buttons) => buttons.ForEach(button => Mark(button, bought: false));

        public void CheckWhichColorIsUserBought(List<Button> buttons)
        {
            CloseAllColors(buttons);
            // The cast turns a negative index into a huge one, so one comparison rejects both
            // ends.
            foreach (int index in purchasedIndexes.Where(index => (uint)index < buttons.Count))
                Mark(buttons[index], bought: true);
        }

        static void Mark(Button button, bool bought)
        {
            button.Transform.Find(PaintShopView.LockName)!.SceneObject.SetActive(!bought);
            button.Transform.Find(PaintShopView.BoughtName)!.Require<Image>().Enabled = bought;
        }
    }
}
