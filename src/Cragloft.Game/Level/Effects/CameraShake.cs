namespace Cragloft.Game.Level.Effects;

/// <summary>Lets its object drift about where it started: a slow, wide sway with a quick, small tremble on top.</summary>
public sealed class CameraShake : Component
{
    Vector3 initPos;
    Noise noiseBigX = null!, noiseBigY = null!, noiseSmallX = null!, noiseSmallY = null!;

    public float bigRadius = 3, bigSpeed = 0.5f, smallRadius = 0.5f, smallSpeed = 2;

    protected override void OnStart()
    {
        initPos = Transform.Position;
        (noiseBigX, noiseBigY) = (new Noise(bigSpeed), new Noise(bigSpeed));
        (noiseSmallX, noiseSmallY) = (new Noise(smallSpeed), new Noise(smallSpeed));
    }

    protected override void OnFrame() => Transform.Position = initPos
        + new Vector3(noiseBigX.Step(), noiseBigY.Step(), 0) * bigRadius
        + new Vector3(noiseSmallX.Step(), noiseSmallY.Step(), 0) * smallRadius;
}
