using Stalwen.Engine.Tweening.Core;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Minions;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The one throw of a part of the boss's body (its head, a hand): the part drops to the ground from
/// its anchor, shoots off at the nearest enemy (a random way without one) and, when it is home again,
/// ends the use; meanwhile the boss walks after the enemy. A stop takes the part back at once.
/// </summary>
public abstract class BossPartThrow : BossRoutineAction
{
    public const float DropTime = 0.3f;

    public float aliveTime;

    private Action? _onDone;

    /// <summary>The part out now; none before the throw and once it is home.</summary>
    protected abstract Head? Thrown { get; set; }

    protected abstract Head? Template { get; }

    protected abstract string ThrowAnim { get; }

    protected abstract float Speed { get; }

    protected abstract (float Physic, float Magic) Damage { get; }

    protected abstract Vector3 Anchor(Boss boss);

    /// <summary>The part is home: the use ends.</summary>
    public void OnDone()
    {
        DoStopUse();
        Boss?.PlayAnim(Boss.IdleAnim, true);
        Thrown = null;
    }

    protected override void ReleaseProps()
    {
        var thrown = Thrown;
        if (thrown != null)
        {
            thrown.SetMove(false);
            thrown.onDone = null;
        }

        BossProps.Return(pools, ref thrown);
        Thrown = null;
    }

    protected override IEnumerator UseRoutine(Boss boss)
    {
        boss.PlayAnim(ThrowAnim, true);
        var thrown = BossProps.Spawn(pools, Template, Anchor(boss), Quaternion.Identity);
        Thrown = thrown;
        if (thrown == null)
        {
            DoStopUse();
            yield break;
        }

        thrown.SetMove(false);
        TweenHandle drop = thrown.Transform.TweenMoveY(0f, DropTime).SetEase(Ease.OutQuad);
        yield return drop.WaitForCompletion();
        var aim = boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity)?.Position
            ?? boss.Position + CasterWorld.Random.InsideUnitSphere();
        var (physic, magic) = Damage;
        thrown.Setup(boss, aliveTime, boss.FlatDirectionTo(aim), Speed, physic, magic, 0f, 0f, _onDone ??= OnDone);
        thrown.SetMove(true);
        while (Thrown != null)
        {
            boss.UpdateDirection();
            boss.Move();
            boss.Rotate();
            yield return null;
        }
    }
}
