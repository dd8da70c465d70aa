/*
 * Draws the new starter pack popup entirely in code. Build lays a dim layer, a header, a body and
 * a footer under one root, and hands the parts to a NewStarterPackUIEffect on that root. Price and
 * rewards come from the popup's product, while the other texts are fixed here.
 */
using Tarnwick.HeroPacks;
using Tarnwick.HeroPacks.Starter;
using Tarnwick.HeroPacks.ThreeDay;
using Tarnwick.Home.Armoury;

namespace Stalwen.Content.HeroPacks;

/// <summary>The new starter pack's drawn look: header band, body with the rewards, footer with buy and close.</summary>
internal static class NewStarterPackLook
{
    /// <summary>
    /// The product must already be on the popup when this runs, because its price and rewards are
    /// read while drawing; ThreeDayPackScreens assigns it just before the call.
    /// </summary>
    public static void Build(NewStarterPackPopup popup)
    {
        var product = popup.product!;
        // Without an animated group the popup's own transform becomes the parent, so the look is
        // built either way.
        var root = popup.animatedGroup ?? popup.Transform;
        // Made before the panels, so that they are later siblings and draw over the dim layer.
        HomeArt.Dim(root).Rect.Stretch();
        var effect = root.GameObject.AddComponent<NewStarterPackUIEffect>();
        // With positions taken as centres, the header spans 180 to 320 in height, the body -90 to
        // 170 and the footer -255 to -105. That leaves gaps of 10 and 15, so a change to one
        // panel's height needs its neighbours checked.
        effect.headerBG = HomeArt.Panelled(root, "HeaderBG", new Vector2(520f, 140f), new Vector2(0f, 250f), HomeArt.Gold, 30f);
        var header = effect.headerBG.Transform;
        var title = HomeArt.Caption(header, "Title", "NEW STARTER PACK", 30f, new Vector2(400f, 44f), new Vector2(0f, 30f), ArmouryArt.Ink);
        // Lets a long title run past its 400 wide box instead of wrapping onto a second line.
        title.HorizontalOverflow = HorizontalWrapMode.Overflow;
        effect.headerTitle = title.GameObject;
        effect.headerNote = ArmouryArt.Line(header, "Note", "No more ads, for good", 18f, new Vector2(480f, 26f), new Vector2(0f, -8f), color: ArmouryArt.Ink).GameObject;
        effect.headerValueText = ArmouryArt.Line(header, "Value", "x10 VALUE", 22f, new Vector2(480f, 30f), new Vector2(0f, -42f), color: ArmouryArt.Red).GameObject;
        effect.headerGlowEffect = HomeArt.Panelled(header, "Glow", new Vector2(500f, 8f), new Vector2(0f, -66f), new Stalwen.Engine.Rendering.Color(1f, 1f, 1f, 0.5f), 4f).GameObject;
        var body = HomeArt.Panelled(root, "Body", new Vector2(480f, 260f), new Vector2(0f, 40f), HomeArt.Panel, 24f);
        effect.bodyGO = body.GameObject;
        effect.bodyGlowEffect = HomeArt.Panelled(body.Transform, "Glow", new Vector2(460f, 240f), Vector2.Zero, new Stalwen.Engine.Rendering.Color(1f, 0.9f, 0.5f, 0.12f), 20f).GameObject;
        var cells = UiFactory.CreateRect(body.Transform, "Rewards", new Vector2(460f, 130f), new Vector2(0f, 30f));
        // The cells follow the product's own entries, so a changed reward in ThreeDayPackTable
        // shows up here by itself. The value and ads captions do not and must be edited by hand.
        PackCells.Fill([], cells.Transform, PackEntries.Of(product), null);
        ArmouryArt.Line(body.Transform, "Ads", "+ ads switched off", 20f, new Vector2(480f, 30f), new Vector2(0f, -70f), color: HomeArt.Green);
        effect.footerBG = HomeArt.Panelled(root, "FooterBG", new Vector2(520f, 150f), new Vector2(0f, -180f), HomeArt.PanelLight, 30f);
        var footer = effect.footerBG.Transform;
        effect.footerText = ArmouryArt.Line(footer, "Text", "One purchase only", 18f, new Vector2(480f, 26f), new Vector2(0f, 50f), color: HomeArt.Muted).GameObject;
        // The label takes the price once, and the click handler captures this product. Replacing
        // popup.product later would change neither of them.
        popup.buyButton = ArmouryArt.Action(footer, "Buy", product.PriceString, new Vector2(240f, 64f), new Vector2(0f, -10f), HomeArt.Green, () => product.Purchase());
        effect.buyButton = popup.buyButton.GameObject;
        effect.closeButton = ArmouryArt.Action(root, "Close", "X", new Vector2(52f, 52f), new Vector2(235f, 310f), ArmouryArt.Red, popup.Close).GameObject;
    }
}
