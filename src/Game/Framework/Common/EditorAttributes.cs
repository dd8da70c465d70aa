namespace Tarnwick.Framework.Common;

/// <summary>Marks a text field that holds a generated unique id; for the editing tools, no effect in the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GUIDAttribute(string prefix = "") : Attribute
{
    public string Prefix { get; } = prefix;
}

/// <summary>Marks a field that holds a localisation term; for the editing tools, no effect in the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LocaleTermAttribute(string suffix) : Attribute
{
    public string Suffix { get; } = suffix;
}

/// <summary>Marks a field that holds a named id; for the editing tools, no effect in the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NamedIdAttribute : Attribute
{
}
