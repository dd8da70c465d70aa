using System.Numerics;

namespace Stalwen.Engine.Animation;

/// <summary>Where a bone is now, in the skeleton's own space (world units, y up, before flip and the object's pose).</summary>
public struct BonePose
{
    public Vector2 Position;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation;

    public Vector2 Scale;
}
