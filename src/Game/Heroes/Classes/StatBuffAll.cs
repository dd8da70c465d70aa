using Tarnwick.Combat.Stats;

namespace Tarnwick.Heroes.Classes;

/// <summary>A hero's level milestone that buffs every hero, on the equipment layer.</summary>
[Serializable]
public class StatBuffAll
{
    /// <summary>The hero level from which the buff is active.</summary>
    public int level;

    public StatModifier[] modifiers = [];

    public void Activate()
    {
        foreach (var m in modifiers)
        {
            m?.ActivateEquipment();
        }
    }

    public void Deactivate()
    {
        foreach (var m in modifiers)
        {
            m?.DeactivateEquipment();
        }
    }
}
