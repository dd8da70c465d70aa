using Tarnwick.Combat.Stats;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Players;
using Tarnwick.RunScreens.Defeat;
using Tarnwick.RunScreens.Hud;
using Tarnwick.RunScreens.Pause;
using Tarnwick.RunScreens.Revive;
using Tarnwick.RunScreens.SkillChoice;
using Tarnwick.RunScreens.Slots;
using Tarnwick.RunScreens.Victory;

namespace Tarnwick.RunScreens.Controller;

/// <summary>
/// The run scene's screens on its one popup stack, and the bindings between them and the run: the
/// hero's level-up opens the skill choice, the win the victory screen, the loss the lose popup; the
/// screens' pause event holds and resumes the launcher's clock, and the choice's close lets the
/// hero's level-up routine go on. The run scene builds the stack and this component on its canvas.
/// </summary>
public sealed class RunScreens : BaseMono
{
    public GamePopupController? controller;
    public GameplayPopup? hud;
    public SelectSkillPopup? choice;
    public WinPopup? win;
    public LosePopup? lose;
    public DefeatPopup? defeat;
    public Tarnwick.RunScreens.Hud.TutorialHints? hints;
    public PauseGamePopup? pause;
    public BackHomePopup? backHome;
    public GameLauncher? launcher;
    public PlayerVariable? player;
    public Event? openSkillSelectPopupEvent;
    public Event? skillSelectPopupClosedEvent;
    public Event? winEvent;
    public Event? loseEvent;
    public Event? reviveEvent;
    public Event? bossBeginEvent;
    public Event? bossEndEvent;
    public BooleanEvent? pauseGameEvent;

    private readonly ActionListener _open;
    private readonly ActionListener _closed;
    private readonly ActionListener _win;
    private readonly ActionListener _lose;
    private readonly ActionListener _revive;
    private readonly ActionListener _bossBegin;
    private readonly ActionListener _bossEnd;
    private readonly PauseListener _pause;
    private readonly StatModifier _reviveAddOne = new() { id = "revive_add_one", modifyOperator = StatModifyOperator.Add, modifyValue = 1f };
    private Player? _bound;
    private SkillSlots[]? _rows;

    public RunScreens()
    {
        _open = new ActionListener(OnOpenSkillSelect);
        _closed = new ActionListener(OnSkillChoiceClosed);
        _win = new ActionListener(() => controller?.ShowWinPopup());
        _lose = new ActionListener(() => controller?.ShowLosePopup());
        _revive = new ActionListener(() => player?.Value?.DoRevive());
        _bossBegin = new ActionListener(() => hud?.OnBossFightBegin());
        _bossEnd = new ActionListener(() => hud?.OnBossFightEnd());
        _pause = new PauseListener(p => launcher?.OnPauseGame(p));
    }

    /// <summary>The screen of the stack on top now, or null.</summary>
    public Tarnwick.Framework.UI.Popups.BasePopup? Top => controller?.Current;

    public override void ListenEvents()
    {
        base.ListenEvents();
        openSkillSelectPopupEvent?.AddListener(_open);
        skillSelectPopupClosedEvent?.AddListener(_closed);
        winEvent?.AddListener(_win);
        loseEvent?.AddListener(_lose);
        reviveEvent?.AddListener(_revive);
        bossBeginEvent?.AddListener(_bossBegin);
        bossEndEvent?.AddListener(_bossEnd);
        pauseGameEvent?.AddListener(_pause);
    }

    public override void StopListenEvents()
    {
        openSkillSelectPopupEvent?.RemoveListener(_open);
        skillSelectPopupClosedEvent?.RemoveListener(_closed);
        winEvent?.RemoveListener(_win);
        loseEvent?.RemoveListener(_lose);
        reviveEvent?.RemoveListener(_revive);
        bossBeginEvent?.RemoveListener(_bossBegin);
        bossEndEvent?.RemoveListener(_bossEnd);
        pauseGameEvent?.RemoveListener(_pause);
        base.StopListenEvents();
    }

    /// <summary>The hero's own numbers reach the screens once the launcher has made it.</summary>
    public void Bind(Player hero)
    {
        if (ReferenceEquals(hero, _bound))
        {
            return;
        }

        _bound = hero;
        _reviveAddOne.stat = hero.stat.revive;
        if (choice != null)
        {
            choice.maxSkillSelect = hero.stat.maxSkillSelect;
        }

        if (controller != null)
        {
            controller.reviveOnDeath = hero.stat.reviveOnDeath;
            controller.revive = hero.stat.revive;
            controller.reviveAddOne = _reviveAddOne;
        }

        if (lose != null)
        {
            lose.revive = hero.stat.revive;
            lose.reviveAddOne = _reviveAddOne;
        }
    }

    /// <summary>
    /// The rows redraw when a skill joins the board; a new level of a skill already on it changes no
    /// collection, so the rows are redrawn here too, or they would show the level before.
    /// </summary>
    private void OnSkillChoiceClosed()
    {
        if (hud != null)
        {
            _rows ??= hud.GameObject.GetComponentsInChildren<SkillSlots>(true);
            foreach (var row in _rows)
            {
                row.Refresh();
            }
        }

        player?.Value?.OnSkillPopupClosed();
    }

    private void OnOpenSkillSelect()
    {
        if (player?.Value is { } hero)
        {
            Bind(hero);
        }

        controller?.ShowSelectSkillPopup();
    }

    private sealed class PauseListener(Action<bool> action) : IEventListener<bool>
    {
        public void OnEventRaised(bool value) => action(value);
    }
}
