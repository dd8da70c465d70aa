using Tarnwick.Combat.Stats;
using Tarnwick.Heroes.Classes;

namespace Tarnwick.Heroes.Equipments.TierAttributes;

/// <summary>A bonus once more than one hero of rank S is unlocked.</summary>
public class BonusStatOnUnlockedSClass : TierAttribute
{
    public ClassManager? classManager;
    public StatModifier? modifier;

    public override string Description => modifier?.GetDescription() ?? string.Empty;

    public override void Activate()
    {
        if ((classManager?.TotalUnlockedSHero ?? 0) > 1)
        {
            EquipmentLayer.Add(modifier);
        }
    }

    public override void Deactivate() => EquipmentLayer.Remove(modifier);
}
