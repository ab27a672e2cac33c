/*
 * Holds a colour as four floats and converts it to and from bytes for packing and SkiaSharp.
 * Blending and multiplying go through Vector4, so alpha is treated there like the other
 * components. Arithmetic does not clamp, so a component may exceed 1 until Byte clamps it. Packing
 * therefore loses what lies outside 0 to 1 and rounds the rest to steps of 1/255.
 */
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Cragloft.Engine.Graphics;

/// <summary>A colour as it looks on the display (sRGB), with straight alpha; components from 0 to 1.</summary>
public readonly record struct Color(
    [property: JsonPropertyName("r")] float R,
    [property: JsonPropertyName("g")] float G,
    [property: JsonPropertyName("b")] float B,
    [property: JsonPropertyName("a")] float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Clamping t keeps the result between the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; the alpha stays.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes, red in the lowest.</summary>
    public uint Packed() => (uint)(Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24);

    public static Color Unpack(uint packed) =>
        From(new Vector4(packed & 255, packed >> 8 & 255, packed >> 16 & 255, packed >> 24) / 255);

    static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>
    /// The cast drops the fraction, so adding 0.5 rounds to the nearest: 0.5 gives 127.5 + 0.5 =
    /// 128, and 1 gives 255.5, hence 255.
    /// </summary>
    static byte Byte(float value) => (byte)(Maths.Clamp01(value) * 255 + 0.5f);
}
