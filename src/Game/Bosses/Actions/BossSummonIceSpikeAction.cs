using System.Drawing;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Missiles;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// Calls down <see cref="count"/> lobbed missiles on points spread evenly over the whole arena, in
/// random order. The arena is the one the boss fights in (its fence, else the map's camera bounds);
/// without either the points spread over a square of the action's reach round the boss.
/// </summary>
public class BossSummonIceSpikeAction : BossRoutineAction
{
    public const float FlySpeed = 15f;
    public const float Gap = 0.05f;

    public float physicDamageMult;
    public float magicDamageMult;
    public int count;
    public string summonAnim = string.Empty;
    public TrajectoryMissile? missilePrefab;

    public float completeAnimTime;

    // Made by the boss's own copy at its first use, so copies never share it.
    private List<Vector2>? _points;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        completeAnimTime = Boss?.GetAnimationDuration(summonAnim) ?? 0f;
    }

    protected override void PutBack(Boss boss)
    {
        boss.PlayAnim(boss.IdleAnim, true);
        boss.SetTakeHitAnimEnable(true);
    }

    /// <summary>One point per cell of an n × n grid (n = ⌈√numPoints⌉), column by column, each jittered by up to a quarter cell.</summary>
    public static List<Vector2> GenerateJitteredGrid(RectangleF rect, int numPoints, RandomSource random, List<Vector2>? into = null)
    {
        var points = into ?? new List<Vector2>(Math.Max(0, numPoints));
        points.Clear();
        if (numPoints <= 0)
        {
            return points;
        }

        var n = (int)MathF.Ceiling(MathF.Sqrt(numPoints));
        var w = rect.Width / n;
        var h = rect.Height / n;
        for (var i = 0; i < n && points.Count < numPoints; i++)
        {
            for (var j = 0; j < n && points.Count < numPoints; j++)
            {
                var x = rect.X + (w * i) + (w / 2f) + random.Range(-w / 4f, w / 4f);
                var y = rect.Y + (h * j) + (h / 2f) + random.Range(-h / 4f, h / 4f);
                points.Add(new Vector2(x, y));
            }
        }

        return points;
    }

    public static void Shuffle<T>(IList<T> list, RandomSource random)
    {
        var k = list.Count;
        while (k > 1)
        {
            var r = random.Range(0, k);
            k--;
            (list[k], list[r]) = (list[r], list[k]);
        }
    }

    private RectangleF Arena(Boss boss)
    {
        if (boss.TryGetArenaRect(out var rect))
        {
            return rect;
        }

        var p = boss.Position;
        return new RectangleF(p.X - maxDistance, p.Z - maxDistance, maxDistance * 2f, maxDistance * 2f);
    }

    protected override IEnumerator UseRoutine(Boss boss)
    {
        boss.SetTakeHitAnimEnable(false);
        boss.PlayAnim(summonAnim, false);
        yield return BossWaits.Seconds(completeAnimTime);
        var random = boss.World.Random;
        var points = GenerateJitteredGrid(Arena(boss), count, random, _points ??= []);
        Shuffle(points, random);
        for (var i = 0; i < points.Count; i++)
        {
            BossProps.Spawn(pools, missilePrefab, boss.ThrowAnchor, Quaternion.Identity)
                ?.Setup(boss, physicDamageMult, magicDamageMult, new Vector3(points[i].X, 0f, points[i].Y), FlySpeed);
            yield return BossWaits.Seconds(Gap);
        }

        boss.SetTakeHitAnimEnable(true);
        DoStopUse();
    }
}
