namespace Tarnwick.LimitedEvents.Kit;

/// <summary>What an event reward pays: an ordinary reward, or one of the limited events' own counters.</summary>
public enum EventRewardType
{
    Normal = 0,
    Noel = 1,
    Dice = 2,
    SantaHat = 3,
    GingerPie = 4,
    ChestChooseItem = 5,
    Star = 6,
    MagicDice = 7,
    GachaEggDraw = 8,
    GachaEggHeart = 9,
    WaterDrops = 10,
    GoldenWaterCan = 11,
    BrokenBlade = 12,
}
