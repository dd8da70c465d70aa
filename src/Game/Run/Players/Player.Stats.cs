/*
 * Exposes the hero's attributes as properties that compute their value from the stat block at each
 * read, so a changed modifier or HP value shows at once and nothing here needs refreshing. Most
 * pass one combat value through; damage, defence, evade and critical rate combine several, and
 * some depend on HpRatio or on _resolvingHit. Overridden setters other than Hp's hand the value to
 * the base class, while the getters go on reading stat. Integer attributes go through Nearest and
 * layer masks through LayerIndex.
 */
namespace Tarnwick.Run.Players;

/// <summary>The hero's attributes, read from the combat values of its stat block.</summary>
public partial class Player
{
    /// <summary>Set for the length of one hit, so its evade roll and defence carry the boss-fight bonuses.</summary>
    private bool _resolvingHit;

    /// <summary>
    /// Reads and writes the stat block's current HP directly, with no clamp to the range from 0 to
    /// MaxHp here.
    /// </summary>
    public override float Hp
    {
        get => stat.hp.Value;
        set => stat.hp.Value = value;
    }

    /// <summary>
    /// OnMaxHpChanged listens to this stat and rescales Hp, so HpRatio survives a change: 50 of 100
    /// becomes 100 of 200.
    /// </summary>
    public override float MaxHp { get => stat.maxHp.CombatValue; set => base.MaxHp = value; }

    public override float MoveSpeed { get => stat.moveSpeed.CombatValue; set => base.MoveSpeed = value; }

    /// <summary>
    /// The check avoids a division by zero; a hero without maximum HP counts as having 0 % left,
    /// which gives the low-HP terms their full weight.
    /// </summary>
    public float HpRatio => MaxHp > 0f ? Hp / MaxHp : 0f;

    /// <summary>The high-HP bonus counts from 60 % of maximum HP up.</summary>
    public float HighHpDamage => HpRatio >= 0.6f ? stat.highHpDamage.CombatValue : 0f;

    public override float PhysicDamage
    {
        get
        {
            var h = HpRatio;
            // Critical chance above 1 would be wasted, so with the overflow stat above 0 the
            // excess becomes attack: a rate of 1.2 adds 0.2 to the raise.
            var overflow = stat.critRateOverflowToAtk.CombatValue > 0f ? MathF.Max(CriticalRate - 1f, 0f) : 0f;
            // Bonuses add up before they multiply, so 0.2 and 0.3 give 1.5 and not 1.56. The
            // low-HP bonus grows with missing HP: a stat of 0.4 gives 0.2 at half HP and nothing
            // at full HP.
            var raise = 1f + HighHpDamage + (stat.lowHpDamage.CombatValue * (1f - h)) + stat.bossIncDamage.CombatValue + overflow;
            // The penalty also grows with missing HP and is capped at 1, so damage cannot turn
            // negative. At half HP a stat of 0.6 leaves 0.7; with 100 base damage and a raise of
            // 1.2 the result is 84.
            var cut = 1f - MathF.Min(1f, (1f - h) * stat.lowHpLowDamage.CombatValue);
            return stat.physicDamage.CombatValue * raise * cut;
        }

        set => base.PhysicDamage = value;
    }

    public override float MagicDamage
    {
        get
        {
            var h = HpRatio;
            // Same raise as physical damage, but without the critical overflow and the low-HP cut.
            return stat.magicDamage.CombatValue * (1f + HighHpDamage + (stat.lowHpDamage.CombatValue * (1f - h)) + stat.bossIncDamage.CombatValue);
        }

        set => base.MagicDamage = value;
    }

    public override float Defence
    {
        get
        {
            // bossIncDefence counts at any time, IncreaseDefBossFight only while a hit is
            // resolved, and the two multiply: 100 defence with 0.2 and 0.5 reads 120 outside a hit
            // and 180 during one.
            var defence = stat.defence.CombatValue * (1f + stat.bossIncDefence.CombatValue);
            return _resolvingHit ? defence * (1f + IncreaseDefBossFight) : defence;
        }

        set => base.Defence = value;
    }

    public override float DamageReduce { get => stat.damageReduce.CombatValue; set => base.DamageReduce = value; }

