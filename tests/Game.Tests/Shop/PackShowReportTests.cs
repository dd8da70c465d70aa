/*
 * Checks PackShowReport.Log, which raises one show event for a whole group of products and stamps
 * each product with the placement and the show type. The constructor points GameData at a
 * temporary folder, because the stamps are saved, and Dispose undoes that after each case.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Widgets;

namespace Stalwen.Game.Tests.Shop;

public sealed class PackShowReportTests : IDisposable
{
    // The placement a product keeps is saved, so each case writes to a save folder of its own.
    private readonly TempFolder _saves = new();

    public PackShowReportTests() => GameData.UseFolder(_saves.Path);

    public void Dispose()
    {
        // GameData is static, so the folder is reset for the tests that follow, and before the
        // folder itself is disposed of.
        GameData.UseFolder(null);
        _saves.Dispose();
    }

    [Theory]
    [InlineData(new[] { "starter" }, "starter")]
    [InlineData(new[] { "bundle_a", "bundle_b", "bundle_c" }, "bundle_a,bundle_b,bundle_c")]
    public void Shown_packs_are_named_once_and_each_keeps_the_placement(string[] ids, string packName)
    {
        // The products start with other values, so the last assertion proves that old stamps are
        // overwritten.
        var products = ids.Select(id => new ProductData { id = id, LastPlacementShowIap = "earlier", ShowTypeIap = "shop" }).ToArray();
        var shown = new List<Dictionary<string, object>>();
        var iapShowEvent = new DictionaryEvent();
        iapShowEvent.AddListener(new Heard<Dictionary<string, object>>(shown.Add));

        PackShowReport.Log(iapShowEvent, "home_popup", products);

        // Three products still give one event, with their ids joined by commas in the order they
        // were passed.
        var payload = Assert.Single(shown);
        Assert.Equal(["placement", "show_type", "pack_name"], payload.Keys);
        Assert.Equal("home_popup", payload["placement"]);
        Assert.Equal("pack", payload["show_type"]);
        Assert.Equal(packName, payload["pack_name"]);
        Assert.All(products, p => Assert.Equal(("home_popup", "pack"), (p.LastPlacementShowIap, p.ShowTypeIap)));
    }

    [Fact]
    public void Without_a_show_event_the_products_are_still_stamped()
    {
        var product = new ProductData { id = "fund" };

        // The event is optional: null drops the report but not the stamps.
        PackShowReport.Log(null, "home_icon", product);

        Assert.Equal(("home_icon", "pack"), (product.LastPlacementShowIap, product.ShowTypeIap));
    }
}
