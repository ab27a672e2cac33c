using SkiaSharp;
using static Cragloft.Content.Ui.Brush;

namespace Cragloft.Content.Ui;

/// <summary>What makes a prize look like one.</summary>
public static class Celebration
{
    const int Flakes = 110;

    static readonly Color[] Festive = [Theme.Gold, Theme.Primary, Theme.Secondary, Theme.Success, Theme.Danger, Color.White];

    static Sprite Rays => Once("Rays", 200, 200, canvas =>
    {
        using var fade = SKShader.CreateRadialGradient(
            new(100, 100), 100, [Theme.Gold.WithAlpha(0.75f), Theme.Gold.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        for (int angle = 0; angle < 360; angle += 30)
            canvas.DrawArc(new SKRect(0, 0, 200, 200), angle, 15, useCenter: true, paint);
    });

    /// <summary>Puts slowly turning rays behind a widget of a set size.</summary>
    public static SceneObject Shining(SceneObject prize, float diameter) => Ui.Box("Prize",
        Ui.Picture(Rays).Sized(diameter).Pin(Pin.Center).With(new Spin { Speed = new(0, 0, -14) }),
        prize.Pin(Pin.Center)).Sized(prize.Element.Size.X, prize.Element.Size.Y);

    /// <summary>One shower of paper flakes over the whole screen.</summary>
    public static SceneObject Confetti() => Ui.Layer("Confetti", Enumerable.Range(0, Flakes).Select(i =>
        Ui.Picture(Skins.Rounded(3)).Sized(16, 10).Tinted(Festive[i % Festive.Length]).With(new FallingFlake { Seed = i })));
}

/// <summary>Flutters from above its parent to below it, and is then gone.</summary>
public sealed class FallingFlake : Component
{
    const float Sway = 0.012f, HighestStart = 0.9f, SlowestFall = 0.22f, FastestFall = 0.4f;

    // Places and speeds are shares of the parent's size.
    Vector2 place;
    float fall, flutter;

    public int Seed { get; set; }

    protected override void OnCreate()
    {
        // Its own source, so that the show leaves the run's random numbers alone.
        var random = new Random(Seed * Seed);
        place = new Vector2(random.NextSingle(), 1.02f + HighestStart * random.NextSingle());
        fall = float.Lerp(SlowestFall, FastestFall, random.NextSingle());
        flutter = 2 + 3 * random.NextSingle();
        this.Element.AnchorMin = this.Element.AnchorMax = place;
    }

    protected override void OnFrame()
    {
        place.Y -= fall * Clock.Delta;
        float phase = Seed + flutter * Clock.Time;
        this.Element.AnchorMin = this.Element.AnchorMax = place + new Vector2(Sway * MathF.Sin(phase), 0);
        Transform.LocalAngles = new Vector3(70 * MathF.Sin(2 * phase), 0, 40 * phase);
        if (place.Y < -0.02f)
            SceneObject.Destroy();
    }
}
