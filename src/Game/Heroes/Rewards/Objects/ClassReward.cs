/*
 * Grants a hero class, and borrows that class's icon as the reward's picture.
 */
using Tarnwick.Heroes.Classes;

namespace Tarnwick.Heroes.Rewards.Objects;

public sealed class ClassReward : Reward
{
    public const string Action = "ClassReward";

    public Class? Class { get; set; }

    public override IAsset? Icon => Class?.icon;

    /// <summary>Unlocks a locked hero; an owned one becomes elite.</summary>
    public override void Take()
    {
        if (Class == null)
        {
            return;
        }

        // The state is read at grant time, so two rewards for one locked hero unlock it first,
        // then call EliteUp.
        if (!Class.Unlocked)
        {
            Class.Unlock(Action);
        }
        else
        {
            Class.EliteUp();
        }
    }
}
