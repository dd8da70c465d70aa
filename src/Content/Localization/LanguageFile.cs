namespace Stalwen.Content.Localization;

/// <summary>
/// One language's data file: its name, culture code, own name, and each English text's translation;
/// <see cref="Clashes"/> names the texts two of its files translate differently.
/// </summary>
public sealed record LanguageFile(string Language, string Code, string NativeName, IReadOnlyDictionary<string, string> Texts)
{
    public IReadOnlyList<string> Clashes { get; init; } = [];
}
