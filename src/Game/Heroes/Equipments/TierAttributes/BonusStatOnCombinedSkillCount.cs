using Tarnwick.Combat.Stats;
using Tarnwick.Run.Launcher;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Heroes.Equipments.TierAttributes;

/// <summary>
/// A combat-layer bonus per combined skill on the run's board; in the world boss run, where the
/// board is not built up, it holds twice its bonus from the start.
/// </summary>
public class BonusStatOnCombinedSkillCount : TierAttribute
{
    /// <summary>Its presence in its stat's equipment layer marks the member as on.</summary>
    public StatModifier? modifier;
    public SkillGroupCollection? combinedSkillsCollection;
    public IntegerVariable? gameMode;
    public BonusStatModifier[] groups = [];

    private Action? _onBoardChanged;

    public override string Description => groups.Length > 0 && groups[0].statModifier is { } m ? m.GetDescription() : string.Empty;

    public override void Activate()
    {
        ResetPairs();
        Unsubscribe();
        if (gameMode.ReadMode() == GameMode.WorldBoss)
        {
            foreach (var g in groups)
            {
                EquipmentLayer.Reapply(g.statModifier, g.bonus * 2f, StatLayer.Combat);
            }
        }
        else if (combinedSkillsCollection != null)
        {
            combinedSkillsCollection.OnChanged += _onBoardChanged ??= OnBoardChanged;
        }

        EquipmentLayer.Add(modifier);
    }

    public override void Deactivate()
    {
        ResetPairs();
        Unsubscribe();
    }

    public void OnBoardChanged()
    {
        if (modifier?.stat == null || !modifier.stat.EquipmentModifiers.Contains(modifier) || gameMode.ReadMode() == GameMode.WorldBoss)
        {
            return;
        }

        var count = combinedSkillsCollection?.Count ?? 0;
        foreach (var g in groups)
        {
            EquipmentLayer.Reapply(g.statModifier, g.bonus * count, StatLayer.Combat);
        }
    }

    private void ResetPairs()
    {
        EquipmentLayer.Remove(modifier);
        foreach (var g in groups)
        {
            EquipmentLayer.Remove(g.statModifier, StatLayer.Combat);
            if (g.statModifier != null)
            {
                g.statModifier.modifyValue = 0f;
            }
        }
    }

    private void Unsubscribe()
    {
        if (combinedSkillsCollection != null && _onBoardChanged != null)
        {
            combinedSkillsCollection.OnChanged -= _onBoardChanged;
        }
    }
}
