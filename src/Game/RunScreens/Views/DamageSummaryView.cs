/*
 * Builds the whole damage summary popup in code and hands it back hidden. Build creates the dimmed
 * backdrop and the panel, then fills the fields of SkillStatPopup and DamageSummaryPanel with the
 * objects it makes. Row and Passive do the same for one skill row and one passive slot, leaving
 * icons and texts empty for the components to fill. Positions are offsets from the parent's
 * centre, except for the rows, which a vertical layout group places.
 */
using Stalwen.Engine.Rendering.Pictures;
using Stalwen.Engine.UI.Layout;
using Tarnwick.RunScreens.DamageTexts;
using Tarnwick.RunScreens.Victory;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;
using static Tarnwick.RunScreens.Views.ViewParts;

namespace Tarnwick.RunScreens.Views;

/// <summary>
/// Draws the damage summary popup with the canvas alone: a row per active skill and one for the
/// ultimate (icon, name, share bar, share, damage per second, total), the passive skills taken, and a
/// close button. The scene wires the panel's boards and hero.
/// </summary>
public static class DamageSummaryView
{
    /// <summary>
    /// Used for both the row faces and the height of their container, so the two stay in step.
    /// </summary>
    public const float RowHeight = 66f;
    public const float RowSpacing = 8f;

    public static SkillStatPopup Build(Transform controller)
    {
        var root = controller.GameObject.CreateChild("SkillStatPopup");
        root.AddComponent<RectTransform>().Stretch();
        // Deactivated before the children are added, so the popup is returned hidden and has to be
        // activated by its user.
        root.SetActive(false);
        var dim = UiFactory.CreateImage(root.Transform, "Dim", new Color(0.02f, 0.03f, 0.06f, 0.85f));
        dim.Rect.Stretch();
        // The backdrop takes pointer hits across the whole stretched root, which keeps presses
        // from reaching what lies beneath the popup.
        dim.RaycastTarget = true;
        var group = UiFactory.CreateRect(root.Transform, "AnimatedGroup", new Vector2(500f, 860f));
        var popup = root.AddComponent<SkillStatPopup>();
        // The dim is a sibling of this group and not a child, so animating the group leaves the
        // backdrop alone.
        popup.animatedGroup = group.Transform;

        var back = Panel(group.Transform, "Panel", ResultScreenArt.PanelTop, new Vector2(480f, 800f), Vector2.Zero, 28f);
        back.OutlineColor = new Color(0.38f, 0.44f, 0.6f);
        back.OutlineWidth = 3f;
        var title = Label(back.Transform, "Title", "DAMAGE", 40f, new Vector2(420f, 56f), new Vector2(0f, 350f), bold: true);
        title.Color = ResultScreenArt.Gold;

        var panel = back.GameObject.AddComponent<DamageSummaryPanel>();
        var header = Label(back.Transform, "Header", "Share of the run's damage", 18f, new Vector2(420f, 28f), new Vector2(0f, 312f));
        header.Color = new Color(0.72f, 0.76f, 0.85f);
        panel.header = header.GameObject;

        // Room for seven rows: 7 * (66 + 8) = 518. The 7 is a literal while the rows made below
        // number MAX_SKILL_SLOTS + 1, so a change to that constant must be checked against this
        // height.
        var rows = Rect(back.Transform, "Rows", new Vector2(440f, 7 * (RowHeight + RowSpacing)), new Vector2(0f, 30f));
        var layout = rows.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = RowSpacing;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        // One row is made for each possible slot up front; nothing is created later when the
        // summary is filled.
        panel.activeItems = new DamageSummaryItem[SkillManager.MAX_SKILL_SLOTS];
        for (var i = 0; i < panel.activeItems.Length; i++)
        {
            panel.activeItems[i] = Row(rows.Transform, "Active" + i);
        }

        // Created after the loop, so it is the last child and the layout puts it below the active
        // skills.
        panel.ultimateItem = Row(rows.Transform, "Ultimate");

        Label(back.Transform, "PassiveTitle", "PASSIVES", 18f, new Vector2(420f, 26f), new Vector2(0f, -214f), bold: true).Color = new Color(0.72f, 0.76f, 0.85f);
        panel.passiveIcons = new UISkillPassiveIcon[SkillManager.MAX_SKILL_SLOTS];
        for (var i = 0; i < panel.passiveIcons.Length; i++)
        {
            panel.passiveIcons[i] = Passive(back.Transform, i, panel.passiveIcons.Length);
        }

        // Both states get the same frame, so a taken passive is told apart by its icon and stars,
        // not by its background.
        panel.defautPassiveBg = RunScreensArt.SlotFrame;
        panel.activatedPassiveBg = RunScreensArt.SlotFrame;

        var close = UiFactory.CreateButton(back.Transform, "Close", "CLOSE", new Vector2(220f, 64f), new Vector2(0f, -360f), ResultScreenArt.Green);
        close.OnClick.AddListener(popup.Close);
        return popup;
    }

