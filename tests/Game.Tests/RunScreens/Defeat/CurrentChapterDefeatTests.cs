/*
 * Checks the adapter that gives the defeat screen its data from whichever chapter is current. A
 * shared string variable names the chapter, and the list built at the end holds one chapter
 * without rewards and one with defeat, win and timed chest rewards. Grants are checked twice, in
 * the returned rewards and in the gold balance.
 */
using Stalwen.Game.Tests.Skills;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Chapters;
using Tarnwick.RunScreens.Defeat;

namespace Stalwen.Game.Tests.RunScreens.Defeat;

public sealed class CurrentChapterDefeatTests : IDisposable
{
    private readonly SkillRig _rig = new();
    private readonly ShortDoubleVariable _gold = new() { id = "gold" };
    private readonly StringVariable _current = new() { id = "current_chapter_id", initializeValue = string.Empty };

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_adapter_follows_the_current_chapter_and_grants_through_its_defeat_table()
    {
        var list = List();
        var defeat = new CurrentChapterDefeat(list);
        // Set after the adapter is built, so the adapter has to look the chapter up on use and not
        // keep the one it started with.
        _current.Value = "c1";

        // The chests stand at 60 and 180 seconds, and the last one counts.
        Assert.Equal(180f, defeat.LastMilestoneSecond);
        Assert.Equal([RewardType.Gold], defeat.DefeatRewardEntries.Select(e => e.type));
        Assert.Equal([RewardType.Diamond], defeat.WinRewardEntries.Select(e => e.type));

        var granted = defeat.GrantDefeatReward([new RewardWeight { type = RewardType.Gold, count = 40 }]);

        // The 40 passed in is what gets paid, not the 100 listed in the table.
        Assert.Equal([(RewardType.Gold, 40.0)], granted.Select(r => (r.Type, (double)r.Value)));
        Assert.Equal(40.0, (double)_gold.Value);
    }

    [Fact]
    public void A_chapter_without_a_defeat_table_grants_nothing()
    {
        var defeat = new CurrentChapterDefeat(List());
        _current.Value = "c0";

        Assert.Empty(defeat.DefeatRewardEntries);
        Assert.Empty(defeat.GrantDefeatReward([new RewardWeight { type = RewardType.Gold, count = 40 }]));
        // With no table to grant through, the request is dropped and the balance stays untouched.
        Assert.Equal(0.0, (double)_gold.Value);
    }

    private Tarnwick.Run.Chapters.Chapters List() => new()
    {
        id = "main_chapters",
        currentChapterId = _current,
        chapters =
        [
            new Chapter { id = "c0" },
            new Chapter
            {
                id = "c1",
                rewards = new ChapterRewards
                {
                    defeatReward = new RewardConfig { id = "c1_defeat", gold = _gold, rewards = [new RewardWeight { type = RewardType.Gold, count = (ShortDouble)100 }] },
                    winReward = new RewardConfig { id = "c1_win", rewards = [new RewardWeight { type = RewardType.Diamond, count = (ShortDouble)30 }] },
                    rewardConfigs = [new ChapterRewardConfig { id = "c1_chest_1", second = 60 }, new ChapterRewardConfig { id = "c1_chest_2", second = 180 }],
                },
            },
        ],
    };
}
