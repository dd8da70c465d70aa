using Tarnwick.Combat.Damage;

namespace Tarnwick.Run.Enemies;

public partial class Enemy
{
    /// <summary>
    /// The enemies' own formula: bombs and low-HP instant kills first, then the instant-kill roll
    /// (elites take a doubled critical instead), then criticals by rate or by HP. There is no floor
    /// of 1, so a fully reduced hit deals 0 and shows nothing.
    /// </summary>
    public override float EvaluateDamage(DamageData d)
    {
        if (d.bombInstantKill)
        {
            return MaxHp + 1f;
        }

        var hpRatio = MaxHp > 0f ? Hp / MaxHp : 0f;
        if (d.skillCaster != null && hpRatio < d.skillCaster.KillInstantEnemy)
        {
            return InstantKill();
        }

        var random = CurrentWorld.Random;
        bool critical;
        if (Chance.Roll(random, d.instantKill))
        {
            if (Type == EnemyType.Normal)
            {
                return InstantKill();
            }

            critical = true;
            d.criticalDamage *= 2f;
        }
        else
        {
            critical = Chance.Roll(random, d.criticalRate) || hpRatio < d.criticalByHp;
        }

        var damage = MathF.Max(0f, d.physicDamage * (1f - DamageReduce)) + MathF.Max(0f, d.magicDamage * (1f - DamageReduce));
        if (critical)
        {
            damage *= d.criticalDamage;
        }

        if (!d.ignoreDefence)
        {
            damage -= Defence * 0.5f;
        }

        if (damage > 0f)
        {
            damageTextSO?.SpawnDamage(damage, HeadPos, critical);
        }

        return damage;
    }

    /// <summary>Plain enemies are always stunned; elites and boss types only when the hit's boss-stun chance passes.</summary>
    public override void DoStun(float stunBoss, float stunDuration)
    {
        if (Type != EnemyType.Normal && !Chance.Roll(CurrentWorld.Random, stunBoss))
        {
            return;
        }

        base.DoStun(stunBoss, stunDuration);
    }

    /// <summary>An elite is knocked back half as long; a boss-type enemy for the full time.</summary>
    public override void DoKnockBack(float knockBack, Vector3 dir) =>
        base.DoKnockBack(Type == EnemyType.MiniBoss ? knockBack * 0.5f : knockBack, dir);

    private float InstantKill()
    {
        damageTextSO?.SpawnInstantKill(HeadPos);
        return Hp + 1f;
    }
}
