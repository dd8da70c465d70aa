namespace Tarnwick.Shop.Packs;

/// <summary>The free gem claims of a gem pack slot; once they are used the slot sells its store product.</summary>
public class GemPackData : AdPackData
{
    public void RefreshGemReward() => RefreshReward();

    public void TakeReward() => TakeReward("gem_pack", "purchase");

    protected override void AfterDailyRefill() => TriggerChanged();
}
