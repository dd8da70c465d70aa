namespace Stalwen.Engine.Animation.Skeletons;

/// <summary>What a bone is, which decides how the procedural poses move it.</summary>
public enum BoneRole
{
    Root,
    Body,
    Head,
    FrontLimb,
    BackLimb,
    Weapon,

    /// <summary>Follows its parent without moving of its own.</summary>
    Fixed,
}
