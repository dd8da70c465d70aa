using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Sequences;

namespace Tarnwick.RunScreens.Wheel;

/// <summary>One sector of the multiplier wheel: its span on the wheel and the factor it shows.</summary>
public class WinSpinItem : BaseMono
{
    /// <summary>The sector's span in degrees, both ends inside it.</summary>
    public float angleMin;
    public float angleMax;

    /// <summary>The sector's visual, pumped when the wheel stops on it.</summary>
    public Transform? content;

    private float _mulReward = 1f;

    public float MulReward => _mulReward;

    /// <summary>"x1.5", "x2": what the sector's label shows.</summary>
    public string Label { get; private set; } = string.Empty;

    /// <summary>Raised with the label when it changes, for whatever draws it.</summary>
    public Action<string>? LabelChanged;

    public void Setup(float multiplier)
    {
        if (content != null)
        {
            Tweens.Kill(content);
            content.LocalScale = System.Numerics.Vector3.One;
        }

        _mulReward = multiplier;
        Label = "x" + multiplier.ToString(CultureInfo.InvariantCulture);
        LabelChanged?.Invoke(Label);
    }

    /// <summary>After 0.5 s the content grows to 1.2 and back twice, in real time.</summary>
    public void PumpScale(Action onCompleted)
    {
        if (content == null)
        {
            Tweens.Sequence().AppendInterval(0.5f + 0.3f).AppendCallback(onCompleted).SetUnscaled();
            return;
        }

        content.TweenScale(1.2f, 0.15f).SetDelay(0.5f).SetLoops(2, LoopType.Yoyo).SetUnscaled().OnComplete(onCompleted);
    }
}
