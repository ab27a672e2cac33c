/*
 * Runs the car selection on one index, CarCounter, from which Shown and Saved take the matching
 * car data and save entry. OnCreate publishes the instance that the colour swatches use, and
 * OnStart shows the chosen car. Browsing goes through carSelector, which redraws the whole
 * selection. Paying or watching videos changes Saved, writes the save and refreshes only the
 * price, count and lock display.
 */
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Core.Util;
using Cragloft.Game.Menu.Panels;

namespace Cragloft.Game.Menu.Garage;

public sealed class PlayerCarData
{
    public string name = "";
    public int player_Price_in_Game_Currency, player_Price_Rewarded_Videos;
    public SceneObject carObj = null!;
    public List<MeshRenderer> bodyColorObj = [];
}

/// <summary>The home scene's car selection. This half shows, sells and chooses the cars.</summary>
public sealed partial class PlayerScroller : Component
{
    /// <summary>In the order of the save record's cars.</summary>
    public List<PlayerCarData> playerCarDatas = [];

    /// <summary>The selection marks in the strip of cars.</summary>
    public List<SceneObject> selectBG = [];

    public ScrollView scrollRect = null!;
    public Label carName = null!, rewardedNumber = null!, priceText = null!;
    public SceneObject lockImage = null!, nextPanel = null!;
    public bool isTesting;
    public int carToBeChecked;

    public static PlayerScroller Instance => SharedInstance<PlayerScroller>.Value!;

    /// <summary>The index of the car on show.</summary>
    public int CarCounter { get; private set; }

    static PanelsManagers Menu => PanelsManagers.Instance!;
    PlayerCarData Shown => playerCarDatas[CarCounter];
    SaveManager.SavedPlayerCarData Saved => SaveManager.Record.playerData[CarCounter];

    /// <summary>
    /// The index has to be set first, because Shown, Saved and the painting all read it. It must be
    /// valid in the car list, the marks and the save record.
    /// </summary>
    public void carSelector(int index)
    {
        CarCounter = index;
        foreach (var (car, mark) in playerCarDatas.Zip(selectBG))
        {
            car.carObj.SetActive(car == Shown);
            mark.SetActive(car == Shown);
        }
        carName.Text = Shown.name;
        ApplyColor(Saved.currentColor);
        if (scrollRect.IsRunning)
            Utilities.SnapTo(selectBG[index], scrollRect);
        CheckWhetherCarIsLocked();
    }

    /// <summary>
    /// Going back adds Count - 1 instead of subtracting 1, which keeps the remainder from turning
    /// negative: with five cars, (0 + 4) % 5 goes from the first to the last.
    /// </summary>
    public void ChangePlayerCar(bool isNext) =>
        carSelector((CarCounter + (isNext ? 1 : playerCarDatas.Count - 1)) % playerCarDatas.Count);

    /// <summary>Goes back to the car that the player drives.</summary>
    public void ShowChosenCar() => carSelector(SaveManager.Record.currentPlayer);

    /// <summary>
    /// Browsing leaves the driven car alone; this changes it, by index in the record and by object
    /// name in the preferences.
    /// </summary>
    public void Select_Car()
    {
        SaveManager.Record.currentPlayer = CarCounter;
        Preferences.Set("PlayerVehicle", Shown.carObj.Name);
    }

    public void PurchaseCar()
    {
        // The lock is tested first, so that an owned car is not charged for again.
        if (!Saved.isUnlocked && Menu.TryPay(Shown.player_Price_in_Game_Currency))
            UnlockCar();
    }

    /// <summary>Counts one watched video.</summary>
    public void PurchaseCarRewarded()
    {
        // The count goes up before the comparison, so with a price of 3 the third video unlocks
        // the car. The |= keeps a car that was unlocked by other means from being locked again.
        Saved.isUnlocked |= ++Saved.rewardedWatched >= Shown.player_Price_Rewarded_Videos;
        SaveManager.Instance.Save_Data();
        CheckWhetherCarIsLocked();
    }

    public void UnlockCar()
    {
        Saved.isUnlocked = true;
        SaveManager.Instance.Save_Data();
        CheckWhetherCarIsLocked();
    }

    protected override void OnCreate()
    {
        Clock.Scale = 1;
        SharedInstance<PlayerScroller>.Value = this;
    }

    protected override void OnStart()
    {
        if (isTesting)
            Preferences.Set("PlayerCar", carToBeChecked);
        ShowChosenCar();
    }

    void CheckWhetherCarIsLocked()
    {
        priceText.Text = $"{Shown.player_Price_in_Game_Currency}";
        rewardedNumber.Text = $"{Saved.rewardedWatched}/{Shown.player_Price_Rewarded_Videos}";
        lockImage.SetActive(!Saved.isUnlocked);
        nextPanel.SetActive(Saved.isUnlocked);
    }
}
