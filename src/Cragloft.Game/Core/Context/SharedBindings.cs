/*
 * Extends SceneContext with the two steps that MainContext takes first in MapBindings: bridging
 * the game, screen and ad events, and binding each model's interface to its class.
 */
using Cragloft.Game.Core.Loading;

namespace Cragloft.Game.Core.Context;

/// <summary>Bindings of the root context that a context standing in for it needs as well.</summary>
public static class SharedBindings
{
    public static void BridgeSharedEvents(this SceneContext context)
    {
        context.Bridge<GameEvent>();
        context.Bridge<ScreenEvent>();
        context.Bridge<AdEvent>();
    }

    public static void BindModels(this SceneContext context)
    {
        // Commands work together through these shared models: LoadDataCommand fills the level
        // list, and LoadLevelCommand takes the current level from the same model.
        context.BindShared<ILevelModel, LevelModel>();
        context.BindShared<IPlayerModel, PlayerModel>();
        context.BindShared<IGameModel, GameModel>();
        context.BindShared<IVehicleModel, VehicleModel>();
        context.BindShared<IScreenModel, ScreenModel>();
        context.BindShared<ISceneModel, SceneModel>();
        context.BindShared<IMessageModel, MessageModel>();
        context.BindShared<IRewardModel, RewardModel>();
    }
}