    public override float CriticalRate
    {
        // The overflow stat is itself part of the rate, and the sum is not capped at 1 because
        // PhysicDamage needs the excess: 0.9 plus 0.3 reads 1.2.
        get => stat.criticalRate.CombatValue + stat.critRateOverflowToAtk.CombatValue;
        set => base.CriticalRate = value;
    }

    public override float CriticalDamage { get => stat.criticalDamage.CombatValue; set => base.CriticalDamage = value; }

    public override float Regen { get => stat.regen.CombatValue; set => base.Regen = value; }

    public override float Block { get => stat.block.CombatValue; set => base.Block = value; }

    /// <summary>
    /// Rounded and not cut off, so a float sum of 1.9999 still counts as 2; an exact 2.5 gives 2
    /// and 3.5 gives 4.
    /// </summary>
    public override int BlockCount { get => Nearest(stat.bossBlockCount.CombatValue); set => base.BlockCount = value; }

    public override float Evade
    {
        // Added as a flat amount, unlike the defence bonus, which multiplies: 0.1 with 0.05 gives
        // 0.15 during a hit.
        get => _resolvingHit ? stat.evade.CombatValue + IncreaseEvadeBossFight : stat.evade.CombatValue;
        set => base.Evade = value;
    }

    public override int Revive { get => Nearest(stat.revive.CombatValue); set => base.Revive = value; }

    /// <summary>
    /// An amount of HP, not a fraction: 1000 maximum HP with a stat of 0.05 gives 50.
    /// </summary>
    public override float HealOnEvade => stat.maxHp.CombatValue * stat.healOnEvade.CombatValue;

    public int DamageLayer => LayerIndex(damageLayer);

    public int EnemyLayer => LayerIndex(enemyLayer);

    public LayerMask EnemyLayerMask => enemyLayer;

    /// <summary>
    /// Falls back to 0 when no variable is assigned.
    /// </summary>
    public float LookingDistance => lookingDistance?.Value ?? 0f;

    /// <summary>
    /// The sideways offset is mirrored with the facing while the height stays: an offset of (1, 1)
    /// lands one unit right or left of the hero and one unit up.
    /// </summary>
    public Vector3 CastPosition => Transform.Position + new Vector3(IsRight ? castOffset.X : -castOffset.X, castOffset.Y, 0f);

    /// <summary>
    /// Counts only while the hero has no direction. The limit is on the squared length, so it
    /// equals the 1e-5 length below which UpdateDirection sets zero.
    /// </summary>
    public float SpinningEdgeStandDamage => Direction.LengthSquared() < 1e-10f ? stat.spinningEdgeStandDamage.CombatValue : 0f;

    public float CriticalByHp => stat.criticalByHp.CombatValue;

    public float DefaultSkillBonus => stat.defaultSkillBonus.CombatValue;

    public float CooldownReduce => stat.cooldownReduce.CombatValue;

    public float Area => stat.area.CombatValue;

    public float ProjectileSpeed => stat.projectileSpeed.CombatValue;

    public float UltimateCooldownReduce => stat.ultimateCooldownReduce.CombatValue;

    public float UltimateDurationBonus => stat.ultimateDurationBonus.CombatValue;

    public float ThrowWeaponExplosion => stat.throwWeaponExplosion.CombatValue;

    public float SpinningEdgeInstantKill => stat.spinningEdgeInstantKill.CombatValue;

    public float SwordRainStun => stat.swordRainStun.CombatValue;

    public float SwordRainBleed => stat.swordRainBleed.CombatValue;

    public float GhostSwordSlow => stat.ghostSwordSlow.CombatValue;

    public float GhostSwordBleed => stat.ghostSwordBleed.CombatValue;

    public float DroneRange => stat.droneRange.CombatValue;

    public float DroneCriticalRate => stat.droneCriticalRate.CombatValue;

    public float WeaponMasterBleed => stat.weaponMasterBleed.CombatValue;

    public float WeaponMasterDamage => stat.weaponMasterDamage.CombatValue;

    public float RicochetExplosion => stat.ricochetExplosion.CombatValue;

    public float GolemHolyCircleDamage => stat.golemHolyCircleDamage.CombatValue;

    public float GolemStun => stat.golemStun.CombatValue;

    public float HolyCircleHeal => stat.holyCircleHeal.CombatValue;

