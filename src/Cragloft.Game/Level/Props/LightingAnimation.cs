namespace Cragloft.Game.Level.Props;

/// <summary>Blinks some lights a number of times whenever it is enabled, and then leaves them on.</summary>
public sealed class LightingAnimation : Component
{
    Routine? blinking;

    public List<SceneObject> _lights = [];

    /// <summary>Real seconds between toggles.</summary>
    public float blinkingTime;

    /// <summary>The number of toggles.</summary>
    public int counterBlinker;

    public void Blinking_Light()
    {
        blinking?.Stop();
        blinking = StartRoutine(Blink());
    }

    protected override void OnEnable() => Blinking_Light();

    protected override void OnDisable() => blinking?.Stop();

    IEnumerable<Wait> Blink()
    {
        for (int counter = counterBlinker; counter > 0; counter--)
        {
            _lights.ForEach(static light => light.SetActive(!light.ActiveSelf));
            yield return Wait.RealSeconds(MathF.Truncate(blinkingTime * 1000) / 1000);
        }
        _lights.ForEach(static light => light.SetActive(true));
    }
}
