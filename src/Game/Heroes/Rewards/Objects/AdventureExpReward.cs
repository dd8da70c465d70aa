/*
 * Adds Value to the account's experience, or does nothing while Data is null.
 */
using Tarnwick.Heroes.AccountLevel;

namespace Tarnwick.Heroes.Rewards.Objects;

public sealed class AdventureExpReward : StoredIconReward
{
    public AdventureData? Data { get; set; }

    public override void Take() => Data?.AddExp(Value);
}
