/*
 * Drives the cards of the spin skill pick, the popup that rolls them and the panel of learnt
 * skills, each built by hand on bare objects. The rig supplies skill groups whose level ids are
 * the group name plus an index from 0, and Card builds a card with five stars and the shared hero.
 * A card goes through Setup, then FinishRoll, and only then accepts Select. Popup tests choose the
 * groups and chances of a SpinSkillManager so that what they check does not depend on the random
 * roll.
 */
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Skills;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Framework.Variables;
using Tarnwick.Modes.Spin.Skills;
using Tarnwick.RunScreens.Slots;
using Tarnwick.RunScreens.SpinSkills;

namespace Stalwen.Game.Tests.RunScreens;

/// <summary>The spin skill pick's cards: their stars by rarity, a pick that drops the level before, and the refusal of a rarity the roll never gives.</summary>
public sealed class SpinSkillPickTests : IDisposable
{
    private readonly SkillRig _rig = new();
    private readonly FakeHero _hero = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Rarities 1, 2 and 3 are common, elite and diamond: 5 stars, 5 - 2 = 3 stars, and none.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 3)]
    [InlineData(3, 0)]
    public void Common_cards_show_every_star_elite_ones_two_fewer_and_diamond_ones_none(int rarity, int shown)
    {
        var group = _rig.Group("spin_a");
        var card = Card();

        card.Setup(group.skills[2], rarity, []);

        Assert.Equal(shown, card.stars.Count(s => s.GameObject.ActiveSelf));
        if (rarity == 1)
        {
            // skills[2] is the third level, so three of the five stars are filled. The newest of
            // them, at index 2, is enlarged to 1.3 while the one before it keeps its normal size.
            Assert.Equal([true, true, true, false, false], card.stars.Select(s => s.Filled));
            Assert.Equal(1.3f, card.stars[2].Transform.LocalScale.X);
            Assert.Equal(1f, card.stars[1].Transform.LocalScale.X);
        }
    }

    [Fact]
    public void A_pick_drops_the_level_before_and_takes_only_a_revealed_card()
    {
        var group = _rig.Group("spin_b");
        group.skills[0].Activate(_hero);
        var card = Card();
        var legendary = new IntegerVariable();
        // The card is set up with rarity 3, and picking it must raise this counter from 0 to 1.
        card.activatedLegendarySkill = legendary;
        var picked = new List<string>();
        card.OnSelected += s => picked.Add(s.id);
        card.Setup(group.skills[1], 3, []);

        // The roll has not finished, so this first Select must be ignored: OnSelected stays silent
        // and no level changes hands. The same call after FinishRoll goes through.
        card.Select();
        Assert.Empty(picked);

        card.FinishRoll();
        card.Select();

        Assert.False(group.skills[0].Activated);
        Assert.True(group.skills[1].Activated);
        Assert.Equal(["spin_b_1"], picked);
        Assert.Equal(1, legendary.Value);
    }

    /// <summary>
    /// The step counts share one remainder on nine icons: 32 = 3 × 9 + 5, 50 = 5 × 9 + 5 and 68 = 7
    /// × 9 + 5. Each higher rarity rolls two more full passes and still ends on the same icon.
    /// </summary>
    [Theory]
    [InlineData(1, 32)]
    [InlineData(2, 50)]
    [InlineData(3, 68)]
    public void Every_roll_of_the_nine_icon_strip_ends_on_the_offered_icon(int rarity, int steps)
    {
        var card = Card();
        // The nine icons are null because only the length of the strip matters to the steps and
        // the final index.
        card.Setup(_rig.Group("spin_roll").skills[0], rarity, [.. Enumerable.Repeat<Stalwen.Engine.Assets.IAsset?>(null, 9)]);

        card.FinishRoll();

        Assert.Equal(steps, SelectSpinSkillItem.RollSteps(rarity, 9));
        Assert.Equal(SelectSpinSkillPopup.StripInsertIndex, card.StripIndex);
        Assert.True(card.CanPick);
    }

    [Fact]
    public void A_card_refuses_a_rarity_outside_common_elite_and_diamond()
    {
        var group = _rig.Group("spin_c");

        Assert.Throws<ArgumentOutOfRangeException>(() => Card().Setup(group.skills[0], 0, []));
    }

    [Fact]
    public void The_icon_strip_carries_the_offered_groups_icon_at_index_four()
    {
        var popup = new GameObject("Pick").AddComponent<SelectSpinSkillPopup>();
        var offered = _rig.Group("spin_d");
        var others = Enumerable.Range(0, 5).Select(i => _rig.Group($"other_{i}", levels: 1)).ToArray();
        // The whole chance lies on the common groups and there is just one of them, so the roll
        // must offer it. The five elite groups are there only to fill the strip.
        popup.spinSkillManager = new SpinSkillManager { groupChances = [100f, 0f, 0f], maxSkillSelected = 1, commonSkillGroups = [offered], eliteSkillGroups = others };
        popup.items = [Card()];
        offered.skills[0].icon = new Tarnwick.RunScreens.Art.PanelStyle("offered", Stalwen.Engine.Rendering.Color.White);

        popup.Roll();

        var strip = popup.items[0].Icons;
        // Five icons from the other groups plus the offered one, inserted at StripInsertIndex,
        // where the card's roll comes to rest.
        Assert.Equal(6, strip.Count);
        Assert.Same(offered.LowestSkill!.Icon, strip[SelectSpinSkillPopup.StripInsertIndex]);
        Assert.Same(offered.skills[0], popup.items[0].Skill);
    }

    [Fact]
    public void With_nothing_left_to_learn_the_pick_gives_gold_and_closes_without_a_card()
    {
        var popup = new GameObject("Pick").AddComponent<SelectSpinSkillPopup>();
        var gold = new ShortDoubleVariable();
        popup.gold = gold;
        popup.fullSkillsGold = 100;
        // No group list is filled, so the offer is empty whatever the chances say, and
        // fullSkillsGold is paid in its place.
        popup.spinSkillManager = new SpinSkillManager { groupChances = [60f, 30f, 10f] };
        popup.items = [Card()];

        popup.BeforeShow(null);
        popup.AfterShown();

        Assert.Empty(popup.Offer);
        Assert.False(popup.items[0].GameObject.ActiveSelf);
        Assert.Equal(100.0, gold.Value.Value);
        Assert.Equal(100, popup.GoldGiven);
    }

    [Fact]
    public void The_panel_shows_learnt_spin_skills_diamond_first_and_a_slot_opens_its_group()
    {
        var common = _rig.Group("spin_common");
        var diamond = _rig.Group("spin_diamond", levels: 1);
        var unlearnt = _rig.Group("spin_unlearnt");
        common.skills[1].Activate(_hero);
        diamond.skills[0].Activate(_hero);
        var go = new GameObject("Panel");
        var panel = go.AddComponent<SelectedSpinSkillContainer>();
        panel.spinSkillManager = new SpinSkillManager { commonSkillGroups = [common, unlearnt], diamondSkillGroups = [diamond] };
        var chosen = new Tarnwick.Skills.Core.SkillGroupsVariable();
        var number = new IntegerVariable();
        panel.slots = [.. Enumerable.Range(0, 3).Select(i =>
        {
            var slot = go.CreateChild($"Slot{i}").AddComponent<SpinSkillSlot>();
            slot.stars = [.. Enumerable.Range(0, 5).Select(j => slot.GameObject.CreateChild($"Star{j}").AddComponent<Star>())];
            // The slots share these two variables, so a click on one of them is read back from the
            // same place.
            slot.selectedSkillGroup = chosen;
            slot.selectedSkillGroupNumber = number;
            return slot;
        })];

        panel.Setup();

        // The diamond group comes before the common one although it was activated later, and the
        // unlearnt group is left out. Two learnt groups fill two slots, and the third is hidden.
        Assert.Same(diamond, panel.slots[0].SkillGroup);
        Assert.Same(common, panel.slots[1].SkillGroup);
        Assert.False(panel.slots[2].GameObject.ActiveSelf);
        // The common group is at skills[1], its second level, so two stars are filled. The diamond
        // group shows no star, as on the cards.
        Assert.Equal([true, true, false, false, false], panel.slots[1].stars.Select(s => s.Filled));
        Assert.DoesNotContain(panel.slots[0].stars, s => s.GameObject.ActiveSelf);

        panel.slots[1].OnClick();

        Assert.Same(common, chosen.Value);
        Assert.Equal(1, number.Value);
    }

    [Fact]
    public void The_ad_redraw_rolls_again_once_the_ad_is_watched_and_is_offered_once_a_run()
    {
        var popup = new GameObject("Pick").AddComponent<SelectSpinSkillPopup>();
        var ads = new Tarnwick.Framework.Events.Typed.AdsShowRewardedEvent();
        var requests = new List<Tarnwick.Framework.Events.Payloads.AdsShowRewardedData>();
        // The listener only records the request. The ad counts as watched when the test calls
        // OnCompleted, so the test decides when the redraw happens.
        ads.AddListener(new Listener<Tarnwick.Framework.Events.Payloads.AdsShowRewardedData>(requests.Add));
        popup.adsShowRewardedEvent = ads;
        popup.rerollAdsButton = new GameObject("Reroll");
        popup.spinSkillManager = new SpinSkillManager { groupChances = [100f, 0f, 0f], maxSkillSelected = 1, commonSkillGroups = [_rig.Group("spin_r1"), _rig.Group("spin_r2")] };
        popup.items = [Card()];
        popup.BeforeShow(null);
        Assert.True(popup.rerollAdsButton.ActiveSelf);

        popup.OnReRollAds();
        var request = Assert.Single(requests);
        Assert.Equal("reroll_skill_button", request.placementType);
        request.OnCompleted!();

        Assert.False(popup.rerollAdsButton.ActiveSelf);
        // Showing the same popup again plays the next pick of the run: BeforeShow must not bring
        // back the button that the first showing displayed.
        popup.BeforeShow(null);
        Assert.False(popup.rerollAdsButton.ActiveSelf);
    }

    /// <summary>
    /// The stars get no Image here, so tests read whether a star is active, filled or enlarged, not
    /// its alpha. The card and its button sit on one object.
    /// </summary>
    private SelectSpinSkillItem Card()
    {
        var go = new GameObject("Card");
        var card = go.AddComponent<SelectSpinSkillItem>();
        card.varPlayer = _hero;
        card.selectButton = go.AddComponent<RippleButton>();
        card.stars = [.. Enumerable.Range(0, 5).Select(i => go.CreateChild($"Star{i}").AddComponent<Star>())];
        return card;
    }
}
