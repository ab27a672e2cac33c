namespace Cragloft.Game.Screens;

static class ClockText
{
    /// <summary>Minutes, seconds and milliseconds; whole hours are not shown.</summary>
    public static string OfRun(float seconds)
    {
        var time = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0));
        return string.Format("{0:D2}:{1:D2}.{2:D3}", time.Minutes, time.Seconds, time.Milliseconds);
    }

    /// <summary>A wait that reads 00:00:00 in its last second.</summary>
    public static string OfWait(int seconds) => TimeSpan.FromSeconds(seconds - 1).ToString();
}
