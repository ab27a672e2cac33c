/*
 * Exercises the player, level, vehicle and reward models and the connection probe through their
 * public results. Most of the tests start the bare expedition and read the models from its run,
 * while the table and catalogue tests call the readers directly with small texts. Broken data is
 * put in through BuiltIn.Replace before the start-up scene loads, because the tables are read
 * during that load.
 */
using Cragloft.Game.Core.Model;
using Cragloft.Game.Core.Service;
using Cragloft.Wiring;

namespace Cragloft.Tests.Game.Core;

public sealed class ModelTests : BareExpedition
{
    const int Day = 86400;

    [Fact]
    public void TheBalanceAnnouncesEachChangeAndRefusesWhatItCannotPay()
    {
        Start();
        var changes = Record(GameEvent.CoinChanged);

        Player.CashIn(20);
        Player.Coin = 20;
        Assert.False(Player.CashOut(21));
        Assert.True(Player.CashOut(20));
        Player.CashOutWithDebt(30);

        // Cashing in gives 20, cashing out gives 0, and the debt of 30 gives -30. Setting 20 over
        // 20 and the refused 21 leave the balance alone and so announce nothing.
        Assert.Equal([20, 0, -30], changes.Select(change => change.Data));
    }

    [Fact]
    public void TheLevelTableSkipsItsHeaderAndEmptyLinesAndReadsBestTimeFirst()
    {
        // The header has numbers where a row would, so it must be skipped by position and not by
        // content. The line with an empty first cell is dropped, and the surplus last cell of the
        // real row is ignored.
        var row = LevelTable.Read("1,1,1,1,Header,1,1,1,1\r\n\r\n,note\r\n7,b,\"20.5\",30,Snow,100,12,50,1,extra\r\n").Single();

        // The third column, 20.5, comes out as s3 and the fourth, 30, as s2: the shorter time
        // stands first in the table.
        Assert.Equal("7 -nlevelb -s2 30 -s3 20.5", row.ToString());
        Assert.Equal(("Snow", 100, 12, 50, 1),
            (row.Enviroment, row.SuccessCoinCount, row.CollectableCoinCount, row.PerfectBonusCoinCount, row.CheckPointCount));
    }

    [Theory]
    [InlineData("CarData", null)]
    [InlineData("CarData", "<Cars><Vehicle/></Cars>")]
    [InlineData("CarData", "<?xml version='1.0'?><Cars><Vehicle><UpdrageList><item/><item/></UpdrageList></Vehicle></Cars>")]
    [InlineData("LevelData", null)]
    [InlineData("LevelData", "header\n1,1,20")]
    public void ABrokenTableEndsTheStartUpWithAnAlertThatNamesIt(string table, string? text)
    {
        Run.ExpectError("FormatException");
        BuiltIn.Replace("Data/" + table, text);

        Run.Load("Root");
        Run.Step(10);

        Assert.Contains(table, Alerts.Single());
        // A start-up that ends this way must not have written a save.
        Assert.False(Preferences.Has(App.Identifier));
    }

