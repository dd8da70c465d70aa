using Stalwen.Game.Tests.Support;
using Tarnwick.Home.Analytics;
using Tarnwick.Home.Fight;
using Tarnwick.Home.Profile;

namespace Stalwen.Game.Tests.Home.Profile;

/// <summary>Home's power score is the player's own hero's, whatever hero a special mode lent for its last run.</summary>
[RunsLong]
public sealed class HomePowerScoreTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void After_a_run_with_the_endless_spin_run_s_hero_of_the_day_home_measures_the_player_s_last_played_hero()
    {
        GameSceneTestSetup.PastTheFirstStart();
        var world = _setup.StartIntoHome(5);
        var rank = GameSceneTestSetup.Find<PersonalRankButton>(world);
        var properties = GameSceneTestSetup.Find<AnalyticProperties>(world);
        var launch = GameSceneTestSetup.Find<FightTab>(world).launch!;
        var classes = properties.classManager!;
        var own = classes.LastPlayedClass!;
        var lent = classes.classes.First(c => c.id != own.id);

        // The player's hero is levelled, the other hero is not: their scores are far apart.
        own.Upgrade(9, false);
        properties.OnPowerChanged();
        var ownPower = Power(rank);

        // The endless spin run's entry records its hero of the day as the selected class; the next
        // home start measures the heroes again.
        launch.selectedClass!.Value = lent;
        properties.OnPowerChanged();

        Assert.Equal(ownPower, Power(rank), 3);
        Assert.Same(own, properties.measuredHero!.Value);
        Assert.True(ownPower > PowerOf(properties, rank, lent) + 10, $"the levelled hero's {ownPower} stands apart from the other's");
    }

    private static double Power(PersonalRankButton rank) =>
        PersonalRankButton.PowerScore(rank.physic!.CombatValue, rank.magic!.CombatValue, rank.defence!.CombatValue, rank.maxHp!.CombatValue);

    private static double PowerOf(AnalyticProperties properties, PersonalRankButton rank, Tarnwick.Heroes.Classes.Class hero)
    {
        var shown = properties.measuredHero!.Value;
        properties.measuredHero.Value = hero;
        properties.heroStats!.Recompute(hero);
        var power = Power(rank);
        properties.measuredHero.Value = shown;
        properties.heroStats.Recompute(shown);
        return power;
    }
}
