/*
 * Hands the spin mode's data to the run's win and lose screens. WireSpinScreens reads SpinEvent at
 * the moment of wiring, so an event put in its place later would not reach the screens. The lose
 * screen also gets an adapter over the spin chapters.
 */
using Tarnwick.Heroes.Rewards;
using Tarnwick.Modes.Spin.Chapters;
using Tarnwick.RunScreens.Revive;

namespace Stalwen.Content.Scenes.GameScene;

public sealed partial class RunContent
{
    /// <summary>The result screens' spin parts: the endless spin event's times and pay-out, and the spin chapter's defeat reward.</summary>
    public void WireSpinScreens(Tarnwick.RunScreens.Controller.RunScreens? screens)
    {
        if (screens?.win != null)
        {
            screens.win.spinEndlessEventData = SpinEvent;
        }

        if (screens?.lose != null)
        {
            screens.lose.spinEndlessEventData = SpinEvent;
            // The adapter holds the chapters, not one chapter, and looks up the current one at
            // each call, so a chapter that becomes current after wiring is still the one paid out.
            screens.lose.currentSpinChapter = new SpinChapterDefeat(SpinChapters);
        }
    }

    /// <summary>The current spin chapter as the defeat pay-out sees it.</summary>
    private sealed class SpinChapterDefeat(SpinChapters chapters) : IDefeatChapter
    {
        /// <summary>
        /// Empty, not null, when no chapter is current or it has no defeat table.
        /// </summary>
        public IReadOnlyList<RewardWeight> DefeatRewardEntries => chapters.CurrentChapter?.defeatReward?.rewards ?? [];

        public IReadOnlyList<RewardWeight> WinRewardEntries => chapters.CurrentChapter?.winReward?.rewards ?? [];

        public float LastMilestoneSecond => 0f;

        public RewardData[] GrantDefeatReward(IReadOnlyList<RewardWeight> entries)
        {
            if (chapters.CurrentChapter?.defeatReward is not { } table)
            {
                return [];
            }

            // Converts the entries passed in, not the table's full list; the array taken is the
            // one returned.
            var rewards = table.Convert([.. entries]);
            table.Take(rewards, TypeUsing.None, "defeat_reward", "reward");
            return rewards;
        }
    }
}
