namespace Cragloft.Game.Level.Props;

/// <summary>Shows a prop as broken: hides its whole form and readies each of its pieces for a tween.</summary>
public sealed class Breakage_Animation : Component
{
    public List<Transform> excludingTransform = [];
    public List<Transform> all_Children = [];

    protected override void OnStart()
    {
        foreach (var excluded in excludingTransform)
            excluded.SceneObject.SetActive(false);
        foreach (var piece in all_Children.Except(excludingTransform))
            piece.SceneObject.Add<TweenAnimation>();
    }
}
