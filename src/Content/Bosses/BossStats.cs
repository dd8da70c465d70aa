namespace Stalwen.Content.Bosses;

/// <summary>The stat asset of a boss kind, its HP and attack scaled (the gauntlet's bosses are tougher than the chapters').</summary>
public static class BossStats
{
    public static EnemyStat Of(BossKind kind, string id, float hpFactor = 1f, float damageFactor = 1f) => new()
    {
        id = id,
        type = EnemyType.Boss,
        maxHp = kind.Hp * hpFactor,
        physicDamage = kind.Damage * damageFactor,
        criticalDamage = 1.5f,
        moveSpeed = kind.Speed,
    };
}
