using Stalwen.Engine.Animation.Skeletons;

namespace Stalwen.Engine.Animation.States;

/// <summary>A state of an animation-state player: a named clip with a length.</summary>
public sealed record AnimatorState(string Name, float Length, bool Loop = false)
{
    /// <summary>The procedural movement shown for the state, when the state drives a skeleton-like look.</summary>
    public PoseMotion Motion { get; init; } = PoseMotion.Still;
}
