using Tarnwick.Run.Damage;
using Tarnwick.Variables;

namespace Tarnwick.Run.Enemies;

/// <summary>A variable holding any damage taker as the enemies' target or the boss being fought (arenas and tests without the real hero or boss).</summary>
public class DamageTakerVariable : BaseVariable<IDamageTaker?>, IHeroVariable, Tarnwick.Run.AutoPlay.IBossVariable
{
    public IDamageTaker? Hero => Value;

    public IDamageTaker? Boss => Value;
}
