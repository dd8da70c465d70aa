using Stalwen.Engine.Tweening.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Run.Characters;

public partial class Character
{
    /// <summary>Half a percent of maximum HP per second of bleeding.</summary>
    public const float BleedShare = 0.005f;

    /// <summary>The stun keeps the longer of the running and the new duration; <paramref name="stunBoss"/> is for bosses and elites.</summary>
    public virtual void DoStun(float stunBoss, float stunDuration)
    {
        StatusDurations.Extend(ref Frame.Status.Stun, stunDuration);
        ResetVisual();
        visual?.Transform.TweenLocalMoveY(stunHeight, 0.2f).SetLoops(2, LoopType.Yoyo);
    }

    public virtual void DoSlow(float duration) => StatusDurations.Extend(ref Frame.Status.Slow, duration);

    public virtual void DoBleed(float duration) => StatusDurations.Extend(ref Frame.Status.Bleed, duration);

    public virtual void DoInvisible(float duration) => StatusDurations.Extend(ref Frame.Status.Invisible, duration);

    /// <summary>
    /// A knock-back replaces the running one. Its direction is flat; a hit with no direction pushes
    /// the character a random flat way.
    /// </summary>
    public virtual void DoKnockBack(float knockBack, Vector3 dir)
    {
        Frame.Status.KnockBack = knockBack;
        dir.Y = 0f;
        if (dir.LengthSquared() < 1e-10f)
        {
            dir = CurrentWorld.Random.InsideUnitSphere();
            dir.Y = 0f;
        }

        var length = dir.Length();
        KnockBackDir = length > 1e-5f ? dir / length : Vector3.Zero;
    }

    /// <summary>Heals up to the maximum; the text shows the value asked for, not the amount gained.</summary>
    public virtual void Heal(float value, bool showText)
    {
        if (value <= 0f || Hp >= MaxHp)
        {
            return;
        }

        Hp = MathF.Min(MaxHp, Hp + value);
        if (showText)
        {
            damageTextSO?.SpawnHeal(value, HeadPos);
        }
    }

    public virtual void OnEvade() => damageTextSO?.SpawnEvade(HeadPos);

    /// <summary>Most of a crowd carries no status, and for them the count-down would change nothing, so the clock is not asked.</summary>
    public virtual void UpdateStatus()
    {
        if (Frame.Status.AnyRunning && Frame.Status.Tick(Time.DeltaTime))
        {
            SetReviveFxEnable(false);
        }
    }

    /// <summary>Most of a crowd neither regenerates nor bleeds, so the two checks are skipped for them.</summary>
    public virtual void CheckStatus()
    {
        if (Regen != 0f)
        {
            CheckRegen();
        }

        if (IsBleed)
        {
            CheckBleed();
        }
    }

    /// <summary>Regeneration runs also while dead, so a revive-less corpse still fills up.</summary>
    public virtual void CheckRegen() => Heal(MaxHp * Regen * Time.DeltaTime, false);

    /// <summary>Bleeding is a self-hit once per second of game time and can be blocked or evaded like any hit.</summary>
    public virtual void CheckBleed()
    {
        if (!Alive || !IsBleed)
        {
            return;
        }

        var now = Time.TimeSinceStart;
        if (now - lastTimeBleed < 1f)
        {
            return;
        }

        lastTimeBleed = now;
        TakeDamage(new DamageData { physicDamage = MaxHp * BleedShare, ignoreDefence = true });
    }
}
