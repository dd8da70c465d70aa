using Stalwen.Engine.Navigation;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Summons;

/// <summary>
/// A monkey that fights beside the hero for a while with the boss machinery and its own actions. Every
/// combat value is the hero's, read when asked; heals meant for it go to the hero. When its time is up
/// it falls the way a boss falls.
/// </summary>
public class Monkey : Boss
{
    /// <summary>The hit that ends a monkey whose time is up.</summary>
    public const float EndingHit = 999_999f;

    public ISkillCaster? caster;
    public float aliveTime;

    public override float PhysicDamage { get => caster?.PhysicDamage ?? base.PhysicDamage; set => base.PhysicDamage = value; }

    public override float MagicDamage { get => caster?.MagicDamage ?? base.MagicDamage; set => base.MagicDamage = value; }

    public override float DamageReduce { get => caster?.DamageReduce ?? base.DamageReduce; set => base.DamageReduce = value; }

    public override float CriticalRate { get => caster?.CriticalRate ?? base.CriticalRate; set => base.CriticalRate = value; }

    public override float CriticalDamage { get => caster?.CriticalDamage ?? base.CriticalDamage; set => base.CriticalDamage = value; }

    public override float CriticalByHp => caster?.CriticalByHp ?? 0f;

    public override float Area => caster?.Area ?? 0f;

    public override float GolemStun => caster?.GolemStun ?? 0f;

    public override float GolemHolyCircleDamage => caster?.GolemHolyCircleDamage ?? 0f;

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

    public override void Tick()
    {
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
    }
}
