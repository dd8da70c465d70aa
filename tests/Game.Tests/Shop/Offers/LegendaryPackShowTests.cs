/*
 * Starts the game into home and checks when the six legendary products receive the "home_popup"
 * placement. The same products are read before and after their popup is opened, so the stamp can
 * only come from showing it.
 */
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.UI.Popups;
using Tarnwick.Home.Popups;
using Tarnwick.Shop.Offers;

namespace Stalwen.Game.Tests.Shop.Offers;

/// <summary>The legendary packs count as shown only when their popup shows, not when home is built.</summary>
public sealed class LegendaryPackShowTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void A_home_load_reports_none_of_the_six_legendary_products_and_opening_their_popup_reports_all_six()
    {
        GameSceneTestSetup.PastTheFirstStart();
        var world = _setup.StartIntoHome(5);
        var products = Stalwen.Content.Shop.ShopContent.For(world).LegendaryProducts;
        Assert.Equal(6, products.Length);
        Assert.All(products, p => Assert.NotEqual("home_popup", p.LastPlacementShowIap));

        GameSceneTestSetup.Find<HomePopupController>(world).Show<LegendaryIAPPopup>(false, BasePopupController.ShowAction.DoNothing);
        // The condition is never true, so stepping runs to its limit of 5 and gives the popup time
        // to show.
        _setup.Frames.StepUntil(() => false, 5);
        Assert.All(products, p => Assert.Equal("home_popup", p.LastPlacementShowIap));
    }
}
