using Cragloft.Game.Core.Service;

namespace Cragloft.Game.Preview.Fakes;

/// <summary>Reports whatever status a scenario gives it, and raises no event.</summary>
public sealed class TestNetConnectionService : INetConnectionService
{
    public bool Auto { get; set; }
    public NetConnectionStatus Status { get; set; }
    public bool Available => Status == NetConnectionStatus.Reachable;

    public void Init(bool auto) => Status = NetConnectionStatus.Reachable;

    public void Check() { }
}

/// <summary>Answers with the same two sample rows for every board.</summary>
public sealed class TestLeaderboardService(EventDispatcher dispatcher) : ILeaderboardService
{
    public List<LeaderboardVo>? List { get; private set; }

    public void Load(LeaderboardType type)
    {
        List = [new(1, "Halvo", "en", 5863), new(2, "Orvelxx", "tr", 4458)];
        dispatcher.Dispatch(LeaderBoardEvent.DataReady);
    }
}

/// <summary>Answers with three samples, repeated so that the list has to scroll.</summary>
public sealed class TestAchievementsService(EventDispatcher dispatcher) : IAcvievementsService
{
    public List<AcvievementVo>? List { get; private set; }

    public void Load()
    {
        List = [.. Samples(), .. Samples(), .. Samples()];
        dispatcher.Dispatch(AcvievementsEvent.DataReady);
    }

    static AcvievementVo[] Samples() =>
    [
        new("1", "50 Bölümü Tamamla", Level: 1, CurrentSteps: 23, TotalSteps: 50, new("Coin", 10)),
        new("2", "5 Araba Satın Al", Level: 1, CurrentSteps: 23, TotalSteps: 5, new("Diamond", 20)),
        new("3", "60 Başarılı Rampa Atlayışı Yap", Level: 2, CurrentSteps: 35, TotalSteps: 60, new("Coin", 15)),
    ];
}
