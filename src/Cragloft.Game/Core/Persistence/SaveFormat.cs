using System.Runtime.Serialization;
using System.Security.Cryptography;
using MemoryPack;

namespace Cragloft.Game.Core.Persistence;

/// <summary>
/// The binary save: a checksum, then the record. The bytes name no types, so reading builds only the record that is asked for.
/// The checksum is there because a damaged number would otherwise read as a valid one.
/// </summary>
public static class SaveFormat
{
    const int ChecksumSize = 8, SizeLimit = 1 << 20;

    public static byte[] ToByteArray(object record)
    {
        byte[] body = MemoryPackSerializer.Serialize(record.GetType(), record);
        return [.. Checksum(body), .. body];
    }

    /// <exception cref="SerializationException">The bytes are not a whole record of that type.</exception>
    public static T FromByteArray<T>(byte[] bytes)
    {
        try
        {
            if (bytes.Length is <= ChecksumSize or > SizeLimit
                || !bytes.AsSpan().StartsWith(Checksum(bytes.AsSpan(ChecksumSize))))
                throw new InvalidDataException("The save is damaged.");
            return MemoryPackSerializer.Deserialize<T>(bytes.AsSpan(ChecksumSize))
                ?? throw new InvalidDataException("The save is empty.");
        }
        catch (Exception failure)
        {
            throw new SerializationException("Keep backing fields! " + failure.Message, failure);
        }
    }

    static byte[] Checksum(ReadOnlySpan<byte> body) => SHA256.HashData(body)[..ChecksumSize];
}
