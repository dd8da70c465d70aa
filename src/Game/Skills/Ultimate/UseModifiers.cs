using Tarnwick.Combat.Stats;

namespace Tarnwick.Skills.Ultimate;

/// <summary>The stat changes an ultimate lends its caster for the length of one use.</summary>
public static class UseModifiers
{
    public static void SwitchOn(IReadOnlyList<StatModifier>? modifiers)
    {
        if (modifiers == null)
        {
            return;
        }

        foreach (var modifier in modifiers)
        {
            modifier?.ActivateCombat();
        }
    }

    public static void SwitchOff(IReadOnlyList<StatModifier>? modifiers)
    {
        if (modifiers == null)
        {
            return;
        }

        foreach (var modifier in modifiers)
        {
            modifier?.DeactivateCombat();
        }
    }
}
