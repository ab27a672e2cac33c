/*
 * Runs the interface in a ScriptedRun, without a window, and checks layout, pointer, touch and
 * keyboard handling. Show builds a canvas and steps one frame, so that its elements are placed and
 * started before a test looks at them. Input then goes through the run or, for fingers, through
 * Touch, and callbacks and Ear components write what reaches them to the heard list, whose exact
 * order the tests compare. Positions are in pixels from the bottom left.
 */
using Cragloft.Content.Ui;
using Cragloft.Game.Core.Util;

namespace Cragloft.Tests.Engine;

public sealed class InterfaceTests : IDisposable
{
    readonly ScriptedRun run = new();
    readonly List<string> heard = [];

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 1024 by 600 gives 0.8 and 0.83,
    /// hence 0.8.
    /// </summary>
    [Theory]
    [InlineData(1024, 600, 0.8f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    [InlineData(3840, 2160, 3)]
    public void APinnedElementKeepsItsCornerAndIsPlacedInPixelsBeforeItStarts(int width, int height, float scale)
    {
        Display.Size = new Vector2(width, height);
        var ear = new Ear { Heard = heard };
        Show(() => [Ui.Block(Color.White).Sized(100).Pin(Pin.TopRight, 20, 10).Centered().With(ear)]);

        // The pin's margins of 20 and 10 plus half the block's 100 put its centre 70 and 60 units
        // from the corner. At 1024 by 600 that is (968, 552). Ear noted the position in OnStart,
        // so layout has to come first.
        AssertNear(new Vector2(width - 70 * scale, height - 60 * scale), ear.StartedAt);
        AssertNear(new Vector2(100 * scale), ear.Element.ScreenRect.Size);

        ear.Transform.Position = new Vector3(300, 200, 0);
        run.Step();
        Assert.Equal(ear.SceneObject, Interface.ObjectAt(new Vector2(300, 200)));
    }

    [Fact]
    public void LinesFitTheirContentShareSpareRoomAndSkipHiddenChildren()
    {
        SceneObject column = null!, first = null!, grown = null!, text = null!;
        Show(() =>
        [
            Ui.Column(
                Ui.Row(Ui.Box("First").Sized(50).As(out first), Ui.Box("Grown").Height(20).Growing().As(out grown)).Spaced(10)
                    .Wide(),
                Ui.Paragraph("Şu dağın ardında başka bir dağ var").As(out text))
                .Spaced(5).Padded(10).Width(240).Pin(Pin.BottomLeft).As(out column),
        ]);
        float twoLines = 2 * text.Require<Label>().FontSize * Font.LineHeight;

        // The column stacks upwards from the text: 10 of padding, two lines, 5 of spacing, then 15
        // to centre a height of 20 in a row of 50. Across, x is 10 + 50 + 10 = 70, and 240 - 20 -
        // 50 - 10 = 160 is left to grow into.
        Assert.Equal(new Rect(70, 10 + twoLines + 5 + 15, 160, 20), grown.Element.ScreenRect);
        Assert.Equal(20 + 50 + 5 + twoLines, column.Element.Height);

        first.SetActive(false);
        // The hidden box gives up its 50 and its gap of 10 as well. No frame is stepped in
        // between, so reading the width must itself bring the layout up to date.
        Assert.Equal(220, grown.Element.Width);
    }

    [Fact]
    public void OnlyTheForemostUsableControlIsClickedEvenWhileTimeStands()
    {
        SceneObject cover = null!;
        var canvas = Show(() => [Ui.Button("Go", () => heard.Add("go")), Ui.Dimmed("Cover").As(out cover)]);
        Clock.Scale = 0;
        Assert.Contains("covered by", Assert.Throws<TimeoutException>(() => run.Click("Go", 0.1f)).Message);

        cover.Add(new CanvasGroup { BlocksPointer = false });
        run.Click("Go");
        Assert.True(Interface.IsUnderPointer);

        // Pressed in the middle but let go in the corner. The single "go" at the end shows that
        // neither this nor the click on the disabled canvas counts.
        run.Drag(Display.Size / 2, Vector2.One);
        Assert.False(Interface.IsUnderPointer);
        canvas.Add(new CanvasGroup { Interactable = false });
        run.ClickAt(Display.Size / 2);
        Assert.Equal(["go"], heard);
    }

    [Fact]
    public void FingersPressApartAndAHiddenPedalIsStillReleased()
    {
        SceneObject right = null!;
        Show(() =>
        [
            Ui.Block(Color.White).Named("left").Pin(Pin.BottomLeft).With(new Ear { Heard = heard }),
            Ui.Block(Color.White).Named("right").Pin(Pin.BottomRight).With(new Ear { Heard = heard }).As(out right),
        ]);

        Touch(1, new Vector2(50, 50), down: true);
        Touch(2, new Vector2(1230, 50), down: true);
        // A second report of a finger that is already down is a move. It leaves the left block,
        // which hears the exit now and still gets the release that follows outside it.
        Touch(1, new Vector2(500, 50), down: true);
        Touch(1, new Vector2(500, 50), down: false);
        right.SetActive(false);
        Touch(2, new Vector2(1230, 50), down: false);

        Assert.Equal(["left down", "right down", "left exit", "left up", "right exit", "right up"], heard);
    }

    [Fact]
    public void AListScrollsWithinItsEndsAndADragIsNoClick()
    {
        var list = Show(() => [Ui.ScrollList(Ui.Column(Enumerable.Range(0, 30)
            .Select(i => Ui.Button($"Row {i}", () => heard.Add($"{i}")))))])
            .GetInChildren<ScrollView>()!;
        Assert.False(run.Sees("Row 9"));

        var start = run.PointOf("Row 2");
        run.Drag(start, start + new Vector2(0, 150));
        float released = list.Progress.Y;
        run.Pass(2);
        // The list has to glide on after the release, so its progress then lies short of where it
        // comes to rest.
        Assert.InRange(released, 0.01f, list.Progress.Y - 0.01f);

        run.Scroll(100);
        run.Pass(1);
        Assert.Equal(0, list.Progress.Y, 3);
        // This point is below the list's visible part, where rows that are scrolled out must not
        // be hit.
        Assert.Null(Interface.ObjectAt(Display.Size / 2 - new Vector2(0, 170)));

        list.ScrollTo(list.Content.Transform.Children[20]);
        run.Step();
        AssertNear(Display.Size / 2, run.PointOf("Row 20"));
        run.Click("Row 20");
        Assert.Equal(["20"], heard);
    }

    [Fact]
    public void TheWheelMovesARowSidewaysToItsLastCard()
    {
        Show(() => [Ui.ScrollRow(Ui.Row(Enumerable.Range(0, 9).Select(i => Ui.Button($"Card {i}", null))))]);
        run.MoveMouse(Display.Size / 2);
        run.Scroll(-100);
        run.Pass(1);

        // The view is 400 wide around the screen's middle at 640, and the last card stops a margin
        // short of its right edge.
        Assert.Equal(640 + 200 - Theme.Margin, run.Widget<Element>("Card 8").ScreenRect.Max.X, 1);
    }

    [Fact]
    public void AFieldTakesKeysAtItsCaretOnlyWhileFocused()
    {
        var field = Show(() => [Ui.Field(digitsOnly: true)]).GetInChildren<TextField>()!;
        field.Submitted.Add(heard.Add);
        run.Type("9");
        run.Click("Field");
        // The x is refused and the backspace takes the 4, leaving 123. Home and Delete make it 23,
        // the next backspace has nothing before the caret, and 7 gives 723. The 9s typed before
        // and after the field has focus are lost.
        run.Type("1x24\b3");
        run.Press(Key.Home);
        run.Press(Key.Delete);
        run.Type("\b7\n");
        run.ClickAt(Vector2.One);
        run.Type("9");

        Assert.Equal(["723"], heard);
        Assert.True(run.Sees("723") && !Interface.IsTyping);
    }

    [Fact]
    public void SlidersAndSwitchesTellOfChangesUnlessSetSilently()
    {
        Show(() => [Ui.Column(Ui.Slider(0, value => heard.Add($"{value:0}"), 10, 50),
            Ui.Switch(false, on => heard.Add($"{on}")))]);
        // A quarter of the way from 10 to 50 is 20. Setting 99 below is held to 50 and still
        // reported.
        run.Slide("Slider", 0.25f);
        run.Click("Switch");
        run.Widget<Slider>("Slider").Value = 99;
        run.Widget<Toggle>("Switch").SetSilently(false);

        Assert.Equal(["20", "True", "50"], heard);
    }

    [Fact]
    public void ACopyKeepsWiredListenersPointedAtItselfAndDropsAddedOnes()
    {
        SceneObject original = null!;
        Show(() => [Ui.Row(Ui.Button("Cell", null).As(out original))]);
        var button = original.Require<Button>();
        button.Clicked.Wire(original.Destroy);
        button.Clicked.Add(() => heard.Add("added"));

        var copy = original.Copy(original.Transform.Parent);
        run.Step();
        Assert.Equal(original.Element.ScreenRect.Max.X + Theme.Gap, copy.Element.ScreenRect.X, 2);
        // The copy's wired listener now destroys the copy, not the original, and the added one did
        // not come along, so nothing is heard. Clear then removes only the added listener from the
        // original, which leaves a count of 1.
        run.Click(copy);
        button.Clicked.Clear();

        Assert.True(original.Exists() && !copy.Exists());
        Assert.Empty(heard);
        Assert.Equal(1, button.Clicked.Count);
    }

    [Fact]
    public void ABusyScreenIsFewBatchesAndAllocatesNothingWhileIdle()
    {
        run.Load("Widgets");
        run.Click("Field");
        // A focused field and a hovered button keep their effects in the measured frames, and the
        // wait lets transitions finish.
        run.MoveMouse(run.PointOf("Honk"));
        var speed = run.Widget<Label>("2450");
        run.Pass(2);

        Allocations.None(() => run.Step(60));
        Assert.InRange(OverlayList.Current.Batches.Length, 1, 10);
        int still = 0;
        speed.Show($"{still} km/h");
        string shown = speed.Text;
        speed.Show($"{still} km/h");
        // Showing an unchanged number must keep the same string object, not just an equal one.
        Assert.Same(shown, speed.Text);
    }

    [Fact]
    public void ANoticeOutlastsASceneLoadAndThenGoes()
    {
        App.ShowNotice("Copied");
        run.Load("Widgets");
        run.UntilSees("Copied", 1);
        run.Until(() => !run.Sees("Copied"), 5);
    }

    [Fact]
    public void AnOutlineWidensTheGapBetweenWordsByItsWidthOnBothSides()
    {
        float Width(string text, float outline) =>
            new Label { Text = text, Font = Font.Black, FontSize = 20, Outline = outline }.PreferredWidth;

        Assert.Equal(Width("BUTTONF", 2), Width("BUTTONF", 0));
        // An outline of 2 on both sides adds 4 for the one space, while the word without a space
        // keeps its width.
        Assert.Equal(Width("BUTTON F", 0) + 4, Width("BUTTON F", 2), 3);
    }

    [Fact]
    public void AGridThatSizesItsCellsFromItsWidthPutsThemSideBySide()
    {
        run.Load("Widgets");
        run.Click("Pictures");
        run.Pass(0.5f);
        var grid = SceneObject.Find<GridLayoutDynamicCellSize>()!;
        var cells = grid.Transform.Children;

        Assert.Equal(3, cells.Count);
        Assert.All(cells, cell => AssertNear(new Vector2(50, 40), cell.Element.Rect.Size));
        Assert.Equal(3, cells.Select(cell => MathF.Round(cell.LocalPosition.X)).Distinct().Count());
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"{actual} is not {expected}");

    SceneObject Show(Func<SceneObject[]> content)
    {
        // The content comes as a function so that its objects are made inside Template.Assemble.
        // Variables set with As hold their objects once this returns.
        var canvas = Template.Assemble(() => Ui.Canvas("Canvas", 0, content()));
        run.Step();
        return canvas;
    }

    void Touch(long id, Vector2 position, bool down)
    {
        // One report a frame, so that each touch is handled before the next arrives.
        InputState.Current.ReportTouch(id, position, down);
        run.Step();
    }

    sealed class Ear : Component, IPointerDown, IPointerUp, IPointerExit
    {
        public required List<string> Heard { get; init; }
        public Vector2 StartedAt { get; private set; }

        public void OnPointerDown(Pointer pointer) => Heard.Add($"{SceneObject} down");

        public void OnPointerUp(Pointer pointer) => Heard.Add($"{SceneObject} up");

        public void OnPointerExit(Pointer pointer) => Heard.Add($"{SceneObject} exit");

        protected override void OnStart() => StartedAt = Transform.Position.XY;
    }
}
