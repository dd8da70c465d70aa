using System.Globalization;
using Stalwen.Engine.Localization;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Home.Settings;

namespace Stalwen.Content.Localization;

/// <summary>
/// Which language the game starts in: the one asked for on the command line, else the player's own
/// choice from the settings, else the system's language when the game speaks it, else English.
/// </summary>
public static class LanguageChoice
{
    public static string Apply(Localizer localizer, string? asked, CultureInfo? system = null)
    {
        var saved = GameData.Get(ButtonLanguage.SavedKey, string.Empty);
        var language = Known(localizer, asked)
            ?? Known(localizer, saved)
            ?? localizer.LanguageOfCode((system ?? CultureInfo.CurrentUICulture).Name)
            ?? Localizer.SourceLanguage;
        localizer.CurrentLanguage = language;
        return language;
    }

    private static string? Known(Localizer localizer, string? language) =>
        !string.IsNullOrEmpty(language) && localizer.Languages.Contains(language) ? language : null;
}
