using System.Text;

namespace Tarnwick.Combat.Stats;

/// <summary>
/// A hero class's talent: level-scaled bonuses in the talent layer, and run passives and per-level
/// bonuses in the combat layer.
/// </summary>
public class Talent : BaseSO
{
    public const string PerLevelSuffix = " per level in battle";

    public BonusStatModifier[] bonusStatModifiers = [];
    public StatModifier[] levelUpBonuses = [];
    public StatModifier[] passives = [];
    public StatModifier[] hiddenPassives = [];

    /// <summary>An authored description that replaces the generated one.</summary>
    public StringVariable? des;
    public string passiveKey = string.Empty;
    public List<StatModifier> _statModifiers = [];

    public string PassiveKey => passiveKey;

    /// <summary>
    /// Puts level-scaled copies of the bonus rows into the talent layer. The copies of an earlier
    /// activation are not taken out here: <see cref="Deactive"/> or the hero's stat reset does that.
    /// </summary>
    public void Activate(int classLevel)
    {
        _statModifiers.Clear();
        foreach (var row in bonusStatModifiers)
        {
            if (row?.statModifier == null)
            {
                continue;
            }

            var copy = row.statModifier.Clone<StatModifier>();
            copy.modifyValue *= (row.bonus * (classLevel - 1)) + 1f;
            copy.ActivateTalent();
            _statModifiers.Add(copy);
        }
    }

    public void Deactive()
    {
        foreach (var m in _statModifiers)
        {
            m.DeactivateTalent();
        }
    }

    public void ActivatePassive()
    {
        ForEach(passives, static m => m.ActivateCombat());
        ForEach(hiddenPassives, static m => m.ActivateCombat());
    }

    public void DeactivePassive()
    {
        ForEach(passives, static m => m.DeactivateCombat());
        ForEach(hiddenPassives, static m => m.DeactivateCombat());
    }

    /// <summary>Called at every in-run level-up, so these bonuses stack once per level.</summary>
    public void OnCombatLevelUp() => ForEach(levelUpBonuses, static m => m.ActivateCombat());

    /// <summary>The generated description: level-up bonuses with their suffix, then the visible passives.</summary>
    public string GetPassiveDescKey()
    {
        if (des != null)
        {
            return des.Value;
        }

        var text = new StringBuilder();
        if (levelUpBonuses.Length > 0)
        {
            foreach (var m in levelUpBonuses)
            {
                text.Append(m?.GetDescription());
            }

            text.Append(PerLevelSuffix);
        }

        foreach (var m in passives)
        {
            text.Append(m?.GetDescription());
        }

        return text.ToString();
    }

    private static void ForEach(StatModifier[] modifiers, Action<StatModifier> action)
    {
        foreach (var m in modifiers)
        {
            if (m != null)
            {
                action(m);
            }
        }
    }
}
