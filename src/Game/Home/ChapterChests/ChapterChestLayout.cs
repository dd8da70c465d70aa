using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Chapters;

namespace Tarnwick.Home.ChapterChests;

/// <summary>
/// Where a chapter's play-time chests sit on the bar and which chapter the bar shows: the pure part of
/// <see cref="ChapterReward"/>.
/// </summary>
public static class ChapterChestLayout
{
    public const float Edge = 160f;
    public const string Action = "chapter_by_time_reward";

    /// <summary>One used slot: which of the three (0 first, 1 middle, 2 third), its milestone and its x on the bar.</summary>
    public readonly record struct Slot(int Index, ChapterRewardConfig Milestone, float X);

    /// <summary>
    /// Three milestones fill all slots, the middle one at its own time between the outer two; two fill
    /// the outer slots; one sits in the middle. Any other count shows no chest.
    /// </summary>
    public static Slot[] Slots(IReadOnlyList<ChapterRewardConfig> milestones)
    {
        switch (milestones.Count)
        {
            case 3:
                var first = milestones[0].second;
                var span = milestones[2].second - first;
                var d = span == 0 ? 1f : (milestones[1].second - first) / (float)span;
                d = Math.Clamp(d, 0f, 1f);
                return [new(0, milestones[0], -Edge), new(1, milestones[1], -Edge + (2f * Edge * d)), new(2, milestones[2], Edge)];
            case 2:
                return [new(0, milestones[0], -Edge), new(2, milestones[1], Edge)];
            case 1:
                return [new(1, milestones[0], 0f)];
            default:
                return [];
        }
    }

    /// <summary>The bar's fill: play time past the first milestone over the span to the last (0 to 1).</summary>
    public static float Progress(IReadOnlyList<ChapterRewardConfig> milestones, float playTime)
    {
        if (milestones.Count == 0)
        {
            return 0f;
        }

        var first = milestones[0].second;
        var span = milestones[^1].second - first;
        return span <= 0 ? (playTime >= first ? 1f : 0f) : Math.Clamp((playTime - first) / span, 0f, 1f);
    }

    /// <summary>The first won chapter with a chest still to take; else the last unlocked chapter.</summary>
    public static Chapter? Choose(IReadOnlyList<Chapter> chapters)
    {
        Chapter? lastUnlocked = null;
        foreach (var chapter in chapters)
        {
            if (chapter.Won && ChapterRewards.Of(chapter) is { } rewards && rewards.rewardConfigs.Any(r => !r.Received))
            {
                return chapter;
            }

            if (chapter.Unlocked)
            {
                lastUnlocked = chapter;
            }
        }

        return lastUnlocked;
    }

    /// <summary>A chest can be taken once its time is reached, while not yet received and not shown as a preview.</summary>
    public static bool Claimable(ChapterRewardConfig milestone, float playTime, bool isPreview) =>
        !isPreview && !milestone.Received && playTime >= milestone.second;

    /// <summary>
    /// Takes a chest: only a claimable one, so a received chest is never paid twice; the received mark
    /// and the grants reach the disk in one save. Returns what it gave, or null when it could not be taken.
    /// </summary>
    public static RewardData[]? TryClaim(ChapterRewardConfig milestone, float playTime, bool isPreview)
    {
        if (!Claimable(milestone, playTime, isPreview))
        {
            return null;
        }

        using (RewardSaveScope.Begin())
        {
            milestone.Received = true;
            var rewards = milestone.GetSureReward(TypeUsing.None);
            milestone.Take(rewards, TypeUsing.None, Action, "reward");
            Tarnwick.Framework.DataStorage.GameData.Save();
            return rewards;
        }
    }

    /// <summary>The chest's label: whole minutes, cut.</summary>
    public const string MinutesTemplate = "{minutes} MIN(s)";

    /// <summary>The whole minutes of a chest's play time, for <see cref="MinutesTemplate"/>.</summary>
    public static string Minutes(int second) => (second / 60).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