    public float HolyCircleSlow => stat.holyCircleSlow.CombatValue;

    public float FireballAreaX2 => stat.fireballAreaX2.CombatValue;

    public float LightningStun => stat.lightingStun.CombatValue;

    public float LightningDoubleCast => stat.lightingDoubleCast.CombatValue;

    public float EarthquakeAreaX3 => stat.earthquakeAreaX3.CombatValue;

    public float EarthquakeStunBoss => stat.earthquakeStunBoss.CombatValue;

    public float KamehamehaExplosion => stat.kamehamehaExplosion.CombatValue;

    public float KamehamehaKnockBack => stat.kamehamehaKnockBack.CombatValue;

    public float KnifePickupBleed => stat.knifePickUpBleed.CombatValue;

    public float KnifePickupProjectile => stat.knifePickUpProjectile.CombatValue;

    public float BlackHoleLivetimeX2 => stat.blackHoleLivetimeX2.CombatValue;

    public float BlackHoleAreaX3 => stat.blackHoleAreaX3.CombatValue;

    public float IceBlashArmorAtkUp => stat.iceBlashArmorAtkUp.CombatValue;

    public float IceBlashArmorAreaX2 => stat.iceBlashArmorAreaX2.CombatValue;

    public float SnakeRicochetBleed => stat.snakeRicochetBleed.CombatValue;

    public float SnakeRicochetProjectileSpeed => stat.snakeRicochetProjectileSpeed.CombatValue;

    public float BloodDrain => stat.bloodDrain.CombatValue;

    public float BloodRage => stat.bloodRage.CombatValue;

    public float BloodLust => stat.bloodLust.CombatValue;

    public float Death => stat.death.CombatValue;

    public float DruidBonus => stat.druidBonus.CombatValue;

    public float KillInstantEnemy => stat.killInstantEnemy.CombatValue;

    public float KillInstantBoss => stat.killInstantBoss.CombatValue;

    public float DuoSkillDamageBonus => stat.duoSkillDamageBonus.CombatValue;

    /// <summary>
    /// Serves twice: its value is added to CriticalRate, and being above 0 turns on the overflow in
    /// PhysicDamage.
    /// </summary>
    public float CritRateOverflowToAtk => stat.critRateOverflowToAtk.CombatValue;

    public float IncreaseAtkBossFight => stat.increaseAtkBossFight.CombatValue;

    public float IncreaseDefBossFight => stat.increaseDefBossFight.CombatValue;

    public float IncreaseEvadeBossFight => stat.increaseEvadeBossFight.CombatValue;

    public float EvolveDefaultSkillRate => stat.evolveDefaultSkillRate.CombatValue;

    public float GoldBonus => stat.goldBonus.CombatValue;

    public float DropSwordRate => stat.dropSwordRate.CombatValue;

    public float PlayerSwordSize => stat.playerSwordSize.CombatValue;

    /// <summary>
    /// The full bonus, reached only at 0 HP; the damage getters scale it by the missing share of
    /// HP.
    /// </summary>
    public float LowHpDamage => stat.lowHpDamage.CombatValue;

    public float LowHpLowDamage => stat.lowHpLowDamage.CombatValue;

    public int ThrowWeaponPenetration => Nearest(stat.throwWeaponPenetration.CombatValue);

    public int RicochetBounce => Nearest(stat.ricochetBounce.CombatValue);

    public int FireballMultiExplosion => Nearest(stat.fireballMultiExplosion.CombatValue);

    public int DefaultSkillLevel => Nearest(stat.defaultSkillLevel.CombatValue);

    /// <summary>Integer attributes take the nearest integer, halves to the even neighbour.</summary>
    public static int Nearest(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>
    /// Gives the index of the highest layer in the mask: 64 gives 6, and 10, with bits 1 and 3 set,
    /// gives 3.
    /// </summary>
    private static int LayerIndex(LayerMask mask)
    {
        // Unsigned, so a mask with bit 31 set is not negative and gives 31.
        var bits = (uint)mask.Value;
        // Log2 has no meaningful answer for 0, so an empty mask gives 0, the same as a mask
        // holding only layer 0.
        return bits == 0 ? 0 : System.Numerics.BitOperations.Log2(bits);
    }
}
