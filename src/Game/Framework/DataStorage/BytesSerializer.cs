using System.Buffers.Binary;

namespace Tarnwick.Framework.DataStorage;

/// <summary>
/// The byte form of a text: a signed 32-bit little-endian count of UTF-16 code units (-1 for an
/// absent text), then the units, each little-endian, with no terminator and no byte-order mark.
/// </summary>
public static class BytesSerializer
{
    public static byte[] ToBinary(string? text)
    {
        if (text == null)
        {
            var absent = new byte[4];
            BinaryPrimitives.WriteInt32LittleEndian(absent, -1);
            return absent;
        }

        var bytes = new byte[4 + (2 * text.Length)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(4 + (2 * i)), text[i]);
        }

        return bytes;
    }

    /// <summary>The text of a byte form; a count that does not match the bytes is an <see cref="InvalidDataException"/>.</summary>
    public static string? FromBinary(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 4)
        {
            throw new InvalidDataException("The text's byte form is shorter than its count.");
        }

        var count = BinaryPrimitives.ReadInt32LittleEndian(bytes);
        if (count == -1 && bytes.Length == 4)
        {
            return null;
        }

        // A file of ours holds exactly its count of units; anything else is damage.
        if (count < 0 || (long)count * 2 != bytes.Length - 4)
        {
            throw new InvalidDataException($"The text's byte form claims {count} characters in {bytes.Length - 4} bytes.");
        }

        return string.Create(count, bytes.Slice(4).ToArray(), static (span, data) =>
        {
            for (var i = 0; i < span.Length; i++)
            {
                span[i] = (char)BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(2 * i));
            }
        });
    }
}
