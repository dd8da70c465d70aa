/*
 * Builds the carnival screen's objects and hands the parts that change later to the popup's
 * fields. Setup calls BuildLook when no mission container is assigned yet; BuildLists then calls
 * DayButton for the tabs and Row for the list slots. Most texts start empty, and the other half of
 * the class fills them as the chosen day, the time and the medals change. The title,
 * carnivalEvent, configureChest and the two fly events are read during building, so they have to
 * be set beforehand.
 */
using Tarnwick.Home.Missions;
using Tarnwick.Home.Tabs;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.Carnival;

/// <summary>The carnival screen drawn by code: the window, the day tabs, the medal bar with its chests and the mission rows.</summary>
public partial class CarnivalPopup
{
    public const float Width = 480f;
    public const float RowHeight = 96f;
    /// <summary>
    /// Distance from one row to the next, 96 + 8 = 104. BuildLists uses it for the content height
    /// as well, so the rows and the scroll area stay in step.
    /// </summary>
    public const float RowStep = RowHeight + 8f;
    public const float ListHeight = 520f;

    public static readonly Color Festive = new(0.85f, 0.3f, 0.45f);

    private void BuildLook(Transform root)
    {
        var sheet = EventScreenArt.Window(root, title, new Vector2(Width + 20f, 880f), Close);
        remainTime = EventScreenArt.Caption(sheet, "RemainTime", string.Empty, 20f, new Vector2(Width, 30f), new Vector2(0f, 375f), HomeArt.Gold);
        buttonContainer = UiFactory.CreateRect(sheet, "Days", new Vector2(Width, 64f), new Vector2(0f, 320f));

        var bar = UiFactory.CreateRect(sheet, "Medals", new Vector2(Width, 120f), new Vector2(0f, 210f));
        EventScreenArt.Box(bar.Transform, "Back", new Vector2(Width - 100f, 20f), new Vector2(30f, 20f), new Color(0.08f, 0.1f, 0.18f), 10f);
        chestProgress = EventScreenArt.Box(bar.Transform, "Fill", new Vector2(Width - 104f, 16f), new Vector2(30f, 20f), HomeArt.Gold, 8f);
        // OnMedalChanged moves the bar through FillAmount, from 0 to 1, which needs the filled
        // type.
        chestProgress.Type = ImageType.Filled;
        chestProgress.FillMethod = FillMethod.Horizontal;
        var medal = EventScreenArt.Box(bar.Transform, "Medal", new Vector2(70f, 70f), new Vector2(-(Width / 2f) + 40f, 20f), Festive, 35f);
        medalText = EventScreenArt.Caption(medal.Transform, "Value", "0", 22f, new Vector2(70f, 40f), Vector2.Zero);
        if (carnivalEvent != null && carnivalEvent.missionChestData.Length > 0)
        {
            // The last chest's requirement stands for the full bar, so the chest with the highest
            // one has to be listed last. Max keeps a requirement of 0 from causing a division by
            // zero below.
            var last = Math.Max(1, carnivalEvent.missionChestData[^1].requireMedal);
            var span = Width - 104f;
            foreach (var data in carnivalEvent.missionChestData)
            {
                // The fill is 376 wide around x = 30, so it runs from -158 to 218. With a last
                // requirement of 100, a chest at 50 gives -158 + 188 = 30 and one at 100 gives
                // 218; the chest is then placed 20 further left.
                var x = 30f - (span / 2f) + (span * data.requireMedal / last);
                var chest = MissionChest.Create<CarnivalCheckpointChest>(bar.Transform, "Chest_" + data.id, new Vector2(x - 20f, -10f));
                chest.data = data;
                chest.currency = carnivalEvent.currency;
                // Called after data and currency are set, so the callback can read both.
                configureChest?.Invoke(chest);
            }
        }

        scrollRect = UiFactory.CreateScrollView(sheet, "Missions", new Vector2(Width, ListHeight), new Vector2(0f, -150f));
        scrollRect.Horizontal = false;
        // An assigned container is what tells Setup that the look exists, so a second Setup does
        // not build the window again.
        missionContainer = scrollRect.Content;
    }

