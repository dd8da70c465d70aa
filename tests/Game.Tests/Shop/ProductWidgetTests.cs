/*
 * Exercises the shop widgets against a ShopBed store: their price texts, the hiding of an owned
 * product and the reports a purchase sends. Widget builds a widget on its own canvas and wires its
 * two events and its attribution service to lists that the asserts read. The bed has to be started
 * before a widget is built, because the product is looked up in the bed's current store.
 */
using System.Globalization;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Services.Analytics;
using Stalwen.Services.Settings;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Online;
using Tarnwick.Shop;
using Tarnwick.Shop.Purchasing;
using Tarnwick.Shop.Widgets;

namespace Stalwen.Game.Tests.Shop;

public sealed class ProductWidgetTests : IDisposable
{
    private readonly ShopBed _bed = new();
    private readonly List<Dictionary<string, object>> _reports = [];
    private readonly List<ShortDouble> _bought = [];
    private readonly RecordingAttribution _attribution = new();

    public void Dispose() => _bed.Dispose();

    private T Widget<T>(string productId)
        where T : ProductUI, new()
    {
        var canvas = UiFactory.CreateCanvas("Shop", 0);
        var host = UiFactory.CreateRect(canvas.Transform, productId).GameObject;
        // The host stays inactive until each field is set, so that the widget is enabled with its
        // product, texts and listeners already in place.
        host.SetActive(false);
        var widget = host.AddComponent<T>();
        widget.product = _bed[productId];
        widget.format = "BUY {0}";
        widget.price = UiFactory.CreateText(host.Transform, "Price", "");
        widget.oldPrice = UiFactory.CreateText(host.Transform, "OldPrice", "");
        widget.desc = UiFactory.CreateText(host.Transform, "Desc", "");
        widget.purchaseProductEvent = new DictionaryEvent();
        widget.purchaseProductEvent.AddListener(new Heard<Dictionary<string, object>>(_reports.Add));
        widget.buyItemAtShopEvent = new ShortDoubleEvent();
        widget.buyItemAtShopEvent.AddListener(new Heard<ShortDouble>(_bought.Add));
        widget.services = new ServiceDirectory { Attribution = _attribution };
        host.SetActive(true);
        return widget;
    }

    [Fact]
    public void The_store_metadata_fills_the_price_texts_of_an_enabled_widget()
    {
        // With billing failing to initialise, the texts fall back to the catalogue price: 4.99 and
        // its double 9.98, written with "$" in the current culture.
        _bed.Start(settings: (SettingKeys.BillingInitializeFailure, "PurchasingUnavailable"));
        var before = Widget<ProductUI>("gem_pack");
        Assert.Equal("BUY $" + 4.99f.ToString(CultureInfo.CurrentCulture), before.price!.Value);
        Assert.Equal("BUY $" + 9.98f.ToString(CultureInfo.CurrentCulture), before.oldPrice!.Value);
        // The 100 matches the gem grant that ShopBed.Start puts on each product.
        Assert.Equal("100", before.desc!.Value);

        // This start replaces the store and its products, so a new widget is needed; the first one
        // still holds the product of the earlier start.
        _bed.Start(settings: (SettingKeys.BillingCurrency, "EUR"));
        var widget = Widget<ProductUI>("gem_pack");
        // The store's product is handed over while the widget is already enabled, and the texts
        // must then show the store's own layout, with 4.99 € doubled to 9.98 €.
        _bed["gem_pack"].OnInitialized(_bed.Services.Store.WithId("gem_pack"));
        Assert.Equal(("BUY 4.99 €", "BUY 9.98 €"), (widget.price!.Value, widget.oldPrice!.Value));
    }

    [Fact]
    public void An_owned_product_hides_its_widget_and_the_bought_mark_shows()
    {
        _bed.Start().OnGameFullyLoaded();
        var button = Widget<IAPButton>("remove_ads");
        // The icon is attached after the widget was enabled, so Refresh is called by hand to bring
        // it in line with a product not yet owned.
        button.icon1 = UiFactory.CreateImage(button.Transform, "Owned", default);
        button.Refresh(_bed["remove_ads"]);
        Assert.False(button.icon1.GameObject.ActiveSelf);

        // ShopBed sets the billing outcome to "success" by default, and the purchase completes
        // within this call, so the asserts can follow at once.
        button.OnPurchaseClicked();

        Assert.False(button.GameObject.ActiveSelf);
        Assert.True(button.icon1.GameObject.ActiveSelf);
    }

    [Fact]
    public void Only_the_widget_that_started_the_purchase_reports_it_and_every_widget_counts_it()
    {
        var catalogue = ShopBed.Catalogue();
        // The token goes into a catalogue made for this test and passed to Start, so the purchase
        // has a token to report its revenue under.
        catalogue[0].attributionToken = "abc123";
        _bed.Start(catalogue: catalogue).OnGameFullyLoaded();
        var clicked = Widget<ProductUI>("gem_pack");
        var other = Widget<ProductUI>("gem_pack");

        clicked.OnPurchaseClicked();
        // The second purchase goes straight to the store without a click, so it must add to the
        // bought count but not to the reports.
        _bed.Store.PurchaseProduct(_bed["gem_pack"]);

        var report = Assert.Single(_reports);
        Assert.StartsWith("LOCAL.", (string)report["transaction_id"], StringComparison.Ordinal);
        Assert.Equal(("com.corvel.gems", "USD", 4.99f, "home_shop", "shop", "gem_pack"),
            ((string)report["product_id"], (string)report["currency"], (float)report["value"], (string)report["placement"], (string)report["show_type"], (string)report["pack_name"]));
        // The attribution revenue carries the same transaction id as the analytics report, which
        // ties the two records to one purchase.
        Assert.Equal(("abc123", 4.99f, "USD", (string)report["transaction_id"]), Assert.Single(_attribution.Revenues));
        // Two purchases heard by two enabled widgets give 2 x 2 = 4 entries, while the single
        // report above comes from the click alone.
        Assert.Equal(4, _bought.Count);
        Assert.False(other.IsClickedBuy);
    }

    private sealed class RecordingAttribution : IAttributionService
    {
        public List<(string Token, float Revenue, string Currency, string? TransactionId)> Revenues { get; } = [];

        public string AttributionId => "test";

        public bool IsStarted => true;

        public void Start(string appToken)
        {
        }

        public void TrackEvent(string eventToken)
        {
        }

        /// <summary>
        /// Revenue is narrowed to float so that it compares equal to the 4.99f literal; a widened
        /// 4.99f would differ from the double 4.99.
        /// </summary>
        public void TrackRevenue(string eventToken, double revenue, string currency, string? transactionId) => Revenues.Add((eventToken, (float)revenue, currency, transactionId));

        public void TrackAdRevenue(AdRevenue revenue)
        {
        }
    }
}
