/*
 * Builds the row of three hero packs, each a slot with a title, a gold amount and a buy button.
 * PackSlot does the work common to the three, and a small callback sets the fields that only the
 * concrete widget type has.
 */
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.HeroPacks.Starter;
using Tarnwick.Shop.Widgets;
using static Stalwen.Content.Scenes.Home.HomeSceneShopArt;

namespace Stalwen.Content.Scenes.Home;

internal sealed partial class HomeSceneShop
{
    /// <summary>The starter pack and the two elite packs; an elite pack shows once the pack before it is bought.</summary>
    private void StarterPacks(Transform content)
    {
        // The order matters for the chain below: each elite pack names the product to its left as
        // the one that must come before it.
        var packs = _shop.HeroPacks;
        var block = Block(content, "StarterPacks", 250f);
        HomeSceneArt.Panel(block.Transform, "Back", new Vector2(PageWidth, 250f), Vector2.Zero, new Vector2(0.5f, 0.5f), Section, 18f);
        Title(block.Transform, "STARTER PACKS", 105f);
        PackSlot<StarterPack>(block.Transform, packs.StarterPack, new Vector2(-170f, -14f), (w, gold) => w.goldText = gold);
        // The tuple sets two fields in one expression: the gold label made by PackSlot, and the
        // starter pack as the previous product. The third slot points to the first elite pack in
        // the same way.
        PackSlot<ElitePack>(block.Transform, packs.ElitePack, new Vector2(0f, -14f), (w, gold) => (w.goldText, w.prevPack) = (gold, packs.StarterPack));
        PackSlot<ElitePack>(block.Transform, packs.Elite2Pack, new Vector2(170f, -14f), (w, gold) => (w.goldText, w.prevPack) = (gold, packs.ElitePack));
    }

    /// <summary>
    /// Inside this method T is known only as a ProductUI, so it can set title, price and events but
    /// not goldText or prevPack. Those are left to configure.
    /// </summary>
    private void PackSlot<T>(Transform parent, ProductData product, Vector2 at, Action<T, Stalwen.Engine.UI.Typography.Text> configure)
        where T : ProductUI, new()
    {
        var slot = HomeSceneArt.Panel(parent, product.id, new Vector2(156f, 190f), at, new Vector2(0.5f, 0.5f), Slot, 14f);
        var widget = slot.GameObject.AddComponent<T>();
        widget.title = Label(slot.Transform, "Title", product.title, 17f, new Vector2(0f, 66f), new Vector2(150f, 26f), Color.White);
        widget.title.Bold = true;
        Label(slot.Transform, "GoldLabel", "GOLD", 14f, new Vector2(0f, 34f), new Vector2(150f, 20f), HomeSceneArt.GemBlue);
        var gold = Label(slot.Transform, "Gold", string.Empty, 24f, new Vector2(0f, 8f), new Vector2(150f, 30f), Price);
        gold.Bold = true;
        var face = HomeSceneArt.Panel(slot.Transform, "Buy", new Vector2(130f, 42f), new Vector2(0f, -62f), new Vector2(0.5f, 0.5f), AdGreen, 21f);
        face.RaycastTarget = true;
        widget.price = Label(face.Transform, "Label", product.PriceString, 19f, Vector2.Zero, new Vector2(130f, 42f), Color.White);
        widget.price.Bold = true;
        // Binds the tap to the widget on the slot, so the widget must already exist by now.
        face.GameObject.AddComponent<RippleButton>().m_OnClick.Add(widget.OnPurchaseClicked);
        widget.product = product;
        widget.purchaseProductEvent = _shop.PurchaseProduct;
        widget.buyItemAtShopEvent = _shop.BuyItemAtShop;
        widget.services = _flow.Services;
        // Runs last, when the widget has its product, events and labels, so a callback may rely on
        // them.
        configure(widget, gold);
    }
}
