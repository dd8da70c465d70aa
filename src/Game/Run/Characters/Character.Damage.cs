using Tarnwick.Combat.Damage;

namespace Tarnwick.Run.Characters;

public partial class Character
{
    /// <summary>
    /// Resolves one hit: invincibility, block and evade (impossible while stunned or slowed), the
    /// stunned target's sure critical hit, the damage itself with blood drain and source credit,
    /// death with its reason and explosion, and last the effects on a survivor.
    /// </summary>
    public virtual void TakeDamage(DamageData d)
    {
        if (!Alive)
        {
            return;
        }

        if (IsInvincible)
        {
            damageTextSO?.SpawnInvincible(HeadPos);
            return;
        }

        if (!IsStun && !IsSlow)
        {
            var random = CurrentWorld.Random;
            if (Chance.Roll(random, Block))
            {
                damageTextSO?.SpawnBlocked(HeadPos);
                return;
            }

            if (Chance.Roll(random, Evade))
            {
                OnEvade();
                return;
            }
        }

        if (IsStun)
        {
            DamageFormula.MakeSureCritical(ref d);
        }

        var amount = EvaluateDamage(d);
        if (amount > 0f)
        {
            var caster = d.skillCaster;
            if (caster is { Alive: true, BloodDrain: > 0f })
            {
                // Drain follows the hit's damage, not what the victim had left to lose.
                caster.Heal(amount * caster.BloodDrain, false);
            }

            OnTakeDamage();
        }

        var applied = MathF.Min(amount, Hp);
        Hp -= applied;
        if (d.type == DamageType.SkillGroup && d.source != null)
        {
            d.source.DamageSended += applied;
        }

        if (Hp <= 0f)
        {
            if (reasonDeath != null && d.skillCaster != null)
            {
                reasonDeath.Value = DamageFormula.DeathReason(d.skillCaster, reasonDeath.Value);
            }

            DoDie();
            if (d.deadBodyExplosion > 0f)
            {
                DeadExplosion(d.deadBodyExplosion);
            }

            if (d.hitSound)
            {
                PlayHitEffects();
            }
        }

        if (!Alive)
        {
            return;
        }

        if (applied > 0f)
        {
            TakeDamageAnim();
        }

        if (d.knockBack > 0f)
        {
            DoKnockBack(d.knockBack, d.knockBackDir);
        }

        if (d.stunDuration > 0f)
        {
            DoStun(d.stunBoss, d.stunDuration);
        }

        if (d.slowDuration > 0f)
        {
            DoSlow(d.slowDuration);
        }

        if (d.bleedDuration > 0f)
        {
            DoBleed(d.bleedDuration);
        }
    }

    /// <summary>The base formula with its floating texts; the hero caps it, enemies and bosses replace it.</summary>
    public virtual float EvaluateDamage(DamageData d)
    {
        var outcome = DamageFormula.Evaluate(d, new DefenceTarget(Hp, MaxHp, DamageReduce, Defence), CurrentWorld.Random);
        if (outcome.IsInstantKill)
        {
            if (outcome.ShowsText)
            {
                damageTextSO?.SpawnInstantKill(HeadPos);
            }
        }
        else if (outcome.ShowsText)
        {
            damageTextSO?.SpawnDamage(outcome.Damage, HeadPos, outcome.IsCritical);
        }

        return outcome.Damage;
    }

    public virtual void OnTakeDamage()
    {
    }

    /// <summary>
    /// Hits up to 16 targetable damage takers on this character's own layer around it with a share of
    /// its maximum HP as magic damage; the dead character itself can no longer be targeted.
    /// </summary>
    public void DeadExplosion(float hpPercent)
    {
        var blast = new DamageData { magicDamage = MaxHp * hpPercent };
        (_blast ??= new AreaHit()).Strike(Position, explosionRadius, LayerMask.FromLayer(GameObject.Layer), blast, TargetRule.CanBeTargeted);

        if (deadExplodeFx != null && pools != null)
        {
            var fx = pools.Spawn(deadExplodeFx).Transform;
            fx.Position = Position;
            fx.LocalScale = new Vector3(explosionRadius);
        }
    }

    private void PlayHitEffects()
    {
        if (playAudioEvent != null && hitAudio != null)
        {
            playAudioEvent.Raise(hitAudio);
        }

        if (hitFxs.Length > 0 && pools != null)
        {
            var template = hitFxs[CurrentWorld.Random.Range(0, hitFxs.Length)];
            if (template != null)
            {
                pools.Spawn(template).Transform.Position = HitPosition;
            }
        }
    }
}
