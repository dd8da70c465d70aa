using System.Numerics;
using Stalwen.Engine.Platform;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.DataType;

namespace Stalwen.Game.Tests.Framework.DataStorage;

public sealed class SaveTextFormsTests
{
    public enum Mood
    {
        Calm,
        Angry,
        Sleepy,
    }

    [Fact]
    public void Two_keys_write_the_documented_line()
    {
        var data = new Dictionary<string, object?> { ["COMPLETED_LEVEL_COUNT"] = 5, ["play_first_time"] = true };

        Assert.Equal(
            "{\"COMPLETED_LEVEL_COUNT\":{\"Type\":\"System.Int32\",\"Value\":\"5\"},\"play_first_time\":{\"Type\":\"System.Boolean\",\"Value\":\"True\"}}",
            data.SerializeStringObject());
    }

    [Fact]
    public void An_empty_dictionary_is_braces_and_reads_back_empty()
    {
        Assert.Equal("{}", new Dictionary<string, object?>().SerializeStringObject());
        Assert.Empty("{}".DeserializeStringObject());
    }

    [Fact]
    public void An_empty_value_is_left_out()
    {
        var data = new Dictionary<string, object?> { ["none"] = null, ["one"] = 1 };

        var back = data.SerializeStringObject().DeserializeStringObject();

        Assert.False(back.ContainsKey("none"));
        Assert.Equal(1, back["one"]);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("ar-SA")]
    [InlineData("en-US")]
    public void Numbers_are_written_and_read_the_same_in_every_culture(string culture)
    {
        using var scope = new CultureScope(culture);
        var data = new Dictionary<string, object?>
        {
            ["big"] = new ShortDouble(1234.5),
            ["single"] = 1.5f,
            ["double"] = -0.25,
            ["negative"] = -7,
            ["comma text"] = "a, b",
        };

        var text = data.SerializeStringObject();
        var back = text.DeserializeStringObject();

        Assert.Contains("{\"Type\":\"Tarnwick.DataType.ShortDouble\",\"Value\":\"1234.5\"}", text);
        Assert.Equal(new ShortDouble(1234.5), back["big"]);
        Assert.Equal(1.5f, back["single"]);
        Assert.Equal(-0.25, back["double"]);
        Assert.Equal(-7, back["negative"]);
        Assert.Equal("a, b", back["comma text"]);
    }

    [Fact]
    public void A_decimal_comma_from_another_device_still_reads_as_a_point()
    {
        var back = "{\"f\":{\"Type\":\"System.Single\",\"Value\":\"1,5\"}}".DeserializeStringObject();

        Assert.Equal(1.5f, back["f"]);
    }

    [Theory]
    [InlineData("System.Int32", -5)]
    [InlineData("System.Int64", -5L)]
    [InlineData("System.Double", -5.0)]
    public void A_leading_arabic_letter_mark_before_a_minus_is_ignored(string tag, object expected)
    {
        var back = ("{\"n\":{\"Type\":\"" + tag + "\",\"Value\":\"\u061C-5\"}}").DeserializeStringObject();

        Assert.Equal(expected, back["n"]);
    }

    [Fact]
    public void A_known_tag_whose_text_does_not_parse_comes_back_as_the_text()
    {
        var back = "{\"n\":{\"Type\":\"System.Int32\",\"Value\":\"abc\"}}".DeserializeStringObject();

        Assert.Equal("abc", back["n"]);
    }

    [Fact]
    public void An_unknown_tag_comes_back_as_a_big_number_or_is_dropped_with_its_key_named()
    {
        using var log = new LogRecorder();
        const string text =
            "{\"n\":{\"Type\":\"Elsewhere.Counter\",\"Value\":\"12\"},\"v\":{\"Type\":\"Elsewhere.Vector3\",\"Value\":\"(1.0. 2.0. 3.0)\"},\"after\":{\"Type\":\"System.Int32\",\"Value\":\"3\"}}";

        var back = text.DeserializeStringObject();

        Assert.Equal(new ShortDouble(12), back["n"]);
        Assert.False(back.ContainsKey("v"));
        Assert.Equal(3, back["after"]);
        Assert.Contains("Error try parse - v - (1.0. 2.0. 3.0)", log.Errors.Single());
    }

