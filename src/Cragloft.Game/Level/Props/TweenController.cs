namespace Cragloft.Game.Level.Props;

/// <summary>Replays a group of tweens from their start whenever it is enabled.</summary>
public sealed class TweenController : Component
{
    /// <summary>Left empty, it takes those of its direct children.</summary>
    public List<TweenAnimation> all_Animations = [];

    public void PlayAnimations()
    {
        if (all_Animations.Count == 0)
            all_Animations.AddRange(Transform.Children.Select(child => child.Get<TweenAnimation>()).OfType<TweenAnimation>());
        all_Animations.ForEach(static animation => animation.Replay());
    }

    protected override void OnEnable() => PlayAnimations();
}
