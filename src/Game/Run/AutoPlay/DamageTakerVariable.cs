using Tarnwick.Combat.Damage;

namespace Tarnwick.Run.AutoPlay;

/// <summary>A variable holding any damage taker as the boss being fought (arenas, and tests until the boss variable exists).</summary>
public class DamageTakerVariable : BaseVariable<IDamageTaker?>, IBossVariable
{
    public IDamageTaker? Boss => Value;
}
