/*
 * Tests the map on which a player picks a level: tapping markers, the unlocking of a new level,
 * and moving the view by drag and wheel. Each test opens the map with a chosen furthest level and
 * turns marker positions into screen points through PointOf. What is selected is read from the
 * markers that glow, and the limits of the view from the camera's own range.
 */
using Cragloft.Game.Core.Model;
using Cragloft.Game.Screens.Route;

namespace Cragloft.Tests.Game.Screens;

public sealed class RouteMapTests : IDisposable
{
    readonly ScriptedRun run = new() { FrameSeconds = 1f / 30 };

    static List<LevelButtonView> Markers => SceneObject.FindAll<LevelButtonView>();
    static Camera Eye => SceneObject.Find<RouteCamera>()!.Require<Camera>();
    static int[] Glowing => [.. Markers.Where(marker => marker.Glow.IsActive).Select(marker => marker.Index)];

    public void Dispose() => run.Dispose();

    [Fact]
    public void AFirstTapSelectsAnOpenLevelAndASecondStartsIt()
    {
        run.OpenRouteMap(furthest: 5);
        run.Model<IPlayerModel>().Settings.ControlTypeSelected = true;
        Assert.False(run.Sees("Your time"));

        run.ClickAt(PointOf(6));
        // The tap on level 6 meets a locked marker, and a drag of 40 pixels counts as moving the
        // map, so level 5 stays selected. The 20 pixels below still count as a tap and select
        // level 3.
        run.Drag(PointOf(4), PointOf(4) + new Vector2(0, 40));
        Assert.Equal([5], Glowing);

        run.Drag(PointOf(3), PointOf(3) + new Vector2(0, 20));
        Assert.Equal([3], Glowing);
        run.UntilSees("00:43.500");

        run.ClickAt(PointOf(3));
        run.UntilPlaying();
        Assert.Equal(3, run.Model<ILevelModel>().CurrentLevel.Id);
    }

    [Fact]
    public void ANewLevelOpensWhenItsDotsAreDrawnAndTapsWaitForThat()
    {
        run.OpenRouteMap(furthest: 5, justUnlocked: true);
        var dots = SceneObject.Find<RouteLineView>()!.Transform.Children;
        run.ClickAt(PointOf(4));
        // The tap came while the dots were still being drawn, so it selects nothing. The same tap
        // works once level 5 glows.
        Assert.Empty(Glowing);

        run.Until(() => Glowing is [5]);
        // The number before the underscore in a dot's name is its level: a name starting "5_" must
        // be visible, one starting "6_" hidden.
        Assert.All(dots, dot => Assert.Equal(int.Parse(dot.Name.Split('_')[0]) <= 5, dot.SceneObject.IsActive));
        run.ClickAt(PointOf(4));
        Assert.Equal([4], Glowing);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void DragAndWheelReachBothEndsAndNeverLeaveTheMap(int width, int height)
    {
        Display.Size = new Vector2(width, height);
        run.OpenRouteMap(furthest: 1);
        var frame = SceneObject.Find<RouteCamera>()!.Range.Bounds;
        run.Drag(new Vector2(100, 400), new Vector2(900, 600));
        run.Pass(1);
        // The left edge of the screen must meet the left edge of the map, however far the drag of
        // 800 pixels would have gone.
        Assert.Equal(frame.Min.X, Eye.ScreenToWorld(Vector3.Forward).X, 0.01f);

        run.Scroll(-500);
        run.Pass(2);
        Assert.Equal(frame.Max.X, Eye.ScreenToWorld(new Vector3(Display.Size, 1)).X, 0.01f);
        float end = PointOf(100).X;
        Assert.InRange(end, 0, width);

        run.Drag(new Vector2(100, 400), new Vector2(300, 400));
        run.Pass(1);
        Assert.True(PointOf(100).X > end + 100);
    }

    /// <summary>
    /// The result depends on where the camera stands now, so it has to be asked for again after the
    /// map has moved.
    /// </summary>
    static Vector2 PointOf(int level) => Eye.WorldToScreen(Markers.Single(marker => marker.Index == level).Transform.Position).XY;
}
