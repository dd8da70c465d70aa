namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// A loaded font's glyphs as the window library draws them, read once into managed memory: for each glyph the
/// window pixels it covers from the pen's place and the part of the font's atlas it shows, computed in the same
/// order of float operations as the library's own codepoint drawing, so a glyph put through the game's quad batch
/// lands on the same pixels with the same texture points. A character the font lacks draws as its '?', as there.
/// </summary>
internal sealed class GlyphTable
{
    private readonly Dictionary<char, int> _index = [];
    private readonly Glyph[] _glyphs;
    private readonly int _fallback;

    public GlyphTable(int baseSize, int padding, Vector2 atlasSize, ReadOnlySpan<Glyph> glyphs)
    {
        if (baseSize <= 0 || atlasSize.X <= 0f || atlasSize.Y <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(baseSize), "A font needs a size and an atlas.");
        }

        BaseSize = baseSize;
        Padding = padding;
        AtlasSize = atlasSize;
        _glyphs = glyphs.ToArray();
        for (var i = 0; i < _glyphs.Length; i++)
        {
            var value = _glyphs[i].Codepoint;
            if (value is >= 0 and <= char.MaxValue)
            {
                _index.TryAdd((char)value, i);
            }

            // The library falls back on the last '?' it meets.
            if (value == '?')
            {
                _fallback = i;
            }
        }
    }

    /// <summary>A font the window library loaded, read as it stands; its atlas is its texture.</summary>
    public static unsafe GlyphTable Of(Raylib_cs.Font font)
    {
        var glyphs = new Glyph[font.GlyphCount];
        for (var i = 0; i < glyphs.Length; i++)
        {
            var info = font.Glyphs[i];
            glyphs[i] = new Glyph(info.Value, info.OffsetX, info.OffsetY, info.AdvanceX, font.Recs[i]);
        }

        return new GlyphTable(font.BaseSize, font.GlyphPadding, new Vector2(font.Texture.Width, font.Texture.Height), glyphs);
    }

    /// <summary>The pixel size the atlas was rasterised at.</summary>
    public int BaseSize { get; }

    /// <summary>Atlas pixels of room round each glyph, drawn with it.</summary>
    public int Padding { get; }

    public Vector2 AtlasSize { get; }

    /// <summary>The glyph a character draws as.</summary>
    public ref readonly Glyph this[char character] => ref _glyphs[_index.TryGetValue(character, out var i) ? i : _fallback];

    /// <summary>How far the pen moves past <paramref name="character"/> at <paramref name="scale"/> of the base size.</summary>
    public float Advance(char character, float scale)
    {
        // A font may give a glyph an advance of 0 and mean its atlas width instead; read as 0, every character would land on the first.
        ref readonly var glyph = ref this[character];
        return (glyph.AdvanceX > 0 ? glyph.AdvanceX : glyph.Atlas.Width) * scale;
    }

    /// <summary>
    /// Where a glyph drawn with its pen at <paramref name="pen"/> at <paramref name="fontSize"/> pixels lies (top left and
    /// size, in window pixels) and the atlas corners it shows.
    /// </summary>
    public (Vector2 TopLeft, Vector2 Size, float U0, float V0, float U1, float V1) Place(char character, Vector2 pen, float fontSize)
    {
        ref readonly var glyph = ref this[character];
        var scale = fontSize / BaseSize;
        var padding = (float)Padding;
        var x = pen.X + (glyph.OffsetX * scale) - (padding * scale);
        var y = pen.Y + (glyph.OffsetY * scale) - (padding * scale);
        var width = (glyph.Atlas.Width + (2f * padding)) * scale;
        var height = (glyph.Atlas.Height + (2f * padding)) * scale;
        var sourceX = glyph.Atlas.X - padding;
        var sourceY = glyph.Atlas.Y - padding;
        var sourceWidth = glyph.Atlas.Width + (2f * padding);
        var sourceHeight = glyph.Atlas.Height + (2f * padding);
        return (new Vector2(x, y), new Vector2(width, height), sourceX / AtlasSize.X, sourceY / AtlasSize.Y, (sourceX + sourceWidth) / AtlasSize.X, (sourceY + sourceHeight) / AtlasSize.Y);
    }

    /// <summary>One glyph: its character, where it sits from the pen, how far the pen moves past it, and its place on the atlas.</summary>
    internal readonly record struct Glyph(int Codepoint, int OffsetX, int OffsetY, int AdvanceX, Raylib_cs.Rectangle Atlas);
}
