/*
 * Checks what entering a run costs, in three layers. Most tests call TryPay on the bed's entry and
 * compare energy, daily chances and the recorded spending events, for success, refusal and the
 * exact limit. One goes through Launch.Enter to show that a refused payment stops the run before
 * anything is recorded. The last covers how EnergyShortage tells the player, by a dialog or by
 * raising a request.
 */
using Stalwen.Engine.UI;
using Tarnwick.Home.HeroChoice;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Home.HeroChoice;

public sealed class RunEntryTests
{
    /// <summary>
    /// Each row starts from 10 energy, 2 tournament chances and 1 endless chance. Normal and Spin
    /// pay the chapter cost of 5, Challenge pays 8, Tournament and Endless use one chance of their
    /// own, and WorldBoss and TrialHero pay nothing here. A null placement marks a mode that spends
    /// no energy.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Normal, 5.0, 2, 1, "play_normal")]
    [InlineData(GameMode.Challenge, 2.0, 2, 1, "play_challenge")]
    [InlineData(GameMode.Spin, 5.0, 2, 1, "play_spin")]
    [InlineData(GameMode.Tournament, 10.0, 1, 1, null)]
    [InlineData(GameMode.Endless, 10.0, 2, 0, null)]
    [InlineData(GameMode.WorldBoss, 10.0, 2, 1, null)]
    [InlineData(GameMode.TrialHero, 10.0, 2, 1, null)]
    public void Each_mode_pays_its_own_entry_once(GameMode mode, double energyAfter, int tournamentAfter, int endlessAfter, string? placement)
    {
        using var bed = new RoadBed(energy: 10);

        Assert.Equal(EntryRefusal.None, bed.Launch.entry.TryPay(mode));

        Assert.Equal(energyAfter, bed.Energy.Value.Value);
        Assert.Equal(tournamentAfter, bed.Tournament.ChancesToday);
        Assert.Equal(endlessAfter, bed.Endless.ChancesToday);
        if (placement == null)
        {
            // A mode that spends no energy must not raise spending events either, or the reports
            // would count a cost that was not paid.
            Assert.Empty(bed.Reports);
            Assert.Empty(bed.Spent);
            return;
        }

        Assert.Equal(placement, bed.Energy.action);
        var report = Assert.Single(bed.Reports);
        Assert.Equal("1_energy", report["resource_name"]);
        // The amount is reported as whole-number text in the invariant culture, such as "8" for a
        // challenge, so the test does not depend on the machine's language.
        Assert.Equal((10 - energyAfter).ToString("0", System.Globalization.CultureInfo.InvariantCulture), report["resource_amount"]);
        Assert.Equal(placement, report["placement"]);
        Assert.Equal(10 - energyAfter, Assert.Single(bed.Spent).Value);
    }

    /// <summary>
    /// Each balance is under its mode's own price: 4.9 is just short of 5, and 7 would pay for a
    /// chapter but not for a challenge at 8.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Normal, 4.9, EntryRefusal.NotEnoughEnergy)]
    [InlineData(GameMode.Spin, 4.0, EntryRefusal.NotEnoughEnergy)]
    [InlineData(GameMode.Challenge, 7.0, EntryRefusal.NotEnoughEnergy)]
    public void Short_energy_refuses_the_run_and_spends_nothing(GameMode mode, double energy, EntryRefusal expected)
    {
        using var bed = new RoadBed(energy);

        Assert.Equal(expected, bed.Launch.entry.TryPay(mode));

        Assert.Equal(energy, bed.Energy.Value.Value);
        Assert.Empty(bed.Reports);
        Assert.Empty(bed.Spent);
    }

