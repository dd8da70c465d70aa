/*
 * Builds the blessing pack popup's controls in code and stores them in the popup's own fields for
 * it to fill and switch. Build makes the window first and hangs the texts, day cards and buttons
 * from its transform, wiring the buttons to the popup's handlers. Day draws one card and hands
 * back its mark. The timer, gold and price texts start empty.
 */
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;

namespace Tarnwick.HeroPacks.Blessing;

/// <summary>The blessing pack popup's drawn look: three day cards with their marks, the prices, buy and claim.</summary>
public static class BlessingPackLook
{
    public static readonly Color Sky = new(0.55f, 0.78f, 1f);

    public static void Build(ValkyriePackPopup popup)
    {
        var panel = ArmouryArt.Window(popup.animatedGroup ?? popup.Transform, "BLESSING PACK", new Vector2(500f, 660f), popup.Close);
        var t = panel.Transform;
        ArmouryArt.Line(t, "Hero", "Three days of blessings from one purchase", 20f, new Vector2(440f, 30f), new Vector2(0f, 240f), color: Sky);
        popup.timeText = ArmouryArt.Line(t, "Timer", string.Empty, 20f, new Vector2(300f, 28f), new Vector2(0f, 205f), color: HomeArt.Gold);
        // The cards stand 150 apart and are 136 wide, which leaves a gap of 14 between neighbours.
        popup.day1CheckBox = Day(t, 1, "Gems + stones", -150f);
        popup.day2CheckBox = Day(t, 2, "Gems + stones", 0f);
        popup.day3CheckBox = Day(t, 3, "Gold + chest", 150f);
        // A child of the panel, not of the day 3 card, though it shares that card's x of 150;
        // moving the card means moving this too.
        popup.goldText = ArmouryArt.Line(t, "Gold", string.Empty, 18f, new Vector2(140f, 24f), new Vector2(150f, -20f), color: HomeArt.Gold);
        popup.oldPrice = ArmouryArt.Line(t, "OldPrice", string.Empty, 18f, new Vector2(200f, 24f), new Vector2(0f, -92f), color: ArmouryArt.Gray);
        popup.price = ArmouryArt.Line(t, "Price", string.Empty, 24f, new Vector2(200f, 30f), new Vector2(0f, -122f), color: HomeArt.Gold);
        // Read from the text built above, so it must come after that line.
        popup.oldPriceGO = popup.oldPrice.GameObject;
        popup.buyButton = ArmouryArt.Action(t, "Buy", "BUY", new Vector2(240f, 64f), new Vector2(0f, -180f), HomeArt.Green, popup.OnPurchaseClicked);
        popup.claimButton = ArmouryArt.Action(t, "Claim", "CLAIM", new Vector2(240f, 64f), new Vector2(0f, -260f), HomeArt.Gold, popup.OnClaim);
        // Has the same size and place as the claim button, so the two overlap whenever both are
        // active.
        popup.chestButton = ArmouryArt.Action(t, "Chest", "CHOOSE CHEST", new Vector2(240f, 64f), new Vector2(0f, -260f), HomeArt.Violet, popup.OnChooseChest);
    }

    private static GameObject Day(Transform parent, int day, string what, float x)
    {
        var card = HomeArt.Panelled(parent, "Day" + day, new Vector2(136f, 190f), new Vector2(x, 60f), HomeArt.PanelLight, 18f);
        var title = ArmouryArt.Line(card.Transform, "Title", string.Empty, 22f, new Vector2(130f, 30f), new Vector2(0f, 70f), color: HomeArt.Gold);
        title.SetTemplate("DAY {day}", ("day", day.ToString(CultureInfo.InvariantCulture)));
        title.Bold = true;
        ArmouryArt.Line(card.Transform, "What", what, 17f, new Vector2(130f, 50f), new Vector2(0f, 10f));
        var check = HomeArt.Panelled(card.Transform, "Done", new Vector2(60f, 36f), new Vector2(0f, -60f), HomeArt.Green, 12f);
        ArmouryArt.Line(check.Transform, "Mark", "DONE", 16f, new Vector2(60f, 30f), Vector2.Zero);
        // The mark is returned rather than the card, so switching the result on or off leaves the
        // title and reward text in view.
        return check.GameObject;
    }
}
