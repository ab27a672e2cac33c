/*
 * Passes each analytics call on to the method of the same name on the entries of one private list,
 * in list order and before returning to the caller. Arguments go through unchanged, and nothing is
 * queued, stored or returned. The class implements the same interface that its entries do, so a
 * caller need not know how many of them stand behind it.
 */
namespace Cragloft.Game.Core.Service;

/// <summary>
/// Forwards every analytics operation to each of its sinks in turn. It holds none, so the calls have no effect.
/// </summary>
public sealed class ApplicationLogger : IApplicationLogger
{
    /// <summary>
    /// Read through ForEach alone, which throws if an entry is added or removed while a call is
    /// running. An exception from one entry reaches the caller and keeps the entries after it from
    /// being called.
    /// </summary>
    readonly List<IApplicationLogger> loggingServices = [];

    public void LevelStart(int level_id, string type, int car_id, string controllerType) =>
        loggingServices.ForEach(sink => sink.LevelStart(level_id, type, car_id, controllerType));

    public void LevelSuccess(int level_id, int car_id, float duration, int coinTarget, int coinCollected,
        string controllerType) =>
        loggingServices.ForEach(sink => sink.LevelSuccess(level_id, car_id, duration, coinTarget, coinCollected, controllerType));

    /// <summary>
    /// The reason sits between the two ids; without it the arguments would be those of LevelRestart
    /// and LevelQuitMainMenu.
    /// </summary>
    public void LevelFail(
        int level_id, string reason, int car_id, float duration, int coinTarget, int coinCollected, string controllerType) =>
        loggingServices.ForEach(sink =>
            sink.LevelFail(level_id, reason, car_id, duration, coinTarget, coinCollected, controllerType));

    public void LevelRestart(int level_id, int car_id, float duration, int coinTarget, int coinCollected,
        string controllerType) =>
        loggingServices.ForEach(sink => sink.LevelRestart(level_id, car_id, duration, coinTarget, coinCollected, controllerType));

    public void LevelQuitMainMenu(
        int level_id, int car_id, float duration, int coinTarget, int coinCollected, string controllerType) =>
        loggingServices.ForEach(sink =>
            sink.LevelQuitMainMenu(level_id, car_id, duration, coinTarget, coinCollected, controllerType));

    /// <summary>
    /// All three arguments are int, so a swapped pair would still compile. Their order here, in the
    /// lambda and in the interface has to change together.
    /// </summary>
    public void CarPurchased(int car_id, int curremtMaxLevelID, int totalCoinAmount) =>
        loggingServices.ForEach(sink => sink.CarPurchased(car_id, curremtMaxLevelID, totalCoinAmount));

    /// <summary>
    /// The colour is identified by text, unlike the car in CarPurchased, which has a number.
    /// </summary>
    public void ColorPurchased(string color_id, int curremtMaxLevelID, int totalCoinAmount) =>
        loggingServices.ForEach(sink => sink.ColorPurchased(color_id, curremtMaxLevelID, totalCoinAmount));

    public void MainMenuRewardedVideoClicked(int totalCoinAmount, int currentMaxLevelID) =>
        loggingServices.ForEach(sink => sink.MainMenuRewardedVideoClicked(totalCoinAmount, currentMaxLevelID));

    public void GiftClaimed(int day_id, int currentMaxLevelID, int totalCoinAmount) =>
        loggingServices.ForEach(sink => sink.GiftClaimed(day_id, currentMaxLevelID, totalCoinAmount));

    public void TakePhoto(int car_id, int curremtMaxLevelID, int totalCoinAmount) =>
        loggingServices.ForEach(sink => sink.TakePhoto(car_id, curremtMaxLevelID, totalCoinAmount));

    public void FailGameInterstitialSeen(int level_id) =>
        loggingServices.ForEach(sink => sink.FailGameInterstitialSeen(level_id));

    public void EndGameInterstitialSeen(int level_id) => loggingServices.ForEach(sink => sink.EndGameInterstitialSeen(level_id));

    public void PauseGameInterstitialSeen(int level_id) =>
        loggingServices.ForEach(sink => sink.PauseGameInterstitialSeen(level_id));

    /// <summary>
    /// The position arrives as finished text and is neither parsed nor formatted on the way.
    /// </summary>
    public void HeatmapEvent(int level_id, int car_id, string fail_pos, float current_time) =>
        loggingServices.ForEach(sink => sink.HeatmapEvent(level_id, car_id, fail_pos, current_time));

    public void LikedOurGameClicked(bool clicked) => loggingServices.ForEach(sink => sink.LikedOurGameClicked(clicked));

    public void ControllerSettingsChangedMainMenu(string controllerType) =>
        loggingServices.ForEach(sink => sink.ControllerSettingsChangedMainMenu(controllerType));

    public void ControllerSettingsChangedInGame(string controllerType) =>
        loggingServices.ForEach(sink => sink.ControllerSettingsChangedInGame(controllerType));
}
