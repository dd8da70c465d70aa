namespace Stalwen.Engine.Tweening.Core;

/// <summary>How a rotation tween to Euler angles travels.</summary>
public enum RotateMode
{
    /// <summary>The shortest turn to the end orientation.</summary>
    Fast,

    /// <summary>The angles themselves are blended, so 0 to 360 makes a full turn.</summary>
    FastBeyond360,
}
