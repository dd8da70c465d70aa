/*
 * Holds the content tables to their rules from two sides: the game's own tables must pass the
 * validator, and a copy with one fault put in must be refused with a message that names it. The
 * broken-table test picks its fault by a string and applies it in stages, first to copied rows and
 * the first chapter's steps, then to the chapter array, before it hands everything to
 * ContentValidator.Check. Edits go to copied lists and to new records made by "with", so the
 * shared tables stay as they are for other tests.
 */
using Stalwen.Content.Bosses;
using Stalwen.Content.Chapters;
using Stalwen.Content.Drops;
using Stalwen.Content.Enemies;
using Stalwen.Content.Heroes;
using Stalwen.Content.Validation;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;

namespace Stalwen.Game.Tests.Content;

public sealed class ContentValidatorTests
{
    [Fact]
    public void The_games_own_tables_are_sound() => Assert.Empty(ContentValidator.CheckAll());

    /// <summary>Ten chapters, so every unlock that waits for a chapter (the personal ranking at the tenth) can be reached; each later one harder and longer than the one before.</summary>
    [Fact]
    public void There_are_ten_main_chapters_each_harder_than_the_one_before_and_each_later_one_on_a_land_of_its_own()
    {
        var chapters = ChapterTable.Main;

        Assert.Equal(10, chapters.Length);
        Assert.Equal("chapter_10", chapters[^1].Id);
        // The button is created only to read its default unlock chapter, which must not lie beyond
        // the last chapter.
        Assert.True(new Tarnwick.Home.Profile.PersonalRankButton().chapterUnlock <= chapters.Length, "the ranking's chapter exists");
        // Starts at 1 because each chapter is compared with the one before it.
        for (var i = 1; i < chapters.Length; i++)
        {
            var (before, now) = (chapters[i - 1], chapters[i]);
            Assert.True(now.MulHp > before.MulHp && now.MulAtk > before.MulAtk, $"{now.Id} hits harder than {before.Id}");
            // Equal length is allowed here, while strength and pay must strictly rise.
            Assert.True(now.Steps[^1].Time >= before.Steps[^1].Time, $"{now.Id} lasts at least as long as {before.Id}");
            Assert.True(now.WinGems > before.WinGems && now.WinGold > before.WinGold, $"{now.Id} pays more than {before.Id}");
            if (i >= 5)
            {
                // The later lands' hordes grow each chapter, up to what a run holds at once.
                var (crowdBefore, crowdNow) = (before.Steps.Max(s => s.Max), now.Steps.Max(s => s.Max));
                Assert.True(crowdNow > crowdBefore, $"{now.Id}'s biggest horde ({crowdNow}) outgrows {before.Id}'s ({crowdBefore})");
                // Ties the cap to the steps: the last chapter's cap is 2000, so its biggest step
                // must ask for exactly 2000. Raising a later chapter's cap without its biggest
                // step, or the reverse, fails.
                Assert.True(now.EnemyCap > before.EnemyCap && crowdNow == now.EnemyCap, $"{now.Id}'s biggest horde ({crowdNow}) fills its own cap ({now.EnemyCap}), above {before.Id}'s");
            }
        }

        // The first five keep the crowd their balance was made for; the hordes of the later ones peak at one to two thousand.
        Assert.All(chapters.Take(5), c => Assert.Equal(ChapterDefinition.RunEnemyCap, c.EnemyCap));
        // Checking the two ends is enough, since the loop above has shown that the caps rise
        // strictly from the sixth chapter to the last.
        Assert.InRange(chapters[5].EnemyCap, 1000, ChapterDefinition.MostEnemyCap);
        Assert.Equal(ChapterDefinition.MostEnemyCap, chapters[^1].EnemyCap);

        var lands = chapters.Skip(5).Select(c => c.Map).ToList();
        // Five chapters and five distinct maps mean that no two of them share a land.
        Assert.Equal(5, lands.Distinct().Count());
        Assert.DoesNotContain(ChapterMaps.Meadow, lands);
        // Reads the first enemy of each chapter's last step, so the later chapters must end on
        // five different foes.
        Assert.Equal(5, chapters.Skip(5).Select(c => c.Steps[^1].Enemies[0].Kind).Distinct().Count());
    }

