namespace Cragloft.Engine.Graphics;

/// <summary>A colour in four bytes, red in the lowest, for where there are very many.</summary>
public readonly record struct PackedColor(uint Bytes)
{
    public static implicit operator PackedColor(Color color) => new(color.Packed());

    public static implicit operator Color(PackedColor packed) => Color.Unpack(packed.Bytes);
}
