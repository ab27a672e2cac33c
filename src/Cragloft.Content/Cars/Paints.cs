namespace Cragloft.Content.Cars;

/// <summary>The body colours on sale in both games.</summary>
public static class Paints
{
    public static Color[] All { get; } =
    [
        .. new uint[]
        {
            0xF4F1E8, 0xAEB6C0, 0x59626E, 0x23272E, 0xD5332C, 0x8C1D30, 0xF07F1A, 0xF7C520,
            0xA4D02F, 0x2F9E4F, 0x66763A, 0x2676DB, 0x19B8C4, 0x1D3A78, 0x8547D6, 0xF0669F,
        }.Select(rgb => Color.Hex(rgb)),
    ];
}
