namespace Cragloft.Game.Level.Effects;

/// <summary>The car's hazard lights. Once they are on, they blink until the car is gone.</summary>
public sealed class HazardLightSystem : Component
{
    /// <summary>The blink rate: 2 gives one blink a second.</summary>
    public float durationBetweenSwitch = 2;

    public Flare leftHazardLight = null!, rightHazardLight = null!;

    /// <summary>Switched off while the hazard lights blink.</summary>
    public Flare?[] otherLights = [];

    public AudioSource carHazardAudioSource = null!;
    public bool isTurnedOn;

    public void OpenHazardLight() => isTurnedOn = true;

    protected override void OnStart() => leftHazardLight.Enabled = rightHazardLight.Enabled = false;

    protected override void OnFrame()
    {
        leftHazardLight.Enabled = rightHazardLight.Enabled = isTurnedOn;
        if (!isTurnedOn)
        {
            carHazardAudioSource.Stop();
            return;
        }
        if (!carHazardAudioSource.IsPlaying)
            carHazardAudioSource.Play();
        foreach (var light in otherLights)
            light.OrNull()?.Enabled = false;
        leftHazardLight.Brightness = rightHazardLight.Brightness = Maths.PingPong(Clock.Time * durationBetweenSwitch, 1);
    }
}
