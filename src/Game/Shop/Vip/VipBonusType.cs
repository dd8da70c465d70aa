/*
 * Keys that pair each raw bonus table with its display line in VipManager.
 */
namespace Tarnwick.Shop.Vip;

public enum VipBonusType
{
    DailyGem = 0,
    ShopRefresh = 1,
    MaxEnergy = 2,
    EnergyRecoverySpeed = 3,
    EquipmentMaxLevel = 4,
    HeroMaxLevel = 5,
    EvolveMaxLevel = 6,
    FastAFK = 7,
    TournamentAttempt = 8,
}
