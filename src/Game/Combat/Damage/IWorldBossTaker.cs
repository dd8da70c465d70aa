namespace Tarnwick.Combat.Damage;

/// <summary>The world boss's damage taker, which skills that turn on bosses turn on too.</summary>
public interface IWorldBossTaker : IDamageTaker
{
}
