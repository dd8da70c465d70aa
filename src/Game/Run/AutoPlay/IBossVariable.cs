using Tarnwick.Combat.Damage;

namespace Tarnwick.Run.AutoPlay;

/// <summary>The boss being fought, as steering sees it; the boss variable implements it.</summary>
public interface IBossVariable
{
    IDamageTaker? Boss { get; }
}
