using System.Reflection;
using System.Text.Json;
using Stalwen.Engine.Localization;

namespace Stalwen.Content.Localization;

/// <summary>
/// The languages the game speaks, one data file each beside this class: the English file lists the
/// game's texts, every other file gives each of them in its language. Read once, at start.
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

    /// <summary>Reads one language's file from the texts shipped in this assembly.</summary>
    public static LanguageFile Read(string language)
    {
        var name = $"Stalwen.Content.Localization.{language}.json";
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The texts of {language} are missing from the game ({name}).");
        return Parse(language, stream);
    }

    /// <summary>One language's file: {"language", "code", "name", "texts"}, the texts a list in English and a map elsewhere.</summary>
    public static LanguageFile Parse(string language, Stream json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        var code = root.GetProperty("code").GetString() ?? string.Empty;
        var nativeName = root.GetProperty("name").GetString() ?? language;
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

        return new LanguageFile(language, code, nativeName, texts);
    }
}
