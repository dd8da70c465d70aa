/*
 * Compares the skill cards that HeroSkillCards makes without a run with the starting skill groups
 * a ContentRun builds, hero by hero, so that the two cannot drift apart. A second test checks the
 * badges SkillArt gives those skills.
 */
using Stalwen.Content.Art;
using Stalwen.Content.Heroes;
using Stalwen.Game.Tests.Support;

namespace Stalwen.Game.Tests.Content;

/// <summary>Home's copies of the heroes' starting skills against the groups a run builds.</summary>
public sealed class HeroSkillCardsTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void Every_hero_s_cards_match_the_run_s_starting_groups_level_for_level()
    {
        var run = new ContentRun(3);

        foreach (var hero in HeroTable.All)
        {
            var built = run.Content.Classes[hero.Id].defaultSkills;
            var cards = HeroSkillCards.For(hero);
            // The sequences are compared in order, so a card in another place fails as well as one
            // with a missing level.
            Assert.Equal(built.Select(g => (g.id, g.type, g.skills.Length)), cards.Select(g => (g.id, g.type, g.skills.Length)));
            // Home draws the run's picture; where the run's level has none, the skill's badge.
            Assert.All(cards.Zip(built), p => Assert.Equal(p.Second.skills.Select(s => s.icon ?? SkillArt.IconOf(p.Second.id)), p.First.skills.Select(s => s.icon)));
        }

        Assert.Throws<ArgumentException>(() => HeroSkillCards.Levels("no_such_skill"));
    }

    [Fact]
    public void Every_hero_s_starting_skills_have_a_badge_of_their_own()
    {
        var plain = SkillArt.IconOf(string.Empty).Name;
        // Two heroes may share a starting skill; without Distinct its badge would count as a
        // duplicate in the last check.
        var starting = HeroTable.All.SelectMany(HeroSkillCards.For).Select(g => g.id).Distinct().ToList();

        Assert.All(starting, id => Assert.NotEqual(plain, SkillArt.IconOf(id).Name));
        Assert.Equal(starting.Count, starting.Select(id => SkillArt.IconOf(id).Name).Distinct().Count());
    }
}
