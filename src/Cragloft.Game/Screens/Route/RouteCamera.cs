namespace Cragloft.Game.Screens.Route;

/// <summary>Pans over the route map with a drag or the wheel, within the map's frame.</summary>
public sealed class RouteCamera : View
{
    /// <summary>Metres by which the view may pass the frame's top and bottom.</summary>
    public const float VerticalSlack = 1;

    const float StartDepth = -20, Depth = -2, CloudParallax = 10, MetresPerNotch = 2.5f;

    /// <summary>Child k is the marker of level k + 1.</summary>
    public Transform Markers = null!;

    public Transform Clouds = null!;
    public SpriteRenderer Range = null!;
    public float MouseSensitivity = 0.01f, Smoothing = 1.5f;

    Vector3 _targetPos;

    /// <param name="withPrevious">Shows the way from the level before.</param>
    public void CenterOn(int level, bool withPrevious)
    {
        var point = MarkerOf(level);
        if (withPrevious)
            point = (point + MarkerOf(level - 1)) / 2;
        _targetPos = point with { Z = Depth };
        MoveTo(point with { Z = StartDepth });
    }

    protected override void OnFrame() =>
        MoveTo(Vector3.Lerp(Transform.Position, _targetPos, Maths.Clamp01(Clock.Delta * Smoothing)));

    protected override void OnLateFrame()
    {
        if (Mouse.Wheel != 0)
            _targetPos = Framed(Framed(_targetPos) + Vector3.Left * Mouse.Wheel * MetresPerNotch);
        if (SceneDrag.Moved is not { } moved)
            return;
        var from = Touchscreen.Touches[0].Phase == TouchPhase.Began ? Transform.Position : _targetPos;
        _targetPos = new Vector3(from.XY - moved * MouseSensitivity, Depth);
    }

    Vector3 MarkerOf(int level) => Markers.Children[Math.Clamp(level, 1, Markers.Children.Count) - 1].Position;

    void MoveTo(Vector3 position)
    {
        Transform.Position = Framed(position);
        Clouds.Position = new Vector3(-Transform.Position.X / CloudParallax, 0, 0);
    }

    /// <summary>The nearest position from which only the map is seen.</summary>
    Vector3 Framed(Vector3 position)
    {
        var camera = Require<Camera>();
        var inset = new Vector2(camera.OrthographicSize * camera.Aspect, camera.OrthographicSize - VerticalSlack);
        var frame = Range.Bounds;
        return new Vector3(Vector2.Max(frame.Min.XY + inset, Vector2.Min(frame.Max.XY - inset, position.XY)), position.Z);
    }
}

public sealed class RouteCameraMediator(ILevelModel levelModel, IPlayerModel playerModel) : Mediator<RouteCamera>
{
    protected override void OnRegister() => View.CenterOn(playerModel.LastLevelIndex, levelModel.UnlockLevel);
}
