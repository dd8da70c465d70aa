namespace Stalwen.Engine.Objects;

/// <summary>
/// A class whose instances instantiation shares instead of copying: services and registries that a
/// template may point at but never owns.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, Inherited = true)]
public sealed class SharedOnCopyAttribute : Attribute;
