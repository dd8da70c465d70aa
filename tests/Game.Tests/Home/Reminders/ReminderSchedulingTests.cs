/*
 * Runs both pairs of reminder console and scheduler against a movable clock and a fake notifier,
 * and checks what is scheduled, reported and shown. Reminders wires a console, its scheduler and a
 * ReminderLifecycle into the test world; nothing is scheduled until a test calls
 * JobScheduleNotification, takes the focus away or quits. The notifications land in _desktop,
 * whose Pending list the tests read. After the clock is moved, lifecycle.Tick lets the due ones
 * reach _shower. Kind picks the pair and State shapes the game data.
 */
using Stalwen.Engine.Mathematics;
using Stalwen.Game.Tests.Online;
using Stalwen.Services.Notifications;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Home.Idle;
using Tarnwick.Home.Reminders;
using Tarnwick.Modes.Endless;
using Tarnwick.Modes.Gauntlet;
using Tarnwick.Online.Notifications;
using Tarnwick.Telemetry.RemoteConfiguration;

namespace Stalwen.Game.Tests.Home.Reminders;

/// <summary>Both reminder schedulers over the desktop's notifications: what each state schedules, the switch, the game's start and quit, and the desktop showing them.</summary>
public sealed class ReminderSchedulingTests : IDisposable
{
    /// <summary>
    /// Fixed at 15:00 UTC so that the expected minutes can be written down: 360 is 21:00 the same
    /// day, 1260 is noon the next.
    /// </summary>
    private static readonly DateTime Now = new(2026, 3, 10, 15, 0, 0, DateTimeKind.Utc);

    private readonly ServiceTestBed _bed = new(Now);
    private readonly List<string> _sent = [];
    private readonly FakeShower _shower = new();
    private readonly DesktopNotifications _desktop;
    /// <summary>
    /// The Allowed lambda reads this field at each call, so a test can flip the switch after the
    /// desktop was built.
    /// </summary>
    private bool _switchOn = true;

    public ReminderSchedulingTests()
    {
        _desktop = new DesktopNotifications(_bed.Directory.Notifications!, _shower) { Allowed = () => _switchOn };
    }

    public void Dispose() => _bed.Dispose();

    public enum Kind
    {
        ByIndex,
        ByChannel,
    }

    public enum State
    {
        Fresh,
        IdleChestFull,
        NoChancesLeft,
        BoardsJustReset,
        NewerVersion,
    }

