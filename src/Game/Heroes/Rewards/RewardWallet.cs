using Tarnwick.Heroes.AccountLevel;
using Tarnwick.Heroes.Equipments;

namespace Tarnwick.Heroes.Rewards;

/// <summary>
/// The balances and stores one grant may add to. A part left unset makes a grant of its kind a
/// logged skip; a run's grant, for one, carries only the currencies and the account experience.
/// </summary>
public readonly record struct RewardWallet(
    ShortDoubleVariable? Diamond,
    ShortDoubleVariable? Gold,
    AdventureData? AdventureData,
    ShortDoubleVariable? Energy,
    DoubleVariable? RemoveAdsEndTime = null,
    InventoryManager? InventoryManager = null,
    ShortDoubleVariable? SwitchStone = null);