    [Fact]
    public void The_entry_pays_from_the_energy_rules_balance_at_their_current_prices()
    {
        using var bed = new RoadBed();
        // The rules share the bed's energy variable but have other prices than its fake costs, so
        // a payment at the old prices would show.
        var rules = new Tarnwick.Home.Energy.EnergyManager { energy = bed.Energy, costPerPlayChapter = 4, costPerPlayChallenge = 6, costPerReplayChapter = 2 };
        bed.Launch.entry.Use(rules);

        Assert.Equal(EntryRefusal.None, bed.Launch.entry.TryPay(GameMode.Normal));
        // After the first payment 10 - 4 = 6 is left, which the old challenge price of 6 would
        // accept. Refusal at 7 proves that prices are read at each payment and not copied by Use.
        // The resume then takes 2, leaving 4.
        rules.costPerPlayChallenge = 7;
        Assert.Equal(EntryRefusal.NotEnoughEnergy, bed.Launch.entry.TryPay(GameMode.Challenge));
        Assert.Equal(EntryRefusal.None, bed.Launch.entry.TryPayResume());

        Assert.Equal(4.0, bed.Energy.Value.Value);
    }

    [Fact]
    public void Modes_entered_with_chances_are_refused_at_zero_and_never_go_below()
    {
        using var bed = new RoadBed();
        bed.Tournament.ChancesToday = 0;
        bed.Endless.ChancesToday = 0;

        // The refusal names missing chances, not energy, although there are 10 energy to spend:
        // these modes do not fall back on energy.
        Assert.Equal(EntryRefusal.NoChancesLeft, bed.Launch.entry.TryPay(GameMode.Tournament));
        Assert.Equal(EntryRefusal.NoChancesLeft, bed.Launch.entry.TryPay(GameMode.Endless));

        Assert.Equal(0, bed.Tournament.ChancesToday);
        Assert.Equal(0, bed.Endless.ChancesToday);
        Assert.Equal(10.0, bed.Energy.Value.Value);
    }

    [Fact]
    public void Exactly_the_cost_is_enough_and_leaves_zero()
    {
        using var bed = new RoadBed(energy: 5);

        Assert.Equal(EntryRefusal.None, bed.Launch.entry.TryPay(GameMode.Normal));
        Assert.Equal(0.0, bed.Energy.Value.Value);
        // The second try starts from zero and must be refused without taking the balance below it.
        Assert.Equal(EntryRefusal.NotEnoughEnergy, bed.Launch.entry.TryPay(GameMode.Normal));
        Assert.Equal(0.0, bed.Energy.Value.Value);
    }

    [Fact]
    public void A_refused_run_changes_nothing_the_run_would_record()
    {
        using var bed = new RoadBed(energy: 1);
        var hero = RoadBed.Hero("archer", unlocked: true);

        // Payment has to come before the launch writes the hero, the play count or the last
        // chapter, otherwise a run that never started would be remembered.
        Assert.False(bed.Launch.Enter(hero));

        Assert.Equal(EntryRefusal.NotEnoughEnergy, bed.Launch.LastRefusal);
        Assert.Null(bed.SelectedClass.Value);
        Assert.Equal(0, bed.TimePlayed.Value);
        Assert.Null(bed.Chapters.LastPlayedChapter);
        // Accepts null and empty alike, as both mean that no hero was recorded.
        Assert.Equal(string.Empty, bed.LastPlayedClassId.Value ?? string.Empty);
    }

    [Fact]
    public void Short_energy_shows_a_message_until_the_purchase_popup_listens_to_its_request()
    {
        using var bed = new RoadBed();
        var request = new Tarnwick.Framework.Events.Event();

        // Nobody listens to the request yet, so raising it would do nothing visible; the report
        // answers with a dialog of its own instead.
        var dialog = EnergyShortage.Report(EntryRefusal.NotEnoughEnergy, request);
        Assert.NotNull(dialog);
        Assert.Equal(EnergyShortage.NotEnoughEnergy, dialog.Message!.Value);

        var raised = 0;
        request.AddListener(new CountingListener(() => raised++));
        // With a listener in place the same call returns no dialog and raises the request once, so
        // the player does not get a message and a popup together.
        Assert.Null(EnergyShortage.Report(EntryRefusal.NotEnoughEnergy, request));
        Assert.Equal(1, raised);
    }

    /// <summary>
    /// Turns the raised event into a callback, so that the test can count it in a local variable.
    /// </summary>
    private sealed class CountingListener(Action onRaised) : Tarnwick.Framework.Events.IEventListener
    {
        public void OnEventRaised() => onRaised();
    }
}
