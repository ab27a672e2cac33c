/*
 * Tests small interface components on scene objects put together by hand: translated labels, a
 * counting score, a stacked layout and the screenshot key. The test class holds one scripted run,
 * which supplies time, key presses and a data folder, and disposes it after the test. Chain stands
 * at the end as a counter for the score's callback.
 */
using Cragloft.Game.Core.Util;

namespace Cragloft.Tests.Game.Core;

public sealed class InterfaceHelperTests : IDisposable
{
    readonly ScriptedRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AKnownKeyShowsItsTextAndAnyOtherChangesNothing()
    {
        var label = new SceneObject("PlayButton").With(new Element(), new Label { Text = "Play" }).Require<Label>();
        var translate = label.SceneObject.Add<Translate>();
        Assert.Equal(("PlayButton", "Play"), (translate.Key, label.Text));

        translate.SetKey("QualityLevel_2");
        // This key has no text, so the label must still show what the key before it gave.
        translate.SetKey("QualityLevel_9");

        Assert.Equal("High", label.Text);
    }

    [Fact]
    public void AScoreCountsToItsValueAndThenMovesItsChainOnOnce()
    {
        var score = new SceneObject().With(new Element(), new Label()).Add(new ScoreText { PreText = "+" });
        var chain = new SceneObject().Holding(score.SceneObject).Add<Chain>();

        score.Value = 250;
        score.Play();
        run.Pass(2);

        Assert.Equal(("+250", 1), (score.Require<Label>().Text, chain.Steps));
    }

    [Fact]
    public void ActiveChildrenAreStackedFromTheTop()
    {
        static SceneObject Box(float height) => new SceneObject().With(new Element { Size = new Vector2(10, height) });
        var stack = Template.Assemble(() =>
            Box(300).With(new HorizontallyCenterChildren()).Holding(Box(100), Box(70).Inactive(), Box(50)));
        new SceneObject().With(new Element(), new Canvas()).Holding(stack);

        run.Step(2);

        // The box of 100 spans 132.5 to 32.5 and the box of 50 spans -7.5 to -57.5. The gap of 40
        // between them could not hold the inactive box of 70, which stays at 0.
        Assert.Equal([82.5f, 0, -32.5f], stack.Transform.Children.Select(child => child.LocalPosition.Y));
    }

    [Fact]
    public void F8SavesAScreenshotBesideTheDataFolder()
    {
        new SceneObject().Add<ScreenCapture>();

        run.Press(Key.F8);

        // The question marks leave the last digit of the day and the time of day open.
        Assert.Single(Directory.GetFiles(Path.Combine(run.DataFolder, "..", "Screenshots"),
            "screen_1280x720_2026-06-0?_??-??-??.png"));
    }

    sealed class Chain : Component, IAnimationChain
    {
        public int Steps { get; private set; }

        public void NextAnimation() => Steps++;
    }
}
