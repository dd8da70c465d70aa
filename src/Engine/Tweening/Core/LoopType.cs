namespace Stalwen.Engine.Tweening.Core;

/// <summary>How a looping tween begins its next cycle.</summary>
public enum LoopType
{
    /// <summary>Every cycle plays from the start value to the end value.</summary>
    Restart,

    /// <summary>Cycles alternate: forwards, then backwards to the start value, and so on.</summary>
    Yoyo,
}
