using Tarnwick.Run.Players;

namespace Tarnwick.Heroes.Stats;

/// <summary>The player's equipment, bound to one hero's stat block and loaded from the store the first time that block is rebuilt.</summary>
public interface IHeroEquipmentLoader
{
    void LoadFor(PlayerStat stats);
}
