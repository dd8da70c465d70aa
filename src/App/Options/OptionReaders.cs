using Stalwen.Content.Heroes;
using Stalwen.Content.Screens;
using Stalwen.Content.Skills;
using Stalwen.Engine.Threading;

namespace Stalwen.App.Options;

/// <summary>The rules the command line's values follow; each refuses what the game could not use.</summary>
public static class OptionReaders
{
    /// <summary>The window's smallest and largest side in pixels.</summary>
    public const int MinimumSide = 100;

    public const int MaximumSide = 8192;

    /// <summary>The slowest and fastest an auto-played run in the window may play.</summary>
    public const float MinimumSpeed = 1f;

    public const float MaximumSpeed = 8f;

    public static bool TryReadCareerRuns(string text, out int runs) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out runs) && runs is >= 1 and <= 1000;

    public static bool TryReadFrames(string text, out int frames) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out frames) && frames >= 0;

    public static bool TryReadCores(string text, out int cores) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out cores) && cores is >= 1 and <= WorkerTeam.MaxCores;

    public static bool TryReadSeed(string text, out ulong seed) =>
        ulong.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out seed);

    /// <summary>"NaN" and "Infinity" read as floats; neither is a speed.</summary>
    public static bool TryReadSpeed(string text, out float speed) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out speed)
        && float.IsFinite(speed) && speed is >= MinimumSpeed and <= MaximumSpeed;

    /// <summary>WIDTHxHEIGHT, as "1280x720".</summary>
    public static bool TryReadSize(string text, out (int Width, int Height) size)
    {
        size = default;
        var sides = text.Split('x');
        if (sides.Length != 2
            || !int.TryParse(sides[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(sides[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var height)
            || width is < MinimumSide or > MaximumSide || height is < MinimumSide or > MaximumSide)
        {
            return false;
        }

        size = (width, height);
        return true;
    }

    public static bool TryReadMode(string text, out string mode)
    {
        mode = text;
        return Playthrough.Modes.Contains(text, StringComparer.Ordinal);
    }

    /// <summary>A language the game speaks, by its English name in any case ("german", "German").</summary>
    public static bool TryReadLanguage(string text, out string language)
    {
        language = Stalwen.Content.Localization.LanguageCatalog.Names.FirstOrDefault(n => string.Equals(n, text, StringComparison.OrdinalIgnoreCase)) ?? text;
        return Stalwen.Content.Localization.LanguageCatalog.Names.Contains(language, StringComparer.Ordinal);
    }

    /// <summary>A main chapter's number, 1 to the last.</summary>
    public static bool TryReadChapter(string text, out int chapter) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out chapter) && chapter >= 1 && chapter <= Stalwen.Content.Chapters.ChapterTable.Main.Length;

    public static bool TryReadHero(string text, out string hero)
    {
        hero = text;
        return HeroTable.Find(text) != null;
    }

    /// <summary>A screen of the catalog, or "list" for the names.</summary>
    public static bool TryReadScreen(string text, out string screen)
    {
        screen = text;
        return text == "list" || ScreenCatalog.Game.Find(text) != null;
    }

    public static bool TryReadGalleryPage(string text, out string page)
    {
        page = text;
        return text is "widgets" or "dialog";
    }

    /// <summary>An absolute http or https address: the backend speaks nothing else.</summary>
    public static bool TryReadServer(string text, out string server)
    {
        server = text;
        return Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
    }

    /// <summary>A pool skill's id with an optional level after a colon; the level must be one the skill has.</summary>
    public static string? ReadSkill(string text, out (string Id, int Level) skill)
    {
        skill = default;
        var parts = text.Split(':');
        // A duo is a pool skill of one level.
        var entry = Array.Find(SkillPool.All, e => e.Id == parts[0]);
        var duo = DuoTable.Find(parts[0]);
        if (parts.Length > 2 || (entry == null && duo == null))
        {
            return $"--skill takes a pool skill's id, optionally with :LEVEL ('{text}' is not one).";
        }

        var id = entry?.Id ?? duo!.Id;
        var levels = entry?.Levels.Count ?? 1;
        var level = 1;
        if (parts.Length == 2 && (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out level) || level < 1 || level > levels))
        {
            return $"--skill {id} takes a level from 1 to {levels} ('{parts[1]}' is not one).";
        }

        skill = (id, level);
        return null;
    }
}
