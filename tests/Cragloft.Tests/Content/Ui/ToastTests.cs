/*
 * Checks where a notice settles on the screen and what it costs while it stays there. The tests
 * set the display's size, raise a notice, step a few frames so that it can find its place, and
 * then compare screen rectangles. An overlap counts only when it has both width and height, so
 * rectangles may touch at their edges.
 */
using Cragloft.Content.Ui;
using Cragloft.Game.Screens.Options;
using Kit = Cragloft.Content.Ui.Ui;

namespace Cragloft.Tests.Content.Ui;

public sealed class ToastTests : IDisposable
{
    readonly ScriptedRun run = new() { FrameSeconds = 1f / 30 };

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("Splash", "May we show you ads?|Allow ads|No ads", 1024, 600)]
    [InlineData("Root", "Your privacy|Accept", 1280, 720)]
    [InlineData("Root", "Your privacy|Accept", 1024, 600)]
    [InlineData("Root", "Your privacy|Accept", 2560, 1080)]
    public void ANoticeLeavesTheTitleAndButtonsOfThePanelThatAskedForItInView(string scene, string widgets, int width, int height)
    {
        // The size is set before the scene loads, so the first layout is already made for this
        // window.
        Display.Size = new Vector2(width, height);
        Preferences.Set(AutoQualityIdentifierView.PreferenceKey, Quality.High);
        run.Load(scene);
        run.Click("Privacy policy");
        run.Pass(0.5f);

        var card = SceneObject.Find<Toast>()!.Card.SceneObject;
        var notice = Interface.Shown.Single(shown => shown.Graphic.SceneObject == card).Visible;
        Assert.All([.. widgets.Split('|'), "Privacy policy"], widget =>
        {
            // A dialog's layer bears its title's name too.
            var drawn = run.Widgets(widget).Select(found => found.Element.ScreenRect).MinBy(rect => rect.Width * rect.Height);
            Assert.True(notice.Intersect(drawn) is not { Width: > 0, Height: > 0 },
                $"The notice at {notice} covers {widget} at {drawn}.");
        });
    }

    [Theory]
    [InlineData("Widgets")]
    [InlineData("Garage")]
    public void ANoticeThatStaysWhereItIsAllocatesNothing(string scene)
    {
        run.FrameSeconds = 1f / 60;
        if (scene == "Garage")
            run.OpenGarage();
        else
            run.Load(scene);
        // The scene settles for a second, and the notice then gets three frames to appear, so the
        // cost of either stays out of the measured frames.
        run.Pass(1);
        App.ShowNotice("A notice looks like this.");
        run.Step(3);

        // Even while the garage's gift wiggles.
        Allocations.None(() => run.Step(10));
        // Had the notice already gone, the frames above would have proved nothing about it.
        Assert.True(SceneObject.Find<Toast>()!.SceneObject.IsActive);
    }

    [Fact]
    public void ANoticeMovesOffAButtonThatANarrowerWindowOrTheLayoutBringsUnderIt()
    {
        Display.Size = new Vector2(2560, 1080);
        // Pinned to the right edge, clear of the notice in a wide window and under it in a narrower one.
        var button = Template.Assemble(() =>
            Kit.Canvas("Canvas", 0, Kit.Button("Go", null).Sized(150, 60).Pin(Pin.TopRight, 450, Theme.TopBarHeight + 12)))
            .Transform.Children[0];
        run.Step();
        App.ShowNotice("A notice looks like this.");
        run.Step(3);
        var card = SceneObject.Find<Toast>()!.Card;
        var first = card.Offset;
        AssertClear();

        Display.Size = new Vector2(1280, 720);
        run.Step(3);
        AssertClear();
        var second = card.Offset;
        Assert.NotEqual(first, second);

        // Shifting the button by the distance between the centres puts it squarely under the
        // notice while the window keeps its size, so only the layout can make the notice move.
        var under = card.ScreenRect.Center - button.Element.ScreenRect.Center;
        button.Position += new Vector3(under, 0);
        Assert.True(button.Element.ScreenRect.Contains(card.ScreenRect.Center));
        run.Step(3);
        AssertClear();
        Assert.NotEqual(second, card.Offset);

        // Reads both rectangles anew at each call, so it must follow the frames in which the
        // notice moves.
        void AssertClear() => Assert.True(card.ScreenRect.Intersect(button.Element.ScreenRect) is not { Width: > 0, Height: > 0 },
            $"The notice at {card.ScreenRect} covers the button at {button.Element.ScreenRect}.");
    }
}
