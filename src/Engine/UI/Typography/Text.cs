using Stalwen.Engine.UI.Drawing;
using Stalwen.Engine.UI.Layout;

namespace Stalwen.Engine.UI.Typography;

/// <summary>
/// A label in the shipped font: size, alignment, wrapping and overflow, and rich text (see
/// <see cref="RichTextParser"/>). Layout is cached and redone only when the text, its settings or
/// the rectangle's size change, so an unchanged label costs nothing to keep.
/// Turn <see cref="RichText"/> off for text a player typed, so their tags show as typed.
/// </summary>
public sealed class Text : Graphic, ILayoutElement
{
    private readonly TextLayout _layout = new();
    private readonly TextLayout _measure = new();
    private string _text = string.Empty;
    private bool _dirty = true;
    private Vector2 _laidSize = new(-1f, -1f);
    private LayoutKey _laidKey;
    private Localization.Localizer? _localizer;
    private string? _template;
    private bool _upperCase;
    private KeyValuePair<string, string>[] _parameters = [];

    // Text set as characters (SetChars): kept here, and made a string only when something reads it as one.
    private char[] _chars = [];
    private int _charCount = -1;

    // How a label too narrow for one of its words, or for its one line, shrinks: a tenth at a time, to seven tenths at most.
    private const float ShrinkStep = 0.9f;
    private const float SmallestShrink = 0.7f;

    public float FontSize = 28f;

    public TextAnchor Alignment = TextAnchor.UpperLeft;

    public HorizontalWrapMode HorizontalOverflow = HorizontalWrapMode.Wrap;

    public VerticalWrapMode VerticalOverflow = VerticalWrapMode.Overflow;

    public bool RichText = true;

    /// <summary>
    /// Shown in the player's language when that language has this text; turn it off for what players
    /// wrote (names, typed text), which is never translated.
    /// </summary>
    public bool Translated = true;

    public bool Bold;

    /// <summary>Shows the text upper-cased by the player's language's rules (a Turkish "i" becomes "İ").</summary>
    public bool UpperCase
    {
        get => _upperCase;
        set
        {
            _dirty |= _upperCase != value;
            _upperCase = value;
        }
    }

    public float LineSpacing = 1f;

    /// <summary>Pictures for &lt;sprite=N&gt;; an index without one draws a round badge in the text colour.</summary>
    public List<IAsset> InlineSprites = [];

    /// <summary>
    /// Ids in the world's <see cref="UiPictureBook"/> of the pictures for &lt;sprite=N&gt; (the id at N)
    /// that <see cref="InlineSprites"/> lacks, for a text built before it is in a world: looked up once it is in one.
    /// </summary>
    public string[] InlineSpriteIds = [];

    public string Value
    {
        get
        {
            if (_charCount >= 0)
            {
                _text = new string(_chars, 0, _charCount);
                _charCount = -1;
            }

            return _text;
        }

        set
        {
            value ??= string.Empty;
            if (_charCount >= 0 || _template != null || !string.Equals(_text, value, StringComparison.Ordinal))
            {
                _charCount = -1;
                _template = null;
                _text = value;
                _dirty = true;
            }
        }
    }

    /// <summary>
    /// Shows <paramref name="chars"/> as the text, copied into a buffer the label keeps: a number or a
    /// clock that changes every few frames then makes no string unless the label is translated,
    /// upper-cased or read through <see cref="Value"/>. Setting what it shows already costs nothing.
    /// </summary>
    public void SetChars(ReadOnlySpan<char> chars)
    {
        if (_template == null && chars.SequenceEqual(_charCount >= 0 ? _chars.AsSpan(0, _charCount) : _text.AsSpan()))
        {
            return;
        }

        if (_chars.Length < chars.Length)
        {
            _chars = new char[Math.Max(chars.Length, 16)];
        }

        chars.CopyTo(_chars);
        _charCount = chars.Length;
        _template = null;
        _dirty = true;
    }

    /// <summary>
    /// The English text with named parameters ("Fights left today: {count}") that the label shows filled
    /// in, or null for a plain text. A language translates the template once, whatever the values.
    /// </summary>
    public string? Template => _template;

    /// <summary>The named values of <see cref="Template"/>, as set.</summary>
    public ReadOnlySpan<KeyValuePair<string, string>> Parameters => _parameters;

