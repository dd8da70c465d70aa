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
}
