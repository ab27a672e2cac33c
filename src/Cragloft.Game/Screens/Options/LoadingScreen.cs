/*
 * Sweeps the loading bar in a repeating cycle, one unit every tenth of a second, for as long as
 * the screen's routine runs.
 */
namespace Cragloft.Game.Screens.Options;

public sealed class LoadingScreenView : ScreenView
{
    public Slider LoadingBar = null!;
}

/// <summary>Keeps the bar moving; it knows nothing of progress.</summary>
public sealed class LoadingScreenMediator : Mediator<LoadingScreenView>
{
    const float StepSeconds = 0.1f;

    protected override void OnRegister() => StartRoutine(Sweep(View.LoadingBar));

    static IEnumerable<Wait> Sweep(Slider bar)
    {
        while (true)
        {
            yield return Wait.Seconds(StepSeconds);
            // The step is added after the wrap too, so on a bar from 0 to 10 the value after 10 is
            // 1, not 0.
            bar.Value = (bar.Value == bar.Max ? bar.Min : bar.Value) + 1;
        }
    }
}
