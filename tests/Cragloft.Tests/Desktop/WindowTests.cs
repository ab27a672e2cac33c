using Cragloft.Content.Ui;

namespace Cragloft.Tests.Desktop;

/// <summary>The real program in a real window, on the widget scene, whose swatch goes from red to green to violet.</summary>
public sealed class WindowTests : IDisposable
{
    const string Scene = "Widgets";

    readonly VirtualDisplay display = new();
    readonly GameProcess game;
    readonly Vector2 honk, quit, swatch;

    public WindowTests()
    {
        game = new GameProcess(display);

        // A scripted run of the same size tells where the widgets are.
        using var rehearsal = new ScriptedRun(Scene);
        (honk, quit) = (rehearsal.PointOf("Honk"), rehearsal.PointOf("Quit"));
        swatch = rehearsal.Widget<Image>("Swatch").Element.ScreenRect.Center;
    }

    public void Dispose()
    {
        game.Dispose();
        display.Dispose();
    }

    [WindowFact]
    public void AnInstantClickAndKeyPressAreSeenAndHeard()
    {
        string recording = Path.Combine(game.DataFolder, "sound.raw");
        game.Variables["SDL_AUDIO_DRIVER"] = "disk";
        game.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording;
        game.Open(Scene);
        UntilSwatchIs(Theme.Danger);

        game.Click(honk);
        UntilSwatchIs(Theme.Success);
        game.Press("space");
        UntilSwatchIs(Theme.Video);
        game.Until(() => File.ReadAllBytes(recording).AsSpan().ContainsAnyExcept((byte)0));

        game.Click(quit);
        Assert.Equal(0, game.WaitForExit());
        Assert.False(game.HasLogged("Error"));
    }

    [WindowFact]
    public void ASignalEndsTheGameInGoodOrderAlsoWithoutASoundDevice()
    {
        game.Variables["SDL_AUDIO_DRIVER"] = "none";
        game.Open(Scene);
        (string Signal, Color Next)[] rounds = [("TERM", Theme.Success), ("HUP", Theme.Video)];

        // Tests run under nohup start the game with hangups ignored, and it rightly keeps ignoring them.
        foreach (var (signal, next) in HangUpsIgnoredHere() ? rounds[..1] : rounds)
        {
            game.Press("space");
            UntilSwatchIs(next);
            game.Signal(signal);
            Assert.Equal(0, game.WaitForExit());

            game.Open(Scene);
            UntilSwatchIs(next);
        }
    }

    /// <summary>Whether this process was started with hangups ignored, which the game that it starts inherits.</summary>
    static bool HangUpsIgnoredHere() => File.ReadLines("/proc/self/status")
        .Where(line => line.StartsWith("SigIgn:", StringComparison.Ordinal))
        .Any(line => (Convert.ToUInt64(line["SigIgn:".Length..].Trim(), 16) & 1) != 0);

    void UntilSwatchIs(Color color) =>
        game.Until(() => game.ColorAt(swatch).Packed() == color.Packed(), $"the swatch is {color}");
}
