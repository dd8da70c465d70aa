/*
 * Builds the tab pages and the bar of buttons that selects them, and returns the TabController
 * that holds both containers. Build walks the five slots from left to right and adds one page and
 * one button per slot, because the controller pairs them by position. The fight slot gets a page
 * and button of its own, a slot with a page builder goes to HomeSceneArmouryTab, and the rest get
 * an empty page with a locked button. The drawing helpers below make the buttons and icons from
 * simple shapes, with later shapes covering earlier ones.
 */
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Home.Fight;
using Tarnwick.Home.Widgets;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The home screen's tabs: the fight tab in the middle of the tab bar, the shop and armoury tabs on its
/// left, the heroes and events tabs on its right. A tab whose page is not given stays locked.
/// </summary>
internal static class HomeSceneTabs
{
    /// <summary>
    /// Height of the bar and of each slot in it; the fight button's raised panel and larger size
    /// are worked out from it.
    /// </summary>
    public const float BarHeight = 124f;
    /// <summary>
    /// Five slots of 108 make 540, the same width as the bar's golden edge strip, so a change here
    /// or in the number of tabs should be checked against that strip.
    /// </summary>
    internal const float SlotWidth = 108f;
    /// <summary>
    /// One entry per slot, in bar order, used for the name and icon of open tabs as well as locked
    /// ones. The third entry is blank because the loop handles the fight slot before reading the
    /// table; it must stay so that the entries after it keep their indexes.
    /// </summary>
    private static readonly (string Name, Action<Transform> Icon)[] LockedTabs =
    [
        ("Shop", ShopIcon),
        ("Armoury", ArmouryIcon),
        (string.Empty, _ => { }),
        ("Heroes", HeroesIcon),
        ("Events", EventsIcon),
    ];

    /// <summary>The armoury's place in the tab bar.</summary>
    public const int ArmouryTabIndex = 1;

    /// <summary>The heroes tab's place in the tab bar.</summary>
    public const int HeroesTabIndex = 3;

    /// <summary>The events tab's place in the tab bar.</summary>
    public const int EventsTabIndex = 4;

    /// <summary>The shop's place in the tab bar.</summary>
    public const int ShopTabIndex = 0;

