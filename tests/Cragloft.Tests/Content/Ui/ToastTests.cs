using Cragloft.Content.Ui;
using Cragloft.Game.Screens.Options;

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
}
