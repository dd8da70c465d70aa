using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Host;

namespace Tarnwick.ClassSkills.Projectiles;

/// <summary>
/// A signature that throws pooled projectiles at its caster's damage. What each projectile carries is
/// taken once per activation: later stat changes reach the throws after the next level-up or revive.
/// </summary>
public abstract class ProjectileSignature<TProjectile> : CooldownSkill
    where TProjectile : Projectile
{
    public TProjectile? missilePrefab;
    public float missileSpeed;
    public int count;
    public float damageMult;
    public float aliveTime;
    public PlayAudioEvent? playAudioEvent;
    public IAsset[] shotSfxs = [];

    private ProjectileDto _projectileDto;

    public ProjectileDto ProjectileDto => _projectileDto;

    /// <summary>Added to the caster's critical rate and damage for every throw.</summary>
    protected virtual float CritRateAdd => 0f;

    protected virtual float CritDamageAdd => 0f;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        _projectileDto = new ProjectileDto(
            Group,
            aliveTime,
            missileSpeed,
            caster.PhysicDamage * damageMult,
            caster.CriticalRate + CritRateAdd,
            caster.CriticalDamage + CritDamageAdd,
            0f);
    }
}
