namespace Tarnwick.Modes.Chooser;

/// <summary>
/// What the modes chooser may offer as it closes: the hero pack and its elite and master follow-ups,
/// the growth fund, and the mailbox. Home's shop and mail answer it; the chooser only picks.
/// </summary>
public interface IChooserOffers
{
    /// <summary>Every tier of the growth fund is bought.</summary>
    bool GrowthFundAllPurchased { get; }

    /// <summary>The hero-pack event has ended (its days claimed and its chest chosen).</summary>
    bool HeroPackOver { get; }

    bool ElitePackBought { get; }

    bool MasterPackBought { get; }

    /// <summary>The mailbox holds mail not yet read or claimed.</summary>
    bool MailUnread { get; }

    void ShowGrowthFund();

    void ShowHeroPack();

    void ShowElitePack();

    void ShowMasterPack();

    void ShowMailBox();
}
