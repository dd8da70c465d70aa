namespace Tarnwick.Heroes.Rewards;

/// <summary>A variable holding the reward table a screen shows.</summary>
public class RewardConfigVariable : BaseVariable<RewardConfig?>
{
}
