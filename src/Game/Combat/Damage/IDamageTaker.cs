namespace Tarnwick.Combat.Damage;

/// <summary>Anything a hit can land on: characters, barrels, mines, drones, the world boss's damage taker.</summary>
public interface IDamageTaker
{
    Vector3 Position { get; set; }

    Vector3 HitPosition { get; }

    float Hp { get; }

    float MaxHp { get; }

    bool Alive { get; }

    bool CanBeTargeted { get; }

    void TakeDamage(DamageData damageData);

    void DoDie();
}
