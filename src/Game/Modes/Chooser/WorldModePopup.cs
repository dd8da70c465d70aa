using Tarnwick.Modes.Common;

namespace Tarnwick.Modes.Chooser;

/// <summary>
/// The special-modes chooser over home: one button per mode (the gauntlet, the endless run and the
/// world boss, whose entry carries a badge while fights are left today). The home header hides while it shows. An action handed in
/// (home reached from a mode's run) reopens that mode's screen once the chooser is ready. A player
/// still under the default name gets the free rename from every entry. Closing it offers a promotion
/// and the mailbox.
/// </summary>
public class WorldModePopup : BasePopup
{
    public Event? showBossGauntletModePopupEvent;
    public Event? showEndlessModePopupEvent;

    /// <summary>Opens the world-boss screen; none while the mode is not built into this home.</summary>
    public Event? showWorldBossModePopupEvent;

    /// <summary>The world-boss state, whose fights left today show as a badge on its entry.</summary>
    public Tarnwick.Modes.WorldBossMode.WorldBossEvent? worldBossEvent;

    /// <summary>The gauntlet's and the endless run's states, whose entries carry a badge while a run is left today.</summary>
    public Tarnwick.Modes.Gauntlet.TournamentData? tournamentData;
    public Tarnwick.Modes.Endless.EndlessModeData? endlessModeData;

    private GameObject? _worldBossBadge;

    public GameObject? WorldBossBadge => _worldBossBadge;
    public BooleanEvent? toggleHeaderEvent;

    private readonly List<Button> _modeButtons = [];
    private Action? _loginCompleteAction;

    public IReadOnlyList<Button> ModeButtons => _modeButtons;

