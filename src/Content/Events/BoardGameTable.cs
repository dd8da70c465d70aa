using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Data;

namespace Stalwen.Content.Events;

/// <summary>What one map's cell of a position pays: an event counter or an ordinary reward.</summary>
internal readonly record struct BoardPay(EventRewardType Counter, RewardType Reward, int Count)
{
    public static BoardPay Of(EventRewardType counter, int count) => new(counter, default, count);

    public static BoardPay Of(RewardType reward, int count) => new(EventRewardType.Normal, reward, count);
}

/// <summary>One board position: where it stands on the 6 by 6 grid, what it is and what it pays on each map.</summary>
internal sealed record BoardPosition(int X, int Y, NoelCellGroupType Group, NoelCellType Kind, BoardPay[] Maps);

/// <summary>An event reward entry of a table (an offer, the free gift).</summary>
internal readonly record struct EventEntry(EventRewardType Counter, RewardType Reward, int Count)
{
    public static EventEntry Of(EventRewardType counter, int count) => new(counter, default, count);

    public static EventEntry Of(RewardType reward, int count) => new(EventRewardType.Normal, reward, count);
}

/// <summary>
/// The board-game event's tables: the board (a ring of twenty positions with a shortcut up the middle
/// behind the junction and a bridge along the top the train crosses), the star ladder, the exchange
/// shop, the mission chains and the discount shop.
/// </summary>
internal static class BoardGameTable
{
    public const int MapCount = 2;
    public const int EventDays = 7;
    public const int GemsPerDie = 50;
    public const int MaxStarBank = 30;
    public const int BuffStar = 2;
    public const int MaxDiceCanBuy = 20;
    public const int AdsPerDay = 3;

    /// <summary>The position of the junction, its two successors, and where the shortcut rejoins the ring.</summary>
    public const int Junction = 2;
    public const int ShortcutFirst = 20;
    public const int ShortcutRejoin = 13;

    /// <summary>The train's position; it rides five positions on across the bridge.</summary>
    public const int Train = 11;

    private static readonly BoardPay Star = BoardPay.Of(EventRewardType.Star, 1);
    private static readonly BoardPay[] None = [];

    /// <summary>Positions 0 to 19 go round the ring; 20 to 23 are the shortcut.</summary>
    public static readonly BoardPosition[] Positions =
    [
        new(0, 0, NoelCellGroupType.Fixed, NoelCellType.Start, None),
        Square(1, 0, Star, BoardPay.Of(RewardType.Gold, 300)),
        new(2, 0, NoelCellGroupType.Fixed, NoelCellType.Reverse, None),
        Square(3, 0, BoardPay.Of(EventRewardType.SantaHat, 30), Star),
        Square(4, 0, BoardPay.Of(RewardType.Diamond, 20), BoardPay.Of(EventRewardType.Dice, 1)),
        new(5, 0, NoelCellGroupType.Fixed, NoelCellType.Reward, None),
        Square(5, 1, Star, BoardPay.Of(EventRewardType.SantaHat, 50)),
        Square(5, 2, BoardPay.Of(EventRewardType.Dice, 1), BoardPay.Of(RewardType.Material, 3)),
        new(5, 3, NoelCellGroupType.Fixed, NoelCellType.GingerPie, None),
        Square(5, 4, BoardPay.Of(RewardType.Material, 5), Star),
        new(5, 5, NoelCellGroupType.Fixed, NoelCellType.BuffStar, None),
        new(4, 5, NoelCellGroupType.Fixed, NoelCellType.CollectCells, None),
        Bridge(3, 5, BoardPay.Of(EventRewardType.SantaHat, 40), BoardPay.Of(RewardType.Gold, 500)),
        Bridge(2, 5, Star, BoardPay.Of(EventRewardType.SantaHat, 60)),
        Bridge(1, 5, BoardPay.Of(RewardType.Diamond, 30), Star),
        new(0, 5, NoelCellGroupType.Fixed, NoelCellType.StarBank, None),
        Square(0, 4, Star, BoardPay.Of(RewardType.Material, 5)),
        Square(0, 3, BoardPay.Of(EventRewardType.SantaHat, 30), BoardPay.Of(EventRewardType.Dice, 2)),
        Square(0, 2, BoardPay.Of(RewardType.Gold, 400), Star),
        Square(0, 1, Star, BoardPay.Of(EventRewardType.SantaHat, 40)),
        Square(2, 1, Star, BoardPay.Of(RewardType.Diamond, 10)),
        Square(2, 2, BoardPay.Of(EventRewardType.SantaHat, 20), Star),
        Square(2, 3, BoardPay.Of(EventRewardType.Dice, 1), BoardPay.Of(RewardType.Gold, 300)),
        Square(2, 4, Star, BoardPay.Of(EventRewardType.SantaHat, 20)),
    ];

