using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.RunScreens.LuckySpin;

/// <summary>A carousel cell of a reel: shows the reel's cell at the index the carousel gives it.</summary>
public sealed class LuckySpinCell : Component, ICarouselCell
{
    public LuckySpinSlot? reel;
    public Image? icon;
    public Text? value;
    public Func<RewardData, IAsset?>? iconOf;

    public void UpdateContent(int index)
    {
        if (reel == null || index < 0 || index >= reel.Items.Count)
        {
            return;
        }

        var item = reel.Items[index];
        if (icon != null)
        {
            icon.Sprite = item.Icon ?? iconOf?.Invoke(item.RewardData);
        }

        if (value != null)
        {
            // A skill shows its icon alone; a decoy dressed in a skill icon hides its amount too.
            var plain = item.RewardData.Type == RewardType.Skill || item.Icon != null;
            value.GameObject.SetActive(!plain);
            value.Value = plain ? string.Empty : item.RewardData.Value.ToString();
        }
    }

    public void UpdatePosition(float position)
    {
    }
}
