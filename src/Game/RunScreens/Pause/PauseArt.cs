/*
 * Builds the popups for pausing, leaving and restarting a run entirely in code, with no prefab
 * behind them. Each public builder calls Root for the dimmed backdrop, titled panel and popup
 * component, then places its controls on the returned panel and binds the clicks to the popup's
 * own methods. Only visual references and the default button are filled in here. Events, game mode
 * and session record stay unset, and the popups skip a null event, so the caller has to assign
 * them before the buttons can affect the run.
 */
using Stalwen.Engine.UI.Layout;
using Tarnwick.RunScreens.SpinSkills;
using Tarnwick.RunScreens.Victory;
using Tarnwick.RunScreens.Views;

namespace Tarnwick.RunScreens.Pause;

/// <summary>Draws the pause popup and the leave confirmation with the canvas alone.</summary>
public static class PauseArt
{
    /// <summary>
    /// Leaves backHomePopup unset, so OnHome asks the controller for a BackHomePopup by type unless
    /// the caller assigns an instance.
    /// </summary>
    public static PauseGamePopup BuildPause(Transform parent)
    {
        var popup = Root<PauseGamePopup>(parent, "PauseGamePopup", "PAUSED", out var panel);
        var resume = Button(panel, "Resume", "RESUME", new Vector2(0f, 10f), ResultScreenArt.Green);
        resume.OnClick.AddListener(popup.Close);
        var home = Button(panel, "Home", "HOME", new Vector2(0f, -90f), new Color(0.3f, 0.34f, 0.44f));
        home.OnClick.AddListener(popup.OnHome);
        popup.defaultButton = resume;
        return popup;
    }

    /// <summary>The spin runs' pause: the owned spin skills in a grid that grows with them, over the same two buttons.</summary>
    public static PauseSpinGamePopup BuildSpinPause(Transform parent)
    {
        var popup = Root<PauseSpinGamePopup>(parent, "PauseSpinGamePopup", "PAUSED", out var panel, SpinPanelHeight);
        var grid = UiFactory.CreateRect(panel, "SpinSkills", new Vector2(400f, 190f), new Vector2(0f, 90f));
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(SpinSlotSize, SpinSlotSize);
        layout.Spacing = new Vector2(10f, 10f);
        layout.Constraint = GridConstraint.FixedColumnCount;
        // Five 64-wide cells and four gaps of 10 take 360 of the 400 width. Three rows take 212
        // and, starting from the grid's top at 185, end at -27, still above the Resume button's
        // top edge at -76.
        layout.ConstraintCount = 5;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        var container = grid.GameObject.AddComponent<SelectedSpinSkillContainer>();
        // The slot is built once under a template object and handed to the container as its
        // prefab; the popup calls the container's Setup each time it is about to show.
        var template = GameObject.CreateTemplate("SpinSkillSlot");
        template.AddComponent<RectTransform>();
        container.spinSkillSlotPrefab = SpinSkillPanelView.Slot(template.Transform, "Slot", SpinSlotSize, Vector2.Zero);
        popup.skillContainer = container;

        var resume = Button(panel, "Resume", "RESUME", new Vector2(0f, -110f), ResultScreenArt.Green);
        resume.OnClick.AddListener(popup.Close);
        var home = Button(panel, "Home", "HOME", new Vector2(0f, -200f), new Color(0.3f, 0.34f, 0.44f));
        home.OnClick.AddListener(popup.OnHome);
        popup.defaultButton = resume;
        return popup;
    }

