namespace Cragloft.Content.Kits;

/// <summary>Lets a recipe act when its object starts, or each time it is shown.</summary>
public sealed class Cue : Component
{
    public Action? Started, Shown;

    bool hasStarted;

    protected override void OnStart()
    {
        hasStarted = true;
        Started?.Invoke();
        Shown?.Invoke();
    }

    protected override void OnEnable()
    {
        if (hasStarted)
            Shown?.Invoke();
    }
}
