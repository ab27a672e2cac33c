namespace Cragloft.Game.Core.Model;

/// <summary>The saved player of the Expedition.</summary>
public interface IPlayerModel
{
    /// <summary>The best result of each won level, in level order.</summary>
    List<LevelResultVo> Results { get; set; }

    /// <summary>The highest unlocked level, counted from 1.</summary>
    int LastLevelIndex { get; set; }

    int SelectedCarId { get; set; }
    int Level { get; }

    /// <summary>The balance. Every change raises <see cref="GameEvent.CoinChanged"/>.</summary>
    int Coin { get; set; }

    int HardCurrency { get; set; }

    /// <summary>The owned cars by id.</summary>
    Dictionary<int, VehicleStateVo> VehicleMap { get; set; }

    SettingsVo Settings { get; set; }

    /// <summary>Failed runs since the last success.</summary>
    int FailCount { get; set; }

    int AveragePoint { get; }
    int TotalGainedCoin { get; }
    int TotalGainedDiamond { get; }
    RewardUserData RewardData { get; set; }

    /// <summary>Whether a catalogue of that size still has a car to buy.</summary>
    bool PurchaseAvailable(int totalVehicleCount);

    bool HasCash(int amount);

    /// <summary>Pays if the balance allows it, and tells whether it did.</summary>
    bool CashOut(int amount);

    void AddExp(int amount);

    void CashOutWithDebt(int amount);

    bool CashIn(int amount);

    void AddVehicle(VehicleStateVo state);

    void ClearVehicles();

    /// <summary>Null for a car that the player does not own.</summary>
    VehicleStateVo? GetVehicleById(int id);

    /// <summary>Keeps a level's first result, and after that only one with more stars.</summary>
    void AddResult(LevelResultVo result);

    /// <summary>Goes back to a player who has nothing. The statistics stay.</summary>
    void Reset();
}
