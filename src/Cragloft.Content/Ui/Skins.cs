/*
 * Draws the widgets' backgrounds in code, mostly as small sprites whose border marks the corners
 * that slicing must not stretch. Each is passed to Once with a name as its key, and where a colour
 * or radius varies it is part of that key, so that variants stay apart. Shapes with a soft shadow
 * are drawn inset, and the same inset is given as the margin. Buttons, round buttons and cards
 * share one routine for their raised look and differ only in radius and sheen.
 */
using static Cragloft.Content.Ui.Brush;

namespace Cragloft.Content.Ui;

/// <summary>The sliced grounds of the widgets.</summary>
public static class Skins
{
    /// <summary>The depth of a button's lower edge.</summary>
    public const float Lip = 5;

    /// <summary>
    /// Room left on each side for a shadow. It is built into the sprite sizes: 64 + 2 * 6 is 76 for
    /// a face, and 120 + 2 * 20 is 160 for a panel.
    /// </summary>
    const int Shadow = 6, WideShadow = 20;

    /// <summary>
    /// The border is the shadow's room plus 28, enough to hold the whole corner radius of 24.
    /// </summary>
    public static Sprite Panel => Once("Panel", 160, 160, canvas => canvas.Placed(WideShadow, WideShadow, 1, () =>
    {
        canvas.Fill(Box(0, 6, 120, 120, 24), Theme.Ink.WithAlpha(0.5f), blur: 5.5f);
        canvas.Fill(Box(0, 0, 120, 120, 24), Theme.Ink);
        canvas.Fill(Box(2, 2, 116, 112, 22), Theme.Panel.Lighter(0.26f), Theme.Panel);
        canvas.Fill(Box(4, 4.5f, 112, 108, 20), Theme.Panel.Lighter(0.04f), Theme.Panel.Darker(0.3f));
    }), border: WideShadow + 28, margin: WideShadow);

    public static Sprite Well => Once("Well", 48, 48, canvas =>
    {
        canvas.Fill(Box(0, 0, 48, 48, 14), Theme.Ink.Shaded(0.7f), Theme.Panel.Lighter(0.12f));
        // Set in by 2.5 at the top but only 1.5 at the bottom, so the dark upper rim is thicker
        // and the well looks sunken.
        canvas.Fill(Box(1, 2.5f, 46, 44, 13), Theme.Well);
    }, border: 16);

    /// <summary>A dark, half-clear ground for what lies over the road.</summary>
    public static Sprite Glass => Once("Glass", 56, 56, canvas =>
    {
        canvas.Fill(Box(0, 0, 56, 56, 24), Theme.Ink.WithAlpha(0.68f));
        // The line is 2 wide and centred 1 unit inside the edge, so it just fits the sprite.
        canvas.Stroke(Box(1, 1, 54, 54, 23), Color.White.WithAlpha(0.2f), 2);
    }, border: 26);

    /// <summary>A white outline, to be tinted.</summary>
    public static Sprite Frame =>
        Once("Frame", 48, 48, canvas => canvas.Stroke(Box(2, 2, 44, 44, 15), Color.White, 4), border: 20);

    public static Sprite Disc => Once("Disc", 64, 64, canvas => canvas.Fill(Circle(32, 32, 31.5f), Color.White));

    public static Sprite Ring => Once("Ring", 64, 64, canvas => canvas.Stroke(Circle(32, 32, 27), Color.White, 8));

    /// <summary>A soft white light, to be tinted and put behind a prize.</summary>
    public static Sprite Glow => Once("Glow", 128, 128, canvas => canvas.Fill(Circle(64, 64, 34), Color.White, blur: 12));

    /// <summary>White at the top and clear at the bottom, to be tinted.</summary>
    public static Sprite Fade { get; } =
        new(Texture.Generate(1, 64, (_, v) => Color.White.WithAlpha(Maths.Smooth(0, 1, v))), "Fade");

    /// <summary>A white capsule with a sheen, for the fill of bars.</summary>
    public static Sprite Capsule => Once("Capsule", 28, 24, canvas =>
        canvas.Fill(Box(0, 0, 28, 24, 12), Color.White, Color.White.Shaded(0.8f)), border: 12);

    /// <summary>
    /// The disc spans 6 to 42 of 48, so its coordinates already contain the shadow's room and need
    /// no shift.
    /// </summary>
    public static Sprite Knob => Once("Knob", 48, 48, canvas =>
    {
        canvas.Fill(Circle(24, 26, 18), Theme.Ink.WithAlpha(0.55f), blur: 1.6f);
        canvas.Fill(Circle(24, 24, 18), Color.White, Theme.Muted);
        canvas.Fill(Circle(24, 24, 11), Theme.Muted.Lighter(0.4f), Color.White);
    }, margin: Shadow);

