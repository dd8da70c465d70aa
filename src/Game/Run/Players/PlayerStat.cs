/*
 * Holds the numbers a hero carries through a run: live HP, experience and level, a resume copy of
 * those three, and a Stat per attribute. ResetStats clears the stats by walking All, then puts
 * level and experience at their starting values, so a resumed run has to call LoadStats after it,
 * not before. SaveStats copies the live values the other way. Block charges live on
 * bossBlockCount: spending one adds a −1 modifier instead of changing a counter, and the same
 * modifier object, kept in minusOneBlockCount, is what the two give-back methods look for.
 */
using Tarnwick.Combat.Stats;

namespace Tarnwick.Run.Players;

/// <summary>
/// The hero's stat block: the live and resume values of HP, experience and level, and one stat asset
/// per attribute. Equipment, talents, artifacts and in-run effects all reach the hero through
/// modifiers on these stats.
/// </summary>
public class PlayerStat : BaseSO, IHeroStatBlock
{
    /// <summary>
    /// Written by SaveStats and read by LoadStats; ResetStats leaves all three alone, so preparing
    /// a run does not wipe what a resume needs. PlayedSessionData describes its level, HP and
    /// experience variables as shared with this block, so whoever replaces one of these must keep
    /// both sides on the same variable.
    /// </summary>
    public FloatVariable lastPlayedHp = new();
    public FloatVariable lastPlayedExp = new();
    public IntegerVariable lastPlayedLevel = new();
    /// <summary>
    /// These three are plain variables, not Stats: they take no modifiers, and All does not yield
    /// them. Current HP is separate from the maxHp stat, and nothing in this class keeps hp within
    /// it.
    /// </summary>
    public FloatVariable hp = new();
    public FloatVariable exp = new();
    public IntegerVariable level = new();
    /// <summary>
    /// From here to playerSwordSize, each field has a matching line in All, in the same order. Each
    /// starts as an empty Stat, so a block built in code can be walked without null checks.
    /// </summary>
    public Stat maxHp = new();
    public Stat physicDamage = new();
    public Stat magicDamage = new();
    public Stat damageReduce = new();
    public Stat defence = new();
    public Stat criticalRate = new();
    public Stat criticalDamage = new();
    public Stat moveSpeed = new();
    public Stat regen = new();
    public Stat cooldownReduce = new();
    public Stat expBonus = new();
    public Stat magnet = new();
    public Stat revive = new();
    public Stat area = new();
    public Stat projectileSpeed = new();
    public Stat maxSkillSelect = new();
    public Stat block = new();
    public Stat evade = new();
    public Stat meat = new();
    public Stat meatBonus = new();
    public Stat bloodDrain = new();
    public Stat bloodRage = new();
    public Stat bloodLust = new();
    public Stat death = new();
    public Stat defaultSkillBonus = new();
    public Stat defaultSkillLevel = new();
    public Stat evolveDefaultSkillRate = new();
    public Stat ultimateCooldownReduce = new();
    public Stat ultimateDurationBonus = new();
    public Stat throwWeaponPenetration = new();
    public Stat throwWeaponExplosion = new();
    public Stat highHpDamage = new();
    public Stat lowHpDamage = new();
    public Stat lowHpLowDamage = new();
    public Stat spinningEdgeInstantKill = new();
    public Stat spinningEdgeStandDamage = new();
    public Stat swordRainStun = new();
    public Stat swordRainBleed = new();
    public Stat ghostSwordBleed = new();
    public Stat ghostSwordSlow = new();
    public Stat droneRange = new();
    public Stat droneCriticalRate = new();
    public Stat weaponMasterBleed = new();
    public Stat weaponMasterDamage = new();
    public Stat ricochetExplosion = new();
    public Stat ricochetBounce = new();
    public Stat golemHolyCircleDamage = new();
    public Stat golemStun = new();
    public Stat holyCircleHeal = new();
    public Stat holyCircleSlow = new();
    public Stat fireballAreaX2 = new();
    public Stat fireballMultiExplosion = new();
    public Stat lightingStun = new();
    public Stat lightingDoubleCast = new();
    public Stat earthquakeStunBoss = new();
    public Stat earthquakeAreaX3 = new();
    public Stat kamehamehaExplosion = new();
    public Stat kamehamehaKnockBack = new();
    public Stat knifePickUpBleed = new();
    public Stat knifePickUpProjectile = new();
    public Stat blackHoleLivetimeX2 = new();
    public Stat blackHoleAreaX3 = new();
    public Stat iceBlashArmorAtkUp = new();
    public Stat iceBlashArmorAreaX2 = new();
    public Stat snakeRicochetBleed = new();
    public Stat snakeRicochetProjectileSpeed = new();
    public Stat druidBonus = new();
    public Stat goldBonus = new();
    public Stat afkExpAndGoldBonus = new();
    public Stat critRateOverflowToAtk = new();
    public Stat ownHeroStatBonus = new();
    public Stat startMoveSpeedSkillStar = new();
    public Stat everyHeroReachLevel30StatBonus = new();
    public Stat duoSkillDamageBonus = new();
    public Stat quickAfkAmountBonus = new();
    public Stat increaseAtkBossFight = new();
    public Stat increaseDefBossFight = new();
    public Stat increaseEvadeBossFight = new();
    public Stat healOnEvade = new();
    public Stat immortalTimeOnDeath = new();
    public Stat reviveOnDeath = new();
    public Stat reviveOnDeathMinusHp = new();
    public Stat criticalByHp = new();
    public Stat maxDamageTakeByHp = new();
    public Stat killInstantBoss = new();
    public Stat killInstantEnemy = new();
    public Stat bossIncDefence = new();
    public Stat bossIncDamage = new();
    public Stat bossReduceDamage = new();
    /// <summary>
    /// The one stat this class changes beyond clearing it. With 3 charges granted, two calls to
    /// MinusBlockCount add −1 twice and leave 1; ForgetSpentBlockCharge then takes off one −1, and
    /// ResetBlockCount takes off those that remain.
    /// </summary>
    public Stat bossBlockCount = new();
    public Stat dropSwordRate = new();
    public Stat playerSwordSize = new();

