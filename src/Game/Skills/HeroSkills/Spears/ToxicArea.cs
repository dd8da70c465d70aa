using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Skills.HeroSkills.Spears;

/// <summary>
/// A burning or poisonous zone laid at the caster's feet: footsteps, spears, the wheels' ultimate and a
/// boss's poison trail all drop one. It lasts its own time, or ends with its caster.
/// </summary>
public class ToxicArea : BaseMono
{
    public MeleeWeaponWithBox? lastZone;
    public ParticleSystem? particleSystem;

    private ISkillCaster? _caster;
    private float _aliveTime;
    private float _launchTime;
    private bool _burning;

    public bool Burning => _burning;

    public virtual void Setup(ISkillCaster caster, float damage, float lastZoneAliveTime)
    {
        _caster = caster;
        _aliveTime = lastZoneAliveTime;
        if (lastZone != null)
        {
            lastZone.GameObject.SetActive(false);
            lastZone.Setup(caster, damage, 0f, 0f, 0f, lastZoneAliveTime, null, DamageType.NoType);
        }

        GameObject.Layer = caster.DamageLayer;
        Transform.Position = caster.Position;
        _launchTime = GameClock.Now;
        _burning = true;
        lastZone?.GameObject.SetActive(true);
        particleSystem?.Play();
    }

    public override void Tick()
    {
        base.Tick();
        if (_burning && (_caster is not { Alive: true } || GameClock.Now - _launchTime >= _aliveTime))
        {
            Clear();
        }
    }

    public void Clear()
    {
        _burning = false;
        Tweens.Kill(this, true);
        Transform.KillTweens(true);
        if (lastZone != null)
        {
            lastZone.GameObject.SetActive(false);

            // The box switches its collider off in its last moments; a reused zone must start with it on.
            if (lastZone.boxCollider != null)
            {
                lastZone.boxCollider.Enabled = true;
            }
        }

        pools.DespawnOrHide(GameObject);
    }
}
