/*
 * Folds each byte into a running checksum through a table that Shifted fills beforehand.
 */
namespace Cragloft.Engine.Storage;

/// <summary>The checksum that zip files use; it shows accidental damage.</summary>
static class Crc32
{
    static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(value => Shifted((uint)value))];

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        uint sum = uint.MaxValue;
        // The shift binds tighter than the XOR, so only the old sum moves.
        foreach (byte value in bytes)
            sum = Table[(byte)(sum ^ value)] ^ sum >> 8;
        return ~sum;
    }

    static uint Shifted(uint value)
    {
        // One step per bit of the table index, lowest first.
        for (int bit = 0; bit < 8; bit++)
            value = (value & 1) == 0 ? value >> 1 : 0xEDB88320 ^ value >> 1;
        return value;
    }
}
