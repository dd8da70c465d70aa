using System.Numerics;
using Stalwen.Content.Scenes.Art;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Widgets;
using Tarnwick.UI;

namespace Stalwen.Content.Scenes.Home;

/// <summary>The home screen's tabs: the fight tab's chapter card and play button, and the tab bar.</summary>
internal static class HomeSceneTabs
{
    public const float BarHeight = 124f;
    private const float SlotWidth = 108f;

    public static HomeTabController Build(Transform parent)
    {
        var tabs = UiFactory.CreateRect(parent, "Tabs");
        tabs.Stretch();
        var controller = tabs.GameObject.AddComponent<HomeTabController>();
        controller.tabContainer = UiFactory.CreateRect(tabs.Transform, "TabContainer");
        controller.tabContainer.Stretch();
        FightTab(controller.tabContainer.Transform);

        var bar = UiFactory.CreateImage(tabs.Transform, "TabBar", HomeSceneArt.Navy);
        bar.Rect.AnchorMin = Vector2.Zero;
        bar.Rect.AnchorMax = new Vector2(1f, 0f);
        bar.Rect.Pivot = new Vector2(0.5f, 0f);
        bar.Rect.SizeDelta = new Vector2(0f, BarHeight);
        bar.GradientBottom = new Color(0.03f, 0.03f, 0.09f, 0.98f);
        Shapes.Box(bar.Transform, "Edge", new Vector2(540f, 4f), new Vector2(0f, -2f), new Color(0.98f, 0.8f, 0.34f, 0.7f), new Vector2(0.5f, 1f));
        LockedSlot(bar.Transform, 0, "Shop", ShopIcon);
        LockedSlot(bar.Transform, 1, "Armoury", ArmouryIcon);
        controller.tabButtonContainer = UiFactory.CreateRect(bar.Transform, "TabButtons", new Vector2(SlotWidth + 24f, BarHeight + 30f), new Vector2(0f, 15f));
        FightButton(controller.tabButtonContainer.Transform);
        LockedSlot(bar.Transform, 3, "Heroes", HeroesIcon);
        LockedSlot(bar.Transform, 4, "Events", EventsIcon);
        return controller;
    }

    private static void FightTab(Transform parent)
    {
        var tab = UiFactory.CreateRect(parent, "FightTab");
        tab.Stretch();
        tab.GameObject.AddComponent<BaseTab>().featureName = "fight";
        tab.GameObject.SetActive(false);
        var t = tab.Transform;

        var ribbon = HomeSceneArt.Panel(t, "ChapterPlate", new Vector2(400f, 92f), new Vector2(0f, -222f), new Vector2(0.5f, 1f), new Color(0.62f, 0.16f, 0.18f), 16f);
        Shapes.Box(ribbon.Transform, "Trim", new Vector2(384f, 76f), Vector2.Zero, Color.Clear, radius: 12f).OutlineColor = new Color(0.98f, 0.8f, 0.34f, 0.8f);
        ribbon.Transform.Find("Trim")!.GameObject.GetComponent<Image>()!.OutlineWidth = 2f;
        Shapes.Lettering(ribbon.Transform, "Chapter", "CHAPTER 1", 20f, new Color(1f, 0.9f, 0.7f), new Vector2(0f, 20f), new Vector2(380f, 30f), shadow: 2f);
        Shapes.Lettering(ribbon.Transform, "Name", "The Old Keep", 34f, Palette.Gold, new Vector2(0f, -14f), new Vector2(380f, 46f), shadow: 3f);

        var play = HomeSceneArt.Panel(t, "PlayButton", new Vector2(300f, 100f), new Vector2(0f, 210f), new Vector2(0.5f, 0f), HomeSceneArt.Coin, 34f);
        play.RaycastTarget = true;
        Shapes.Box(play.Transform, "Gloss", new Vector2(270f, 34f), new Vector2(0f, 22f), new Color(1f, 1f, 1f, 0.3f), radius: 17f);
        Shapes.Lettering(play.Transform, "Label", "PLAY", 48f, Color.White, new Vector2(0f, -2f), new Vector2(280f, 70f), shadow: 3f);
        play.GameObject.AddComponent<RippleButton>();
    }

    private static void FightButton(Transform parent)
    {
        var slot = UiFactory.CreateRect(parent, "Fight", new Vector2(SlotWidth + 24f, BarHeight + 30f));
        var raised = HomeSceneArt.Panel(slot.Transform, "Raised", new Vector2(SlotWidth + 16f, BarHeight + 22f), new Vector2(0f, 0f), new Vector2(0.5f, 0.5f), HomeSceneArt.NavyLight, 20f);
        raised.OutlineColor = HomeSceneArt.Coin;
        raised.RaycastTarget = true;
        var selected = UiFactory.CreateRect(slot.Transform, "Selected", new Vector2(SlotWidth, BarHeight));
        Shapes.Disc(selected.Transform, "Glow", 96f, new Vector2(0f, 18f), new Color(1f, 0.85f, 0.4f, 0.3f));
        Shapes.Sword(selected.Transform, "Sword", new Vector2(-14f, 18f), 80f, new Color(0.9f, 0.92f, 0.98f), HomeSceneArt.Coin, pointUp: true);
        Shield(selected.Transform, new Vector2(16f, 8f), 54f);
        var label = UiFactory.CreateText(selected.Transform, "Label", "Fight", 22f, TextAnchor.MiddleCenter, new Vector2(SlotWidth, 30f), new Vector2(0f, -46f));
        label.Bold = true;
        label.Color = Palette.Gold;
        var button = slot.GameObject.AddComponent<HomeTabButton>();
        button.selectedLook = selected.GameObject;
        var ripple = slot.GameObject.AddComponent<RippleButton>();
        ripple.m_OnClick.Add(button.OnClicked);
    }

