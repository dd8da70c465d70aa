/*
 * Checks which revive a death offers and what accepting it does. The offer itself is a pure
 * function of mode and remaining count, tested as a table, while the other tests open the lose
 * popup on an EndRunRig and read the offer, the buttons, the run record and the ad requests. The
 * count is spent when the popup opens, not when the ad is watched, so opening it is already a
 * state change.
 */
using Tarnwick.Combat.Stats;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScreens.Revive;

namespace Stalwen.Game.Tests.RunScreens.Revive;

public sealed class ReviveOfferTests : IDisposable
{
    private readonly EndRunRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The last column is the count left afterwards. Only the ad rows lower it, such as Spin going
    /// from 2 to 1; a free trial revive and the modes without an offer leave it alone. The two
    /// endless modes offer the ad with no title.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Normal, 1, ReviveButtons.Ad, "REVIVE?", 0)]
    [InlineData(GameMode.Normal, 0, ReviveButtons.None, "DEATH!", 0)]
    [InlineData(GameMode.Spin, 2, ReviveButtons.Ad, "REVIVE?", 1)]
    [InlineData(GameMode.Endless, 1, ReviveButtons.Ad, null, 0)]
    [InlineData(GameMode.SpinEndless, 1, ReviveButtons.Ad, null, 0)]
    [InlineData(GameMode.TrialHero, 1, ReviveButtons.Free, "REVIVE?", 1)]
    [InlineData(GameMode.TrialHero, 0, ReviveButtons.None, "DEATH!", 0)]
    [InlineData(GameMode.Tournament, 1, ReviveButtons.None, "DEATH!", 1)]
    [InlineData(GameMode.Challenge, 1, ReviveButtons.None, "DEATH!", 1)]
    [InlineData(GameMode.WorldBoss, 1, ReviveButtons.None, "DEATH!", 1)]
    [InlineData(GameMode.CutScene, 1, ReviveButtons.None, "DEATH!", 1)]
    public void The_offer_depends_on_the_mode_and_the_offers_left(GameMode mode, int count, ReviveButtons buttons, string? title, int after)
    {
        Assert.Equal(new ReviveOffer(buttons, title, after), ReviveOffer.For(mode, count));
    }

    [Fact]
    public void A_normal_run_spends_its_offer_on_opening_so_a_second_death_offers_nothing()
    {
        // The button must be assigned before the popup opens, because opening is what switches it
        // on or off.
        var adButton = _rig.Lose.reviveAdsButton = new Stalwen.Engine.Objects.GameObject("Ad revive");
        _rig.Open(_rig.Lose);
        Assert.Equal(0, _rig.ReviveCount.Value);
        Assert.True(adButton.ActiveSelf);
        Assert.True(_rig.Record.IsLastPlayerDead);

        // The first death is dismissed without reviving, and the offer is still gone on the
        // second.
        _rig.Controller.Dismiss(_rig.Lose, false);
        _rig.Open(_rig.Lose);

        Assert.Equal(ReviveButtons.None, _rig.Lose.Offer.Buttons);
        Assert.False(adButton.ActiveSelf);
    }

    [Fact]
    public void An_ad_revive_adds_a_charge_raises_the_revive_once_and_marks_the_record_alive()
    {
        var revive = new Stat { id = "revive" };
        // The stat is loaded before the popup can apply the modifier, which points at this same
        // instance.
        revive.OnAfterLoad();
        var addOne = new StatModifier { id = "revive_add_one", stat = revive, modifyOperator = StatModifyOperator.Add, modifyValue = 1f };
        var reviveEvent = new Tarnwick.Framework.Events.Event { id = "revive_event" };
        var heard = Stalwen.Game.Tests.Heroes.Rewards.Heard<int>.On(reviveEvent);
        (_rig.Lose.revive, _rig.Lose.reviveAddOne, _rig.Lose.reviveEvent) = (revive, addOne, reviveEvent);
        _rig.Lose.isFirstPlay = new Tarnwick.Framework.Variables.BooleanVariable { id = "is_first_play", initializeValue = true, runtimeValue = true };
        _rig.Open(_rig.Lose);

        _rig.Lose.OnReviveAds();
        // The second call stands for a double tap. It must not request another ad, add another
        // charge or raise the event again.
        _rig.Lose.OnReviveAds();

        Assert.Equal(["lose_popup"], _rig.AdPlacements);
        Assert.Equal(1, heard.Count);
        // One application of the add-one modifier to a stat starting at 0; 2 would mean that both
        // taps counted.
        Assert.Equal(1f, revive.CombatValue);
        Assert.False(_rig.Record.IsLastPlayerDead);
        Assert.DoesNotContain(_rig.Lose, _rig.Controller.Stack);
    }
}
