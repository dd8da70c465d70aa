namespace Tarnwick.HeroPacks.ThreeDay;

/// <summary>What a pack reward cell shows: its icon (none for hero entries) and its background.</summary>
public enum PackCellIcon
{
    None,
    Gold,
    Gem,
    RemoveAds,
    ChestGold,
    ChestArtifact,
    ChooseChest,
}

public enum PackCellBack
{
    Gray,
    Gold,
    NormalClass,
    EliteClass,
    MasterClass,
}
