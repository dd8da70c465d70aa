using Stalwen.Engine.Tweening.Core;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Minions;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The boss leaves the fight and sweeps across the arena on straight lines from far outside it,
/// lobbing time bombs at the hero whenever the hero is near, then returns to the arena's centre.
/// While it surfs it cannot be hit and does not steer. The sweeps pivot on the centre of the arena
/// the boss fights in (its fence, else the map's camera bounds), else on where the action began.
/// </summary>
public class BossSurfAction : BossRoutineAction
{
    public const float WindUp = 1f;
    public const float ApproachTime = 2f;
    public const float SweepTime = 5f;
    public const float ReturnTime = 2f;
    public const float StartDistance = 50f;
    public const float SweepLength = 100f;
    public const float SurfHeight = 10f;
    public const float BombReach = 20f;

    public int count;
    public string surfAnim = string.Empty;
    public float physicDamageMult;
    public float magicDamageMult;
    public float throwInterval;
    public float radius;
    public float offset;
    public float delayTime;
    public TimeBomb? missilePrefab;
    public IntegerVariable? gameMode;
    public BoundsVariable? spinBoundRect;

    private Routine? _throwRoutine;
    private Vector3 _pivot;

    public override void DoUse()
    {
        _pivot = Boss!.Position with { Y = 0f };
        base.DoUse();
    }

    /// <summary>The centre of the arena on the ground.</summary>
    public Vector3 GetRectCenter() =>
        Boss is { } boss && boss.TryGetArenaRect(out var rect)
            ? new Vector3(rect.X + (rect.Width / 2f), 0f, rect.Y + (rect.Height / 2f))
            : _pivot;

    /// <summary>A sweep: from 50 units off the centre toward the enemy (or through the centre) for 100 units, 10 up.</summary>
    public (Vector3 Start, Vector3 End) GetLine()
    {
        var c = GetRectCenter();
        var start = c + (StartDistance * BossAim.RandomFlatStep(CasterWorld.Random));
        Vector3 end;
        if (Boss?.GetNearestEnemy(null, Boss.Position, float.PositiveInfinity) is { } enemy)
        {
            var w = (enemy.Position - start).Flat();
            var length = w.Length();
            w = length > 0.00001f ? w / length : Vector3.Zero;
            end = start + (SweepLength * w);
        }
        else
        {
            end = c + (c - start);
        }

        return (start with { Y = SurfHeight }, end with { Y = SurfHeight });
    }

    public Vector3 ClampBomPos(Vector3 pos) => BossArenaBounds.Clamp(Boss!, gameMode, spinBoundRect, pos);

    // The bomb routine runs on the same runner, so the stop has already ended it.
    protected override void ReleaseProps() => _throwRoutine = null;

    protected override void PutBack(Boss boss)
    {
        boss.Transform.KillTweens();
        boss.SetAgentEnable(true);
        boss.SetHitBoxEnable(true);
        base.PutBack(boss);
    }

    protected override IEnumerator UseRoutine(Boss boss)
    {
        boss.SetAgentEnable(false);
        boss.SetHitBoxEnable(false);
        boss.PlayAnim(surfAnim, true);
        yield return BossWaits.Seconds(WindUp);
        TweenHandle flight = boss.Transform.TweenMove(GetLine().Start, ApproachTime);
        yield return flight.WaitForCompletion();
        _throwRoutine = SkillMono?.StartRoutine(IEThrow(boss));
        for (var i = 0; i < count; i++)
        {
            var (start, end) = GetLine();
            boss.Transform.Position = start;
            flight = boss.Transform.TweenMove(end, SweepTime);
            yield return flight.WaitForCompletion();
        }

        _throwRoutine?.Stop();
        _throwRoutine = null;
        flight = boss.Transform.TweenMove(GetRectCenter(), ReturnTime);
        yield return flight.WaitForCompletion();
        boss.SetAgentEnable(true);
        boss.SetHitBoxEnable(true);
        boss.PlayAnim(boss.IdleAnim, true);
        DoStopUse();
    }

    private IEnumerator IEThrow(Boss boss)
    {
        while (true)
        {
            if (boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity) is { } enemy
                && VectorUtil.FlatDistance(enemy.Position, boss.Transform.Position) <= BombReach)
            {
                var aim = BossArenaBounds.ScatteredAim(boss, gameMode, spinBoundRect, enemy.Position, offset);
                BossProps.Spawn(pools, missilePrefab, boss.ThrowAnchor, Quaternion.Identity)
                    ?.Setup(boss, physicDamageMult, magicDamageMult, aim, radius, delayTime);
            }

            yield return BossWaits.Seconds(throwInterval);
        }
    }
}
