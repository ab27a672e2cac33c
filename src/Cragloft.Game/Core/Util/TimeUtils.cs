namespace Cragloft.Game.Core.Util;

public static class TimeUtils
{
    /// <summary>Whole seconds since 1970 by the device's clock.</summary>
    public static int GetTime() => (int)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
}
