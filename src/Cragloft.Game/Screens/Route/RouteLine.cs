/*
 * Shows the dots of the route up to the furthest level. As a rule they appear together, but when
 * an unlocking is pending, those of the last leg follow one by one. The mediator then passes the
 * end of the animation on as LevelUnlocked, which opens the marker.
 */
namespace Cragloft.Game.Screens.Route;

public enum RouteLineViewEvent { AnimationEnd }

/// <summary>The dots of the route. A dot is named after the level that it leads to: "5_1", "5_2" and so on.</summary>
public sealed class RouteLineView : View
{
    const float DotSeconds = 0.2f;

    public void JumpTo(int level)
    {
        // Turns dots on and none off, so dots beyond the level must start hidden.
        foreach (var dot in Transform.Children.Where(dot => LevelOf(dot) <= level))
            dot.SceneObject.SetActive(true);
    }

    public void MoveTo(int level)
    {
        JumpTo(level - 1);
        StartRoutine(Reveal([.. Transform.Children.Where(dot => LevelOf(dot) == level)]));
    }

    /// <summary>
    /// "5_2" gives 5. Each child needs such a name, or the parse throws.
    /// </summary>
    static int LevelOf(Transform dot) => int.Parse(dot.Name.Split('_')[0]);

    IEnumerable<Wait> Reveal(Transform[] dots)
    {
        // A level without dots still gets its end event, one frame later, so the unlocking goes
        // on. Five dots take about a second.
        yield return Wait.Frame;
        foreach (var dot in dots)
        {
            yield return Wait.Seconds(DotSeconds);
            dot.SceneObject.SetActive(true);
        }
        Dispatch(RouteLineViewEvent.AnimationEnd);
    }
}

public sealed class RouteLineMediator(ILevelModel levelModel, IPlayerModel playerModel) : Mediator<RouteLineView>
{
    protected override void OnRegister()
    {
        ListenToView(RouteLineViewEvent.AnimationEnd, () => Dispatch(GameEvent.LevelUnlocked));
        if (levelModel.UnlockLevel)
            View.MoveTo(playerModel.LastLevelIndex);
        else
            View.JumpTo(playerModel.LastLevelIndex);
    }
}
