/*
 * Follows skill introductions from the table that defines them to the run that offers them. The
 * first two tests give the validator the real table and then broken copies of it. The others start
 * the game or a run with chosen save flags: winning a chapter lets the next one's skills be
 * announced over the hero choice, the announcement saves a shown flag, and the run's skill board
 * reads that flag to decide what to offer. Flags must therefore be written before the game or run
 * starts.
 */
using Stalwen.Content.Chapters;
using Stalwen.Content.Skills;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Validation;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Home.HeroChoice;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Tabs;
using Tarnwick.Home.Tutorials;
using Tarnwick.RunScene;
using Tarnwick.Run.Spawner;
using Tarnwick.Skills.Board;

namespace Stalwen.Game.Tests.Content.Chapters;

/// <summary>Each chapter after the first brings skills in: the hero choice announces them once the chapter opens, and runs offer them only from then on.</summary>
[RunsLong]
public sealed class ChapterOnboardingTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void The_game_introduces_fifteen_skills_and_two_duos_over_chapters_two_to_ten_and_the_check_accepts_them()
    {
        Assert.Empty(ChapterOnboardingValidator.CheckOnboardings());
        // Range takes a start and a count, so this is chapter_2 to chapter_10.
        Assert.Equal(Enumerable.Range(2, 9).Select(i => "chapter_" + i), ChapterOnboardingTable.All.Select(o => o.Chapter));
        var introduced = ChapterOnboardingTable.All.SelectMany(o => o.Skills).ToList();
        Assert.Equal(17, introduced.Count);
        // SelectMany keeps chapter order, so this also pins Blazing Axes as introduced before
        // Thunderstorm.
        Assert.Equal([DuoTable.BlazingAxes, DuoTable.Thunderstorm], introduced.Where(id => DuoTable.Find(id) != null));
    }

    [Theory]
    [InlineData("first chapter", "The skills introduced with 'chapter_1' come with the first chapter")]
    [InlineData("unknown chapter", "name a chapter that does not exist")]
    [InlineData("two skills", "'chapter_3' introduces 2 skills; its announcement shows 1 or 3")]
    [InlineData("passive", "'chapter_3' introduces 'might', which is neither an active skill of the level-up pool nor a duo")]
    [InlineData("duo before its half", "'chapter_2' introduces the duo 'frost_blades' before its half 'frost_nova' arrives")]
    [InlineData("duo never introduced", "The duo 'blazing_axes' needs 'whirling_axe', which a later chapter brings, but no chapter introduces the duo")]
    [InlineData("twice", "'chapter_3' introduces 'burning_ground', which an earlier chapter already introduced")]
    [InlineData("out of order", "introductions go in chapter order")]
    public void A_broken_introduction_is_refused_with_a_message_naming_the_fault(string fault, string message)
    {
        // A copy of the list, so replacing entries leaves the shared table as it was. Index 0 is
        // chapter_2, index 1 chapter_3 and index 3 chapter_5.
        var table = ChapterOnboardingTable.All.ToList();
        switch (fault)
        {
            case "first chapter":
                table[0] = ("chapter_1", table[0].Skills);
                break;
            case "unknown chapter":
                table[0] = ("chapter_99", table[0].Skills);
                break;
            case "two skills":
                table[1] = ("chapter_3", ["great_axe", "frost_nova"]);
                break;
            case "passive":
                table[1] = ("chapter_3", ["might"]);
                break;
            case "twice":
                table[1] = ("chapter_3", ["burning_ground"]);
                break;
            case "duo before its half":
                // Keeping two skills and adding the duo leaves chapter_2 with three, an allowed
                // count, so the count rule stays out of the way. Frost Nova, the duo's half, then
                // arrives only in chapter_5.
                table[0] = ("chapter_2", [.. table[0].Skills.Take(2), DuoTable.FrostBlades]);
                table[3] = ("chapter_5", [EarthAndFrostTable.FrostNova]);
                break;
            case "duo never introduced":
                // With this entry replaced, no chapter introduces Blazing Axes any more, while
                // chapter_2 still brings the Whirling Axe it needs.
                table[1] = ("chapter_3", [EarthAndFrostTable.GreatAxe]);
                break;
            // Swaps whole entries, names included, so chapter_3 is listed before chapter_2.
            case "out of order":
                (table[0], table[1]) = (table[1], table[0]);
                break;
        }

        var faults = ChapterOnboardingValidator.CheckOnboardings(table, ChapterTable.Main, Stalwen.Content.Skills.SkillPool.All);

        // One edit can break several rules at once, so the expected message only has to be among
        // the faults.
        Assert.Contains(faults, f => f.Contains(message, StringComparison.Ordinal));
    }

    [Fact]
    public void Once_the_second_chapter_opens_the_hero_choice_announces_its_three_skills_and_only_once()
    {
        GameSceneTestSetup.PastTheFirstStart();
        // Winning chapter 1 is what opens chapter 2, and the flag has to be saved before the game
        // starts.
        GameData.Set("chapter_1_chapter_won", true);
        GameData.Save();
        var world = _setup.StartGame(2);
        Assert.True(_setup.Frames.StepUntil(() => world.Scenes.ActiveScene.Name == SceneNames.Home && GameSceneTestSetup.Find<TabPopup>(world).GameObject.ActiveInHierarchy, 60 * 10), "home opened");
        var home = GameSceneTestSetup.Find<HomePopupController>(world);
        var tab = GameSceneTestSetup.Find<TabPopup>(world);

        tab.ShowSelectClassPopup();
        Assert.True(_setup.Frames.StepUntil(() => home.Current is SkillUnlockedPopup, 120), "the announcement opened over the hero choice");

        // Only active rows count as shown, so rows the popup leaves unused are filtered out.
        var shown = ((SkillUnlockedPopup)home.Current!).newSkillItems.Where(c => c.GameObject.ActiveSelf).ToList();
        Assert.Equal(["Burning Ground", "Whirling Axe", "Bouncing Bolt"], shown.Select(c => c.ShownGroup!.skills[0].title));

        // Each row is the skill's recipe: its first level, the passive its evolution needs, the evolution.
        Assert.Equal(["Burning Ground", "Vigor", "Burning Ground"], shown[0].Shown.Select(s => s!.title));
        Assert.All(shown, c => Assert.True(c.recipe!.ActiveSelf));
        // Checked while the popup is still open: the flag is saved when the announcement is shown,
        // not when it closes.
        Assert.True(GameData.Get("chapter_2" + ChapterOnboardingData.ShownKeySuffix, false));
        Assert.True(GameData.Get("whirling_axe_on_board", false), "the axe joins the runs");

        home.Current!.Close();
        _setup.Frames.Step(30);
        var choice = GameSceneTestSetup.Find<SelectClassPopup>(world);
        // Asks for the announcement a second time. The frames after it give a popup time to open,
        // so its absence means the shown flag held it back.
        choice.CheckToShowNewSkillPopup();
        _setup.Frames.Step(30);
        Assert.IsNotType<SkillUnlockedPopup>(home.Current);
        world.Quit();
    }

    /// <summary>
    /// Without the announcement the run withholds chapter 2's skills too. With it, those three
    /// join, while Great Axe, which a later chapter brings, stays out.
    /// </summary>
    [Theory]
    [InlineData(false, new string[0], new[] { "burning_ground", "whirling_axe", "great_axe", "weapon_master" })]
    [InlineData(true, new[] { "burning_ground", "whirling_axe", "bouncing_bolt" }, new[] { "great_axe", "war_drum", "weapon_master" })]
    public void A_run_offers_a_later_chapters_skills_only_once_they_were_announced(bool secondAnnounced, string[] offered, string[] withheld)
    {
        GameData.Set("chapter_2" + ChapterOnboardingData.ShownKeySuffix, secondAnnounced);
        var world = _setup.OpenRun(4, w => RunLog.For(w).AutoPlay = true);
        // While there is no run yet, the null-conditional access yields null and the wait goes on.
        Assert.True(_setup.Frames.StepUntil(() => (RunLog.For(world).Current as RunAssets)?.Hero.Value != null, 120), "the run started");
        var board = (SkillManager)GameSceneTestSetup.Find<ChapterSpawner>(world).skillManager!;
        var ids = board.AllGroups.Select(g => g.id).ToHashSet();

        // A skill expected in both cases. It proves the board was filled, without which the
        // withheld check would pass on an empty board, as the offered check does for an empty
        // list.
        Assert.Contains("earthquake", ids);
        Assert.All(offered, id => Assert.Contains(id, ids));
        Assert.All(withheld, id => Assert.DoesNotContain(id, ids));
        world.Quit();
    }
}
