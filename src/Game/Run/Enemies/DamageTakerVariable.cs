using Tarnwick.Run.Damage;
using Tarnwick.Variables;

namespace Tarnwick.Run.Enemies;

/// <summary>A variable holding any damage taker as the enemies' target (arenas and tests without a hero).</summary>
public class DamageTakerVariable : BaseVariable<IDamageTaker?>, IHeroVariable
{
    public IDamageTaker? Hero => Value;
}
