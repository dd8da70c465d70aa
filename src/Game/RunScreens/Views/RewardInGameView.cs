/*
 * Assembles the reward popup as a hidden object tree and hands the popup component the pieces it
 * works with. Build lays out the dimmed backdrop, header, card column and closing label, but
 * creates no cards. It gives the popup a makeCard delegate instead, which calls Card with the two
 * lookups passed to Build. Card returns an item with empty texts and no icon picture, for the item
 * to fill in.
 */
using Stalwen.Engine.Rendering.Pictures;
using Stalwen.Engine.UI.Layout;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Heroes.Rewards;
using Tarnwick.RunScreens.InGameRewards;
using static Tarnwick.RunScreens.Views.ViewParts;

namespace Tarnwick.RunScreens.Views;

/// <summary>Builds the in-run reward popup: a banner, a column of reward cards and the tap-to-close control.</summary>
public static class RewardInGameView
{
    public const float CardHeight = 96f;

    public static RewardInGamePopup Build(Transform stack, Func<RewardData, IAsset?>? iconOf, Func<float>? foodHeal)
    {
        var go = stack.GameObject.CreateChild("RewardInGamePopup");
        go.AddComponent<RectTransform>().Stretch();
        // Hidden before the popup component is added, so it does not appear half built.
        go.SetActive(false);
        var popup = go.AddComponent<RewardInGamePopup>();
        var dim = UiFactory.CreateImage(go.Transform, "Dim", new Color(0f, 0f, 0f, 0.75f));
        dim.Rect.Stretch();
        // The backdrop covers the whole screen and takes the pointer, so presses beside the cards
        // meet it before what lies behind.
        dim.RaycastTarget = true;
        var header = Panel(go.Transform, "Header", new Color(0.93f, 0.34f, 0.3f), new Vector2(420f, 70f), new Vector2(0f, 300f), 20f);
        header.OutlineColor = RunScreensArt.Ink;
        header.OutlineWidth = 3f;
        Label(header.Transform, "Text", "REWARDS", 36f, new Vector2(400f, 60f), Vector2.Zero, TextAnchor.MiddleCenter, bold: true).Color = RunScreensArt.Cream;
        popup.header = header.Transform;

        var column = UiFactory.CreateRect(go.Transform, "Cards", new Vector2(440f, 520f), new Vector2(0f, 0f));
        var layout = column.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 12f;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        popup.container = column.Transform;
        // The lookups are captured here and reach the cards made later; either may be null and is
        // passed on as it is.
        popup.makeCard = parent => Card(parent, iconOf, foodHeal);

        var close = Label(go.Transform, "TapToClose", "Tap to close", 28f, new Vector2(400f, 50f), new Vector2(0f, -330f), TextAnchor.MiddleCenter, bold: true);
        close.Color = RunScreensArt.Cream;
        var tap = close.GameObject.AddComponent<RippleButton>();
        // The label is its own button, so it must be a raycast target to receive the tap; the hit
        // area is its 400 by 50 box.
        close.RaycastTarget = true;
        tap.m_OnClick.Add(popup.Close);
        popup.tapToClose = close.GameObject;
        return popup;
    }

    private static RewardInGameItem Card(Transform parent, Func<RewardData, IAsset?>? iconOf, Func<float>? foodHeal)
    {
        var card = Panel(parent, "Card", RunScreensArt.Cream, new Vector2(420f, CardHeight), Vector2.Zero, 16f);
        card.OutlineColor = new Color(0.52f, 0.4f, 0.29f);
        card.OutlineWidth = 3f;
        // Gives the column's layout the card's height. Four cards with 12 between them need 420 of
        // the column's 520; five need 528.
        card.GameObject.AddComponent<LayoutElement>().PreferredHeight = CardHeight;
        var item = card.GameObject.AddComponent<RewardInGameItem>();
        var well = Panel(card.Transform, "IconBg", new Color(0f, 0f, 0f, 0.12f), new Vector2(76f), new Vector2(-160f, 0f), 12f);
        // The picture starts as null; the item holds the image and the iconOf lookup to fill it.
        item.icon = Picture(well.Transform, "Icon", null, new Vector2(64f), Vector2.Zero);
        item.iconOf = iconOf;
        item.foodHeal = foodHeal;
        item.titleText = Label(card.Transform, "Title", string.Empty, 22f, new Vector2(300f, 30f), new Vector2(40f, 20f), TextAnchor.MiddleLeft, bold: true);
        item.titleText.Color = RunScreensArt.Ink;
        item.descText = Label(card.Transform, "Desc", string.Empty, 18f, new Vector2(300f, 28f), new Vector2(40f, -18f), TextAnchor.MiddleLeft);
        // Lets the description carry markup for styled text; the title is left without it.
        item.descText.RichText = true;
        var stars = new List<GameObject>();
        for (var i = 0; i < 5; i++)
        {
            // Star centres run from -190 to -130 in steps of 15, so the row is centred on -160,
            // under the icon well.
            stars.Add(Panel(card.Transform, $"Star{i}", RunScreensArt.Gold, new Vector2(12f), new Vector2(-190f + (i * 15f), -40f), 6f).GameObject);
        }

        // Stored left to right, so index 0 is the leftmost star.
        item.stars = [.. stars];
        return item;
    }
}