    private static long NowSeconds => (long)(Now - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The reminders a state schedules, as (id, minutes from now); the daily nudge goes with every rescheduling.</summary>
    public static TheoryData<Kind, State, string> States()
    {
        var data = new TheoryData<Kind, State, string>();
        foreach (var kind in Enum.GetValues<Kind>())
        {
            // Soonest first, the order in which Pending is expected to return them. Fresh is the
            // baseline: a full chest drops noti_afk, having no chances left drops noti_tournament,
            // boards just reset add two reminders and a newer version adds noti_update.
            data.Add(kind, State.Fresh, "noti_tournament 360, noti_afk 480, noti_daily 1440");
            data.Add(kind, State.IdleChestFull, "noti_tournament 360, noti_daily 1440");
            data.Add(kind, State.NoChancesLeft, "noti_afk 480, noti_daily 1440");
            data.Add(kind, State.BoardsJustReset, "noti_tournament 360, noti_afk 480, noti_gauntlet 720, noti_endless 720, noti_daily 1440");
            data.Add(kind, State.NewerVersion, "noti_tournament 360, noti_afk 480, noti_update 1260, noti_daily 1440");
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(States))]
    public void Each_state_schedules_its_reminders_on_either_console_each_carrying_its_id(Kind kind, State state, string expected)
    {
        var (console, _, _) = Reminders(kind, state);

        console.JobScheduleNotification();

        var pending = _desktop.Pending();
        Assert.Equal(expected, string.Join(", ", pending.Select(n => $"{n.ChannelId} {(int)(n.Notification.FireTime.UtcDateTime - Now).TotalMinutes}")));
        // The daily nudge comes from its own autoSchedule structure and sends no analytics event,
        // so it is left out of the group check and of the count of reports.
        Assert.All(pending.Where(n => n.ChannelId != "noti_daily"), n => Assert.Equal(n.ChannelId, n.Notification.Group));
        Assert.Equal(pending.Count(n => n.ChannelId != "noti_daily"), _sent.Count);
    }

    [Theory]
    [InlineData(Kind.ByIndex)]
    [InlineData(Kind.ByChannel)]
    public void With_the_switch_off_a_rescheduling_cancels_all_and_schedules_and_reports_nothing(Kind kind)
    {
        var (console, scheduler, _) = Reminders(kind, State.Fresh);
        console.JobScheduleNotification();
        _sent.Clear();

        _switchOn = false;
        // Losing the focus triggers the rescheduling. With the switch off it still cancels the
        // earlier round, the daily nudge included, and each reminder's delivery id falls back to
        // -1.
        _bed.World.Focus(false);

        Assert.Empty(_desktop.Pending());
        Assert.Empty(_sent);
        Assert.All(ReminderIds.All, id => Assert.Equal(-1, scheduler.GetDeliveryId(id)));
    }

    [Fact]
    public void The_start_reports_what_was_delivered_then_cancels_everything_still_waiting()
    {
        var (console, scheduler, lifecycle) = Reminders(Kind.ByChannel, State.Fresh);
        console.JobScheduleNotification();
        // Read before the start, because cancelling can turn a delivery id into -1 and the status
        // check below needs the real one.
        var tournament = scheduler.GetDeliveryId(ReminderIds.NOTI_TOURNAMENT);
        // Six hours are the tournament's 360 minutes, and five seconds more put it in the past.
        // The chest at 480 and the daily nudge at 1440 are still waiting, so they are cancelled
        // without a report.
        _bed.Clock.Utc = Now.AddHours(6).AddSeconds(5);
        var received = new List<string>();
        scheduler.analyticsNotiReceive = Recorder(received);

        lifecycle.OnGameStarted();

        Assert.Equal([ReminderIds.NOTI_TOURNAMENT], received);
        Assert.Empty(_desktop.Pending());
        Assert.NotEqual(NotificationStatus.Scheduled, _desktop.GetStatus(tournament));
    }

    [Fact]
    public void Quitting_schedules_the_reminders()
    {
        Reminders(Kind.ByIndex, State.Fresh);

        _bed.World.Quit();

        Assert.Equal(["noti_tournament", "noti_afk", "noti_daily"], _desktop.Pending().Select(n => n.ChannelId));
    }

    [Fact]
    public void A_reminder_due_in_the_background_is_shown_once_and_one_due_in_front_is_not()
    {
        var (_, _, lifecycle) = Reminders(Kind.ByIndex, State.Fresh);
        _bed.World.Focus(false);
        _bed.World.Focus(true);

        // In front, a reminder coming due calls back nobody.
        _bed.Clock.Utc = Now.AddMinutes(361);
        lifecycle.Tick();
        Assert.Empty(_shower.Shown);

        // Going away at minute 361 schedules afresh, so the chest is due 480 minutes later, at
        // 841, and the clock stops at 842. The daily nudge, at 1801, is not due yet. The second
        // Tick must not show the chest again.
        _bed.World.Focus(false);
        _bed.Clock.Utc = Now.AddMinutes(361 + 481);
        lifecycle.Tick();
        lifecycle.Tick();
        Assert.Equal(["Your idle chest is full"], _shower.Shown);
    }

    [Fact]
    public void A_reminder_is_scheduled_in_the_language_chosen_when_the_game_went_away()
    {
        var localizer = Stalwen.Engine.Localization.Localizer.For(_bed.World);
        // English has no entries, so a lookup gives back the key itself, and the structure's title
        // doubles as the English text.
        localizer.AddTexts("English", new Dictionary<string, string>());
        localizer.AddTexts("German", new Dictionary<string, string>
        {
            ["Your idle chest is full"] = "Deine Truhe ist voll",
            ["noti_afk text"] = "Hol es dir ab!",
        });
        var (_, _, lifecycle) = Reminders(Kind.ByIndex, State.Fresh);
        // Set after Reminders has initialised the console, which proves that texts are looked up
        // at scheduling time and not at setup.
        localizer.CurrentLanguage = "German";

        _bed.World.Focus(false);

        // What the timer left behind after the game reads is the stored notification itself.
        var afk = Assert.Single(_desktop.Pending(), n => n.ChannelId == ReminderIds.NOTI_AFK);
        Assert.Equal(("Deine Truhe ist voll", "Hol es dir ab!"), (afk.Notification.Title, afk.Notification.Text));
        // By minute 481 the tournament reminder of minute 360 is due as well, hence Contains below
        // and not an exact list.
        _bed.Clock.Utc = Now.AddMinutes(481);
        lifecycle.Tick();
        Assert.Contains("Deine Truhe ist voll", _shower.Shown);

        // Back in front and switched to English, the next going away schedules it in English again.
        _bed.World.Focus(true);
        localizer.CurrentLanguage = "English";
        _bed.World.Focus(false);
        Assert.Equal("Your idle chest is full", Assert.Single(_desktop.Pending(), n => n.ChannelId == ReminderIds.NOTI_AFK).Notification.Title);
    }

    [Fact]
    public void A_notifier_that_throws_is_logged_once_and_the_game_goes_on()
    {
        var (console, _, lifecycle) = Reminders(Kind.ByIndex, State.Fresh);
        _shower.Throws = true;
        _bed.World.Focus(false);

        // Two days are past all three Fresh reminders, the last of which is due after 1440
        // minutes. A second round of scheduling and waiting makes six; Shown counts them though
        // the notifier threw, and the log gets a single line for all.
        _bed.Clock.Utc = Now.AddDays(2);
        lifecycle.Tick();
        console.JobScheduleNotification();
        _bed.Clock.Utc = Now.AddDays(4);
        lifecycle.Tick();

        Assert.Equal(6, _desktop.Shown);
        Assert.Single(_bed.Log.Lines, l => l.Line.Contains("could not be shown", StringComparison.Ordinal));
        Assert.True(console.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_channel_console_refuses_an_unknown_channel_with_a_warning_and_a_self_scheduling_one_silently()
    {
        var console = _bed.Add<ChannelNotificationConsole>(c =>
        {
            c.notifications = _desktop;
            c.random = new RandomSource(2);
            c.structures = Structures();
        });
        console.Initialize();

        Assert.Null(console.UpdateDeliveryTimeBy("noti_unknown", 5));
        Assert.Contains(_bed.Log.Lines, l => l.Level == Stalwen.Engine.Platform.LogLevel.Warning && l.Line.Contains("noti_unknown", StringComparison.Ordinal));
        // Its structure has autoSchedule set, so the channel schedules itself and a request for it
        // is turned down with null.
        Assert.Null(console.UpdateDeliveryTimeBy("noti_daily", 5));
        // A delay of -1 makes the structure's own 60 minutes apply.
        var id = console.UpdateDeliveryTimeBy(ReminderIds.NOTI_UPDATE, -1);
        var sent = Assert.Single(_desktop.Pending(), n => n.Id == id);
        Assert.Equal(Now.AddMinutes(60), sent.Notification.FireTime.UtcDateTime);
    }

    /// <summary>
    /// Creates the console and scheduler that belong to the kind, shapes the game data to the
    /// state, and adds the lifecycle last because it refers to both. The console is initialised
    /// before anything can ask it to schedule.
    /// </summary>
    private (MobileNotificationConsole Console, ReminderScheduler Scheduler, ReminderLifecycle Lifecycle) Reminders(Kind kind, State state)
    {
        MobileNotificationConsole console = kind == Kind.ByChannel
            ? _bed.Add<ChannelNotificationConsole>(Console)
            : _bed.Add<MobileNotificationConsole>(Console);
        console.Initialize();
        var afk = new AfkReward { id = "afk", maxAfkMinutes = 480 };
        // Counted in seconds against a maximum in minutes: 480 * 60 = 28800 is a full chest, and 0
        // leaves the whole 480 minutes to wait.
        afk.CurrentAfkTime = state == State.IdleChestFull ? 480 * 60 : 0;
        var gauntlet = new TournamentData { id = "gauntlet", maxChancePerDay = 2 };
        var endless = new EndlessModeData { id = "endless" };
        if (state == State.NoChancesLeft)
        {
            gauntlet.ChancesToDay = 0;
        }

        if (state == State.BoardsJustReset)
        {
            gauntlet.LeaderBoardResetTime = NowSeconds;
            endless.LeaderBoardResetTime = NowSeconds;
        }

        void Setup(ReminderScheduler s)
        {
            s.notifications = _desktop;
            s.afkData = afk;
            s.gauntletData = gauntlet;
            s.endlessData = endless;
            s.androidVersion = new Config { key = "game_version_android", defaultValue = state == State.NewerVersion ? "1.1" : "1.0" };
            s.applicationVersion = "1.0";
            s.analyticsNotiSend = Recorder(_sent);
        }

        ReminderScheduler scheduler = kind == Kind.ByChannel
            ? _bed.Add<NotificationManager>(m => { Setup(m); m.notificationConsole = (ChannelNotificationConsole)console; })
            : _bed.Add<MobileNotificationManager>(m => { Setup(m); m.notificationConsole = console; });
        var lifecycle = _bed.Add<ReminderLifecycle>(l =>
        {
            l.console = console;
            l.scheduler = scheduler;
            l.desktop = _desktop;
        });
        return (console, scheduler, lifecycle);
    }

    private void Console(MobileNotificationConsole c)
    {
        c.notifications = _desktop;
        c.random = new RandomSource(5);
        c.structures = Structures();
    }

    /// <summary>
    /// The reminders follow the daily entry in StructureIndex order, because a console that finds a
    /// structure by position depends on it. Each has a single text, so a random pick cannot change
    /// the titles. Keys such as "noti_afk text" are what the language test translates.
    /// </summary>
    private static NotificationStructureData[] Structures() =>
    [
        new() { chanel = "noti_daily", type = NotificationType.Repeat, minute = 1440, autoSchedule = true, datas = [new("Daily", "Come back")] },
        .. ReminderIds.All.OrderBy(id => ReminderIds.StructureIndex[id]).Select(id => new NotificationStructureData
        {
            chanel = id,
            minute = 60,
            datas = [new(id == ReminderIds.NOTI_AFK ? "Your idle chest is full" : id + " title", id + " text")],
        }),
    ];

    /// <summary>
    /// Collects the noti_name of each payload in order of arrival. A payload without that key makes
    /// the indexer throw.
    /// </summary>
    private static DictionaryEvent Recorder(List<string> names)
    {
        var e = new DictionaryEvent();
        e.AddListener(new Payloads(p => names.Add((string)p["noti_name"])));
        return e;
    }

    private sealed class Payloads(Action<Dictionary<string, object>> on) : IEventListener<Dictionary<string, object>>
    {
        public void OnEventRaised(Dictionary<string, object> value) => on(value);
    }

    private sealed class FakeShower : ISystemNotifier
    {
        public List<string> Shown { get; } = [];

        public bool Throws { get; set; }

        /// <summary>
        /// Throws before the title is added, so the list holds only titles from calls that
        /// succeeded.
        /// </summary>
        public bool Show(string title, string text)
        {
            if (Throws)
            {
                throw new InvalidOperationException("the notification daemon is gone");
            }

            Shown.Add(title);
            return true;
        }
    }
}
