/*
 * Checks that a wallet is always complete and that screens which spend are flagged while they lack
 * one. The constructor refuses missing parts, and the wiring check walks object roots and lists
 * component fields that are still unset.
 */
using Stalwen.Engine.Objects;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Home.Heroes;
using Tarnwick.Shop.Energy;

namespace Stalwen.Game.Tests.Heroes.Currencies;

public sealed class WalletTests : HeroTestScope
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_wallet_missing_a_balance_or_its_spend_report_cannot_be_made(int missing)
    {
        // Returns null just for the position under test. Value 3 matches no balance, so all three
        // exist and the spend event is the missing part.
        ShortDoubleVariable? Balance(int at) => at == missing ? null : new ShortDoubleVariable();

        Assert.Throws<ArgumentNullException>(() => new Wallet(Balance(0)!, Balance(1)!, Balance(2)!, missing == 3 ? null! : new DictionaryEvent()));
    }

    [Fact]
    public void A_screen_that_spends_is_reported_by_the_wiring_check_until_it_holds_a_wallet()
    {
        var energy = new GameObject("Energy").AddComponent<PurchaseEnergyPopup>();
        var heroes = new GameObject("Heroes").AddComponent<ClassTab>();
        GameObject[] roots = [energy.GameObject, heroes.GameObject];

        // The results are filtered by field name because the check may list other unset fields
        // too. The expected order follows the roots array, energy before heroes.
        var missing = WiringCheck.Find(roots).Where(w => w.Field == nameof(PurchaseEnergyPopup.wallet)).Select(w => w.Component);
        Assert.Equal([nameof(PurchaseEnergyPopup), nameof(ClassTab)], missing);

        var wallet = new Wallet(new ShortDoubleVariable(), new ShortDoubleVariable(), new ShortDoubleVariable(), new DictionaryEvent());
        energy.wallet = wallet;
        heroes.wallet = wallet;
        Assert.DoesNotContain(WiringCheck.Find(roots), w => w.Field == nameof(PurchaseEnergyPopup.wallet));
    }
}
