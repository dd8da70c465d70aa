using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Easing;

namespace Stalwen.Engine.Tweening.Tweeners;

/// <summary>A tween of one thing: each cycle shows it at the eased fraction of that cycle.</summary>
public abstract class Tweener : Tween
{
    private protected sealed override void OnGoto(int previousCycle, float previousTime, int cycle, float cycleTime, bool fireCallbacks)
    {
        var progress = Duration > 0f ? cycleTime / Duration : 1f;
        var eased = EaseCurve?.Evaluate(progress) ?? EaseFunctions.Evaluate(Ease, progress);
        Apply(eased, cycle);
    }

    /// <summary>Shows the tweened thing at an eased progress (0 start, 1 end; eases may overshoot).</summary>
    private protected abstract void Apply(float easedProgress, int cycle);
}
