/*
 * Runs the spin content validator from both sides: the shipped tables must give an empty fault
 * list, and deliberately damaged inputs must give faults whose text names the damage. The damage
 * goes into copies and literals handed to the validator as arguments, so the shared static tables
 * keep their values for other tests. Assertions match fragments of the messages, so rewording a
 * validator message can break them.
 */
using Stalwen.Content.Chapters;
using Stalwen.Content.Modes;
using Stalwen.Content.Validation;

namespace Stalwen.Game.Tests.Content;

public class SpinContentTests
{
    [Fact]
    public void The_spin_tables_are_sound() => Assert.Empty(SpinValidator.CheckSpin());

    [Fact]
    public void Broken_spin_tables_are_named()
    {
        // One call carries all the damage. Two good rows, an altered third and a repeat of the
        // first make four rows, which is no multiple of three and holds one id twice. The weights
        // 60 and 30 sum to 90, and the single row 30, 10 falls where it should rise.
        var faults = SpinValidator.CheckSpin(
            [.. SpinChapterTable.All.Take(2), SpinChapterTable.All[2] with { ChapterId = "chapter_99", FirstWinGems = 0 }, SpinChapterTable.All[0]],
            [("day", "chapter_1", "sleepy")],
            [60f, 30f],
            [[30f, 10f]],
            ChapterTable.Main);

        Assert.Contains(faults, f => f.Contains("triples", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Contains("chapter_99", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Contains("gem first-win", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Contains("sleepy", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Contains("sum to 100", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Contains("one row per hero rank", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Contains("ascend", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Contains("spin chapter 'spin_1_normal'", StringComparison.OrdinalIgnoreCase) || f.Contains("spin_1_normal", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("above the cap", "above the run's cap of 1000")]
    [InlineData("at the boss", "falls outside the run's 45 s")]
    [InlineData("smaller later", "surges come later and never smaller")]
    [InlineData("unknown kind", "names the enemy 'dragon', which does not exist")]
    public void A_spin_surge_the_run_cannot_hold_is_refused(string fault, string message)
    {
        // ToList gives a private list and "with" replaces whole entries, so the edits below never
        // reach SpinTable.Surges.
        var surges = SpinTable.Surges.ToList();
        switch (fault)
        {
            case "above the cap":
                surges[^1] = surges[^1] with { Size = SpinTable.EnemyCap + 1 };
                break;
            case "at the boss":
                // The second equals the boss step exactly, so this case pins that the boundary
                // itself is refused.
                surges[^1] = surges[^1] with { Second = SpinTable.BossStep };
                break;
            case "smaller later":
                surges[1] = surges[1] with { Size = surges[0].Size - 1 };
                break;
            case "unknown kind":
                surges[0] = surges[0] with { Kinds = ["dragon"] };
                break;
        }

        var faults = SpinValidator.CheckSpinSurges(SpinTable.EnemyCap, surges, [.. Stalwen.Content.Enemies.EnemyKinds.All.Select(e => e.Id)]);
        Assert.Contains(faults, f => f.StartsWith("The endless spin ", StringComparison.Ordinal) && f.Contains(message, StringComparison.Ordinal));
    }
}
