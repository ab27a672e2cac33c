/*
 * Holds what the player owns and has earned, in the form in which it is saved. A new player gets
 * its starting values from Reset once injection is done, while one read back from a save is
 * checked by CheckWhole. The cash methods change the balance through the Coin setter, which
 * announces the change.
 */
using MemoryPack;

namespace Cragloft.Game.Core.Model;

/// <summary>The player as it is saved. In it and its records, members are stored in their order: add new ones last.</summary>
[MemoryPackable]
public sealed partial class PlayerModel : IPlayerModel
{
    /// <summary>The car that every player owns.</summary>
    public const int FirstCarId = 1;

    /// <summary>A player read back from a save has none, and raises nothing.</summary>
    [Inject]
    readonly EventDispatcher? dispatcher = null;

    /// <summary>
    /// An equal value returns early, so listeners hear of real changes alone. The field is written
    /// before the event goes out, so a listener that reads Coin sees the new balance.
    /// </summary>
    public int Coin
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            dispatcher?.Dispatch(GameEvent.CoinChanged, value);
        }
    }

    public List<LevelResultVo> Results { get; set; } = [];
    public int HardCurrency { get; set; }
    public Dictionary<int, VehicleStateVo> VehicleMap { get; set; } = [];
    public int LastLevelIndex { get; set; }
    public int SelectedCarId { get; set; }
    public SettingsVo Settings { get; set; } = new();
    public int FailCount { get; set; }
    public int AveragePoint { get; set; }
    public int TotalGainedCoin { get; set; }
    public int TotalGainedDiamond { get; set; }
    public int Level { get; set; }
    public RewardUserData RewardData { get; set; } = new();

    public bool PurchaseAvailable(int totalVehicleCount) => VehicleMap.Count < totalVehicleCount;

    public bool HasCash(int amount) => Coin >= amount;

    public bool CashOut(int amount)
    {
        if (!HasCash(amount))
            return false;
        CashOutWithDebt(amount);
        return true;
    }

    /// <summary>Experience has no effect on the player.</summary>
    public void AddExp(int amount) { }

    /// <summary>
    /// Spends without checking the balance, so Coin can fall below 0: 30 less 50 leaves -20.
    /// CashOut checks first and then comes here for the payment and its sound.
    /// </summary>
    public void CashOutWithDebt(int amount)
    {
        Coin -= amount;
        dispatcher?.Dispatch(GameEvent.PlayAudio, AudioClipType.CashOut);
    }

    public bool CashIn(int amount)
    {
        Coin += amount;
        return true;
    }

    public void AddVehicle(VehicleStateVo state) => VehicleMap[state.Id] = state;

    public void ClearVehicles() => VehicleMap.Clear();

    public VehicleStateVo? GetVehicleById(int id) => VehicleMap.GetValueOrDefault(id);

    /// <summary>
    /// Level n belongs at position n - 1, which relies on the first results of levels arriving in
    /// order. With 2 results stored, one for level 3 is appended, and a later one for level 2
    /// replaces the old only if it has more stars; a tie keeps the old one.
    /// </summary>
    public void AddResult(LevelResultVo result)
    {
        if (result.Index > Results.Count)
            Results.Add(result);
        else if (result.StarCount > Results[result.Index - 1].StarCount)
            Results[result.Index - 1] = result;
    }

    [PostConstruct]
    public void Reset()
    {
        Results = [];
        VehicleMap = [];
        LastLevelIndex = 0;
        Coin = 0;
        SelectedCarId = FirstCarId;
        RewardData = new RewardUserData();
        Settings = new SettingsVo();
    }

    /// <summary>
    /// Missing reward data is replaced by a fresh record, but missing settings, results or cars
    /// make the load fail. The comparisons with false and true also catch null: for null Results,
    /// null != false is true, so it throws.
    /// </summary>
    [MemoryPackOnDeserialized]
    void CheckWhole()
    {
        RewardData ??= new RewardUserData();
        if (Settings is null || Results?.Contains(null!) != false
            || VehicleMap?.Values.All(car => car?.Updrages is not null) != true)
            throw new InvalidDataException("The saved player is incomplete.");
    }
}
