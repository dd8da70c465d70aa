/*
 * Draws the VIP screen for one viewed level, which the arrows move without touching the player's
 * real level. Initialize builds the widgets and one row per bonus line of the manager. After that,
 * opening, browsing, claiming and buying each change some state and end in Refresh, which redraws
 * the screen from the manager, the revenue and the gem balance. Nothing here subscribes to the
 * manager's events, so a level raised elsewhere appears at the next Refresh.
 */
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Rewards;
using Tarnwick.Home.Tabs;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.Shop.Vip;

/// <summary>
/// The privilege tab: the VIP level (browsable level by level), progress to the next level in the
/// store's local money, the daily gems, the level's gem-priced pack and its bonus lines.
/// </summary>
public class RoyalPrivilegeTab : BaseMono
{
    public VipManager? vipManager;
    public ProductData? productModel;
    public IntegerVariable? iapRevenue;
    public ShortDoubleVariable? diamond;
    public DictionaryEvent? analyticsSpendResourceEvent;
    public RewardItem? rewardItemPrefab;

    public Image? progress;
    public Text? progressPercent;
    public Text? remainNotiText;
    public Text? dailyGemReward;
    public Text? titleTab;
    public Text? titleLimitBuy;
    public Text? bonusTitle;
    public Text? gemCost;
    public Button? nextButton;
    public Button? prevButton;
    public Button? claimGemButton;
    public GameObject? claimGemMask;
    public GameObject? activeFlag;
    public GameObject? gemNoti;
    public Button? buyPrivilegeRewardButton;
    public GameObject? boughtButton;
    public Transform? content;

    private readonly List<PrivilegeItem> _privilegeItems = [];
    /// <summary>
    /// Reward cells of the pack on screen, in the order of its entries; replaced on each redraw.
    /// </summary>
    private readonly List<GameObject> _packCells = [];
    /// <summary>
    /// The viewed level, never below 0. The manager's field of the same name is the player's own
    /// level.
    /// </summary>
    private int _currentLevel;
    private int _basePrice;

    public int ViewedLevel => _currentLevel;

    public int BasePrice => _basePrice;

    public override void Initialize()
    {
        base.Initialize();
        _basePrice = LocalPriceFactor.Of(productModel);
        // BuildLook assigns content last, so a null here means the widgets are not built. The rows
        // below need it as their parent.
        if (content == null)
        {
            BuildLook();
        }

        // The manager creates its bonus lines in its own Initialize; if that has not run yet, this
        // loop adds no rows.
        foreach (var info in vipManager?.BonusInfos.Values ?? [])
        {
            var row = Row(content!, _privilegeItems.Count);
            row.Setup(info);
            _privilegeItems.Add(row);
        }
    }

    /// <summary>
    /// Refreshes while still hidden, so the tab appears with current values instead of those from
    /// the last opening.
    /// </summary>
    public void Show()
    {
        BeforeShow();
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);

    public void BeforeShow()
    {
        _basePrice = LocalPriceFactor.Of(productModel);
        // Each opening goes back to the player's level, dropping any earlier browsing; without a
        // manager the view starts at 0.
        _currentLevel = Math.Max(0, vipManager?.VipLevel ?? 0);
        Refresh();
    }

    public void ShowNext()
    {
        // MaxLevel is the last index, not the count: with five thresholds it is 4, so level 3 can
        // step to 4 and no further.
        if (vipManager != null && _currentLevel < vipManager.MaxLevel)
        {
            _currentLevel++;
            Refresh();
        }
    }

    public void ShowPrevious()
    {
        if (_currentLevel > 0)
        {
            _currentLevel--;
            Refresh();
        }
    }

    public void ClaimDailyGem()
    {
        // The manager ignores the call when no claim is waiting, so the redraw is harmless either
        // way.
        vipManager?.ClaimDailyGem();
        Refresh();
    }

    public void BuyPrivilegeReward()
    {
        // Read ahead of the payment, for the amount reported in the event below.
        var price = vipManager?.GetPrivilegeRewardPrice(_currentLevel) ?? default;
        // Comparing with true covers both a missing manager and a refused purchase. The manager
        // takes the gems and grants the pack, so the event is raised only for a completed
        // purchase.
        if (vipManager?.PayPrivilegeReward(_currentLevel, diamond) != true)
        {
            return;
        }

        analyticsSpendResourceEvent?.Raise(new Dictionary<string, object>
        {
            ["resource_type"] = "1_currency",
            ["resource_name"] = "1_diamond",
            ["resource_amount"] = price.Value,
            ["reason"] = "use",
            ["placement"] = string.Format(CultureInfo.InvariantCulture, "royal_privilege_{0}", _currentLevel),
        });
        Refresh();
    }

