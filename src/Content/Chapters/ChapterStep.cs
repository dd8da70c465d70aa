namespace Stalwen.Content.Chapters;

/// <summary>One step of a chapter's timeline: from <paramref name="Time"/> on, this rule spawns these kinds by weight, up to <paramref name="Max"/> alive.</summary>
/// <param name="Count">Enemies of a random trickle, or <see cref="EnemySpawnConfig.Unlimited"/>.</param>
/// <param name="Enemies">Enemy kind ids (boss ids on a boss step) and their weights.</param>
public sealed record ChapterStep(float Time, int Max, EnemySpawnType Type, int Count, (string Kind, float Weight)[] Enemies)
{
    /// <summary>Rules that run beside the step's own: a trickle under a flock, or the one elite of the step.</summary>
    public SpawnRule[] Also { get; init; } = [];

    /// <summary>A boss step fought inside a fence, among the traps its dropper lays.</summary>
    public bool Fenced { get; init; }

    /// <summary>A boss step fought inside a fence that stands hazards of its own: fists punching from a wall, acid pools and webs.</summary>
    public bool Hazards { get; init; }
}
