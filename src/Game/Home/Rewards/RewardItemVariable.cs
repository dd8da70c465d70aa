namespace Tarnwick.Home.Rewards;

/// <summary>The reward cell chosen in a choose-an-item popup.</summary>
public class RewardItemVariable : BaseVariable<RewardItem?>
{
}
