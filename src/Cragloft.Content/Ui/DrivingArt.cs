/*
 * Draws the steering wheel, pedals and round buttons from vector shapes, back to front, so that
 * later fills cover earlier ones. The members hand Once a key, a size and a drawing; the pedals
 * share Pedal and the arrows share Round. Those two put the pressed state into the key, so the lit
 * and unlit looks of one control go by different keys.
 */
using SkiaSharp;
using static Cragloft.Content.Ui.Brush;

namespace Cragloft.Content.Ui;

/// <summary>The pictures of the driving controls that both games share. A pressed one is lit.</summary>
public static class DrivingArt
{
    static readonly Color Steel = Color.Hex(0xEEF3FA), DarkSteel = Color.Hex(0x8C9BB3), Rubber = Color.Hex(0x27324A);

    public static Sprite Wheel => Once("Wheel", 240, 240, canvas =>
    {
        const string Spokes = "M24 104Q120 84 216 104v24l-56 12-24 76h-32l-24-76-56-12z";
        canvas.Fill(Spokes, Theme.Ink, swell: 3);
        canvas.Fill(Spokes, Steel, DarkSteel);
        canvas.Stroke("M50 114l26 1M190 114l-26 1M120 168v22", Rubber, 9);
        // The ink ring spans radius 87 to 119, just inside the 120 of the picture. The rubber over
        // it spans 90 to 116, which leaves 3 of ink as an outline on both sides.
        canvas.Stroke(Circle(120, 120, 103), Theme.Ink, 32);
        canvas.Stroke(Circle(120, 120, 103), Rubber, 26);
        canvas.Stroke(Circle(120, 120, 108), Rubber.Lighter(0.17f), 6);
        canvas.Stroke("M30 70A103 103 0 0 0 22 152M210 70a103 103 0 0 1 8 82", Rubber.Lighter(0.24f), 24);
        canvas.Fill("M109 4.5q11-1 22 0l-2 26q-9-1-18 0z", Theme.Gold, Theme.Primary);
        canvas.Fill(Circle(120, 122, 33), Theme.Ink);
        canvas.Fill(Circle(120, 122, 29), Theme.Primary.Lighter(0.25f), Theme.Primary.Shaded(0.9f));
        Icon.Mountain.Paint(canvas, 120, 119, 38);
    });

    public static Sprite Gas(bool pressed = false) => Pedal("GAS", 104, 184, Theme.Success, pressed);

    public static Sprite Brake(bool pressed = false) => Pedal("BRAKE", 136, 124, Theme.Danger, pressed);

    public static Sprite Reverse(bool pressed = false) => Pedal("REV", 96, 124, Theme.Secondary, pressed);

    public static Sprite Left(bool pressed = false) => Round(Icon.ArrowLeft, pressed);

    public static Sprite Right(bool pressed = false) => Round(Icon.ArrowRight, pressed);

    /// <summary>A large round control with any icon.</summary>
    public static Sprite Round(Icon icon, bool pressed = false) => Once($"Round {icon} {pressed}", 132, 132, canvas =>
    {
        // The shrinking circles leave an outline of 3, a steel rim of 7 and an ink line of 2
        // around the face.
        canvas.Fill(Circle(66, 66, 65), Theme.Ink);
        canvas.Fill(Circle(66, 66, 62), Steel, DarkSteel);
        canvas.Fill(Circle(66, 66, 55), Theme.Ink);
        canvas.Fill(Circle(66, 66, 53), pressed ? Theme.Gold : Rubber.Lighter(0.18f), pressed ? Theme.Primary : Rubber);
        icon.Paint(canvas, 66, pressed ? 68 : 65, 66);
    });

    /// <summary>
    /// The key holds the word and the state but not the size or accent, so a word must keep to one
    /// size and one accent.
    /// </summary>
    static Sprite Pedal(string word, int width, int height, Color accent, bool pressed) =>
        Once($"Pedal {word} {pressed}", width, height, canvas =>
        {
            const float TagHeight = 30, TreadPitch = 20;
            float sunk = pressed ? 6 : 0, tagTop = height - TagHeight - 19;
            // Pressing moves the top edge down by 6 and shortens the box by as much, so the bottom
            // edge stays in place.
            canvas.Fill(Box(0, sunk, width, height - sunk, 22), Theme.Ink);
            canvas.Fill(Box(3, 9, width - 6, height - 12, 19), DarkSteel.Darker(0.45f));
            // Shifts what follows, while the outline and the dark side stay put. The face ends 10
            // above the bottom edge at rest and 4 above it when pressed, so less of the side
            // shows.
            canvas.Translate(0, sunk);
            canvas.Fill(Box(3, 3, width - 6, height - 13, 19), pressed ? accent.Lighter(0.7f) : Color.White,
                pressed ? accent : DarkSteel);
            canvas.Fill(Box(6, 7, width - 12, height - 20, 16), pressed ? accent.Lighter(0.5f) : Steel.Shaded(0.93f),
                pressed ? accent : DarkSteel.Lighter(0.2f));
            // Treads stop short of the word's tag. For GAS, tagTop is 184 - 30 - 19 = 135, so y
            // runs from 16 to 116 and gives six treads, the last ending 8 above the tag.
            for (float y = 16; y < tagTop - 12; y += TreadPitch)
            {
                canvas.Fill(Box(16, y + 1.5f, width - 32, 11, 5.5f), Color.White.WithAlpha(0.7f));
                canvas.Fill(Box(16, y, width - 32, 11, 5.5f), Theme.Ink, Rubber.Lighter(0.12f));
            }
            canvas.Fill(Box(12, tagTop, width - 24, TagHeight, 11), accent.Darker(0.12f), accent.Darker(0.35f));
            using SKPath letters = Word(word, 21, width / 2f, tagTop + 22.5f);
            canvas.Fill(letters, Color.White);
        });
}
