namespace Stalwen.Engine.Objects;

/// <summary>
/// A transform's local pose as a <see cref="TransformBoard"/> holds it: its local position, its pose
/// version, and whether it is a plain root (no parent, scale one, its turn the very bits of the
/// identity), whose world position is then its local one.
/// </summary>
internal readonly struct TransformPose(Vector3 localPosition, uint version, bool plainRoot)
{
    public Vector3 LocalPosition { get; } = localPosition;

    /// <summary>The transform's pose version when it posted this: it changes with every change of its own pose or parent.</summary>
    public uint Version { get; } = version;

    public bool PlainRoot { get; } = plainRoot;
}
