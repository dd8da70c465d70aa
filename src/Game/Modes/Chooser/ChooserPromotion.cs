namespace Tarnwick.Modes.Chooser;

/// <summary>
/// The one promotion the modes chooser offers each time it closes, the hero pack's turn and the
/// growth fund's turn alternating (the pack first), then the mailbox when mail waits. The turn lives
/// as long as the chooser does.
/// </summary>
public sealed class ChooserPromotion
{
    private int _popupIndex;

    /// <summary>Whether the next close is the growth fund's turn.</summary>
    public bool GrowthTurnNext => _popupIndex == 1;

    public void OfferOnClose(IChooserOffers offers)
    {
        var growthTurn = _popupIndex == 1;
        _popupIndex = 1 - _popupIndex;
        if (growthTurn && offers.GrowthFundAllPurchased)
        {
            // Nothing left to sell in the fund: the pack takes this turn.
            growthTurn = false;
        }

        if (growthTurn)
        {
            offers.ShowGrowthFund();

            // With the pack and its follow-ups done, only the fund is left to offer next time too.
            if (offers.HeroPackOver && offers.MasterPackBought)
            {
                _popupIndex = 1;
            }
        }
        else if (!offers.HeroPackOver)
        {
            offers.ShowHeroPack();
        }
        else if (!offers.ElitePackBought)
        {
            offers.ShowElitePack();
        }
        else if (!offers.MasterPackBought)
        {
            offers.ShowMasterPack();
        }

        if (offers.MailUnread)
        {
            offers.ShowMailBox();
        }
    }
}
