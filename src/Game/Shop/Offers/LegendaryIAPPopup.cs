using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Rewards;
using Tarnwick.Home.Tabs;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Vip;

namespace Tarnwick.Shop.Offers;

/// <summary>
/// The legendary pack's offer: the normal and the premium group, each with its two products and a
/// buy-both button, and the time left. Above every button stand the rewards it buys: a single
/// product's own, and for the buy-both button what it adds to its two products' rewards. Buying goes
/// through the store, which grants at delivery and closes the group through the offer's data; this
/// screen only redraws.
/// </summary>
public class LegendaryIAPPopup : BasePopup
{
    public const string DefaultPlacement = "inventory_tab";

    public LegendaryPackData? legendaryPackData;
    public DictionaryEvent? iapShowEvent;
    public Text? timer;

    /// <summary>The reward cell the listed rewards are made from.</summary>
    public RewardItem? rewardItemPrefab;

    private readonly List<(ProductData Product, Button Buy, bool Premium)> _buttons = [];
    private readonly List<(ProductData Product, RewardWeight Entry, RewardItem Cell)> _listed = [];
    private Action<IProduct>? _onPurchased;

    /// <summary>Every reward the screen lists, with the product whose button buys it.</summary>
    public IReadOnlyList<(ProductData Product, RewardWeight Entry, RewardItem Cell)> Listed => _listed;

    /// <summary>
    /// The rewards a product's button lists: its reward table's entries; for a full product those of
    /// its own table, its two products' coming with them.
    /// </summary>
    public static RewardWeight[] RewardsOf(ProductData? product) => product?.rewardConfig switch
    {
        LegendaryFullPackGrant full => RoyalArt.Entries(full.Own),
        var grant => RoyalArt.Entries(grant),
    };

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        if (_buttons.Count == 0 && legendaryPackData != null)
        {
            BuildLook();
        }
    }

    public override void BeforeShow(object? data)
    {
        var placement = data as string ?? DefaultPlacement;
        var names = string.Concat((legendaryPackData?.Products ?? []).Select(p => p.id + ","));
        iapShowEvent?.Raise(new Dictionary<string, object> { ["placement"] = placement, ["show_type"] = "pack", ["pack_name"] = names });
        foreach (var product in legendaryPackData?.Products ?? [])
        {
            product.LastPlacementShowIap = placement;
            product.ShowTypeIap = "pack";
        }

        Refresh();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        foreach (var product in legendaryPackData?.Products ?? [])
        {
            product.OnPurchasedEvent -= _onPurchased ??= OnPurchased;
            product.OnPurchasedEvent += _onPurchased;
        }
    }

    public override void StopListenEvents()
    {
        foreach (var product in legendaryPackData?.Products ?? [])
        {
            product.OnPurchasedEvent -= _onPurchased ??= OnPurchased;
        }

        base.StopListenEvents();
    }

    public void Refresh()
    {
        var data = legendaryPackData;
        if (data == null)
        {
            return;
        }

        foreach (var (product, buy, premium) in _buttons)
        {
            var closed = premium ? data.PremiumPackPurchased : data.PackPurchased;
            buy.Interactable = !closed && product.CanPurchase;
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (timer != null && legendaryPackData != null)
        {
            var left = Math.Max(legendaryPackData.RemainTime, 0d);
            timer.Value = TimeSpan.FromSeconds(Math.Floor(left)).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        }
    }

    private void OnPurchased(IProduct product) => Refresh();

    private void BuildLook()
    {
        var data = legendaryPackData!;
        var panel = ArmouryArt.Window(animatedGroup ?? Transform, "LEGENDARY PACK", new Vector2(480f, 720f), Close);
        var t = panel.Transform;
        timer = ArmouryArt.Line(t, "Timer", string.Empty, 22f, new Vector2(300f, 30f), new Vector2(0f, 290f), color: HomeArt.Gold);
        Group(t, "Normal", 90f, data.packNormal, data.packLarge, data.packFull, premium: false);
        Group(t, "Premium", -190f, data.premiumPackNormal, data.premiumPackLarge, data.premiumPackFull, premium: true);
    }

    private void Group(Transform parent, string name, float y, ProductData? first, ProductData? second, ProductData? full, bool premium)
    {
        ArmouryArt.Line(parent, name, name.ToUpperInvariant(), 20f, new Vector2(400f, 28f), new Vector2(0f, y + 155f), color: premium ? HomeArt.Violet : HomeArt.Green).Bold = true;
        var x = -140f;
        foreach (var product in new[] { first, second, full })
        {
            if (product != null)
            {
                var box = HomeArt.Panelled(parent, product.id + "_rewards", new Vector2(130f, 100f), new Vector2(x, y + 82f), premium ? new Color(0.36f, 0.24f, 0.5f) : new Color(0.2f, 0.4f, 0.3f), 14f);
                if (product == full)
                {
                    ArmouryArt.Line(box.Transform, "Bonus", "BONUS", 14f, new Vector2(120f, 20f), new Vector2(0f, 38f), color: HomeArt.Gold).Bold = true;
                }

                var entries = RewardsOf(product);
                var cells = RoyalArt.Cells(box.Transform, rewardItemPrefab, entries, new Vector2(0f, product == full ? -8f : 0f), scale: 0.6f, step: 62f);
                for (var i = 0; i < cells.Count; i++)
                {
                    _listed.Add((product, entries[i], cells[i]));
                }

                var buy = ArmouryArt.Action(parent, product.id, product.PriceString, new Vector2(130f, 56f), new Vector2(x, y), premium ? HomeArt.Violet : HomeArt.Green, product.Purchase);
                if (product == full && buy.GetComponentInChildren<Text>(true) is { } caption)
                {
                    caption.SetTemplate("BOTH {price}", ("price", product.PriceString));
                    // "BOTH" and a price do not fit the pill on one line at the buttons' size.
                    caption.FontSize = 18f;
                }

                _buttons.Add((product, buy, premium));
            }

            x += 140f;
        }
    }
}
