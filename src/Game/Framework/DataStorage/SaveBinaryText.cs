namespace Tarnwick.Framework.DataStorage;

/// <summary>
/// A text in the primary file: a signed 32-bit count of UTF-16 code units, then the units. Units are
/// kept as they are, so every text the game holds, odd surrogates included, comes back exactly.
/// </summary>
internal static class SaveBinaryText
{
    public static void Write(BinaryWriter writer, string text)
    {
        writer.Write(text.Length);
        foreach (var unit in text)
        {
            writer.Write((ushort)unit);
        }
    }

    public static string Read(BinaryReader reader)
    {
        var count = reader.ReadInt32();
        var stream = reader.BaseStream;
        if (count < 0 || (long)count * 2 > stream.Length - stream.Position)
        {
            throw new InvalidDataException($"A text claims {count} characters where fewer remain.");
        }

        return string.Create(count, reader, static (span, r) =>
        {
            for (var i = 0; i < span.Length; i++)
            {
                span[i] = (char)r.ReadUInt16();
            }
        });
    }
}
