using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Heroes.Chests;

/// <summary>A chest whose owner picks one of its candidates.</summary>
public class ChooseItemChestData : BaseSO, IClaimableData
{
    public ChestType type;

    /// <summary>How many the player holds (savable); not bounded below here, callers check before spending.</summary>
    public IntegerVariable? count;
    public string title = string.Empty;
    public string message = string.Empty;
    public IAsset? icon;
    public RewardWeight[] items = [];

    /// <summary>Set once one of these chests has been claimed (an event's pack reads it).</summary>
    public BooleanVariable? eventCondition;

    public virtual bool OnlyShowInfo { get; set; }

    public int Count
    {
        get => count?.Value ?? 0;
        set
        {
            if (count != null)
            {
                count.Value = value;
            }
        }
    }
}
