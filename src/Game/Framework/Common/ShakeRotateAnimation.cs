using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Sequences;

namespace Tarnwick.Framework.Common;

/// <summary>
/// Tips its object and back, then rests, endlessly while enabled (a button asking to be pressed).
/// With the defaults: a 30° tip and back within 0.2 s, then a second's rest, as the yoyo plays the
/// rest at the end of one pass and at the start of the reversed one.
/// </summary>
public class ShakeRotateAnimation : BaseMono
{
    public float angle = 30f;
    public float duration = 0.1f;
    public float interval = 0.5f;
    public Ease ease = Ease.Linear;
    public Quaternion originalRotation = Quaternion.Identity;

    public override void DoEnable()
    {
        base.DoEnable();
        originalRotation = Transform.LocalRotation;
        Tweens.Kill(this, false);
        var tipped = Quaternion.Concatenate(Rotation.AngleAxis(angle, -Vector3.UnitZ), originalRotation);
        Tweens.Sequence()
            .Append(Transform.TweenRotate(tipped, duration).SetEase(ease))
            .Append(Transform.TweenRotate(originalRotation, duration).SetEase(ease))
            .AppendInterval(interval)
            .SetLoops(-1, LoopType.Yoyo)
            .SetTarget(this);
    }

    public override void DoDisable()
    {
        base.DoDisable();
        Tweens.Kill(this, false);
        Transform.LocalRotation = originalRotation;
    }
}
