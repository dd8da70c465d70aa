/*
 * Builds the world that the skill choice tests run in. The constructor makes the board and host,
 * attaches recorders to the events, wires the popups by hand, and only then starts the board and
 * initializes the controller. Tests drive it with OpenChoice and RunSeconds, then read Log,
 * AdRequests and Payloads, which hold events in the order they were raised. Pausing changes the
 * static Time.TimeScale, so the rig must be disposed for the next test to start at normal speed.
 */
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Game.Tests.Skills;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Framework.UI.Popups;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.AutoPlay;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScreens.Controller;
using Tarnwick.RunScreens.Hud;
using Tarnwick.RunScreens.SkillChoice;
using Tarnwick.Skills;

namespace Stalwen.Game.Tests.RunScreens;

/// <summary>
/// A run scene's popup stack over a level-up board: the HUD, the skill choice with four cards, a pause
/// event that sets the time scale the way the run launcher does, and recorders on every event.
/// </summary>
internal sealed class RunScreensRig : IDisposable
{
    /// <summary>
    /// Handed to the auto-play manager below, so tests can state their waits relative to it.
    /// </summary>
    public const float AutoInterval = 2f;

    /// <summary>
    /// The cards argument feeds the stat that decides how many cards to offer, while cardSlots is
    /// how many card objects exist. They are separate so that a test can make the offer larger than
    /// the slots.
    /// </summary>
    public RunScreensRig(GameMode mode = GameMode.Normal, float cards = 3f, int actives = 6, int passives = 2, int cardSlots = 4)
    {
        // Comes first because the host, the ticker and the popups' skill groups are all taken from
        // it.
        Board = new OfferBoard(actives, passives);
        Mode.WriteMode(mode);
        // Steps of a fiftieth of a second, so waits are only accurate to about 0.02 seconds and
        // tests leave a margin around each deadline.
        Host = new HeadlessHost(Board.Rig.World, 1f / 50f);
        TickerMono.CreateFor(Board.Rig.Ticker);
        // Writes the time scale as well as the log, so code that waits in scaled time would stall
        // while the choice is open.
        Pause.AddListener(new Listener<bool>(p => { Time.TimeScale = p ? 0f : 1f; Log.Add(p ? "pause" : "resume"); }));
        Closed.AddListener(new Listener(() => Log.Add("closed")));
        Ads.AddListener(new Listener<AdsShowRewardedData>(AdRequests.Add));
        Rolls.AddListener(new Listener(() => Log.Add("roll")));
        // Three events share one list, so a payload's index reflects the order of raising across
        // all of them. Tests rely on this when they read the selection payload at 0 and the
        // tracking payload at 1.
        Selected.AddListener(new Listener<Dictionary<string, object>>(Payloads.Add));
        Track.AddListener(new Listener<Dictionary<string, object>>(Payloads.Add));
        AdCompleted.AddListener(new Listener<Dictionary<string, object>>(Payloads.Add));

        var canvas = UiFactory.CreateCanvas("Run popups", 10);
        Controller = canvas.GameObject.AddComponent<GamePopupController>();
        // Keeps initialization in this constructor's hands, so it happens after every popup below
        // has its references.
        Controller.manualInitialize = true;
        Controller.gameMode = Mode;
        Hud = Child<GameplayPopup>("Hud");
        Hud.gameMode = Mode;
        // Both HUDs share this one variable, so changing it affects the two together.
        Hud.isDoneTutorial = new BooleanVariable { runtimeValue = true };
        SpinHud = Child<SpinGameplayPopup>("SpinHud");
        SpinHud.gameMode = Mode;
        SpinHud.isDoneTutorial = Hud.isDoneTutorial;
        Choice = Child<SelectSkillPopup>("Choice");
        Choice.maxSkillSelect = new Stat { CombatValue = cards };
        Choice.skillManager = Board.Manager;
        Choice.activeSkillGroup = Board.Manager.activeSkillGroup;
        Choice.passiveSkillGroup = Board.Manager.passiveSkillGroup;
        Choice.combinedSkillGroup = Board.Manager.combinedSkillGroup;
        // From here on the popup gets the very event objects that the recorders listen to; a fresh
        // instance would leave the log empty.
        Choice.skillSelectPopupClosedEvent = Closed;
        Choice.pauseGameEvent = Pause;
        Choice.adsShowRewardedEvent = Ads;
        Choice.rollSkillEvent = Rolls;
        Choice.analyticsOnSelectSkillEvent = Selected;
        Choice.trackSkillEvent = Track;
        Choice.rewardedAdsCompletedEvent = AdCompleted;
        Choice.gameMode = Mode;
        Choice.playerLevel = Board.Manager.playerLevel;
        Choice.isAutoPlay = AutoPlay;
        Choice.showDebug = new BooleanVariable();
        Choice.autoPlayManager = new AutoPlayManager { autoChoosingSkillInterval = AutoInterval };
        Choice.rerollAdsButton = Choice.GameObject.CreateChild("Reroll");
        var panel = Choice.GameObject.CreateChild("Panel");
        Choice.skillPanel = panel.AddComponent<RectTransform>();
        Choice.items = new SelectSkillItem[cardSlots];
        for (var i = 0; i < cardSlots; i++)
        {
            var card = panel.CreateChild($"Card{i}");
            card.AddComponent<RectTransform>();
            var item = card.AddComponent<SelectSkillItem>();
            item.varPlayer = Board.Hero;
            item.button = card.AddComponent<RippleButton>();
            // Connects a click to the same Select method that tests call directly.
            item.button.m_OnClick.Add(item.Select);
            Choice.items[i] = item;
        }

        // The order matters: the board starts and all children exist before the controller is
        // initialized.
        Board.Start();
        Controller.Initialize();
        Board.Manager.isFirstPlay!.Value = true;
    }

