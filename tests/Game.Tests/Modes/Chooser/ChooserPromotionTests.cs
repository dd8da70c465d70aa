/*
 * Checks which offer ChooserPromotion makes when the modes chooser closes. A test sets the flags
 * of the private Offers fake, calls OfferOnClose once or several times and compares the names the
 * fake recorded in Shown. The flags are fixed at construction, so a difference between one close
 * and the next comes from the promotion object, which keeps the turn; closes that form a sequence
 * must therefore share one instance.
 */
using Tarnwick.Modes.Chooser;

namespace Stalwen.Game.Tests.Modes.Chooser;

/// <summary>What closing the modes chooser offers: the pack and the growth fund by turns, then the mailbox.</summary>
public sealed class ChooserPromotionTests
{
    [Fact]
    public void Closing_three_times_offers_the_pack_then_the_growth_fund_then_the_pack_again()
    {
        var offers = new Offers();
        var promotion = new ChooserPromotion();
        for (var i = 0; i < 3; i++)
        {
            promotion.OfferOnClose(offers);
        }

        Assert.Equal(["pack", "growth", "pack"], offers.Shown);
    }

    /// <summary>
    /// string.Join turns an empty list into an empty string, so the last row says that the pack's
    /// turn shows nothing once both follow-ups are bought.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "pack")]
    [InlineData(true, false, false, "elite")]
    [InlineData(true, true, false, "master")]
    [InlineData(true, true, true, "")]
    public void The_pack_turn_offers_the_pack_while_it_runs_then_its_elite_then_its_master_follow_up(bool over, bool elite, bool master, string shown)
    {
        var offers = new Offers { HeroPackOver = over, ElitePackBought = elite, MasterPackBought = master };
        new ChooserPromotion().OfferOnClose(offers);
        Assert.Equal(shown, string.Join(",", offers.Shown));
    }

    /// <summary>
    /// The second close is the growth fund's turn; with the fund fully bought it falls to the pack
    /// instead of staying empty.
    /// </summary>
    [Fact]
    public void A_fully_bought_growth_fund_gives_its_turn_to_the_pack()
    {
        var offers = new Offers { GrowthFundAllPurchased = true };
        var promotion = new ChooserPromotion();
        promotion.OfferOnClose(offers);
        promotion.OfferOnClose(offers);
        Assert.Equal(["pack", "pack"], offers.Shown);
    }

    /// <summary>
    /// Four closes record three offers: the first is the pack's turn and shows nothing, as in the
    /// all-true row above, and the next three each show the growth fund.
    /// </summary>
    [Fact]
    public void With_the_pack_done_and_its_master_bought_every_close_offers_the_growth_fund()
    {
        var offers = new Offers { HeroPackOver = true, ElitePackBought = true, MasterPackBought = true };
        var promotion = new ChooserPromotion();
        for (var i = 0; i < 4; i++)
        {
            promotion.OfferOnClose(offers);
        }

        Assert.Equal(["growth", "growth", "growth"], offers.Shown);
    }

    [Fact]
    public void Unread_mail_opens_the_mailbox_after_the_promotion()
    {
        var offers = new Offers { MailUnread = true };
        new ChooserPromotion().OfferOnClose(offers);
        Assert.Equal(["pack", "mail"], offers.Shown);
    }

    /// <summary>
    /// A flag left out is false, so a plain new Offers means a running pack, a growth fund not yet
    /// bought out and no unread mail.
    /// </summary>
    private sealed class Offers : IChooserOffers
    {
        public List<string> Shown { get; } = [];

        public bool GrowthFundAllPurchased { get; init; }

        public bool HeroPackOver { get; init; }

        public bool ElitePackBought { get; init; }

        public bool MasterPackBought { get; init; }

        public bool MailUnread { get; init; }

        public void ShowGrowthFund() => Shown.Add("growth");

        public void ShowHeroPack() => Shown.Add("pack");

        public void ShowElitePack() => Shown.Add("elite");

        public void ShowMasterPack() => Shown.Add("master");

        public void ShowMailBox() => Shown.Add("mail");
    }
}
