/*
 * Builds the reward popup from code and the cell that shows one reward in it. The generic Build
 * creates the popup on the stack, assigns its events and visual parts, gives it a cell template,
 * and lets a variant add its own parts at the end. Cell also serves other screens, which pass a
 * parent to get a live cell instead of a template. Every cell gets its pictures and a hidden info
 * bubble at creation.
 */
using Stalwen.Engine.UI.Layout;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Rewards;

namespace Stalwen.Content.Scenes.Home;

/// <summary>The reward popup of the home scene and its reward cell.</summary>
internal static class HomeSceneRewards
{
    /// <summary>
    /// The plain popup needs no extras, so it passes no decoration and drops the returned popup.
    /// </summary>
    public static void Build(Transform controller, HomeSceneAssets home) => Build<RewardPopup>(controller, home, "RewardPopup", null);

    /// <summary>A reward popup of type <typeparamref name="T"/> on the stack; <paramref name="decorate"/> adds what the variant shows besides.</summary>
    public static T Build<T>(Transform controller, HomeSceneAssets home, string name, Action<T>? decorate)
        where T : RewardPopup, new()
    {
        var go = controller.GameObject.CreateChild(name);
        go.AddComponent<RectTransform>().Stretch();
        var popup = go.AddComponent<T>();
        popup.collection = home.Rewards;
        popup.chestOpenEvent = home.ChestOpenEvent;
        popup.flyCoinEvent = home.FlyCoin;
        popup.flyGemEvent = home.FlyGem;
        popup.isDoneTutorialPhase2 = home.IsDoneTutorialPhase2Routine;
        // All visible parts go under this group rather than the popup's root, so they belong to
        // what the popup animates.
        var group = StackedPopup.AddAnimatedGroup(popup);
        // Added first so that the panel and buttons come later among the siblings and lie over it.
        // A press that lands on the dimmed area closes the popup.
        var dim = UiFactory.CreateBlocker(group.Transform, new Color(0f, 0f, 0f, 0.7f));
        dim.GameObject.AddComponent<RippleButton>().m_OnClick.Add(popup.Close);
        Shapes.Lettering(group.Transform, "Title", "REWARDS", 46f, Palette.Gold, new Vector2(0f, 220f), new Vector2(460f, 70f));
        var panel = HomeSceneArt.Panel(group.Transform, "Panel", new Vector2(480f, 300f), Vector2.Zero, new Vector2(0.5f, 0.5f), HomeSceneArt.NavyLight, 24f);
        panel.OutlineColor = HomeSceneArt.Coin;
        var container = UiFactory.CreateRect(panel.Transform, "Container", new Vector2(440f, 260f));
        var grid = container.GameObject.AddComponent<GridLayoutGroup>();
        // With 100-unit cells and gaps of 10, four columns take 430 of the container's 440 width
        // and two rows take 210 of its 260 height; a third row would need 320.
        grid.CellSize = new Vector2(100f, 100f);
        grid.Spacing = new Vector2(10f, 10f);
        popup.container = container;
        var tap = Shapes.Lettering(group.Transform, "TapToClose", "Tap to close", 24f, Palette.Parchment, new Vector2(0f, -200f), bold: false, shadow: 2f);
        // The popup gets the object one level above the text, so switching it covers all that
        // hangs under that parent. The lettering must therefore have a parent rect.
        popup.tapToClose = tap.Rect.ParentRect!.GameObject;
        var skip = HomeSceneArt.Panel(group.Transform, "Skip", new Vector2(140f, 54f), new Vector2(0f, -270f), new Vector2(0.5f, 0.5f), HomeSceneArt.Green, 27f);
        // The panel has to take raycasts for the button added to it below to be pressed.
        skip.RaycastTarget = true;
        Shapes.Lettering(skip.Transform, "Label", "Skip", 26f, Color.White, Vector2.Zero, new Vector2(130f, 40f), shadow: 2f);
        skip.GameObject.AddComponent<RippleButton>().m_OnClick.Add(popup.Skip);
        popup.skipButton = skip.GameObject;
        popup.itemPrefab = Cell();
        // Runs last, so a variant finds every field filled and may replace any of them; null skips
        // it.
        decorate?.Invoke(popup);
        return popup;
    }

