namespace Tarnwick.RunScreens.Victory;

/// <summary>The endless spin event's state the result screens show and its end-of-run pay-out.</summary>
public interface ISpinEndlessRunState
{
    double CurrentSurvivalTime { get; }

    double TotalPlayTime { get; }

    /// <summary>Grants the event's end-of-run reward into the balances and returns what it granted.</summary>
    Heroes.Rewards.RewardData[] GetEndCombatReward(bool won);

    void RecordResult();
}
