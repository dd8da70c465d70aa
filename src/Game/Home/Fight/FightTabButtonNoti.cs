using Tarnwick.Framework.Events.Changes;
using Tarnwick.Framework.UI.Badges;
using Tarnwick.Home.DailyRewards;
using Tarnwick.Home.Idle;
using Tarnwick.Home.Missions;

namespace Tarnwick.Home.Fight;

/// <summary>
/// The fight tab button's dot: lit while a mission waits to be claimed, the day's login reward is
/// due, the season pass (once open) has a reward, the idle chest has something, or a listed limited
/// event has something to claim; tested in that order. It redraws on each change of that data and,
/// since the idle chest fills and the events' days turn with the clock alone, every few frames.
/// </summary>
public class FightTabButtonNoti : RefreshOnChangeMono
{
    /// <summary>The season pass, lit only while it is open to the player.</summary>
    public INotiable? seasonPassData;
    public MissionGroup[] missionGroups = [];
    public DailyReward? dailyReward;
    public AfkReward? afkReward;
    public INotiable[] limitedEvents = [];
    public GameObject? noti;

    /// <summary>Frames between two checks made for the clock's sake: the data behind the dot is read through the save store.</summary>
    public int ticksPerCheck = 30;

    private int _ticks;

    public FightTabButtonNoti() => tick = true;

    public bool Lit { get; private set; }

    protected override IChangeNotifier?[] ChangeSources()
    {
        var sources = new List<IChangeNotifier?>(missionGroups) { dailyReward, seasonPassData as IChangeNotifier, afkReward };
        foreach (var limited in limitedEvents)
        {
            sources.Add(limited as IChangeNotifier);
        }

        return [.. sources];
    }

    public override void Tick()
    {
        base.Tick();
        if (++_ticks >= ticksPerCheck)
        {
            _ticks = 0;
            Refresh();
        }
    }

    /// <summary>Checks again whether anything the fight tab leads to is ready.</summary>
    public void CheckUpdateRestore() => Refresh();

    public override void Refresh()
    {
        Lit = AnyReady();
        noti?.SetActive(Lit);
    }

    private bool AnyReady()
    {
        foreach (var group in missionGroups)
        {
            if (group.ShouldShowNoti)
            {
                return true;
            }
        }

        if (dailyReward is { Claimable: true } || seasonPassData is { ShouldShowNoti: true } || afkReward is { ShouldShowNoti: true })
        {
            return true;
        }

        foreach (var limited in limitedEvents)
        {
            if (limited.ShouldShowNoti)
            {
                return true;
            }
        }

        return false;
    }
}