    [Fact]
    public void Tags_never_reach_the_type_system()
    {
        // A tag naming a real type of the program that is not in the table is just an unknown tag.
        var back = "{\"x\":{\"Type\":\"System.IO.FileInfo\",\"Value\":\"/etc/passwd\"}}".DeserializeStringObject();

        Assert.Empty(back);
    }

    [Fact]
    public void Vectors_rectangles_and_child_nodes_survive_the_text_form()
    {
        var child = new PersistentData();
        child.Set("hp", 3);
        child.Set("name", "a \"quoted\", text");
        var data = new Dictionary<string, object?>
        {
            ["pos"] = new Vector3(1.5f, -2f, 1e-7f),
            ["flat"] = new Vector2(0.1f, 3f),
            ["turn"] = new Quaternion(0f, 0.7071068f, 0f, 0.7071068f),
            ["box"] = new System.Drawing.RectangleF(1, 2, 3.5f, 4),
            ["node"] = child,
        };

        var back = data.SerializeStringObject().DeserializeStringObject();

        Assert.Equal(new Vector3(1.5f, -2f, 1e-7f), back["pos"]);
        Assert.Equal(new Vector2(0.1f, 3f), back["flat"]);
        Assert.Equal(new Quaternion(0f, 0.7071068f, 0f, 0.7071068f), back["turn"]);
        Assert.Equal(new System.Drawing.RectangleF(1, 2, 3.5f, 4), back["box"]);
        var node = Assert.IsType<PersistentData>(back["node"]);
        Assert.Equal(3, node.Data["hp"]);
        Assert.Equal("a \"quoted\", text", node.Data["name"]);
    }

    [Fact]
    public void An_enumeration_is_tagged_with_its_full_name_and_comes_back_as_its_number()
    {
        var text = new Dictionary<string, object?> { ["mood"] = Mood.Sleepy }.SerializeStringObject();

        Assert.Equal("{\"mood\":{\"Type\":\"Stalwen.Game.Tests.Framework.DataStorage.SaveTextFormsTests+Mood\",\"Value\":\"2\"}}", text);
        Assert.Equal("2", text.DeserializeStringObject()["mood"]);
    }

    [Fact]
    public void Special_characters_are_escaped_and_others_kept_as_they_are()
    {
        var data = new Dictionary<string, object?> { ["k\"ey"] = "line\nbreak\\ é ß 日本 \u0001" };

        var text = data.SerializeStringObject();

        Assert.Equal("{\"k\\\"ey\":{\"Type\":\"System.String\",\"Value\":\"line\\nbreak\\\\ é ß 日本 \\u0001\"}}", text);
        Assert.Equal(data["k\"ey"], text.DeserializeStringObject()["k\"ey"]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"a\":{\"Type\":\"System.Int32\",\"Value\":\"1\"},\"a\":{\"Type\":\"System.Int32\",\"Value\":\"2\"}}")]
    [InlineData("{\"a\":{\"Type\":\"System.Int32\"}}")]
    [InlineData("{\"a\":{\"Value\":\"1\"}}")]
    [InlineData("{\"a\":5}")]
    [InlineData("{\"a\":{\"Type\":\"System.Int32\",\"Value\":\"1\"}")]
    [InlineData("{\"a\":{\"Type\":\"System.Int32\",\"Value\":\"1\"}} {}")]
    public void Text_that_is_not_the_typed_form_fails_as_a_whole(string text)
    {
        Assert.Throws<FormatException>(() => text.DeserializeStringObject());
    }

    [Theory]
    [InlineData("", new byte[] { 0, 0, 0, 0 })]
    [InlineData("ab", new byte[] { 2, 0, 0, 0, 0x61, 0, 0x62, 0 })]
    [InlineData(null, new byte[] { 0xFF, 0xFF, 0xFF, 0xFF })]
    public void The_byte_form_of_a_text_is_its_count_and_its_code_units(string? text, byte[] bytes)
    {
        Assert.Equal(bytes, BytesSerializer.ToBinary(text));
        Assert.Equal(text, BytesSerializer.FromBinary(bytes));
    }

    [Theory]
    [InlineData(new byte[] { 2, 0, 0, 0, 0x61, 0 })]
    [InlineData(new byte[] { 1, 0 })]
    [InlineData(new byte[] { 0xFE, 0xFF, 0xFF, 0xFF })]
    public void A_byte_form_that_does_not_match_its_count_fails(byte[] bytes)
    {
        Assert.Throws<InvalidDataException>(() => BytesSerializer.FromBinary(bytes));
    }
}