    public void Refresh()
    {
        if (vipManager is not { } vip)
        {
            return;
        }

        var level = _currentLevel;
        ArmouryArt.Set(dailyGemReward, string.Format(CultureInfo.CurrentCulture, "x{0}", vip.DailyGemBonus));
        // One flag drives three objects: badge and claim button show while a claim waits, the
        // CLAIMED mark otherwise.
        gemNoti?.SetActive(vip.CanClaimDailyGem);
        claimGemMask?.SetActive(!vip.CanClaimDailyGem);
        claimGemButton?.GameObject.SetActive(vip.CanClaimDailyGem);

        // Progress follows the player's real level, whatever level is viewed. NextVipThreshold
        // stays on the last threshold at the top (with 0, 5, 20 it is 20 at both levels 1 and 2),
        // so the top level is passed as its own flag.
        var bar = PrivilegeProgress.Of(iapRevenue?.Value ?? 0, vip.NextVipThreshold, _basePrice, vip.IsMaxLevel);
        if (progress != null)
        {
            progress.FillAmount = bar.Fill;
        }

        ArmouryArt.Set(progressPercent, string.Format(CultureInfo.CurrentCulture, "{0}/{1}", bar.Spent, bar.Target));
        remainNotiText?.GameObject.SetActive(!bar.AtTop);
        var symbol = PriceFormatter.GetCurrencySymbol(productModel?.Currency ?? "USD");
        // Names the level after the player's own: a player at 3 reads Lv.4 even while browsing
        // level 6. The line is hidden at the top, where no such level exists.
        remainNotiText?.SetTemplate("Top-up {amount} {currency} to reach Privilege Lv.{level}", ("amount", Convert.ToString(bar.Remaining, CultureInfo.CurrentCulture)), ("currency", symbol), ("level", (vip.GetVipLevel() + 1).ToString(CultureInfo.InvariantCulture)));

        var shownLevel = level.ToString(CultureInfo.InvariantCulture);
        titleTab?.SetTemplate("Privilege Lv.{level}", ("level", shownLevel));
        titleLimitBuy?.SetTemplate("Privilege Lv.{level} Limited Pack", ("level", shownLevel));
        bonusTitle?.SetTemplate("Privilege Lv.{level}", ("level", shownLevel));
        nextButton?.GameObject.SetActive(level < vip.MaxLevel);
        prevButton?.GameObject.SetActive(level > 0);

        RefreshPack(vip, level);
        // The rows were set up with the manager's line objects, so those are recalculated before
        // the rows refresh. Layout comes last because it places rows by whether they are active.
        vip.RefreshBonusesForLevel(level);
        // The CURRENT mark and the bonus title occupy the same spot, so just one of them is shown.
        var current = level == vip.VipLevel;
        activeFlag?.SetActive(current);
        bonusTitle?.GameObject.SetActive(!current);
        foreach (var item in _privilegeItems)
        {
            item.Refresh();
        }

        Layout();
    }

    private void RefreshPack(VipManager vip, int level)
    {
        foreach (var cell in _packCells)
        {
            WorldOrNull?.Destroy(cell);
        }

        // The list must be empty before the new cells are made, because its count also serves as
        // the entry index below.
        _packCells.Clear();
        if (vip.GetPrivilegeReward(level) is { } pack && buyPrivilegeRewardButton != null)
        {
            var parent = buyPrivilegeRewardButton.Transform.Parent!;
            foreach (var cell in RoyalArt.Cells(parent, rewardItemPrefab, RoyalArt.Entries(pack.rewards), new Vector2(0f, 5f)))
            {
                var item = cell.GameObject.AddComponent<PrivilegeRewardItem>();
                item.rewardItem = cell;
                // The count is read before the cell is added: the first cell sees 0 and takes
                // entry 0, the third sees 2 and takes entry 2. This relies on Cells returning one
                // cell per entry in the same order.
                item.SetVisual(RoyalArt.Entries(pack.rewards)[_packCells.Count]);
                _packCells.Add(cell.GameObject);
            }
        }

        // Shows at most one decimal: 12 gives x12 and 12.5 gives x12.5. A level without a pack
        // shows x0.
        ArmouryArt.Set(gemCost, string.Format(CultureInfo.CurrentCulture, "x{0:0.#}", vip.GetPrivilegeRewardPrice(level).Value));
        var bought = vip.IsBoughtReward(level);
        // Gray when the gems fall short, the player's level is below the viewed one, or the level
        // has no pack. CanBuyReward does not look at earlier purchases; those swap the button for
        // the BOUGHT mark instead.
        ArmouryArt.SetGray(buyPrivilegeRewardButton, !vip.CanBuyReward(level, diamond?.Value ?? default), HomeArt.Violet);
        buyPrivilegeRewardButton?.GameObject.SetActive(!bought);
        boughtButton?.SetActive(bought);
    }

    // Shown bonus lines stack from the top; hidden ones leave no gap.
    private void Layout()
    {
        // Three active rows land at 0, -30 and -60; with the second hidden, the third moves up to
        // -30.
        var y = 0f;
        foreach (var item in _privilegeItems)
        {
            if (item.GameObject.ActiveSelf && item.GameObject.GetComponent<RectTransform>() is { } rect)
            {
                rect.AnchoredPosition = new Vector2(0f, y);
                y -= 30f;
            }
        }
    }

