/*
 * Fixes the calls by which game events are reported to analytics. They all return nothing, so a
 * caller gets no result to act on. ApplicationLogger both implements this interface and forwards
 * to a list of it, so a changed signature means changing its parameters and its lambda too.
 */
namespace Cragloft.Game.Core.Service;

/// <summary>The Expedition's analytics vocabulary.</summary>
public interface IApplicationLogger
{
    void LevelStart(int level_id, string type, int car_id, string controllerType);
    void LevelSuccess(int level_id, int car_id, float duration, int coinTarget, int coinCollected, string controllerType);
    void LevelFail(int level_id, string reason, int car_id, float duration, int coinTarget, int coinCollected,
        string controllerType);
    void LevelRestart(int level_id, int car_id, float duration, int coinTarget, int coinCollected, string controllerType);
    void LevelQuitMainMenu(int level_id, int car_id, float duration, int coinTarget, int coinCollected, string controllerType);
    void CarPurchased(int car_id, int curremtMaxLevelID, int totalCoinAmount);
    void ColorPurchased(string color_id, int curremtMaxLevelID, int totalCoinAmount);
    /// <summary>
    /// Coins come before the level here, while GiftClaimed and the purchase calls take the level
    /// first. Both are int, so the compiler does not notice a swap.
    /// </summary>
    void MainMenuRewardedVideoClicked(int totalCoinAmount, int currentMaxLevelID);
    void GiftClaimed(int day_id, int currentMaxLevelID, int totalCoinAmount);
    void TakePhoto(int car_id, int curremtMaxLevelID, int totalCoinAmount);
    void FailGameInterstitialSeen(int level_id);
    void EndGameInterstitialSeen(int level_id);
    void PauseGameInterstitialSeen(int level_id);
    void HeatmapEvent(int level_id, int car_id, string fail_pos, float current_time);
    void LikedOurGameClicked(bool clicked);
    void ControllerSettingsChangedMainMenu(string controllerType);
    void ControllerSettingsChangedInGame(string controllerType);
}
