namespace Stalwen.Content.Chapters;

/// <summary>A further spawn rule that runs beside a step's own, for as long as the step lasts.</summary>
/// <param name="Count">Enemies of a random trickle, or <see cref="EnemySpawnConfig.Unlimited"/>.</param>
/// <param name="Enemies">Enemy kind ids and their weights.</param>
public sealed record SpawnRule(EnemySpawnType Type, int Count, (string Kind, float Weight)[] Enemies);
