using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Skills;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Run.Players;
using Tarnwick.RunScene;
using Tarnwick.RunScreens.SkillChoice;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.Content;

/// <summary>The duo skills in a real run: offered once both halves are maxed and not before, taken through the skill choice, counted by the worn charm.</summary>
[RunsLong]
public sealed class DuoSkillRunTests : IDisposable
{
    private const string Charm = "ember_charm_rare";

    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void A_duo_is_offered_only_once_both_halves_are_maxed_and_taken_it_sits_beside_them_and_lifts_the_charms_attack()
    {
        var run = Open();
        var hero = (Player)run.Hero.Value!;
        var board = (SkillManager)hero.skillManager!;
        var duo = board.AllGroups.Single(g => g.id == DuoTable.ThunderDarts);
        var darts = board.AllGroups.Single(g => g.id == MissileTable.SeekerDarts);
        var lightning = board.AllGroups.Single(g => g.id == FireAndStormTable.ChainLightning);
        Assert.Equal(SkillType.Combined, duo.type);
        Assert.Equal([darts, lightning], duo.combinedSkillGroups);
        Assert.True(duo.Unlocked);
        var attack = hero.stat.physicDamage;
        Assert.All(attack.CombatModifiers.Where(IsCharmBonus), m => Assert.Equal(0f, m.modifyValue));
        var before = attack.CombatValue;

        // The first roll of a run offers no duo by rule; past it, a duo ready to take is offered first.
        board.GetRandomSkill(3, false, null);
        Max(hero, run, darts);
        Max(hero, run, board.AllGroups.Single(g => g.id == MissileTable.CirclingBlades));
        for (var i = 0; i < 40; i++)
        {
            Assert.DoesNotContain(board.GetRandomSkill(3, false, null), g => g.type == SkillType.Combined);
        }

        Max(hero, run, lightning);
        Assert.Contains(duo, board.GetRandomSkill(3, false, null));

        // Taken through the level-up choice, as a player takes it.
        run.OpenSkillChoice.Raise();
        var choice = GameSceneTestSetup.Find<SelectSkillPopup>(_setup.World);
        Assert.True(_setup.Frames.StepUntil(() => choice.GameObject.ActiveInHierarchy && choice.DisplayedSkillGroups.Contains(duo), 120), "the choice offered the duo");
        choice.items.First(c => c.SkillId == duo.skills[0].id).Select();
        _setup.Frames.Step(30);

        Assert.True(duo.Maxed);
        Assert.Equal([duo], run.CombinedSkills);
        Assert.Equal([darts, lightning], run.ActiveSkills.Take(2));
        Assert.Equal(1f, Assert.Single(attack.CombatModifiers, IsCharmBonus).modifyValue);
        Assert.True(attack.CombatValue > before, "the charm's attack rose with the duo");
        Assert.DoesNotContain(duo, board.GetRandomSkill(3, false, null));
    }

    [Fact]
    public void The_choices_duo_panel_shows_every_recipe_of_the_hero_and_locks_the_duos_of_skills_not_yet_announced()
    {
        var run = Open();
        var board = (SkillManager)run.Hero.Value!.skillManager!;
        var choice = GameSceneTestSetup.Find<SelectSkillPopup>(_setup.World);
        board.GetRandomSkill(3, false, null);
        run.OpenSkillChoice.Raise();
        Assert.True(_setup.Frames.StepUntil(() => choice.GameObject.ActiveInHierarchy && choice.DisplayedSkillGroups.Count > 0, 120), "the choice opened");
        Assert.True(choice.duoInfoButton!.ActiveSelf, "a duo the run offers shows the Duo button");

        choice.EnableCombinedSkillInfo();
        var rows = choice.skillRecipeItems.Where(r => r.GameObject.ActiveSelf).ToList();
        Assert.Equal(DuoTable.All.Select(d => d.Id), choice.CombinedSkillGroups.Select(g => g.id));
        Assert.Equal(DuoTable.All.Length, rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            var duo = DuoTable.All[i];
            Assert.Equal(duo.Halves, rows[i].Shown.Select(g => g.id));
            Assert.Equal(duo.Id, rows[i].skillSlots[^1].Group!.id);

            // Chapter 2 brings the axe and the bolt, and chapter 3 their duos; this player has seen neither.
            Assert.Equal(duo.Id is DuoTable.BlazingAxes or DuoTable.Thunderstorm, rows[i].lockedGo!.ActiveSelf);
        }
    }

    private RunAssets Open()
    {
        GameSceneTestSetup.PastTheFirstStart();
        GameData.Set(GameSceneBuilder.SelectedHeroKey, "knight");
        GameData.Set(Charm + "_max_index", 1);
        GameData.Set(Charm + "_0_appeared", true);
        GameData.Set(Charm + "_0_equiped", true);
        GameData.Save();
        _setup.OpenRun(9);
        _setup.Frames.Step(30);
        return (RunAssets)RunLog.For(_setup.World).Current!;
    }

    /// <summary>The charm's bonus on the attack, one step per duo on the board.</summary>
    private static bool IsCharmBonus(Tarnwick.Combat.Stats.StatModifier m) =>
        m.id.Contains("ember_charm", StringComparison.Ordinal) && m.modifyOperator == Tarnwick.Combat.Stats.StatModifyOperator.Add && !m.id.EndsWith("_on", StringComparison.Ordinal);

    /// <summary>The group at its last level, on the board as a pick would put it.</summary>
    private static void Max(Player hero, RunAssets run, SkillGroup group)
    {
        group.GetActivated()?.Deactivate();
        group.skills[^1].Activate(hero);
        if (!run.ActiveSkills.Contains(group))
        {
            run.ActiveSkills.Add(group);
        }
    }
}
