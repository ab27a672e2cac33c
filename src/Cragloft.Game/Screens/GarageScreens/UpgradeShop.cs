using Cragloft.Game.Core.Util;

namespace Cragloft.Game.Screens.GarageScreens;

public enum UpgradeButtonEvent { Upgrade }

public enum UpgradeShopEvent { Back }

/// <summary>The offer for one kind of upgrade, which its place among its siblings tells.</summary>
public sealed class UpgradeButtonView : View
{
    public Slider LevelBar = null!;
    public Label PriceLabel = null!;
    public Translate Title = null!;
    public Image Picture = null!, CoinIcon = null!;
    public SceneObject Button = null!;

    public UpgradeType Type => (UpgradeType)Transform.SiblingIndex;
    public string Price { set => PriceLabel.Text = value; }
    public int Level { set => LevelBar.Value = value; }

    /// <summary>The kind is at its highest level.</summary>
    public bool Disabled
    {
        set
        {
            Button.Require<Button>().Interactable = !value;
            CoinIcon.SceneObject.SetActive(!value);
        }
    }

    public void OnUpgradeClick() => Dispatch(UpgradeButtonEvent.Upgrade);

    protected override void OnStart()
    {
        Picture.Sprite = BuiltIn.Load<Sprite>("GUI/Sprites/upgradeType" + Type);
        Title.SetKey("Upgrade" + Type + "Title");
    }
}

public sealed class UpgradeButtonMediator : ShopMediator<UpgradeButtonView>
{
    int Level => OwnedCar?.Updrages.GetValueOrDefault(View.Type) ?? 0;

    /// <summary>Null when there is no further level to sell.</summary>
    int? NextPrice =>
        OwnedCar is not null && Car.UpdrageMap.TryGetValue(View.Type, out var upgrade) && (uint)Level < upgrade.PriceList.Count
        ? upgrade.PriceList[Level]
        : null;

    protected override void OnRegister() => ListenToView(UpgradeButtonEvent.Upgrade, Buy);

    protected override void Refresh()
    {
        View.Level = Level;
        View.Disabled = NextPrice is null;
        View.Price = NextPrice?.ToString() ?? "Max";
    }

    void Buy() => Offer(PanelName.PurchaseUpgrade, null, () => NextPrice, () => OwnedCar!.Updrages[View.Type] = Level + 1,
        Refresh);
}

public sealed class UpgradeShopView : View
{
    public void OnBackClick() => Dispatch(UpgradeShopEvent.Back);
}

/// <summary>The tab only holds its buttons, and goes with the garage screen while an ad is open.</summary>
public sealed class UpgradeShopMediator : Mediator<UpgradeShopView>;

public sealed class RimShopView : View;

public sealed class RimShopMediator : Mediator<RimShopView>;

public sealed class VinylShopView : View;

public sealed class VinylShopMediator : Mediator<VinylShopView>;
