namespace Stalwen.Services.Text;

/// <summary>
/// Checks for text that comes from outside the game (a display name, a name typed for a board): it
/// must hold no control characters (line breaks, tabs, escapes, NUL, the C1 range), no direction
/// overrides that make a name read as another, and no half of a surrogate pair.
/// </summary>
public static class OutsideText
{
    public static bool IsClean(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (char.IsControl(c) || c is >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069')
            {
                return false;
            }

            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
            }
            else if (char.IsSurrogate(c))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// True when the text shows something: at least one character that is not a space, a format
    /// character (zero-width space and joiners, word joiner, byte-order mark), a variation selector, a
    /// combining mark with nothing to sit on, or one of the letters that draw as blank (the Hangul
    /// fillers, the blank Braille pattern). A name made only of those would stand blank on a board.
    /// </summary>
    public static bool IsVisible(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(rune) && !DrawsBlank(rune))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// True when <paramref name="text"/> may be stored as a value from outside: no control character
    /// but tab, line feed and carriage return (the white space JSON text may hold), and no half of a
    /// surrogate pair. PostgreSQL refuses a NUL in text, so one must never reach it.
    /// </summary>
    public static bool IsStorable(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (char.IsControl(c) && c is not ('\t' or '\n' or '\r'))
            {
                return false;
            }

            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
            }
            else if (char.IsSurrogate(c))
            {
                return false;
            }
        }

        return true;
    }

    private static bool DrawsBlank(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.Control or UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark
            or UnicodeCategory.SpacingCombiningMark
        || rune.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800 or 0x034F or (>= 0x180B and <= 0x180F) or (>= 0xFE00 and <= 0xFE0F)
            or (>= 0xE0100 and <= 0xE01EF) or (>= 0x17B4 and <= 0x17B5);
}
