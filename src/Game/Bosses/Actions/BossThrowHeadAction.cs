using System.Collections;
using System.Numerics;
using Stalwen.Engine.Tweening;

namespace Tarnwick.Bosses;

/// <summary>
/// The boss drops its head, which shoots off toward the nearest enemy, bounces round the arena and
/// flies back; meanwhile the headless boss walks after the enemy. A stop takes the head back at once.
/// </summary>
public class BossThrowHeadAction : BossAction
{
    public const float DropTime = 0.3f;

    public float physicDamageMult;
    public float magicDamageMult;
    public string separateAnim = string.Empty;
    public float aliveTime;
    public float headSpeed;
    public Head? headPrefab;

    public Head? head;

    private Action? _onDone;

    public override void DoUse()
    {
        base.DoUse();
        StartRoutine(IEAttack(Boss!));
    }

    /// <summary>The head is home: the use ends.</summary>
    public void OnDone()
    {
        DoStopUse();
        Boss?.PlayAnim(Boss.IdleAnim, true);
        head = null;
    }

    protected override void ForceStopUse()
    {
        StopRoutines();
        if (head != null)
        {
            head.SetMove(false);
            head.onDone = null;
        }

        BossProps.Return(pools, ref head);
        Boss?.PlayAnim(Boss.IdleAnim, true);
        base.ForceStopUse();
    }

    private IEnumerator IEAttack(Boss boss)
    {
        boss.PlayAnim(separateAnim, true);
        head = BossProps.Spawn(pools, headPrefab, boss.HeadAnchor, Quaternion.Identity);
        if (head == null)
        {
            DoStopUse();
            yield break;
        }

        head.SetMove(false);
        TweenHandle drop = head.Transform.TweenMoveY(0f, DropTime).SetEase(Ease.OutQuad);
        yield return drop.WaitForCompletion();
        var targetPoint = boss.GetNearestEnemy(null, boss.Position, float.PositiveInfinity)?.Position
            ?? boss.Position + Stalwen.Engine.Loop.World.Current!.Random.InsideUnitSphere();
        head.Setup(boss, aliveTime, boss.FlatDirectionTo(targetPoint), headSpeed, physicDamageMult, magicDamageMult, 0f, 0f, _onDone ??= OnDone);
        head.SetMove(true);
        while (head != null)
        {
            boss.UpdateDirection();
            boss.Move();
            boss.Rotate();
            yield return null;
        }
    }
}
