/*
 * Runs the menu's ad-free offers. The button methods pass the player's choice to RemoteSetup and
 * then refresh the display: Check_If_The_Game_Is_Free picks which objects show, and StartTimer
 * restarts the countdown from the time that RemoteSetup reports. The progress labels are refreshed
 * separately, on each frame, from OnFrame.
 */
using Cragloft.Game.Ads.Remote;
using Cragloft.Game.Core.Util;

namespace Cragloft.Game.Menu.Panels;

// The offers that trade rewarded videos for a game without ads.
public sealed partial class PanelsManagers
{
    public Label rewarded_Number_Text = null!, permanent_rewarded_Number_Text = null!, ads_Timer_Text = null!;
    public SceneObject Ad_Free_Game = null!, Ad_Free_Timer_Obj = null!, Ad_Free_Permanent = null!;

    Routine? timerRoutine;

    static RemoteSetup? Offers => RemoteSetup.Instance;

    public void Add_8_Hours()
    {
        Offers?.Add_Hours(8);
        StartTimer();
    }

    public void Ad_Free()
    {
        Offers?.WatchRewardedVideo();
        Check_If_The_Game_Is_Free();
    }

    public void Permanent_Ad_Free()
    {
        Offers?.Permanent_Remove_Ads();
        Check_If_The_Game_Is_Free();
    }

    void ShowAdFreeProgress()
    {
        if (GameTunner.Instance is not { } tuning || Firebase_Starter.Instance is not { } limits)
            return;
        rewarded_Number_Text.Show($"{tuning.adFrequency} / {limits.dailyAdsPerDay}");
        permanent_rewarded_Number_Text.Show($"{tuning.permanent_ad_Removal} / {limits.permanentAdsAmount}");
    }

    /// <summary>
    /// Removal for good outranks a timed spell, so free is false whenever removed is true. With no
    /// GameTunner both are false, and the offer shows.
    /// </summary>
    void Check_If_The_Game_Is_Free()
    {
        bool removed = GameTunner.Instance?.areAdsRemoved == true, free = !removed && GameTunner.Instance?.AdsFreeGame == true;
        Ad_Free_Game.SetActive(!removed && !free);
        Ad_Free_Timer_Obj.SetActive(free);
        if (removed)
            Ad_Free_Permanent.SetActive(false);
        if (free)
            StartTimer();
    }

    /// <summary>
    /// The last countdown is stopped first, or two would write to the same label. Without a
    /// RemoteSetup the time is 0, and the countdown ends after one pass.
    /// </summary>
    void StartTimer()
    {
        timerRoutine?.Stop();
        timerRoutine = StartRoutine(GameTimer(Offers?.GetTimeRemaining() ?? 0));
    }

    IEnumerable<Wait> GameTimer(float time)
    {
        // Counted from a fixed moment: a frame is too small a step for a float that holds a whole day.
        for (float began = Clock.RealTime, left = 1; left > 0;)
        {
            Utilities.Show_GameTime_Hours_To_Seconds(left = time - (Clock.RealTime - began), ads_Timer_Text);
            yield return Wait.EndOfFrame;
        }
    }
}
