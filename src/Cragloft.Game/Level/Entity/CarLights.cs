/*
 * Shows or hides the light models as brake and reverse events arrive. The mediator turns each
 * event into a call of Switch, with the event's flag as the new state.
 */
namespace Cragloft.Game.Level.Entity;

/// <summary>The car's brake and reversing lights.</summary>
public sealed class CarLights : View
{
    public const string Red = "Red", White = "White";

    public SceneObject? RedLightModel { get; set; }
    public SceneObject? WhiteLightModel { get; set; }

    public void Switch(string color, bool on)
    {
        var light = color switch
        {
            Red => RedLightModel,
            White => WhiteLightModel,
            _ => null,
        };
        // An unknown colour or a model that is not set changes nothing.
        light?.SetActive(on);
    }
}

public sealed class CarLightsMediator : Mediator<CarLights>
{
    protected override void OnRegister()
    {
        Listen<bool>(GameEvent.Brake, on => View.Switch(CarLights.Red, on));
        Listen<bool>(GameEvent.Reverse, on => View.Switch(CarLights.White, on));
        // Both start dark, as the events only report later changes.
        View.Switch(CarLights.Red, false);
        View.Switch(CarLights.White, false);
    }
}
