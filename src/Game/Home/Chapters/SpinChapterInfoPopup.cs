using Tarnwick.Home.HeroChoice;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Home.Chapters;

/// <summary>A spin entry's rules, which change with its difficulty.</summary>
public class SpinChapterInfoPopup : DifficultyInfoPopup
{
    public override GameMode Mode => GameMode.Spin;

    protected override string Heading => "SPIN CHAPTER";

    protected override string[] RuleTexts =>
    [
        "Your swords spin around you",
        "Enemies are tougher",
        "Enemies are much tougher",
        "Bosses come with guards",
        "Fewer health drops",
        "No health drops",
    ];

    /// <summary>Lines in order: always, hard, elite, hard or elite, hard, elite.</summary>
    public override bool[] VisibleRules(int difficulty) =>
        [true, difficulty == 1, difficulty == 2, difficulty > 0, difficulty == 1, difficulty == 2];

    /// <summary>The first-win reward until the entry is won, then what every further win pays.</summary>
    public override (string Template, EntryReward Reward) RewardLine(IHomeChapter entry, IDifficultyRewards rewards)
    {
        var reward = entry.Won ? rewards.Again(entry) : rewards.FirstWin(entry);
        return ((entry.Won ? "Each win: " : "First win: ") + reward.Template, reward);
    }
}