    /// <summary>
    /// The page builders are optional, and a null one gives a locked tab. A dot callback goes along
    /// with its page builder, so shopDot, for example, is not used when shop is null. The fight tab
    /// has no such condition: configureFight is required, and fightDot is called with the button's
    /// slot whenever it is given.
    /// </summary>
    public static TabController Build(Transform parent, IntegerVariable showIndex, Action<FightTab> configureFight, Action<Transform>? armoury = null, Action<Transform>? armouryDot = null, Action<Transform>? shop = null, Action<Transform>? shopDot = null, Action<Transform>? heroes = null, Action<Transform>? heroesDot = null, Action<Transform>? events = null, Action<Transform>? eventsDot = null, Action<Transform>? fightDot = null)
    {
        var tabs = UiFactory.CreateRect(parent, "Tabs");
        tabs.Stretch();
        var controller = tabs.GameObject.AddComponent<TabController>();
        controller.showIndex = showIndex;
        controller.tabContainer = UiFactory.CreateRect(tabs.Transform, "TabContainer");
        controller.tabContainer.Stretch();

        // Anchored across the bottom edge with its pivot there too, so a size of (0, BarHeight)
        // means the full width of the parent and 124 units up from the bottom.
        var bar = UiFactory.CreateImage(tabs.Transform, "TabBar", HomeSceneArt.Navy);
        bar.Rect.AnchorMin = Vector2.Zero;
        bar.Rect.AnchorMax = new Vector2(1f, 0f);
        bar.Rect.Pivot = new Vector2(0.5f, 0f);
        bar.Rect.SizeDelta = new Vector2(0f, BarHeight);
        bar.GradientBottom = new Color(0.03f, 0.03f, 0.09f, 0.98f);
        Shapes.Box(bar.Transform, "Edge", new Vector2(540f, 4f), new Vector2(0f, -2f), new Color(0.98f, 0.8f, 0.34f, 0.7f), new Vector2(0.5f, 1f));
        controller.tabButtonContainer = UiFactory.CreateRect(bar.Transform, "TabButtons");
        controller.tabButtonContainer.Stretch();

        // Tabs pair with their buttons by position: the fight tab must stay at index 2.
        for (var i = 0; i < LockedTabs.Length; i++)
        {
            // This test has to come first: it keeps the blank table entry from being built as a
            // nameless locked tab.
            if (i == TabController.FightTabIndex)
            {
                var fightPage = UiFactory.CreateRect(controller.tabContainer.Transform, "FightTab");
                fightPage.Stretch();
                var fight = fightPage.GameObject.AddComponent<FightTab>();
                fight.featureName = "fight";
                // The caller fills in the fight tab while its page is still active; the page is
                // switched off only afterwards.
                configureFight(fight);
                fightPage.GameObject.SetActive(false);
                fightDot?.Invoke(FightButton(controller.tabButtonContainer.Transform));
                continue;
            }

            // An open tab needs both the right index and a page builder. Without the builder the
            // slot falls through to the locked version at the end of the loop, so every slot still
            // adds a page and a button and the later indexes do not shift.
            if (i == ShopTabIndex && shop != null)
            {
                HomeSceneArmouryTab.Build(controller, LockedTabs[i].Name, ShopIcon, shop, shopDot, ShopTabIndex);
                continue;
            }

            if (i == ArmouryTabIndex && armoury != null)
            {
                // Unlike the other three calls, this one passes no index and relies on the default
                // of HomeSceneArmouryTab.Build, which therefore has to suit the armoury's slot.
                HomeSceneArmouryTab.Build(controller, LockedTabs[i].Name, ArmouryIcon, armoury, armouryDot);
                continue;
            }

            if (i == HeroesTabIndex && heroes != null)
            {
                HomeSceneArmouryTab.Build(controller, LockedTabs[i].Name, HeroesIcon, heroes, heroesDot, i);
                continue;
            }

            if (i == EventsTabIndex && events != null)
            {
                HomeSceneArmouryTab.Build(controller, LockedTabs[i].Name, EventsIcon, events, eventsDot, i);
                continue;
            }

            // A locked tab still gets a page, though an empty one; leaving it out would pair each
            // later button with the wrong page.
            var page = UiFactory.CreateRect(controller.tabContainer.Transform, LockedTabs[i].Name + "Tab");
            page.Stretch();
            // Invariant casing gives the same id whatever the device's language: "Armoury" becomes
            // "armoury".
            page.GameObject.AddComponent<Tab>().featureName = LockedTabs[i].Name.ToLowerInvariant();
            page.GameObject.SetActive(false);
            LockedButton(controller.tabButtonContainer.Transform, i, LockedTabs[i].Name, LockedTabs[i].Icon);
        }

        return controller;
    }

