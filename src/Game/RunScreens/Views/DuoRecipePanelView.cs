/*
 * Builds the duo recipe sheet of the skill choice and stores its parts in the popup's fields. The
 * open button and the close button call the popup's EnableCombinedSkillInfo and
 * DisableCombinedSkillInfo, so showing and hiding is the popup's work. Button, background and
 * sheet all start out hidden. Row builds one recipe from two Slot cells and a DuoSlot, and the
 * sheet's size and row positions follow from the constants.
 */
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.RunScreens.Recipes;
using Tarnwick.RunScreens.SkillChoice;
using Tarnwick.RunScreens.Slots;
using static Tarnwick.RunScreens.Views.ViewParts;

namespace Tarnwick.RunScreens.Views;

/// <summary>
/// The skill choice's duo panel: the button that opens it, and over the cards a sheet of recipe rows,
/// each two skills, a plus, an arrow and the duo they make, with a padlock over a duo not yet offered.
/// </summary>
public static class DuoRecipePanelView
{
    public const string ButtonTerm = "Duo";
    public const string TitleTerm = "DUO SKILLS";
    public const string HintTerm = "Max both skills to unlock their duo";
    /// <summary>
    /// The number of recipe rows that exist at all. The sheet's height, the title and the close
    /// button follow from it.
    /// </summary>
    public const int Rows = 6;
    public const float RowHeight = 84f;
    public const float RowSpacing = 8f;
    public const float SlotSize = 68f;

    public static void Build(SelectSkillPopup popup, Transform group)
    {
        popup.duoInfoButton = OpenButton(group, popup.EnableCombinedSkillInfo);

        var bg = UiFactory.CreateRect(group, "DuoRecipes");
        bg.Stretch();
        // Covers the cards under the sheet so they take no presses while it is open. It is created
        // before the sheet, which has to lie above it.
        UiFactory.CreateBlocker(bg.Transform, new Color(0.02f, 0.03f, 0.06f, 0.6f));
        popup.combinedSkillBg = bg.GameObject;

        // Six rows and the five gaps between them: 6 * 84 + 5 * 8 = 544. The 190 added for the
        // sheet holds the title, hint and close button.
        var listHeight = (Rows * RowHeight) + ((Rows - 1) * RowSpacing);
        var sheet = Panel(bg.Transform, "Sheet", new Color(0.2f, 0.13f, 0.27f, 0.97f), new Vector2(500f, listHeight + 190f), new Vector2(0f, -10f), 28f);
        sheet.OutlineColor = RunScreensArt.DuoCard.Outline ?? RunScreensArt.Gold;
        sheet.OutlineWidth = 4f;
        // At zero scale the sheet stays invisible even once the background is active, until the
        // popup scales this container up.
        sheet.Transform.LocalScale = System.Numerics.Vector3.Zero;
        popup.combinedSkillContainer = sheet.Transform;
        // Half the sheet's height, 734 / 2 = 367, from which the parts below are placed as offsets
        // from the centre.
        var top = (listHeight + 190f) / 2f;
        var title = Label(sheet.Transform, "Title", TitleTerm, 30f, new Vector2(420f, 44f), new Vector2(0f, top - 38f), bold: true);
        title.Color = RunScreensArt.Gold;
        Localized(title);
        Localized(Label(sheet.Transform, "Hint", HintTerm, 17f, new Vector2(440f, 28f), new Vector2(0f, top - 74f)));

        // The list's upper edge lies 96 below the sheet's top, at 271, and its lower edge at -273,
        // which leaves 22 units above the close button.
        var list = Rect(sheet.Transform, "Rows", new Vector2(460f, listHeight), new Vector2(0f, top - 96f - (listHeight / 2f)));
        var rows = new SkillRecipeItem[Rows];
        for (var i = 0; i < Rows; i++)
        {
            // Counts down from the list's upper edge by 84 + 8 = 92 a row: the first centre is at
            // 272 - 42 = 230, the last at -230.
            rows[i] = Row(list.Transform, i, (listHeight / 2f) - (RowHeight / 2f) - (i * (RowHeight + RowSpacing)));
        }

        popup.skillRecipeItems = rows;
        var close = Panel(sheet.Transform, "Close", new Color(0.3f, 0.75f, 0.4f), new Vector2(180f, 56f), new Vector2(0f, -top + 44f), 28f);
        close.OutlineColor = RunScreensArt.Ink;
        close.OutlineWidth = 3f;
        close.RaycastTarget = true;
        close.GameObject.AddComponent<RippleButton>().m_OnClick.Add(popup.DisableCombinedSkillInfo);
        Localized(Label(close.Transform, "Label", "OK", 26f, new Vector2(160f, 50f), Vector2.Zero, bold: true));
        // Hidden last, once everything is wired; the popup holds the reference through
        // combinedSkillBg.
        bg.GameObject.SetActive(false);
    }

