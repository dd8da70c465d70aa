/*
 * Builds two separate things for spin runs: a row of small skill slots and a popup that describes
 * one skill. BuildPanel lays out the row through Slot, which can also make a single slot of
 * another size elsewhere. Both builders only create objects and store them on the components, and
 * both start hidden: the row's slots one by one, the description popup at its root. The frame
 * styles are shared by the slots, which hold all three so that the frame can follow the skill's
 * rarity.
 */
using Stalwen.Engine.Rendering.Pictures;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.RunScreens.Art;
using Tarnwick.RunScreens.SpinSkills;
using static Tarnwick.RunScreens.Views.ViewParts;

namespace Tarnwick.RunScreens.Views;

/// <summary>Builds the spin runs' skill panel (a row of framed slots) and the description popup a slot opens.</summary>
public static class SpinSkillPanelView
{
    public const int Slots = 8;
    public const float SlotSize = 46f;
    public const float Spacing = 6f;

    /// <summary>
    /// The three frames take their first colour from SelectSpinSkillItem, so a change to a card's
    /// face colour there reaches the slots too.
    /// </summary>
    public static readonly PanelStyle CommonFrame = new("spin-frame-common", SelectSpinSkillItem.CommonFace, new Color(0.1f, 0.18f, 0.34f), new Color(0.6f, 0.75f, 1f), 2f, 0.2f);
    public static readonly PanelStyle EliteFrame = new("spin-frame-elite", SelectSpinSkillItem.EliteFace, new Color(0.25f, 0.1f, 0.36f), new Color(0.85f, 0.6f, 1f), 2f, 0.2f);
    public static readonly PanelStyle DiamondFrame = new("spin-frame-diamond", SelectSpinSkillItem.DiamondFace, new Color(0.45f, 0.25f, 0.05f), RunScreensArt.Gold, 3f, 0.2f);

    /// <summary>The panel's row under <paramref name="parent"/>, its centre <paramref name="y"/> above the parent's middle, from the left margin.</summary>
    public static SelectedSpinSkillContainer BuildPanel(Transform parent, float y)
    {
        // Eight slots and seven gaps: 8 x 46 + 7 x 6 = 410.
        var width = (Slots * SlotSize) + ((Slots - 1) * Spacing);
        // Anchored to the parent's left edge, the centre goes half a width past the margin: 16 +
        // 205 = 221, which leaves the row's left edge at 16.
        var row = Rect(parent, "SpinSkillPanel", new Vector2(width, SlotSize), new Vector2(16f + (width / 2f), y), new Vector2(0f, 0.5f));
        var container = row.GameObject.AddComponent<SelectedSpinSkillContainer>();
        container.slots = new SpinSkillSlot[Slots];
        for (var i = 0; i < Slots; i++)
        {
            // Slot centres are measured from the row's middle: the first is at -205 + 23 = -182,
            // each next one 52 further, the eighth at 182.
            var x = (-width / 2f) + (SlotSize / 2f) + (i * (SlotSize + Spacing));
            var slot = Slot(row.Transform, $"SpinSlot{i}", SlotSize, new Vector2(x, 0f));
            // Slots start hidden, so an unused one leaves no empty frame in the row.
            slot.GameObject.SetActive(false);
            container.slots[i] = slot;
        }

        return container;
    }

    /// <summary>One framed slot: the skill's icon over its rarity's frame, its stars under it; a tap opens its description.</summary>
    public static SpinSkillSlot Slot(Transform parent, string name, float size, Vector2 position)
    {
        var cell = Picture(parent, name, CommonFrame, new Vector2(size), position);
        cell.RaycastTarget = true;
        var slot = cell.GameObject.AddComponent<SpinSkillSlot>();
        slot.bg = cell;
        slot.commonElement = CommonFrame;
        slot.eliteElement = EliteFrame;
        slot.diamondElement = DiamondFrame;
        slot.icon = Picture(cell.Transform, "Icon", null, new Vector2(size * 0.7f), new Vector2(0f, size * 0.06f));
        // Star size and offsets follow the slot's size; only the 1 unit gap is fixed. At 46 a star
        // is 7.82 wide and the step 8.82.
        var starSize = size * 0.17f;
        // Starting two steps left of the middle centres exactly five stars, so the factor -2 has
        // to change with the count.
        slot.stars = Stars(cell.Transform, 5, starSize, new Vector2(-2f * (starSize + 1f), -size * 0.42f), starSize + 1f);
        var button = cell.GameObject.AddComponent<RippleButton>();
        button.m_OnClick.Add(slot.OnClick);
        return slot;
    }

    public static SpinSkillDescriptionPopup BuildDescription(Transform controller)
    {
        var go = controller.GameObject.CreateChild("SpinSkillDescriptionPopup");
        go.AddComponent<RectTransform>().Stretch();
        go.SetActive(false);
        var popup = go.AddComponent<SpinSkillDescriptionPopup>();
        UiFactory.CreateBlocker(go.Transform, new Color(0.02f, 0.03f, 0.06f, 0.72f));
        // The blocker stays outside this group, so animating the group moves the panel and leaves
        // the dimmed background still.
        var group = UiFactory.CreateRect(go.Transform, "AnimatedGroup");
        group.Stretch();
        popup.animatedGroup = group.Transform;
        var panel = Panel(group.Transform, "Panel", SelectSpinSkillItem.CommonFace, new Vector2(440f, 300f), Vector2.Zero, 24f);
        panel.OutlineColor = RunScreensArt.Ink;
        panel.OutlineWidth = 3f;
        popup.background = panel;
        Picture(panel.Transform, "IconWell", RunScreensArt.IconWell, new Vector2(118f, 130f), new Vector2(0f, 60f));
        popup.icon = Picture(panel.Transform, "Icon", null, new Vector2(86f, 86f), new Vector2(0f, 70f));
        // Five stars 22 apart from -44 run to 44, centred under the icon.
        popup.stars = Stars(panel.Transform, 5, 16f, new Vector2(-44f, 8f), 22f);
        var title = Label(panel.Transform, "Title", string.Empty, 28f, new Vector2(400f, 40f), new Vector2(0f, -40f), bold: true);
        title.Color = RunScreensArt.Cream;
        popup.title = Localized(title);
        var desc = Label(panel.Transform, "Desc", string.Empty, 20f, new Vector2(400f, 60f), new Vector2(0f, -90f));
        popup.desc = Localized(desc);
        var close = panel.GameObject.AddComponent<RippleButton>();
        close.m_OnClick.Add(popup.Close);
        return popup;
    }
}
