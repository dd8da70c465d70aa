using Tarnwick.Framework.SceneFlow;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Home.Fight;
using Tarnwick.Home.HeroChoice;
using Tarnwick.Home.Popups;
using Tarnwick.Modes.Common;

namespace Tarnwick.Playthroughs;

/// <summary>
/// Many runs played as a new player plays them, from a first start: each visit home claims and spends
/// (<see cref="HomeChores"/>); a special mode is entered once a day from the day its door opens (the
/// modes chooser once the first chapter is won, the spin list, the endless spin run in its event's
/// week); otherwise PLAY enters the furthest chapter open, so a won chapter is followed by the next.
/// When the energy for a chapter is out the player is away until it is full again: the
/// <see cref="PlayClock"/> moves on by that time with the game in the background, so the career covers days.
/// </summary>
public sealed class Career(World world, PlayClock clock)
{
    /// <summary>The special modes in the order a day's visits try them.</summary>
    public static readonly string[] SpecialModes = ["gauntlet", "endless", "worldboss", "spin", "spinendless"];

    /// <summary>Frames one run may take at most, from home to home: an hour of game time.</summary>
    public const int RunFrames = 60 * 60 * 60;

    /// <summary>Frames at home within which a mode's way must lead into its run; after that the mode counts as shut for the day.</summary>
    public const int EntryFrames = 60 * 20;

    /// <summary>Frames home is given to settle before the player acts, after a run or a time away.</summary>
    public const int SettleFrames = 30;

    private readonly List<CareerLine> _lines = [];
    private readonly CareerStall _stall = new();
    private readonly HashSet<string> _duoSkills = [];
    private readonly CareerFinds _finds = new();
    private readonly HashSet<string> _tried = [];
    private readonly HomeChores _chores = new(world);
    private readonly List<GameObject> _roots = [];
    private long _triedDay = -1;
    private long _firstDay = -1;

    public IReadOnlyList<CareerLine> Lines => _lines;

    /// <summary>Plays <paramref name="runs"/> runs; each line goes to <paramref name="onLine"/> as it is made.</summary>
    public CareerSummary Play(int runs, Action<CareerLine>? onLine = null)
    {
        string? stopped = null;
        var attempts = 0;
        while (_lines.Count < runs && stopped == null)
        {
            if (++attempts > (runs * 4) + 20)
            {
                stopped = "no way into a run";
                break;
            }

            var mode = _lines.Count == 0 ? "road" : NextMode();
            var play = new Playthrough(world) { Mode = mode };
            var frames = Step(play, mode);
            if (play.Done && play.Report is { } report)
            {
                Settle();
                _chores.Do();
                var line = Record(mode, report);
                onLine?.Invoke(line);
                continue;
            }

            if (mode == "road")
            {
                if (play.Stopped != null && play.Stopped.StartsWith("not enough energy", StringComparison.Ordinal))
                {
                    WaitForEnergy();
                    continue;
                }

                stopped = play.Stopped ?? (frames >= RunFrames ? "a run did not end within an hour" : "the chapter could not be entered");
                break;
            }

            // The mode's way did not lead into a run today: it is not open yet, or its chances are spent.
            _tried.Add(mode);
            PutAwayScreens();
        }

        _firstDay = _firstDay < 0 ? TimeUtils.CurrentDays : _firstDay;
        return new CareerSummary(_lines, _stall.Longest, (int)(TimeUtils.CurrentDays - _firstDay + 1), _duoSkills.Count, _finds.LegendaryItems, _finds.SetBonuses)
        {
            Merges = _chores.Merges,
            SuppliesOpened = _chores.SuppliesOpened,
            Stopped = stopped,
            ItemLevels = _chores.ItemLevelsBought,
            HeroLevels = _chores.HeroLevelsBought,
        };
    }

    /// <summary>A mode not tried today whose door is open, or the main road.</summary>
    private string NextMode()
    {
        var today = TimeUtils.CurrentDays;
        if (today != _triedDay)
        {
            _triedDay = today;
            _tried.Clear();
        }

        if (Find<ModesButton>() is not { Open: true })
        {
            return "road";
        }

        foreach (var mode in SpecialModes)
        {
            if (_tried.Add(mode))
            {
                return mode;
            }
        }

        return "road";
    }

