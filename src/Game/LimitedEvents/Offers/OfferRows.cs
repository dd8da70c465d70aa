/*
 * Builds offer widgets in code and wires them to their components. Row creates the box, the texts
 * and the buy button, and calls Item for each reward slot; Item can also be used alone for a
 * single pressable tile. Both return the component, already bound to its presses.
 */
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.Offers;

/// <summary>The drawn parts of an event's offer screens: a reward tile and a product row with its rewards, chances and price.</summary>
public static class OfferRows
{
    public static OfferRewardItem Item(Transform parent, string name, Vector2 position, ClaimableDataEvent? showChooseItemPopupEvent)
    {
        var tile = EventScreenArt.Tile(parent, name, 84f, position);
        var item = tile.Back.GameObject.AddComponent<OfferRewardItem>();
        item.icon = tile.Icon;
        item.txtCount = tile.Count;
        item.showChooseItemPopupEvent = showChooseItemPopupEvent;
        tile.Back.RaycastTarget = true;
        var button = tile.Back.GameObject.AddComponent<Button>();
        button.TargetGraphic = tile.Back;
        button.OnClick.AddListener(item.OnClick);
        return item;
    }

    public static EventDiscountProductRow Row(Transform parent, EventProductData product, Vector2 position, Stalwen.Services.Analytics.IAttributionService? attribution, ClaimableDataEvent? showChooseItemPopupEvent)
    {
        var back = EventScreenArt.Box(parent, product.id, new Vector2(470f, 155f), position, EventArt.Row, 20f);
        // Kept inactive while the row is added and wired, so it is enabled only at the end, with
        // its product and texts in place; DoEnable skips its refresh when the product is null.
        back.GameObject.SetActive(false);
        var row = back.GameObject.AddComponent<EventDiscountProductRow>();
        row.product = product;
        row.attribution = attribution;
        row.txtSaleValue = EventScreenArt.Caption(back.Transform, "Sale", product.desc, 20f, new Vector2(220f, 30f), new Vector2(-120f, 55f), EventArt.Gold);
        var slots = product.Converter?.noelRewards.Length ?? 0;
        // At most three slots are made, 92 apart, with centres at x -175, -83 and 9; tiles 84 wide
        // leave gaps of 8. A product without an event table gets none.
        row.items = [.. Enumerable.Range(0, Math.Min(slots, 3)).Select(i => Item(back.Transform, "Slot" + i.ToString(CultureInfo.InvariantCulture), new Vector2(-175f + (i * 92f), -15f), showChooseItemPopupEvent))];
        EventScreenArt.Caption(back.Transform, "ChancesLabel", "Left today", 16f, new Vector2(120f, 24f), new Vector2(150f, 55f), EventArt.Snow);
        // The zero stands only until Refresh writes the product's chances.
        row.txtChancesLeft = EventScreenArt.Caption(back.Transform, "Chances", "0", 20f, new Vector2(60f, 26f), new Vector2(150f, 32f));
        row.buyButton = EventScreenArt.Pill(back.Transform, "Buy", product.PriceString, new Vector2(130f, 56f), new Vector2(150f, -25f), EventArt.Claim, row.OnPurchaseClicked);
        back.GameObject.SetActive(true);
        return row;
    }
}
