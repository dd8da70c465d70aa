/*
 * Turns time without damage into a growing factor on a list of stat modifiers. Activate takes the
 * caster as the player to watch and starts from zero stacks, DoUpdate moves the stack count, and
 * ApplyStatModifier writes the factor for that count. Deactivate takes the modifiers off again.
 */
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Heroes.Equipments.TierAttributes;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Heroes.Equipments.Skills;

/// <summary>
/// Stacks of a bonus for staying untouched: after a hit that cleared them the first stack comes after
/// about two intervals without damage, each further one after one more, up to a limit; any hit clears
/// them all.
/// </summary>
public class BonusStatOnUntouchableSkill : Skill
{
    public BonusStatModifier[] modifiers = [];
    public float interval;
    public int upperLimit;

    private int _currentStack;
    private float _noTakingDamageTimer;
    private Player? _player;

    public int CurrentStack => _currentStack;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        _currentStack = 0;
        _noTakingDamageTimer = 0f;
        _player = caster as Player;
        ResetStats();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        ResetStats();
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        // A caster that is not a Player leaves the skill idle; the negated test keeps zero,
        // negative and NaN intervals out of the division below.
        if (_player == null || !(interval > 0f))
        {
            return;
        }

        // With an interval of 5 and a timer at zero, counting starts once 5 has passed since the
        // last damage, so stacks come at about 10, 15 and 20.
        if ((Time.TimeSinceStart - _player.LastTimeTakeDamage) / interval > 1f)
        {
            _noTakingDamageTimer += Time.DeltaTime;
            if (_noTakingDamageTimer > interval)
            {
                _noTakingDamageTimer = 0f;
                if (_currentStack < upperLimit)
                {
                    _currentStack++;
                    ApplyStatModifier(_currentStack);
                }
            }
        }
        else if (_currentStack != 0)
        {
            // Reached only while stacks are held, so the modifiers are not reapplied on every
            // update after a hit.
            _currentStack = 0;
            _noTakingDamageTimer = 0f;
            ApplyStatModifier(0);
        }
    }

    public void ResetStats()
    {
        foreach (var pair in modifiers)
        {
            EquipmentLayer.Remove(pair.statModifier);
            if (pair.statModifier != null)
            {
                pair.statModifier.modifyValue = 1f;
            }
        }
    }

    public void ApplyStatModifier(int stackCount)
    {
        foreach (var pair in modifiers)
        {
            // A bonus of 0.1 at 3 stacks gives 1.3; zero stacks give the neutral factor 1.
            EquipmentLayer.Reapply(pair.statModifier, (pair.bonus * stackCount) + 1f);
        }
    }
}
