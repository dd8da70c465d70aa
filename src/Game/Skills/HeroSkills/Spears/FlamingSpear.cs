using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Skills.HeroSkills.Spears;

/// <summary>
/// The burning strip a spear leaves at its tip: a burning box laid along the spear, which burns what
/// stands in it for its time, or until its caster dies. Its burns are the ground's, credited to no skill.
/// </summary>
public class FlamingSpear : BaseMono
{
    public MeleeWeaponWithBox? flaming;

    private ISkillCaster? _caster;
    private float _aliveTime;
    private float _launchTime;
    private bool _burning;

    public bool Burning => _burning;

    /// <summary>Lights the strip at the caster's feet; the caller then moves it to the spear's tip.</summary>
    public void Setup(ISkillCaster caster, float damage, float aliveTime)
    {
        _caster = caster;
        _aliveTime = aliveTime;
        if (flaming != null)
        {
            flaming.GameObject.SetActive(false);
            flaming.Setup(caster, damage, 0f, 0f, 0f, aliveTime, null, DamageType.NoType);
        }

        GameObject.Layer = caster.DamageLayer;
        Transform.Position = caster.Position;
        _launchTime = GameClock.Now;
        _burning = true;
        flaming?.GameObject.SetActive(true);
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
        if (flaming != null)
        {
            flaming.GameObject.SetActive(false);

            // The box switches its collider off in its last moments; a reused strip must start with it on.
            if (flaming.boxCollider != null)
            {
                flaming.boxCollider.Enabled = true;
            }
        }

        pools.DespawnOrHide(GameObject);
    }
}
