using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Missiles;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The boss slams the ground <see cref="count"/> times: each slam blasts around it and sends
/// <see cref="spikeCount"/> lines of spikes out in a star, the first line at the nearest enemy.
/// </summary>
public class BossSlamWithSpikeAction : BossRoutineAction
{
    public float physicDamageMult;
    public float magicDamageMult;
    public float attackSpeed = 1f;
    public int count;
    public float radius;
    public float attackAnimTime;
    public string slamAnim = string.Empty;
    public GameObject? explodeFxPrefab;
    public PlayAudioEvent? slamEvent;
    public List<IAsset> slamAudios = [];
    public int spikeCount;
    public float spikeSpeed;
    public float spikeTime;
    public float spikeAliveTime;
    public float spawnInterval;
    public float stunDuration;
    public Spike? spikePrefab;

    public float completeAnimTime;

    // A copy of the asset is made without running its constructor, so the buffers are made on first use.
    private AreaHit? _blast;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        completeAnimTime = Boss?.GetAnimationDuration(slamAnim) ?? 0f;
    }

    // A stop ends the slams and every growing spike line with the routine; spikes already laid end on their own time.
    protected override void PutBack(Boss boss)
    {
        boss.PlayAnim(boss.IdleAnim, true);
        boss.ResetWeaponDamage();
        boss.SetWeaponEnable(false);
    }

    private BossSpikeWave Wave => new(spikePrefab, spikeCount, spikeSpeed, spikeTime, spawnInterval, physicDamageMult, magicDamageMult, stunDuration, spikeAliveTime);

    protected override IEnumerator UseRoutine(Boss boss)
    {
        var speed = attackSpeed > 0f ? attackSpeed : 1f;
        for (var i = 0; i < count; i++)
        {
            boss.PlayAnim(slamAnim, false, speed);
            yield return BossWaits.Seconds(attackAnimTime / speed);
            var area = radius * (1f + boss.Area);
            var hit = BossBlast.Hit(boss, physicDamageMult, magicDamageMult, stunDuration);
            BossBlast.Blast(boss, boss.Position, area, hit, _blast ??= new AreaHit());
            BossEffects.Spawn(pools, explodeFxPrefab, boss.Position, area);
            BossSlamSound.Play(slamEvent, slamAudios, CasterWorld.Random);
            StartRoutine(Wave.Run(pools, boss));
            yield return BossWaits.Seconds(MathF.Max(0f, completeAnimTime - attackAnimTime) / speed);
            boss.PlayAnim(boss.IdleAnim, true);
        }

        DoStopUse();
    }
}
