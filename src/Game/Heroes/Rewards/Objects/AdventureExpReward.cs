namespace Tarnwick.Heroes.Rewards;

public sealed class AdventureExpReward : StoredIconReward
{
    public AdventureData? Data { get; set; }

    public override void Take() => Data?.AddExp(Value);
}
