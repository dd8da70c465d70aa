using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.WaterTree.Data;

namespace Tarnwick.LimitedEvents.WaterTree.Screens;

/// <summary>The golden-can panel: today's visits to other trees with their reset countdown, and golden cans for gems.</summary>
public class GetGoldenCanPopup : GemBuyPanel, IEventListener<int>
{
    public WaterTreeEventData? waterTreeEventData;
    public Text? txtTimeResetViewChance;
    public Text? txtViewChances;

    /// <summary>Fills today's visits into the chances label's localised text each time it is enabled.</summary>
    public Tarnwick.Home.Widgets.IntVariableLocaleParams? viewChancesParams;
    public Button? btnViewChance;
    public GameObject? viewNoti;

    /// <summary>The popup whose visit the visit button starts.</summary>
    public WaterTreePopup? owner;

    public GetGoldenCanPopup() => tick = true;

    protected override ShortDouble UnitPrice => waterTreeEventData?.gemCostPerGoldenCan ?? 0;

    protected override int MaxCount => 20;

    protected override string Placement => "buy_dice";

    public override void ListenEvents()
    {
        base.ListenEvents();
        waterTreeEventData?.viewFriendChances?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        waterTreeEventData?.viewFriendChances?.RemoveListener(this);
    }

    public override void DoEnable()
    {
        base.DoEnable();
        OnChangedViewChance();
    }

    public void OnEventRaised(int value) => OnChangedViewChance();

    public void OnChangedViewChance()
    {
        if (waterTreeEventData == null)
        {
            return;
        }

        var visits = waterTreeEventData.ViewFriendChances;
        if (btnViewChance != null)
        {
            EventScreenArt.SetGray(btnViewChance, visits < 1, EventArt.Claim);
        }

        // The label's parameters are read only on enable: a visit or the day's reset while shown enables them again.
        if (viewChancesParams is { Enabled: true } fill)
        {
            fill.Enabled = false;
            fill.Enabled = true;
        }

        viewNoti?.SetActive(visits > 0);
    }

    public override void Tick()
    {
        base.Tick();
        if (txtTimeResetViewChance != null && waterTreeEventData != null)
        {
            txtTimeResetViewChance.SetTemplate("Chances reset in: {time}", ("time", TimeUtils.FormatTimeSpan(Math.Max(0, waterTreeEventData.TimeToResetViewChance))));
        }
    }

    /// <summary>The visit button: the panel closes and the visit to another tree starts.</summary>
    public void OnClickVisit()
    {
        GameObject.SetActive(false);
        owner?.OnClickViewFriend();
    }

    protected override bool TryBuy(int count) => waterTreeEventData != null && waterTreeEventData.BuyGoldenCans(count, gem);
}
