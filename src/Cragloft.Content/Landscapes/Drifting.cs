namespace Cragloft.Content.Landscapes;

/// <summary>Floats its object round a slow loop about the place where it started.</summary>
sealed class Drifting : Component
{
    const float SecondsPerLoop = 140;
    static readonly Vector3 Reach = new(30, 7, 30);

    Vector3 home;
    float phase;

    protected override void OnStart() => (home, phase) = (Transform.LocalPosition, Transform.LocalPosition.X);

    protected override void OnFrame()
    {
        phase += Clock.Delta * MathF.Tau / SecondsPerLoop;
        Transform.LocalPosition = home + Reach * new Vector3(MathF.Cos(phase), MathF.Sin(3 * phase), MathF.Sin(phase));
    }
}
