using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Skills.HeroSkills.Tornadoes;

/// <summary>
/// One tornado of a ring: it carries a melee damage zone that grows with the caster's area, either
/// wanders off in a random flat direction or stands upright in its spinning ring, and after its alive
/// time calls back (the first of a ring ends the skill's use) and goes back to its pool.
/// </summary>
public class Tornado : BaseMono
{
    public float moveSpeed;
    public MeleeWeapon? pulse;

    public ISkillCaster? caster;
    public float aliveTime;
    public Action? onCompleted;
    public Vector3 direction;
    public bool move;

    public float Radius => (caster?.Area ?? 0f) + 1f;

    public void Setup(ISkillCaster caster, float physicDamageMult, float magicDamageMult, float aliveTime, float knockBack, bool move, Action? onCompleted, IDamageSender? group = null, DamageType damageType = DamageType.NoType)
    {
        this.caster = caster;
        this.onCompleted = onCompleted;
        this.aliveTime = aliveTime;
        this.move = move;
        direction = World.Random.OnUnitSphere().Flat().Normalized();
        pulse?.Setup(caster, physicDamageMult, magicDamageMult, knockBack, 0f, 0f, group, damageType);
    }

    public override void Tick()
    {
        base.Tick();
        if (caster == null)
        {
            return;
        }

        var dt = Time.DeltaTime;
        if (pulse != null)
        {
            pulse.Transform.LocalScale = new Vector3(Radius);
        }

        if (move)
        {
            Transform.LocalPosition += direction * moveSpeed * dt;
        }
        else
        {
            Transform.Rotation = Quaternion.Identity;
        }

        aliveTime -= dt;
        if (aliveTime <= 0f)
        {
            var done = onCompleted;
            Finish();
            done?.Invoke();
        }
    }

    /// <summary>Back to the pool without calling back (the skill's deactivation).</summary>
    public void Finish()
    {
        caster = null;
        onCompleted = null;
        pools.DespawnOrHide(GameObject);
    }
}
