using Tarnwick.Combat.Stats;
using Tarnwick.Run.Players;

namespace Tarnwick.Heroes.LineUp;

/// <summary>
/// The HP, attack and defence a spin run's hero fights with. The hero choice at home stores them as
/// the run is entered (a spin chapter the hero's own numbers as a normal run would start it, the
/// endless spin run the same numbers for every hero); the run puts them in the equipment layer of a
/// block cleared of every other bonus. The store outlives the scene change between the two.
/// </summary>
public sealed class SpinStats
{
    public const string DefenceKey = "spin_defence_modifier";
    public const string HpKey = "spin_hp_modifier";
    public const string AttackKey = "spin_attack_modifier";

    /// <summary>
    /// Every hero's numbers in the endless spin run: enough to outlast and fell the day chapter's boss
    /// at 45 s (the chapter's boss at half its numbers), which a hero of 100 HP and 50 attack never did.
    /// </summary>
    public const float EndlessDefence = 5f;
    public const float EndlessHp = 1000f;
    public const float EndlessAttack = 350f;

    public FloatVariable defence = Stored(DefenceKey);
    public FloatVariable hp = Stored(HpKey);
    public FloatVariable attack = Stored(AttackKey);

    /// <summary>The spin chapter's speed boost, in the combat layer; the endless spin run has none.</summary>
    public StatModifier? spinSpeedModifier;

    public void Store(float defenceValue, float hpValue, float attackValue)
    {
        defence.Value = defenceValue;
        hp.Value = hpValue;
        attack.Value = attackValue;
    }

    public void StoreEndless() => Store(EndlessDefence, EndlessHp, EndlessAttack);

    /// <summary>
    /// Sets HP, attack and defence to the stored numbers through their equipment layer, and adds the
    /// speed boost when asked. A number that was never stored, or that a damaged save made unusable,
    /// leaves that stat at the hero's own base.
    /// </summary>
    public void Apply(PlayerStat stat, bool withSpeed)
    {
        ArgumentNullException.ThrowIfNull(stat);
        Fix(stat.maxHp, hp.Value, 1f);
        Fix(stat.physicDamage, attack.Value, 0f);
        Fix(stat.defence, defence.Value, 0f);
        if (withSpeed && spinSpeedModifier != null)
        {
            stat.moveSpeed.AddCombat(spinSpeedModifier);
        }
    }

    private static void Fix(Stat stat, float value, float least)
    {
        if (!float.IsFinite(value) || value < least)
        {
            return;
        }

        // The layer adds what lifts the base to the stored number, so the stat reads exactly it.
        stat.AddEquipment(new StatModifier { id = stat.id + "_spin", stat = stat, modifyOperator = StatModifyOperator.Add, modifyValue = value - stat.initialValue });
    }

    private static FloatVariable Stored(string key) => new() { id = key, Name = key, isSavable = true, initializeValue = float.NaN };
}
