namespace Stalwen.Engine.Objects;

/// <summary>
/// A field of a component that the component cannot work without: the scene data (or the template)
/// must set it. <see cref="WiringCheck"/> reports every such field left empty when a scene is built,
/// so a missing wire fails there rather than quietly later, through a null test on the way.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WiredAttribute : Attribute;
