using System.Globalization;

namespace Stalwen.Engine.Localization;

/// <summary>
/// The game's texts per language: terms with one translation per language, named parameters written
/// {Name} in the text, and the current language. A term with no translation shows the term itself,
/// because many terms are already finished English sentences built at run time. Changing the
/// language re-localises every <see cref="LocalizedText"/>.
/// </summary>
public sealed class Localizer : IEngineSystem
{
    /// <summary>The language the game's texts are written in: its texts are their own translation.</summary>
    public const string SourceLanguage = "English";

    private readonly List<string> _languages = [];
    private readonly Dictionary<string, Dictionary<string, string>> _terms = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Dictionary<string, string>> _texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (string Code, string NativeName)> _about = new(StringComparer.Ordinal);
    private string _current = SourceLanguage;
    private Dictionary<string, string>? _currentTexts;
    private CultureInfo _culture = CultureInfo.InvariantCulture;

    /// <summary>The localizer of a world, created when missing.</summary>
    public static Localizer For(World world)
    {
        var localizer = world.GetSystem<Localizer>();
        if (localizer == null)
        {
            localizer = new Localizer();
            world.AddSystem(localizer);
        }

        return localizer;
    }

    public IReadOnlyList<string> Languages => _languages;

    /// <summary>The language texts are shown in; setting an unknown language is refused with a warning.</summary>
    public string CurrentLanguage
    {
        get => _current;
        set
        {
            if (string.Equals(_current, value, StringComparison.Ordinal))
            {
                return;
            }

            if (!_languages.Contains(value))
            {
                Platform.EngineLog.Warning($"Language '{value}' is not known; staying with {_current}.");
                return;
            }

            _current = value;
            _currentTexts = _texts.GetValueOrDefault(value);
            _culture = CultureOf(value);
            Version++;
            LanguageChanged?.Invoke();
        }
    }

    /// <summary>Raised after the current language changed.</summary>
    public event Action? LanguageChanged;

    /// <summary>Goes up whenever what a text shows may have changed (the language, or a language's texts): a label lays itself out again.</summary>
    public int Version { get; private set; }

    /// <summary>The current language's rules for casing and for numbers shown to the player; saves stay culture-free.</summary>
    public CultureInfo Culture => _culture;

    /// <summary>Adds a language with its culture code ("de") and the name its speakers call it by ("Deutsch").</summary>
    public void AddLanguage(string language, string code, string nativeName)
    {
        AddLanguage(language);
        _about[language] = (code, nativeName);
        if (language == _current)
        {
            _culture = CultureOf(language);
        }
    }

    /// <summary>The culture code of a language ("de"), or empty when it was added without one.</summary>
    public string CodeOf(string language) => _about.TryGetValue(language, out var about) ? about.Code : string.Empty;

    /// <summary>The language's own name for itself; its name when none was given.</summary>
    public string NativeNameOf(string language) => _about.TryGetValue(language, out var about) ? about.NativeName : language;

    /// <summary>The language whose culture code is <paramref name="code"/> ("de", or "de-AT" for "de"), or null.</summary>
    public string? LanguageOfCode(string code)
    {
        foreach (var (language, about) in _about)
        {
            if (about.Code.Length > 0 && (string.Equals(code, about.Code, StringComparison.OrdinalIgnoreCase)
                || code.StartsWith(about.Code + "-", StringComparison.OrdinalIgnoreCase)))
            {
                return language;
            }
        }

        return null;
    }

    /// <summary>
    /// A language's translations of the game's English texts, keyed by the English text; a label showing
    /// one of those texts shows its translation while that language is current.
    /// </summary>
    public void AddTexts(string language, IReadOnlyDictionary<string, string> texts)
    {
        AddLanguage(language);
        if (!_texts.TryGetValue(language, out var table))
        {
            table = new Dictionary<string, string>(StringComparer.Ordinal);
            _texts[language] = table;
        }

        foreach (var (english, translation) in texts)
        {
            table[english] = translation;
        }

        _currentTexts = _texts.GetValueOrDefault(_current);
        Version++;
    }

