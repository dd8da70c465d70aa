using Tarnwick.Framework.DataStorage;

namespace Stalwen.Game.Tests.Framework.DataStorage;

public sealed class PersistentDataTests
{
    private readonly PersistentData _data = new();

    [Theory]
    [InlineData("42", 42)]
    [InlineData(true, 1)]
    [InlineData(7L, 7)]
    [InlineData(2.0, 2)]
    public void Reads_convert_texts_flags_and_numbers(object stored, int expected)
    {
        _data.Set("k", stored);

        Assert.Equal(expected, _data.Get("k", -1));
    }

    [Fact]
    public void Texts_parse_invariantly_whatever_the_device_culture()
    {
        using var culture = new CultureScope("de-DE");
        _data.Set("k", "1.5");

        Assert.Equal(1.5f, _data.Get("k", 0f));
    }

    [Fact]
    public void A_text_of_letters_does_not_convert_to_a_number()
    {
        _data.Set("k", "abc");

        Assert.Throws<FormatException>(() => _data.Get("k", 0));
    }

    [Fact]
    public void A_missing_key_gives_false_and_the_type_default()
    {
        Assert.False(_data.TryGet<int>("missing", out var value));
        Assert.Equal(0, value);
        Assert.Equal(9, _data.Get("missing", 9));
    }

    [Fact]
    public void An_enumeration_is_read_from_its_number()
    {
        _data.Set("k", 2);

        Assert.Equal(DayOfWeek.Tuesday, _data.Get("k", DayOfWeek.Sunday));
    }

    [Fact]
    public void Clearing_but_keeping_children_empties_every_level_of_leaves()
    {
        var child = new PersistentData();
        child.Set("leaf", 1);
        var grandchild = new PersistentData();
        grandchild.Set("deep", 2);
        child.Set("inner", grandchild);
        _data.Set("child", child);
        _data.Set("leaf", "x");

        _data.ClearMaintainChildren();

        Assert.Equal(["child"], _data.Data.Keys);
        Assert.Equal(["inner"], child.Data.Keys);
        Assert.Empty(grandchild.Data);
    }
}