    /// <summary>Stars needed, the reward kind (a chest to choose from, ginger pies or an ordinary reward) and its count.</summary>
    public static readonly (int Stars, EventRewardType Kind, RewardType Reward, int Count)[] Ladder =
    [
        (10, EventRewardType.Normal, RewardType.Gold, 2000),
        (20, EventRewardType.GingerPie, default, 2),
        (35, EventRewardType.Normal, RewardType.Diamond, 100),
        (50, EventRewardType.ChestChooseItem, default, 1),
        (70, EventRewardType.Normal, RewardType.Material, 20),
        (100, EventRewardType.ChestChooseItem, default, 2),
    ];

    /// <summary>Price currency and amount, times per event, and the reward (a chest choice when Chest is set).</summary>
    public static readonly (EventRewardType Currency, int Price, int Times, RewardType Reward, int Count, bool Chest)[] Exchanges =
    [
        (EventRewardType.SantaHat, 100, 5, RewardType.Gold, 1000, false),
        (EventRewardType.SantaHat, 250, 3, RewardType.Diamond, 50, false),
        (EventRewardType.SantaHat, 400, 2, RewardType.Material, 10, false),
        (EventRewardType.GingerPie, 1, 2, default, 1, true),
        (EventRewardType.SantaHat, 600, 1, RewardType.Diamond, 200, false),
        (EventRewardType.GingerPie, 2, 1, RewardType.Diamond, 300, false),
    ];

    /// <summary>The candidates of the event's choose-one chest.</summary>
    public static readonly (RewardType Reward, int Count)[] ChestChoices =
    [
        (RewardType.Diamond, 150),
        (RewardType.Gold, 5000),
        (RewardType.Material, 15),
    ];

    /// <summary>The mission chains: what they count, the description and each step's target, dice and santa hats.</summary>
    public static readonly (string Id, string Description, string Counter, (int Target, int Dice, int Hats)[] Steps)[] Missions =
    [
        ("noel_mission_roll", "Roll the dice {count} times", "dice", [(5, 2, 20), (15, 3, 40), (30, 5, 60), (60, 8, 100)]),
        ("noel_mission_login", "Log in {count} days", "login", [(1, 3, 20), (2, 3, 30), (3, 4, 40), (5, 5, 60), (7, 8, 100)]),
        ("noel_mission_buy", "Buy {count} dice with gems", "buy", [(5, 2, 30), (20, 5, 80)]),
    ];

    /// <summary>The free gift of the discount shop, every 12 hours for an ad.</summary>
    public static readonly EventEntry[] FreeGift = [EventEntry.Of(EventRewardType.Dice, 2), EventEntry.Of(EventRewardType.SantaHat, 30)];

    /// <summary>The discount products: id, price, times per day, sale text and rewards.</summary>
    public static readonly (string Id, float Price, int PerDay, string Sale, EventEntry[] Rewards)[] Products =
    [
        ("noel_discount_small", 0.99f, 2, "-50%", [EventEntry.Of(EventRewardType.Dice, 10), EventEntry.Of(EventRewardType.SantaHat, 100)]),
        ("noel_discount_large", 4.99f, 1, "-70%", [EventEntry.Of(EventRewardType.Dice, 40), EventEntry.Of(EventRewardType.MagicDice, 3), EventEntry.Of(RewardType.Diamond, 300)]),
    ];

    /// <summary>The waves of a flip run from the start corner outwards.</summary>
    public static int FlipTurn(BoardPosition p) => p.Group == NoelCellGroupType.Fixed ? 0 : p.X + p.Y;

    private static BoardPosition Square(int x, int y, params BoardPay[] maps) => new(x, y, NoelCellGroupType.Square, NoelCellType.Reward, maps);

    private static BoardPosition Bridge(int x, int y, params BoardPay[] maps) => new(x, y, NoelCellGroupType.Bridge, NoelCellType.CollectCells, maps);
}
