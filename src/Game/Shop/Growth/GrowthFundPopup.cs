/*
 * Builds the growth window with three tab buttons and three tabs, of which one is shown at a time.
 * Setup creates the widgets, gives each tab its data and initializes it; the buttons then go
 * through Open, which switches the tabs, the shared column heads and the highlighted button. The
 * red dots work separately: Refresh reads ShouldShowNoti from the three data objects, when the
 * popup is enabled and when one of them reports a change while the popup listens.
 */
using Tarnwick.Framework.Events.Changes;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Rewards;
using Tarnwick.Home.Tabs;
using Tarnwick.Shop.Vip;

namespace Tarnwick.Shop.Growth;

/// <summary>The growth popup: the growth path, the noble path and the growth fund, each with its red dot.</summary>
public class GrowthFundPopup : BasePopup
{
    public GrowthPathData? growthPathData;
    public NoblePathData? noblePathData;
    public GrowthFundData? growthFundData;
    public Event? showPathIAPEvent;
    public RewardItem? rewardItemPrefab;
    public DictionaryEvent? purchaseProductEvent;
    public Online.ServiceDirectory? services;

    public GrowPathTab? growthPathTab;
    public NoblePathTab? noblePathTab;
    public GrowthFundTab? growthFundTab;
    public GameObject? growthPathNoti;
    public GameObject? noblePathNoti;
    public GameObject? growthFundNoti;

    /// <summary>Its three tabs' rows took a good part of home's start; each tab draws itself again from its data as it is enabled.</summary>
    protected override bool BuildsWhenFirstShown => true;

    public override void Setup()
    {
        base.Setup();
        // An existing growth tab means the window is already built; going on would create a second
        // one over it.
        if (growthPathTab != null)
        {
            return;
        }

        var panel = ArmouryArt.Window(animatedGroup ?? Transform, "GROWTH", new Vector2(540f, 820f), Close);
        var t = panel.Transform;
        var growth = ArmouryArt.Action(t, "TabGrowth", "GROWTH", new Vector2(160f, 44f), new Vector2(-170f, 345f), HomeArt.Green, OpenGrowthPath);
        var noble = ArmouryArt.Action(t, "TabNoble", "NOBLE", new Vector2(160f, 44f), new Vector2(0f, 345f), HomeArt.Violet, OpenNoblePath);
        var fund = ArmouryArt.Action(t, "TabFund", "FUND", new Vector2(160f, 44f), new Vector2(170f, 345f), HomeArt.Play, OpenGrowthFund);
        growthPathNoti = RoyalArt.Dot(growth.Transform, new Vector2(72f, 18f));
        noblePathNoti = RoyalArt.Dot(noble.Transform, new Vector2(72f, 18f));
        growthFundNoti = RoyalArt.Dot(fund.Transform, new Vector2(72f, 18f));
        // The conditions read the tab fields when they are evaluated, so the pills can be made
        // before the tabs exist; a missing tab counts as not chosen.
        _pills =
        [
            ChosenPill.On(growth, () => growthPathTab is { GameObject.ActiveSelf: true }),
            ChosenPill.On(noble, () => noblePathTab is { GameObject.ActiveSelf: true }),
            ChosenPill.On(fund, () => growthFundTab is { GameObject.ActiveSelf: true }),
        ];
        // These heads serve the two path tabs. The fund tab has three columns and draws its own,
        // so Open hides these for it.
        _heads = UiFactory.CreateRect(t, "Heads", new Vector2(480f, 24f), new Vector2(0f, 300f)).GameObject;
        RoyalArt.Label(_heads.Transform, "FreeHead", "FREE", 16f, new Vector2(110f, 24f), new Vector2(-90f, 0f), HomeArt.Muted);
        RoyalArt.Label(_heads.Transform, "VipHead", "VIP", 16f, new Vector2(180f, 24f), new Vector2(90f, 0f), HomeArt.Violet);

        growthPathTab = Tab<GrowPathTab>(t, "GrowthPath");
        growthPathTab.growthPathData = growthPathData;
        growthPathTab.showPathIAPEvent = showPathIAPEvent;
        growthPathTab.rewardItemPrefab = rewardItemPrefab;
        growthPathTab.Initialize();
        noblePathTab = Tab<NoblePathTab>(t, "NoblePath");
        noblePathTab.noblePathData = noblePathData;
        noblePathTab.rewardItemPrefab = rewardItemPrefab;
        noblePathTab.Initialize();
        growthFundTab = Tab<GrowthFundTab>(t, "GrowthFund");
        // The fund tab builds nothing while its data is null, and it copies the prefab, event and
        // services into its rows and buy buttons, so all four are assigned before Initialize.
        growthFundTab.growthFundData = growthFundData;
        growthFundTab.rewardItemPrefab = rewardItemPrefab;
        growthFundTab.purchaseProductEvent = purchaseProductEvent;
        growthFundTab.services = services;
        growthFundTab.Initialize();
        // The growth path is the starting tab. It is activated before Paint because the pills look
        // at which tab is active.
        growthPathTab.GameObject.SetActive(true);
        ChosenPill.Paint(_pills);
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        // The sources here must stay the same as those in StopListenEvents, or a data object would
        // keep calling a popup that has stopped listening.
        ChangeFollowing.Follow(Refresh, growthPathData, noblePathData, growthFundData);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        ChangeFollowing.Unfollow(Refresh, growthPathData, noblePathData, growthFundData);
    }

    public override void DoEnable()
    {
        base.DoEnable();
        // Changes made while the popup was not listening never reached Refresh, so the dots are
        // read afresh here.
        Refresh();
    }

    public void Refresh()
    {
        // Comparing with true turns missing data into a hidden dot.
        growthPathNoti?.SetActive(growthPathData?.ShouldShowNoti == true);
        noblePathNoti?.SetActive(noblePathData?.ShouldShowNoti == true);
        growthFundNoti?.SetActive(growthFundData?.ShouldShowNoti == true);
    }

    public void OpenGrowthPath() => Open(growthPathTab);

    public void OpenNoblePath() => Open(noblePathTab);

    public void OpenGrowthFund() => Open(growthFundTab);

    private GameObject? _heads;

    /// <summary>
    /// Filled by Setup; it starts empty so that Open can paint before then without a null check.
    /// </summary>
    private ChosenPill[] _pills = [];

    /// <summary>
    /// Tabs are compared by reference, so choosing the fund turns both path tabs and the shared
    /// heads off and the fund tab on. Paint comes last because it depends on the new active states.
    /// </summary>
    private void Open(Framework.Core.BaseMono? tab)
    {
        _heads?.SetActive(tab != growthFundTab);
        growthPathTab?.GameObject.SetActive(tab == growthPathTab);
        noblePathTab?.GameObject.SetActive(tab == noblePathTab);
        growthFundTab?.GameObject.SetActive(tab == growthFundTab);
        ChosenPill.Paint(_pills);
    }

    private static T Tab<T>(Transform parent, string name)
        where T : Framework.Core.BaseMono, new()
    {
        var rect = UiFactory.CreateRect(parent, name, new Vector2(520f, 700f), new Vector2(0f, -40f));
        // Deactivated before the component is added, so the tab does not come alive until Setup or
        // Open activates it, after its fields are filled.
        rect.GameObject.SetActive(false);
        return rect.GameObject.AddComponent<T>();
    }
}
