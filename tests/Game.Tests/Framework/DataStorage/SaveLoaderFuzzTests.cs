using CsCheck;
using Stalwen.Engine.Platform;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.DataType;
using Store = Tarnwick.Framework.DataStorage.DataStorage;

namespace Stalwen.Game.Tests.Framework.DataStorage;

public sealed class SaveLoaderFuzzTests : IDisposable
{
    private readonly LogRecorder _log = new();

    public void Dispose() => _log.Dispose();

    private static PersistentData SampleTree()
    {
        var tree = new PersistentData();
        tree.Set("gold", new ShortDouble(12345.5));
        tree.Set("level", 12);
        tree.Set("stamp", 1_700_000_000L);
        tree.Set("ratio", 0.75f);
        tree.Set("name", "Hero, the \"first\"");
        tree.Set("pos", new System.Numerics.Vector3(1, 2, 3));
        tree.Set("none", null);
        var child = new PersistentData();
        child.Set("flag", true);
        tree.Set("child", child);
        return tree;
    }

    [Fact]
    public void Random_bytes_fail_both_loaders_cleanly()
    {
        Gen.Byte.Array[0, 512].Sample(bytes =>
        {
            AssertFailsCleanlyOrReads(() => SaveBinaryFormat.Read(bytes));
            AssertFailsCleanlyOrReads(() => BytesSerializer.FromBinary(bytes).DeserializeStringObject());
        }, iter: 3000);
    }

    [Fact]
    public void Mutated_primary_files_are_refused_as_a_whole()
    {
        var sound = SaveBinaryFormat.Write(SampleTree());
        Gen.Int[0, sound.Length - 1].SelectMany(i => Gen.Byte.Select(b => (i, b))).Array[1, 6].Sample(edits =>
        {
            var bytes = (byte[])sound.Clone();
            foreach (var (i, b) in edits)
            {
                bytes[i] = b;
            }

            if (!bytes.AsSpan().SequenceEqual(sound))
            {
                Assert.Throws<InvalidDataException>(() => SaveBinaryFormat.Read(bytes));
            }
        }, iter: 3000);
    }

    [Fact]
    public void Mutated_trees_that_pass_the_checksum_still_fail_cleanly_or_read()
    {
        // The checksum stops almost every mutation at the door; this drives the parser behind it.
        var sound = SaveBinaryFormat.Write(SampleTree());
        var body = sound[..^4];
        Gen.Int[5, body.Length - 1].SelectMany(i => Gen.Byte.Select(b => (i, b))).Array[1, 6].Sample(edits =>
        {
            var mutated = (byte[])body.Clone();
            foreach (var (i, b) in edits)
            {
                mutated[i] = b;
            }

            AssertFailsCleanlyOrReads(() => SaveBinaryFormat.Read(WithChecksum(mutated)));
        }, iter: 5000);
    }

    [Fact]
    public void Mutated_secondary_texts_fail_cleanly_or_read()
    {
        var sound = DictionaryStringObjectConverter.WriteJson(SampleTree().Data);
        Gen.Int[0, sound.Length - 1].SelectMany(i => Gen.Char.Select(c => (i, c))).Array[1, 4].Sample(edits =>
        {
            var chars = sound.ToCharArray();
            foreach (var (i, c) in edits)
            {
                chars[i] = c;
            }

            AssertFailsCleanlyOrReads(() => new string(chars).DeserializeStringObject());
        }, iter: 5000);
    }

    [Fact]
    public void A_store_over_random_files_never_throws()
    {
        using var folder = new TempFolder();
        Gen.Byte.Array[0, 256].Select(Gen.Byte.Array[0, 256]).Sample((primary, secondary) =>
        {
            File.WriteAllBytes(folder.File("data.dat"), primary);
            File.WriteAllBytes(folder.File("data-byte.dat"), secondary);

            var store = new Store(folder.Path, "data.dat");

            Assert.NotNull(store.Data);
        }, iter: 300);
    }

    [Fact]
    public void Trees_round_trip_exactly_through_both_forms()
    {
        var leaf = Gen.OneOf<object?>(
            Gen.Bool.Select(b => (object?)b),
            Gen.Int.Select(i => (object?)i),
            Gen.Long.Select(l => (object?)l),
            Gen.Float.Select(f => (object?)f),
            Gen.Double.Select(d => (object?)d),
            Gen.String.Select(s => (object?)s),
            Gen.Double.Select(d => (object?)new ShortDouble(d)),
            Gen.Float.Array[3].Select(f => (object?)new System.Numerics.Vector3(f[0], f[1], f[2])));
        Gen.Dictionary(Gen.String, leaf)[0, 20].Sample(pairs =>
        {
            var tree = new PersistentData();
            foreach (var (key, value) in pairs)
            {
                tree.Set(key, value);
            }

            var fromBinary = SaveBinaryFormat.Read(SaveBinaryFormat.Write(tree));
            var fromText = BytesSerializer.FromBinary(BytesSerializer.ToBinary(DictionaryStringObjectConverter.WriteJson(tree.Data)))
                .DeserializeStringObject();

            Assert.Equal(tree.Data, fromBinary.Data);
            Assert.Equal(tree.Data, fromText);
        }, iter: 500);
    }

    private static byte[] WithChecksum(byte[] body)
    {
        var tree = new byte[body.Length + 4];
        body.CopyTo(tree, 0);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32LittleEndian(tree.AsSpan(body.Length), Crc32Of(body));
        return tree;
    }

    private static uint Crc32Of(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
            {
                crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
            }
        }

        return ~crc;
    }

    private static void AssertFailsCleanlyOrReads(Action read)
    {
        try
        {
            read();
        }
        catch (Exception e) when (e is InvalidDataException or FormatException)
        {
        }
    }
}
