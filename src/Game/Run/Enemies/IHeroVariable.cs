using Tarnwick.Run.Damage;

namespace Tarnwick.Run.Enemies;

/// <summary>The run's hero as enemies, the ground and auto-play see it; the hero's variable implements it.</summary>
public interface IHeroVariable
{
    IDamageTaker? Hero { get; }
}
