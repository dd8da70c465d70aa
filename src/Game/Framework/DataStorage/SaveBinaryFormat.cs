using System.Buffers.Binary;
using System.Text;

namespace Tarnwick.Framework.DataStorage;

/// <summary>
/// The primary save file: a closed, tagged binary form of the save tree. Layout: the magic "TWSV",
/// a format version byte, the root node, then a CRC-32 of everything before it. A node is a 32-bit
/// count and that many (key text, tag byte, value) entries. Every tag comes from a fixed table; an
/// unknown tag, a bad checksum or a short file makes the whole file unreadable, never a half tree.
/// </summary>
public static class SaveBinaryFormat
{
    public const byte Version = 1;

    /// <summary>Nested nodes deeper than this are not a file of ours.</summary>
    public const int MaxDepth = 64;

    private static readonly byte[] Magic = "TWSV"u8.ToArray();

    public static byte[] Write(PersistentData tree)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Magic);
            writer.Write(Version);
            WriteNode(writer, tree, 0);
        }

        var crc = Crc32.Compute(stream.GetBuffer().AsSpan(0, (int)stream.Length));
        Span<byte> tail = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(tail, crc);
        stream.Write(tail);
        return stream.ToArray();
    }

    /// <summary>The tree held by the bytes; <see cref="InvalidDataException"/> when they are not a sound file of ours.</summary>
    public static PersistentData Read(byte[] bytes)
    {
        if (bytes.Length < Magic.Length + 1 + 4 + 4)
        {
            throw new InvalidDataException("The save file is too short to hold a save.");
        }

        var body = bytes.AsSpan(0, bytes.Length - 4);
        if (!body[..Magic.Length].SequenceEqual(Magic))
        {
            throw new InvalidDataException("The save file does not start like a save of ours.");
        }

        if (Crc32.Compute(body) != BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(bytes.Length - 4)))
        {
            throw new InvalidDataException("The save file's checksum does not match its content.");
        }

        if (body[Magic.Length] != Version)
        {
            throw new InvalidDataException($"The save file has format version {body[Magic.Length]}, not {Version}.");
        }

        try
        {
            using var stream = new MemoryStream(bytes, Magic.Length + 1, body.Length - Magic.Length - 1, writable: false);
            using var reader = new BinaryReader(stream, Encoding.UTF8);
            var tree = ReadNode(reader, 0);
            if (stream.Position != stream.Length)
            {
                throw new InvalidDataException("The save file goes on after its tree.");
            }

            return tree;
        }
        catch (EndOfStreamException e)
        {
            throw new InvalidDataException("The save file ends inside its tree.", e);
        }
    }

    private static void WriteNode(BinaryWriter writer, PersistentData node, int depth)
    {
        if (depth > MaxDepth)
        {
            throw new InvalidOperationException("The save tree nests deeper than a save file may.");
        }

        writer.Write(node.Count);
        foreach (var (key, value) in node)
        {
            SaveBinaryText.Write(writer, key);
            WriteValue(writer, value, depth);
        }
    }

    private static void WriteValue(BinaryWriter writer, object? value, int depth)
    {
        switch (value)
        {
            case null:
                writer.Write(SaveValueKinds.EmptyByte);
                return;
            case PersistentData child:
                writer.Write(SaveValueKinds.NodeByte);
                WriteNode(writer, child, depth + 1);
                return;
            case Enum e:
                SaveEnumTypes.Register(e.GetType());
                writer.Write(SaveValueKinds.EnumByte);
                SaveBinaryText.Write(writer, SaveEnumTypes.TagOf(e.GetType()));
                writer.Write(Convert.ToInt64(e, System.Globalization.CultureInfo.InvariantCulture));
                return;
        }

        if (!SaveValueKinds.TryByType(value.GetType(), out var kind))
        {
            // A kind the files do not know must not cost the rest of the save: it is kept as its
            // text, which is also all the secondary file can give back of it.
            kind = SaveValueKinds.Text;
            value = Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? string.Empty;
        }

        writer.Write(kind.BinaryTag);
        kind.WriteBinary(writer, value);
    }

    private static PersistentData ReadNode(BinaryReader reader, int depth)
    {
        if (depth > MaxDepth)
        {
            throw new InvalidDataException("The save file nests deeper than a save of ours.");
        }

        var count = reader.ReadInt32();
        var stream = reader.BaseStream;

        // Each entry takes at least a key count and a tag byte.
        if (count < 0 || (long)count * 5 > stream.Length - stream.Position)
        {
            throw new InvalidDataException($"A node claims {count} entries where fewer fit.");
        }

        var node = new PersistentData();
        for (var i = 0; i < count; i++)
        {
            var key = SaveBinaryText.Read(reader);
            if (!node.Data.TryAdd(key, ReadValue(reader, depth)))
            {
                throw new InvalidDataException($"The key \"{key}\" appears twice in one node.");
            }
        }

        return node;
    }

    private static object? ReadValue(BinaryReader reader, int depth)
    {
        var tag = reader.ReadByte();
        switch (tag)
        {
            case SaveValueKinds.EmptyByte:
                return null;
            case SaveValueKinds.NodeByte:
                return ReadNode(reader, depth + 1);
            case SaveValueKinds.EnumByte:
                var enumTag = SaveBinaryText.Read(reader);
                var number = reader.ReadInt64();

                // Only enumerations the program has declared come back as themselves; any other
                // comes back as its number's text, as from the secondary file.
                return SaveEnumTypes.TryResolve(enumTag, out var type)
                    ? Enum.ToObject(type, number)
                    : number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        return SaveValueKinds.TryByByte(tag, out var kind)
            ? kind.ReadBinary(reader)
            : throw new InvalidDataException($"The save file holds the unknown value tag {tag}.");
    }
}
