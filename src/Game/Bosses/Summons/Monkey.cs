using Stalwen.Engine.Navigation;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Ultimate;

namespace Tarnwick.Bosses.Summons;

/// <summary>
/// A monkey that fights beside the hero for a while with the boss machinery and its own actions. Every
/// combat value is the hero's, read when asked; heals meant for it go to the hero. When its time is up
/// it falls the way a boss falls.
/// </summary>
public class Monkey : OwnedBoss
{
    /// <summary>The hit that ends a monkey whose time is up.</summary>
    public const float EndingHit = 999_999f;

    public ISkillCaster? caster;
    public float aliveTime;

    /// <summary>The ultimate the monkey fights for, which every blow and touch of it counts for; none when unset.</summary>
    public UltimateSkill? credit;

    public override ISkillCaster? Owner => caster;

    public override void Initialize()
    {
        base.Initialize();
        if (agent != null)
        {
            agent.UpdateRotation = false;
            agent.Avoidance = AvoidanceQuality.Low;
        }
    }

    /// <summary>Takes the hero's maximum health as its own and lives <paramref name="aliveTime"/> seconds.</summary>
    public void Setup(ISkillCaster caster, float aliveTime)
    {
        this.caster = caster;
        this.aliveTime = aliveTime;
        MaxHp = caster.MaxHp;
        Hp = MaxHp;
    }

    /// <summary>
    /// Counts the monkey's hits, its swings and its touch, for the ultimate that sent it, as a summon's
    /// count for the skill that summons it. Called after <see cref="Setup"/>, on the monkey's own copies
    /// of its actions.
    /// </summary>
    public void CreditTo(UltimateSkill ultimate)
    {
        credit = ultimate;
        foreach (var action in RuntimeActions)
        {
            if (action is BossSwingAction swing)
            {
                swing.trackedDamage = true;
                swing.tracker = ultimate;
            }
        }

        ResetHurtBoxDamage();
    }

    public override void ChangeHurtBoxDamage(float physicDamageMult, float magicDamageMult, float knockBack, float stunDuration, float bleed, float scale) =>
        hurtBox?.Setup(this, physicDamageMult, magicDamageMult, knockBack, stunDuration, bleed, scale, credit, credit != null ? DamageType.SkillGroup : DamageType.NoType);

    public override void Tick()
    {
        // The agent keeps the last velocity it was given. A monkey moves only in the frames something
        // moves it (its walk, its chase, a knock-back, all before the agent steps), so it stands where a
        // chase ended for the swing that follows instead of sliding on past its foe and swinging at air.
        if (agent is { IsActiveAndEnabled: true })
        {
            agent.Velocity = Vector3.Zero;
        }

        base.Tick();
        aliveTime -= Time.DeltaTime;
        if (aliveTime <= 0f && Alive)
        {
            TakeDamage(new DamageData { physicDamage = EndingHit });
        }
    }

    public override void Heal(float value, bool showText)
    {
        if (caster is { Alive: true })
        {
            caster.Heal(value, showText);
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        caster = null;
        credit = null;
    }
}