    /// <summary>Spends one block charge (expected: Add −1 on <see cref="bossBlockCount"/>).</summary>
    public StatModifier? minusOneBlockCount;

    /// <summary>
    /// Empties every stat of the block and starts the run at level 1 with no experience. Every stat is
    /// cleared, the boss-fight and instant-kill ones included: their sources add their modifiers again
    /// at each run's set-up, so a stat left as it was would keep growing from run to run.
    /// </summary>
    public void ResetStats()
    {
        // Going through All rather than naming stats here means the list is kept in one place. The
        // modifier in minusOneBlockCount stays assigned and serves the next run too.
        foreach (var s in All())
        {
            s.RemoveAllModifiers();
        }

        // Set directly because All covers only the Stats. The live hp is not touched: after a
        // reset it still holds its earlier value until the caller sets it or LoadStats does.
        exp.Value = 0f;
        level.Value = 1;
    }

    /// <summary>
    /// Returns the very Stat that All yields, not a copy, so modifiers added through this property
    /// are also cleared by ResetStats.
    /// </summary>
    public Stat? OwnHeroStatBonus => ownHeroStatBonus;

    /// <summary>
    /// Shares its Stat with All in the same way, so its modifiers last only until the next
    /// ResetStats.
    /// </summary>
    public Stat? EveryHeroReachLevel30StatBonus => everyHeroReachLevel30StatBonus;

    /// <summary>Copies the live level, HP and experience into the resume values.</summary>
    public void SaveStats()
    {
        // Only the variables are copied here. RunResumeGuard calls GameData.Save when the saved
        // event is raised, so this copy has to come before that event for the values to be part of
        // the save.
        lastPlayedLevel.Value = level.Value;
        lastPlayedHp.Value = hp.Value;
        lastPlayedExp.Value = exp.Value;
    }

    /// <summary>Takes level, HP and experience back from the resume values.</summary>
    public void LoadStats()
    {
        // The values are taken over unchecked. ResumeRecordCheck is what turns down a level below
        // 1, HP that is not above 0 or negative experience, so it belongs before this call. A
        // cleared record, for example, holds level 1, 0 HP and 0 experience, and loading it would
        // give a hero with no HP.
        level.Value = lastPlayedLevel.Value;
        hp.Value = lastPlayedHp.Value;
        exp.Value = lastPlayedExp.Value;
    }

    /// <summary>
    /// When no modifier was assigned, the first call builds one (Add, −1, id ending in
    /// "_minus_one") and stores it; later calls add that same object again, which lets the removals
    /// below find it. The remaining count is not looked at, so the caller decides whether there is
    /// a charge to spend.
    /// </summary>
    public void MinusBlockCount() => bossBlockCount.AddEquipment(minusOneBlockCount ??= PlayerModifiers.MinusOne(bossBlockCount));

