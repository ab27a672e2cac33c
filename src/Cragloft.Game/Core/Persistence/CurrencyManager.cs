using Cragloft.Game.Core.Util;
using Cragloft.Game.Menu.Panels;

namespace Cragloft.Game.Core.Persistence;

/// <summary>Arcade's wallet. The balance changes at once, and the menu's labels count after it.</summary>
public sealed class CurrencyManager : Component
{
    public const float CountSeconds = 2;

    public static CurrencyManager Instance => SharedInstance<CurrencyManager>.Value!;

    static List<Label>? Labels => PanelsManagers.Instance.OrNull()?.currencyShowingText;

    public int GetCurrencyAmount() => SaveManager.Record.currentCashValue;

    public void ShowCurrencyValue() => Labels?.ForEach(label => label.Text = $"{GetCurrencyAmount()}");

    /// <summary>A negative amount spends; the caller has checked that it is there.</summary>
    public void IncrementCurrency(int amount, float duration = CountSeconds)
    {
        int old = GetCurrencyAmount(), balance = int.CreateSaturating((long)old + amount);
        if (amount == 0)
            return;

        // An earlier count would go on to a balance that no longer holds.
        StopAllRoutines();
        if (Labels is { } labels)
            StartRoutine(Utilities.CountUpToTarget(labels, old, balance, duration));
        SaveManager.Record.currentCashValue = balance;
    }

    public void ChangeCurrencyAmount(int amount) => IncrementCurrency(amount);

    protected override void OnCreate() => SharedInstance<CurrencyManager>.ClaimAcrossLoads(this);

    protected override void OnStart() => After(Wait.EndOfFrame, ShowCurrencyValue);
}
