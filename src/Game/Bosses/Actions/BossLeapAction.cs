using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// What every leaping boss shares: the slam's damage, its marker and effect, and a stop that drops the
/// marker, ends the flight and puts the boss back on the ground.
/// </summary>
public abstract class BossLeapAction : BossAction
{
    public const float LockOnRange = 20f;

    public float physicDamageMult;
    public float magicDamageMult;
    public float stun;
    public float radius;
    public int count;
    public string jumpAnim = string.Empty;
    public GameObject? indicatorPrefab;
    public GameObject? fxPrefab;
    public PlayAudioEvent? slamEvent;
    public List<IAsset> slamAudios = [];
    public GameObject? indicator;

    // A copy of the asset is made without running its constructor, so the buffers are made on first use.
    private AreaHit? _hits;

    public Vector3 LandingPoint { get; protected set; }

    protected override void ForceStopUse()
    {
        StopRoutines();
        BossProps.Return(pools, ref indicator);
        if (Boss is { } boss)
        {
            boss.Transform.KillTweens();
            boss.PlayAnim(boss.IdleAnim, true);
            BossAirborne.Land(boss);
        }

        base.ForceStopUse();
    }

    /// <summary>Shows the landing marker at <paramref name="at"/>, sized to the slam.</summary>
    protected void MarkLanding(Vector3 at)
    {
        indicator = BossProps.Spawn(pools, indicatorPrefab, at, Quaternion.Identity);
        indicator?.Transform.LocalScale = new Vector3(radius);
    }

    /// <summary>The slam at <paramref name="at"/>: the blast, the boss back on its agent, the marker gone, the effect and sound.</summary>
    protected void Slam(Boss boss, Vector3 blastAt, Vector3 effectAt)
    {
        BossBlast.Blast(boss, blastAt, radius, BossBlast.Hit(boss, physicDamageMult, magicDamageMult, stun), _hits ??= new AreaHit());
        boss.SetAgentEnable(true);
        BossProps.Return(pools, ref indicator);
        BossEffects.Spawn(pools, fxPrefab, effectAt, radius);
        BossSlamSound.Play(slamEvent, slamAudios, CasterWorld.Random);
    }
}
