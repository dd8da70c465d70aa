using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Skills.HeroSkills.Spears;

/// <summary>
/// A burning box lit at its caster's feet that burns what stands in it for its time, or until its
/// caster dies, then goes back to its pool. Its burns are the ground's, credited to no skill.
/// </summary>
public abstract class TimedBurn : BaseMono
{
    private ISkillCaster? _caster;
    private float _aliveTime;
    private float _launchTime;
    private bool _burning;

    public bool Burning => _burning;

    /// <summary>The box that does the burning.</summary>
    protected abstract MeleeWeaponWithBox? Zone { get; }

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
        if (Zone is { } zone)
        {
            zone.GameObject.SetActive(false);

            // The box switches its collider off in its last moments; a reused one must start with it on.
            if (zone.boxCollider != null)
            {
                zone.boxCollider.Enabled = true;
            }
        }

        pools.DespawnOrHide(GameObject);
    }

    /// <summary>Lights the box at the caster's feet for <paramref name="aliveTime"/> seconds.</summary>
    protected void Light(ISkillCaster caster, float damage, float aliveTime)
    {
        _caster = caster;
        _aliveTime = aliveTime;
        var zone = Zone;
        if (zone != null)
        {
            zone.GameObject.SetActive(false);
            zone.Setup(caster, damage, 0f, 0f, 0f, aliveTime, null, DamageType.NoType);
        }

        GameObject.Layer = caster.DamageLayer;
        Transform.Position = caster.Position;
        _launchTime = GameClock.Now;
        _burning = true;
        zone?.GameObject.SetActive(true);
    }
}
