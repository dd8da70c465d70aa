namespace Stalwen.Engine.Animation.Skeletons;

/// <summary>A named animation: its length, its procedural movement and the events on its timeline.</summary>
public sealed record AnimationData(string Name, float Duration, PoseMotion Motion = PoseMotion.Still, params TimelineEvent[] Events)
{
    /// <summary>How strongly the movement plays, 1 for the usual size.</summary>
    public float Amplitude { get; init; } = 1f;

    /// <summary>The animation that holds the setup pose and ends at once.</summary>
    public static readonly AnimationData Empty = new("<empty>", 0f);
}
