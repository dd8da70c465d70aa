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
}
