/*
 * Checks which popup the run's controller puts up at the start, on death, on victory and when the
 * HUD is toggled. Tests start from a RunScreensRig in a chosen game mode; those about a run's end
 * add Revives, which gives the controller its revive stats, events and result popups.
 * ShowLosePopup and ShowWinPopup act only after a delay, so each call is followed by running time
 * past it. The outcome is read from the controller's current popup and from the order of entries
 * in the rig's log.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.UI.Popups;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScreens.Hud;

namespace Stalwen.Game.Tests.RunScreens;

public class GamePopupControllerTests
{
    /// <summary>
    /// These popups have no behaviour; their distinct types are what lets a test tell which one was
    /// opened.
    /// </summary>
    private sealed class ResultPopup : BasePopup;

    private sealed class LosePopup : BasePopup;

    private sealed class BossResultPopup : BasePopup;

    private sealed class Revives
    {
        public Revives(RunScreensRig rig, float chance)
        {
            // The chance goes in as an equipment modifier even when it is zero, which matters to
            // the test that later clears that layer.
            Chance.Add(StatLayer.Equipment, new StatModifier { stat = Chance, modifyOperator = StatModifyOperator.Add, modifyValue = chance });
            var c = rig.Controller;
            c.reviveOnDeath = Chance;
            c.revive = Stock;
            // Aimed at the stock stat, so a successful roll shows up as a stock of 1.
            c.reviveAddOne = new StatModifier { stat = Stock, modifyOperator = StatModifyOperator.Add, modifyValue = 1f };
            c.reviveEvent = Event;
            c.endWorldBossGameplayEvent = EndBoss;
            Event.AddListener(new Listener(() => rig.Log.Add("revive")));
            EndBoss.AddListener(new Listener(() => rig.Log.Add("end boss")));
            c.winPopup = Add<ResultPopup>(rig);
            c.losePopup = Add<LosePopup>(rig);
            c.worldBossWinPopup = Add<BossResultPopup>(rig);
        }

        public Stat Chance { get; } = new();

        public Stat Stock { get; } = new();

        public Event Event { get; } = new();

        public Event EndBoss { get; } = new();

        private static T Add<T>(RunScreensRig rig)
            where T : BasePopup, new()
        {
            var go = rig.Controller.GameObject.CreateChild(typeof(T).Name);
            go.AddComponent<RectTransform>();
            var popup = go.AddComponent<T>();
            // Hidden before it is initialised, so it does not show until the controller opens it.
            go.SetActive(false);
            popup.Initialize(rig.Controller);
            return popup;
        }
    }

    [Theory]
    [InlineData(GameMode.Normal, typeof(GameplayPopup))]
    [InlineData(GameMode.Tournament, typeof(GameplayPopup))]
    [InlineData(GameMode.Challenge, typeof(GameplayPopup))]
    [InlineData(GameMode.Endless, typeof(GameplayPopup))]
    [InlineData(GameMode.TrialHero, typeof(GameplayPopup))]
    [InlineData(GameMode.Spin, typeof(SpinGameplayPopup))]
    [InlineData(GameMode.CutScene, typeof(GameplayPopup))]
    [InlineData(GameMode.SpinEndless, typeof(SpinGameplayPopup))]
    public void The_run_scene_starts_with_the_hud_of_its_mode(GameMode mode, Type hud)
    {
        using var rig = new RunScreensRig(mode: mode);

        // Also proves that nothing else is on the stack, since Single fails on any other count.
        Assert.IsType(hud, Assert.Single(rig.Controller.Stack));
    }

    /// <summary>
    /// Values outside 0 to 1 are covered as well: -1 behaves like no chance and 2 like certainty,
    /// so the random roll cannot change these results.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(-1f, false)]
    [InlineData(1f, true)]
    [InlineData(2f, true)]
    public void The_revive_on_death_roll_never_succeeds_at_zero_and_always_at_one(float chance, bool revived)
    {
        using var rig = new RunScreensRig();
        var revives = new Revives(rig, chance);

        rig.Controller.ShowLosePopup();
        // Just past the one-second delay between a death and its outcome.
        rig.RunSeconds(1.1f);

        Assert.Equal(revived, rig.Log.Contains("revive"));
        Assert.Equal(revived, rig.Controller.Current is not LosePopup);
        Assert.Equal(revived ? 1f : 0f, revives.Stock.CombatValue);
    }

    [Fact]
    public void A_revive_spends_the_chance_so_the_next_death_opens_the_lose_popup_a_second_after_it()
    {
        using var rig = new RunScreensRig();
        var revives = new Revives(rig, 1f);
        rig.Controller.ShowLosePopup();
        rig.RunSeconds(1.1f);
        // The revive used up the equipment modifier, which makes the second death final.
        Assert.Equal(0f, revives.Chance.CombatValue);

        rig.Controller.ShowLosePopup();
        rig.RunSeconds(0.9f);
        // At 0.9 seconds the HUD is still in front; the lose popup appears between there and 1.1.
        Assert.IsType<GameplayPopup>(rig.Controller.Current);
        rig.RunSeconds(0.2f);

        Assert.IsType<LosePopup>(rig.Controller.Current);
        Assert.Single(rig.Log, l => l == "revive");
    }

    [Fact]
    public void In_the_endless_spin_run_a_revive_spends_only_the_first_combat_chance()
    {
        using var rig = new RunScreensRig(mode: GameMode.SpinEndless);
        var revives = new Revives(rig, 0f);
        // Clears the zero modifier that Revives added, leaving only the two combat ones below.
        revives.Chance.RemoveAll(StatLayer.Equipment);
        for (var i = 0; i < 2; i++)
        {
            // Two halves add up to 1, so the revive is certain. Spending just the first leaves the
            // 0.5 checked at the end.
            revives.Chance.Add(StatLayer.Combat, new StatModifier { stat = revives.Chance, modifyOperator = StatModifyOperator.Add, modifyValue = 0.5f });
        }

        rig.Controller.ShowLosePopup();
        rig.RunSeconds(1.1f);

        Assert.Contains("revive", rig.Log);
        Assert.Equal(0.5f, revives.Chance.CombatValue);
    }

    [Fact]
    public void In_the_world_boss_mode_both_death_and_victory_end_the_fight_on_the_boss_result_screen()
    {
        using var rig = new RunScreensRig(mode: GameMode.WorldBoss);
        // Only the constructor's wiring is needed, so the object itself is dropped.
        _ = new Revives(rig, 0f);

        rig.Controller.ShowLosePopup();
        rig.RunSeconds(1.1f);
        Assert.IsType<BossResultPopup>(rig.Controller.Current);

        // The first result has to go, or the victory check below would find it still in front.
        rig.Controller.Dismiss(rig.Controller.Current!, false);
        rig.Controller.ShowWinPopup();
        // Victory waits longer than death: nothing is open at 2.9 seconds and the result is there
        // at 3.1.
        rig.RunSeconds(2.9f);
        Assert.Null(rig.Controller.Current);
        rig.RunSeconds(0.2f);

        Assert.IsType<BossResultPopup>(rig.Controller.Current);
        // One entry for the death and one for the victory, with no revive in between.
        Assert.Equal(["end boss", "end boss"], rig.Log);
    }

    [Fact]
    public void The_hud_toggle_hides_and_shows_the_hud_with_its_safe_area()
    {
        using var rig = new RunScreensRig();
        rig.Controller.safeArea = new GameObject("safe area");

        // The first toggle removes the HUD from the stack and hides the safe area; the second must
        // restore both.
        rig.Controller.ToogleGameplayPopup();
        Assert.Empty(rig.Controller.Stack);
        Assert.False(rig.Controller.safeArea.ActiveSelf);

        rig.Controller.ToogleGameplayPopup();
        Assert.IsType<GameplayPopup>(Assert.Single(rig.Controller.Stack));
        Assert.True(rig.Controller.safeArea.ActiveSelf);
    }
}
