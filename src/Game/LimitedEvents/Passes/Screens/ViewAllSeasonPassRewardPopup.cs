/*
 * Builds a popup in code that lists a champion pass's rewards on two tabs and offers the purchase
 * that fits the pass's state. BeforeShow runs Setup, which makes the window once; AfterShown then
 * opens the legendary tab. Each tab click picks the visible buy pill, sets the texts, stores the
 * tab in _type and calls Refresh, which destroys the old tiles and makes new ones from the chosen
 * reward list. The inherited purchase callbacks go through the same tab clicks, and dismissing the
 * popup destroys the tiles but keeps the window.
 */
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Passes.Champion;
using Tarnwick.LimitedEvents.Passes.Season;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.LimitedEvents.Passes.Screens;

/// <summary>The pass's reward overview: an epic tab (the first half's rewards) and a legendary tab (the whole pass's), each with the purchase the state allows.</summary>
public class ViewAllSeasonPassRewardPopup : PassSalePopup
{
    public ChampionSeasonPass? seasonPass;
    public ClaimableDataEvent? showChooseItemPopupEvent;
    /// <summary>
    /// Parents for the tiles, matched by index with the entries of the reward list; a non-empty
    /// array also tells Setup that the window exists.
    /// </summary>
    public Transform?[] container = [];
    public GameObject? buy35Level;
    public GameObject? buy45Level;
    public GameObject? buy75Level;
    public Text? desTxt;
    public Text? tabTitle;

    /// <summary>
    /// Holds one list of live tiles per container, at the same index; Refresh adds the lists and
    /// ClearItems empties them without removing them.
    /// </summary>
    private readonly List<List<ViewAllSeasonPassItem>> _items = [];
    /// <summary>
    /// 0 selects viewAllFreeRewards and 1 viewAllPremiumRewards in Refresh, so it must be set
    /// before Refresh is called.
    /// </summary>
    private int _type;

    public int TabType => _type;

    public IReadOnlyList<ViewAllSeasonPassItem> Tiles => [.. _items.SelectMany(l => l)];

    public override void Setup()
    {
        base.Setup();
        // BeforeShow calls this at each opening, so a filled container array stops a second window
        // from being built; without animatedGroup there is no parent to build under.
        if (container.Length > 0 || animatedGroup == null)
        {
            return;
        }

        var sheet = EventScreenArt.Window(animatedGroup, "PASS REWARDS", new Vector2(520f, 860f), Close);
        EventScreenArt.Pill(sheet, "Epic", "EPIC", new Vector2(200f, 54f), new Vector2(-110f, 350f), ChampionPassLook.Free, ClickEpic);
        EventScreenArt.Pill(sheet, "Legendary", "LEGENDARY", new Vector2(200f, 54f), new Vector2(110f, 350f), ChampionPassLook.Premium, ClickLegendary);
        tabTitle = EventScreenArt.Caption(sheet, "Tab", string.Empty, 22f, new Vector2(460f, 30f), new Vector2(0f, 295f), EventArt.Gold);
        desTxt = EventScreenArt.Caption(sheet, "Description", string.Empty, 17f, new Vector2(460f, 50f), new Vector2(0f, 255f));
        container = [UiFactory.CreateRect(sheet, "Rewards", new Vector2(480f, 480f), new Vector2(0f, -20f)).Transform];
        buy35Level = BuyPill(sheet, "Buy35", "LEVELS 1-35  {price}", productFirstHalf, BuyFirstHalf);
        buy45Level = BuyPill(sheet, "Buy45", "LEVELS 36-75  {price}", productLastHalf, BuyLastHalf);
        buy75Level = BuyPill(sheet, "Buy75", "WHOLE PASS  {price}", productFull, BuyFull);
    }

    /// <summary>
    /// The three pills share one position, so the tab clicks must leave at most one active. The
    /// price is read once, when the window is built, and is empty without a product.
    /// </summary>
    private static GameObject BuyPill(Transform sheet, string name, string template, ProductData? product, Action buy)
    {
        var price = product?.PriceString ?? string.Empty;
        var pill = EventScreenArt.Pill(sheet, name, template.Replace("{price}", price, StringComparison.Ordinal), new Vector2(380f, 70f), new Vector2(0f, -340f), EventArt.Claim, buy);
        EventScreenArt.SetLabelTemplate(pill, template, ("price", price));
        return pill.GameObject;
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        Setup();
    }

    public override void AfterShown()
    {
        base.AfterShown();
        ClickLegendary();
    }

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        ClearItems();
    }

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public void ClickEpic()
    {
        var pass = seasonPass;
        // Only a pass with nothing unlocked is offered the first half here; with no pass set, the
        // pill stays hidden.
        buy35Level?.SetActive(pass?.NoneUnlocked ?? false);
        buy45Level?.SetActive(false);
        buy75Level?.SetActive(false);
        SetTexts("EPIC", "Unlock extra quests levels and the following rewards:");
        _type = 0;
        Refresh();
    }

    public void ClickLegendary()
    {
        var pass = seasonPass;
        buy35Level?.SetActive(false);
        // The last half is offered once part of the pass is unlocked, the whole pass while nothing
        // is. The shared position relies on these two states not holding together.
        buy45Level?.SetActive(pass?.PartiallyUnlocked ?? false);
        buy75Level?.SetActive(pass?.NoneUnlocked ?? false);
        SetTexts("LEGENDARY", "Unlock extra quests, increase 20 levels and the following rewards");
        _type = 1;
        Refresh();
    }

    public void Refresh()
    {
        while (_items.Count < container.Length)
        {
            _items.Add([]);
        }

        // Clearing comes before the null check, so a pass without data shows an empty tab and not
        // the other tab's tiles.
        ClearItems();
        var source = _type == 0 ? seasonPass?.SeasonPassData?.viewAllFreeRewards : seasonPass?.SeasonPassData?.viewAllPremiumRewards;
        if (source == null)
        {
            return;
        }

        // Stops at the shorter of the two arrays, since a reward entry needs a container to go
        // into.
        for (var i = 0; i < source.Length && i < container.Length; i++)
        {
            if (container[i] is not { } parent)
            {
                continue;
            }

            foreach (var weight in source[i].noelRewards)
            {
                var k = _items[i].Count;
                // Four tiles make a row, 120 apart, and rows step down by 115. For k = 5 the
                // column is 1 and the row is 1, which gives x = -60 and y = 65.
                var tile = ViewAllSeasonPassItem.Create(parent, "Reward" + k.ToString(CultureInfo.InvariantCulture), new Vector2(-180f + ((k % 4) * 120f), 180f - ((k / 4) * 115f)));
                tile.seasonPass = seasonPass;
                tile.showChooseItemPopupEvent = showChooseItemPopupEvent;
                tile.SetVisual(weight);
                _items[i].Add(tile);
            }
        }
    }

    public void ClearItems()
    {
        foreach (var list in _items)
        {
            foreach (var tile in list)
            {
                WorldOrNull?.Destroy(tile.GameObject);
            }

            // Emptying the list drops the destroyed tiles and lets the next Refresh count k from
            // 0, so names and grid places start over.
            list.Clear();
        }
    }

    // The delivery opens the levels; the overview moves to the tab the purchase belongs to.
    protected override void OnFirstHalf(IProduct product) => ClickEpic();

    protected override void OnSecondHalf(IProduct product) => ClickLegendary();

    private void SetTexts(string tab, string description)
    {
        if (tabTitle != null)
        {
            tabTitle.Value = tab;
        }

        if (desTxt != null)
        {
            desTxt.Value = description;
        }
    }
}
