using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>A howl that pulls every live enemy of the boss toward it every 0.2 s, whatever the distance; the pulls do no damage.</summary>
public class BossGravityAction : BossRoutineAction
{
    public const float PullInterval = 0.2f;

    public GameObject? fxPrefab;
    public float duration;
    public float force;
    public string howlAnim = string.Empty;

    private GameObject? _fx;

    public GameObject? Fx => _fx;

    protected override void ReleaseProps() => StopFx();

    protected override IEnumerator UseRoutine(Boss boss)
    {
        boss.PlayAnim(howlAnim, true);
        _fx = BossProps.Spawn(pools, fxPrefab, boss.ThrowAnchor, System.Numerics.Quaternion.Identity);
        _fx?.GetComponent<ParticleSystem>()?.Play();
        var start = GameClock.Now;
        while (GameClock.Now - start < duration)
        {
            Pull(boss);
            yield return BossWaits.Seconds(PullInterval);
        }

        StopFx();
        boss.PlayAnim(boss.IdleAnim, true);
        yield return BossWaits.Seconds(0.2f);
        DoStopUse();
    }

    private void Pull(Boss boss)
    {
        if (boss.enemyCollection is not { } enemies)
        {
            return;
        }

        for (var i = enemies.Count - 1; i >= 0; i--)
        {
            var enemy = enemies[i];
            if (enemy.Alive)
            {
                enemy.TakeDamage(new DamageData { knockBack = force, knockBackDir = boss.Position - enemy.Position, isGravity = true });
            }
        }
    }

    // The howl's effect is the action's own while it runs; stopping it hands it back.
    private void StopFx()
    {
        _fx?.GetComponent<ParticleSystem>()?.Stop();
        BossProps.Return(pools, ref _fx);
    }
}
