using Stalwen.Engine.UI;

namespace Stalwen.Engine.Localization;

/// <summary>
/// Puts a term's translation into the <see cref="Text"/> on the same object, with its named
/// parameters filled in, and again whenever the language or a parameter changes.
/// </summary>
public sealed class LocalizedText : Component
{
    private readonly Dictionary<string, string> _parameters = new(StringComparer.Ordinal);
    private string _term = string.Empty;
    private Localizer? _localizer;

    public string Term => _term;

    public IReadOnlyDictionary<string, string> Parameters => _parameters;

    public void SetTerm(string term)
    {
        _term = term ?? string.Empty;
        Localize();
    }

    /// <summary>Sets a named parameter ({Name} in the text) and re-localises.</summary>
    public void SetParameter(string name, string value)
    {
        _parameters[name] = value ?? string.Empty;
        Localize();
    }

    /// <summary>Writes the current translation into the text now.</summary>
    public void Localize()
    {
        var localizer = _localizer ?? (WorldOrNull is { } world ? Localizer.For(world) : null);
        if (localizer == null || GameObject.GetComponent<Text>() is not { } text)
        {
            return;
        }

        // A term the table does not translate is one of the game's English texts: with parameters it goes
        // to the label as a template, which the label shows in the player's language like any other.
        if (_parameters.Count > 0 && localizer.TryTranslate(_term) == null)
        {
            var values = new (string Name, string? Value)[_parameters.Count];
            var i = 0;
            foreach (var (name, value) in _parameters)
            {
                values[i++] = (name, value);
            }

            text.SetTemplate(_term, values);
            return;
        }

        text.Value = localizer.Translate(_term, _parameters);
    }

    protected internal override void OnEnable()
    {
        if (WorldOrNull is { } world)
        {
            _localizer = Localizer.For(world);
            _localizer.LanguageChanged += Localize;
        }

        Localize();
    }

    protected internal override void OnDisable()
    {
        if (_localizer != null)
        {
            _localizer.LanguageChanged -= Localize;
            _localizer = null;
        }
    }
}
