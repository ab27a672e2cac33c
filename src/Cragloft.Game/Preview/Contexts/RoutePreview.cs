/*
 * Builds the route map on made-up progress. At start the context loads shaders and items and then
 * runs the first scenario; the keys 1 to 3 each run one of the three scenarios again. A scenario
 * is only a set of numbers handed to RouteScenario, which refills the player and level models
 * before it loads the scene that reads them.
 */
using Cragloft.Game.Core.Loading;

namespace Cragloft.Game.Preview.Contexts;

public sealed class LevelScreenTestBootstrap : ScreenTestBootstrap<LevelScreenTestContext>;

/// <summary>The route map, whose own scene opens the level screen.</summary>
public sealed class LevelScreenTestContext(Bootstrap view, ContextStartup startup = ContextStartup.Automatic)
    : PreviewContext(view, startup)
{
    protected override void MapPreview()
    {
        OnStart().Run<LoadShadersCommand>().Run<LoadItemsCommand>().Run<InitLevelScreenTestCommand>();
        On("1").Run<InitLevelScreenTestCommand>();
        On("2").Run<NewLevelScreenTestCommand>();
        On("3").Run<PlayedLevelTestCommand>();
    }
}

/// <summary>A player who has won the first levels and has one level chosen.</summary>
public abstract class RouteScenario(int won, int chosen, bool? justUnlocked = null) : PreviewCommand
{
    public override void Execute()
    {
        Show(GameElement.LoadingScreen);
        sceneModel.Clear(SceneLayer.Middle);
        playerModel.Reset();
        playerModel.CashIn(SampleBalance);
        // One level past the won ones is opened, so 70 wins put the last level index at 71.
        OpenLevelsUpTo(won + 1);
        for (int level = 1; level <= won; level++)
            playerModel.AddResult(SampleResult(level));
        // Null writes back what the model already holds; only true or false overrides it.
        levelModel.UnlockLevel = justUnlocked ?? levelModel.UnlockLevel;
        levelModel.CurrentLevelIndex = chosen;
        // Comes last, so that the scene opens on models that are already filled.
        sceneModel.LoadScene(ISceneModel.Route, SceneLayer.Middle);
    }

    static LevelResultVo SampleResult(int level) => new(level)
    {
        ElapsedTime = 34585,
        CollectedCoin = 24,
        StarCount = Chance.Range(1, LevelResultVo.MostStars + 1),
        TotalCoin = 200,
        RewardedCoin = 152,
    };
}

public sealed class InitLevelScreenTestCommand() : RouteScenario(won: 70, chosen: 71);

public sealed class NewLevelScreenTestCommand() : RouteScenario(won: 70, chosen: 71, justUnlocked: true);

public sealed class PlayedLevelTestCommand() : RouteScenario(won: 20, chosen: 10, justUnlocked: false);
