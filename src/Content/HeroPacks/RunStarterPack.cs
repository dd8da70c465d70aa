using Tarnwick.HeroPacks.Starter;
using Tarnwick.RunScreens.Controller;
using Tarnwick.RunScreens.Pause;

namespace Stalwen.Content.HeroPacks;

/// <summary>
/// The starter pack during a run: its offer on the run's stack, opened from a button under the
/// pause panel while the pack sells, so the run stands still while it is up.
/// </summary>
internal static class RunStarterPack
{
    public static readonly Vector2 ButtonSpot = new(0f, -235f);

    public static void Build(Transform stack, GamePopupController controller, PauseGamePopup pause, FlowAssets flow, RunAssets run)
    {
        var shop = Shop.ShopContent.For(flow.World);
        var product = shop.HeroPacks.StarterPack;
        controller.starterPackPopup = HeroPackScreens.Popup<StarterPackPopup>(stack, flow, "StarterPackPopup", p =>
        {
            p.productData = product;
            p.player = run.Hero;
            p.iapShowEvent = shop.IapShow;
        });
        var show = Listeners.Bound(stack.GameObject, "run_show_starter_pack", controller.ShowStarterPackPopup);
        var button = HeroPackButtons.Make<OfferChainButton>(pause.animatedGroup ?? pause.Transform, "StarterPackButton", "offer.starter", "STARTER PACK", new Color(0.35f, 0.75f, 0.45f), 0, flow, b => b.OnClick(), out var face, out var noti, out _);
        button.GetComponent<Stalwen.Engine.UI.Core.RectTransform>()!.AnchoredPosition = ButtonSpot;
        (button.products, button.showEvents, button.face) = ([product], [show], face);
        noti.SetActive(false);
    }
}
