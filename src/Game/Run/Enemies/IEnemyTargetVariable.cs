using Tarnwick.Run.Damage;

namespace Tarnwick.Run.Enemies;

/// <summary>The run's hero as enemies see it; the hero's variable implements it.</summary>
public interface IEnemyTargetVariable
{
    IDamageTaker? Target { get; }
}
