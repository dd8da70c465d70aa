/*
 * Builds the gift popup's window in code and hands the parts that change to the popup's fields.
 * The popup's Refresh and Tick then switch and fill those parts, so this class keeps no state.
 * Static parts, such as the hint and the reward cards, are drawn from the gift's configuration and
 * not touched again here.
 */
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Rewards;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Shop.FirstPurchase;

/// <summary>The gift popup's drawn look: the two rewards side by side, the claim, the shop button and both countdowns.</summary>
public static class FirstPurchasedLook
{
    public static void Build(FirstPurchasedPopup popup, RewardItem? cell)
    {
        var gift = popup.firstPurchasedEvent;
        var panel = ArmouryArt.Window(popup.animatedGroup ?? popup.Transform, "FIRST PURCHASE GIFT", new Vector2(520f, 620f), popup.Close);
        var t = panel.Transform;
        ArmouryArt.Line(t, "Hint", "Make any purchase to unlock two gifts", 20f, new Vector2(460f, 30f), new Vector2(0f, 230f), color: HomeArt.Gold);
        Card(t, "Now", "AT PURCHASE", -120f, gift?.purchasedReward, cell);
        Card(t, "NextDay", "NEXT DAY", 120f, gift?.nextDayReward, cell);
        // Sits under the left card, at x -120, since it marks the first reward as taken.
        var mark = HomeArt.Panelled(t, "Claimed", new Vector2(120f, 36f), new Vector2(-120f, -80f), HomeArt.Green, 12f);
        ArmouryArt.Line(mark.Transform, "Mark", "CLAIMED", 16f, new Vector2(120f, 30f), Vector2.Zero);
        popup.claimed = mark.GameObject;
        // Sits under the right card, as it counts down to the second reward. It starts empty and
        // the popup's Tick fills it.
        popup.timeGetReward = ArmouryArt.Line(t, "NextIn", string.Empty, 20f, new Vector2(200f, 28f), new Vector2(120f, -80f), color: HomeArt.Gold);
        popup.timeLeft = ArmouryArt.Line(t, "TimeLeft", string.Empty, 20f, new Vector2(360f, 28f), new Vector2(0f, -140f), color: HomeArt.Muted);
        popup.shopButton = ArmouryArt.Action(t, "Shop", "GO TO SHOP", new Vector2(260f, 64f), new Vector2(0f, -220f), HomeArt.Green, popup.OnClickShop).GameObject;
        // Shares its place with the shop button. They do not overlap in use: the shop button shows
        // only before the gift starts, and rewards become claimable only once it has.
        popup.claimButton = ArmouryArt.Action(t, "Claim", "CLAIM", new Vector2(260f, 64f), new Vector2(0f, -220f), HomeArt.Gold, popup.OnClaim).GameObject;
    }

    private static void Card(Transform parent, string name, string title, float x, RewardConfig? rewards, RewardItem? cell)
    {
        var card = HomeArt.Panelled(parent, name, new Vector2(220f, 240f), new Vector2(x, 70f), HomeArt.PanelLight, 18f);
        ArmouryArt.Line(card.Transform, "Title", title, 20f, new Vector2(210f, 30f), new Vector2(0f, 95f), color: HomeArt.Gold).Bold = true;
        var entries = rewards?.rewards ?? [];
        // Without a cell prefab or rewards the card keeps just its title.
        for (var i = 0; i < entries.Length && cell != null; i++)
        {
            var item = Instantiation.Instantiate(cell.GameObject, card.Transform).GetComponent<RewardItem>()!;
            // Two columns, filled row by row: items 0 and 1 go to x -50 and 50 at y 20, items 2
            // and 3 to the same columns at y -80.
            item.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(((i % 2) - 0.5f) * 100f, 20f - ((i / 2) * 100f));
            item.Set(entries[i]);
        }
    }
}
