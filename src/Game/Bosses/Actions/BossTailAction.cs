using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Missiles;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The boss spins and slams its tail <see cref="count"/> times; each slam shows a burst (which hurts
/// nothing) and sends a wave of spike lines out in a star, the first at the nearest enemy. A stop
/// ends the slams and the growing waves too, so a trapped boss slams no more; spikes already laid
/// end on their own time.
/// </summary>
public class BossTailAction : BossRoutineAction
{
    public float physicDamageMult;
    public float magicDamageMult;
    public string spinTailAnim = string.Empty;
    public float attackSpeed = 1f;
    public float explodeRadius;
    public GameObject? explodeFxPrefab;
    public int count;
    public PlayAudioEvent? slamEvent;
    public List<IAsset> slamAudios = [];
    public int spikeCount;
    public float spikeSpeed;
    public float spikeTime;
    public float spikeAliveTime;
    public Spike? spikePrefab;
    public float spawnInterval;
    public float stunDuration;

    protected override void PutBack(Boss boss)
    {
        boss.SetTakeHitAnimEnable(true);
        boss.PlayAnim(boss.IdleAnim, true);
        boss.ResetWeaponDamage();
        boss.SetWeaponEnable(false);
    }

    private BossSpikeWave Wave => new(spikePrefab, spikeCount, spikeSpeed, spikeTime, spawnInterval, physicDamageMult, magicDamageMult, stunDuration, spikeAliveTime);

    protected override IEnumerator UseRoutine(Boss boss)
    {
        boss.SetTakeHitAnimEnable(false);
        var speed = attackSpeed > 0f ? attackSpeed : 1f;
        for (var i = 0; i < count; i++)
        {
            boss.UpdateDirection();
            boss.Rotate();

            // The burst comes half the animation's own length in, whatever the speed it plays at.
            var half = boss.GetAnimationDuration(spinTailAnim) * 0.5f;
            boss.PlayAnim(spinTailAnim, false, speed);
            yield return BossWaits.Seconds(half);
            BossEffects.Spawn(pools, explodeFxPrefab, boss.Position, explodeRadius);
            BossSlamSound.Play(slamEvent, slamAudios, CasterWorld.Random);
            StartRoutine(Wave.Run(pools, boss));
            yield return BossWaits.Seconds(half);
            boss.PlayAnim(boss.IdleAnim, true);
        }

        DoStopUse();
        boss.SetTakeHitAnimEnable(true);
    }
}
