using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Missiles;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>What one wave of spike lines is made of, as the slamming actions configure it.</summary>
internal readonly record struct BossSpikeWave(
    Spike? Prefab, int Lines, float Speed, float Time, float Interval, float PhysicDamageMult, float MagicDamageMult, float StunDuration, float AliveTime)
{
    /// <summary>
    /// Lines of spikes in a star from the boss, the first at its nearest enemy (ahead without one), a
    /// ring laid every <see cref="Interval"/> one step further out, for <see cref="Time"/> seconds.
    /// </summary>
    public IEnumerator Run(Pools? pools, Boss boss)
    {
        var lines = Math.Max(0, Lines);
        var origin = boss.Position;
        var baseDirection = VectorUtil.Forward;
        if (boss.GetNearestEnemy(null, origin, float.PositiveInfinity) is { } enemy)
        {
            baseDirection = boss.FlatDirectionTo(enemy.Position);
        }

        var heads = new Vector3[lines];
        var directions = new Vector3[lines];
        for (var j = 0; j < lines; j++)
        {
            heads[j] = origin;
            directions[j] = Vector3.Transform(baseDirection, BossAim.Turn(j * 360f / lines));
        }

        var lastRow = 0f;
        for (var t = 0f; t < Time;)
        {
            t += Stalwen.Engine.Loop.Time.DeltaTime;
            if (GameClock.Now - lastRow > Interval)
            {
                lastRow = GameClock.Now;
                for (var j = 0; j < lines; j++)
                {
                    heads[j] += directions[j] * (Speed * Interval);
                    BossProps.Spawn(pools, Prefab, heads[j], Rotation.LookRotation(directions[j]))
                        ?.Setup(boss, PhysicDamageMult, MagicDamageMult, 0f, StunDuration, AliveTime);
                }
            }

            yield return null;
        }
    }
}
