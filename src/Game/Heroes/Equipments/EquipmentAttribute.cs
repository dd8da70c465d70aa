using Color = System.Drawing.Color;
using Tarnwick.Combat.Stats;

namespace Tarnwick.Heroes.Equipments;

/// <summary>
/// The basic stat of an item kind: a bonus by tier and level written into its modifiers. The
/// configured modifiers are patterns only: every owned copy works on its own clones of them
/// (<see cref="CreateModifiers"/>), so two copies that share this asset never share a value.
/// </summary>
public class EquipmentAttribute : BaseSO
{
    public string txtBonusStat = string.Empty;
    public Color color;
    public IAsset? icon;

    /// <summary>Indexed by tier value − 1: one entry for each tier from Common to Mythical3.</summary>
    public float[] baseBonus = [];

    /// <summary>Indexed like <see cref="baseBonus"/>.</summary>
    public float[] bonusByLevel = [];

    public StatModifier[] statModifiers = [];

    public IAsset? StatIcon => icon;

    /// <summary>baseBonus[t − 1] + bonusByLevel[t − 1] × (level − 1); 0 (and an error line) for a tier the tables lack.</summary>
    public float GetBonusCombatValue(int tierIndex, int level)
    {
        var i = tierIndex - 1;
        if (i < 0 || i >= baseBonus.Length || i >= bonusByLevel.Length)
        {
            Tarnlog.LogError("Equipment attribute", id, "has no bonus for tier", tierIndex);
            return 0f;
        }

        return baseBonus[i] + (bonusByLevel[i] * (level - 1));
    }

    public float GetTotalBonusCombatValue(int tierIndex, int level) => GetBonusCombatValue(tierIndex, level) * statModifiers.Length;

    /// <summary>Fresh modifiers of the same stats and operators, owned by one copy.</summary>
    public StatModifier[] CreateModifiers()
    {
        var own = new StatModifier[statModifiers.Length];
        for (var i = 0; i < own.Length; i++)
        {
            own[i] = statModifiers[i].Clone<StatModifier>();
        }

        return own;
    }

    /// <summary>Writes the bonus into every one of <paramref name="modifiers"/> and puts them into the equipment layer.</summary>
    public void Activate(int tierIndex, int level, StatModifier[] modifiers)
    {
        var bonus = GetBonusCombatValue(tierIndex, level);
        foreach (var modifier in modifiers)
        {
            modifier.modifyValue = bonus;
            modifier.ActivateEquipment();
        }
    }

    /// <summary>Takes one occurrence of each of <paramref name="modifiers"/> out of the equipment layer.</summary>
    public static void Deactivate(StatModifier[] modifiers)
    {
        foreach (var modifier in modifiers)
        {
            modifier.DeactivateEquipment();
        }
    }
}
