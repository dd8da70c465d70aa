/*
 * Checks how a run sets up the skill board and how the board is saved and resumed. Tests first
 * change the manager, the hero or the saved record, then call StartRun, which reads them, and only
 * then pick levels or load. Most results are read through ActiveLevels, which gives the indexes of
 * the active levels for each group id. The sword is the default group of the fixture, so it is on
 * the board without a pick unless a test replaces it.
 */
using Tarnwick.Combat.Stats;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;

namespace Stalwen.Game.Tests.Skills;

public sealed class SkillBoardTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees the board of another.
    /// </summary>
    private readonly BoardFixture _board = new();

    public void Dispose() => _board.Dispose();

    /// <summary>
    /// A rate of 1 gives the last index, 5. With a rate of 0 the fixed level counts from one: 3
    /// becomes index 2, 0 still gives the first level, and 9 is held to index 5.
    /// </summary>
    [Theory]
    [InlineData(1f, 0, 5)]
    [InlineData(0f, 3, 2)]
    [InlineData(0f, 0, 0)]
    [InlineData(0f, 9, 5)]
    public void The_default_group_starts_at_its_last_level_by_the_evolve_rate_or_else_at_the_fixed_level(float evolveRate, int defaultLevel, int expected)
    {
        _board.Hero.EvolveDefaultSkillRate = evolveRate;
        _board.Hero.DefaultSkillLevel = defaultLevel;
        _board.StartRun();

        Assert.Equal([expected], _board.ActiveLevels()["sword"]);
        Assert.Equal([_board.Sword], _board.Manager.activeSkillGroup!);
        Assert.True(_board.Sword.IsDefault);
    }

    /// <summary>
    /// The fraction is dropped and the level counts from one: 0.9 grants nothing, 2.7 is level 2
    /// and so index 1, and 99 is held to index 4, the last of the spear's five levels.
    /// </summary>
    [Theory]
    [InlineData(0.9f, new int[0])]
    [InlineData(2.7f, new[] { 1 })]
    [InlineData(99f, new[] { 4 })]
    public void A_start_bonus_grants_the_level_its_stat_names(float statValue, int[] expected)
    {
        _board.Manager.startSkillBonuses = [new StartSkillBonus { skillGroup = _board.Spear, statBonus = new Stat { CombatValue = statValue } }];
        _board.StartRun();

        Assert.Equal(expected, _board.ActiveLevels()["spear"]);
        Assert.Equal(expected.Length > 0, _board.Manager.activeSkillGroup!.Contains(_board.Spear));
    }

    [Fact]
    public void A_start_bonus_for_a_default_group_leaves_two_levels_active_and_reports_the_lower()
    {
        _board.Manager.startSkillBonuses = [new StartSkillBonus { skillGroup = _board.Sword, statBonus = new Stat { CombatValue = 3f } }];
        _board.StartRun();

        // The default start activates index 0 and the bonus of 3 activates index 2 beside it.
        // GetActivated returns the lower of the two, and the group still sits on the board only
        // once.
        Assert.Equal([0, 2], _board.ActiveLevels()["sword"]);
        Assert.Same(_board.Sword.skills[0], _board.Sword.GetActivated());
        Assert.Single(_board.Manager.activeSkillGroup!);
    }

    [Fact]
    public void A_chapter_onboarding_not_yet_shown_withholds_its_groups_and_the_passives_that_only_support_them()
    {
        _board.StartRun();
        Assert.DoesNotContain(_board.Gem, _board.Manager.AllGroups);
        Assert.DoesNotContain(_board.Boots, _board.Manager.AllGroups);
        Assert.Equal([_board.Sword, _board.Axe, _board.Spear, _board.Armor, _board.Storm], _board.Manager.AvailableGroups);
        Assert.All(_board.Manager.AvailableGroups, g => Assert.True(g.Unlocked));

        // The flag is changed between two runs, and the groups are looked up again only after
        // StartRun has rebuilt the lists.
        _board.Manager.chapterOnboardings[0].ShownOnboarding = true;
        _board.StartRun();
        Assert.Contains(_board.Gem, _board.Manager.AllGroups);
        Assert.Contains(_board.Boots, _board.Manager.AllGroups);
    }

    [Fact]
    public void The_board_is_written_at_each_resume_save_and_restored_exactly_in_a_resumed_run()
    {
        _board.StartRun();
        _board.Pick(_board.Axe, 3);
        _board.Pick(_board.Armor);
        _board.Manager.UpdateEquippedSkills();
        // The record holds the index of the active level, not the number of picks: three picks of
        // the axe are saved as 2. The spear is not held and has no entry.
        Assert.Equal("""{"sword":0,"axe":2,"armor":0}""", _board.Manager.equippedSkillsJson!.Value);

        _board.Pick(_board.Axe);
        _board.Pick(_board.Spear, 5);
        // These picks take the axe from index 3 to 5, its evolution, which is open because the
        // armor is held.
        _board.Pick(_board.Axe, 2);
        _board.Pick(_board.Storm);
        _board.Manager.UpdateEquippedSkills();
        // Levels and boards are read before the restart, to be compared with what the load brings
        // back.
        var saved = _board.ActiveLevels();
        var boards = Boards();

        _board.Rig.RestartStore();
        _board.StartRun();
        _board.Manager.LoadEquippedSkills();

        Assert.Equal(saved, _board.ActiveLevels());
        Assert.Equal(boards, Boards());
        Assert.Equal([5], _board.ActiveLevels()["axe"]);
        Assert.Empty(_board.Rig.Log.Errors);
    }

    [Fact]
    public void A_resumed_default_group_keeps_only_its_saved_level_and_sits_once_on_the_board()
    {
        // A bonus of 2 makes StartRun activate index 1 beside the default index 0. Loading the
        // saved 4 must switch both off, not add a third level.
        _board.Manager.startSkillBonuses = [new StartSkillBonus { skillGroup = _board.Sword, statBonus = new Stat { CombatValue = 2f } }];
        _board.Manager.equippedSkillsJson!.Value = """{"sword":4}""";
        _board.StartRun();
        _board.Manager.LoadEquippedSkills();

        Assert.Equal([4], _board.ActiveLevels()["sword"]);
        Assert.Single(_board.Manager.activeSkillGroup!);
    }

    /// <summary>
    /// Entries are judged one by one: an index outside the group, a text or a fraction is dropped
    /// and logged while its valid neighbours are restored. Text that is no JSON object restores
    /// nothing. An id without a group, such as "ghost", is skipped without an error.
    /// </summary>
    [Theory]
    [InlineData("not json", "{}", true)]
    [InlineData("[1,2]", "{}", true)]
    [InlineData("""{"axe":99,"spear":1}""", """{"spear":1}""", true)]
    [InlineData("""{"axe":-1}""", "{}", true)]
    [InlineData("""{"axe":"2","spear":1.5,"armor":0}""", """{"armor":0}""", true)]
    [InlineData("""{"ghost":1,"axe":2}""", """{"axe":2}""", false)]
    [InlineData("", "{}", false)]
    public void A_broken_or_stale_record_restores_what_fits_and_logs_the_rest(string record, string restored, bool logsError)
    {
        _board.Manager.equippedSkillsJson!.Value = record;
        _board.StartRun();
        _board.Manager.LoadEquippedSkills();

        var expected = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, int>>(restored)!;
        // None of these records names the sword, so it keeps the level that StartRun gave it.
        expected.TryAdd("sword", 0);
        // Single throws if a group has two active levels, so this also checks that each held group
        // has exactly one.
        var actual = _board.ActiveLevels().Where(p => p.Value.Length > 0).ToDictionary(p => p.Key, p => p.Value.Single());
        Assert.Equal(expected, actual);
        Assert.Equal(logsError, _board.Rig.Log.Errors.Any());
    }

    [Fact]
    public void Reward_queries_skip_maxed_combined_and_unreachable_evolution_levels()
    {
        Assert.Empty(_board.Manager.GetNextActivatedSkills());
        _board.StartRun();
        _board.Pick(_board.Axe, 5);
        _board.Pick(_board.Spear, 5);

        // GetAvailableSkills lists the axe's evolution although the armor is not held, and also
        // the first levels of groups not yet held. GetNextActivatedSkills looks only at held
        // groups and at levels that can be taken, which leaves the sword.
        Assert.Equal([_board.Axe.skills[5], _board.Spear.skills[^1].Next, _board.Gem.skills[0], _board.Armor.skills[0], _board.Boots.skills[0]], _board.Manager.GetAvailableSkills());
        Assert.Equal([_board.Sword.skills[1]], _board.Manager.GetNextActivatedSkills());

        _board.Pick(_board.Armor);
        _board.Pick(_board.Storm);
        // Holding the armor opens the axe's evolution. The spear at its last level and the
        // combined storm add nothing.
        Assert.Equal([_board.Sword.skills[1], _board.Axe.skills[5], _board.Armor.skills[1]], _board.Manager.GetNextActivatedSkills());
        Assert.True(_board.Axe.OnBoard);
        Assert.False(_board.Gem.OnBoard);
    }

    [Fact]
    public void A_default_group_of_an_earlier_run_is_no_default_in_the_next()
    {
        _board.StartRun();
        // The groups are the same objects in both runs, so StartRun has to take the default mark
        // off the sword again.
        _board.Manager.DefaultGroups = [_board.Axe];
        _board.StartRun();

        Assert.False(_board.Sword.IsDefault);
        Assert.True(_board.Axe.IsDefault);
        Assert.Equal([_board.Axe], _board.Manager.activeSkillGroup!);
    }

    [Fact]
    public void The_class_passive_starts_on_the_new_hero_even_after_a_run_left_unfinished()
    {
        var passive = _board.Rig.Level<CountingSkill>("class_passive");
        _board.Manager.PassiveSkill = passive;
        _board.StartRun();
        // StartRun replaces the hero of the fixture, so the first one is kept for comparison.
        var first = _board.Hero;
        Assert.Same(first, passive.Caster);

        // The first run is never ended, so the passive is still active on the old hero and must
        // move to the new one.
        _board.StartRun();

        Assert.True(passive.Activated);
        Assert.Same(_board.Hero, passive.Caster);
        Assert.NotSame(first, passive.Caster);
        Assert.Equal([_board.Sword], _board.Manager.activeSkillGroup!);
        Assert.Empty(_board.Manager.passiveSkillGroup!);
    }

    /// <summary>
    /// Ids are sorted so that the comparison depends on which groups are on each board, not on the
    /// order in which they were picked or restored.
    /// </summary>
    private Dictionary<string, string[]> Boards() => new()
    {
        ["active"] = [.. _board.Manager.activeSkillGroup!.Select(g => g.id).Order()],
        ["passive"] = [.. _board.Manager.passiveSkillGroup!.Select(g => g.id).Order()],
        ["combined"] = [.. _board.Manager.combinedSkillGroup!.Select(g => g.id).Order()],
    };
}
