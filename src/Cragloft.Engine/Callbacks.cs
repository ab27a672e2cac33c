namespace Cragloft.Engine;

static class Callbacks
{
    /// <summary>The callbacks in an event's delegate.</summary>
    public static int Count(Delegate? listeners) => listeners?.GetInvocationList().Length ?? 0;
}
