using Tarnwick.Heroes.AccountLevel;

namespace Stalwen.Content.Scenes.GameScene.Screens;

/// <summary>
/// The account experience a run of the main chapters pays, added to the chapters' reward tables:
/// a first win pays the most, a replayed win half, and a defeat its share by how far the run got.
/// The tables grant into the one account level, which the result screens' bar shows.
/// </summary>
public static class RunAccountExperience
{
    public const int FirstWinBase = 120;
    public const int FirstWinPerChapter = 60;

    public static int FirstWin(int chapterIndex) => FirstWinBase + (FirstWinPerChapter * chapterIndex);

    public static int WinAgain(int chapterIndex) => FirstWin(chapterIndex) / 2;

    /// <summary>Gives every chapter's win, replay and defeat tables their experience, once.</summary>
    public static void Attach(Tarnwick.Run.Chapters.Chapters chapters, AdventureData adventure)
    {
        for (var i = 0; i < chapters.chapters.Length; i++)
        {
            var rewards = ChapterRewards.Of(chapters.chapters[i]);
            Add(rewards?.winReward, adventure, FirstWin(i));
            Add(rewards?.playAgainReward, adventure, WinAgain(i));
            Add(rewards?.defeatReward, adventure, FirstWin(i));
        }
    }

    /// <summary>A snapshot of the account as it stands now, for the bar to start from.</summary>
    public static (ShortDoubleVariable Exp, IntegerVariable Level) Before(AdventureData adventure) =>
        (new ShortDoubleVariable { id = "prev_adventure_exp", initializeValue = adventure.Exp, runtimeValue = adventure.Exp },
         new IntegerVariable { id = "prev_adventure_level", initializeValue = adventure.Level, runtimeValue = adventure.Level });

    private static void Add(RewardConfig? table, AdventureData adventure, int amount)
    {
        if (table == null)
        {
            return;
        }

        table.adventureData = adventure;
        if (!table.rewards.Any(static r => r.type == RewardType.AdventureExp))
        {
            table.rewards = [.. table.rewards, new RewardWeight { type = RewardType.AdventureExp, count = (ShortDouble)amount }];
        }
    }
}