    private static CarnivalDayButton DayButton(Transform parent, int index, int count)
    {
        // Tabs shrink when the days no longer fit into 472 units at full width: 6 days would allow
        // 78.7 and are capped at 76, 7 days get about 67.4. Max covers a count of 0.
        var width = Math.Min(76f, (Width - 8f) / Math.Max(1, count));
        // Centres the tabs as a group on their parent: with 5 tabs of 76, index 0 lands at 38 -
        // 190 = -152 and index 4 at 342 - 190 = 152.
        var x = ((index + 0.5f) * width) - (count * width / 2f);
        var rect = UiFactory.CreateRect(parent, "Day" + (index + 1).ToString(CultureInfo.InvariantCulture), new Vector2(width - 6f, 60f), new Vector2(x, 0f));
        var button = rect.GameObject.AddComponent<CarnivalDayButton>();
        button.deactivateVisual = EventScreenArt.Box(rect.Transform, "Off", new Vector2(width - 6f, 56f), Vector2.Zero, HomeArt.PanelLight, 14f).GameObject;
        button.activateVisual = EventScreenArt.Box(rect.Transform, "On", new Vector2(width - 6f, 56f), Vector2.Zero, Festive, 14f).GameObject;
        button.dayText = EventScreenArt.Caption(rect.Transform, "Label", string.Empty, 16f, new Vector2(width - 8f, 30f), Vector2.Zero);
        button.lockVisual = EventScreenArt.Box(rect.Transform, "Lock", new Vector2(width - 6f, 56f), Vector2.Zero, new Color(0f, 0f, 0f, 0.55f), 14f).GameObject;
        UiFactory.CreatePicture(button.lockVisual.Transform, "Mark", "ui.lock", new Vector2(22f, 22f), new Vector2(0f, -16f));
        // Fully transparent but a raycast target, so the whole tab area takes the press.
        var hit = rect.GameObject.AddComponent<Image>();
        hit.Color = new Color(0f, 0f, 0f, 0f);
        hit.RaycastTarget = true;
        var press = rect.GameObject.AddComponent<Button>();
        press.TargetGraphic = hit;
        press.OnClick.AddListener(button.Onclick);
        return button;
    }

    private CarnivalMissionItem Row(Transform parent, int index)
    {
        var rect = UiFactory.CreateRect(parent, "Mission" + index.ToString(CultureInfo.InvariantCulture), new Vector2(Width - 20f, RowHeight));
        // Anchored to the top centre of the content, so rows count downwards from its top edge
        // whatever height BuildLists gives it.
        rect.AnchorMin = new Vector2(0.5f, 1f);
        rect.AnchorMax = new Vector2(0.5f, 1f);
        // Row 0 sits at -52, row 1 at -156 and row 2 at -260. Half a row is 48, so the first one
        // begins 4 below the top.
        rect.AnchoredPosition = new Vector2(0f, -(RowHeight / 2f) - 4f - (index * RowStep));
        rect.Transform.LocalScale = Vector3.One;
        var item = rect.GameObject.AddComponent<CarnivalMissionItem>();
        var w = Width - 20f;
        EventScreenArt.Box(rect.Transform, "Frame", new Vector2(w, RowHeight), Vector2.Zero, HomeArt.PanelLight, 18f);
        item.claimableBG = EventScreenArt.Box(rect.Transform, "Claimable", new Vector2(w, RowHeight), Vector2.Zero, new Color(0.3f, 0.42f, 0.26f), 18f).GameObject;
        // The texts span x from -200 to 30, where the medal and gem boxes begin; those end at 86
        // and the buttons start at 120. Widening one part means moving its neighbours.
        item.titleText = UiFactory.CreateText(rect.Transform, "Title", string.Empty, 19f, TextAnchor.MiddleLeft, new Vector2(w - 230f, 40f), new Vector2(-85f, 18f));
        item.titleText.Bold = true;
        item.progressText = EventScreenArt.Caption(rect.Transform, "Progress", string.Empty, 16f, new Vector2(w - 230f, 26f), new Vector2(-85f, -20f), HomeArt.Muted);
        var medal = EventScreenArt.Box(rect.Transform, "Medal", new Vector2(56f, 30f), new Vector2((w / 2f) - 172f, 16f), Festive, 15f);
        item.medalRewardText = EventScreenArt.Caption(medal.Transform, "Value", string.Empty, 16f, new Vector2(56f, 30f), Vector2.Zero);
        var gem = EventScreenArt.Box(rect.Transform, "Gem", new Vector2(56f, 30f), new Vector2((w / 2f) - 172f, -20f), new Color(0.2f, 0.45f, 0.8f), 15f);
        item.diamondRewardText = EventScreenArt.Caption(gem.Transform, "Value", string.Empty, 16f, new Vector2(56f, 30f), Vector2.Zero, new Color(0.75f, 0.92f, 1f));
        // Claim, Guide and Check share one position and would overlap if shown together, so the
        // item gets each as its own object to switch.
        item.claimButton = EventScreenArt.Pill(rect.Transform, "Claim", "CLAIM", new Vector2(96f, 46f), new Vector2((w / 2f) - 62f, 0f), HomeArt.Play, item.Claim).GameObject;
        item.guideButton = EventScreenArt.Pill(rect.Transform, "Guide", "GO", new Vector2(96f, 46f), new Vector2((w / 2f) - 62f, 0f), HomeArt.Green, item.Guide).GameObject;
        item.claimed = EventScreenArt.Box(rect.Transform, "Claimed", new Vector2(w, RowHeight), Vector2.Zero, new Color(0f, 0f, 0f, 0.35f), 18f).GameObject;
        item.check = EventScreenArt.Caption(rect.Transform, "Check", "DONE", 22f, new Vector2(96f, 46f), new Vector2((w / 2f) - 62f, 0f), HomeArt.Green).GameObject;
        // Handed over once, when the row is built; assigning other events to the popup later does
        // not reach existing rows.
        item.flyMedalEvent = flyMedalEvent;
        item.flyDiamondEvent = flyDiamondEvent;
        return item;
    }
}
