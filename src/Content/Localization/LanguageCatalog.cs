using System.Reflection;
using System.Text.Json;
using Stalwen.Engine.Localization;

namespace Stalwen.Content.Localization;

/// <summary>
/// The languages the game speaks, one data file each beside this class: the English file lists the
/// game's texts, every other file gives each of them in its language. A part of the game may keep its
/// own texts in Areas/NAME/LANGUAGE.json (only "texts"), merged into its language's file, so the
/// screens of one part are translated in one place. Read once, at start.
/// </summary>
public static class LanguageCatalog
{
    /// <summary>The languages in the order the language list shows them, English first.</summary>
    public static IReadOnlyList<string> Names { get; } = ["English", "German", "Spanish", "Turkish"];

    private static readonly Lazy<IReadOnlyList<LanguageFile>> Loaded = new(() => [.. Names.Select(Read)]);

    public static IReadOnlyList<LanguageFile> Files => Loaded.Value;

    /// <summary>Gives the localizer every language with its texts.</summary>
    public static void Install(Localizer localizer)
    {
        foreach (var file in Files)
        {
            localizer.AddLanguage(file.Language, file.Code, file.NativeName);
            if (file.Language != Localizer.SourceLanguage)
            {
                localizer.AddTexts(file.Language, file.Texts);
            }
        }
    }

    /// <summary>Reads one language's file, with its areas' texts, from the texts shipped in this assembly.</summary>
    public static LanguageFile Read(string language)
    {
        var assembly = Assembly.GetExecutingAssembly();
        var name = $"Stalwen.Content.Localization.{language}.json";
        using var stream = assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The texts of {language} are missing from the game ({name}).");
        var file = Parse(language, stream);
        var areas = assembly.GetManifestResourceNames()
            .Where(n => n.StartsWith(AreaPrefix, StringComparison.Ordinal) && n.EndsWith($"/{language}.json", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);
        foreach (var area in areas)
        {
            using var areaStream = assembly.GetManifestResourceStream(area)!;
            file = Merge(file, area[AreaPrefix.Length..area.LastIndexOf('/')], ReadTexts(areaStream));
        }

        return file;
    }

    private const string AreaPrefix = "Stalwen.Content.Localization.Areas.";

    /// <summary>Adds an area's texts to a language's; a text the two translate differently is a clash the content check names.</summary>
    public static LanguageFile Merge(LanguageFile file, string area, IReadOnlyDictionary<string, string> texts)
    {
        var merged = new Dictionary<string, string>(file.Texts, StringComparer.Ordinal);
        var clashes = new List<string>(file.Clashes);
        foreach (var (english, translation) in texts)
        {
            if (merged.TryGetValue(english, out var earlier) && !string.Equals(earlier, translation, StringComparison.Ordinal))
            {
                clashes.Add($"{file.Language} translates \"{english}\" as \"{earlier}\" and, in {area}, as \"{translation}\".");
                continue;
            }

            merged[english] = translation;
        }

        return file with { Texts = merged, Clashes = clashes };
    }

    /// <summary>One language's file: {"language", "code", "name", "texts"}, the texts a list in English and a map elsewhere.</summary>
    public static LanguageFile Parse(string language, Stream json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        var code = root.GetProperty("code").GetString() ?? string.Empty;
        var nativeName = root.GetProperty("name").GetString() ?? language;
        return new LanguageFile(language, code, nativeName, TextsOf(root));
    }

    private static Dictionary<string, string> ReadTexts(Stream json)
    {
        using var document = JsonDocument.Parse(json);
        return TextsOf(document.RootElement);
    }

    private static Dictionary<string, string> TextsOf(JsonElement root)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        var list = root.GetProperty("texts");
        if (list.ValueKind == JsonValueKind.Array)
        {
            foreach (var text in list.EnumerateArray())
            {
                var english = text.GetString() ?? string.Empty;
                texts[english] = english;
            }
        }
        else
        {
            foreach (var pair in list.EnumerateObject())
            {
                texts[pair.Name] = pair.Value.GetString() ?? string.Empty;
            }
        }

        return texts;
    }
}