    public override void Setup()
    {
        if (_modeButtons.Count == 0 && animatedGroup != null)
        {
            var sheet = ModeArt.Window(animatedGroup, "SPECIAL MODES", new Vector2(480f, 640f));
            ModeArt.Box(sheet, "GauntletCard", new Vector2(400f, 170f), new Vector2(0f, 150f), ModeArt.Row, 20f);
            ModeArt.Caption(sheet, "GauntletTitle", "BOSS GAUNTLET", 26f, new Vector2(380f, 40f), new Vector2(0f, 200f));
            ModeArt.Caption(sheet, "GauntletText", "Timed fights against bosses that keep their wounds.", 17f, new Vector2(380f, 40f), new Vector2(0f, 158f), ModeArt.Soft);
            _modeButtons.Add(ModeArt.Pill(sheet, "Gauntlet", "ENTER", new Vector2(180f, 56f), new Vector2(0f, 100f), ModeArt.Fight, ChooseBossGauntletMode));
            UiFactory.CreatePicture(sheet, "GauntletPicture", "mode.gauntlet", new Vector2(60f, 60f), new Vector2(-150f, 100f));
            ModeArt.Box(sheet, "EndlessCard", new Vector2(400f, 170f), new Vector2(0f, -40f), ModeArt.Row, 20f);
            ModeArt.Caption(sheet, "EndlessTitle", "ZOZUROD ORU", 26f, new Vector2(380f, 40f), new Vector2(0f, 10f));
            ModeArt.Caption(sheet, "EndlessText", "Run as far as you can down an endless corridor.", 17f, new Vector2(380f, 40f), new Vector2(0f, -32f), ModeArt.Soft);
            _modeButtons.Add(ModeArt.Pill(sheet, "Endless", "ENTER", new Vector2(180f, 56f), new Vector2(0f, -90f), ModeArt.Fight, ChooseEndlessMode));
            UiFactory.CreatePicture(sheet, "EndlessPicture", "mode.endless", new Vector2(60f, 60f), new Vector2(-150f, -90f));
            ModeArt.Box(sheet, "WorldBossCard", new Vector2(400f, 130f), new Vector2(0f, -205f), ModeArt.Row, 20f);
            ModeArt.Caption(sheet, "WorldBossTitle", WorldBossMode.WorldBossEvent.Title, 26f, new Vector2(380f, 40f), new Vector2(0f, -165f)).UpperCase = true;
            ModeArt.Caption(sheet, "WorldBossText", "Daily fights against a titan.", 17f, new Vector2(380f, 30f), new Vector2(0f, -197f), ModeArt.Soft);
            _modeButtons.Add(ModeArt.Pill(sheet, "WorldBoss", "ENTER", new Vector2(180f, 50f), new Vector2(0f, -240f), ModeArt.Fight, ChooseWorldBossMode));
            UiFactory.CreatePicture(sheet, "WorldBossPicture", "mode.world-boss", new Vector2(54f, 54f), new Vector2(-150f, -240f));
            var badge = sheet.GameObject.CreateChild("WorldBossBadgeHost");
            badge.SetActive(false);
            badge.AddComponent<RectTransform>();
            _worldBossBadge = ModeArt.Box(badge.Transform, "WorldBossBadge", new Vector2(22f, 22f), new Vector2(88f, -222f), ModeArt.Hp, 11f).GameObject;
            var noti = badge.AddComponent<Tarnwick.Modes.WorldBossMode.Screens.WorldModeBadge>();
            noti.data = worldBossEvent;
            noti.dot = _worldBossBadge;
            badge.SetActive(true);
            EntryBadge<Tarnwick.Modes.Gauntlet.Screens.GauntletNotiableUI, Tarnwick.Modes.Gauntlet.TournamentData>(sheet, "GauntletBadge", new Vector2(88f, 124f), tournamentData);
            EntryBadge<Tarnwick.Modes.Endless.Screens.EndlessNotiableUI, Tarnwick.Modes.Endless.EndlessModeData>(sheet, "EndlessBadge", new Vector2(88f, -66f), endlessModeData);
            ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(205f, 310f), ModeArt.Gray, Close);
        }
    }

    /// <summary>A mode entry's badge, asked again each time the chooser shows.</summary>
    private static void EntryBadge<TBadge, TData>(Transform sheet, string name, Vector2 position, TData? data)
        where TBadge : Framework.UI.Badges.NotiableUI<TData>, new()
        where TData : class, Framework.UI.Badges.INotiable
    {
        var host = sheet.GameObject.CreateChild(name + "Host");
        host.SetActive(false);
        host.AddComponent<RectTransform>();
        var badge = host.AddComponent<TBadge>();
        badge.data = data;
        badge.notiGo = ModeArt.Box(host.Transform, name, new Vector2(22f, 22f), position, ModeArt.Hp, 11f).GameObject;
        host.SetActive(true);
    }

    public override void BeforeShow(object? data)
    {
        toggleHeaderEvent?.Raise(false);
        if (data is Action action)
        {
            _loginCompleteAction = action;
        }
    }

    /// <summary>The backend client the screen logs in through before a mode is picked; none opens the modes at once.</summary>
    public Backend.BackendController? backendClient;

    public override void AfterShown()
    {
        if (backendClient == null)
        {
            ToggleButton(true);
            return;
        }

        // The modes do not need the backend, so a failed login still opens them.
        ToggleButton(false);
        var client = backendClient;
        client.Login(
            () =>
            {
                ToggleButton(true);
                client.FetchDataFirstTime(null);
            },
            _ => ToggleButton(true));
    }

    public override void BeforeDismiss() => toggleHeaderEvent?.Raise(true);

    /// <summary>What closing the chooser may offer; none offers nothing.</summary>
    public IChooserOffers? offers;

    private readonly ChooserPromotion _promotion = new();

    /// <summary>Closes the chooser, then offers one promotion (the pack and the growth fund by turns) and the mailbox when mail waits.</summary>
    public override void Close()
    {
        base.Close();
        if (offers != null)
        {
            _promotion.OfferOnClose(offers);
        }
    }

    /// <summary>The mode buttons work once the chooser is ready; then a remembered action runs, once.</summary>
    public void ToggleButton(bool isLoginComplete)
    {
        foreach (var button in _modeButtons)
        {
            button.Interactable = isLoginComplete;
        }

        if (isLoginComplete && _loginCompleteAction is { } action)
        {
            _loginCompleteAction = null;
            action();
        }
    }

    /// <summary>A player still under the default name chooses one before any mode opens.</summary>
    public NameGate nameGate = new();

    public void ChooseBossGauntletMode() => Choose(showBossGauntletModePopupEvent);

    public void ChooseEndlessMode() => Choose(showEndlessModePopupEvent);

    public void ChooseWorldBossMode() => Choose(showWorldBossModePopupEvent);

    private void Choose(Event? mode)
    {
        if (!nameGate.Stops())
        {
            mode?.Raise();
        }
    }
}
