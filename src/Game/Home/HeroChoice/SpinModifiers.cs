using Tarnwick.Heroes;
using Tarnwick.Run.Players;
using Tarnwick.Combat.Stats;

namespace Tarnwick.Home.HeroChoice;

/// <summary>
/// The stats a spin run starts from: a spin chapter takes the hero's own defence, max HP and attack
/// as computed at run start; the endless spin run gives every hero the same fixed values.
/// </summary>
public class SpinModifiers
{
    public const float EndlessDefence = 5f;
    public const float EndlessHp = 100f;
    public const float EndlessAttack = 50f;

    public HeroStats? heroStats;
    public PlayerStat? stat;
    public StatModifier? spinDefenceModifier;
    public StatModifier? spinHpModifier;
    public StatModifier? spinAttackModifier;

    public void TakeHeroStats(Class hero)
    {
        if (heroStats == null || stat == null)
        {
            return;
        }

        heroStats.Recompute(hero);
        Set(stat.defence.CombatValue, stat.maxHp.CombatValue, stat.physicDamage.CombatValue);
    }

    public void TakeEndlessValues() => Set(EndlessDefence, EndlessHp, EndlessAttack);

    private void Set(float defence, float hp, float attack)
    {
        if (spinDefenceModifier != null)
        {
            spinDefenceModifier.modifyValue = defence;
        }

        if (spinHpModifier != null)
        {
            spinHpModifier.modifyValue = hp;
        }

        if (spinAttackModifier != null)
        {
            spinAttackModifier.modifyValue = attack;
        }
    }
}