    /// <summary>
    /// Without a parent the cell is a template to copy from; with one it is a live child, as the
    /// ranking rows use it. Both get the same parts, and the caller places a live cell.
    /// </summary>
    internal static RewardItem Cell(Transform? parent = null)
    {
        var go = parent == null ? GameObject.CreateTemplate("RewardItem") : parent.GameObject.CreateChild("RewardItem");
        go.AddComponent<RectTransform>().SizeDelta = new Vector2(100f, 100f);
        var item = go.AddComponent<RewardItem>();
        // Each picture field is filled up front because the cell's reward isn't known yet. A new
        // reward type with its own field needs a line here too.
        item.goldSprite = Picture(RewardType.Gold);
        item.diamondSprite = Picture(RewardType.Diamond);
        item.foodSprite = Picture(RewardType.Food);
        item.energySprite = Picture(RewardType.Energy);
        item.artifactSprite = Picture(RewardType.Artifact);
        item.chestRareSprite = Picture(RewardType.ChestRare);
        item.chestGoldSprite = Picture(RewardType.ChestGold);
        item.chestHeroSprite = Picture(RewardType.ChestHero);
        item.chestArtifactSprite = Picture(RewardType.ChestArtifact);
        item.pieceSprite = Picture(RewardType.ClassPiece);
        item.materialSprite = Picture(RewardType.Material);
        item.switchStoneSprite = Picture(RewardType.SwitchStone);
        item.BG = HomeSceneArt.Panel(go.Transform, "BG", new Vector2(96f, 96f), Vector2.Zero, new Vector2(0.5f, 0.5f), new Color(0.3f, 0.36f, 0.6f), 16f);
        // The icon and count hang under one stretched child, so they can be shown or hidden
        // together without touching the background.
        item.visual = go.CreateChild("Visual");
        item.visual.AddComponent<RectTransform>().Stretch();
        item.icon = UiFactory.CreateImage(item.visual.Transform, "Icon", Color.White, new Vector2(64f, 64f), new Vector2(0f, 6f));
        item.text = UiFactory.CreateText(item.visual.Transform, "Count", string.Empty, 22f, TextAnchor.LowerRight, new Vector2(88f, 30f), new Vector2(0f, -30f));
        item.text.Bold = true;
        item.bestIcon = go.CreateChild("Best");
        item.bestIcon.SetActive(false);
        // The background takes the press for the whole cell, since the bubble that explains the
        // reward turns its own raycasts off.
        item.BG.RaycastTarget = true;
        InfoBubble(item);
        return item;
    }

    /// <summary>The bubble a pressed cell explains its reward in: over the cell, drawn above its neighbours and the screen it is on.</summary>
    private static void InfoBubble(RewardItem item)
    {
        // The bubble is 70 high and centred 90 above the cell's middle, so it starts at 55, just
        // clear of the cell's top edge at 50.
        var bubble = HomeSceneArt.Panel(item.Transform, "Info", new Vector2(170f, 70f), new Vector2(0f, 90f), new Vector2(0.5f, 0.5f), new Color(0.08f, 0.1f, 0.2f, 0.96f), 14f);
        bubble.OutlineColor = Palette.Gold;
        bubble.RaycastTarget = false;
        var canvas = bubble.GameObject.AddComponent<Canvas>();
        // Without its own sorting the bubble would be drawn in sibling order, and cells that come
        // later could cover it.
        canvas.OverrideSorting = true;
        canvas.SortingOrder = Tarnwick.Home.Widgets.TextInfoElement.SortingOrder;
        var text = UiFactory.CreateText(bubble.Transform, "Text", string.Empty, 18f, TextAnchor.MiddleCenter, new Vector2(156f, 62f), Vector2.Zero);
        text.Color = Palette.Parchment;
        text.RaycastTarget = false;
        item.rewardInfo = bubble.GameObject.GetComponent<RectTransform>();
        item.rewardInfoText = text;
        // Hidden once wired, so a cell starts without its explanation showing.
        bubble.GameObject.SetActive(false);
    }

    /// <summary>
    /// Looks up in two steps, from reward type to picture id and from id to picture, so the cell
    /// names no picture ids itself.
    /// </summary>
    private static Stalwen.Engine.Rendering.Pictures.Picture Picture(RewardType type) => Stalwen.Content.Art.Ui.UiPictures.Of(RewardPictureIds.Of(type));
}
