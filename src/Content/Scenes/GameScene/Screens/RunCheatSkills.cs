#if DEBUG
using Stalwen.Engine.UI.Layout;
using Tarnwick.Cheats;

namespace Stalwen.Content.Scenes.GameScene.Screens;

/// <summary>
/// Developer builds only: the skill sheet over the run, behind a small "SK" button at the left edge;
/// it pauses the run while open and lists every level of every skill.
/// </summary>
internal static class RunCheatSkills
{
    public const int Order = 95;
    public const int Columns = 8;

    public static CheatSkillSheet Build(Tarnwick.Skills.Board.SkillManager skills, Tarnwick.Run.Players.PlayerVariable hero, BooleanEvent pause)
    {
        var canvas = UiFactory.CreateCanvas("CheatSkillCanvas", Order);
        var panel = UiFactory.CreateImage(canvas.Transform, "CheatSkillSheet", new Color(0.05f, 0.06f, 0.09f, 0.94f));
        panel.Rect.Stretch();

        // Built switched off: the sheet pauses the run whenever it is shown.
        panel.GameObject.SetActive(false);
        UiFactory.CreateText(panel.Transform, "Title", "SKILLS", 30f, position: new Vector2(0f, 430f)).Bold = true;
        var scroll = UiFactory.CreateScrollView(panel.Transform, "Entries", new Vector2(500f, 780f), new Vector2(0f, 10f));
        scroll.GameObject.GetComponent<Image>()!.Color = new Color(0f, 0f, 0f, 0.25f);
        var list = scroll.Content!;
        var grid = list.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(CheatSkillSheet.Cell - 4f, CheatSkillSheet.Cell - 4f);
        grid.Spacing = new Vector2(4f, 4f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = Columns;
        grid.Padding = new RectOffset(8, 8, 8, 8);
        grid.ChildAlignment = TextAnchor.UpperCenter;
        list.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var sheet = panel.GameObject.AddComponent<CheatSkillSheet>();
        sheet.skillManager = skills;
        sheet.player = hero;
        sheet.pauseGameEvent = pause;
        sheet.container = list;
        var close = UiFactory.CreateButton(panel.Transform, "Close", "CLOSE", new Vector2(200f, 56f), new Vector2(0f, -440f), new Color(0.38f, 0.38f, 0.42f));
        close.OnClick.AddListener(() => panel.GameObject.SetActive(false));

        var open = UiFactory.CreateButton(canvas.Transform, "OpenSkillSheet", "SK", new Vector2(48f, 48f), new Vector2(-240f, -200f), new Color(0.2f, 0.2f, 0.3f, 0.7f));

        // The developer's panel speaks English only.
        open.GameObject.GetComponentInChildren<Text>(true)!.Translated = false;
        open.OnClick.AddListener(() => panel.GameObject.SetActive(true));
        return sheet;
    }

    /// <summary>Under every slot of the active skill row, the live cooldown of the level it shows.</summary>
    public static void ShowCooldowns(GameObject hud, Tarnwick.Framework.Core.Ticker ticker, Tarnwick.Skills.Core.SkillGroupCollection active)
    {
        foreach (var slots in hud.GetComponentsInChildren<Tarnwick.RunScreens.Slots.SkillSlots>(true))
        {
            if (slots.collection != active)
            {
                continue;
            }

            foreach (var slot in slots.slots)
            {
                // Across the top of the slot, over the icon: below it sit the stars and the next row.
                var height = slot.GetComponent<RectTransform>()?.SizeDelta.Y ?? 60f;
                var text = UiFactory.CreateText(slot.Transform, "CheatCooldown", string.Empty, 15f, position: new Vector2(0f, height * 0.3f));
                text.Color = new Color(1f, 0.9f, 0.4f);
                text.Bold = true;
                text.RaycastTarget = false;
                var cooldown = slot.GameObject.AddComponent<CheatSkillSlot>();
                cooldown.slot = slot;
                cooldown.textCooldown = text;
                cooldown.ticker = ticker;
                cooldown.tick = true;
            }
        }
    }
}
#endif
