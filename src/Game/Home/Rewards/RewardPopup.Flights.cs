using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Home.Rewards;

public partial class RewardPopup
{
    public FlyCoinEvent? flyCoinEvent;
    public FlyCoinEvent? flyGemEvent;

    /// <summary>
    /// The gold and gems shown here were granted before the popup opened; closing it sends them
    /// flying from their cells to the header, whose bars hold the amounts back until the coins land.
    /// </summary>
    public override void BeforeDismiss()
    {
        base.BeforeDismiss();
        FlyFromCell(flyCoinEvent, RewardType.Gold);
        FlyFromCell(flyGemEvent, RewardType.Diamond);
    }

    private void FlyFromCell(FlyCoinEvent? fly, RewardType type)
    {
        if (fly == null)
        {
            return;
        }

        RewardItem? first = null;
        var total = 0d;
        foreach (var item in items)
        {
            if (item.RewardData is { } reward && reward.Type == type)
            {
                first ??= item;
                total += reward.Value.Value;
            }
        }

        if (first?.GetComponent<Stalwen.Engine.UI.Core.RectTransform>() is { } rect && total > 0d)
        {
            fly.Raise(new FlyCoinData { Position = rect.WorldRect.Center, Granted = total });
        }
    }
}