    /// <summary>The English text as the current language shows it: its translation, or itself when it has none.</summary>
    public string Show(string english) =>
        _currentTexts != null && english.Length > 0 && _currentTexts.TryGetValue(english, out var shown) ? shown : english;

    /// <summary>
    /// A number written for the game ("1.5", "x2.5k", "12.5%") shown with the current language's decimal
    /// separator ("1,5" in German); anything else as it is. Saves and parameters stay culture-free.
    /// </summary>
    public string ShowNumber(string value)
    {
        var separator = _culture.NumberFormat.NumberDecimalSeparator;
        if (separator == "." || value.Length == 0 || !IsDecimal(value))
        {
            return value;
        }

        return value.Replace(".", separator, StringComparison.Ordinal);
    }

    // An optional sign or "x", digits, one point, digits, an optional unit letter or percent sign.
    private static bool IsDecimal(string value)
    {
        var i = value[0] is '+' or '-' or 'x' ? 1 : 0;
        var end = value[^1] is 'k' or 'K' or 'M' or 'B' or 'T' or '%' ? value.Length - 1 : value.Length;
        var point = value.IndexOf('.', i);
        if (point <= i || point >= end - 1 || value.IndexOf('.', point + 1) >= 0)
        {
            return false;
        }

        for (var c = i; c < end; c++)
        {
            if (c != point && !char.IsAsciiDigit(value[c]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Upper case by the current language's rules (Turkish dotted and dotless i).</summary>
    public string Upper(string text) => text.ToUpper(_culture);

    /// <summary>Lower case by the current language's rules.</summary>
    public string Lower(string text) => text.ToLower(_culture);

    /// <summary>Adds a language; the first one added becomes the current language.</summary>
    public void AddLanguage(string language)
    {
        if (string.IsNullOrWhiteSpace(language) || _languages.Contains(language))
        {
            return;
        }

        _languages.Add(language);
        if (_languages.Count == 1)
        {
            _current = language;
        }
    }

    /// <summary>Adds or replaces one translation of a term, at load or at run time.</summary>
    public void SetTerm(string term, string language, string translation)
    {
        AddLanguage(language);
        if (!_terms.TryGetValue(term, out var translations))
        {
            translations = new Dictionary<string, string>(StringComparer.Ordinal);
            _terms[term] = translations;
        }

        translations[language] = translation;
    }

    public bool HasTerm(string term) => _terms.ContainsKey(term);

    /// <summary>The term in the current language, or null when it has no translation in it.</summary>
    public string? TryTranslate(string term) =>
        _terms.TryGetValue(term, out var translations) && translations.TryGetValue(_current, out var text) ? text : null;

    /// <summary>The term in the current language; the term itself when it has no translation.</summary>
    public string Translate(string term) => TryTranslate(term) ?? term;

    /// <summary>The term translated, with each {Name} replaced by its parameter; unknown names stay as written.</summary>
    public string Translate(string term, IReadOnlyDictionary<string, string>? parameters) =>
        parameters == null || parameters.Count == 0 ? Translate(term) : ApplyParameters(Translate(term), parameters);

    /// <summary>Replaces {Name} with the named values; a brace without a known name stays as it is.</summary>
    public string ApplyParameters(string text, IReadOnlyDictionary<string, string> parameters) =>
        TextTemplate.Fill(text, [.. parameters]);

    private CultureInfo CultureOf(string language)
    {
        var code = CodeOf(language);
        if (code.Length == 0)
        {
            return CultureInfo.InvariantCulture;
        }

        try
        {
            return CultureInfo.GetCultureInfo(code);
        }
        catch (CultureNotFoundException)
        {
            // A machine without the culture's data (invariant globalisation) still shows the texts.
            return CultureInfo.InvariantCulture;
        }
    }

    /// <summary>Formats a number for a parameter the same way whatever the player's culture.</summary>
    public static string Format(double value, string format) => value.ToString(format, CultureInfo.InvariantCulture);
}