    private static GameObject OpenButton(Transform parent, Action onClick)
    {
        var button = Panel(parent, "DuoButton", RunScreensArt.DuoCard.Fill, new Vector2(120f, 70f), new Vector2(196f, -390f), 22f);
        button.OutlineColor = RunScreensArt.Gold;
        button.OutlineWidth = 3f;
        // The button is a plain panel, so it must be made a raycast target for the ripple button
        // on it to receive presses.
        button.RaycastTarget = true;
        button.GameObject.AddComponent<RippleButton>().m_OnClick.Add(onClick);
        var label = Label(button.Transform, "Label", ButtonTerm, 26f, new Vector2(104f, 60f), Vector2.Zero, bold: true);
        label.Color = RunScreensArt.Cream;
        Localized(label);
        // Stays hidden until the popup, which gets the returned object as duoInfoButton, switches
        // it on.
        button.GameObject.SetActive(false);
        return button.GameObject;
    }

    private static SkillRecipeItem Row(Transform parent, int index, float y)
    {
        var row = Panel(parent, $"Recipe{index}", new Color(0f, 0f, 0f, 0.25f), new Vector2(460f, RowHeight), new Vector2(0f, y), 18f);
        var item = row.GameObject.AddComponent<SkillRecipeItem>();
        // The order matters to whoever fills the slots: the two halves at 0 and 1, the duo at 2.
        // Their centres lie 150 apart, which puts the plus and the arrow halfway between, at -75
        // and 75.
        item.skillSlots = [Slot(row.Transform, "First", -150f), Slot(row.Transform, "Second", 0f), DuoSlot(row.Transform, 150f)];
        Picture(row.Transform, "Plus", RecipeArt.Plus, new Vector2(26f), new Vector2(-75f, 0f));
        Picture(row.Transform, "Arrow", RecipeArt.Arrow, new Vector2(26f), new Vector2(75f, 0f));
        // Added last so that it lies over the whole row and dims it, while the padlock sits at x =
        // 150 on the duo's cell.
        var locked = Panel(row.Transform, "Locked", new Color(0.05f, 0.05f, 0.08f, 0.6f), new Vector2(460f, RowHeight), Vector2.Zero, 18f);
        Picture(locked.Transform, "Lock", RecipeArt.Lock, new Vector2(34f, 40f), new Vector2(150f, 0f));
        item.lockedGo = locked.GameObject;
        return item;
    }

    /// <summary>A half's cell: shown at its last level on the evolved frame.</summary>
    private static SkillSlot Slot(Transform parent, string name, float x)
    {
        var cell = Picture(parent, name, RunScreensArt.SlotFrame, new Vector2(SlotSize), new Vector2(x, 0f));
        var slot = cell.GameObject.AddComponent<SkillSlot>();
        slot.bg = cell;
        // Both frames are handed over together with bg, so the slot can swap its background
        // between them.
        slot.defaultElement = RunScreensArt.SlotFrame;
        slot.evolvedElement = RunScreensArt.SlotFrameEvolved;
        slot.icon = Picture(cell.Transform, "Icon", null, new Vector2(SlotSize * 0.74f), Vector2.Zero);
        return slot;
    }

    /// <summary>The duo's cell keeps its own violet frame: a combined skill takes no evolved background.</summary>
    private static SkillSlot DuoSlot(Transform parent, float x)
    {
        var frame = Picture(parent, "Duo", RunScreensArt.SlotFrameDuo, new Vector2(SlotSize), new Vector2(x, 0f));
        // bg and the two frame elements are left unset here, so the slot has no reference through
        // which to replace the duo's frame.
        var slot = frame.GameObject.AddComponent<SkillSlot>();
        slot.icon = Picture(frame.Transform, "Icon", null, new Vector2(SlotSize * 0.74f), Vector2.Zero);
        return slot;
    }
}