    public static Sprite Key => Once("Key", 38, 38, canvas =>
    {
        canvas.Fill(Box(0, 0, 38, 38, 9), Theme.Ink);
        canvas.Fill(Box(1.5f, 1.5f, 35, 35, 7.5f), Theme.Muted.Darker(0.25f));
        // The light top is 4 units shorter than the grey box beneath, and the strip that remains
        // is the key's front edge.
        canvas.Fill(Box(1.5f, 1.5f, 35, 31, 7.5f), Color.White, Theme.Muted.Lighter(0.55f));
    }, border: 14);

    public static Sprite Ribbon => Once("Ribbon", 132, 76, canvas => canvas.Placed(Shadow, Shadow, 1, () =>
    {
        // The body follows the same slant 5 units further down than the face: 48 units of drop at
        // 12 in 43 move the corner by 13.4, from 112 to 98.6. Change both paths together.
        const string Face = "M20 8H112L100 51H8z", Body = "M20 8H112L98.6 56H6.6z";
        canvas.Placed(0, 2, 1, () => canvas.Fill(Body, Theme.Ink.WithAlpha(0.4f), swell: 7, blur: 1.5f));
        canvas.Fill(Body, Theme.Ink, swell: 8);
        canvas.Fill(Body, Theme.Primary * new Color(0.76f, 0.56f, 0.4f), swell: 6);
        canvas.Fill(Face, Color.Hex(0xFFB733), Color.Hex(0xFA7A10), swell: 6);
    }), border: Shadow + 32, margin: Shadow);

    /// <summary>A plain white rounded rectangle, to be tinted.</summary>
    public static Sprite Rounded(int radius = 12) => Once($"Rounded {radius}", 2 * radius + 4, 2 * radius + 4,
        canvas => canvas.Fill(Box(0, 0, 2 * radius + 4, 2 * radius + 4, radius), Color.White), border: radius + 1);

    /// <summary>The raised face of a button.</summary>
    public static Sprite Face(Color color) =>
        Once($"Face {color}", 76, 76, canvas => Raise(canvas, color, 16, 0.1f), Shadow + 20, Shadow);

    /// <summary>
    /// A radius of 32 is half of the 64-unit face, which makes it a circle. It has no border,
    /// unlike the square face.
    /// </summary>
    public static Sprite RoundFace(Color color) =>
        Once($"Round face {color}", 76, 76, canvas => Raise(canvas, color, 32, 0.1f), margin: Shadow);

    /// <summary>Like a button's face but calmer, for a large area.</summary>
    public static Sprite Card(Color color) =>
        Once($"Card {color}", 76, 76, canvas => Raise(canvas, color, 16, 0.03f), Shadow + 20, Shadow);

    /// <summary>
    /// Stacks a shadow, a dark rim, the deep edge colour and then a face that is shorter by the
    /// lip, so the edge shows only below. A higher sheen brightens the top: 0.1 lightens it by 0.5,
    /// and 0.03 by 0.255.
    /// </summary>
    static void Raise(SkiaSharp.SKCanvas canvas, Color color, float radius, float sheen) => canvas.Placed(Shadow, Shadow, 1, () =>
    {
        // Warm colours shade towards red, or their edge would look brown.
        var deep = color * (color.R > color.B ? new Color(0.76f, 0.58f, 0.5f) : new Color(0.56f, 0.62f, 0.72f));
        // Capped at 27 because the face is only 55 high. A radius of 16 gives 14, and 32 gives 27
        // instead of 30.
        float faceRadius = MathF.Min(radius - 2, 27);
        canvas.Fill(Box(1, 3, 62, 63, MathF.Min(radius, 31)), Theme.Ink.WithAlpha(0.4f), blur: 1.5f);
        canvas.Fill(Box(0, 0, 64, 64, radius), deep.Darker(0.7f));
        canvas.Fill(Box(2, 2, 60, 60, radius - 2), deep);
        // Where the cap applies, the face's corners are squarer than those of the edge beneath,
        // and the clip keeps them from sticking out.
        canvas.Within(Box(2, 2, 60, 60, radius - 2), () =>
        {
            canvas.Fill(Box(2, 2, 60, 60 - Lip, faceRadius), color.Lighter(0.15f + 3.5f * sheen), color);
            canvas.Fill(Box(3, 4.5f, 58, 57.5f - Lip, faceRadius - 1), color.Shaded(1 + sheen * 1.6f).Lighter(sheen),
                Color.Lerp(color, deep, 0.16f));
        });
    });
}
