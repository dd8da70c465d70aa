using Stalwen.Content.HeroPacks;
using Tarnwick.HeroPacks;
using Tarnwick.HeroPacks.Blessing;
using static Stalwen.Content.Scenes.AssetNames;

namespace Stalwen.Content.Shop;

public sealed partial class ShopContent
{
    private readonly List<(RewardWeight Entry, string Hero)> _heroEntries = [];

    /// <summary>The blessing pack, made with the shop so a delivery at start-up already starts it.</summary>
    public ValkyriePackData Blessing { get; private set; } = null!;

    /// <summary>The blessing pack's products: normal, sale, elite and master offers.</summary>
    public BlessingProducts BlessingOffers { get; private set; } = null!;

    /// <summary>The three-day hero packs, their follow-up offers and the starter and elite packs, made with the shop for the same reason.</summary>
    public HeroPackProducts HeroPacks { get; private set; } = null!;

    private bool _heroPacksStarted;

    /// <summary>The start-up check of the hero packs (countdown, sale), once per run of the game, when home first has its chapters.</summary>
    public void StartHeroPacks()
    {
        if (_heroPacksStarted)
        {
            return;
        }

        _heroPacksStarted = true;
        Blessing.Initialize();
        foreach (var pack in HeroPacks.Packs)
        {
            pack.Initialize();
        }
    }

    /// <summary>The packs' hero entries point at this home visit's heroes.</summary>
    public void BindHeroPacks(ClassManager classes)
    {
        foreach (var (entry, hero) in _heroEntries)
        {
            entry.data = classes.GetClassById(hero);
        }
    }

    private void MakeHeroPacks()
    {
        (Blessing, BlessingOffers) = BlessingPackTable.Build(_home, (id, entries) => Table(id, entries), Grant);
        BlessingOffers.Elite.rewardConfig = Grant(BlessingPieces("elite_valkyrie_pack_pieces", 20, 2000));
        BlessingOffers.Master.rewardConfig = Grant(BlessingPieces("master_valkyrie_pack_pieces", 40, 4500));
        Catalogue.AddRange(BlessingOffers.All);
        HeroPacks = ThreeDayPackTable.Build(_home, EventTable, (id, entries) => Table(id, entries), Grant, _heroEntries);
        Catalogue.AddRange(HeroPacks.All);
        var unknown = PackRewardCheck.Unknown(HeroPacks.Packs.SelectMany(p => p.AllEntries())
            .Concat(HeroPacks.DragonChest.rewards.SelectMany(t => t.noelRewards))
            .Concat(HeroPacks.All.SelectMany(PackEntries.Of)));
        if (unknown.Count > 0)
        {
            throw new InvalidOperationException("Hero pack rewards no pack cell can show: " + string.Join(", ", unknown));
        }
    }

    /// <summary>The blessing offers' table: the Berserker's pieces as elite pieces (master ones once those are complete) and gems.</summary>
    private BlessingRewardConfig BlessingPieces(string id, double pieces, double gems)
    {
        var piece = new RewardWeight { type = RewardType.ClassPiece, count = (ShortDouble)pieces };
        _heroEntries.Add((piece, BlessingPackTable.OfferHero));
        var table = Named(new BlessingRewardConfig
        {
            diamond = _home.Gem,
            gold = _home.Gold,
            energy = _home.Energy,
            classManager = _home.Classes,
            random = _home.World.Random,
            rewards = [piece, new RewardWeight { type = RewardType.Diamond, count = (ShortDouble)gems }],
        }, id);
        _tables.Add(table);
        return table;
    }

    /// <summary>An event table over the player's balances, bound with the shop's other tables.</summary>
    private EventRewardConverter EventTable(string id, EventRewardWeight[] entries)
    {
        var table = Named(new EventRewardConverter
        {
            diamond = _home.Gem,
            gold = _home.Gold,
            energy = _home.Energy,
            classManager = _home.Classes,
            random = _home.World.Random,
            noelRewards = entries,
        }, id);
        _tables.Add(table);
        return table;
    }
}