    /// <summary>
    /// Both buttons go through the popup's own handlers: quitting may run only once per showing,
    /// and resuming also lifts the pause.
    /// </summary>
    public static BackHomePopup BuildBackHome(Transform parent)
    {
        var popup = Root<BackHomePopup>(parent, "BackHomePopup", "LEAVE THE RUN?", out var panel);
        var note = UiFactory.CreateText(panel, "Note", "Rewards of this run will be lost.", 22f, TextAnchor.MiddleCenter, new Vector2(380f, 40f), new Vector2(0f, 50f));
        note.Color = new Color(0.8f, 0.82f, 0.88f);
        // At 170 wide and centred 100 either side, the two buttons leave a gap of 30; the default
        // width of 280 would make them overlap.
        var quit = Button(panel, "Quit", "QUIT", new Vector2(-100f, -80f), ResultScreenArt.Defeat, 170f);
        quit.OnClick.AddListener(popup.OnQuitClicked);
        var resume = Button(panel, "Resume", "RESUME", new Vector2(100f, -80f), ResultScreenArt.Green, 170f);
        resume.OnClick.AddListener(popup.OnResumeClicked);

        // Confirm takes the choice that loses nothing.
        popup.defaultButton = resume;
        return popup;
    }

    /// <summary>The notice that the game must be started again: its countdown and the quit button.</summary>
    public static RestartGameNotificationPopup BuildRestartNotice(Transform parent)
    {
        var popup = Root<RestartGameNotificationPopup>(parent, "RestartGameNotificationPopup", "RESTART NEEDED", out var panel);
        var note = UiFactory.CreateText(panel, "Note", "Please start the game again\nto keep playing.", 22f, TextAnchor.MiddleCenter, new Vector2(380f, 70f), new Vector2(0f, 55f));
        note.Color = new Color(0.8f, 0.82f, 0.88f);
        // Starts empty because the popup writes the seconds itself once shown, 5s with its default
        // wait.
        var timer = UiFactory.CreateText(panel, "Timer", string.Empty, 34f, TextAnchor.MiddleCenter, new Vector2(200f, 48f), new Vector2(0f, -15f));
        timer.Bold = true;
        timer.Color = new Color(1f, 0.85f, 0.4f);
        popup.timer = timer;
        var quit = Button(panel, "Quit", "QUIT", new Vector2(0f, -110f), ResultScreenArt.Defeat);
        quit.OnClick.AddListener(popup.OnQuitApp);
        popup.defaultButton = quit;
        return popup;
    }

    private const float PanelHeight = 380f;
    private const float SpinPanelHeight = 560f;
    private const float SpinSlotSize = 64f;

    /// <summary>
    /// Makes the frame the builders share and returns the popup, with panel as the parent for their
    /// controls.
    /// </summary>
    private static T Root<T>(Transform parent, string name, string title, out Transform panel, float height = PanelHeight)
        where T : BasePopup, new()
    {
        var root = parent.GameObject.CreateChild(name);
        root.AddComponent<RectTransform>().Stretch();
        UiFactory.CreateImage(root.Transform, "Dim", new Color(0.02f, 0.03f, 0.06f, 0.75f)).Rect.Stretch();
        var group = UiFactory.CreateRect(root.Transform, "AnimatedGroup", new Vector2(460f, height + 40f));
        var popup = root.AddComponent<T>();
        // Only the group is given to the popup as its animated part; the dim is its sibling, so it
        // stays outside that transform.
        popup.animatedGroup = group.Transform;
        var back = UiFactory.CreateImage(group.Transform, "Panel", ResultScreenArt.PanelTop, new Vector2(440f, height));
        back.CornerRadius = 28f;
        back.OutlineColor = new Color(0.38f, 0.44f, 0.6f);
        back.OutlineWidth = 3f;
        // The title's centre sits 60 below the panel's top edge whatever the height: y 130 for
        // 380, y 220 for 560.
        UiFactory.CreateText(back.Transform, "Title", title, 40f, TextAnchor.MiddleCenter, new Vector2(420f, 60f), new Vector2(0f, (height / 2f) - 60f)).Bold = true;
        panel = back.Transform;
        return popup;
    }

    private static Button Button(Transform parent, string name, string label, Vector2 position, Color color, float width = 280f) =>
        UiFactory.CreateButton(parent, name, label, new Vector2(width, 68f), position, color);
}
