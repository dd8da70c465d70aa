using Tarnwick.Home.HeroChoice;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Home.Chapters;

/// <summary>A challenge entry's rules; elite entries add two more lines.</summary>
public class ChallengeChapterInfoPopup : DifficultyInfoPopup
{
    public override GameMode Mode => GameMode.Challenge;

    protected override string Heading => "CHALLENGE";

    protected override string[] RuleTexts =>
    [
        "Survive until the last boss falls",
        "Enemies tougher than in the chapter",
        "Enemies have over three times the HP",
        "Enemies hit more than twice as hard",
    ];

    public override bool[] VisibleRules(int difficulty) => [true, true, difficulty == 2, difficulty == 2];

    /// <summary>A challenge pays once: its first-win reward, marked claimed once won.</summary>
    public override (string Template, EntryReward Reward) RewardLine(IHomeChapter entry, IDifficultyRewards rewards)
    {
        var reward = rewards.FirstWin(entry);
        return ("Reward: " + reward.Template + (entry.Won ? "  (claimed)" : string.Empty), reward);
    }
}
