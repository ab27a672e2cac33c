/*
 * Checks what a win pays and records by raising the success event on a bare expedition with its
 * own level table. The earnings are read as the change in the player's balance, and the player's
 * record carries over from one win to the next within a test.
 */
using Cragloft.Game.Core.Model;
using Cragloft.Game.Level.Loop;
using Cragloft.Tests.Game.Core;
using Cragloft.Wiring;

namespace Cragloft.Tests.Game.Level;

/// <summary>Level 1 here: three stars under 20 s, two under 30 s, 100 for finishing, and 1000 for both its coins.</summary>
public sealed class ScoringTests : BareExpedition
{
    public ScoringTests()
    {
        // The table must be replaced before the start, and the second row gives the first win a
        // level to unlock.
        BuiltIn.Replace("Data/LevelData", "header\n1,1,20,30,Alpine,100,2,1000,1\n2,2,20,30,Alpine,100,2,1000,1");
        Start();
        SceneContext.Root!.On(GameEvent.Success).Run<SuccessCommand>();
    }

    [Theory]
    [InlineData(19.9f, 3)]
    [InlineData(20, 2)]
    [InlineData(30, 1)]
    public void AFirstWinEarnsItsStarsAndUnlocksTheNextLevel(float seconds, int stars)
    {
        // The middle term is coins times stars, so 19.9 seconds pay 100 + 6 + 1000. The star
        // limits are exclusive: exactly 20 seconds earn two stars.
        Assert.Equal(100 + 2 * stars + 1000, Win(seconds, coins: 2));
        Assert.Equal((stars, 2, true), (Player.Results.Single().StarCount, Player.LastLevelIndex, Levels.UnlockLevel));
        Assert.Equal(GameElement.SuccessScreen, Run.Screen);
    }

    [Fact]
    public void AReplayPaysForNoFewerStarsAndForThreeOnlyInANewBestTime()
    {
        // In stars these are 2, 2, 1, 3, 3, 3, 2. The second 15 pays nothing because it does not
        // beat the first, while 14 does.
        float[] times = [25, 26, 40, 15, 15, 14, 25];

        Assert.Equal([100, 100, 0, 100, 0, 100, 0], times.Select(seconds => Win(seconds, coins: 0)).ToList());
        Assert.Equal((3, 14f, 2),
            (Player.Results.Single().StarCount, Player.Results.Single().ElapsedTime, Player.LastLevelIndex));
    }

    [Fact]
    public void ThePerfectBonusIsPaidExactlyOnceAndOnlyWhenEarned()
    {
        (float Seconds, int Coins)[] runs = [(40, 0), (40, 1), (40, 2), (25, 2), (15, 0), (14, 2)];

        // Whole division leaves just the bonus, since the rest stays far below 1000.
        Assert.Equal([0, 0, 1, 0, 0, 0], runs.Select(run => Win(run.Seconds, run.Coins) / 1000).ToList());
    }

    int Win(float seconds, int coins)
    {
        int before = Player.Coin;
        // The reset comes before time and coins are set, so they belong to the new attempt.
        Game.Reset(1);
        Game.CurrentTime = seconds;
        Game.LastResult.CollectedCoin = coins;
        Run.Raise(GameEvent.Success);
        return Player.Coin - before;
    }
}
