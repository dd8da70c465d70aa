/*
 * Gives a squad hero its own set of stats, seeded from the run's stat block and then free to
 * diverge from it. Setup has each HeroStat copy the base value and modifier lists of its
 * counterpart and evaluate them, so a later change to the run's stats reaches the hero only
 * through another Setup. ResetHeroStats empties those copies but leaves the base values, and a new
 * Setup brings the modifiers back.
 */
using Tarnwick.Run.Players;

namespace Tarnwick.Modes.DreamRealmMode.Data;

/// <summary>The 21 stats of one squad hero and its current HP, bound to the run's stat block.</summary>
public sealed class HeroStatManager
{
    /// <summary>
    /// Starts at 0, and neither Setup nor ResetHeroStats writes it or holds it to maxHp, so code
    /// that changes maxHp has to bring this in line itself.
    /// </summary>
    public float hp;
    /// <summary>
    /// The stat objects are readonly and refilled in place, so OnChanged listeners stay attached
    /// through Setup and ResetHeroStats. A stat added here also needs its line in both methods.
    /// </summary>
    public readonly HeroStat maxHp = new();
    public readonly HeroStat physicDamage = new();
    public readonly HeroStat damageReduce = new();
    public readonly HeroStat defence = new();
    public readonly HeroStat criticalRate = new();
    public readonly HeroStat criticalDamage = new();
    public readonly HeroStat regen = new();
    public readonly HeroStat cooldownReduce = new();
    public readonly HeroStat revive = new();
    public readonly HeroStat area = new();
    public readonly HeroStat projectileSpeed = new();
    public readonly HeroStat block = new();
    public readonly HeroStat evade = new();
    public readonly HeroStat meat = new();
    public readonly HeroStat meatBonus = new();
    public readonly HeroStat bloodDrain = new();
    public readonly HeroStat bloodRage = new();
    public readonly HeroStat bloodLust = new();
    public readonly HeroStat death = new();
    public readonly HeroStat ultimateCooldownReduce = new();
    public readonly HeroStat ultimateDurationBonus = new();

    /// <summary>Binds each stat to the stat of the same name in <paramref name="playerStat"/>.</summary>
    public void Setup(PlayerStat playerStat)
    {
        // Checked before the first bind, so a null block leaves the hero's stats as they were.
        ArgumentNullException.ThrowIfNull(playerStat);
        // Each bind evaluates and raises OnChanged at once, so a listener on maxHp still reads the
        // previous values of the stats bound below it.
        maxHp.BindStat(playerStat.maxHp);
        physicDamage.BindStat(playerStat.physicDamage);
        damageReduce.BindStat(playerStat.damageReduce);
        defence.BindStat(playerStat.defence);
        criticalRate.BindStat(playerStat.criticalRate);
        criticalDamage.BindStat(playerStat.criticalDamage);
        regen.BindStat(playerStat.regen);
        cooldownReduce.BindStat(playerStat.cooldownReduce);
        revive.BindStat(playerStat.revive);
        area.BindStat(playerStat.area);
        projectileSpeed.BindStat(playerStat.projectileSpeed);
        block.BindStat(playerStat.block);
        evade.BindStat(playerStat.evade);
        meat.BindStat(playerStat.meat);
        meatBonus.BindStat(playerStat.meatBonus);
        bloodDrain.BindStat(playerStat.bloodDrain);
        bloodRage.BindStat(playerStat.bloodRage);
        bloodLust.BindStat(playerStat.bloodLust);
        death.BindStat(playerStat.death);
        ultimateCooldownReduce.BindStat(playerStat.ultimateCooldownReduce);
        ultimateDurationBonus.BindStat(playerStat.ultimateDurationBonus);
    }

    /// <summary>Drops every modifier of every stat; the run stat block keeps its own.</summary>
    public void ResetHeroStats()
    {
        // With a base of 100 and two modifiers, the lists empty, initialValue stays 100 and the
        // stat is evaluated from that alone. OnChanged is raised even if there was nothing to
        // drop.
        maxHp.RemoveAllModifiers();
        physicDamage.RemoveAllModifiers();
        defence.RemoveAllModifiers();
        criticalRate.RemoveAllModifiers();
        criticalDamage.RemoveAllModifiers();
        regen.RemoveAllModifiers();
        cooldownReduce.RemoveAllModifiers();
        revive.RemoveAllModifiers();
        area.RemoveAllModifiers();
        projectileSpeed.RemoveAllModifiers();
        block.RemoveAllModifiers();
        evade.RemoveAllModifiers();
        meat.RemoveAllModifiers();
        meatBonus.RemoveAllModifiers();
        bloodDrain.RemoveAllModifiers();
        bloodRage.RemoveAllModifiers();
        bloodLust.RemoveAllModifiers();
        death.RemoveAllModifiers();
        damageReduce.RemoveAllModifiers();
        ultimateCooldownReduce.RemoveAllModifiers();
        ultimateDurationBonus.RemoveAllModifiers();
    }
}
