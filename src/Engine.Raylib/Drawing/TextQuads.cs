namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// A line of text as quads of its font's atlas in the game's own batch, one a glyph: the world's numbers and words
/// over the fight, drawn in the batch's order among the world's other quads instead of the window library's own
/// batch, call by call for each corner.
/// </summary>
internal static class TextQuads
{
    /// <summary>How wide <paramref name="characters"/> are at <paramref name="size"/> pixels.</summary>
    public static float Width(GlyphTable glyphs, ReadOnlySpan<char> characters, float size)
    {
        var scale = size / glyphs.BaseSize;
        var width = 0f;
        for (var i = 0; i < characters.Length; i++)
        {
            width += glyphs.Advance(characters[i], scale);
        }

        return width;
    }

    /// <summary>
    /// The text with its pen starting at <paramref name="origin"/>: when <paramref name="outline"/> is given, first four copies in
    /// it, <paramref name="offset"/> pixels up-left, up-right, down-left and down-right, then the text itself in <paramref name="fill"/>.
    /// </summary>
    public static void Outlined(QuadBatch batch, uint texture, GlyphTable glyphs, ReadOnlySpan<char> characters, Vector2 origin, float size, Raylib_cs.Color fill, Raylib_cs.Color? outline, float offset)
    {
        if (outline is { } around)
        {
            Line(batch, texture, glyphs, characters, origin + new Vector2(-offset, -offset), size, around);
            Line(batch, texture, glyphs, characters, origin + new Vector2(offset, -offset), size, around);
            Line(batch, texture, glyphs, characters, origin + new Vector2(-offset, offset), size, around);
            Line(batch, texture, glyphs, characters, origin + new Vector2(offset, offset), size, around);
        }

        Line(batch, texture, glyphs, characters, origin, size, fill);
    }

    /// <summary>One copy of the text: each glyph the quad the window library's own codepoint drawing gives it; spaces move the pen and draw nothing.</summary>
    private static void Line(QuadBatch batch, uint texture, GlyphTable glyphs, ReadOnlySpan<char> characters, Vector2 origin, float size, Raylib_cs.Color color)
    {
        var scale = size / glyphs.BaseSize;
        var x = origin.X;
        for (var i = 0; i < characters.Length; i++)
        {
            var character = characters[i];
            if (character != ' ')
            {
                var (topLeft, extent, u0, v0, u1, v1) = glyphs.Place(character, new Vector2(x, origin.Y), size);
                var right = topLeft.X + extent.X;
                var bottom = topLeft.Y + extent.Y;
                batch.Quad(texture, topLeft, new Vector2(right, topLeft.Y), new Vector2(right, bottom), new Vector2(topLeft.X, bottom), u0, v0, u1, v1, color);
            }

            x += glyphs.Advance(character, scale);
        }
    }
}