    /// <summary>
    /// Builds two looks in one slot, "Selected" and "Normal", and hands both to the TabButton
    /// together with a size for each: 108 by 124 when small, 132 by 154 when big. The slot is
    /// returned so that the caller can hang a notification dot on it.
    /// </summary>
    private static Transform FightButton(Transform parent)
    {
        var slot = UiFactory.CreateRect(parent, "Fight", new Vector2(SlotWidth, BarHeight));
        var big = UiFactory.CreateRect(slot.Transform, "Selected");
        big.Stretch();
        // The panel is 146 high and centred 15 above the slot's middle, so it reaches 26 units
        // above the bar's top edge and stops 4 short of its bottom.
        var raised = HomeSceneArt.Panel(big.Transform, "Raised", new Vector2(SlotWidth + 16f, BarHeight + 22f), new Vector2(0f, 15f), new Vector2(0.5f, 0.5f), HomeSceneArt.NavyLight, 20f);
        raised.OutlineColor = HomeSceneArt.Coin;
        raised.RaycastTarget = true;
        Shapes.Disc(big.Transform, "Glow", 96f, new Vector2(0f, 33f), new Color(1f, 0.85f, 0.4f, 0.3f));
        Shapes.Sword(big.Transform, "Sword", new Vector2(-14f, 33f), 80f, new Color(0.9f, 0.92f, 0.98f), HomeSceneArt.Coin, pointUp: true);
        Shield(big.Transform, new Vector2(16f, 23f), 54f);
        Label(big.Transform, "Fight", Palette.Gold, -31f).Bold = true;

        var small = UiFactory.CreateRect(slot.Transform, "Normal");
        small.Stretch();
        Shapes.Sword(small.Transform, "Sword", new Vector2(0f, 12f), 64f, new Color(0.85f, 0.88f, 0.95f), HomeSceneArt.Coin, pointUp: true);
        Label(small.Transform, "Fight", Palette.Parchment, -40f);

        var button = slot.GameObject.AddComponent<TabButton>();
        button.rect = slot;
        button.big = big.GameObject;
        button.small = small.GameObject;
        button.smallSize = new Vector2(SlotWidth, BarHeight);
        button.bigSize = new Vector2(SlotWidth + 24f, BarHeight + 30f);
        // The image paints nothing; it gives the whole slot a graphic to press, including the
        // areas where no art is drawn.
        slot.GameObject.AddComponent<Image>().Color = Color.Clear;
        var ripple = slot.GameObject.AddComponent<RippleButton>();
        ripple.m_OnClick.Add(button.OnClicked);
        return slot.Transform;
    }

    /// <summary>
    /// Builds a slot with only a normal look, since a locked tab has no selected one. The ripple
    /// button gets no click handler here; it is handed to the LockButton along with the label and
    /// the lock.
    /// </summary>
    private static void LockedButton(Transform parent, int index, string name, Action<Transform> icon)
    {
        // Offsets count from the middle slot, so index 0 stands at -216, index 1 at -108 and index
        // 4 at 216.
        var slot = UiFactory.CreateRect(parent, name, new Vector2(SlotWidth, BarHeight), new Vector2((index - 2) * SlotWidth, 0f));
        var look = UiFactory.CreateRect(slot.Transform, "Normal");
        look.Stretch();
        var art = UiFactory.CreateRect(look.Transform, "Art", new Vector2(80f, 80f), new Vector2(0f, 12f));
        icon(art.Transform);
        var label = Label(look.Transform, name, Palette.Parchment, -40f);
        var lockRect = UiFactory.CreateRect(look.Transform, "LockHolder", new Vector2(34f, 34f), new Vector2(28f, 34f));
        HomeSceneArt.LockIcon(lockRect.Transform, 30f, Vector2.Zero);
        var tabButton = slot.GameObject.AddComponent<TabButton>();
        tabButton.small = look.GameObject;
        var ripple = slot.GameObject.AddComponent<RippleButton>();
        var locked = slot.GameObject.AddComponent<LockButton>();
        locked.button = ripple;
        locked.content = label;
        locked.lockGO = lockRect;
        // Setup comes last, after the button, label and lock it works with have been assigned.
        locked.Setup(name, gray: true);
    }

    /// <summary>
    /// The size depends on the text itself: exactly "Fight" gets 22 and any other value 18, so a
    /// renamed fight label would shrink to the size of the rest.
    /// </summary>
    internal static Text Label(Transform parent, string value, Color color, float y)
    {
        var label = UiFactory.CreateText(parent, "Label", value, value == "Fight" ? 22f : 18f, TextAnchor.MiddleCenter, new Vector2(SlotWidth, 28f), new Vector2(0f, y));
        label.Color = color;
        return label;
    }

