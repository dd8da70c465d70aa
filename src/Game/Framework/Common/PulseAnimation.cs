using Stalwen.Engine.Tweening.Core;

namespace Tarnwick.Framework.Common;

/// <summary>Grows and shrinks its object while enabled, by one factor on every axis; back at rest when disabled.</summary>
public class PulseAnimation : BaseMono
{
    public float scale = 1.2f;
    public float duration = 0.2f;
    public Ease ease = Ease.Linear;

    /// <summary>Yoyo passes; -1 for ever, 0 one growth that stays.</summary>
    public int loopCount = -1;

    /// <summary>Run from the grown size back to the rest size instead.</summary>
    public bool from;

    public Vector3 originalScale;

    protected virtual Vector3 Factor => new(scale);

    public override void DoEnable()
    {
        base.DoEnable();
        originalScale = Transform.LocalScale;
        Tweens.Kill(this, false);
        var tween = Transform.TweenScale(originalScale * Factor, duration);
        if (from)
        {
            tween.From();
        }

        if (loopCount != 0)
        {
            tween.SetLoops(loopCount, LoopType.Yoyo);
        }

        tween.SetEase(ease).SetTarget(this);
    }

    public override void DoDisable()
    {
        base.DoDisable();
        Tweens.Kill(this, false);
        Transform.LocalScale = originalScale;
    }
}