    /// <summary>Steps the world frame by frame (the clock with it) until the playthrough is home again, stops, or cannot find its way in.</summary>
    private int Step(Playthrough play, string mode)
    {
        var frames = 0;
        var atHome = 0;
        while (frames < RunFrames)
        {
            play.BeforeFrame();
            if (play.Done || play.Stopped != null)
            {
                break;
            }

            if (!play.Entered && world.Scenes.ActiveScene.Name == SceneNames.Home && ++atHome > EntryFrames && (mode != "road" || _lines.Count > 0))
            {
                break;
            }

            Frame();
            frames++;
        }

        return frames;
    }

    private void Frame()
    {
        clock.Advance(TimeSpan.FromSeconds(Playthrough.FrameDelta));
        world.Step(Playthrough.FrameDelta);
    }

    private void Settle()
    {
        for (var i = 0; i < SettleFrames; i++)
        {
            Frame();
        }
    }

    /// <summary>The player puts the game away until energy is full again, then comes back to it.</summary>
    private void WaitForEnergy()
    {
        if (Find<FightTab>()?.launch?.entry is not { energy: { } energy, costs: EnergyManagerCosts { Manager: { } rules } })
        {
            return;
        }

        var missing = Math.Max(0d, rules.MaxEnergy.Value - energy.Value.Value);
        var perInterval = rules.energyAddPerInterval > 0 ? rules.energyAddPerInterval : 1f;
        var seconds = Math.Ceiling(missing / perInterval) * rules.AddEnergyInterval;
        world.Pause(true);
        clock.Advance(TimeSpan.FromSeconds(Math.Max(seconds, Playthrough.FrameDelta)));
        world.Pause(false);
        Settle();
    }

    private CareerLine Record(string mode, Tarnwick.RunScene.RunReport report)
    {
        _firstDay = _firstDay < 0 ? TimeUtils.CurrentDays : _firstDay;
        foreach (var duo in report.CombinedSkills)
        {
            _duoSkills.Add(duo);
        }

        if (_chores.Inventory is { } owned)
        {
            _finds.Meet(owned);
        }

        var power = _chores.Power;
        var chapter = FurthestChapter();
        var inventory = _chores.Inventory;
        var energy = Find<FightTab>()?.launch?.entry.energy?.Value.Value ?? 0;
        // A way that ended on a main chapter's run (a tutorial's PLAY taken on the way) was the road.
        var played = report.ChapterId.StartsWith("chapter_", StringComparison.Ordinal) ? "road" : mode;
        var line = new CareerLine(
            _lines.Count + 1,
            played,
            report.ChapterId,
            report.Outcome == Tarnwick.RunScene.RunOutcome.Victory ? "victory" : "defeat",
            power,
            inventory?.gold?.Value.Value ?? 0,
            inventory?.gem?.Value.Value ?? 0,
            energy,
            chapter,
            (int)(TimeUtils.CurrentDays - _firstDay + 1));
        _stall.Add(Math.Round(power), chapter);
        _lines.Add(line);
        return line;
    }

    private int FurthestChapter()
    {
        var items = Find<FightTab>()?.chapters?.All;
        var open = 0;
        foreach (var chapter in items ?? [])
        {
            open += chapter.Unlocked ? 1 : 0;
        }

        return Math.Max(open, 1);
    }

    /// <summary>Screens left open by a way that led nowhere are closed down to home's tabs.</summary>
    private void PutAwayScreens()
    {
        if (Find<HomePopupController>() is not { } stack)
        {
            return;
        }

        for (var i = 0; i < 10 && stack.Current is { } top && top is not Tarnwick.Home.Tabs.TabPopup; i++)
        {
            top.Close();
            Frame();
        }

        Settle();
    }

    private T? Find<T>()
        where T : Component => SceneQuery.Find<T>(world, _roots);
}
