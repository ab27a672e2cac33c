namespace Cragloft.Engine.Routines;

/// <summary>Work that ends in a later frame. A routine waits for it by yielding it.</summary>
public class Operation
{
    Action? whenDone;

    public bool IsDone { get; private set; }

    /// <summary>Why it failed; null while it runs and when it succeeded.</summary>
    public string? Error { get; private set; }

    /// <summary>Calls back on the main thread when the work has ended, at once if it has.</summary>
    public void WhenDone(Action callback)
    {
        if (IsDone)
            callback();
        else
            whenDone += callback;
    }

    protected internal void Finish(string? error = null)
    {
        if (IsDone)
            return;
        IsDone = true;
        Error = error;
        Log.Guard(whenDone);
        whenDone = null;
    }
}
