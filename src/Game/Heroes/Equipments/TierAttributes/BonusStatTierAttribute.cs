/*
 * Adds the listed modifiers to the equipment layer on activation and removes them on deactivation,
 * both behind the same game mode check.
 */
using Tarnwick.Combat.Stats;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Heroes.Equipments.TierAttributes;

/// <summary>Flat stat bonuses while the item is worn; optionally not in the boss gauntlet.</summary>
public class BonusStatTierAttribute : TierAttribute
{
    public StatModifier[] statModifiers = [];
    public IntegerVariable? gameMode;
    public bool ignoreTournament;

    public override string Description => statModifiers.Length > 0 ? statModifiers[0].GetDescription() : string.Empty;

    public override void Activate()
    {
        if (!Skipped)
        {
            EquipmentLayer.AddAll(statModifiers);
        }
    }

    public override void Deactivate()
    {
        if (!Skipped)
        {
            EquipmentLayer.RemoveAll(statModifiers);
        }
    }

    /// <summary>
    /// Read anew at each call, so the mode has to be the same at activation and deactivation for
    /// adds and removes to match.
    /// </summary>
    private bool Skipped => ignoreTournament && gameMode.ReadMode() == GameMode.Tournament;
}
