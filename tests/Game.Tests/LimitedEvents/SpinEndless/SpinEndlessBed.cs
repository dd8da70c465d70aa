/*
 * Builds the event, fund, product and reward tables that the endless spin tests share, on top of a
 * ServiceTestBed with its own clock. The constructor wires them in dependency order: the event
 * first, then the tables that refer back to it, then the fund, which is finally attached to the
 * event. Payments land in Gems or Gold, and a listener on ShowReward counts popups, so tests can
 * judge results by balances and counts. Check runs the daily check without boards, Advance moves
 * the clock, and Dispose releases the underlying bed.
 */
using Stalwen.Game.Tests.Online;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.SpinEndless;
using Tarnwick.LimitedEvents.SpinEndless.Data;
using Tarnwick.LimitedEvents.SpinEndless.Fund;
using Tarnwick.Modes.Spin.Chapters;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Stalwen.Game.Tests.LimitedEvents.SpinEndless;

/// <summary>
/// An endless spin event started on the clock's UTC day, with three rotation heroes, three day maps,
/// a fund of <see cref="FundDays"/> levels and reward tables that pay gems (a run's end pays gold), so each payment can be told apart.
/// </summary>
public sealed class SpinEndlessBed : IDisposable
{
    /// <summary>
    /// One fund level is generated for each of these days, which is more than the event's seven
    /// days, so later levels stay locked in a normal run.
    /// </summary>
    public const int FundDays = 40;

    /// <summary>
    /// Without an argument the clock starts at 09:00 UTC, well inside a day, so small shifts do not
    /// cross midnight by accident.
    /// </summary>
    public SpinEndlessBed(DateTime? utcNow = null)
    {
        Bed = new ServiceTestBed(utcNow ?? new DateTime(2026, 3, 10, 9, 0, 0, DateTimeKind.Utc));
        // Gems and Gold already exist here because property initialisers run before the
        // constructor body.
        Rewards = new RewardConfig { id = "spin_rewards", diamond = Gems, gold = Gold };
        // The event and the fund below share the same collection, reward settings and popup event,
        // so a payout from either is seen through the same objects.
        Event = new SpinEndlessEventData
        {
            id = "spin_bed",
            eventTime = 7,
            maxFreeChances = 3,
            maxAdsChances = 2,
            maxOwnClassChances = 3,
            mainClasses = [new Class { id = "bed_knight", title = "Knight" }, new Class { id = "bed_archer", title = "Archer" }, new Class { id = "bed_ninja", title = "Ninja" }],
            classPassiveDes = ["first", "second", "third"],
            chapters = [new SpinEndlessChapter { id = "day_0" }, new SpinEndlessChapter { id = "day_1" }, new SpinEndlessChapter { id = "day_2" }],
            brokenBlades = new IntegerVariable { id = "spin_bed_blades", isSavable = true },
            rewardConfig = Rewards,
            rewardCollection = Shown,
            showRewardPopupEvent = ShowReward,
            adsShowRewardedEvent = Ads,
        };
        // The tables are added after the event is assigned because GemTable stores the Event
        // property in each one; inside the initialiser above it would still be null.
        Event.endCombatReward = GemTable("end", 5, RewardType.Gold);
        // The amounts differ from source to source, so a balance shows which rewards were paid.
        Event.stalwenTimeRewards = [GemTable("minute_1", 100), GemTable("minute_2", 200), GemTable("minute_3", 300)];
        Event.dailyFreeReward = GemTable("free", 7);
        Event.dailyAdsReward = GemTable("ads", 11);
        // The product must exist before the fund, whose initialiser reads it.
        Product = new ProductData { id = "bed_fund_product" };
        Fund = new SlaughterFundConfig
        {
            id = "bed_fund",
            slaughterFundProduct = Product,
            spinEndlessEventData = Event,
            collection = Shown,
            showRewardPopupRewardEvent = ShowReward,
            rewardConfig = Rewards,
            slaughterFundDatas =
            [
                new SlaughterFundData
                {
                    // Level ids count from 1 while the array counts from 0. All forty free rewards
                    // together come to 40 gems, less than a single premium reward of 1000, so a
                    // total such as 3003 splits clearly into three of each.
                    id = "bed_fund_data",
                    levelDatas = [.. Enumerable.Range(1, FundDays).Select(i => new SlaughterFundLevelData { id = "bed_level_" + i, freeReward = GemTable("fund_free_" + i, 1), premiumReward = GemTable("fund_premium_" + i, 1000) })],
                },
            ],
        };
        // Event and fund refer to each other, so this half of the link can be closed only once
        // both exist.
        Event.slaughterFundConfig = Fund;
        // Taken once, as a UTC day number; it stays at the starting day when Advance moves the
        // clock.
        Today = (int)TimeUtils.CurrentDaysUtc;
        // Starting today makes this the first event day; tests move the value back to reach later
        // days.
        Event.StartDayEvent = Today;
        Event.Activated = true;
        // Attached last, so popups are counted from the finished set-up onwards.
        ShowReward.AddListener(new Counting(() => PopupsShown++));
    }

    public ServiceTestBed Bed { get; }

    public int Today { get; }

    public ShortDoubleVariable Gems { get; } = new() { id = "spin_gems", isSavable = true };

    public ShortDoubleVariable Gold { get; } = new() { id = "spin_gold", isSavable = true };

    public RewardConfig Rewards { get; }

    public RewardDataCollection Shown { get; } = new();

    public Event ShowReward { get; } = new() { id = "spin_show_reward" };

    public AdsShowRewardedEvent Ads { get; } = new() { id = "spin_ads" };

    public SpinEndlessEventData Event { get; }

    public SlaughterFundConfig Fund { get; }

    public ProductData Product { get; }

    public int PopupsShown { get; private set; }

    /// <summary>
    /// The first Value gives the variable's ShortDouble and the second its plain number.
    /// </summary>
    public double GemsHeld => Gems.Value.Value;

    public double GoldHeld => Gold.Value.Value;

    /// <summary>A table of one sure entry paying <paramref name="gems"/> gems (or another kind).</summary>
    public EventRewardConverter GemTable(string id, int gems, RewardType kind = RewardType.Diamond) => new()
    {
        id = id,
        diamond = Gems,
        gold = Gold,
        spinEndlessEventData = Event,
        noelRewards = [new EventRewardWeight { type = kind, count = gems }],
    };

    /// <summary>Runs the daily check without the boards.</summary>
    public void Check() => Assert.True(Event.CheckData(true, null).IsCompletedSuccessfully);

    /// <summary>Moves the clock by whole days (and the hours given).</summary>
    public void Advance(int days, double hours = 0) => Bed.Clock.Advance(TimeSpan.FromDays(days) + TimeSpan.FromHours(hours));

    public void Dispose() => Bed.Dispose();

    /// <summary>
    /// Turns a plain action into the listener type that the event accepts.
    /// </summary>
    private sealed class Counting(Action onRaised) : IEventListener
    {
        public void OnEventRaised() => onRaised();
    }
}
