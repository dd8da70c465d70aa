/*
 * Charges endless spin entries through RunEntry.TryPay and compares the returned refusal with the
 * chances left on the event data. xUnit builds a new instance for each case, so each starts with
 * its own SpinEndlessBed and may change chances, flags and clock freely. The first two tests call
 * TryPay directly. The last goes through RunLaunch from two different popups and then checks one
 * shared result: mode, hero and a single chance spent.
 */
using Tarnwick.Home.HeroChoice;
using Tarnwick.LimitedEvents.SpinEndless.Data;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.LimitedEvents.SpinEndless;

/// <summary>The endless spin run is entered only in its event's week, on a chance of the day, with the day's hero.</summary>
public sealed class SpinEndlessEntryTests : IDisposable
{
    private readonly SpinEndlessBed _bed = new();

    public void Dispose() => _bed.Dispose();

    private SpinEndlessEventData Event => _bed.Event;

    /// <summary>
    /// The strings select a case in the switch of the test below. A string without a case there
    /// would leave the event enterable, so TryPay would return None and the row would fail.
    /// </summary>
    public static TheoryData<string, EntryRefusal> Refusals => new()
    {
        { "another week", EntryRefusal.EventNotRunning },
        { "week over", EntryRefusal.EventNotRunning },
        { "no event", EntryRefusal.EventNotRunning },
        { "no chances", EntryRefusal.NoChancesLeft },
        { "ad chance without its ad", EntryRefusal.NoChancesLeft },
        { "another hero", EntryRefusal.NotTheDaysHero },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void The_run_is_refused_outside_its_week_without_chances_or_with_another_hero_and_nothing_is_taken(string state, EntryRefusal expected)
    {
        var entry = new RunEntry { spinEndless = Event };
        // The day's chances must be granted before a state is set up; otherwise an empty counter
        // could cause the refusal instead of the state under test.
        Event.CheckDay();
        var hero = Event.ToDayClass!;
        switch (state)
        {
            case "another week":
                Event.Activated = false;
                break;
            case "week over":
                _bed.Advance(Event.eventTime);
                break;
            case "no event":
                entry.spinEndless = null;
                break;
            case "no chances":
                (Event.FreeChancesToDay, Event.AdsChancesToDay) = (0, 0);
                break;
            // Two ad chances are left, yet they don't count while AdRunWatched is unset, so the
            // answer is the same as with none.
            case "ad chance without its ad":
                (Event.FreeChancesToDay, Event.AdsChancesToDay) = (0, 2);
                break;
            case "another hero":
                hero = Event.mainClasses.First(c => c != Event.ToDayClass);
                break;
        }

        // Taken after the switch, since two of the cases set the counters themselves. The
        // comparison after TryPay then shows that a refused entry spends nothing.
        var chances = (Event.FreeChancesToDay, Event.AdsChancesToDay);
        Assert.Equal(expected, entry.TryPay(GameMode.SpinEndless, hero));
        Assert.Equal(chances, (Event.FreeChancesToDay, Event.AdsChancesToDay));
    }

    [Fact]
    public void The_days_hero_takes_a_free_chance_first_and_an_ad_chance_only_after_its_ad()
    {
        var entry = new RunEntry { spinEndless = Event };

        // A fresh day's first entry runs the day's upkeep itself: the chances are there without the event screen.
        Assert.Equal(EntryRefusal.None, entry.TryPay(GameMode.SpinEndless, Event.ToDayClass));
        Assert.Equal((Event.maxFreeChances - 1, Event.maxAdsChances), (Event.FreeChancesToDay, Event.AdsChancesToDay));

        Event.FreeChancesToDay = 0;
        Assert.Equal(EntryRefusal.NoChancesLeft, entry.TryPay(GameMode.SpinEndless, Event.ToDayClass));
        // One watched ad pays for one entry: TryPay takes an ad chance and clears the flag, so a
        // further ad chance would need a further ad.
        Event.AdRunWatched = true;
        Assert.Equal(EntryRefusal.None, entry.TryPay(GameMode.SpinEndless, Event.ToDayClass));
        Assert.Equal((0, Event.maxAdsChances - 1, false), (Event.FreeChancesToDay, Event.AdsChancesToDay, Event.AdRunWatched));

        // The next day's hero is another one.
        var today = Event.ToDayClass;
        _bed.Advance(1);
        Assert.Equal(EntryRefusal.NotTheDaysHero, entry.TryPay(GameMode.SpinEndless, today));
        // The counter stood at 0 yesterday, so the new day has refilled it. Ending at one below
        // the maximum also shows that the refused attempt just before took nothing.
        Assert.Equal(EntryRefusal.None, entry.TryPay(GameMode.SpinEndless, Event.ToDayClass));
        Assert.Equal(Event.maxFreeChances - 1, Event.FreeChancesToDay);
    }

    [Theory]
    [InlineData("event play")]
    [InlineData("spin list")]
    public void Each_door_enters_with_the_days_hero_on_one_chance(string door)
    {
        var launch = new RunLaunch
        {
            gameMode = new Tarnwick.Framework.Variables.IntegerVariable { id = "entry_mode" },
            selectedClass = new Tarnwick.Heroes.Classes.ClassVariable { id = "entry_hero" },
        };
        launch.entry.spinEndless = Event;
        Event.CheckDay();
        // Starts on a wrong hero on purpose, so the final check passes only if the door itself
        // puts the day's hero into selectedClass.
        launch.selectedClass.Value = Event.mainClasses.First(c => c != Event.ToDayClass);
        if (door == "event play")
        {
            var popup = _bed.Bed.Add<Tarnwick.LimitedEvents.SpinEndless.Screens.SpinEndlessPopup>(p =>
            {
                p.spinEndlessEventData = Event;
                p.launch = launch;
            });
            // OnClickPlay reports nothing here, so this door is judged only by the shared checks
            // at the end.
            popup.OnClickPlay();
        }
        else
        {
            var list = _bed.Bed.Add<Tarnwick.Home.Chapters.SelectSpinChapterPopup>(p => p.launch = launch);
            Assert.Equal(EntryRefusal.None, list.EnterEndlessSpin());
        }

        Assert.Equal(GameMode.SpinEndless, launch.Mode);
        Assert.Same(Event.ToDayClass, launch.selectedClass.Value);
        Assert.Equal(Event.maxFreeChances - 1, Event.FreeChancesToDay);
    }
}
