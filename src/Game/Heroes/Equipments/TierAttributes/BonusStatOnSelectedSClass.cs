/*
 * Picks one of two modifiers by the rank of the class selected at activation; a later change of
 * selection counts only from the next activation.
 */
using Tarnwick.Combat.Stats;
using Tarnwick.Heroes.Classes;

namespace Tarnwick.Heroes.Equipments.TierAttributes;

/// <summary>A bonus that is larger while the selected hero is of rank S.</summary>
public class BonusStatOnSelectedSClass : TierAttribute
{
    public ClassVariable? selectedClass;
    public StatModifier? nonSModifier;
    public StatModifier? sModifier;

    public override string Description =>
        (nonSModifier?.GetDescription() ?? string.Empty) + ". Bonus " + (sModifier?.GetDescription() ?? string.Empty) + "if owning an S-rank hero";

    public override void Activate() =>
        EquipmentLayer.Add(selectedClass?.Value?.rank?.type == ClassRankType.S ? sModifier : nonSModifier);

    public override void Deactivate()
    {
        // Both are taken out because the one that was added is not remembered and the selection
        // may have changed.
        EquipmentLayer.Remove(sModifier);
        EquipmentLayer.Remove(nonSModifier);
    }
}
