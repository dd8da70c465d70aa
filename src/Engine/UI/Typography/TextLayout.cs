namespace Stalwen.Engine.UI.Typography;

/// <summary>
/// Lays parsed text out in lines: breaks at spaces when wrapping (inside a word only when the word
/// alone is too wide), aligns each line and the block, and drops the lines below the bottom when
/// truncating. Every length is in canvas units.
/// </summary>
public sealed class TextLayout
{
    private readonly List<(int Start, int End, float Width, float Height, float Ascent)> _lines = [];

    public RichTextParser Parsed { get; } = new();

    public List<LaidGlyph> Glyphs { get; } = [];

    /// <summary>The laid-out block's size: the widest line and the total height of all lines (before truncation).</summary>
    public Vector2 Size { get; private set; }

    public int LineCount => _lines.Count;

    /// <summary>Whether the last layout had to break a word inside, the word alone being wider than a line.</summary>
    public bool BrokeWord { get; private set; }

    /// <summary>The icon's width as a fraction of the font size.</summary>
    public const float SpriteAdvance = 1.1f;

    public void Layout(float width, float height, bool wrap, TextAnchor alignment, float lineSpacing, bool truncate)
    {
        var chars = Parsed.Chars;
        var styles = Parsed.Styles;
        BreakLines(chars, styles, wrap ? width : float.PositiveInfinity);
        var total = 0f;
        var widest = 0f;
        for (var l = 0; l < _lines.Count; l++)
        {
            total += _lines[l].Height * lineSpacing;
            widest = MathF.Max(widest, _lines[l].Width);
        }

        Size = new Vector2(widest, total);
        Glyphs.Clear();
        var top = (height - total) * alignment.Vertical();
        if (truncate && total > height)
        {
            top = 0f;
        }

        for (var l = 0; l < _lines.Count; l++)
        {
            var line = _lines[l];
            var lineHeight = line.Height * lineSpacing;
            if (truncate && l > 0 && top + lineHeight > height + 0.01f)
            {
                break;
            }

            var x = (width - line.Width) * alignment.Horizontal();
            for (var i = line.Start; i < line.End; i++)
            {
                var style = styles[i];
                var advance = AdvanceOf(chars[i], style);
                var glyphAscent = UiFont.For(style.Bold).Ascent * style.Size;
                Glyphs.Add(new LaidGlyph
                {
                    Char = chars[i],
                    X = x,
                    Top = top + (line.Ascent - glyphAscent),
                    Advance = advance,
                    LineHeight = style.Size * UiFont.For(style.Bold).LineHeight,
                    StyleIndex = i,
                });
                x += advance;
            }

            top += lineHeight;
        }
    }

    /// <summary>How far one character moves the pen.</summary>
    public static float AdvanceOf(char c, CharStyle style) =>
        style.Sprite >= 0 ? style.Size * SpriteAdvance : c == '\n' ? 0f : UiFont.For(style.Bold).Advance(c, style.Size);

    private void BreakLines(List<char> chars, List<CharStyle> styles, float limit)
    {
        _lines.Clear();
        BrokeWord = false;
        var start = 0;
        var x = 0f;
        var lastSpace = -1;
        for (var i = 0; i < chars.Count; i++)
        {
            var c = chars[i];
            if (c == '\n')
            {
                AddLine(chars, styles, start, i);
                start = i + 1;
                x = 0f;
                lastSpace = -1;
                continue;
            }

            var advance = AdvanceOf(c, styles[i]);
            if (c != ' ' && x + advance > limit + 0.001f && i > start)
            {
                if (lastSpace >= start)
                {
                    AddLine(chars, styles, start, lastSpace);
                    start = lastSpace + 1;
                }
                else
                {
                    AddLine(chars, styles, start, i);
                    start = i;
                    BrokeWord = true;
                }

                lastSpace = -1;
                x = Measure(chars, styles, start, i);

                // The rest of the word carried down may itself be too long for a line.
                if (x + advance > limit + 0.001f && i > start)
                {
                    AddLine(chars, styles, start, i);
                    start = i;
                    x = 0f;
                    BrokeWord = true;
                }
            }

            if (c == ' ')
            {
                lastSpace = i;
            }

            x += advance;
        }

        AddLine(chars, styles, start, chars.Count);
    }

    private void AddLine(List<char> chars, List<CharStyle> styles, int start, int end)
    {
        var visibleEnd = end;
        while (visibleEnd > start && chars[visibleEnd - 1] == ' ')
        {
            visibleEnd--;
        }

        var height = 0f;
        var ascent = 0f;
        for (var i = start; i < end; i++)
        {
            var style = styles[i];
            var font = UiFont.For(style.Bold);
            height = MathF.Max(height, style.Size * font.LineHeight);
            ascent = MathF.Max(ascent, style.Size * font.Ascent);
        }

        if (height == 0f)
        {
            var style = start < styles.Count ? styles[start] : (styles.Count > 0 ? styles[^1] : default);
            var size = style.Size > 0f ? style.Size : DefaultSize;
            height = size * UiFont.For(style.Bold).LineHeight;
            ascent = size * UiFont.For(style.Bold).Ascent;
        }

        _lines.Add((start, end, Measure(chars, styles, start, visibleEnd), height, ascent));
    }

    /// <summary>The size empty lines take when no character gives one.</summary>
    public float DefaultSize { get; set; } = 14f;

    private static float Measure(List<char> chars, List<CharStyle> styles, int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += AdvanceOf(chars[i], styles[i]);
        }

        return width;
    }
}
