namespace Stalwen.Engine.Objects;

/// <summary>
/// A field that instantiation leaves at the value the new object's constructor gave it, for run-time
/// state that a copy must not inherit from its template.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DoNotCopyAttribute : Attribute;
