/*
 * Pairs a key with its bytes and takes a CRC-32C over the enciphered flag, the name and the bytes
 * in turn, so equal bytes under another key give another sum.
 */
using System.Text;

namespace Bramblo.Engine.Storage;

/// <summary>One value as it lies on disk.</summary>
sealed class SaveRow(SaveKey key, byte[] bytes)
{
    public SaveKey Key => key;

    public byte[] Bytes => bytes;

    public uint Checksum { get; } = Crc(Crc(key.Enciphered ? 1u : 2u, Encoding.UTF8.GetBytes(key.Name)), bytes);

    static uint Crc(uint crc, byte[] data)
    {
        foreach (var part in data) crc = BitOperations.Crc32C(crc, part);
        return crc;
    }
}
