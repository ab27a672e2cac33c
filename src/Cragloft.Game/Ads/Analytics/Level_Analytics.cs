/*
 * Looks up the current mode's name in the save store and sends it with the level number and the
 * given status to both analytics receivers; without a store nothing is sent.
 */
using Cragloft.Game.Ads.Remote;
using Cragloft.Game.Core.Persistence;
using Cragloft.Services.Analytics;

namespace Cragloft.Game.Ads.Analytics;

/// <summary>Reports one step of the current level each time its panel opens.</summary>
public sealed class Level_Analytics : Component
{
    public GAProgressionStatus levelState;

    public void AnalyticsSender(GAProgressionStatus levelStatus)
    {
        if (SaveManager.Instance is not { savedPlayerData: var saved } store)
            return;
        // A saved mode index outside the list gives null here, so no report goes out.
        if (store.otherPlayerData.modeData.ElementAtOrDefault(saved.currentMode) is not { } mode)
            return;
        Game_AnalyticsStarter.Report(levelStatus, mode.modeName, saved.currentLevel);
        Firebase_Starter.Instance?.Analytics_Level_Event(levelStatus, saved.currentLevel, mode.modeName);
    }

    protected override void OnEnable() => AnalyticsSender(levelState);
}
