/*
 * Turns marked-up text into two parallel lists, a character and its full style at the same
 * position, plus the link ids those styles index. Parse walks the text once and offers what lies
 * between a '<' and the next '>' to ApplyTag, which changes the style in force or adds a character
 * of its own. The stacks and counters hold that style, and Add copies it into each character. A
 * parser can be reused, but each Parse overwrites the lists it filled before.
 */
using System.Globalization;

namespace Stalwen.Engine.UI.Typography;

/// <summary>
/// Splits text with tags into characters and their styles. Understood: &lt;color=#RRGGBB&gt; (or
/// #RRGGBBAA, or a colour name), &lt;size=N&gt; (or N%), &lt;b&gt;, &lt;s&gt;, &lt;i&gt; and &lt;u&gt;
/// (accepted, drawn plain), &lt;br&gt;, &lt;sprite=N&gt; (also "sprite index=N" and "sprite=N/")
/// and &lt;link=id&gt;, each closed by its /tag. A tag it does not understand stays as text.
/// </summary>
public sealed class RichTextParser
{
    /// <summary>The character an inline icon occupies.</summary>
    public const char SpriteChar = '\uFFFC';

    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Red,
        ["green"] = Color.Green,
        ["blue"] = Color.Blue,
        ["yellow"] = Color.Yellow,
        ["orange"] = new(1f, 0.5f, 0f),
        ["purple"] = new(0.63f, 0.13f, 0.94f),
        ["grey"] = Color.Gray,
        ["gray"] = Color.Gray,
    };

    /// <summary>
    /// The top of each stack is in force and the bottom is the label's own value, so closing a
    /// nested tag returns to the value around it.
    /// </summary>
    private readonly Stack<Color> _colors = new();
    private readonly Stack<float> _sizes = new();
    private readonly Stack<short> _links = new();
    /// <summary>
    /// Counts open tags, so in "&lt;b&gt;&lt;b&gt;x&lt;/b&gt;y&lt;/b&gt;" the y is still bold.
    /// </summary>
    private int _bold;
    private int _strike;

    public List<char> Chars { get; } = [];

    public List<CharStyle> Styles { get; } = [];

    public List<string> LinkIds { get; } = [];

    /// <summary>Parses <paramref name="text"/>; with <paramref name="rich"/> false every character is literal.</summary>
    public void Parse(ReadOnlySpan<char> text, bool rich, Color color, float size, bool bold)
    {
        Chars.Clear();
        Styles.Clear();
        LinkIds.Clear();
        _colors.Clear();
        _sizes.Clear();
        _links.Clear();
        // The base values go in before the loop because Add peeks at all three stacks; -1 means no
        // link.
        _colors.Push(color);
        _sizes.Push(size);
        _links.Push(-1);
        _bold = bold ? 1 : 0;
        _strike = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (rich && text[i] == '<')
            {
                var found = text[(i + 1)..].IndexOf('>');
                // The search starts after the '<', so its result is shifted back: in "a<b>c" i is
                // 1, found is 1 and close is 3, which leaves "b" as the tag.
                var close = found < 0 ? -1 : found + i + 1;
                if (close > i && ApplyTag(text.Slice(i + 1, close - i - 1)))
                {
                    i = close + 1;
                    continue;
                }
            }

            // After a refused tag only the '<' is added here and scanning resumes right behind it,
            // so "<<b>" shows one '<' and still turns bold on.
            Add(text[i], -1);
            i++;
        }
    }

    private void Add(char c, short sprite) =>
        AddStyled(c, new CharStyle
        {
            Color = _colors.Peek(),
            Size = _sizes.Peek(),
            Bold = _bold > 0,
            Strike = _strike > 0,
            Link = _links.Peek(),
            Sprite = sprite,
        });

    private void AddStyled(char c, CharStyle style)
    {
        Chars.Add(c);
        Styles.Add(style);
    }

    /// <summary>
    /// Returns true when the tag is used up and false when it must stay as text, in which case no
    /// style or list has changed. A closing tag with nothing open is still used up.
    /// </summary>
    private bool ApplyTag(ReadOnlySpan<char> tag)
    {
        tag = tag.Trim();
        switch (tag)
        {
            case "b":
                _bold++;
                return true;
            case "/b":
                _bold = Math.Max(0, _bold - 1);
                return true;
            case "s":
                _strike++;
                return true;
            case "/s":
                _strike = Math.Max(0, _strike - 1);
                return true;
            case "i" or "/i" or "u" or "/u":
                return true;
            case "br" or "br/" or "br /":
                Add('\n', -1);
                return true;
            case "/color":
                PopKeepingBase(_colors);
                return true;
            case "/size":
                PopKeepingBase(_sizes);
                return true;
            case "/link":
                PopKeepingBase(_links);
                return true;
        }

        if (TryValue(tag, "color", out var colorText))
        {
            if (!TryParseColor(colorText.ToString(), out var color))
            {
                return false;
            }

            _colors.Push(color);
            return true;
        }

        if (TryValue(tag, "size", out var sizeText))
        {
            var percent = sizeText.EndsWith("%");
            var number = percent ? sizeText[..^1] : sizeText.EndsWith("px") ? sizeText[..^2] : sizeText;
            if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) || size <= 0f)
            {
                return false;
            }

            // A percentage applies to the size in force, not the label's: at 28, "50%" gives 14,
            // and another inside it gives 7.
            _sizes.Push(percent ? _sizes.Peek() * size / 100f : size);
            return true;
        }

        if (TryValue(tag, "sprite index", out var spriteText) || TryValue(tag, "sprite", out spriteText))
        {
            spriteText = spriteText.TrimEnd('/').Trim();
            // Negative indexes are refused because -1 in a style means no icon.
            if (!short.TryParse(spriteText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) || index < 0)
            {
                return false;
            }

            Add(SpriteChar, index);
            return true;
        }

        if (TryValue(tag, "link", out var linkText))
        {
            // Each link tag adds an entry, even for a repeated id, and its characters carry that
            // entry's index.
            LinkIds.Add(linkText.ToString());
            _links.Push((short)(LinkIds.Count - 1));
            return true;
        }

        return false;
    }

    /// <summary>Named colours, "#RRGGBB" and "#RRGGBBAA".</summary>
    public static bool TryParseColor(string text, out Color color)
    {
        if (text.StartsWith('#'))
        {
            return Color.TryParseHex(text, out color);
        }

        return NamedColors.TryGetValue(text, out color);
    }

    /// <summary>
    /// Matches the name in any case and needs '=' next, so "sizes=3" is not a size. Spaces and
    /// quotes around the value are dropped; an empty value fails.
    /// </summary>
    private static bool TryValue(ReadOnlySpan<char> tag, string name, out ReadOnlySpan<char> value)
    {
        value = default;
        if (!tag.StartsWith(name, StringComparison.OrdinalIgnoreCase) || tag.Length <= name.Length)
        {
            return false;
        }

        var rest = tag[name.Length..].TrimStart();
        if (rest.Length == 0 || rest[0] != '=')
        {
            return false;
        }

        value = rest[1..].Trim().Trim('"').Trim('\'');
        return value.Length > 0;
    }

    private static void PopKeepingBase<T>(Stack<T> stack)
    {
        // The last entry stays, since Peek throws on an empty stack.
        if (stack.Count > 1)
        {
            stack.Pop();
        }
    }
}
