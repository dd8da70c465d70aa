/*
 * Hosts the mission tabs in a popup and, when no tab controller was assigned, draws the whole look
 * from tabsToBuild. Setup builds that look first, then sets up and initialises the controller,
 * which selects the first tab. From then on the popup only passes its showing and dismissal on to
 * the controller and the current tab. Each entry of tabsToBuild yields a page and a button, made
 * in the same pass so that their order matches.
 */
using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Framework.UI.Scrolling;
using Tarnwick.Framework.UI.Tabs;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Missions;

/// <summary>The mission popup: one tab per group (achievements, weekly, daily), opening on the third.</summary>
public class MissionPopup : BasePopup
{
    /// <summary>
    /// Size of a page; the panel adds 20 to the width and 200 to the height for the title, the tab
    /// buttons and the close button.
    /// </summary>
    public const float Width = 500f;
    public const float PageHeight = 720f;

    public MissionTabController? tabController;

    /// <summary>The tabs to draw when the popup has no look of its own: a name, the groups, and the achievement chains if it lists those.</summary>
    public (string Name, MissionGroup? Group, AchievementGroup[] Chains)[] tabsToBuild = [];

    /// <summary>The tabs' opening and closing reports, handed to the tabs it draws.</summary>
    public DictionaryEvent? featureOpenButtonEvent;
    public DictionaryEvent? featureCloseButtonEvent;

    public override void Setup()
    {
        // An assigned controller means the popup already has its look, so nothing is drawn; this
        // also keeps a second Setup from drawing it twice.
        if (tabController == null)
        {
            BuildLook();
        }

        // Setup comes before Initialize because MissionTabController.Initialize already shows a
        // tab, which needs the tabs to be in place.
        tabController!.Setup(this);
        tabController.Initialize();
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        // Uses the index the controller holds instead of forcing the third tab again.
        tabController?.Show(tabController.CurrentTabIndex);
    }

