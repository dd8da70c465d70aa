namespace Stalwen.Content.Chapters;

/// <summary>A further spawn rule that runs beside a step's own, for as long as the step lasts.</summary>
/// <param name="Count">Enemies of a random trickle, or <see cref="EnemySpawnConfig.Unlimited"/>.</param>
/// <param name="Enemies">Enemy kind ids and their weights.</param>
public sealed record SpawnRule(EnemySpawnType Type, int Count, (string Kind, float Weight)[] Enemies)
{
    /// <summary>HP factor of each enemy it spawns, over the chapter's: a horde of many comes weaker one by one.</summary>
    public float Hp { get; init; } = 1f;

    /// <summary>Damage factor of each enemy it spawns, over the chapter's.</summary>
    public float Damage { get; init; } = 1f;

    /// <summary>Enemies it tries to spawn at each tick of a random rule; a horde pours in many at once.</summary>
    public int Burst { get; init; } = 1;
}
