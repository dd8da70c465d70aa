namespace Stalwen.Engine.Objects;

/// <summary>
/// What a transform's moves read and write of it: its local position, its pose version, whether it is
/// a root and a plain root (no parent, scale one, its turn the very bits of the identity, so its world
/// position is its local one), and whether its cached world pose is stale. It lives in the transform's
/// own fields, or on the <see cref="TransformBoard"/> that watches it, and only there.
/// </summary>
internal struct TransformPose
{
    /// <summary>A new transform's: at the origin, a plain root, its world pose yet to be worked out.</summary>
    public static readonly TransformPose Unmoved = new() { IsRoot = true, PlainRoot = true, Dirty = true };

    public Vector3 LocalPosition;

    /// <summary>Changes with every change of the transform's own pose or parent.</summary>
    public uint Version;

    public bool IsRoot;

    public bool PlainRoot;

    /// <summary>Whether the transform's world pose must be worked out again: a move of a clean one dirties its children too.</summary>
    public bool Dirty;
}
