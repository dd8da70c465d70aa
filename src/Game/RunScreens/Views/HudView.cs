using Stalwen.Engine.Rendering.Pictures;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.RunScreens.Hud;
using Tarnwick.RunScreens.Slots;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.Core;
using static Tarnwick.RunScreens.Views.ViewParts;

namespace Tarnwick.RunScreens.Views;

/// <summary>
/// Builds the run HUD in a portrait canvas: the skill rows under the top edge, the pause button, and
/// the places the bars, counters and run buttons of their own screens are put into.
/// </summary>
public static class HudView
{
    public const float SlotSize = 58f;
    public const float SlotSpacing = 6f;

    /// <summary>How far below the top edge the skill rows' group is centred.</summary>
    public const float AdventureDepth = 192f;

    public static GameplayPopup Build(Transform controller, SkillGroupCollection active, SkillGroupCollection passive, SkillGroupCollection? combined = null)
    {
        var hud = Shell<GameplayPopup>(controller, "GameplayPopup", out var group, out var safe);
        var top = new Vector2(0f, 1f);
        // Below the top strip of bars and counters the run lays over the HUD.
        var adventure = Rect(safe.Transform, "Adventure", new Vector2(540f, 200f), new Vector2(270f, -AdventureDepth), top);
        hud.adventureGo = adventure.GameObject;
        Row(adventure.Transform, "ActiveSlots", active, 62f, RunScreensArt.SlotFrame);
        Row(adventure.Transform, "PassiveSlots", passive, 4f, RunScreensArt.SlotFrame, small: true);
        if (combined != null)
        {
            Row(adventure.Transform, "DuoSlots", combined, -46f, RunScreensArt.SlotFrameDuo, small: true, count: 3);
        }

        hud.endlessGo = Rect(safe.Transform, "Endless", new Vector2(540f, 200f), new Vector2(270f, -100f), top).GameObject;
        hud.endlessGo.SetActive(false);
        var bottomRight = new Vector2(1f, 0f);
        hud.ultimateButton = Rect(safe.Transform, "Ultimate", new Vector2(120f, 120f), new Vector2(-80f, 150f), bottomRight).Transform;
        UltimateButtonView.Build(hud.ultimateButton);
        hud.autoPlayButton = Rect(safe.Transform, "AutoPlay", new Vector2(90f, 90f), new Vector2(-80f, 290f), bottomRight).Transform;
        hud.x2TimeButton = Rect(safe.Transform, "Speed", new Vector2(90f, 90f), new Vector2(-80f, 390f), bottomRight).Transform;
        hud.magnetButton = Rect(safe.Transform, "Magnet", new Vector2(90f, 90f), new Vector2(-80f, 490f), bottomRight).Transform;
        hud.blackBG = UiFactory.CreateImage(group.Transform, "BlackBG", new Color(0f, 0f, 0f, 0.6f));
        hud.blackBG.Rect.Stretch();
        hud.blackBG.Transform.SetAsFirstSibling();
        PauseButton(safe.Transform, hud);
        return hud;
    }

    /// <summary>
    /// The spin runs' HUD: the pause button, the place of the run timer and the spin form's gauge. It has none of the
    /// normal skill rows, as a spin run's hero learns only spin skills; their panel takes the rows' place.
    /// </summary>
    public static SpinGameplayPopup BuildSpin(Transform controller)
    {
        var hud = Shell<SpinGameplayPopup>(controller, "SpinGameplayPopup", out _, out var safe);
        var top = new Vector2(0f, 1f);
        var adventure = Rect(safe.Transform, "Adventure", new Vector2(540f, 200f), new Vector2(270f, -100f), top);
        hud.adventureGo = adventure.GameObject;
        hud.timer = Rect(safe.Transform, "Timer", new Vector2(200f, 48f), new Vector2(0f, -230f), new Vector2(0.5f, 1f)).GameObject;
        // The spin runs have no ultimate to press; the spin form's gauge takes the button's corner.
        SpinTransformGaugeView.Build(safe.Transform, new Vector2(-80f, 150f), new Vector2(1f, 0f));
        PauseButton(safe.Transform, hud);
        return hud;
    }

    /// <summary>A HUD popup, hidden until shown: its animated group over the whole screen and the safe area inside it.</summary>
    private static T Shell<T>(Transform controller, string name, out RectTransform group, out RectTransform safe)
        where T : RunHudPopup, new()
    {
        var go = controller.GameObject.CreateChild(name);
        go.AddComponent<RectTransform>().Stretch();
        go.SetActive(false);
        var hud = go.AddComponent<T>();
        group = UiFactory.CreateRect(go.Transform, "AnimatedGroup");
        group.Stretch();
        hud.animatedGroup = group.Transform;
        safe = UiFactory.CreateRect(group.Transform, "SafeArea");
        safe.GameObject.AddComponent<SafeArea>();
        return hud;
    }

    /// <summary>A row of slots starting at the left margin, its centre <paramref name="y"/> units above the middle of its group.</summary>
    private static void Row(Transform parent, string name, SkillGroupCollection board, float y, Stalwen.Engine.Assets.IAsset frame, bool small = false, int count = SkillManager.MAX_SKILL_SLOTS)
    {
        const float margin = 16f;
        var size = small ? SlotSize * 0.75f : SlotSize;
        var width = (count * size) + ((count - 1) * SlotSpacing);
        var row = Rect(parent, name, new Vector2(width, size), new Vector2(margin + (width / 2f), y), new Vector2(0f, 0.5f));
        row.GameObject.SetActive(false);
        var slots = row.GameObject.AddComponent<SkillSlots>();
        slots.collection = board;
        slots.containerGo = row.GameObject;
        slots.slots = new SkillSlot[count];
        for (var i = 0; i < count; i++)
        {
            var x = (-width / 2f) + (size / 2f) + (i * (size + SlotSpacing));
            var cell = Picture(row.Transform, $"Slot{i}", frame, new Vector2(size), new Vector2(x, 0f));
            var slot = cell.GameObject.AddComponent<SkillSlot>();
            slot.bg = cell;
            slot.defaultElement = frame;
            slot.evolvedElement = RunScreensArt.SlotFrameEvolved;
            slot.iconOffset = new Vector2(0f, size * 0.08f);
            slot.icon = Picture(cell.Transform, "Icon", null, new Vector2(size * 0.72f), slot.iconOffset);
            var starSize = size * 0.17f;
            slot.stars = ViewParts.Stars(cell.Transform, 5, starSize, new Vector2(-2f * (starSize + 1f), -size * 0.42f), starSize + 1f);
            slots.slots[i] = slot;
        }

        row.GameObject.SetActive(true);
    }

    private static void PauseButton(Transform parent, RunHudPopup hud)
    {
        var button = Panel(parent, "Pause", new Color(0.16f, 0.19f, 0.26f, 0.92f), new Vector2(64f, 64f), new Vector2(-46f, -46f), 32f, new Vector2(1f, 1f));
        button.OutlineColor = new Color(0.5f, 0.56f, 0.68f);
        button.OutlineWidth = 3f;
        button.RaycastTarget = true;
        button.GameObject.AddComponent<RippleButton>().m_OnClick.Add(hud.OnPauseClicked);
        Panel(button.Transform, "Left", RunScreensArt.Cream, new Vector2(9f, 28f), new Vector2(-8f, 0f), 3f);
        Panel(button.Transform, "Right", RunScreensArt.Cream, new Vector2(9f, 28f), new Vector2(8f, 0f), 3f);
    }
}
