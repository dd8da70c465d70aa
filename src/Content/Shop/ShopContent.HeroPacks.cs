using Stalwen.Content.HeroPacks;
using Tarnwick.HeroPacks.Blessing;
using Tarnwick.Shop;

namespace Stalwen.Content.Shop;

public sealed partial class ShopContent
{
    /// <summary>The blessing pack, made with the shop so a delivery at start-up already starts it.</summary>
    public ValkyriePackData Blessing { get; private set; } = null!;

    /// <summary>The blessing pack's products: normal, sale, elite and master offers.</summary>
    public BlessingProducts BlessingOffers { get; private set; } = null!;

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
    }

    private void MakeHeroPacks()
    {
        (Blessing, BlessingOffers) = BlessingPackTable.Build(_home, (id, entries) => Table(id, entries), Grant);
        Catalogue.AddRange(BlessingOffers.All);
    }
}
