/*
 * Builds a window with three pill buttons and three tab bodies, then shows one body at a time.
 * _currentIndex (0 privilege, 1 daily, 2 gifts) ties it together: the Open methods set it, the
 * pills read it, and BeforeShow and AfterShown use it to reopen the same tab. Setup has to run
 * first, since it creates the tabs and pills, and the data fields must be assigned before it
 * because it hands their references to the tabs.
 */
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Rewards;
using Tarnwick.Home.Tabs;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.TopUp;

namespace Tarnwick.Shop.Vip;

/// <summary>The royal privilege popup: the privilege, daily top-up and top-up gift tabs; the chosen tab is kept between openings.</summary>
public class RoyalPrivilegePopup : BasePopup
{
    public VipManager? vipManager;
    public DailyTopUp? dailyTopUp;
    public TopupGift? topupGift;
    public ProductData? productModel;
    public IntegerVariable? iapRevenue;
    public ShortDoubleVariable? diamond;
    public DictionaryEvent? analyticsSpendResourceEvent;
    public RewardItem? rewardItemPrefab;

    public RoyalPrivilegeTab? royalPrivilegeTab;
    public DailyTopUpTab? dailyTopUpTab;
    public TopUpGiftTab? topUpGiftTab;

    private int _currentIndex;
    private ChosenPill[] _pills = [];

    public int CurrentIndex => _currentIndex;

    /// <summary>Its three tabs' rows took a good part of home's start; each tab draws itself again from its data as it is enabled.</summary>
    protected override bool BuildsWhenFirstShown => true;

    public override void Setup()
    {
        base.Setup();
        // The first tab doubles as the sign that the window is built, so a repeated Setup adds no
        // second set.
        if (royalPrivilegeTab != null)
        {
            return;
        }

        _currentIndex = 0;
        var panel = ArmouryArt.Window(animatedGroup ?? Transform, "ROYAL PRIVILEGE", new Vector2(524f, 820f), Close);
        var t = panel.Transform;
        var privilege = ArmouryArt.Action(t, "TabPrivilege", "VIP", new Vector2(160f, 44f), new Vector2(-170f, 345f), HomeArt.Violet, OpenRoyalPrivilege);
        var daily = ArmouryArt.Action(t, "TabDaily", "DAILY", new Vector2(160f, 44f), new Vector2(0f, 345f), HomeArt.Play, OpenDailyTopUp);
        var gift = ArmouryArt.Action(t, "TabGift", "GIFTS", new Vector2(160f, 44f), new Vector2(170f, 345f), HomeArt.Green, OpenTopUpGift);
        // The pills hold conditions, not values: each lambda reads _currentIndex at the time it is
        // called.
        _pills = [ChosenPill.On(privilege, () => _currentIndex == 0), ChosenPill.On(daily, () => _currentIndex == 1), ChosenPill.On(gift, () => _currentIndex == 2)];

        royalPrivilegeTab = Tab<RoyalPrivilegeTab>(t, "Privilege");
        royalPrivilegeTab.vipManager = vipManager;
        royalPrivilegeTab.productModel = productModel;
        royalPrivilegeTab.iapRevenue = iapRevenue;
        royalPrivilegeTab.diamond = diamond;
        royalPrivilegeTab.analyticsSpendResourceEvent = analyticsSpendResourceEvent;
        royalPrivilegeTab.rewardItemPrefab = rewardItemPrefab;
        royalPrivilegeTab.Initialize();

        dailyTopUpTab = Tab<DailyTopUpTab>(t, "DailyTopUp");
        dailyTopUpTab.dailyTopUp = dailyTopUp;
        dailyTopUpTab.productModel = productModel;
        dailyTopUpTab.rewardItemPrefab = rewardItemPrefab;
        dailyTopUpTab.Initialize();

        topUpGiftTab = Tab<TopUpGiftTab>(t, "TopUpGift");
        topUpGiftTab.topupGift = topupGift;
        topUpGiftTab.productModel = productModel;
        topUpGiftTab.rewardItemPrefab = rewardItemPrefab;
        topUpGiftTab.Initialize();
    }

    /// <summary>
    /// Only the privilege tab is reopened before the popup shows; this also returns it to the
    /// player's own level. Tabs 1 and 2 wait for AfterShown.
    /// </summary>
    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        if (_currentIndex == 0)
        {
            OpenRoyalPrivilege();
        }
    }

    public override void AfterShown()
    {
        base.AfterShown();
        if (_currentIndex == 2)
        {
            OpenTopUpGift();
        }
        else if (_currentIndex == 1)
        {
            OpenDailyTopUp();
        }
    }

    /// <summary>
    /// The index changes before Paint because the pills' conditions compare against it; painting
    /// first would mark the tab being left.
    /// </summary>
    public void OpenRoyalPrivilege()
    {
        royalPrivilegeTab?.Show();
        dailyTopUpTab?.Hide();
        topUpGiftTab?.Hide();
        _currentIndex = 0;
        ChosenPill.Paint(_pills);
    }

    public void OpenDailyTopUp()
    {
        royalPrivilegeTab?.Hide();
        topUpGiftTab?.Hide();
        dailyTopUpTab?.Show();
        _currentIndex = 1;
        ChosenPill.Paint(_pills);
    }

    public void OpenTopUpGift()
    {
        royalPrivilegeTab?.Hide();
        topUpGiftTab?.Show();
        dailyTopUpTab?.Hide();
        _currentIndex = 2;
        ChosenPill.Paint(_pills);
    }

    private static T Tab<T>(Stalwen.Engine.Objects.Transform parent, string name)
        where T : Framework.Core.BaseMono, new()
    {
        var rect = UiFactory.CreateRect(parent, name, new Vector2(520f, 700f), new Vector2(0f, -40f));
        // Inactive before the component is added, so the tab stays hidden while Setup assigns its
        // fields and initialises it, until an Open method shows it.
        rect.GameObject.SetActive(false);
        return rect.GameObject.AddComponent<T>();
    }
}