    public override void AfterShown()
    {
        base.AfterShown();
        // In a mission tab this re-sorts the missions and reloads the list, so rows are current
        // once the popup is up.
        tabController?.CurrentTab?.OnShown(true);
    }

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        tabController?.Dismiss();
    }

    public override void Close() => CloseAnim(true);

    /// <summary>
    /// Needs animatedGroup to be set. Heights count from the panel's centre: the panel reaches 460
    /// up, so the title band at 360 + 100 straddles its top edge.
    /// </summary>
    private void BuildLook()
    {
        var root = animatedGroup!;
        HomeArt.Dim(root).Rect.Stretch();
        var panel = HomeArt.Panelled(root, "Panel", new Vector2(Width + 20f, PageHeight + 200f), new Vector2(0f, -10f), HomeArt.Panel, 36f);
        HomeArt.Panelled(panel.Transform, "TitleBand", new Vector2(360f, 64f), new Vector2(0f, (PageHeight / 2f) + 100f), HomeArt.Gold, 32f);
        HomeArt.Caption(panel.Transform, "Title", "MISSIONS", 30f, new Vector2(360f, 64f), new Vector2(0f, (PageHeight / 2f) + 100f), new Color(0.25f, 0.15f, 0.05f));
        var go = panel.GameObject.CreateChild("Tabs");
        go.AddComponent<RectTransform>().Stretch();
        tabController = go.AddComponent<MissionTabController>();
        tabController.tabContainer = UiFactory.CreateRect(go.Transform, "Pages", new Vector2(Width, PageHeight), new Vector2(0f, -20f));
        tabController.tabButtonContainer = UiFactory.CreateRect(go.Transform, "Buttons", new Vector2(Width, 60f), new Vector2(0f, (PageHeight / 2f) + 30f));
        // Three tabs share 500 as about 166.7 each. The floor of 1 keeps the width finite when
        // there are no tabs.
        var buttonWidth = Width / Math.Max(1, tabsToBuild.Length);
        for (var i = 0; i < tabsToBuild.Length; i++)
        {
            var (name, group, chains) = tabsToBuild[i];
            var page = UiFactory.CreateRect(tabController.tabContainer.Transform, name + "Tab", new Vector2(Width, PageHeight));
            // The group decides the kind of tab: with one it is a MissionTab, without one an
            // AchievementTab over the chains, which are ignored in the first case.
            if (group != null)
            {
                var tab = page.GameObject.AddComponent<MissionTab>();
                tab.featureName = "mission_" + name.ToLowerInvariant();
                // The group and the pools must be assigned before tab.BuildLook, which reads them
                // to place the chests and to equip the list.
                tab.missionGroup = group;
                tab.ticker = ticker;
                tab.pools = pools;
                tab.BuildLook(page.Transform, Width, PageHeight);
            }
            else
            {
                var tab = page.GameObject.AddComponent<AchievementTab>();
                tab.featureName = "achievement";
                tab.missionGroups = chains;
                tab.scrollRect = UiFactory.CreateScrollView(page.Transform, "Achievements", new Vector2(Width, PageHeight - 20f), Vector2.Zero);
                var list = tab.scrollRect.GameObject.AddComponent<PoolsRecyclableScrollRect>();
                list.Pools = pools;
                tab.list = list;
                tab.list.CellHeight = MissionItem.Height;
                tab.list.PaddingTop = 6f;
                tab.list.CellTemplate = MissionItem.CreateTemplate<AchievementItem>(Width - 10f, "AchievementItem");
            }

            // Looked up by the base type, so both kinds of tab get the reporting events in one
            // place.
            if (page.GameObject.GetComponent<BaseTab>() is { } drawn)
            {
                (drawn.featureOpenButtonEvent, drawn.featureCloseButtonEvent) = (featureOpenButtonEvent, featureCloseButtonEvent);
            }

            // Pages are all created at the same spot, so each starts hidden until its tab is
            // shown.
            page.GameObject.SetActive(false);
            // Centre of slot i, counted from the left edge: with three tabs about -166.7, 0 and
            // 166.7.
            var x = (-Width / 2f) + (buttonWidth * (i + 0.5f));
            var slot = UiFactory.CreateRect(tabController.tabButtonContainer.Transform, name + "Button", new Vector2(buttonWidth - 8f, 56f), new Vector2(x, 0f));
            var button = slot.GameObject.AddComponent<MissionTabButton>();
            // The button takes an array either way, so its dot covers the single group or all of
            // the chains.
            button.missionGroup = group != null ? [group] : [.. chains];
            button.deactivate = HomeArt.Panelled(slot.Transform, "Off", new Vector2(buttonWidth - 8f, 56f), Vector2.Zero, HomeArt.PanelLight, 22f).GameObject;
            button.activate = HomeArt.Panelled(slot.Transform, "On", new Vector2(buttonWidth - 8f, 56f), Vector2.Zero, HomeArt.Play, 22f).GameObject;
            var hit = slot.GameObject.AddComponent<Image>();
            // An invisible image on the slot serves as the button's target graphic, since the
            // visible looks are children that get switched on and off.
            hit.Color = Color.Clear;
            var click = slot.GameObject.AddComponent<Button>();
            click.TargetGraphic = hit;
            click.OnClick.AddListener(button.OnClicked);
            HomeArt.Caption(slot.Transform, "Label", name.ToUpperInvariant(), 17f, new Vector2(buttonWidth - 12f, 50f), Vector2.Zero);
            // MissionTabButton.Refresh shows or hides this dot, placed near the slot's top right
            // corner.
            button.noti = HomeArt.Panelled(slot.Transform, "Dot", new Vector2(18f, 18f), new Vector2((buttonWidth / 2f) - 14f, 22f), new Color(0.95f, 0.2f, 0.2f), 9f).GameObject;
        }

        HomeArt.Pill(panel.Transform, "Close", "CLOSE", new Vector2(200f, 60f), new Vector2(0f, (-PageHeight / 2f) - 70f), HomeArt.PanelLight).OnClick.AddListener(Close);
    }
}
