using Tarnwick.Framework.UI.Buttons;

namespace Stalwen.Content.Scenes.Home;

/// <summary>An open tab's page and its button in the tab bar: the armoury's, at the armoury's place, or another tab's at its own.</summary>
internal static class HomeSceneArmouryTab
{
    /// <summary>The colour behind an open tab's page.</summary>
    public static readonly Color PageBackdrop = new(0.05f, 0.06f, 0.14f);

    /// <summary>The page, filled by <paramref name="fill"/>, and the button; the button's dot is given to <paramref name="dot"/>.</summary>
    public static void Build(TabController controller, string name, Action<Transform> icon, Action<Transform> fill, Action<Transform>? dot = null, int index = HomeSceneTabs.ArmouryTabIndex)
    {
        var page = UiFactory.CreateRect(controller.tabContainer!.Transform, name + "Tab");
        page.Stretch();
        // An open tab covers the fight tab's scenery and buttons: nothing of it shows or takes a press through the page.
        var backdrop = UiFactory.CreateImage(page.Transform, "Backdrop", PageBackdrop);
        backdrop.Rect.Stretch(top: HomeSceneTopBar.Height, bottom: HomeSceneTabs.BarHeight);
        backdrop.RaycastTarget = true;
        fill(page.Transform);
        page.GameObject.SetActive(false);

        var slot = UiFactory.CreateRect(controller.tabButtonContainer!.Transform, name, new Vector2(HomeSceneTabs.SlotWidth, HomeSceneTabs.BarHeight), new Vector2((index - 2) * HomeSceneTabs.SlotWidth, 0f));
        var small = UiFactory.CreateRect(slot.Transform, "Normal");
        small.Stretch();
        var art = UiFactory.CreateRect(small.Transform, "Art", new Vector2(80f, 80f), new Vector2(0f, 12f));
        icon(art.Transform);
        HomeSceneTabs.Label(small.Transform, name, Palette.Parchment, -40f);
        var big = UiFactory.CreateRect(slot.Transform, "Selected");
        big.Stretch();
        var raised = HomeSceneArt.Panel(big.Transform, "Raised", new Vector2(HomeSceneTabs.SlotWidth, HomeSceneTabs.BarHeight + 10f), new Vector2(0f, 6f), new Vector2(0.5f, 0.5f), HomeSceneArt.NavyLight, 18f);
        raised.OutlineColor = HomeSceneArt.Coin;
        var bigArt = UiFactory.CreateRect(big.Transform, "Art", new Vector2(80f, 80f), new Vector2(0f, 16f));
        icon(bigArt.Transform);
        HomeSceneTabs.Label(big.Transform, name, Palette.Gold, -38f).Bold = true;
        var button = slot.GameObject.AddComponent<TabButton>();
        button.rect = slot;
        button.big = big.GameObject;
        button.small = small.GameObject;
        button.smallSize = new Vector2(HomeSceneTabs.SlotWidth, HomeSceneTabs.BarHeight);
        button.bigSize = new Vector2(HomeSceneTabs.SlotWidth, HomeSceneTabs.BarHeight + 10f);
        slot.GameObject.AddComponent<Image>().Color = Color.Clear;
        slot.GameObject.AddComponent<RippleButton>().m_OnClick.Add(button.OnClicked);
        dot?.Invoke(slot.Transform);
    }
}
