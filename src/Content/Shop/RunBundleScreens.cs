/*
 * Adds the daily bundles to a run: Build makes the popup through RoyalScreens, hands it to the
 * run's popup controller, then builds a HUD icon whose press goes to RunBundleIcon.OnClick. Popup
 * and icon both read the bundle data of the world's ShopContent.
 */
using Tarnwick.Home.Armoury;
using Tarnwick.RunScreens.Controller;
using Tarnwick.RunScreens.Hud;
using Tarnwick.Shop.Bundles;
using Tarnwick.Shop.Vip;

namespace Stalwen.Content.Shop;

/// <summary>The daily bundles in a run: the popup on the run's stack and the HUD icon above the magnet that opens it.</summary>
internal static class RunBundleScreens
{
    /// <summary>From the bottom-right corner, above the magnet button.</summary>
    public static readonly Vector2 IconSpot = new(-80f, 590f);

    public static void Build(Transform stack, GamePopupController controller, GameplayPopup hud, FlowAssets flow)
    {
        // Without a world there is no shop to read, and without the magnet button's parent nowhere
        // to hang the icon, so the run goes on with neither popup nor icon.
        if (flow.World is not { } world || hud.magnetButton?.Parent is not { } safe)
        {
            return;
        }

        var shop = ShopContent.For(world);
        controller.dailyBundlePopup = RoyalScreens.BundlePopup(stack, shop, flow, RoyalScreens.Cell());
        var host = UiFactory.CreateRect(safe, "BundleIcon", new Vector2(90f, 90f), IconSpot);
        host.AnchorMin = host.AnchorMax = new Vector2(1f, 0f);
        // Stays off until the controller, data, face and dot are set, so RunBundleIcon becomes
        // active with these fields filled.
        host.GameObject.SetActive(false);
        var icon = host.GameObject.AddComponent<RunBundleIcon>();
        icon.controller = controller;
        icon.dailyBundleData = shop.Bundles;
        var face = HomeArt.Panelled(host.Transform, "Face", new Vector2(84f, 84f), Vector2.Zero, HomeArt.Violet, 42f);
        face.RaycastTarget = true;
        Stalwen.Content.Art.Ui.UiPictures.Place(face.Transform, "Icon", "offer.vip", 60f, Vector2.Zero);
        var press = face.GameObject.AddComponent<Button>();
        press.TargetGraphic = face;
        press.OnClick.AddListener(icon.OnClick);
        icon.face = face.GameObject;
        icon.noti = RoyalArt.Dot(face.Transform, new Vector2(32f, 32f));
        host.GameObject.SetActive(true);
    }
}
