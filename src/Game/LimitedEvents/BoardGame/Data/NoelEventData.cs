using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LiveEvents.Cycle;

namespace Tarnwick.LimitedEvents.BoardGame.Data;

/// <summary>
/// The board-game event, the cycle's second week: a board of positions the hero walks around with
/// dice, stars that climb a ladder of rungs, santa hats and ginger pies for the exchange shop, and
/// a daily allowance of magic dice for ads. Its period comes from the event cycle. The board itself
/// (the walk and what each position does) is the board view's.
/// </summary>
public partial class NoelEventData : LadderEventData<NoelCheckPointConfig>, IBoardGameCurrencies, IEventCounters
{
    public const int AdsAfterReset = 2;

    public ShortDouble gemCostPerDice = 50;
    public int maxStarBank = 50;

    /// <summary>Stars paid when passing the flip position, ginger pies of the ginger-pie position, stars banked per pass.</summary>
    public int buffStar = 2;
    public NoelCellData? buffStarCell;
    public NoelCellData? defaultStarCell;
    public int maxDiceCanBuy = 20;
    public int mapCount = 1;
    public NoelCellGroup[] groups = [];
    public IntegerVariable? dices;
    public IntegerVariable? magicDices;
    public IntegerVariable? gingerPies;
    public IntegerVariable? stars;
    public IntegerVariable? santaHats;
    public IntegerVariable? heroPosition;

    public Action? OnDirectChanged;
    public Action? OnBuffStar;

    /// <summary>Set while a bridge payout is in progress: the ride's stop on a bridge cell pays nothing more.</summary>
    public bool ClaimingBridge { get; set; }

    public int Dices { get => dices?.Value ?? 0; set => Set(dices, value); }

    public int MagicDices { get => magicDices?.Value ?? 0; set => Set(magicDices, value); }

    public int GingerPies { get => gingerPies?.Value ?? 0; set => Set(gingerPies, value); }

    public int Stars { get => stars?.Value ?? 0; set => Set(stars, value); }

    public int SantaHats { get => santaHats?.Value ?? 0; set => Set(santaHats, value); }

    /// <summary>The position the hero stands on; -1 before the first move of an edition.</summary>
    public int CurrentCell { get => heroPosition?.Value ?? -1; set => Set(heroPosition, value); }

    public int CurrentDirection
    {
        get => GameData.Get(id + "_direction", 0);
        set
        {
            GameData.Set(id + "_direction", value);
            OnDirectChanged?.Invoke();
        }
    }

    public bool BuffStar
    {
        get => GameData.Get(id + "_buff_star", false);
        set => GameData.Set(id + "_buff_star", value);
    }

    public int BankStars
    {
        get => GameData.Get(id + "_bank_stars", 0);
        set => GameData.Set(id + "_bank_stars", value);
    }

    public int CurrentMap
    {
        get => GameData.Get(id + "_current_map", 0);
        set => GameData.Set(id + "_current_map", value);
    }

    public bool ShouldShowNoti => CanExchange || AdsAmount > 0 || Dices > 0 || MagicDices > 0;

    protected override string ExchangeReason => "noel_exchange_reward";

    /// <summary>The ladder, exchange and missions first (the base's), then the board: each star position shows the current buff.</summary>
    public override void Initialize()
    {
        base.Initialize();
        var map = CurrentMap;
        foreach (var group in groups)
        {
            group.NoelEventData = this;
            group.Initialize();
            if (group.CellAt(map) is { data.IsStar: true } cell)
            {
                cell.data = (BuffStar ? buffStarCell : defaultStarCell) ?? cell.data;
            }
        }
    }

    /// <summary>A new edition: no counters, no claimed rungs, full exchanges, the hero off the board and 2 ads; the map, junction, buff and bank carry over.</summary>
    public override void ResetEvent()
    {
        base.ResetEvent();
        if (checkPointIndex != null)
        {
            checkPointIndex.Value = 0;
        }

        foreach (var exchange in exchangeConfigs)
        {
            exchange.ChanceLeft = exchange.limitExchangeNumber;
        }

        foreach (var checkPoint in checkPoints)
        {
            checkPoint.Claimed = false;
        }

        Dices = 0;
        MagicDices = 0;
        GingerPies = 0;
        Stars = 0;
        SantaHats = 0;
        CurrentCell = -1;
        AdsAmount = AdsAfterReset;
        foreach (var group in missions)
        {
            group.ResetValue();
        }
    }

    public bool AddCounter(EventRewardType type, int amount)
    {
        var counter = type switch
        {
            EventRewardType.Dice => dices,
            EventRewardType.SantaHat => santaHats,
            EventRewardType.GingerPie => gingerPies,
            EventRewardType.MagicDice => magicDices,
            EventRewardType.Star => stars,
            _ => null,
        };
        if (counter == null)
        {
            return false;
        }

        counter.Add(amount);
        return true;
    }

    protected override void Own(NoelCheckPointConfig checkPoint) => checkPoint.NoelEventData = this;
}
