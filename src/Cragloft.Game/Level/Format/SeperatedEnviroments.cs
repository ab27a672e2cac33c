namespace Cragloft.Game.Level.Format;

/// <summary>The parts of an environment piece that go once it is placed in a level.</summary>
public sealed class SeperatedEnviroments : Component
{
    public List<SceneObject> currentEnvironmentParts = [];

    public void DeleteInComeEnv() => currentEnvironmentParts.ForEach(part => part.Destroy());

    protected override void OnCreate()
    {
        if (SceneLoader.Active.Name == "Main")
            DeleteInComeEnv();
    }
}
