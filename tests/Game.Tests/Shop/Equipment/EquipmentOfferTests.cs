/*
 * Covers the paged equipment offers: the arrows over the carousel, the reuse of one page for
 * another product, and what a purchase reports. Carousel() builds a container with generated
 * offers, while the other tests instantiate PageTemplate() and handle a single page directly. A
 * page move takes time, so the carousel test clicks, steps frames, and calls container.Tick()
 * before it reads the arrows.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Rewards;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Equipment;

namespace Stalwen.Game.Tests.Shop.Equipment;

public sealed class EquipmentOfferTests : IDisposable
{
    private readonly ShopBed _bed = new();
    private readonly ShopFixture _shop = new();

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Gives the product as many diamond entries as asked, with amounts counting up from 1:
    /// Offer("big", 3) holds 1, 2 and 3. The table id comes from the product id, which keeps the
    /// tables of different offers apart.
    /// </summary>
    private ProductData Offer(string id, int rewards) => new()
    {
        id = id,
        title = id,
        price = 9.99f,
        rewardConfig = new RewardTableGrant { rewardConfig = _shop.Table(id + "_rewards", [.. Enumerable.Range(1, rewards).Select(i => (RewardType.Diamond, (double)i))]) },
    };

    private static GameObject PageTemplate()
    {
        var go = GameObject.CreateTemplate("Page");
        go.AddComponent<RectTransform>();
        var page = go.AddComponent<EquipmentIAP>();
        page.rewardContainer = UiFactory.CreateRect(go.Transform, "Rewards").Transform;
        var cell = GameObject.CreateTemplate("Cell");
        cell.AddComponent<RectTransform>();
        page.rewardItemPrefab = cell.AddComponent<RewardItem>();
        page.price = UiFactory.CreateText(go.Transform, "Price", string.Empty);
        return go;
    }

    /// <summary>
    /// Offer i carries i + 1 rewards, so with three offers the pages hold 1, 2 and 3 rewards. The
    /// Stepper is returned because the caller has to run frames for a move to progress.
    /// </summary>
    private (EquipmentIAPContainer Container, SnapCarousel Carousel, Stepper Frames) Carousel(int offers)
    {
        var container = ShopFixture.Widget<EquipmentIAPContainer>("Offers");
        container.ticker = new Tarnwick.Framework.Core.Ticker();
        container.products = new CollectionProductData();
        container.products.ClearAndAddRange(Enumerable.Range(0, offers).Select(i => Offer("offer_" + i, i + 1)));
        // The strip is 400 wide, the same as CellInterval, so one carousel step shifts the content
        // by a full page.
        var strip = UiFactory.CreateImage(container.Transform, "Strip", Color.Clear, new System.Numerics.Vector2(400f, 200f));
        container.carousel = strip.GameObject.AddComponent<SnapCarousel>();
        container.carousel.CellTemplate = PageTemplate();
        container.carousel.CellInterval = 400f;
        container.leftButton = ShopFixture.Child(container, "Left");
        container.rightButton = ShopFixture.Child(container, "Right");
        container.GameObject.SetActive(true);
        var frames = new Stepper(_bed.World);
        // One frame and one Tick run before the caller gets the container, so the arrow states can
        // be asserted at once.
        frames.Step();
        container.Tick();
        return (container, container.carousel, frames);
    }

    [Fact]
    public void The_arrows_move_one_page_only_within_the_list_and_not_during_a_move_and_the_carousel_snaps_on_it()
    {
        var (container, carousel, frames) = Carousel(3);
        Assert.False(container.leftButton!.ActiveSelf);
        Assert.True(container.rightButton!.ActiveSelf);
        // The first page has nothing to its left, so the press must leave the index at 0 and not
        // take it to -1.
        container.OnClickLeft();
        Assert.Equal(0, container.CurrentElement);

        container.OnClickRight();
        // The second press comes with no frame in between, while the first move is still under
        // way, and must be dropped: the index ends at 1, not 2.
        container.OnClickRight();
        frames.Step();
        container.Tick();
        // The right arrow is hidden here because of the move, not because of the end of the list,
        // as page 2 is still ahead.
        Assert.False(container.rightButton.ActiveSelf);
        frames.Seconds(1f);
        container.Tick();
        Assert.Equal((1, 1f), (container.CurrentElement, carousel.Position));

        container.OnClickRight();
        frames.Seconds(1f);
        // The carousel already rests on page 2, the last of three, so this press has nowhere to
        // go.
        container.OnClickRight();
        frames.Seconds(1f);
        container.Tick();
        Assert.Equal(2, container.CurrentElement);
        Assert.False(container.rightButton.ActiveSelf);
        Assert.True(container.leftButton.ActiveSelf);

        // Cells that are inactive or bound to another product are filtered out. Single also fails
        // if two active cells show the same offer.
        var centre = carousel.Cells.Select(c => c.GetComponent<EquipmentIAP>()!).Single(p => p.GameObject.ActiveSelf && p.Product?.id == "offer_2");
        // An X of 0 puts the page exactly in the centre, which shows that the carousel has snapped
        // and not stopped near it.
        Assert.Equal(0f, centre.GetComponent<RectTransform>()!.AnchoredPosition.X, 3);
    }

    [Fact]
    public void A_page_reused_for_a_product_with_fewer_rewards_hides_the_extra_cells()
    {
        var page = Instantiation.Instantiate(PageTemplate()).GetComponent<EquipmentIAP>()!;
        page.Setup(Offer("big", 3));
        // The second Setup needs one cell where the first made three. The list keeps all three and
        // only switches two off, so Items.Count is not the number of rewards shown.
        page.Setup(Offer("small", 1));

        Assert.Equal(3, page.Items.Count);
        Assert.Equal([true, false, false], page.Items.Select(i => i.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_purchase_counts_as_a_shop_purchase_and_is_reported_only_when_started_from_the_page()
    {
        var store = _bed.Start();
        store.OnGameFullyLoaded();
        var page = Instantiation.Instantiate(PageTemplate()).GetComponent<EquipmentIAP>()!;
        var reports = new List<Dictionary<string, object>>();
        page.purchaseProductEvent = new DictionaryEvent();
        page.purchaseProductEvent.AddListener(new Heard<Dictionary<string, object>>(reports.Add));
        page.buyItemAtShopEvent = _shop.BuyItemAtShop;
        var offer = _bed["gem_pack"];
        page.Setup(offer);
        Assert.Equal(offer.PriceString, page.price!.Value);

        // Bought straight from the store, past the page: the shop purchase event is raised, but
        // the page must not report a sale that it did not start.
        store.PurchaseProduct(offer);
        Assert.Single(_shop.ShopPurchases);
        Assert.Empty(reports);

        page.OnPurchaseClicked();
        Assert.Equal(2, _shop.ShopPurchases.Count);
        // The page's own purchase adds a second shop purchase and the only report, whose pack_name
        // is the product id.
        Assert.Equal("gem_pack", Assert.Single(reports)["pack_name"]);
    }
}