    /// <summary>
    /// Makes one row and wires its parts into a DamageSummaryItem. The zero position is only a
    /// placeholder, since the layout group of the parent sets the real one.
    /// </summary>
    private static DamageSummaryItem Row(Transform parent, string name)
    {
        var face = Panel(parent, name, new Color(0.1f, 0.12f, 0.18f), new Vector2(440f, RowHeight), Vector2.Zero, 14f);
        var t = face.Transform;
        var row = face.GameObject.AddComponent<DamageSummaryItem>();
        row.iconBg = Picture(t, "IconBg", RunScreensArt.IconWell, new Vector2(54f, 54f), new Vector2(-184f, 0f));
        // No picture yet: the icon depends on the skill the row is given.
        row.icon = Picture(t, "Icon", null, new Vector2(42f, 42f), new Vector2(-184f, 4f));
        row.stars = Stars(t, 5, 8f, new Vector2(-200f, -21f), 8f);
        row.lv6StarGo = Panel(t, "Evolved", ResultScreenArt.Gold, new Vector2(14f, 14f), new Vector2(-164f, -20f), 7f).GameObject;
        var title = Label(t, "Title", string.Empty, 20f, new Vector2(200f, 26f), new Vector2(-40f, 14f), TextAnchor.MiddleLeft, bold: true);
        title.Color = RunScreensArt.Cream;
        row.title = Localized(title);
        var track = Panel(t, "Track", new Color(0.05f, 0.06f, 0.09f), new Vector2(140f, 12f), new Vector2(-70f, -12f), 6f);
        // The fill is as large as its track and is cut horizontally instead of resized: a fill of
        // 0.25 would show 35 of the 140 units.
        row.fill = Panel(track.Transform, "Fill", ResultScreenArt.Victory, new Vector2(140f, 12f), Vector2.Zero, 6f);
        row.fill.Type = ImageType.Filled;
        row.fill.FillMethod = FillMethod.Horizontal;
        // Share and total have the same centre and width, so their right-aligned texts both end at
        // x = 200, 20 units inside the row's edge.
        row.percent = Label(t, "Percent", string.Empty, 20f, new Vector2(100f, 26f), new Vector2(150f, 14f), TextAnchor.MiddleRight, bold: true);
        row.percent.Color = ResultScreenArt.Gold;
        row.damage = Label(t, "Damage", string.Empty, 16f, new Vector2(100f, 22f), new Vector2(150f, -12f), TextAnchor.MiddleRight);
        row.dps = Label(t, "Dps", string.Empty, 14f, new Vector2(130f, 20f), new Vector2(40f, -12f), TextAnchor.MiddleRight);
        row.dps.Color = new Color(0.72f, 0.76f, 0.85f);
        // Rows start hidden, so a slot without a skill shows nothing unless the row is switched
        // on.
        face.GameObject.SetActive(false);
        return row;
    }

    private static UISkillPassiveIcon Passive(Transform parent, int index, int count)
    {
        const float size = 54f;
        const float gap = 10f;
        // Centres the row of slots on x = 0 in steps of 64. With six slots the first is at (0 -
        // 2.5) * 64 = -160 and the last at 160. Dividing by 2f matters: integer division would
        // give 2 and shift the row by 32.
        var x = ((index - ((count - 1) / 2f)) * (size + gap));
        var frame = Picture(parent, "Passive" + index, RunScreensArt.SlotFrame, new Vector2(size), new Vector2(x, -258f));
        var slot = frame.GameObject.AddComponent<UISkillPassiveIcon>();
        slot.iconBg = frame;
        slot.icon = Picture(frame.Transform, "Icon", null, new Vector2(size * 0.7f), new Vector2(0f, 4f));
        // The stars get a parent of their own, so they can be shown or hidden together without
        // touching the icon.
        slot.starRow = Rect(frame.Transform, "Stars", new Vector2(size, 10f), new Vector2(0f, -20f)).GameObject;
        slot.stars = Stars(slot.starRow.Transform, 5, 7f, new Vector2(-16f, 0f), 8f);
        return slot;
    }
}
