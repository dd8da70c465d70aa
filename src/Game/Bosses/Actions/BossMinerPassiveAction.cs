using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// A passive: when the boss first drops to half HP the screen darkens and a lamp lights on its
/// head. The lamp is given back when the action stops, so a boss taken from the pool again never
/// still wears the lamp of its last life.
/// </summary>
public class BossMinerPassiveAction : BossAction
{
    public static readonly Vector3 LampScale = new(1.8f);

    public Event? showChallengeMaskEvent;
    public Event? hideChallengeMaskEvent;
    public GameObject? lightPrefab;

    private bool _belowHalfHealth;
    private GameObject? _lamp;

    public GameObject? Lamp => _lamp;

    public override void DoUpdate()
    {
        if (Boss is not { } boss || _belowHalfHealth || boss.Hp > boss.MaxHp * 0.5f)
        {
            return;
        }

        _belowHalfHealth = true;
        showChallengeMaskEvent?.Raise();
        _lamp = BossProps.Spawn(pools, lightPrefab, Vector3.Zero, Quaternion.Identity, boss.HeadTrans);
        if (_lamp != null)
        {
            _lamp.Transform.LocalPosition = Vector3.Zero;
            _lamp.Transform.LocalRotation = Quaternion.Identity;
            _lamp.Transform.LocalScale = LampScale;
        }
    }

    protected override void ForceStopUse()
    {
        base.ForceStopUse();
        hideChallengeMaskEvent?.Raise();
        BossProps.Return(pools, ref _lamp);
    }
}
