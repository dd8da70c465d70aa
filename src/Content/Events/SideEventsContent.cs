using Stalwen.Content.Missions;
using Tarnwick.Home.Missions;
using Tarnwick.LimitedEvents.Carnival;
using Tarnwick.LimitedEvents.HeroUp;
using Tarnwick.LiveEvents.Cycle;
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Events;

/// <summary>
/// The events beside the four-week cycle, for the whole run of the game: the daily hero-up pick
/// and the two newcomer carnival phases, with the launchers that keep them going. One set per world.
/// </summary>
internal sealed class SideEventsContent
{
    public const string HeroUpId = "hero_up_event";
    public const string CarnivalId = "carnival_event";
    public const string CarnivalPhase2Id = "carnival_phase2_event";

    /// <summary>The hero-up bonus: a fifth more damage and health for a featured hero.</summary>
    public const float HeroUpBonus = 1.2f;

    private SideEventsContent(HomeSceneAssets home, MissionContent missions)
    {
        HeroUp = Named(new HeroUpEvent
        {
            classManager = home.Classes,
            random = home.World.Random,
            modifiers =
            [
                Bonus("hero_up_physic", s => s.physicDamage),
                Bonus("hero_up_magic", s => s.magicDamage),
                Bonus("hero_up_hp", s => s.maxHp),
            ],
        }, HeroUpId);
        Carnival = Phase(CarnivalId, false, CarnivalTable.Phase1, CarnivalTable.Phase1Chests, Medals1, missions);
        CarnivalPhase2 = Phase(CarnivalPhase2Id, true, CarnivalTable.Phase2, CarnivalTable.Phase2Chests, Medals2, missions);
    }

    public HeroUpEvent HeroUp { get; }

    public CarnivalEvent Carnival { get; }

    public CarnivalEvent CarnivalPhase2 { get; }

    public ShortDoubleVariable Medals1 { get; } = Named(new ShortDoubleVariable { isSavable = true, isRaiseEvent = true }, "carnival_medal");

    public ShortDoubleVariable Medals2 { get; } = Named(new ShortDoubleVariable { isSavable = true, isRaiseEvent = true }, "carnival_phase2_medal");

    public EventInGameLauncher? Launcher { get; private set; }

    public CarnivalLauncher? CarnivalLauncher { get; private set; }

    public static SideEventsContent For(World world) => WorldKept.Get(world, "side_events_content", static w => new SideEventsContent(HomeSceneAssets.For(w), MissionContent.For(w)));

    /// <summary>The launchers that tick the hero-up pick and count the carnival days, made once and kept across scenes.</summary>
    public void EnsureLaunchers(HomeSceneAssets home, FlowAssets flow)
    {
        if (Launcher?.GameObject.IsAlive() != true)
        {
            Launcher = Launchers.Start<EventInGameLauncher>("SideEventLauncher", flow.Ticker, launcher => launcher.eventDataList = [HeroUp]);
        }

        if (CarnivalLauncher?.GameObject.IsAlive() != true)
        {
            var carnival = Launchers.Start<CarnivalLauncher>("CarnivalLauncher", flow.Ticker, launcher =>
            {
                launcher.carnivalEvent = Carnival;
                launcher.carnivalPhase2Event = CarnivalPhase2;
                launcher.carnivalLauncherInitialized = home.LauncherFlags[5];
                launcher.carnivalPhaseLauncherInitialized = home.LauncherFlags[6];
                launcher.timeInitializedEvent = home.TimeInitializedEvent;
            });

            // The phases count local days once per app start, at the first home visit; phase 2 may start then.
            carnival.CheckResetEvent();
            CarnivalLauncher = carnival;
        }
    }

    private static HeroUpModifier Bonus(string id, Func<Tarnwick.Run.Players.PlayerStat, Stat> pick) =>
        Named(new HeroUpModifier { pick = pick, modifyOperator = StatModifyOperator.Mult, modifyValue = HeroUpBonus }, id);

    private static CarnivalEvent Phase(string id, bool waits, CarnivalTable.DayRow[] days, (int Medals, int Gems, int Gold)[] chests, ShortDoubleVariable medals, MissionContent missions) => Named(new CarnivalEvent
    {
        eventDay = CarnivalTable.EventDays,
        waitAnotherEvent = waits,
        currency = medals,
        dayMissions = [.. days.Select(d => new DayMission
        {
            day = d.Day,
            missions = [.. d.Missions.Select((m, i) => missions.CarnivalMission(new MissionDefinition($"{id}_day{d.Day}_{i + 1}", m.Description, m.Counter, m.Target, m.Medals, CarnivalTable.TypeOf(m.Counter)), m.Gems, medals))],
        })],
        missionChestData = [.. chests.Select((c, i) => Named(new MissionChestData { requireMedal = c.Medals, rewardConfig = missions.ChestTable($"{id}_chest_{i + 1}_reward", c.Gems, c.Gold) }, $"{id}_chest_{i + 1}"))],
    }, id);
}
