using Stalwen.Engine.Tweening.Sequences;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Core;

public partial class Boss
{
    /// <summary>The share of maximum HP a bomb pickup takes, whatever HP is left.</summary>
    public const float BombShare = 0.1f;

    /// <summary>A boss is pushed for a quarter of a knock-back's value.</summary>
    public const float KnockBackShare = 0.25f;

    public const float KnockBackSpeed = 20f;

    private const float FlashPhase = 0.45f;
    private const float FlashHold = 0.2f;
    private const float FlashFade = 0.2f;

    /// <summary>
    /// The boss rule: bombs take a tenth of maximum HP; a caster's boss-kill threshold kills outright;
    /// an instant-kill chance only doubles a critical hit; defence is subtracted at half its value.
    /// </summary>
    public override float EvaluateDamage(DamageData d)
    {
        if (d.bombInstantKill)
        {
            return MaxHp * BombShare;
        }

        var caster = d.skillCaster;
        var fraction = MaxHp > 0f ? Hp / MaxHp : 0f;
        if (caster != null && fraction < caster.KillInstantBoss)
        {
            damageTextSO?.SpawnInstantKill(HeadPos);
            return Hp + 1f;
        }

        var random = CurrentWorld.Random;
        bool critical;
        if (Chance.Roll(random, d.instantKill))
        {
            critical = true;
            d.criticalDamage *= 2f;
        }
        else
        {
            critical = Chance.Roll(random, d.criticalRate) || fraction < d.criticalByHp;
        }

        var reduce = 1f - DamageReduce;
        var damage = (MathF.Max(0f, d.physicDamage * reduce) + MathF.Max(0f, d.magicDamage * reduce)) * (critical ? d.criticalDamage : 1f);
        if (caster != null)
        {
            damage *= 1f + caster.IncreaseAtkBossFight;
        }

        if (!d.ignoreDefence)
        {
            damage -= 0.5f * Defence;
        }

        if (damage > 0f)
        {
            damageTextSO?.SpawnDamage(damage, HeadPos, critical);
        }

        return damage;
    }

    /// <summary>Ignored while an action runs; otherwise a quarter of the push.</summary>
    public override void DoKnockBack(float knockBack, Vector3 dir)
    {
        if (UsingAction)
        {
            return;
        }

        base.DoKnockBack(knockBack * KnockBackShare, dir);
    }

    /// <summary>Ignored while an action runs; otherwise the stun takes on only by the hit's boss-stun chance.</summary>
    public override void DoStun(float stunBoss, float stunDuration)
    {
        if (UsingAction || !Chance.Roll(CurrentWorld.Random, stunBoss))
        {
            return;
        }

        base.DoStun(stunBoss, stunDuration);
    }

    /// <summary>The base squash (while enabled) and a white flash of the body that fades back.</summary>
    public override void TakeDamageAnim()
    {
        if (_isTakeHitAnimEnable)
        {
            base.TakeDamageAnim();
        }

        if (_meshRenderer == null)
        {
            return;
        }

        _meshRenderer.FillPhase = FlashPhase;
        var fade = _meshRenderer.TweenValue(static r => r.FillPhase, static (r, v) => r.FillPhase = v, _fillAlphaColorSkeleton, FlashFade);
        var flash = Tweens.Sequence().AppendInterval(FlashHold).Append(fade);
        flash.SetTarget(visual != null ? visual.Transform : Transform).OnComplete(_onFlashDone ??= OnFlashDone);
    }

    public override void ResetVisual()
    {
        base.ResetVisual();
        if (_meshRenderer == null)
        {
            return;
        }

        if (!Alive)
        {
            _meshRenderer.FillColor = Stalwen.Engine.Rendering.Color.White;
        }

        _meshRenderer.FillPhase = 0f;
    }

    private Action? _onFlashDone;

    private void OnFlashDone() => _fillAlphaColorSkeleton = 0f;
}
