/*
 * Builds two hint panels over the HUD, one for moving and one for gems, and hands them to a
 * TutorialHints component with the run's flags and events. Hint lays out each panel and leaves it
 * switched off, so Build only supplies texts and positions. The flags and show events are the same
 * objects the HUD receives, which is how the two stay in step.
 */
using Tarnwick.RunScreens.Hud;

namespace Stalwen.Content.Scenes.GameScene.Screens;

/// <summary>
/// The first run's hints over the HUD: how to move (the run waits on it), then what the gems are for.
/// Nothing in them catches a touch, so the touch that clears a hint reaches the move control.
/// </summary>
internal static class RunTutorialHintsView
{
    public static TutorialHints Build(Transform hud, RunAssets run)
    {
        var root = UiFactory.CreateRect(hud, "TutorialHints");
        root.Stretch();
        var hints = root.GameObject.AddComponent<TutorialHints>();
        hints.isShowControlTutorial = run.ShowControlTutorial;
        hints.isShowExpTutorial = run.ShowExpTutorial;
        hints.showControlTutorialEvent = run.ShowControlTutorialEvent;
        hints.showExpTutorialEvent = run.ShowExpTutorialEvent;
        // The run's own touch event, so the hints hear the touch that starts a move.
        hints.touchDownEvent = run.JoystickTouched;
        hints.controlHint = Hint(root.Transform, "ControlHint", new Vector2(0.5f, 0.5f), new Vector2(0f, -200f), "DRAG TO MOVE", "Drag anywhere, or use WASD or the arrows.\nYour hero fights on its own.", "←  →");
        // Anchored to the top edge, 300 units down, to stay near the bar it describes on any
        // screen height; the control hint hangs from the centre instead.
        hints.expHint = Hint(root.Transform, "ExpHint", new Vector2(0.5f, 1f), new Vector2(0f, -300f), "COLLECT THE GEMS", "Blue gems fill the bar at the top.\nA full bar is a level up and a new skill.", "↑");
        return hints;
    }

    /// <summary>
    /// Returns the panel inactive. Child offsets count from the panel's centre with up positive, so
    /// 48, 10 and -44 stack arrows, title and body; the body, 56 high, spans -72 to -16 and stays
    /// above the bottom edge at -80.
    /// </summary>
    private static GameObject Hint(Transform parent, string name, Vector2 anchor, Vector2 position, string title, string body, string arrows)
    {
        var panel = Shapes.Box(parent, name, new Vector2(470f, 160f), position, Palette.Panel, anchor, 22f);
        panel.OutlineColor = Palette.Gold;
        panel.OutlineWidth = 3f;
        Shapes.Lettering(panel.Transform, "Arrows", arrows, 34f, Palette.Gold, new Vector2(0f, 48f), new Vector2(440f, 44f));
        Shapes.Lettering(panel.Transform, "Title", title, 28f, Palette.Parchment, new Vector2(0f, 10f), new Vector2(440f, 40f));
        var text = UiFactory.CreateText(panel.Transform, "Body", body, 19f, TextAnchor.MiddleCenter, new Vector2(440f, 56f), new Vector2(0f, -44f));
        text.Color = Palette.Parchment;
        text.RichText = false;
        // Must follow the creation of all three texts, since it only reaches those already under
        // the panel.
        foreach (var words in panel.GameObject.GetComponentsInChildren<Text>(includeInactive: true))
        {
            words.RaycastTarget = false;
        }

        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }
}
