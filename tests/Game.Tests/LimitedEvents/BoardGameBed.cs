/*
 * Builds the event data, wallets and clock that the board-game tests share, and on request a board
 * view wired to them. The constructor fills in the event but does not initialize it, so a test can
 * still change groups, rungs or exchange entries. After that a test calls either Initialize, for
 * the rules alone, or BuildMap, which initializes the event itself before it creates the view.
 * Moves run over frames, so a test starts one on the map and calls FinishMove before reading
 * results. Dispose releases the underlying service bed.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Game.Tests.Online;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Responses;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Board;
using Tarnwick.LimitedEvents.BoardGame.Data;
using Tarnwick.LimitedEvents.Kit;

namespace Stalwen.Game.Tests.LimitedEvents;

/// <summary>
/// A board-game event on a save store and clock of its own: counters, a reward table paying gems
/// and gold, and a board of plain positions (each paying one santa hat on map 0 and two on map 1)
/// that a test may replace position by position before building the board view.
/// </summary>
public sealed class BoardGameBed : IDisposable
{
    /// <summary>
    /// Without a time the clock starts at a fixed moment in the UTC morning, so a test does not
    /// depend on the day it runs.
    /// </summary>
    public BoardGameBed(int positions = 8, DateTime? utcNow = null)
    {
        Bed = new ServiceTestBed(utcNow ?? new DateTime(2025, 6, 9, 8, 0, 0, DateTimeKind.Utc));

        // The tick hub steps the tweens the board's walk is made of.
        Tarnwick.Framework.Core.TickerMono.CreateFor(Bed.Ticker);
        // Gems, Gold and Shown come from property initializers, which run before this body, so
        // they can be handed over here. Reward cells pay into these same two wallets.
        Rewards = new RewardConfig { id = "bed_rewards", diamond = Gems, gold = Gold };
        Event = new NoelEventData
        {
            id = "noel_bed",
            mapCount = 2,
            buffStar = 2,
            maxStarBank = 5,
            gemCostPerDice = 50,
            adsAmountPerDay = 3,
            rewardConfig = Rewards,
            rewardCollection = Shown,
            showRewardPopupEvent = ShowReward,
            dices = Counter("bed_dices"),
            magicDices = Counter("bed_magic_dices"),
            gingerPies = Counter("bed_ginger_pies"),
            stars = Counter("bed_stars"),
            santaHats = Counter("bed_santa_hats"),
            heroPosition = Counter("bed_hero_position", -1),
            adsAmount = Counter("bed_ads_amount"),
            checkPointIndex = Counter("bed_check_point_index"),
        };
        // Cells are made only after Event is assigned, because Cell looks up its counter through
        // Event and would get null before that.
        Event.defaultStarCell = Cell("star_default", EventRewardType.Star, 1);
        Event.buffStarCell = Cell("star_buffed", EventRewardType.Star, 3);
        // Each position has flip turn 1, so a flip turns the untouched board in a single wave.
        Event.groups = [.. Enumerable.Range(0, positions).Select(i => Square(i, 1, Cell($"hat_{i}_0", EventRewardType.SantaHat, 1), Cell($"hat_{i}_1", EventRewardType.SantaHat, 2)))];
    }

    public ServiceTestBed Bed { get; }

    public ShortDoubleVariable Gems { get; } = new() { id = "bed_gems", isSavable = true };

    public ShortDoubleVariable Gold { get; } = new() { id = "bed_gold", isSavable = true };

    public RewardConfig Rewards { get; }

    public RewardDataCollection Shown { get; } = new();

    public Event ShowReward { get; } = new() { id = "bed_show_reward" };

    public NoelEventData Event { get; }

    public BooleanVariable IsRolling { get; } = new();

    public Event FlipEvent { get; } = new() { id = "bed_flip" };

    /// <summary>
    /// Stays null until BuildMap has finished.
    /// </summary>
    public UINoelMap? Map { get; private set; }

    /// <summary>
    /// Counts only what is raised after Initialize has added its listener.
    /// </summary>
    public int PopupsShown { get; private set; }

    /// <summary>
    /// The initial value matters for the hero position, which starts at -1, before the hero has
    /// been placed on any position.
    /// </summary>
    public static IntegerVariable Counter(string id, int initial = 0) => new() { id = id, isSavable = true, isRaiseEvent = true, initializeValue = initial };

    /// <summary>
    /// Stars and dice get their own counters, and any other type falls through to santa hats.
    /// </summary>
    public NoelCellData Cell(string id, EventRewardType type, int count) => new()
    {
        id = id,
        type = type,
        count = count,
        variable = type switch
        {
            EventRewardType.Star => Event?.stars,
            EventRewardType.Dice => Event?.dices,
            _ => Event?.santaHats,
        },
    };

    /// <summary>
    /// Such a cell has no counter: its weight is paid out through the shared reward table.
    /// </summary>
    public NoelCellData Reward(string id, RewardType type, int count) => new() { id = id, type = EventRewardType.Normal, rewardWeight = new RewardWeight { type = type, count = count }, RewardTaker = Rewards };

    /// <summary>
    /// Cells are listed in map order, so the first argument is the content on map 0 and the second
    /// on map 1.
    /// </summary>
    public static NoelCellGroup Square(int index, int flipTurn, params NoelCellData[] maps) => new()
    {
        id = "bed_position_" + index,
        flipTurn = flipTurn,
        groupType = NoelCellGroupType.Square,
        cells = [.. maps.Select(m => new NoelCell { data = m })],
    };

    /// <summary>
    /// Sets no cells, so a position of this kind pays only through a component that a test puts on
    /// it.
    /// </summary>
    public static NoelCellGroup Fixed(int index) => new() { id = "bed_position_" + index, groupType = NoelCellGroupType.Fixed };

    public void Initialize()
    {
        // Each call adds a new listener, so a second call would count every popup twice. A test
        // that uses BuildMap therefore must not call Initialize as well.
        ShowReward.AddListener(new Counting(() => PopupsShown++));
        Event.Initialize();
    }

    /// <summary>
    /// The board view over the event: one container per position, linked in a ring, with the
    /// special components <paramref name="decorate"/> adds; built and shown as the popup does.
    /// </summary>
    public UINoelMap BuildMap(Action<RectTransform[], UINoelMovingNode[]>? decorate = null)
    {
        // Runs first, so changes a test made to the groups beforehand are in force when the view
        // reads them.
        Initialize();
        var root = new GameObject("BoardRoot");
        root.AddComponent<RectTransform>();
        // The root stays inactive while components are added and wired, so whatever runs on
        // activation finds its fields set.
        root.SetActive(false);
        var map = root.AddComponent<UINoelMap>();
        map.noelData = Event;
        map.isRolling = IsRolling;
        var template = GameObject.CreateTemplate("BedCell");
        template.AddComponent<RectTransform>();
        template.AddComponent<UINoelCell>();
        map.cellVisualPrefab = template.GetComponent<UINoelCell>();
        var containers = new RectTransform[Event.groups.Length];
        var nodes = new UINoelMovingNode[containers.Length];
        for (var i = 0; i < containers.Length; i++)
        {
            containers[i] = UiFactory.CreateRect(root.Transform, "Position" + i, new System.Numerics.Vector2(10f, 10f), new System.Numerics.Vector2(20f * i, 0f));
            nodes[i] = containers[i].GameObject.AddComponent<UINoelMovingNode>();
            nodes[i].heroPosition = Event.heroPosition;
        }

        // Linking needs a second loop because a node's successor must already exist. The remainder
        // closes the ring: with eight positions, node 7 leads to node 0.
        for (var i = 0; i < nodes.Length; i++)
        {
            nodes[i].next = nodes[(i + 1) % nodes.Length];
        }

        // Runs after the ring is linked and before Setup, so added components can hold nodes and
        // are in place when the map is set up.
        decorate?.Invoke(containers, nodes);
        map.cellContainers = containers;
        var hero = UiFactory.CreateRect(root.Transform, "Hero", new System.Numerics.Vector2(10f, 10f));
        map.hero = hero.GameObject.AddComponent<UINoelMovingHero>();
        // Connects FlipEvent to the map: a flip cell raises the event and this listener calls
        // Flip.
        var listener = root.AddComponent<EventListener>();
        listener.@event = FlipEvent;
        listener.response = new EventResponse();
        listener.response.Add(map.Flip);
        root.SetActive(true);
        // Setup comes after activation, and AfterShown only after Setup.
        map.Setup();
        map.AfterShown();
        Map = map;
        return map;
    }

    /// <summary>Steps frames until the move in progress has ended.</summary>
    public void FinishMove() => Assert.True(Bed.StepUntil(() => !IsRolling.Value, 3000), "the move never ended");

    public void Dispose() => Bed.Dispose();

    private sealed class Counting(Action onRaised) : IEventListener
    {
        public void OnEventRaised() => onRaised();
    }
}
