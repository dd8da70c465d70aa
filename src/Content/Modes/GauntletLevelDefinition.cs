namespace Stalwen.Content.Modes;

/// <summary>One level of the boss gauntlet: its boss step (rules by kind and boss ids), the boss's factors over its chapter self, and the fight reward.</summary>
/// <param name="StepTime">Seconds of run clock before the boss lands.</param>
/// <param name="Rules">The step's rules: the first must be the level's boss.</param>
public sealed record GauntletLevelDefinition(
    string Id,
    string Title,
    float StepTime,
    (EnemySpawnType Type, string[] Bosses)[] Rules,
    float HpFactor,
    float DamageFactor,
    int WinGems,
    int WinGold);
