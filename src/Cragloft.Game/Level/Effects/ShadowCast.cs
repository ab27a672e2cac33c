namespace Cragloft.Game.Level.Effects;

/// <summary>Shows the car's blob shadow at the quality levels that have no real shadows.</summary>
public sealed class ShadowCast : Component
{
    public Projector shadowProjector = null!;
    public int currentQuality = -1;

    public static ShadowCast? instance => SharedInstance<ShadowCast>.Value;

    public void SetShadow()
    {
        currentQuality = Quality.Level;
        shadowProjector.SceneObject.SetActive(currentQuality < Quality.High);
    }

    protected override void OnCreate()
    {
        instance.OrNull()?.Remove();
        SharedInstance<ShadowCast>.Value = this;
    }

    protected override void OnStart()
    {
        shadowProjector.Material.Shader = Shader.Multiply;
        SetShadow();
    }
}
