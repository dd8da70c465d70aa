using Tarnwick.Run.Players;

namespace Tarnwick.Heroes.Equipments.TierAttributes;

/// <summary>Extra blocks in a boss fight; the blocks spent in it come back when it ends.</summary>
public class BonusBlockCountInBossFightTierAttribute : BonusMultiStatInBossFightTierAttribute
{
    public PlayerStat? playerStat;

    public override void OnEndBossFight()
    {
        base.OnEndBossFight();
        playerStat?.ResetBlockCount();
    }
}
