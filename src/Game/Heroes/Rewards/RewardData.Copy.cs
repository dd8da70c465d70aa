namespace Tarnwick.Heroes.Rewards;

public partial class RewardData
{
    /// <summary>The same grant for another amount; the original is left as it is, so tables can share their entries.</summary>
    public RewardData WithValue(ShortDouble value)
    {
        var copy = (RewardData)MemberwiseClone();
        copy.Value = value;
        return copy;
    }
}