    /// <summary>
    /// What the label shows: its text in the player's language. A template's values are shown in it too
    /// where they are game texts (a chapter's or a hero's name), decimal numbers with the language's
    /// separator; names stay as they are.
    /// </summary>
    public string Shown
    {
        get
        {
            var text = Value;
            if (!Translated || Localizer is not { } localizer)
            {
                // A player's own text is not translated, but it is upper-cased by the player's language.
                return !UpperCase ? text : Localizer is { } own ? own.Upper(text) : text.ToUpperInvariant();
            }

            if (_template == null)
            {
                return UpperCase ? localizer.Upper(localizer.Show(text)) : localizer.Show(text);
            }

            var shownValues = new KeyValuePair<string, string>[_parameters.Length];
            for (var i = 0; i < _parameters.Length; i++)
            {
                shownValues[i] = new KeyValuePair<string, string>(_parameters[i].Key, localizer.ShowNumber(localizer.Show(_parameters[i].Value)));
            }

            var shown = Localization.TextTemplate.Fill(localizer.Show(_template), shownValues);
            return UpperCase ? localizer.Upper(shown) : shown;
        }
    }

    /// <summary>
    /// Shows a template with its named parameters filled in (<see cref="Template"/>); <see cref="Value"/>
    /// reads the English text so filled. Setting the same template and values again costs nothing.
    /// </summary>
    public void SetTemplate(string template, params ReadOnlySpan<(string Name, string? Value)> parameters)
    {
        template ??= string.Empty;
        if (string.Equals(_template, template, StringComparison.Ordinal) && SameParameters(parameters))
        {
            return;
        }

        if (_parameters.Length != parameters.Length)
        {
            _parameters = new KeyValuePair<string, string>[parameters.Length];
        }

        for (var i = 0; i < parameters.Length; i++)
        {
            _parameters[i] = new KeyValuePair<string, string>(parameters[i].Name, parameters[i].Value ?? string.Empty);
        }

        _template = template;
        _charCount = -1;
        _text = Localization.TextTemplate.Fill(template, _parameters);
        _dirty = true;
    }

