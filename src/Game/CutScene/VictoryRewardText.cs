using Tarnwick.Heroes.Rewards;

namespace Tarnwick.CutScene;

/// <summary>The victory panel's line of what the battle gave, written when the panel comes up.</summary>
public sealed class VictoryRewardText : BaseMono
{
    public Text? text;
    public RewardDataCollection? rewards;

    public override void DoEnable()
    {
        if (text == null)
        {
            return;
        }

        var total = 0.0;
        foreach (var reward in rewards ?? [])
        {
            if (reward.Type == RewardType.Gold)
            {
                total += reward.Value.Value;
            }
        }

        text.Value = total > 0.0 ? "+" + total.ToString("#,0", CultureInfo.InvariantCulture) + " gold" : string.Empty;
    }
}
