/*
 * Holds the whole behaviour of a follow-up offer, so that a derived class supplies only its title.
 * Setup builds the window once, BeforeShow reports the showing and fills the cells, and the
 * product's events lead to Refresh, which decides whether the button can be pressed.
 */
using Tarnwick.HeroPacks.ThreeDay;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.HeroPacks.FollowUp;

/// <summary>
/// An elite or master offer that follows a hero's three-day pack: one product, its rewards in the
/// pack's cells (a whole hero is left out). It always reports the home popup placement. Its buy
/// button starts the product's purchase; the store grants at delivery.
/// </summary>
public abstract class HeroPackOfferPopup : BasePopup
{
    public const string Placement = "home_popup";

    public ProductData? product;
    public DictionaryEvent? iapShowEvent;
    public HeroPackData? packData;
    public Transform? rewardContainer;
    public Button? buyButton;

    private readonly List<HeroPackRewardItem> _rewardItems = [];
    private Action<IProduct>? _onChanged;

    public IReadOnlyList<HeroPackRewardItem> RewardItems => _rewardItems;

    protected abstract string Title { get; }

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        base.Setup();
        // Setup needs the product for its title and price; an assigned button means the window is
        // already built.
        if (buyButton != null || product == null)
        {
            return;
        }

        var panel = ArmouryArt.Window(animatedGroup ?? Transform, Title, new Vector2(520f, 460f), Close);
        var t = panel.Transform;
        ArmouryArt.Line(t, "What", product.title, 24f, new Vector2(480f, 40f), new Vector2(0f, 140f));
        rewardContainer = UiFactory.CreateRect(t, "Reward", new Vector2(480f, 130f), new Vector2(0f, 20f)).Transform;
        // The price label is taken here, while Refresh changes only whether the button can be
        // pressed.
        buyButton = ArmouryArt.Action(t, "Buy", product.PriceString, new Vector2(260f, 66f), new Vector2(0f, -150f), HomeArt.Green, () => product.Purchase());
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        // Arguments are evaluated left to right, so the first one fills _onChanged before the
        // second reads it, and both get the same delegate for Unfollow to remove.
        product?.Follow(_onChanged ??= _ => Refresh(), _onChanged);
    }

    public override void StopListenEvents()
    {
        product?.Unfollow(_onChanged, _onChanged);
        base.StopListenEvents();
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        if (product == null)
        {
            return;
        }

        PackShowReport.Log(iapShowEvent, Placement, product);
        // PackEntries.Of looks through a pack start wrapper to the reward table behind it. The
        // null means these cells get no event for choosing an item, unlike those of the dragon
        // chest popup.
        PackCells.Fill(_rewardItems, rewardContainer, PackEntries.Of(product).Where(e => e.type != RewardType.Class), null);
        Refresh();
    }

    private void Refresh()
    {
        if (buyButton != null)
        {
            // A missing product counts as not purchasable and leaves the button disabled.
            buyButton.Interactable = product?.CanPurchase ?? false;
        }
    }
}
