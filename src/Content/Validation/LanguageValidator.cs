/*
 * Compares each language's texts with the English ones, which serve as the reference for both the
 * keys and their parameters. The English text itself is the key, so rewording it makes the old
 * translation count as unknown and the new text as missing.
 */
using System.Text.RegularExpressions;
using Stalwen.Content.Localization;

namespace Stalwen.Content.Validation;

/// <summary>
/// Every language gives every English text, and nothing else, with the same named parameters
/// ({Name}): a translation that drops or renames one would show the raw name or lose the value.
/// </summary>
public static partial class LanguageValidator
{
    public static List<string> CheckLanguages() => Check(LanguageCatalog.Files);

    public static List<string> Check(IReadOnlyList<LanguageFile> files)
    {
        var faults = new List<string>();
        var english = files.FirstOrDefault(f => f.Language == Stalwen.Engine.Localization.Localizer.SourceLanguage);
        if (english == null)
        {
            // Without the reference no comparison is possible, so this fault is returned alone,
            // without the files' clashes.
            faults.Add("There is no English text list; the other languages have nothing to translate.");
            return faults;
        }

        faults.AddRange(files.SelectMany(f => f.Clashes));
        foreach (var file in files.Where(f => f != english))
        {
            if (file.Code.Length == 0)
            {
                faults.Add($"{file.Language} has no culture code.");
            }

            foreach (var text in english.Texts.Keys.Where(t => !file.Texts.ContainsKey(t)))
            {
                faults.Add($"{file.Language} does not translate \"{text}\".");
            }

            // The loop above finds missing keys; this one finds surplus ones and judges the
            // translations. The tests are chained, so each entry gives at most one fault.
            foreach (var (text, translation) in file.Texts)
            {
                if (!english.Texts.ContainsKey(text))
                {
                    faults.Add($"{file.Language} translates \"{text}\", which is not among the English texts.");
                }
                else if (translation.Trim().Length == 0)
                {
                    faults.Add($"{file.Language} translates \"{text}\" as nothing.");
                }
                else if (!Parameters(text).SetEquals(Parameters(translation)))
                {
                    // Names are sorted to keep the message stable. The doubled braces print
                    // literal ones, so Count and Name show as {Count}, {Name}, and an empty set as
                    // {}.
                    faults.Add($"{file.Language} translates \"{text}\" with the parameters {{{string.Join("}, {", Parameters(translation).Order(StringComparer.Ordinal))}}} instead of {{{string.Join("}, {", Parameters(text).Order(StringComparer.Ordinal))}}}.");
                }
            }
        }

        return faults;
    }

    /// <summary>
    /// Being a set, it ignores order and repetition: "{Count} of {Max}" matches "{Max}: {Count}".
    /// Case counts, so {name} differs from {Name}.
    /// </summary>
    private static HashSet<string> Parameters(string text) =>
        [.. ParameterPattern().Matches(text).Select(m => m.Groups[1].Value)];

    /// <summary>
    /// The capture leaves out the braces. A name cannot start with a digit, so {0} is not seen as a
    /// parameter, nor is {Count:N0}, with its format suffix.
    /// </summary>
    [GeneratedRegex(@"\{([A-Za-z_][A-Za-z0-9_]*)\}")]
    private static partial Regex ParameterPattern();
}
