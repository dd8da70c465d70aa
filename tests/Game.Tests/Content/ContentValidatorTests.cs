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
    public void A_broken_table_is_refused_with_a_message_naming_the_fault(string fault, string message)
    {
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
                steps[^1] = steps[^1] with { Enemies = [("slime", 1f)] };
                break;
            case "zero weights":
                steps[1] = steps[1] with { Enemies = [("slime", 0f), ("ghoul", 0f)] };
                break;
            case "no boss step":
                steps.RemoveAll(s => s.Type == EnemySpawnType.Boss);
                break;
            case "backwards step":
                steps[2] = steps[2] with { Time = 1f };
                break;
            case "zero drop weights":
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
                enemies.Add(enemies[0]);
                break;
            case "unknown boss attack":
                bosses[0] = bosses[0] with { Moves = ["sneeze"] };
                break;
            case "one tongue fan":
                var toad = bosses.FindIndex(b => b.Id == "marsh_toad");
                bosses[toad] = bosses[toad] with { TongueCount = 1 };
                break;
        }

        var chapters = ChapterTable.Main.ToArray();
        chapters[0] = first with { Steps = [.. steps] };
        chapters[0] = fault switch
        {
            "no milestone" => chapters[0] with { Milestones = [] },
            "milestones out of order" => chapters[0] with { Milestones = [new(120, 1, 1), new(60, 1, 1)] },
            _ => chapters[0],
        };
        var faults = ContentValidator.Check(heroes, enemies, bosses, drops, chapters);

        Assert.Contains(faults, f => f.Contains(message, StringComparison.Ordinal));
        var thrown = Assert.Throws<ContentException>(() => ContentValidator.ThrowIfBroken(faults));
        Assert.Contains(message, thrown.Message, StringComparison.Ordinal);
    }
}
