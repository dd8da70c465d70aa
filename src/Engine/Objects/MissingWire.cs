namespace Stalwen.Engine.Objects;

/// <summary>One <see cref="WiredAttribute"/> field left empty: where its object is, which component, which field.</summary>
/// <param name="Path">The object's path from its root, names joined by '/'; a template's path starts with "template:".</param>
/// <param name="Component">The component's type name.</param>
/// <param name="Field">The field's name.</param>
public readonly record struct MissingWire(string Path, string Component, string Field)
{
    public override string ToString() => $"{Path}: {Component}.{Field}";
}
