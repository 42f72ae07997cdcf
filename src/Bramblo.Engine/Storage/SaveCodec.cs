/*
 * Writes a value as UTF-8 text behind one type letter, and picks the parser by that letter when
 * reading. Rows of the enciphered store are also sealed with AES-GCM into one array: nonce, tag,
 * then ciphertext. Unsealing with the wrong secret throws a CryptographicException, by which
 * SaveContents knows to try its next secret.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Bramblo.Engine.Storage;

/// <summary>Turns values into rows and back: a type letter and invariant text, sealed if the store asks.</summary>
sealed class SaveCodec(byte[] secret)
{
    public const int SecretSize = 32;
    const int NonceSize = 12, TagSize = 16, HeadSize = NonceSize + TagSize;

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public byte[] Secret => secret;

    public SaveRow Encode(SaveKey key, object value)
    {
        var bytes = Encoding.UTF8.GetBytes(value switch
        {
            int whole => "i" + whole.ToString(Invariant),
            float real => "f" + real.ToString(Invariant),
            _ => "t" + (string)value,
        });
        return new(key, key.Enciphered ? Seal(key, bytes) : bytes);
    }

    public object Decode(SaveRow row)
    {
        var bytes = row.Key.Enciphered ? Unseal(row.Key, row.Bytes) : row.Bytes;
        var text = bytes.AsSpan(1);
        if (bytes[0] == 'i') return int.Parse(text, Invariant);
        if (bytes[0] == 'f') return float.Parse(text, Invariant);
        return Encoding.UTF8.GetString(text);
    }

    byte[] Seal(SaveKey key, byte[] clear)
    {
        // The ciphertext is as long as the clear bytes. Int 42 becomes "i42", 3 bytes, and so a
        // box of 12 + 16 + 3 = 31.
        var box = new byte[HeadSize + clear.Length];
        var nonce = box.AsSpan(0, NonceSize);
        // GCM needs a nonce that does not repeat under one secret, so each seal draws its own.
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(secret, TagSize);
        aes.Encrypt(nonce, clear, box.AsSpan(HeadSize), box.AsSpan(NonceSize, TagSize), Label(key));
        return box;
    }

    byte[] Unseal(SaveKey key, ReadOnlySpan<byte> box)
    {
        var clear = new byte[box.Length - HeadSize];
        using var aes = new AesGcm(secret, TagSize);
        // The label must be the one used in Seal, or the tag will not match and this throws.
        aes.Decrypt(box[..NonceSize], box[HeadSize..], box[NonceSize..HeadSize], clear, Label(key));
        return clear;
    }

    // Binds a sealed value to its key, so that it cannot be moved under another.
    static byte[] Label(SaveKey key) => Encoding.UTF8.GetBytes(key.Name);
}
