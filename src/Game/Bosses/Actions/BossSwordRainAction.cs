using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.SwordRain;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// Marks where the nearest enemy stands and, after a delay, drops a volley of falling swords round
/// that spot (round the boss when nobody is in sight). The spot is fixed before the swords fall.
/// </summary>
public class BossSwordRainAction : BossRoutineAction
{
    public const float DropHeight = 40f;
    public const float SwordGap = 0.05f;

    public float physicDamageMult;
    public float magicDamageMult;
    public string throwAnim = string.Empty;
    public float delayLockTarget;
    public float delay;
    public int count = 1;
    public float fallRadius;
    public SwordDrop? swordPrefab;

    protected override IEnumerator UseRoutine(Boss boss)
    {
        boss.PlayAnim(throwAnim, false);
        yield return BossWaits.Seconds(delayLockTarget);
        var spot = boss.Position + (DropHeight * VectorUtil.Up);
        if (boss.GetNearestEnemy(null, boss.Position, boss.LookingDistance) is { CanBeTargeted: true } enemy)
        {
            spot = enemy.Position + (DropHeight * VectorUtil.Up);
        }

        yield return BossWaits.Seconds(delay);
        for (var k = 0; k < count; k++)
        {
            var r = CasterWorld.Random.InsideUnitCircle();
            var landing = new Vector3(spot.X + (r.X * fallRadius), 0f, spot.Z + (r.Y * fallRadius));
            var turn = Rotation.LookRotation(VectorUtil.Forward, spot - landing);
            BossProps.Spawn(pools, swordPrefab, spot, turn)?.Fall(boss, landing, physicDamageMult, magicDamageMult, 0f, null, DamageType.NoType);
            yield return BossWaits.Seconds(SwordGap);
        }

        DoStopUse();
    }
}
