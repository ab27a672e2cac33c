using Cragloft.Game.Ads.InHouse;
using Cragloft.Game.Core.Persistence;

namespace Cragloft.Game.Core.Loading;

/// <summary>Copies the saved player into the models, applies the saved settings and opens the garage.</summary>
public sealed class InitMainCommand(
    IPlayerModel playerModel, IRewardModel rewardModel, ILevelModel levelModel, IVehicleModel vehicleModel,
        IBackEndService backEnd,
    IInHouseAdService inHouseAds) : Command
{
    public override void Execute()
    {
        // A logout also announces that the data has changed, and then there is none to read.
        if (!backEnd.Connected)
            return;
        Dispatch(GameEvent.CheckCamera);
        KelmorAds.Ads.instance = new KelmorAds.AdService(SceneObject.Find("ScreenContainer") ?? ContextView.SceneObject);
        if (GameConfig.InHouseAdServerUrl is { } adServer)
            inHouseAds.Init(adServer);
        TakeOver(backEnd.GetData<PlayerModel>());
        rewardModel.RecordSession();

        Quality.Level = playerModel.Settings.Quality;
        levelModel.CurrentLevelIndex = playerModel.LastLevelIndex;
        vehicleModel.SetById(playerModel.SelectedCarId);
        vehicleModel.CameraMode = playerModel.Settings.CameraMode;
        Dispatch(GameEvent.Inited);
        Dispatch(GameEvent.LoadGarage);
    }

    void TakeOver(PlayerModel saved)
    {
        playerModel.LastLevelIndex = saved.LastLevelIndex;
        playerModel.Coin = saved.Coin;
        playerModel.Results = saved.Results;
        playerModel.Settings = saved.Settings;
        playerModel.VehicleMap = saved.VehicleMap;
        playerModel.SelectedCarId = saved.SelectedCarId;
        playerModel.RewardData = rewardModel.UserData = saved.RewardData;

        // The save may be older than the tables, and name what they no longer hold.
        if (saved.LastLevelIndex < 1 || saved.LastLevelIndex > levelModel.LevelList.Count)
            playerModel.LastLevelIndex = 1;

        // When such levels come back, the results still tell how far the player had come.
        int won = saved.Results.TakeWhile((result, place) => result.Index == place + 1).Count();
        if (won <= levelModel.LevelList.Count)
            playerModel.LastLevelIndex = Math.Clamp(won + 1, playerModel.LastLevelIndex, levelModel.LevelList.Count);
        if (vehicleModel.GetVehicleById(saved.SelectedCarId) is null)
            playerModel.SelectedCarId = PlayerModel.FirstCarId;
        playerModel.VehicleMap.TryAdd(PlayerModel.FirstCarId, new VehicleStateVo(PlayerModel.FirstCarId));
    }
}
