using System.Text.RegularExpressions;

namespace Tarnwick.Home.Profile;

/// <summary>
/// What a new player name must be: 3 to 12 characters, starting with a letter, ending with a letter,
/// a digit or an underscore that does not follow a hyphen or a dot, different from the current name,
/// free on the boards already loaded, and without the "|" the board rows use as a separator.
/// </summary>
public static partial class UsernameRule
{
    public const string REGEX_USERNAME = @"^(?=[a-zA-Z])[-\w.]{0,23}([a-zA-Z\d]|(?<![-.])_)$";
    public const int MinLength = 3;
    public const int MaxLength = 12;

    public static bool IsValidName(string? name, string currentName, IEnumerable<string>? takenNames = null)
    {
        if (name == null || name.Length < MinLength || name.Length > MaxLength || !Pattern().IsMatch(name))
        {
            return false;
        }

        if (name == currentName || name.Contains('|', StringComparison.Ordinal))
        {
            return false;
        }

        return takenNames == null || !takenNames.Contains(name, StringComparer.Ordinal);
    }

    [GeneratedRegex(REGEX_USERNAME, RegexOptions.CultureInvariant, matchTimeoutMilliseconds: 200)]
    private static partial Regex Pattern();
}
