/*
 * Exercises the spin modes' rules mostly as direct calls on small hand-built objects, without a
 * running scene. The skill tests roll a SpinSkillManager with seeded random sources, others check
 * pure calculations, and the last ones cover chapter and event progress. Progress goes through the
 * static GameData store, so the constructor points it at a temporary folder and Dispose points it
 * back. Group and MarkLearnt supply the skills for the rolls.
 */
using System.Numerics;
using Stalwen.Engine.Mathematics;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.SpinEndless;
using Tarnwick.LimitedEvents.SpinEndless.Data;
using Tarnwick.Modes.Spin;
using Tarnwick.Modes.Spin.Chapters;
using Tarnwick.Modes.Spin.Skills;
using Tarnwick.Modes.Spin.Spawners;
using Tarnwick.Modes.Spin.Timeline;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Chapters;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.Modes.Spin;

/// <summary>The spin modes' rules: the rarity draw and its fallback, the shuffle, the curve, the foes' swords, the spawn mirror, the chapter list and the event's once-a-run pay-out.</summary>
public sealed class SpinRulesTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public SpinRulesTests()
    {
        // The folder is switched before clearing, so Clear works on the temporary store and not on
        // the one in use before.
        GameData.UseFolder(_folder.Path);
        GameData.Clear();
    }

    public void Dispose()
    {
        // The reverse order on the way out: the test data is cleared while the temporary folder is
        // still selected, the store lets go of it, and only then is the folder deleted.
        GameData.Clear();
        GameData.UseFolder(null);
        _folder.Dispose();
    }

    /// <summary>
    /// With chances 60, 30 and 10 the running sums are 60, 90 and 100. A draw of 0.65 counts as 65,
    /// which passes 60 but not 90, so group 2 wins. If the chances add up to only 90, a draw of 95
    /// still gives the last group, and no chances give 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 60f, 30f, 10f }, 0.65f, 2)]
    [InlineData(new[] { 60f, 30f, 10f }, 0.95f, 3)]
    [InlineData(new[] { 60f, 30f, 10f }, 0.1f, 1)]
    [InlineData(new[] { 50f, 30f, 10f }, 0.95f, 3)]
    [InlineData(new float[0], 0.5f, 0)]
    public void The_rarity_draw_walks_the_running_percent_sum(float[] chances, float r, int expected) =>
        Assert.Equal(expected, SpinSkillManager.RollGroup(chances, r));

    [Fact]
    public void The_shuffle_never_leaves_the_first_element_first()
    {
        // One source serves all fifty rounds, so each shuffle draws new numbers. The list is
        // rebuilt every round to give it a known first element.
        var random = new RandomSource(7);
        for (var i = 0; i < 50; i++)
        {
            var groups = new List<SkillGroup> { Group("a", 1), Group("b", 1), Group("c", 1) };
            var first = groups[0];
            Assert.NotSame(first, SpinSkillManager.ShuffleList(groups, random)[0]);
        }
    }

    [Fact]
    public void Two_unmaxed_groups_give_two_cards_and_a_maxed_pool_gives_way_to_another_rarity()
    {
        var maxed = Group("maxed", 1);
        maxed.Initialize();
        MarkLearnt(maxed.skills[0]);
        // The chances force a common roll, but the only common group has its single level learnt.
        // The roll must move on to Elite, and it returns two cards although three are allowed,
        // with no repeats or empty places.
        var manager = new SpinSkillManager
        {
            groupChances = [100f, 0f, 0f],
            maxSkillSelected = 3,
            commonSkillGroups = [maxed],
            eliteSkillGroups = [Group("e1", 2), Group("e2", 2)],
        };

        var cards = manager.GetRandomSkill(0.5f, new RandomSource(1));

        Assert.Equal(2, cards.Length);
        Assert.Equal(SpinSkillManager.Elite, manager.ChosenGroup);
        Assert.DoesNotContain(maxed, cards);
    }

    /// <summary>
    /// Both groups are common and can still be learnt, so only the endless-only list can remove
    /// one. It takes effect only while ChapterRun is set.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_spin_chapters_roll_leaves_out_the_skills_that_tune_only_the_endless_run(bool chapterRun, int cards)
    {
        var hero = Group("sharp", 2);
        var endless = Group("sword_rain", 2);
        var manager = new SpinSkillManager
        {
            groupChances = [100f, 0f, 0f],
            commonSkillGroups = [hero, endless],
            endlessOnlyGroups = [endless],
            ChapterRun = chapterRun,
        };

        var offered = manager.GetRandomSkill(0.5f, new RandomSource(1));

        Assert.Equal(cards, offered.Length);
        Assert.Contains(hero, offered);
    }

    [Fact]
    public void With_every_pool_learnt_the_roll_offers_nothing()
    {
        var manager = new SpinSkillManager { groupChances = [60f, 30f, 10f] };

        Assert.Empty(manager.GetRandomSkill(0.2f, new RandomSource(1)));
        Assert.Equal(0, manager.ChosenGroup);
    }

    /// <summary>
    /// Increments add up level by level on a base of 10. Level 9 gives 10 + 9 × 5 = 55, and from
    /// level 10 each adds 8, so level 12 gives 55 + 3 × 8 = 79. Level 0 gives 0, not the base.
    /// </summary>
    [Theory]
    [InlineData(1, 15f)]
    [InlineData(9, 55f)]
    [InlineData(10, 63f)]
    [InlineData(12, 79f)]
    [InlineData(0, 0f)]
    public void The_day_chapters_experience_follows_its_brackets(int level, float expected)
    {
        var chapter = new SpinEndlessChapter { baseExp = 10f, expIncs = [new ExpIncrement { level = 1, inc = 5f }, new ExpIncrement { level = 10, inc = 8f }] };

        Assert.Equal(expected, chapter.GetExp(level));
    }

    /// <summary>
    /// The result is not bounded by the amount, as 30 hero swords turn 5 into 7, and it can come
    /// down to 0 but is never expected below.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 1f, 2)]
    [InlineData(30, 5, 1f, 7)]
    [InlineData(10, 5, 0f, 5)]
    [InlineData(3, 1, 0f, 0)]
    public void A_foes_ring_starts_with_its_swords_less_the_heros_share(int heroSwords, int amount, float removed, int expected) =>
        Assert.Equal(expected, SpinEndlessChapterSpawner.FoeSwords(heroSwords, amount, removed));

    [Fact]
    public void A_spawn_point_beyond_the_box_lands_as_far_on_the_heros_other_side()
    {
        var spawner = new SpinModeSpawner
        {
            currentCameraConfig = new CameraConfigVariable { Value = new CameraConfig { minSpawn = new Vector2(-10f, -10f), maxSpawn = new Vector2(10f, 10f) } },
        };

        // The point lies 4 to the right of the hero at x 8, and 12 is past the edge at 10, so it
        // moves to 8 − 4 = 4. Its z stays at 2. The next case lies inside the box and comes back
        // unchanged.
        Assert.Equal(new Vector3(4f, 0f, 2f), spawner.MirrorIntoSpawnBox(new Vector3(12f, 0f, 2f), new Vector3(8f, 0f, 0f)));
        Assert.Equal(new Vector3(3f, 0f, 5f), spawner.MirrorIntoSpawnBox(new Vector3(3f, 0f, 5f), Vector3.Zero));
    }

    [Fact]
    public void A_timeline_without_a_boss_step_is_refused_before_the_run()
    {
        var chapters = new SpinChapters { chapters = [new SpinChapter { id = "spin_x", spawnConfigs = [new EnemySpawnTimeConfigSpinChapter { time = 0f }] }] };
        var spawner = new Stalwen.Engine.Objects.GameObject("spawner");
        spawner.AddComponent<SpinModeSpawner>();

        Assert.False(new SpinRun(chapters).SetUp(spawner, out var reason));
        Assert.Contains("boss", reason, StringComparison.Ordinal);
        // A refused set-up must not count as an attempt.
        Assert.Equal(0, chapters.chapters[0].Attampts);
    }

    [Fact]
    public void A_variant_opens_once_the_one_before_it_is_won()
    {
        var chapters = new SpinChapters { chapters = [new SpinChapter { id = "n" }, new SpinChapter { id = "h" }, new SpinChapter { id = "e" }] };
        chapters.Initialize();

        Assert.True(chapters.chapters[0].Unlocked);
        Assert.False(chapters.chapters[1].Unlocked);
        // Unlocked follows the previous chapter's Won at once, without another Initialize, and a
        // win opens only the next chapter. CurrentChapter stays on the first one.
        chapters.chapters[0].Won = true;
        Assert.True(chapters.chapters[1].Unlocked);
        Assert.False(chapters.chapters[2].Unlocked);
        Assert.Null(chapters.GetChapter(3));
        Assert.Same(chapters.chapters[0], chapters.CurrentChapter);
    }

    [Fact]
    public void The_events_end_reward_and_times_are_taken_once_a_run()
    {
        var gold = new Tarnwick.Framework.Variables.ShortDoubleVariable { id = "gold" };
        var data = new SpinEndlessEventData
        {
            id = "spin_event",
            endCombatReward = new RewardConfig { id = "end", gold = gold, rewards = [new RewardWeight { type = RewardType.Gold, count = 300 }] },
        };
        // BeginRun re-arms the once-a-run guards. The first run's 40 seconds are recorded twice
        // but counted once, and after the second BeginRun 25 more are accepted. The total is
        // therefore 65, and the best time is the longer one, 40.
        data.BeginRun();
        data.CurrentStalwenTime = 40f;

        Assert.NotEmpty(data.GetEndCombatReward(false));
        Assert.Empty(data.GetEndCombatReward(false));
        data.RecordResult();
        data.RecordResult();
        data.BeginRun();
        data.CurrentStalwenTime = 25f;
        data.RecordResult();

        Assert.Equal(40f, data.BestTime);
        Assert.Equal(65.0, data.TotalTime);
    }

    private static SkillGroup Group(string id, int levels) => new()
    {
        id = id,
        skills = [.. Enumerable.Range(0, levels).Select(i => new Skill { id = $"{id}_{i}" })],
    };

    /// <summary>
    /// Sets the flag by reflection, so a skill can count as learnt without being activated on a
    /// hero. Activated has to keep a setter, or this throws at run time.
    /// </summary>
    private static void MarkLearnt(Skill skill) =>
        typeof(Skill).GetProperty(nameof(Skill.Activated))!.SetValue(skill, true);
}
