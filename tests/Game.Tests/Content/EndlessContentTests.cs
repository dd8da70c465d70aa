using Stalwen.Content.Bosses;
using Stalwen.Content.Enemies;
using Stalwen.Content.Modes;
using Stalwen.Content.Validation;

namespace Stalwen.Game.Tests.Content;

public sealed class EndlessContentTests
{
    private static readonly string[] Bosses = [.. BossKinds.All.Select(b => b.Id)];
    private static readonly string[] Enemies = [.. EnemyKinds.All.Select(e => e.Id)];

    [Fact]
    public void The_endless_table_is_sound() => Assert.Empty(EndlessValidator.CheckEndless(Bosses, Enemies));

    [Theory]
    [InlineData("wide window", "keeps 7 rows around the hero; it may keep 0 to 6")]
    [InlineData("one unit", "at least two ordinary units")]
    [InlineData("no boss unit", "at least one boss unit")]
    [InlineData("unknown boss", "names the boss 'hydra', which does not exist")]
    [InlineData("unknown enemy", "names the enemy 'dragon', which does not exist")]
    [InlineData("closed top", "must be open to level 9999")]
    [InlineData("gap", "does not follow on from the bracket before it")]
    [InlineData("no first tier", "needs a tier from position 1")]
    public void A_broken_endless_table_is_refused_with_a_message_naming_the_fault(string fault, string message)
    {
        var range = EndlessTable.SpawnRange;
        var normal = EndlessTable.NormalUnits.ToList();
        var bosses = EndlessTable.BossUnits.ToList();
        var streamed = EndlessTable.Enemies.ToList();
        var brackets = EndlessTable.Brackets.ToList();
        switch (fault)
        {
            case "wide window":
                range = 7;
                break;
            case "one unit":
                normal.RemoveAt(1);
                normal.RemoveAt(1);
                break;
            case "no boss unit":
                bosses.Clear();
                break;
            case "unknown boss":
                bosses[0] = bosses[0] with { Boss = "hydra" };
                break;
            case "unknown enemy":
                streamed.Add("dragon");
                break;
            case "closed top":
                brackets[^1] = brackets[^1] with { MaxLevel = 200 };
                break;
            case "gap":
                brackets[1] = brackets[1] with { MinLevel = 40 };
                break;
            case "no first tier":
                brackets[0] = brackets[0] with { Tiers = [.. brackets[0].Tiers.Skip(1)] };
                break;
        }

        var faults = EndlessValidator.CheckEndless(range, normal, bosses, streamed, brackets, Bosses, Enemies);
        Assert.Contains(faults, f => f.Contains(message, StringComparison.Ordinal));
    }
}
