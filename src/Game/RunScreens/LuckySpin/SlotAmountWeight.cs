namespace Tarnwick.RunScreens.LuckySpin;

/// <summary>One row of the slot machine's draw of how many reels open.</summary>
public sealed class SlotAmountWeight
{
    public int slotAmount;
    public int weight;
}
