namespace Tarnwick.Heroes.Rewards;

public sealed class MaterialReward : StoredIconReward
{
    public MaterialData? MaterialData { get; set; }

    public override void Take()
    {
        if (MaterialData != null)
        {
            MaterialData.Count += Units;
        }
    }
}
