namespace Tarnwick.Combat.Damage;

/// <summary>The target's side of the base formula, read once per hit from its virtual properties.</summary>
public readonly record struct DefenceTarget(float Hp, float MaxHp, float DamageReduce, float Defence);
