using Tarnwick.Combat.Stats;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.LiveEvents.Timed;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Players;

namespace Tarnwick.LimitedEvents.HeroUp;

/// <summary>
/// Two featured hero classes a UTC day, whose special-mode runs get the event's stat bonuses. The
/// pick changes 30 seconds after UTC midnight while the game runs, or at the next start, and is
/// saved so a restart keeps it. A forced class, when set, always takes its place in the pick.
/// </summary>
public class HeroUpEvent : EventInGameData, IHeroUpBonus
{
    public const string FirstPickSuffix = "_first_pick_class";
    public const string SecondPickSuffix = "_second_pick_class";
    public const string LastDayResetSuffix = "_last_day_reset";
    public const string DefaultPick = "wukong";

    /// <summary>The pick waits this long after UTC midnight, so a clock a little ahead of the server's does not pick early.</summary>
    public const double SwitchDelaySeconds = 30;

    /// <summary>The keys the classes are ordered by are drawn from 0 to this, exclusive.</summary>
    public const int KeyRange = 8;

    public ClassManager? classManager;
    public StatModifier[] modifiers = [];

    /// <summary>The stats of the hero about to play; a <see cref="HeroUpModifier"/> aims at its stat in them.</summary>
    public Func<PlayerStat?>? heroStats;
    public Class? forcedClass;
    public Class? secondForcedClass;

    /// <summary>The pick's draws: the world's seeded source, handed in by the builder.</summary>
    public RandomSource? random;

    private string[] _chosen = [];

    public override bool ShouldShowNoti => false;

    /// <summary>Seconds until the next pick.</summary>
    public double RemainTime { get; private set; }

    public string FirstPickClass
    {
        get => GameData.Get(id + FirstPickSuffix, DefaultPick) ?? DefaultPick;
        private set => GameData.Set(id + FirstPickSuffix, value);
    }

    public string SecondPickClass
    {
        get => GameData.Get(id + SecondPickSuffix, DefaultPick) ?? DefaultPick;
        private set => GameData.Set(id + SecondPickSuffix, value);
    }

    /// <summary>The UTC day of the last pick; 0 before the first.</summary>
    public int LastDayReset
    {
        get => (int)GameData.Get(id + LastDayResetSuffix, 0L);
        private set => GameData.Set(id + LastDayResetSuffix, (long)value);
    }

    /// <summary>The ids of the last random order's first two classes.</summary>
    public IReadOnlyList<string> Chosen => _chosen;

    public override void CheckReset()
    {
        var today = TimeUtils.CurrentDaysUtc;
        if (LastDayReset < today)
        {
            LastDayReset = (int)today;
            ResetDaily();
        }
    }

    public override void UpdateRemainTime()
    {
        RemainTime = TimeUtils.DaysToSeconds(LastDayReset + 1) - TimeUtils.CurrentSecondsUtc + SwitchDelaySeconds;
        if (RemainTime <= 0)
        {
            CheckReset();
        }
    }

    /// <summary>Draws a key per class, orders the classes by key (ties keep their list order) and takes the first two.</summary>
    public void ResetDaily()
    {
        var classes = classManager?.classes ?? [];
        var source = random ?? throw new InvalidOperationException("The hero-up event was given no random source for its pick.");
        var keyed = new List<(int Key, int Index, string Id)>(classes.Length);
        for (var i = 0; i < classes.Length; i++)
        {
            if (classes[i] is { } c)
            {
                keyed.Add((source.Range(0, KeyRange), i, c.id));
            }
        }

        keyed.Sort((a, b) => a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Index.CompareTo(b.Index));
        _chosen = keyed.Take(2).Select(k => k.Id).ToArray();
        FirstPickClass = forcedClass != null ? forcedClass.id : _chosen.ElementAtOrDefault(0) ?? DefaultPick;
        SecondPickClass = secondForcedClass != null ? secondForcedClass.id : _chosen.ElementAtOrDefault(1) ?? FirstPickClass;
        GameData.Save();
        NotifyChanged();
    }

    /// <summary>Whether a run with <paramref name="classId"/> gets the bonus.</summary>
    public bool IsPicked(string? classId) => !string.IsNullOrEmpty(classId) && (classId == FirstPickClass || classId == SecondPickClass);

    public void ActivateStat() => ActivateStat(null);

    /// <summary>Activates every bonus in the combat layer; a bonus named by kind aims at <paramref name="stats"/>, or else at <see cref="heroStats"/>.</summary>
    public void ActivateStat(PlayerStat? stats)
    {
        stats ??= heroStats?.Invoke();
        foreach (var modifier in modifiers)
        {
            if (modifier is HeroUpModifier { pick: { } pick } && stats != null)
            {
                modifier.stat = pick(stats);
            }

            modifier?.ActivateCombat();
        }
    }
}
