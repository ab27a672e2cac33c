using System.Globalization;

namespace Cragloft.Game.Menu.Panels;

/// <summary>
/// A calendar of rewards with days numbered from 1: a new one every 24 hours, and from the start again after a missed day.
/// </summary>
public sealed class RewardCalendar : Component
{
    const string DayKey = "LastReward", TimeKey = "LastRewardTime", OffsetKey = "DebugTime";

    public List<Reward> rewards = [];
    public bool keepOpen;

    public event Action<bool, string>? Initialized;

    public event Action<int>? Claimed;

    /// <summary>0 when none can be claimed.</summary>
    public int AvailableDay { get; private set; }

    /// <summary>0 when none has been claimed in this round.</summary>
    public int LastDay { get; private set; }

    public TimeSpan TimeLeft => TimeSpan.FromDays(1) - (Now - LastClaim);

    static DateTime Now => Clock.Now.AddHours(Math.Clamp(Preferences.GetInt(OffsetKey), 0, 100_000));

    static DateTime LastClaim => DateTime.TryParseExact(Preferences.GetString(TimeKey), "O", CultureInfo.InvariantCulture,
        default, out var time) ? time : default;

    public void Check()
    {
        int days = (Now - LastClaim).Days, stored = Preferences.GetInt(DayKey);
        LastDay = days >= 2 || (days == 1 && stored >= rewards.Count) ? 0 : Math.Clamp(stored, 0, rewards.Count);
        AvailableDay = days >= 1 ? LastDay + 1 : 0;
    }

    public void Claim()
    {
        if (AvailableDay is not (> 0 and var day))
            return;
        Preferences.Set(DayKey, day);
        Preferences.Set(TimeKey, Now.ToString("O", CultureInfo.InvariantCulture));
        Check();
        Claimed?.Invoke(day);
    }

    protected override void OnStart()
    {
        Check();
        After(Wait.Frame, () => Initialized?.Invoke(false, ""));
    }

    public sealed record Reward(int Amount, SceneObject Tile);
}
