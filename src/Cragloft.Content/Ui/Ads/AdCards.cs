/*
 * Builds the placeholder cards shown for each ad format. Of picks one of three layouts: an overlay
 * that switches between a strip and a poster, a still page, or a video page with a countdown. Each
 * layout creates its card component first, because buttons call the card's Click and Close and the
 * card calls back through ShowShape or ShowTimeLeft to update the picture. The still and video
 * pages share one frame, FullScreen, and differ in their words and footer.
 */
using Cragloft.Services.Ads;
using Cragloft.Services.Ads.StandIn;
using static Cragloft.Content.Ui.Brush;

namespace Cragloft.Content.Ui.Ads;

/// <summary>What the local ad network shows in place of real ads.</summary>
static class AdCards
{
    const string Title = "Placeholder ad";
    /// <summary>
    /// Must be whole, or the rays would not meet where Atan2 jumps from pi to -pi.
    /// </summary>
    const int RayCount = 14;

    static readonly Color Ground = Color.Hex(0x2A2263);

    static readonly Lazy<Sprite> Rays = new(() => new Sprite(Texture.Generate(384, 384, (u, v) =>
    {
        // Moves the origin to the picture's middle, with the edges at -1 and 1.
        var at = new Vector2(u, v) * 2 - Vector2.One;
        // The sine is positive in one half of each of the 14 turns and makes a ray there; the
        // narrow band around zero softens its sides.
        float ray = Maths.Smooth(-0.15f, 0.15f, MathF.Sin(RayCount * MathF.Atan2(at.Y, at.X)));
        // Between rays the alpha is still 0.45 of the full value, and it fades to nothing at
        // distance 1, so the square's corners stay clear. White lets each user tint it.
        return Color.White.WithAlpha((0.45f + 0.55f * ray) * Maths.Smooth(1, 0.1f, at.Length()));
    }), "Rays"));

    static Sprite Megaphone => Once("Megaphone", 200, 170, canvas =>
    {
        const string Horn = "M58 62L136 22V138L58 104z", Grip = "M52 104h28l10 46H66z";
        string back = Box(20, 58, 44, 50, 14), rim = Box(130, 14, 20, 132, 10);
        // All the outlines go down before any colour. Drawn shape by shape, the ink of one would
        // cut across its neighbour; this way it shows only around the whole figure.
        foreach (string shape in (string[])[Grip, back, Horn, rim])
            canvas.Fill(shape, Theme.Ink, swell: 7);
        canvas.Fill(Grip, Theme.Muted, Theme.Neutral, swell: 1);
        canvas.Fill(Horn, Color.White, Theme.Muted);
        canvas.Fill(back, Theme.Gold, Theme.Primary);
        canvas.Fill(rim, Theme.Gold, Theme.Primary);
        canvas.Stroke("M170 48l16-12M172 80h20M170 112l16 12", Theme.Gold, 9);
    });

    /// <summary>
    /// Formats not named here get the video, with its countdown and reward button.
    /// </summary>
    public static SceneObject Of(AdFormat format) => format switch
    {
        AdFormat.Banner or AdFormat.NativeOverlay => Overlay(),
        AdFormat.Interstitial => Still("A break between two drives. A real ad would be shown here."),
        AdFormat.AppOpen => Still("Welcome! A real ad would be shown here as the game opens."),
        _ => Video(),
    };

    static SceneObject Mark() => Ui.Badge("AD", Theme.Primary);

    static SceneObject Words(float size) =>
        Ui.Column(Ui.Heading(Title).FontSize(size), Ui.Caption("A real ad would be here").FontSize(0.7f * size)).Spaced(0);

    static SceneObject Overlay()
    {
        // Made before the objects, since the handlers below capture it; it joins the tree only at
        // the end.
        var card = new OverlayCard();
        var strip = Ui.Row(Ui.Picture(Megaphone).Sized(46, 39), Words(17), Mark());
        var poster = Ui.Layer("Poster",
            Ui.Picture(Rays.Value).Tinted(Theme.Video).Filling(),
            Ui.Column(Ui.Picture(Megaphone).Sized(140, 119), Words(24)),
            Mark().Pin(Pin.TopLeft, 10, 10));
        // Both shapes are always built, and the card calls this to show exactly one of them.
        card.ShowShape = tall =>
        {
            strip.SetActive(!tall);
            poster.SetActive(tall);
        };
        // The click handler sits on the whole block, so it serves both shapes.
        var body = Ui.Block(Ground.Lighter(0.08f)).Named("Banner ad").Holding(strip, poster).Clickable(card.Click);
        return Ui.Canvas("Overlay", (int)AdLayer.Banner, body.Set<Button>(button => button.Swell = 0).Into(out card.Body))
            .With(card);
    }

    static SceneObject Still(string words)
    {
        var card = new FullScreenCard();
        return FullScreen(card, words, Ui.Primary("Continue", Icon.Play, card.Close).Width(300));
    }

    static SceneObject Video()
    {
        var card = new FullScreenCard { IsVideo = true };
        var running = Ui.Column(Ui.Hud("", 28).Into(out Label timeLeft), Ui.Bar(out var fill, color: Theme.Video.Lighter(0.3f))
            .Width(520));
        // Starts hidden, and appears when the countdown reports zero.
        var earned = Ui.Button("Get reward", Icon.Gift, card.Close, Theme.Success).Width(300).Popping().Inactive();
        card.ShowTimeLeft = seconds =>
        {
            // Rounded up, so 4.2 shows as 5 and the text never says 0 while time is left. The bar
            // runs the other way and is full at zero.
            timeLeft.Show($"Reward in {(int)MathF.Ceiling(seconds)} s");
            fill.FillAmount = 1 - seconds / FullScreenCard.VideoSeconds;
            running.SetActive(seconds > 0);
            // Expects the count to stop at exactly 0; a negative value would hide both the
            // countdown and the button.
            earned.SetActive(seconds == 0);
        };
        return FullScreen(card, "A real video would play here. Stay to the end to earn your reward.", running, earned);
    }

    /// <summary>
    /// The corner button and the footer's buttons all leave through card.Close, so what happens on
    /// closing is decided there and not here. Clicks on the ad itself go to card.Click from the
    /// megaphone alone.
    /// </summary>
    static SceneObject FullScreen(FullScreenCard card, string words, params IEnumerable<SceneObject> footer) =>
        AdPanels.Front(AdLayer.FullScreen, card.Close,
            Ui.Block(Ground).Filling(),
            Ui.Picture(Rays.Value).Sized(1100).Tinted(Theme.Video.WithAlpha(0.75f)).Pin(Pin.Center, 0, 110)
                .With(new Spin { Speed = new(0, 0, -8) }),
            Ui.Picture(Megaphone).Sized(260, 221).Pin(Pin.Center, 0, 130).Pulsing().Clickable(card.Click),
            Ui.Column(Ui.Title(Title).FontSize(60), Ui.Text(words).Tinted(Theme.Muted.Lighter(0.6f))).Pin(Pin.Center, 0, -70),
            Ui.Column(footer).Height(90).Pin(Pin.Center, 0, -220),
            Mark().Pin(Pin.TopLeft, Theme.Margin, Theme.Margin + 14),
            Ui.RoundButton(Icon.Close, card.Close, Theme.Neutral).Named("Close ad").Pin(Pin.TopRight, Theme.Margin, Theme.Margin))
        .Set<Takeover>(takeover => takeover.Silences = true).With(card);
}
