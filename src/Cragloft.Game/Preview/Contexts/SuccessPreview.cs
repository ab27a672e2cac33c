/*
 * Opens the success screen on made-up results, one for each case the screen treats differently.
 * The context runs the first scenario at start and the others on the keys 2 to 6. Each is a set of
 * numbers for SuccessScenario, whose Prepare is called by Scenario between the loading screen and
 * the success screen.
 */
namespace Cragloft.Game.Preview.Contexts;

public sealed class SuccessScreenTestBootstrap : ScreenTestBootstrap<SuccessScreenTestContext>;

/// <summary>The result of a won run, and the panels that follow it.</summary>
public sealed class SuccessScreenTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview()
    {
        StartWith<InitSuccessScreenTestCommand>();
        On("2").Run<TwoStarCommand>();
        On("3").Run<ThreeStarCommand>();
        On("4").Run<RateUsAdviceCommand>();
        On("5").Run<NoBonusCommand>();
        On("6").Run<GameOverCommand>();
    }
}

/// <summary>A won run of a level; of the last one where none is given.</summary>
public abstract class SuccessScenario(int? level, int stars, int bonus = 120) : Scenario(GameElement.SuccessScreen)
{
    const int Reward = 542;

    protected override void Prepare()
    {
        LoadLevels();
        // Levels count from 1, so the list's count is also the index of the last level. The list
        // has to be loaded before this line.
        levelModel.CurrentLevelIndex = level ?? levelModel.LevelList.Count;
        gameModel.LastResult = new LevelResultVo(levelModel.CurrentLevelIndex)
        {
            StarCount = stars,
            ElapsedTime = 23.457f,
            CollectedCoin = 12,
            TotalCoin = Reward + bonus,
            RewardedCoin = Reward,
            BonusCoin = bonus,
        };
    }
}

public sealed class InitSuccessScreenTestCommand() : SuccessScenario(level: 4, stars: 1);

public sealed class TwoStarCommand() : SuccessScenario(level: 51, stars: 2);

public sealed class ThreeStarCommand() : SuccessScenario(level: 33, stars: 3);

public sealed class RateUsAdviceCommand() : SuccessScenario(level: 15, stars: 3);

public sealed class NoBonusCommand() : SuccessScenario(level: 9, stars: 2, bonus: 0);

/// <summary>
/// The last level has no next one, so this run ends with the game-over alert.
/// </summary>
public sealed class GameOverCommand() : SuccessScenario(level: null, stars: 1);
