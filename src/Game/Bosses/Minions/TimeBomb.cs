/*
 * Flies a bomb along a lobbed arc, waits, then strikes an area once. Setup stores the blast values
 * and starts the flight, whose completion calls Land; Land starts the delay that ends in Explode.
 * The object must already stand at its launch point when Setup is called.
 */
using Tarnwick.Bosses.Actions;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Enemies.Drops;

namespace Tarnwick.Bosses.Minions;

/// <summary>
/// A bomb a boss lobs onto a ground point: it lands, waits its delay and blasts the boss's enemies
/// round it, leaving its drops if it has any. Taken back before the blast, it never goes off.
/// </summary>
public class TimeBomb : BaseMono
{
    public const float FlySpeed = 30f;
    public const float PathHeight = 2f;

    public GameObject? fxPrefab;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? explodeAudio;
    public EnemyDrop? drop;
    public float radius;

    public DamageData damageData;
    public ISkillCaster? caster;

    [DoNotCopy]
    private readonly Vector3[] _path = new Vector3[2];

    private AreaHit? _blast;
    private float _delayTime;
    private Action? _onLanded;
    private Action? _explode;

    public bool Landed { get; private set; }

    public void Setup(ISkillCaster caster, float physicDamageMult, float magicDamageMult, Vector3 targetPos, float radius, float delayTime)
    {
        this.caster = caster;
        this.radius = radius;
        _delayTime = delayTime;
        Landed = false;
        // The damage is worked out at launch and used unchanged by the blast, while the enemy
        // layer mask is read from the caster only when it explodes.
        damageData = CasterHit.From(caster, physicDamageMult, magicDamageMult, null, DamageType.NoType);
        // The fuse starts on landing, not here: a throw over 15 units at speed 30 flies 0.5 s, so
        // a delay of 1 s puts the blast 1.5 s after Setup.
        LobPath.Fly(Transform, _path, targetPos, PathHeight, FlySpeed).SetTarget(Transform).OnComplete(_onLanded ??= Land);
    }

    public void Explode()
    {
        // A bomb already despawned or hidden does nothing, so a late or second call brings no
        // further blast or drops.
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }

        Transform.KillTweens();
        if (caster != null)
        {
            (_blast ??= new AreaHit()).Strike(Transform.Position, radius, caster.EnemyLayerMask, damageData, TargetRule.CanBeTargeted);
        }

        BossEffects.Burst(pools, fxPrefab, Transform.Position, radius, playAudioEvent, explodeAudio);

        Drop();
        pools.DespawnOrHide(GameObject);
    }

    public void Drop() => drop?.Spawn(Transform.Position, World.Random);

    public override void DoDisable()
    {
        base.DoDisable();
        Transform.KillTweens();
    }

    private void Land()
    {
        Landed = true;
        this.Delay(_delayTime, false, _explode ??= Explode);
    }
}
