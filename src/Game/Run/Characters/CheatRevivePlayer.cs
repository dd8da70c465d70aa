#if DEBUG
using Tarnwick.Combat.Stats;

namespace Tarnwick.Run.Characters;

/// <summary>A developer panel control: one more revive charge for the hero.</summary>
public class CheatRevivePlayer : BaseMono
{
    public Stat? revive;
    public StatModifier? reviveAddOne;

    public void OnTap()
    {
        if (revive != null && reviveAddOne != null)
        {
            revive.AddCombat(reviveAddOne);
        }
    }
}
#endif