    /// <summary>
    /// Forgets one spent charge, for a charge that was lent and is taken back with its own modifier
    /// (the ice armour): a later <see cref="ResetBlockCount"/> then cannot give it back a second time.
    /// </summary>
    public void ForgetSpentBlockCharge()
    {
        // Null means that no modifier was assigned and MinusBlockCount has not run yet, so there
        // is no spent charge to forget.
        if (minusOneBlockCount != null)
        {
            // Names the equipment layer because MinusBlockCount adds through AddEquipment; the
            // layer and the modifier must both match what was added.
            bossBlockCount.Remove(StatLayer.Equipment, minusOneBlockCount);
        }
    }

    /// <summary>Gives back every spent block charge.</summary>
    public void ResetBlockCount()
    {
        if (minusOneBlockCount != null)
        {
            // Takes off the −1 entries only, so the modifiers that granted the charges stay and
            // the count returns to what they add up to.
            bossBlockCount.RemoveAllEquipmentModifier(minusOneBlockCount);
        }
    }

    /// <summary>Every stat of the block, in declaration order.</summary>
    public IEnumerable<Stat> All()
    {
        // A new Stat field needs a line here as well. Without it ResetStats would skip the stat,
        // and modifiers added at each run's set-up would pile up: a +10 bonus would count as +20
        // in the second run.
        yield return maxHp;
        yield return physicDamage;
        yield return magicDamage;
        yield return damageReduce;
        yield return defence;
        yield return criticalRate;
        yield return criticalDamage;
        yield return moveSpeed;
        yield return regen;
        yield return cooldownReduce;
        yield return expBonus;
        yield return magnet;
        yield return revive;
        yield return area;
        yield return projectileSpeed;
        yield return maxSkillSelect;
        yield return block;
        yield return evade;
        yield return meat;
        yield return meatBonus;
        yield return bloodDrain;
        yield return bloodRage;
        yield return bloodLust;
        yield return death;
        yield return defaultSkillBonus;
        yield return defaultSkillLevel;
        yield return evolveDefaultSkillRate;
        yield return ultimateCooldownReduce;
        yield return ultimateDurationBonus;
        yield return throwWeaponPenetration;
        yield return throwWeaponExplosion;
        yield return highHpDamage;
        yield return lowHpDamage;
        yield return lowHpLowDamage;
        yield return spinningEdgeInstantKill;
        yield return spinningEdgeStandDamage;
        yield return swordRainStun;
        yield return swordRainBleed;
        yield return ghostSwordBleed;
        yield return ghostSwordSlow;
        yield return droneRange;
        yield return droneCriticalRate;
        yield return weaponMasterBleed;
        yield return weaponMasterDamage;
        yield return ricochetExplosion;
        yield return ricochetBounce;
        yield return golemHolyCircleDamage;
        yield return golemStun;
        yield return holyCircleHeal;
        yield return holyCircleSlow;
        yield return fireballAreaX2;
        yield return fireballMultiExplosion;
        yield return lightingStun;
        yield return lightingDoubleCast;
        yield return earthquakeStunBoss;
        yield return earthquakeAreaX3;
        yield return kamehamehaExplosion;
        yield return kamehamehaKnockBack;
        yield return knifePickUpBleed;
        yield return knifePickUpProjectile;
        yield return blackHoleLivetimeX2;
        yield return blackHoleAreaX3;
        yield return iceBlashArmorAtkUp;
        yield return iceBlashArmorAreaX2;
        yield return snakeRicochetBleed;
        yield return snakeRicochetProjectileSpeed;
        yield return druidBonus;
        yield return goldBonus;
        yield return afkExpAndGoldBonus;
        yield return critRateOverflowToAtk;
        yield return ownHeroStatBonus;
        yield return startMoveSpeedSkillStar;
        yield return everyHeroReachLevel30StatBonus;
        yield return duoSkillDamageBonus;
        yield return quickAfkAmountBonus;
        yield return increaseAtkBossFight;
        yield return increaseDefBossFight;
        yield return increaseEvadeBossFight;
        yield return healOnEvade;
        yield return immortalTimeOnDeath;
        yield return reviveOnDeath;
        yield return reviveOnDeathMinusHp;
        yield return criticalByHp;
        yield return maxDamageTakeByHp;
        yield return killInstantBoss;
        yield return killInstantEnemy;
        yield return bossIncDefence;
        yield return bossIncDamage;
        yield return bossReduceDamage;
        yield return bossBlockCount;
        yield return dropSwordRate;
        yield return playerSwordSize;
    }
}