    private static void LockedSlot(Transform parent, int index, string name, Action<Transform> icon)
    {
        var slot = UiFactory.CreateRect(parent, name, new Vector2(SlotWidth, BarHeight), new Vector2(((index - 2) * SlotWidth), 0f));
        var art = UiFactory.CreateRect(slot.Transform, "Art", new Vector2(80f, 80f), new Vector2(0f, 12f));
        icon(art.Transform);
        var label = UiFactory.CreateText(slot.Transform, "Label", name, 18f, TextAnchor.MiddleCenter, new Vector2(SlotWidth, 26f), new Vector2(0f, -40f));
        label.Color = Palette.Parchment;
        var lockRect = UiFactory.CreateRect(slot.Transform, "LockHolder", new Vector2(34f, 34f), new Vector2(28f, 34f));
        HomeSceneArt.LockIcon(lockRect.Transform, 30f, Vector2.Zero);
        var ripple = slot.GameObject.AddComponent<RippleButton>();
        var locked = slot.GameObject.AddComponent<LockButton>();
        locked.button = ripple;
        locked.content = label;
        locked.lockGO = lockRect;
        locked.Setup(name, gray: true);
    }

    private static void Shield(Transform parent, Vector2 position, float size)
    {
        var face = Shapes.Box(parent, "Shield", new Vector2(size * 0.8f, size), position, new Color(0.25f, 0.45f, 0.9f), radius: size * 0.34f);
        face.OutlineColor = HomeSceneArt.Coin;
        face.OutlineWidth = 3f;
        Shapes.Box(face.Transform, "CrossV", new Vector2(size * 0.12f, size * 0.7f), Vector2.Zero, HomeSceneArt.Coin, radius: 2f);
        Shapes.Box(face.Transform, "CrossH", new Vector2(size * 0.56f, size * 0.12f), new Vector2(0f, size * 0.08f), HomeSceneArt.Coin, radius: 2f);
    }

    private static void ShopIcon(Transform parent)
    {
        var bag = Shapes.Disc(parent, "Bag", 60f, new Vector2(0f, -8f), new Color(0.7f, 0.45f, 0.22f));
        Shapes.Box(parent, "Neck", new Vector2(30f, 16f), new Vector2(0f, 22f), new Color(0.6f, 0.38f, 0.18f), radius: 6f);
        Shapes.Box(parent, "Tie", new Vector2(34f, 6f), new Vector2(0f, 16f), HomeSceneArt.Roof, radius: 3f);
        var coin = UiFactory.CreateRect(parent, "Coin", new Vector2(30f, 30f), new Vector2(0f, -10f));
        HomeSceneArt.CoinIcon(coin.Transform, 30f);
    }

    private static void ArmouryIcon(Transform parent) =>
        Shapes.Sword(parent, "Sword", Vector2.Zero, 76f, new Color(0.85f, 0.88f, 0.95f), HomeSceneArt.Coin, pointUp: true);

    private static void HeroesIcon(Transform parent)
    {
        Shapes.Box(parent, "Helm", new Vector2(58f, 52f), new Vector2(0f, 0f), HomeSceneArt.Stone, radius: 24f);
        Shapes.Box(parent, "Visor", new Vector2(40f, 8f), new Vector2(0f, -2f), HomeSceneArt.Navy, radius: 4f);
        Shapes.Box(parent, "Nose", new Vector2(8f, 22f), new Vector2(0f, -12f), HomeSceneArt.StoneDark, radius: 3f);
        Shapes.Box(parent, "Crest", new Vector2(12f, 30f), new Vector2(0f, 30f), HomeSceneArt.Roof, radius: 6f);
    }

    private static void EventsIcon(Transform parent)
    {
        Shapes.Box(parent, "Chest", new Vector2(62f, 40f), new Vector2(0f, -10f), HomeSceneArt.Wood, radius: 6f);
        Shapes.Box(parent, "Lid", new Vector2(66f, 24f), new Vector2(0f, 18f), new Color(0.66f, 0.4f, 0.2f), radius: 12f);
        Shapes.Box(parent, "Band", new Vector2(66f, 6f), new Vector2(0f, 6f), HomeSceneArt.Coin);
        Shapes.Box(parent, "Clasp", new Vector2(12f, 14f), new Vector2(0f, 2f), HomeSceneArt.Coin, radius: 3f);
    }
}
