namespace Stalwen.Engine.Tweening.Easing;

/// <summary>
/// The shape of a tween's progress over time. <see cref="Default"/> is the one ease used wherever no
/// ease is chosen; it stands for <see cref="EaseFunctions.DefaultEase"/>.
/// </summary>
public enum Ease
{
    Default,
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
}
