using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Sequences;
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Home.Spin;

/// <summary>One slot of the lucky wheel: its sector, its reward's icon and amount, and the pulse when it is won.</summary>
public class SpinItem : BaseMono
{
    public float angleMin;
    public float angleMax;
    public Image? icon;
    public Text? amount;
    public Transform? content;

    private RewardData? _data;

    public RewardData? RewardData => _data;

    public void Setup(RewardData data)
    {
        if (content != null)
        {
            Tweens.Kill(content);
            content.LocalScale = System.Numerics.Vector3.One;
        }

        _data = data;
        if (data.Type is not (RewardType.Skill or RewardType.ChestWood or RewardType.ChestRare or RewardType.ChestGold or RewardType.Food
            or RewardType.Diamond or RewardType.Gold or RewardType.Artifact or RewardType.AdventureExp or RewardType.Material))
        {
            throw new ArgumentOutOfRangeException(nameof(data), data.Type, "The lucky wheel cannot show this reward kind");
        }

        if (icon != null)
        {
            // The kind's picture from the world's picture book, looked up when the icon next shows.
            icon.PictureId = RewardPictureIds.Of(data.Type);
            icon.Sprite = null;
            icon.Color = Color.White;
        }

        if (amount != null)
        {
            amount.Value = data.Value.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>After 0.5 s the slot grows to 1.2 and back, in real time, then <paramref name="onCompleted"/> runs.</summary>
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
