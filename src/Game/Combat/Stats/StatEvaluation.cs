namespace Tarnwick.Combat.Stats;

/// <summary>
/// The stage order of a stat: artifact, flat equipment additions, talent, equipment floors, ceilings
/// and percentages, combat. Each stage's percentages are taken of the value the stage started from.
/// </summary>
internal static class StatEvaluation
{
    public static void Run(Stat stat)
    {
        var stages = Run(stat.initialValue, stat.artifactModifiers, stat.talentModifiers, stat._equipmentModifiers, stat.combatModifiers, stat.id);
        stat.ArtifactValue = stages.Artifact;
        stat.TalentValue = stages.Talent;
        stat.EquipmentValue = stages.Equipment;
        stat.CombatValue = stages.Combat;
    }

    /// <summary>The four stage values of a base value under its four modifier lists; <paramref name="owner"/> names the stat in log lines.</summary>
    public static StatStages Run(float initialValue, List<StatModifier> artifact, List<StatModifier> talent, List<StatModifier> equipment, List<StatModifier> combat, string owner)
    {
        var raw = initialValue;
        var value = raw;
        for (var i = 0; i < artifact.Count; i++)
        {
            var m = artifact[i];
            if (IsPercentOrAdd(m, Stat.ArtifactMultError, owner))
            {
                value = m.Evaluate(value, raw);
            }
        }

        // Flat equipment bonuses enter before every percentage layer after them.
        for (var i = 0; i < equipment.Count; i++)
        {
            var m = equipment[i];
            if (m != null && m.modifyOperator == StatModifyOperator.Add)
            {
                value = m.Evaluate(value, raw);
            }
        }

        var artifactValue = value;

        raw = value;
        for (var i = 0; i < talent.Count; i++)
        {
            var m = talent[i];
            if (IsPercentOrAdd(m, Stat.TalentMultError, owner))
            {
                value = m.Evaluate(value, raw);
            }
        }

        var talentValue = value;

        raw = value;
        for (var i = 0; i < equipment.Count; i++)
        {
            var m = equipment[i];
            if (m != null && m.modifyOperator is StatModifyOperator.Max or StatModifyOperator.Min)
            {
                value = m.Evaluate(value, raw);
            }
        }

        // Equipment Mult is never applied: equipment speaks in flat values and percentages.
        for (var i = 0; i < equipment.Count; i++)
        {
            var m = equipment[i];
            if (m != null && m.modifyOperator == StatModifyOperator.MultAdaptive)
            {
                value = m.Evaluate(value, raw);
            }
        }

        var equipmentValue = value;

        raw = value;
        for (var i = 0; i < combat.Count; i++)
        {
            var m = combat[i];
            if (m != null && m.modifyOperator == StatModifyOperator.MultAdaptive)
            {
                value = m.Evaluate(value, raw);
            }
        }

        for (var i = 0; i < combat.Count; i++)
        {
            var m = combat[i];
            if (m != null && m.modifyOperator is StatModifyOperator.Add or StatModifyOperator.Mult or StatModifyOperator.Max or StatModifyOperator.Min)
            {
                value = m.Evaluate(value, raw);
            }
        }

        return new StatStages(artifactValue, talentValue, equipmentValue, value);
    }

    /// <summary>
    /// Whether an artifact or talent modifier applies. Adding refuses floors, ceilings and unknown
    /// operators; one that got in anyway (its operator changed after it was added) is skipped with a
    /// log line rather than stopping the evaluation.
    /// </summary>
    private static bool IsPercentOrAdd(StatModifier? m, string multError, string owner)
    {
        if (m == null)
        {
            return false;
        }

        switch (m.modifyOperator)
        {
            case StatModifyOperator.Add:
            case StatModifyOperator.MultAdaptive:
                return true;
            case StatModifyOperator.Mult:
                Tarnlog.LogError(multError);
                return false;
            default:
                Tarnlog.LogError("Skipped modifier", m.id, "with operator", m.modifyOperator, "before the equipment stage of", owner);
                return false;
        }
    }
}
