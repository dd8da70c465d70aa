/*
 * Sorts pickups by kind: LandingOffset branches on it, and IsChest matches 5, 8 and 9.
 */
namespace Tarnwick.Run.Drops;

/// <summary>What a pickup is.</summary>
public enum DropItemType
{
    Exp = 0,
    Gold = 1,
    Food = 2,
    Magnet = 3,
    Bomb = 4,
    ChestWood = 5,
    Diamond = 6,
    Spin = 7,
    ChestGold = 8,
    ChestRare = 9,
    CoinSpin = 10,
}
