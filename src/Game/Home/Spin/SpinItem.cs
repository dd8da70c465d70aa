using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Sequences;
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Home.Spin;

/// <summary>One slot of the lucky wheel: its sector, its reward's icon and amount, and the pulse when it is won.</summary>
public class SpinItem : BaseMono
{
    public float angleMin;
    public float angleMax;
    public Color goldSprite = new(1f, 0.8f, 0.3f);
    public Color diamondSprite = new(0.45f, 0.85f, 1f);
    public Color foodSprite = new(0.95f, 0.45f, 0.4f);
    public Color artifactSprite = new(0.85f, 0.45f, 0.95f);
    public Color materialSprite = new(0.6f, 0.65f, 0.75f);
    public Color chestSprite = new(0.62f, 0.4f, 0.2f);
    public Color skillSprite = new(0.4f, 0.8f, 0.7f);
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
        var color = data.Type switch
        {
            RewardType.Skill => skillSprite,
            RewardType.ChestWood or RewardType.ChestRare or RewardType.ChestGold => chestSprite,
            RewardType.Food => foodSprite,
            RewardType.Diamond => diamondSprite,
            RewardType.Gold => goldSprite,
            RewardType.Artifact => artifactSprite,
            RewardType.AdventureExp => (Color?)null,
            RewardType.Material => materialSprite,
            _ => throw new ArgumentOutOfRangeException(nameof(data), data.Type, "The lucky wheel cannot show this reward kind"),
        };
        if (icon != null)
        {
            icon.Enabled = color != null;
            if (color is { } c)
            {
                icon.Color = c;
            }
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
