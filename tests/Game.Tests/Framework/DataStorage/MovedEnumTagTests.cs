/*
 * Checks the type names, or tags, that saves use for enumerations. Writing must keep the old
 * namespace, while reading must accept the old name and the current one. The tests go through the
 * binary format, the JSON text format and SaveEnumTypes, which maps a tag to a registered type.
 */
using System.Text;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.DataStorage;

namespace Stalwen.Game.Tests.Framework.DataStorage;

/// <summary>Enumerations whose namespace moved keep reading back from saves written before the move.</summary>
public sealed class MovedEnumTagTests
{
    [Fact]
    public void A_moved_enumeration_is_still_written_under_its_old_name()
    {
        var tree = new PersistentData();
        tree.Data["layer"] = StatLayer.Equipment;

        // Decoding the whole binary as UTF-8 garbles the bytes that are not text, but the ASCII
        // tag names stay searchable.
        var text = Encoding.UTF8.GetString(SaveBinaryFormat.Write(tree));

        Assert.Contains("Tarnwick.Run.Stats.StatLayer", text);
        Assert.DoesNotContain("Tarnwick.Combat", text);
    }

    [Fact]
    public void A_save_with_the_old_names_loads_in_both_files()
    {
        // Registration comes before the reads, because tags are resolved against registered types.
        SaveEnumTypes.Register<StatLayer>();
        SaveEnumTypes.Register<DamageType>();
        var old = "{\"layer\":{\"Type\":\"Tarnwick.Run.Stats.StatLayer\",\"Value\":\"2\"}," +
                  "\"hit\":{\"Type\":\"Tarnwick.Run.Damage.DamageType\",\"Value\":\"1\"}}";
        // The binary is made by the current writer, which already uses the old names, so only the
        // JSON above is written by hand.
        var tree = new PersistentData();
        tree.Data["layer"] = StatLayer.Equipment;
        tree.Data["hit"] = (DamageType)1;

        // The secondary file gives enumerations back as their number's text; a tag it did not
        // know would have dropped the value.
        var fromText = old.DeserializeStringObject();
        var fromBinary = SaveBinaryFormat.Read(SaveBinaryFormat.Write(tree));

        Assert.Equal("2", fromText["layer"]);
        Assert.Equal("1", fromText["hit"]);
        Assert.Equal(StatLayer.Equipment, fromBinary.Data["layer"]);
        Assert.Equal((DamageType)1, fromBinary.Data["hit"]);
    }

    [Fact]
    public void The_new_name_reads_back_too()
    {
        SaveEnumTypes.Register<StatLayer>();

        Assert.True(SaveEnumTypes.TryResolve("Tarnwick.Combat.Stats.StatLayer", out var byNew));
        Assert.True(SaveEnumTypes.TryResolve("Tarnwick.Run.Stats.StatLayer", out var byOld));
        Assert.Equal(typeof(StatLayer), byNew);
        Assert.Equal(typeof(StatLayer), byOld);
    }
}
