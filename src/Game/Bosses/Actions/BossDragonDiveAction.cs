using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>The boss rises, hovers after the nearest enemy, then crashes down with a blast. The hover stays inside the arena.</summary>
public class BossDragonDiveAction : BossRoutineAction
{
    public float physicDamageMult;
    public float magicDamageMult;
    public float stun;
    public float radius;
    public float jumpTime;
    public string jumpAnim = string.Empty;
    public float followTime;
    public float followSpeed;
    public float diveTime;
    public string diveAnim = string.Empty;
    public GameObject? fxPrefab;

    // A copy of the asset is made without running its constructor, so the buffers are made on first use.
    private AreaHit? _blast;

    protected override void PutBack(Boss boss)
    {
        boss.PlayAnim(boss.IdleAnim, true);
        BossAirborne.Land(boss);
    }

    protected override IEnumerator UseRoutine(Boss boss)
    {
        BossAirborne.TakeOff(boss);
        boss.PlayAnim(jumpAnim, false);
        yield return BossWaits.Seconds(jumpTime);
        for (var t = 0f; t < followTime;)
        {
            var dt = Time.DeltaTime;
            t += dt;
            var goal = boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity)?.Position ?? boss.Position;
            goal = BossLanding.ClampToArena(boss, goal);
            var offset = goal - boss.Position;
            var step = followSpeed * dt;
            boss.Position = offset.Length() <= step ? goal : boss.Position + (Vector3.Normalize(offset) * step);
            yield return null;
        }

        boss.PlayAnim(diveAnim, false);
        yield return BossWaits.Seconds(diveTime);
        BossBlast.Blast(boss, boss.Position, radius, BossBlast.Hit(boss, physicDamageMult, magicDamageMult, stun), _blast ??= new AreaHit());
        boss.SetAgentEnable(true);
        BossEffects.Spawn(pools, fxPrefab, boss.Position, radius);
        yield return BossWaits.Seconds(0.2f);
        boss.PlayAnim(boss.IdleAnim, true);
        BossAirborne.Land(boss);
        DoStopUse();
    }
}