    /// <summary>
    /// Created at zero, as Layout sets the real position. The 300 and 140 wide labels together fill
    /// the row's 440.
    /// </summary>
    private PrivilegeItem Row(Transform parent, int index)
    {
        var rect = UiFactory.CreateRect(parent, "Bonus" + index, new Vector2(440f, 28f), Vector2.Zero);
        var row = rect.GameObject.AddComponent<PrivilegeItem>();
        row.desc = RoyalArt.Label(rect.Transform, "Desc", string.Empty, 18f, new Vector2(300f, 28f), new Vector2(-70f, 0f), anchor: TextAnchor.MiddleLeft);
        row.value = RoyalArt.Label(rect.Transform, "Value", string.Empty, 18f, new Vector2(140f, 28f), new Vector2(150f, 0f), anchor: TextAnchor.MiddleRight);
        return row;
    }

    /// <summary>
    /// Creates the widgets with empty texts wherever the content depends on the level; Refresh
    /// fills them in.
    /// </summary>
    private void BuildLook()
    {
        var t = Transform;
        titleTab = RoyalArt.Label(t, "Title", string.Empty, 28f, new Vector2(360f, 40f), new Vector2(0f, 270f), HomeArt.Gold);
        titleTab.Bold = true;
        prevButton = ArmouryArt.Action(t, "Prev", "<", new Vector2(54f, 54f), new Vector2(-230f, 270f), HomeArt.PanelLight, ShowPrevious);
        nextButton = ArmouryArt.Action(t, "Next", ">", new Vector2(54f, 54f), new Vector2(230f, 270f), HomeArt.PanelLight, ShowNext);
        progress = RoyalArt.ProgressBar(t, "Progress", new Vector2(440f, 26f), new Vector2(0f, 225f), HomeArt.Gold);
        // ProgressBar returns the fill, so the text goes on its parent, the backing panel, and is
        // centred over the whole bar.
        progressPercent = RoyalArt.Label(progress.Transform.Parent!, "Percent", string.Empty, 16f, new Vector2(440f, 26f), Vector2.Zero);
        remainNotiText = RoyalArt.Label(t, "Remain", string.Empty, 17f, new Vector2(480f, 26f), new Vector2(0f, 195f), HomeArt.Muted);

        var gems = HomeArt.Panelled(t, "DailyGems", new Vector2(480f, 64f), new Vector2(0f, 145f), RoyalArt.Card, 18f);
        RoyalArt.Label(gems.Transform, "Label", "Daily Diamonds:", 20f, new Vector2(220f, 40f), new Vector2(-110f, 0f), anchor: TextAnchor.MiddleLeft);
        dailyGemReward = RoyalArt.Label(gems.Transform, "Amount", string.Empty, 22f, new Vector2(100f, 40f), new Vector2(40f, 0f), HomeArt.Gold);
        claimGemButton = ArmouryArt.Action(gems.Transform, "Claim", "CLAIM", new Vector2(120f, 46f), new Vector2(170f, 0f), HomeArt.Green, ClaimDailyGem);
        gemNoti = RoyalArt.Dot(claimGemButton.Transform, new Vector2(54f, 18f));
        claimGemMask = RoyalArt.Mark(gems.Transform, "Claimed", "CLAIMED", new Vector2(170f, 0f), HomeArt.Muted);

        var pack = HomeArt.Panelled(t, "Pack", new Vector2(480f, 190f), new Vector2(0f, -5f), RoyalArt.Card, 18f);
        titleLimitBuy = RoyalArt.Label(pack.Transform, "Title", string.Empty, 20f, new Vector2(440f, 30f), new Vector2(0f, 72f), HomeArt.Gold);
        buyPrivilegeRewardButton = ArmouryArt.Action(pack.Transform, "Buy", "BUY", new Vector2(160f, 46f), new Vector2(60f, -62f), HomeArt.Violet, BuyPrivilegeReward);
        gemCost = RoyalArt.Label(pack.Transform, "Cost", string.Empty, 20f, new Vector2(120f, 40f), new Vector2(-80f, -62f), HomeArt.Gold);
        // Placed exactly over the Buy button; RefreshPack shows one or the other.
        boughtButton = RoyalArt.Mark(pack.Transform, "Bought", "BOUGHT", new Vector2(60f, -62f), HomeArt.Muted);

        activeFlag = RoyalArt.Mark(t, "Current", "CURRENT", new Vector2(0f, -125f), HomeArt.Green);
        bonusTitle = RoyalArt.Label(t, "BonusTitle", string.Empty, 20f, new Vector2(300f, 30f), new Vector2(0f, -125f), HomeArt.Gold);
        content = UiFactory.CreateRect(t, "Bonuses", new Vector2(440f, 30f), new Vector2(0f, -165f)).Transform;
    }
}
