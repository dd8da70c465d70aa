using Stalwen.Engine.Tweening.Core;

namespace Tarnwick.Home.Effects;

/// <summary>Moves its object to a mark and back, endlessly, while enabled.</summary>
public class MoveRepeat : BaseMono
{
    public const float Duration = 1.5f;

    public RectTransform? end;

    public override void DoEnable()
    {
        base.DoEnable();
        if (end != null)
        {
            Transform.TweenMove(end.Transform.Position, Duration).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
        }
    }

    public override void DoDisable()
    {
        base.DoDisable();
        Tweens.Kill(this, false);
    }
}
