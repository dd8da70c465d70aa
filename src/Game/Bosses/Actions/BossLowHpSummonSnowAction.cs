/*
 * Works from DoUpdate alone, dropping one missile from a fixed height whenever its timer passes
 * the interval.
 */
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Missiles;

namespace Tarnwick.Bosses.Actions;

/// <summary>A passive: below a share of its HP the boss makes snowballs fall round the nearest enemy at a fixed rate.</summary>
public class BossLowHpSummonSnowAction : BossAction
{
    public const float SnowHeight = 40f;
    public const float Spread = 15f;

    /// <summary>
    /// On a scale of 100: at 30, a boss with 1000 max HP starts below 300, not at 300 itself.
    /// </summary>
    public float hpPercentToAction;
    public TrajectoryMissile? snow;
    public float flySpeed = 15f;
    public float summonInterval = 0.15f;

    private float _lastTimeSummon;

    public override void DoUpdate()
    {
        if (Boss is not { Alive: true } boss || boss.Hp >= boss.MaxHp * hpPercentToAction / 100f)
        {
            return;
        }

        // Time counts only while the boss is alive and under the threshold; the later reset to
        // zero drops any excess, so a long frame still yields one snowball.
        _lastTimeSummon += Time.DeltaTime;
        if (_lastTimeSummon <= summonInterval)
        {
            return;
        }

        // With no enemy the snow falls round the world origin, not round the boss.
        var centre = boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity)?.Position ?? Vector3.Zero;
        var r = CasterWorld.Random.InsideUnitCircle() * Spread;
        var point = new Vector3(centre.X + r.X, 0f, centre.Z + r.Y);
        BossProps.Spawn(pools, snow, point with { Y = SnowHeight }, Quaternion.Identity)?.Setup(boss, 1f, 0f, point, flySpeed);
        _lastTimeSummon = 0f;
    }
}
