namespace Stalwen.Engine.Navigation;

/// <summary>How an agent keeps clear of other agents.</summary>
public enum AvoidanceQuality
{
    /// <summary>It walks through other agents (the hero).</summary>
    None,

    /// <summary>It is pushed apart from agents it overlaps, a little each frame.</summary>
    Low,
}
