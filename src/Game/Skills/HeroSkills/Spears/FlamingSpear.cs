using Stalwen.Engine.Tweening;
using Tarnwick.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;
using Tarnwick.ObjectPooling;

namespace Tarnwick.Skills.HeroSkills;

/// <summary>A burning spear zone at the caster's feet that lasts a fixed time or until the caster dies.</summary>
public class FlamingSpear : BaseMono
{
    public MeleeWeaponWithBox? flaming;

    private ISkillCaster? _caster;
    private float _aliveTime;
    private float _launchTime;
    private bool _burning;

    public bool Burning => _burning;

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
            if (flaming.boxCollider != null)
            {
                flaming.boxCollider.Enabled = true;
            }
        }

        pools.DespawnOrHide(GameObject);
    }
}
