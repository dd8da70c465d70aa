namespace Stalwen.Services.Analytics;

/// <summary>The naming rule live analytics services enforce, kept here so a bad name shows up offline too.</summary>
internal static class AnalyticsNames
{
    public const int MaxLength = 40;
    public const int MaxParameters = 25;

    public static bool IsValid(string? name) =>
        !string.IsNullOrEmpty(name) && name.Length <= MaxLength && char.IsAsciiLetter(name[0]) && name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_');
}
