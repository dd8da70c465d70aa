using Color = System.Drawing.Color;

namespace Tarnwick.Heroes.Equipments;

/// <summary>One rarity: its look on item cells, its base level cap and what merging it needs.</summary>
public class EquipmentTier : BaseSO
{
    public IAsset? smallIconBG;
    public Color colorIndex;
    public IAsset? glow;
    public IAsset? frame;
    public int index;
    public IAsset? iconIndex;
    public TierType type;
    public string title = string.Empty;
    public int maxLevel;
    public MergeType mergeType;
    public float price;
}