    /// <summary>
    /// The first value of a row is the key that the switches below look for. A key that none of
    /// them knows leaves the tables sound, and the test then fails because no fault is reported.
    /// Steps are numbered from 1 in the messages, so index 11 reads as step 12.
    /// </summary>
    [Theory]
    [InlineData("missing enemy", "names the enemy 'ghost', which does not exist")]
    [InlineData("missing boss", "names the boss 'slime', which does not exist")]
    [InlineData("zero weights", "has weights summing to 0")]
    [InlineData("no boss step", "has no boss step")]
    [InlineData("backwards step", "steps must run forward in time")]
    [InlineData("zero drop weights", "Drop table 'small' has weights summing to 0")]
    [InlineData("chest drop", "Drop table 'large' holds a chest (ChestGold)")]
    [InlineData("missing drop", "names the drop table 'huge', which does not exist")]
    [InlineData("missing signature", "names the signature skill 'axe'")]
    [InlineData("duplicate enemy", "Two enemy rows share the id 'slime'")]
    [InlineData("no milestone", "has no play-time milestone")]
    [InlineData("milestones out of order", "milestone 2 at 60 s, must come after 0 s and after the milestone before it")]
    [InlineData("unknown boss attack", "Boss 'moss_golem' names the attack 'sneeze', which does not exist")]
    [InlineData("one tongue fan", "Boss 'marsh_toad': a tongue fan needs at least 2 tongues, not 1")]
    [InlineData("last chapter without its boss", "Chapter 'chapter_10' has no boss step")]
    [InlineData("no map", "Chapter 'chapter_1' has no map")]
    [InlineData("unknown map", "Chapter 'chapter_7' names the map 'lava_lake', which does not exist")]
    [InlineData("first chapter above the run cap", "Chapter 'chapter_1', step 1 at 0 s, asks for 221 enemies at once, above the chapter's cap of 220")]
    [InlineData("horde above its chapter's cap", "Chapter 'chapter_10', step 12 at 960 s, asks for 2001 enemies at once, above the chapter's cap of 2000")]
    [InlineData("cap above what a run draws", "Chapter 'chapter_9' holds up to 5000 enemies at once; a chapter may hold 1 to 2000")]
    [InlineData("horde of no strength", "Chapter 'chapter_10', step 5 at 300 s, has a rule of HP factor 0")]
    public void A_broken_table_is_refused_with_a_message_naming_the_fault(string fault, string message)
    {
        // Lists of their own, so that rows can be replaced, added or removed without touching the
        // shared tables.
        var heroes = HeroTable.All.ToList();
        var enemies = EnemyKinds.All.ToList();
        var drops = DropTables.All.ToList();
        var bosses = BossKinds.All.ToList();
        var first = ChapterTable.Main[0];
        var steps = first.Steps.ToList();
        switch (fault)
        {
            case "missing enemy":
                steps[0] = steps[0] with { Enemies = [("ghost", 1f)] };
                break;
            case "missing boss":
                // The slime does exist, but as an enemy, so this shows that a boss step is looked
                // up among the bosses alone.
                steps[^1] = steps[^1] with { Enemies = [("slime", 1f)] };
                break;
            case "zero weights":
                steps[1] = steps[1] with { Enemies = [("slime", 0f), ("ghoul", 0f)] };
                break;
            case "no boss step":
                steps.RemoveAll(s => s.Type == EnemySpawnType.Boss);
                break;
            case "first chapter above the run cap":
                // One above the limit, the smallest breach: 220 + 1 gives the 221 in the message.
                steps[0] = steps[0] with { Max = ChapterDefinition.RunEnemyCap + 1 };
                break;
            case "backwards step":
                // Puts the third step at 1 s, behind the second, so time runs backwards between
                // them.
                steps[2] = steps[2] with { Time = 1f };
                break;
            case "zero drop weights":
                // The last number of an item is its weight, so a single item of weight 0 makes the
                // table's sum 0. The index relies on 'small' being the first table, as the chest
                // case below relies on 'large' being the third.
                drops[0] = drops[0] with { Items = [(Tarnwick.Run.Drops.DropItemType.Exp, 1, 0)] };
                break;
            case "chest drop":
                drops[2] = drops[2] with { Items = [.. drops[2].Items, (Tarnwick.Run.Drops.DropItemType.ChestGold, 1, 1)] };
                break;
            case "missing drop":
                enemies[0] = enemies[0] with { Drop = "huge" };
                break;
            case "missing signature":
                heroes[0] = heroes[0] with { Signature = "axe" };
                break;
            case "duplicate enemy":
                // The first row is the slime, so its id now occurs twice.
                enemies.Add(enemies[0]);
                break;
            case "unknown boss attack":
                bosses[0] = bosses[0] with { Moves = ["sneeze"] };
                break;
            case "one tongue fan":
                // Found by id, so the boss may move within the table; if it were gone, the index
                // of -1 would throw here.
                var toad = bosses.FindIndex(b => b.Id == "marsh_toad");
                bosses[toad] = bosses[toad] with { TongueCount = 1 };
                break;
        }

        var chapters = ChapterTable.Main.ToArray();
        // The step edits made above reach the chapter only here, and the switch that follows
        // builds on this changed copy.
        chapters[0] = first with { Steps = [.. steps] };
        chapters[0] = fault switch
        {
            "no milestone" => chapters[0] with { Milestones = [] },
            "milestones out of order" => chapters[0] with { Milestones = [new(120, 1, 1), new(60, 1, 1)] },
            "no map" => chapters[0] with { Map = string.Empty },
            _ => chapters[0],
        };
        if (fault == "last chapter without its boss")
        {
            // Takes the boss from the last chapter and leaves the first intact, so the rule is
            // shown to hold beyond the first chapter.
            chapters[^1] = chapters[^1] with { Steps = [.. chapters[^1].Steps.Where(s => s.Type != EnemySpawnType.Boss)] };
        }

        // A copy: changes to it count only in the cases that assign it back to the chapter's
        // Steps.
        var last = chapters[^1].Steps.ToArray();
        switch (fault)
        {
            case "horde above its chapter's cap":
                last[11] = last[11] with { Max = chapters[^1].EnemyCap + 1 };
                chapters[^1] = chapters[^1] with { Steps = last };
                break;
            case "horde of no strength":
                // Only the first extra rule gets an HP factor of 0 and the others are kept. The
                // fifth step must have at least one such rule, or the index throws.
                last[4] = last[4] with { Also = [last[4].Also[0] with { Hp = 0f }, .. last[4].Also.Skip(1)] };
                chapters[^1] = chapters[^1] with { Steps = last };
                break;
            case "cap above what a run draws":
                chapters[8] = chapters[8] with { EnemyCap = 5000 };
                break;
        }

        if (fault == "unknown map")
        {
            chapters[6] = chapters[6] with { Map = "lava_lake" };
        }

        // Check returns its faults as a list and one broken row may cause several, so the test
        // looks for the expected message among them and doesn't ask for it to be the only one.
        var faults = ContentValidator.Check(heroes, enemies, bosses, drops, chapters);

        Assert.Contains(faults, f => f.Contains(message, StringComparison.Ordinal));
        // The same faults must also stop the caller: the exception's message has to carry the
        // text.
        var thrown = Assert.Throws<ContentException>(() => ContentValidator.ThrowIfBroken(faults));
        Assert.Contains(message, thrown.Message, StringComparison.Ordinal);
    }
}
