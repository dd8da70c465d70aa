namespace Tarnwick.Run.Resume;

/// <summary>
/// The random source's state as the resume record keeps it: its four 32-bit words as 32 hexadecimal
/// digits. The state itself is kept rather than a seed, so that a resumed run draws on from the very
/// number the saved run would have drawn next.
/// </summary>
public static class RandomStateText
{
    public const int Length = 32;

    public static string Write((uint, uint, uint, uint) state) =>
        string.Create(CultureInfo.InvariantCulture, $"{state.Item1:x8}{state.Item2:x8}{state.Item3:x8}{state.Item4:x8}");

    /// <summary>Why <paramref name="text"/> is no state the random source can go on from, or null when <paramref name="state"/> holds it.</summary>
    public static string? Read(string? text, out (uint, uint, uint, uint) state)
    {
        state = default;
        if (text is not { Length: Length })
        {
            return $"it is {text?.Length ?? 0} characters long, not {Length}";
        }

        var words = new uint[4];
        for (var i = 0; i < words.Length; i++)
        {
            if (!uint.TryParse(text.AsSpan(i * 8, 8), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out words[i]))
            {
                return $"\"{text}\" is not hexadecimal";
            }
        }

        // An all-zero state is the one the generator can never leave: every draw after it is zero.
        if (words[0] == 0 && words[1] == 0 && words[2] == 0 && words[3] == 0)
        {
            return "it is all zero";
        }

        state = (words[0], words[1], words[2], words[3]);
        return null;
    }
}
