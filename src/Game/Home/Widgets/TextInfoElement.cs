/*
 * Runs its whole life from Initialize: the grow tween's completion starts ShrinkLater, whose
 * sequence ends in ReturnToPool, about 1.7 s in total. CleanUp stops the tweens on the same
 * transform.
 */
using Stalwen.Engine.Tweening.Sequences;

namespace Tarnwick.Home.Widgets;

/// <summary>
/// A pooled info bubble: it pops up, stays a second, shrinks away and goes back to its pool.
/// </summary>
public class TextInfoElement : BaseMono
{
    public const int SortingOrder = 1001;
    public const float GrowTime = 0.4f;
    public const float StayTime = 1f;
    public const float ShrinkTime = 0.3f;

    public RectTransform? elementRect;
    public Canvas? canvas;

    public override void Initialize()
    {
        base.Initialize();
        if (canvas != null)
        {
            canvas.OverrideSorting = true;
            canvas.SortingOrder = SortingOrder;
        }

        if (elementRect == null)
        {
            return;
        }

        var target = elementRect.Transform;
        elementRect.GameObject.SetActive(true);
        // Growth must start from zero, since a reused bubble keeps the scale its last run left.
        target.LocalScale = Vector3.Zero;
        target.TweenScale(1f, GrowTime).SetEase(Ease.OutBounce).OnComplete(ShrinkLater);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        elementRect?.Transform.KillTweens(false);
    }

    private void ShrinkLater()
    {
        // Not null here, because the only caller is the tween that Initialize starts after its
        // null check.
        var target = elementRect!.Transform;
        // The sequence takes the bubble's transform as target, the same object on which CleanUp
        // kills tweens.
        Tweens.Sequence()
            .AppendInterval(StayTime)
            .Append(target.TweenScale(0f, ShrinkTime))
            .OnComplete(ReturnToPool)
            .SetTarget(target);
    }

    private void ReturnToPool()
    {
        pools.DespawnOrHide(GameObject);
    }
}