    /// <summary>
    /// Every measure is a share of size, so the shield scales as one piece. At 54 the face is 43.2
    /// wide and 54 high, and the cross's horizontal bar sits 4.32 above the centre.
    /// </summary>
    private static void Shield(Transform parent, Vector2 position, float size)
    {
        var face = Shapes.Box(parent, "Shield", new Vector2(size * 0.8f, size), position, new Color(0.25f, 0.45f, 0.9f), radius: size * 0.34f);
        face.OutlineColor = HomeSceneArt.Coin;
        face.OutlineWidth = 3f;
        Shapes.Box(face.Transform, "CrossV", new Vector2(size * 0.12f, size * 0.7f), Vector2.Zero, HomeSceneArt.Coin, radius: 2f);
        Shapes.Box(face.Transform, "CrossH", new Vector2(size * 0.56f, size * 0.12f), new Vector2(0f, size * 0.08f), HomeSceneArt.Coin, radius: 2f);
    }

    /// <summary>
    /// The tie is drawn after the bag and the neck to cover the place where they overlap. The coin
    /// needs a holder because CoinIcon takes no position.
    /// </summary>
    private static void ShopIcon(Transform parent)
    {
        Shapes.Disc(parent, "Bag", 60f, new Vector2(0f, -8f), new Color(0.7f, 0.45f, 0.22f));
        Shapes.Box(parent, "Neck", new Vector2(30f, 16f), new Vector2(0f, 22f), new Color(0.6f, 0.38f, 0.18f), radius: 6f);
        Shapes.Box(parent, "Tie", new Vector2(34f, 6f), new Vector2(0f, 16f), HomeSceneArt.Roof, radius: 3f);
        var coin = UiFactory.CreateRect(parent, "Coin", new Vector2(30f, 30f), new Vector2(0f, -10f));
        HomeSceneArt.CoinIcon(coin.Transform, 30f);
    }

    internal static void ArmouryIcon(Transform parent) =>
        Shapes.Sword(parent, "Sword", Vector2.Zero, 76f, new Color(0.85f, 0.88f, 0.95f), HomeSceneArt.Coin, pointUp: true);

    /// <summary>
    /// The order matters: the visor and nose lie on the helm, and the crest covers its top edge,
    /// rising from 15 to 45 while the helm ends at 26.
    /// </summary>
    private static void HeroesIcon(Transform parent)
    {
        Shapes.Box(parent, "Helm", new Vector2(58f, 52f), new Vector2(0f, 0f), HomeSceneArt.Stone, radius: 24f);
        Shapes.Box(parent, "Visor", new Vector2(40f, 8f), new Vector2(0f, -2f), HomeSceneArt.Navy, radius: 4f);
        Shapes.Box(parent, "Nose", new Vector2(8f, 22f), new Vector2(0f, -12f), HomeSceneArt.StoneDark, radius: 3f);
        Shapes.Box(parent, "Crest", new Vector2(12f, 30f), new Vector2(0f, 30f), HomeSceneArt.Roof, radius: 6f);
    }

    /// <summary>
    /// The chest's top is at 10 and the lid's bottom at 6, so they overlap by 4; the band, drawn
    /// later from 3 to 9, hides most of that seam, and the clasp goes on top.
    /// </summary>
    private static void EventsIcon(Transform parent)
    {
        Shapes.Box(parent, "Chest", new Vector2(62f, 40f), new Vector2(0f, -10f), HomeSceneArt.Wood, radius: 6f);
        Shapes.Box(parent, "Lid", new Vector2(66f, 24f), new Vector2(0f, 18f), new Color(0.66f, 0.4f, 0.2f), radius: 12f);
        Shapes.Box(parent, "Band", new Vector2(66f, 6f), new Vector2(0f, 6f), HomeSceneArt.Coin);
        Shapes.Box(parent, "Clasp", new Vector2(12f, 14f), new Vector2(0f, 2f), HomeSceneArt.Coin, radius: 3f);
    }
}