    [Fact]
    public void TheCatalogueKeepsTheCarsBeforeAFaultAndStepsRoundThem()
    {
        const string Levels = "<item><data>1</data><data>2</data><data>3</data><data>4</data></item>";
        static string Kind(string type, int properties) =>
            $"<item><PropertyValues>{string.Concat(Enumerable.Repeat(Levels, properties))}</PropertyValues>"
            + $"<PriceList><data>10</data></PriceList><Type>{type}</Type></item>";
        static string Car(int id, string engine, string last) =>
            $"<Vehicle><Id>{id}</Id><Name>Car{id}</Name><Price>5</Price><Mass>900</Mass><UpdrageList>{Kind(engine, 2)}"
            + $"{Kind("Brakes", 1)}{Kind("Tires", 1)}{Kind(last, 1)}</UpdrageList></Vehicle>";
        // Car 3 lists Engine twice, which ends the reading, so car 4 is not reached. Id 1 occurs
        // twice before that but yields one car, which leaves two.
        BuiltIn.Replace("Data/CarData",
            $"<?xml version='1.0'?><Cars>{Car(1, "", "FuelTank")}{Car(2, "Engine", "FuelTank")}{Car(1, "Engine", "FuelTank")}"
            + $"{Car(3, "Engine", "Engine")}{Car(4, "Engine", "FuelTank")}</Cars>");
        var dispatcher = new EventDispatcher();
        var changes = 0;
        dispatcher.AddListener(GameEvent.VehicleChanged, () => changes++);
        var cars = new VehicleModel(dispatcher);

        var failure = Assert.Throws<FormatException>(() => cars.LoadData("CarData"));

        Assert.StartsWith("Car Data xml Loading Problem : ", failure.Message);
        Assert.Equal(2, cars.Count);
        Assert.Equal(2, cars.CurrentVehicle.UpdrageMap[UpgradeType.Engine].PropertyValues.Count);
        cars.NextVehicle();
        cars.NextVehicle();
        // With two cars, two steps forward lead round to the first one again, and each step
        // announces a change.
        Assert.Equal((1, 2), (cars.CurrentVehicle.Id, changes));
        cars.PreVehicle();
        cars.SetById(2);
        // Stepping back from car 1 wraps to car 2 as the third change. Choosing car 2 again is no
        // change, so the count stays at 3.
        Assert.Equal((2, 3), (cars.CurrentVehicle.Id, changes));
    }

    [Fact]
    public void TheStreakRunsOnNetworkTimeWrapsAfterFiveDaysAndBreaksAfterAMissedOne()
    {
        // Moves the host's start time on and restarts, so the shifts add up from call to call. The
        // model is fetched after the restart because the earlier one belongs to the run that
        // ended.
        IRewardModel RewardsAfter(int seconds)
        {
            Run.Host.StartedAt = Run.Host.StartedAt.AddSeconds(seconds);
            Restart();
            Run.Step(3);
            return Run.Model<IRewardModel>();
        }

        RewardsAfter(0).GetReward(0);
        // Five seconds short of a day the reward is not ready, and it must become so while the
        // game is running.
        var rewards = RewardsAfter(Day - 5);
        Assert.False(rewards.IsReady);
        Run.Until(() => rewards.IsReady, withinSeconds: 6);
        rewards.GetReward(1);
        for (int day = 2; day < 5; day++)
        {
            Assert.Equal(day, RewardsAfter(Day).UserData.SuccessiveSessionCount);
            Run.Model<IRewardModel>().GetReward(day);
        }
        // Rewards 0 to 4 have been taken by now, and the fifth sets the count back to 0 instead of
        // 5.
        Assert.Equal(0, Player.RewardData.SuccessiveSessionCount);

        // This begins a new streak, which the gap of two days then breaks.
        Run.Model<IRewardModel>().GetReward(0);
        Assert.Equal(0, RewardsAfter(2 * Day).UserData.SuccessiveSessionCount);
    }

    [Theory]
    [InlineData("gws", "", 200, true)]
    [InlineData("other", "<html itemtype='schema.org/WebPage'>", 200, true)]
    [InlineData("portal", "Please log in", 200, false)]
    [InlineData("gws", "", 500, false)]
    public void TheProbeRecognisesOnlyTheSearchPage(string serverName, string body, int status, bool reachable)
    {
        // An empty body passes with the right server name, and another server passes by the page
        // type in its body. Status 500 fails in spite of the right name.
        using var server = new LoopbackServer { Fallback = (Reply)body with { ServerName = serverName, Status = status } };
        Settings.Current = new Settings { ReachabilityAddress = server.Address };

        Start();
        var connection = Run.Model<INetConnectionService>();
        Run.Until(() => connection.Status != NetConnectionStatus.WaitForSignal);

        Assert.Equal(reachable, connection.Available);
    }
}