    private bool SameParameters(ReadOnlySpan<(string Name, string? Value)> parameters)
    {
        if (parameters.Length != _parameters.Length)
        {
            return false;
        }

        for (var i = 0; i < parameters.Length; i++)
        {
            if (!string.Equals(parameters[i].Name, _parameters[i].Key, StringComparison.Ordinal)
                || !string.Equals(parameters[i].Value ?? string.Empty, _parameters[i].Value, StringComparison.Ordinal))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The layout as of the last call to <see cref="EnsureLayout"/>.</summary>
    public TextLayout Layout => _layout;

    public float PreferredWidth
    {
        get
        {
            Parse(_measure);
            _measure.Layout(float.PositiveInfinity, float.PositiveInfinity, false, TextAnchor.UpperLeft, LineSpacing, false);
            return _measure.Size.X;
        }
    }

    public float PreferredHeight
    {
        get
        {
            Parse(_measure);
            var width = Rect.Size.X > 0f ? Rect.Size.X : float.PositiveInfinity;
            _measure.Layout(width, float.PositiveInfinity, HorizontalOverflow == HorizontalWrapMode.Wrap, TextAnchor.UpperLeft, LineSpacing, false);
            return _measure.Size.Y;
        }
    }

    public void MarkDirty() => _dirty = true;

    /// <summary>Lays the text out for the rectangle's current size if anything changed since the last time.</summary>
    public TextLayout EnsureLayout()
    {
        var size = Rect.Size;
        var key = new LayoutKey(FontSize, Alignment, HorizontalOverflow, VerticalOverflow, RichText, Bold, LineSpacing, Color.WithAlpha(1f), Localizer?.Version ?? 0);
        if (!_dirty && size == _laidSize && key == _laidKey)
        {
            return _layout;
        }

        var wrap = HorizontalOverflow == HorizontalWrapMode.Wrap;
        var truncate = VerticalOverflow == VerticalWrapMode.Truncate;
        Parse(_layout, FontSize);
        _layout.Layout(size.X, size.Y, wrap, Alignment, LineSpacing, truncate);

        // A label shrinks a little rather than break a word inside or run out of its box: a
        // translation longer than the English it stands for keeps its words whole and in place.
        if (TooNarrow(size.X, wrap))
        {
            for (var shrunk = FontSize * ShrinkStep; TooNarrow(size.X, wrap) && shrunk >= FontSize * SmallestShrink; shrunk *= ShrinkStep)
            {
                Parse(_layout, shrunk);
                _layout.Layout(size.X, size.Y, wrap, Alignment, LineSpacing, truncate);
            }

            // A text too long for any size it may take keeps the size it was given.
            if (TooNarrow(size.X, wrap))
            {
                Parse(_layout, FontSize);
                _layout.Layout(size.X, size.Y, wrap, Alignment, LineSpacing, truncate);
            }
        }

        _dirty = false;
        _laidSize = size;
        _laidKey = key;
        return _layout;
    }

    // A wrapping label that had to break a word inside, or a one-line label wider than its box.
    private bool TooNarrow(float width, bool wrap) =>
        wrap ? _layout.BrokeWord : width > 0f && _layout.Size.X > width + 0.5f;

    /// <summary>The id of the &lt;link&gt; under a screen point (pixels, y up), or null.</summary>
    public string? FindLink(Vector2 screenPoint)
    {
        var layout = EnsureLayout();
        var local = ToLayoutSpace(screenPoint);
        var styles = layout.Parsed.Styles;
        foreach (var glyph in layout.Glyphs)
        {
            var link = styles[glyph.StyleIndex].Link;
            if (link >= 0 && local.X >= glyph.X && local.X <= glyph.X + glyph.Advance && local.Y >= glyph.Top && local.Y <= glyph.Top + glyph.LineHeight)
            {
                return layout.Parsed.LinkIds[link];
            }
        }

        return null;
    }

    public override void Paint(IUiPainter painter, float alpha)
    {
        var layout = EnsureLayout();
        var rect = Rect.WorldRect;
        var scale = Rect.WorldScale;
        var styles = layout.Parsed.Styles;
        var glyphs = layout.Glyphs;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            var style = styles[glyph.StyleIndex];
            var color = style.Color.WithAlpha(style.Color.A * Color.A * alpha);
            if (color.A <= 0f)
            {
                continue;
            }

            var topLeft = new Vector2(rect.X + (glyph.X * scale.X), rect.YMax - (glyph.Top * scale.Y));
            var size = style.Size * scale.Y;
            if (style.Sprite >= 0)
            {
                PaintSprite(painter, style, topLeft, size, color);
            }
            else if (glyph.Char != ' ')
            {
                painter.DrawGlyph(UiFont.For(style.Bold), glyph.Char, topLeft, size, color);
            }

            if (style.Strike)
            {
                var y = topLeft.Y - (size * UiFont.For(style.Bold).Ascent * 0.62f);
                painter.DrawLine(new Vector2(topLeft.X, y), new Vector2(topLeft.X + (glyph.Advance * scale.X), y), MathF.Max(1f, size * 0.07f), color);
            }
        }
    }

    /// <summary>The picture for &lt;sprite=<paramref name="index"/>&gt;: the inline sprite, else the book's picture of its id; null for none.</summary>
    public IAsset? InlineSprite(int index)
    {
        if (index < InlineSprites.Count)
        {
            return InlineSprites[index];
        }

        if (index >= InlineSpriteIds.Length || WorldOrNull is not { } world)
        {
            return null;
        }

        // Looked up once and kept as inline sprites, in order of their index.
        var book = UiPictureBook.For(world);
        for (var i = InlineSprites.Count; i <= index; i++)
        {
            if (book.Of(InlineSpriteIds[i]) is not { } found)
            {
                return null;
            }

            InlineSprites.Add(found);
        }

        return InlineSprites[index];
    }

    private void PaintSprite(IUiPainter painter, CharStyle style, Vector2 topLeft, float size, Color color)
    {
        var box = new UiRect(topLeft.X + (size * 0.1f), topLeft.Y - (size * 1.05f), size * 0.9f, size * 0.9f);
        if (InlineSprite(style.Sprite) is { } picture)
        {
            painter.DrawPicture(picture, box, new UiRect(0f, 0f, 1f, 1f), Color.White.WithAlpha(color.A), false);
        }
        else
        {
            painter.FillRect(box, color, box.Width / 2f);
        }
    }

    private Vector2 ToLayoutSpace(Vector2 screenPoint)
    {
        var rect = Rect.WorldRect;
        var scale = Rect.WorldScale;
        return new Vector2((screenPoint.X - rect.X) / MathF.Max(scale.X, 1e-6f), (rect.YMax - screenPoint.Y) / MathF.Max(scale.Y, 1e-6f));
    }

    private void Parse(TextLayout layout) => Parse(layout, FontSize);

    private void Parse(TextLayout layout, float fontSize)
    {
        layout.DefaultSize = fontSize;
        // Characters shown as set are parsed from the buffer, with no string made of them.
        var asSet = _charCount >= 0 && !UpperCase && (!Translated || Localizer == null);
        layout.Parsed.Parse(asSet ? _chars.AsSpan(0, _charCount) : Shown, RichText, Color.WithAlpha(1f), fontSize, Bold);
    }

    // The world's localizer, once it has one; a label of a world without one shows its text as written.
    private Localization.Localizer? Localizer => _localizer ??= WorldOrNull?.GetSystem<Localization.Localizer>();

    private readonly record struct LayoutKey(float Size, TextAnchor Alignment, HorizontalWrapMode Wrap, VerticalWrapMode Vertical, bool Rich, bool Bold, float Spacing, Color Color, int Language);
}
