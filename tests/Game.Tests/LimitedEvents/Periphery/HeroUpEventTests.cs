/*
 * Checks a daily event that picks two featured heroes: when the picks change, how they are saved,
 * how a forced hero fits in, and how bonuses and the button follow them. Event builds the event
 * over a list of class ids, with DayBed's seeded random source, clock and temporary saves.
 * Initialize or CheckReset makes the pick for the current UTC day, Tick replaces it once the clock
 * passes the daily switch, and OnChangedEvent tells listeners such as HeroUpButton.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Graphics;
using Stalwen.Engine.UI.Typography;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.Utils;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.LimitedEvents.HeroUp;
using Tarnwick.Run.Players;

namespace Stalwen.Game.Tests.LimitedEvents.Periphery;

public sealed class HeroUpEventTests : IDisposable
{
    private readonly DayBed _bed = new(new DateTime(2026, 3, 10, 9, 0, 0));

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Only the ids matter here, because the picks are stored and compared as class ids. Two events
    /// made in one test share the same id and save folder, which lets the second stand for a
    /// restarted game.
    /// </summary>
    private HeroUpEvent Event(params string[] ids) => new()
    {
        id = "hero_up",
        random = _bed.Random,
        classManager = new ClassManager { classes = [.. ids.Select(i => new Class { id = i })] },
    };

    [Fact]
    public void A_fresh_save_reads_the_default_picks_and_initialising_picks_two_different_heroes_at_once()
    {
        var hero = Event("a", "b", "c", "d");
        // The default picks name a hero outside the test's list, so any later match with the list
        // proves that a real pick was made.
        Assert.Equal(("wukong", "wukong", 0), (hero.FirstPickClass, hero.SecondPickClass, hero.LastDayReset));

        var changed = 0;
        hero.OnChangedEvent += () => changed++;
        hero.Initialize();

        Assert.Equal((int)TimeUtils.CurrentDaysUtc, hero.LastDayReset);
        // One change is announced for the pair, not one for each hero.
        Assert.Equal(1, changed);
        Assert.Contains(hero.FirstPickClass, new[] { "a", "b", "c", "d" });
        Assert.Contains(hero.SecondPickClass, new[] { "a", "b", "c", "d" });
        Assert.NotEqual(hero.FirstPickClass, hero.SecondPickClass);
        Assert.Equal([hero.FirstPickClass, hero.SecondPickClass], hero.Chosen);
    }

    [Fact]
    public void The_pick_changes_thirty_seconds_after_utc_midnight_and_not_before()
    {
        var hero = Event("a", "b", "c", "d", "e", "f", "g", "h");
        hero.Initialize();
        var day = hero.LastDayReset;
        var changed = 0;
        hero.OnChangedEvent += () => changed++;

        // The switch comes at 00:00:30 UTC. At 00:00:20 the date is already new, but ten seconds
        // remain and the old pick must stand.
        _bed.Clock.Utc = new DateTime(2026, 3, 11, 0, 0, 20);
        hero.Tick();
        Assert.Equal(10, hero.RemainTime, 6);
        Assert.Equal((day, 0), (hero.LastDayReset, changed));

        // Exactly thirty seconds past midnight already counts as the new day, so the boundary is
        // inclusive.
        _bed.Clock.Utc = new DateTime(2026, 3, 11, 0, 0, 30);
        hero.Tick();
        Assert.Equal((day + 1, 1), (hero.LastDayReset, changed));
    }

    [Fact]
    public void A_forced_class_is_always_the_first_pick_and_the_second_follows_the_random_order()
    {
        var forced = new Class { id = "forced" };
        var hero = Event("a", "b", "c");
        hero.forcedClass = forced;
        for (var day = 0; day < 6; day++)
        {
            // Each pass lands at 01:00 UTC on the next date, well past the thirty-second switch,
            // so all six days get a pick of their own.
            _bed.Clock.Utc = new DateTime(2026, 3, 10 + day, 1, 0, 0);
            hero.CheckReset();
            Assert.Equal("forced", hero.FirstPickClass);
            // The forced class takes over the first place only; the second hero is still the
            // second entry of the drawn order.
            Assert.Equal(hero.Chosen[1], hero.SecondPickClass);
        }
    }

    [Fact]
    public void The_pick_is_saved_and_a_restart_on_the_same_day_keeps_it()
    {
        var hero = Event("a", "b", "c", "d");
        hero.Initialize();
        var picks = (hero.FirstPickClass, hero.SecondPickClass);

        var again = Event("a", "b", "c", "d");
        // A different seed makes sure that equal picks come from the save and not from repeating
        // the same random sequence.
        again.random = new Stalwen.Engine.Mathematics.RandomSource(999);
        again.Initialize();

        Assert.Equal(picks, (again.FirstPickClass, again.SecondPickClass));
    }

    [Fact]
    public void Activating_puts_each_bonus_in_the_combat_layer_of_the_playing_hero()
    {
        var stats = new PlayerStat();
        stats.physicDamage.initialValue = 100f;
        // The stat is built in code, so its load step is run by hand after the initial value is
        // set.
        stats.physicDamage.OnAfterLoad();
        var hero = Event("a", "b");
        hero.heroStats = () => stats;
        // The modifier names its stat through a function, so the same entry works on whichever
        // hero's stats heroStats returns. Here 100 times 1.2 gives 120.
        hero.modifiers = [new HeroUpModifier { pick = s => s.physicDamage, modifyOperator = StatModifyOperator.Mult, modifyValue = 1.2f }];

        hero.ActivateStat();

        Assert.Equal(120f, stats.physicDamage.CombatValue, 3);
    }

    /// <summary>
    /// An icon that carries its class id as its name, so the shown sprite can be compared directly
    /// with the picked id.
    /// </summary>
    private sealed record Portrait(string Name) : Stalwen.Engine.Assets.IAsset;

    [Fact]
    public void The_button_follows_a_new_pick_at_once_with_one_subscription_however_often_it_is_shown()
    {
        var hero = Event("a", "b", "c", "d", "e", "f");
        foreach (var c in hero.classManager!.classes)
        {
            c.icon = new Portrait(c.id);
        }

        hero.Initialize();
        var world = new Stalwen.Engine.Loop.World(3);
        var host = new GameObject("HeroUpButton");
        // The host stays inactive until every field is set, so the button does not come to life
        // with missing references.
        host.SetActive(false);
        var button = host.AddComponent<HeroUpButton>();
        button.heroUpEvent = hero;
        button.classManager = hero.classManager;
        button.firstHeroIcon = new GameObject("First").AddComponent<Image>();
        button.secondHeroIcon = new GameObject("Second").AddComponent<Image>();
        button.time = new GameObject("Time").AddComponent<Text>();
        host.SetActive(true);
        world.Step(0.02f);
        // Hiding and showing the host repeatedly would pile up handlers if a subscription were
        // added without the old one being dropped.
        for (var i = 0; i < 3; i++)
        {
            host.SetActive(false);
            host.SetActive(true);
        }

        Assert.Equal((hero.FirstPickClass, hero.SecondPickClass), (button.firstHeroIcon.Sprite?.Name, button.secondHeroIcon.Sprite?.Name));
        Assert.Single(hero.OnChangedEvent!.GetInvocationList(), d => d.Target == button);

        _bed.Clock.Utc = new DateTime(2026, 3, 11, 0, 1, 0);
        // Only the event is ticked here, not the button, so the new icons must arrive through
        // OnChangedEvent.
        hero.Tick();
        Assert.Equal((hero.FirstPickClass, hero.SecondPickClass), (button.firstHeroIcon.Sprite?.Name, button.secondHeroIcon.Sprite?.Name));

        // 307 seconds to the next pick.
        _bed.Clock.Utc = new DateTime(2026, 3, 11, 23, 55, 23);
        hero.Tick();
        button.Tick();
        // From 23:55:23 to midnight is 4:37, and the thirty-second delay makes it 5:07.
        Assert.Equal("05:07", button.time.Value);
    }
}
