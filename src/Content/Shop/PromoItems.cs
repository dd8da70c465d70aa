/*
 * Builds one fixed reward preview in code: Create makes a child object under the given parent,
 * gives its PromoItem component the pictures, image and text it draws with, and only then calls
 * SetUp with the type and amount. RoyalScreens uses it for the free gift in the daily bundle
 * popup.
 */
using Stalwen.Content.Art.Ui;
using Tarnwick.Shop.Tabs;

namespace Stalwen.Content.Shop;

/// <summary>The offer screens' small reward previews: a picture and an amount, for a fixed reward.</summary>
internal static class PromoItems
{
    public const float Size = 56f;

    /// <summary>One preview of <paramref name="type"/> x <paramref name="amount"/>, under <paramref name="parent"/>.</summary>
    public static PromoItem Create(Transform parent, RewardType type, double amount)
    {
        var go = parent.GameObject.CreateChild("PromoItem_" + type);
        go.AddComponent<RectTransform>().SizeDelta = new Vector2(Size * 2f, Size);
        var item = go.AddComponent<PromoItem>();
        item.goldIcon = UiPictures.Of("currency.gold");
        item.gemIcon = UiPictures.Of("currency.gems");
        item.rareChestIcon = ShopPictures.RareChest;
        item.goldChestIcon = ShopPictures.GoldChest;
        item.artifactIcon = UiPictures.Of("reward.artifact");
        item.heroPieceIcon = UiPictures.Of("currency.hero-piece");
        // With Size 56 the icon is 48 square and sits 28 left of the cell's middle, and the
        // 56-wide text sits 28 right of it, inside the 112-wide cell.
        item.icon = UiFactory.CreateImage(go.Transform, "Icon", Color.White, new Vector2(Size - 8f, Size - 8f), new Vector2(-Size / 2f, 0f));
        item.icon.RaycastTarget = false;
        item.valueText = UiFactory.CreateText(go.Transform, "Value", string.Empty, 22f, TextAnchor.MiddleLeft, new Vector2(Size, Size), new Vector2(Size / 2f, 0f));
        item.valueText.Bold = true;
        item.SetUp(type, amount);
        return item;
    }
}