    public OfferBoard Board { get; }

    public HeadlessHost Host { get; }

    public World World => Board.Rig.World;

    public GamePopupController Controller { get; }

    public GameplayPopup Hud { get; }

    public SpinGameplayPopup SpinHud { get; }

    public SelectSkillPopup Choice { get; }

    /// <summary>
    /// Property initializers run before the constructor body, so this and the events below already
    /// exist when the body wires them up.
    /// </summary>
    public IntegerVariable Mode { get; } = new();

    /// <summary>
    /// Raises an event on change, so a test can toggle auto-play while the choice is open and have
    /// the popup react.
    /// </summary>
    public BooleanVariable AutoPlay { get; } = new() { isRaiseEvent = true };

    public BooleanEvent Pause { get; } = new();

    public Event Closed { get; } = new();

    public AdsShowRewardedEvent Ads { get; } = new();

    public Event Rolls { get; } = new();

    public DictionaryEvent Selected { get; } = new();

    public DictionaryEvent Track { get; } = new();

    public DictionaryEvent AdCompleted { get; } = new();

    public List<string> Log { get; } = [];

    /// <summary>
    /// Requests are only stored. No ad ever finishes by itself; a test completes one by invoking
    /// its OnCompleted.
    /// </summary>
    public List<AdsShowRewardedData> AdRequests { get; } = [];

    public List<Dictionary<string, object>> Payloads { get; } = [];

    /// <summary>
    /// Rebuilt from the active card objects on each read, so an array taken before a redraw or pick
    /// does not follow later changes.
    /// </summary>
    public SelectSkillItem[] ShownCards => [.. Choice.items.Where(i => i.GameObject.ActiveSelf)];

    /// <summary>
    /// True only while the choice is on top; one covered by another popup counts as not open.
    /// </summary>
    public bool ChoiceOpen => Controller.Current == Choice;

    public void RunSeconds(float seconds) => Host.RunSeconds(seconds);

    /// <summary>Asks for the choice and waits its delay out.</summary>
    public void OpenChoice()
    {
        Controller.ShowSelectSkillPopup();
        // The 0.3 seconds beyond the delay leave room for the opening to finish, and also count
        // towards an auto-play countdown that has already begun.
        RunSeconds(GamePopupController.SelectSkillDelay + 0.3f);
    }

    public void Dispose()
    {
        // The time scale is static and would stay at 0 if a test ended with the choice open.
        Time.TimeScale = 1f;
        Board.Dispose();
    }

    /// <summary>
    /// Adds the stretched rectangle before the popup component, so the popup finds its layout in
    /// place.
    /// </summary>
    private T Child<T>(string name)
        where T : BasePopup, new()
    {
        var go = Controller.GameObject.CreateChild(name);
        go.AddComponent<RectTransform>().Stretch();
        return go.AddComponent<T>();
    }
}

/// <summary>
/// Adapts a lambda to the listener interface, so the rig can record an event without a class for
/// each one.
/// </summary>
internal sealed class Listener(Action onRaised) : IEventListener
{
    public void OnEventRaised() => onRaised();
}

internal sealed class Listener<T>(Action<T> onRaised) : IEventListener<T>
{
    public void OnEventRaised(T value) => onRaised(value);
}
