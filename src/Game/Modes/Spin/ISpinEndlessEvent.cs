using Tarnwick.Heroes.Rewards;
using Tarnwick.Modes.Spin.Chapters;

namespace Tarnwick.Modes.Spin;

/// <summary>
/// The endless spin event as its run sees it: the day's chapter, the survival clock the spawner
/// publishes, and the end-of-run pay-out. The event of the limited events answers it.
/// </summary>
public interface ISpinEndlessEvent
{
    SpinEndlessChapter? CurrentChapter { get; }

    float CurrentStalwenTime { get; set; }

    RewardData[] GetEndCombatReward(bool showPopup);

    void RecordResult();

    /// <summary>A run begins: its end-of-run pay-out may be taken once more.</summary>
    void BeginRun();
}
