namespace Cragloft.Game.Level.Props;

/// <summary>Keeps its front to the main camera.</summary>
public sealed class Billboard : Component
{
    Transform? camera;

    protected override void OnFrame()
    {
        // Looked for until found: a level can start before its camera is switched on.
        camera = camera.OrNull() ?? Camera.Main?.Transform;
        if (camera is not null)
            Transform.Rotation = Quaternion.Facing(-camera.Forward);
    }
}
