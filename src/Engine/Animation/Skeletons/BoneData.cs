namespace Stalwen.Engine.Animation.Skeletons;

/// <summary>A bone's setup pose: its place relative to its parent, in world units, y up.</summary>
public sealed record BoneData(string Name, int Parent, float X, float Y, BoneRole Role = BoneRole.Fixed)
{
    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; init; }
}
