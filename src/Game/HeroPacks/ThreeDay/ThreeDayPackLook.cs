/*
 * Builds the popup's controls in code and stores them in the popup's public fields, which Refresh
 * later shows, hides and fills. Build is called from the popup's Setup when no buy button has been
 * assigned, and it must finish before the entry effect is put together, because that effect takes
 * the parts from the same fields. Clicks are wired straight to the popup's methods, so this class
 * keeps no state of its own.
 */
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;

namespace Tarnwick.HeroPacks.ThreeDay;

/// <summary>The three-day pack popup's drawn look: day tabs, the day's cells, price, buy, claim and the hero button.</summary>
public static class ThreeDayPackLook
{
    public static readonly Vector2 Size = new(520f, 680f);

    public static void Build(ThreeDayPackPopup popup)
    {
        var panel = ArmouryArt.Window(popup.animatedGroup ?? popup.Transform, popup.Title, Size, popup.Close);
        var t = panel.Transform;
        // Looked up by name under the window, so the field stays null if there is no child called
        // Close.
        popup.closeButton = t.Find("Close")?.GameObject;
        var box = Rising(HomeArt.Panelled(t, "TextBox", new Vector2(470f, 70f), new Vector2(0f, 250f), HomeArt.PanelLight, 16f).GameObject);
        var pitch = ArmouryArt.Line(box.Transform, "Text", string.Empty, 19f, new Vector2(450f, 60f), Vector2.Zero);
        if (popup.hero?.title is { } heroName)
        {
            pitch.SetTemplate("Three days of rewards with {hero} for one purchase", ("hero", heroName));
        }
        else
        {
            pitch.Value = "Three days of rewards with the hero for one purchase";
        }

        popup.textBoxGO = box;
        popup.goClassTabButton = ArmouryArt.Action(t, "Hero", "HERO", new Vector2(130f, 44f), new Vector2((Size.X * 0.5f) - 90f, 190f), HomeArt.Violet, popup.SetSelectedClass).GameObject;
        // Slot i holds day i + 1 in both arrays; Refresh relies on this order to match tabs with
        // the current day.
        popup.activateDayButtons = new GameObject[ThreeDayPackData.Days];
        popup.deactivateDayButtons = new GameObject[ThreeDayPackData.Days];
        for (var i = 0; i < ThreeDayPackData.Days; i++)
        {
            // Declared inside the loop so each click handler keeps its own day. Capturing i
            // instead would leave all the handlers with its final value, 3.
            var day = i + 1;
            // Places the tabs at x = -155, 0 and 155, with both versions of a day on the same
            // spot.
            var at = new Vector2((i - 1) * 155f, 130f);
            var off = ArmouryArt.Action(t, "Day" + day, string.Empty, new Vector2(140f, 52f), at, HomeArt.PanelLight, () => popup.ChangeDay(day));
            // The shown day's tab is its highlight, not a second way to pick the day already shown.
            var on = ArmouryArt.Action(t, "Day" + day + "On", string.Empty, new Vector2(140f, 52f), at, HomeArt.Gold, () => popup.ChangeDay(day));
            on.Enabled = false;
            ShowDay(off, day);
            ShowDay(on, day);
            popup.deactivateDayButtons[i] = off.GameObject;
            popup.activateDayButtons[i] = on.GameObject;
        }

        var reward = Rising(UiFactory.CreateRect(t, "Reward", new Vector2(480f, 130f), new Vector2(0f, 20f)).GameObject);
        popup.reward = reward;
        popup.rewardContainer = reward.Transform;
        var claimed = HomeArt.Panelled(t, "Claimed", new Vector2(160f, 40f), new Vector2(0f, -64f), HomeArt.Green, 14f);
        ArmouryArt.Line(claimed.Transform, "Mark", "CLAIMED", 18f, new Vector2(160f, 36f), Vector2.Zero);
        popup.claimedGO = claimed.GameObject;
        popup.price = ArmouryArt.Line(t, "Price", string.Empty, 26f, new Vector2(240f, 34f), new Vector2(0f, -120f), color: HomeArt.Gold);
        // Buy and claim share one place. Refresh shows buy until the pack is purchased, and claim
        // only on a day that can be taken.
        popup.buyButton = Rising(ArmouryArt.Action(t, "Buy", "BUY", new Vector2(260f, 66f), new Vector2(0f, -190f), HomeArt.Green, popup.OnPurchaseClicked).GameObject);
        popup.claimButton = Rising(ArmouryArt.Action(t, "Claim", "CLAIM", new Vector2(260f, 66f), new Vector2(0f, -190f), HomeArt.Gold, popup.OnClickClaim).GameObject);
    }

    private static void ShowDay(Button button, int day) =>
        button.GetComponentInChildren<Text>(true)?.SetTemplate("DAY {day}", ("day", day.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// Adds a CanvasGroup to the text box, the reward row and the buy and claim buttons, the same
    /// four parts that Setup hands to the effect's Rise.
    /// </summary>
    private static GameObject Rising(GameObject part)
    {
        part.AddComponent<CanvasGroup>();
        return part;
    }
}
