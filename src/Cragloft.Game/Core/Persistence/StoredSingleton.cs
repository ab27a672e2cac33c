namespace Cragloft.Game.Core.Persistence;

/// <summary>
/// A record that one object holds for the whole run. The first of its kind reads it as it is created, since the level
/// builder and the daily reset ask for it in their own creation and start steps; later copies destroy themselves. It is
/// stored whenever the application pauses or quits.
/// </summary>
public abstract class StoredSingleton<TSelf> : Component where TSelf : StoredSingleton<TSelf>
{
    /// <summary>Reads the stored record, or stores the one in memory where none is stored yet.</summary>
    public abstract void Check_Data();

    public abstract void Save_Data();

    protected override void OnCreate()
    {
        if (SharedInstance<TSelf>.ClaimAcrossLoads((TSelf)this))
            Check_Data();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Save_Data();
    }

    protected override void OnQuit() => Save_Data();
}
