using System.Collections;
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Tweening;

namespace Tarnwick.Bosses;

/// <summary>
/// The boss drops a hand beside itself and sends it sliding along the ground at the nearest enemy (a
/// random way without one); the boss walks after the enemy until the hand is back at its throw
/// anchor, which ends the use. A stop takes the hand back at once.
/// </summary>
public class BossThrowHandAction : BossAction
{
    public const float DropTime = 0.3f;

    public float damage;
    public string animName = string.Empty;
    public float aliveTime;
    public float handSpeed;
    public BossHand? handPrefab;

    public BossHand? hand;

    private Action? _onDone;

    public override void DoUse()
    {
        base.DoUse();
        StartRoutine(IEAttack(Boss!));
    }

    /// <summary>The hand is back: the use ends.</summary>
    public void OnDone()
    {
        DoStopUse();
        Boss?.PlayAnim(Boss.IdleAnim, true);
        hand = null;
    }

    protected override void ForceStopUse()
    {
        StopRoutines();
        if (hand != null)
        {
            hand.SetMove(false);
            hand.onDone = null;
        }

        BossProps.Return(pools, ref hand);
        Boss?.PlayAnim(Boss.IdleAnim, true);
        base.ForceStopUse();
    }

    private IEnumerator IEAttack(Boss boss)
    {
        boss.PlayAnim(animName, true);
        hand = BossProps.Spawn(pools, handPrefab, boss.ThrowAnchor, Quaternion.Identity);
        if (hand == null)
        {
            DoStopUse();
            yield break;
        }

        hand.SetMove(false);
        TweenHandle drop = hand.Transform.TweenMoveY(0f, DropTime).SetEase(Ease.OutQuad);
        yield return drop.WaitForCompletion();
        var r = World.Current!.Random.InsideUnitSphere();
        var aim = boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity)?.Position
            ?? boss.Position + new Vector3(r.X, 0f, r.Z);
        hand.Setup(boss, aliveTime, boss.FlatDirectionTo(aim), handSpeed, damage, 0f, 0f, _onDone ??= OnDone);
        hand.SetMove(true);
        while (hand != null)
        {
            boss.UpdateDirection();
            boss.Move();
            boss.Rotate();
            yield return null;
        }
    }
}
