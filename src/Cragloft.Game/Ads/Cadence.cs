namespace Cragloft.Game.Ads;

/// <summary>The "every n-th time" of the ad rules, whose n can come from a server.</summary>
static class Cadence
{
    /// <summary>Every 0th is never, and every -1st is always.</summary>
    public static bool IsDue(int count, int every) => every != 0 && (long)count % every == 0;
}
