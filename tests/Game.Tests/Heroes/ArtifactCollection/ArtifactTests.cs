/*
 * Checks single artifacts and the Artifacts registry: card and gold prices, the draw pool, equip
 * slots, combat bonuses, purchases and tracking events. Make builds an artifact, Owned also
 * unlocks it, and Registry groups several with a slot count and a game mode. Progress is stored
 * under keys made from the artifact's id, so some tests write a level straight into GameData. The
 * effects act on the MaxHp of the shared _stats block, which starts at 100, and so show which
 * level is active.
 */
using Stalwen.Game.Tests.Heroes.Stats;
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Heroes;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Heroes.ArtifactCollection;

public sealed class ArtifactTests : HeroTestScope
{
    private readonly TestStatBlock _stats = new();

    [Fact]
    public void A_new_artifact_reads_level_1_no_cards_locked_and_unequipped()
    {
        var artifact = Make("ring", levels: 5);

        Assert.Equal((1, 0, false, false, -1), (artifact.Level, artifact.Card, artifact.Unlocked, artifact.Equipped, artifact.EquipIndex));
    }

    /// <summary>
    /// Make gives the five levels card costs of 10 to 50. The need starts at 50, which equals the
    /// fifth level's cost and not the 150 that the costs add up to. Held cards are then taken off:
    /// 12 leave 38, 40 leave 10, and 60 would give -10 and is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(12, 38)]
    [InlineData(40, 10)]
    [InlineData(60, 1)]
    public void The_card_need_is_the_whole_curve_less_the_cards_held_and_never_below_one(int cards, int need)
    {
        var artifact = Make("ring", levels: 5);
        artifact.Card = cards;

        Assert.Equal(need, artifact.NeedCard);
        Assert.Equal(need, artifact.GetNeedCard());
    }

    [Theory]
    [InlineData(2, 1500)]
    [InlineData(3, 2250)]
    public void The_gold_price_grows_by_the_factor_per_level(int level, double cost)
    {
        var artifact = Make("ring", levels: 5);
        GameData.Set("ring_level", level);

        Assert.Equal(cost, artifact.Cost.Value);
    }

    /// <summary>
    /// CardCost is the price of the next level: 30 at level 2, which is level 3's entry. At level 5
    /// there is no next entry, so the last one is used.
    /// </summary>
    [Fact]
    public void The_card_cost_at_the_top_level_is_the_last_levels()
    {
        var artifact = Make("ring", levels: 5);
        GameData.Set("ring_level", 5);

        Assert.Equal(50, artifact.CardCost);
        GameData.Set("ring_level", 2);
        Assert.Equal(30, artifact.CardCost);
    }

    /// <summary>
    /// The pool repeats an artifact once per card it still needs, so the fresh one fills all 50
    /// places. Upgrade raises the level without asking for cards or gold, which is how the
    /// two-level artifact reaches its top here.
    /// </summary>
    [Fact]
    public void A_maxed_unlocked_artifact_weighs_nothing_and_shop_only_ones_are_never_drawn()
    {
        var maxed = Make("maxed", levels: 2);
        maxed.Unlock();
        maxed.Upgrade();
        var fresh = Make("fresh", levels: 5);
        var shop = Make("shop", levels: 5);
        shop.onlyShop = true;
        var registry = Registry(maxed, fresh, shop);

        var pool = registry.GetAvailableArtifacts();

        Assert.Equal(50, pool.Count);
        Assert.All(pool, a => Assert.Same(fresh, a));
    }

    /// <summary>
    /// EquipIndex counts from 1, with -1 for not equipped. Removing b moves c from 3 to 2, so no
    /// gap is left. The second registry lists the artifacts in reverse to show that Initialize
    /// restores the order from the saved index and not from the catalogue.
    /// </summary>
    [Fact]
    public void Removing_the_second_of_three_leaves_slots_1_and_2_in_order()
    {
        var registry = Registry(Owned("a"), Owned("b"), Owned("c"));
        registry.slotCount!.Value = 3;
        foreach (var a in registry.artifacts)
        {
            Assert.True(registry.Equip(a));
        }

        registry.Remove(registry.artifacts[1]);

        Assert.Equal([1, -1, 2], registry.artifacts.Select(static a => a.EquipIndex));
        Assert.Equal(["a", "c"], registry.Equipped.Select(static a => a.id));

        var reloaded = Registry(registry.artifacts[2], registry.artifacts[1], registry.artifacts[0]);
        reloaded.Initialize();
        Assert.Equal(["a", "c"], reloaded.Equipped.Select(static a => a.id));
    }

    [Fact]
    public void Equipping_past_the_bought_slots_or_twice_is_refused()
    {
        var registry = Registry(Owned("a"), Owned("b"), Make("locked", 3));
        registry.slotCount!.Value = 1;

        Assert.True(registry.Equip(registry.artifacts[0]));
        Assert.False(registry.Equip(registry.artifacts[0]));
        Assert.False(registry.Equip(registry.artifacts[1]));
        // With free slots available again, only the lock can be the reason for the next refusal.
        registry.slotCount.Value = 3;
        Assert.False(registry.Equip(registry.artifacts[2]));

        Assert.Single(registry.Equipped);
        Assert.False(registry.artifacts[1].Equipped);
    }

    /// <summary>
    /// Level 2 multiplies by 1.2, giving 120. Counting level 1's 1.1 as well, or stacking the
    /// second Activate, would give more.
    /// </summary>
    [Fact]
    public void Only_the_current_level_counts_and_activating_again_never_stacks()
    {
        var registry = Registry(Owned("a"));
        registry.slotCount!.Value = 1;
        var artifact = registry.artifacts[0];
        registry.Equip(artifact);
        artifact.Upgrade();

        registry.Activate(false);
        registry.Activate(false);

        Assert.Equal(120f, _stats.MaxHp.CombatValue);
        registry.Deactivate();
        Assert.Equal(100f, _stats.MaxHp.CombatValue);
    }

    [Theory]
    [InlineData(GameMode.Endless, 100f)]
    [InlineData(GameMode.TrialHero, 100f)]
    [InlineData(GameMode.Normal, 110f)]
    [InlineData(GameMode.Spin, 110f)]
    public void Endless_and_trial_runs_get_no_artifact_bonus(GameMode mode, float hp)
    {
        var registry = Registry(Owned("a"));
        registry.slotCount!.Value = 1;
        registry.Equip(registry.artifacts[0]);
        // Clears whatever equipping may have put on the stats, so the value read below comes from
        // Activate alone. The mode has to be written before that call.
        _stats.ResetStats();
        registry.gameMode!.WriteMode(mode);

        registry.Activate(false);

        Assert.Equal(hp, _stats.MaxHp.CombatValue);
    }

    /// <summary>
    /// Positions count from 0, so four artifacts accept 0 to 3. The text 03 names a valid number
    /// but not in its plain form and finds nothing. An index of -1 in a row means null is expected.
    /// </summary>
    [Theory]
    [InlineData("3", 3)]
    [InlineData("0", 0)]
    [InlineData("03", -1)]
    [InlineData("9", -1)]
    [InlineData("ring", -1)]
    public void Lookups_by_catalogue_position_need_the_exact_decimal_text(string text, int index)
    {
        var registry = Registry(Make("a", 1), Make("b", 1), Make("c", 1), Make("d", 1));

        var found = registry.GetArtifactByIdIndex(text);

        Assert.Same(index < 0 ? null : registry.artifacts[index], found);
        Assert.Same(registry.artifacts[1], registry.GetArtifactById("b"));
        Assert.Null(registry.GetArtifactById("e"));
    }

    /// <summary>
    /// The argument is the number of slots already bought, so 0 gives the price of the first one.
    /// The first two cost the same.
    /// </summary>
    [Theory]
    [InlineData(0, 150)]
    [InlineData(1, 150)]
    [InlineData(2, 250)]
    [InlineData(3, 300)]
    [InlineData(4, 450)]
    [InlineData(5, 550)]
    [InlineData(6, 750)]
    [InlineData(7, 900)]
    [InlineData(8, 1150)]
    [InlineData(9, 1350)]
    public void Slot_prices_rise_with_the_slots_bought(int bought, int gems)
    {
        Assert.Equal(gems, Tarnwick.Heroes.ArtifactCollection.Artifacts.SlotPrice(bought));
    }

    /// <summary>
    /// The first two slots cost 150 each, so 149 is refused, 300 pays for both, and the third, at
    /// 250, is refused with nothing left. Only the two successful purchases raise the spend event,
    /// with the amount as text.
    /// </summary>
    [Fact]
    public void Buying_a_slot_checks_the_gems_when_paying()
    {
        var registry = Registry(Owned("a"), Owned("b"));
        var gem = Balance(149);
        var spend = new DictionaryEvent();
        var spent = new PayloadRecorder(spend);

        Assert.False(registry.TryBuySlot(gem, spend));
        gem.Value = 300;
        Assert.True(registry.TryBuySlot(gem, spend));
        Assert.True(registry.TryBuySlot(gem, spend));
        Assert.False(registry.TryBuySlot(gem, spend));

        Assert.Equal((2, 0.0), (registry.SlotCount, gem.Value.Value));
        Assert.Equal(["150", "150"], spent.Payloads.Select(static p => p["resource_amount"]));
        Assert.Equal(("purchase", "buy_slot_artifact", "1_diamond"), (spent.Last["reason"], spent.Last["placement"], spent.Last["resource_name"]));
    }

    /// <summary>
    /// Going from level 1 to 2 costs 20 cards and 1000 gold. First the cards are one short, then
    /// the gold is, and neither refusal may take anything or raise the spend event. The last call
    /// leaves 25 - 20 = 5 cards and no gold.
    /// </summary>
    [Fact]
    public void Buying_an_upgrade_takes_gold_and_cards_only_when_both_cover_it()
    {
        var artifact = Owned("a");
        artifact.Card = 19;
        var gold = Balance(5000);
        var spend = new DictionaryEvent();
        var spent = new PayloadRecorder(spend);

        Assert.False(artifact.TryBuyUpgrade(gold, spend));
        artifact.Card = 25;
        gold.Value = 999;
        Assert.False(artifact.TryBuyUpgrade(gold, spend));
        gold.Value = 1000;
        Assert.True(artifact.TryBuyUpgrade(gold, spend));

        Assert.Equal((2, 5, 0.0), (artifact.Level, artifact.Card, gold.Value.Value));
        Assert.Equal("1000", Assert.Single(spent.Payloads)["resource_amount"]);
        Assert.Equal(Artifact.UpgradeAction, gold.action);
    }

    /// <summary>
    /// While locked, Upgrade and Equip do nothing and send nothing, but a card is still added and
    /// reported as acquire. Unlock sends no payload either, so the log holds two entries.
    /// </summary>
    [Fact]
    public void Operations_report_and_a_locked_artifact_ignores_all_but_unlock_and_cards()
    {
        var artifact = Make("ring", 3);
        var log = new PayloadRecorder(artifact.trackArtifactEvent!);

        artifact.Upgrade();
        artifact.Equip();
        artifact.GetACard("chest");
        Assert.Equal((1, 1, false), (artifact.Level, artifact.Card, artifact.Equipped));

        artifact.Unlock();
        artifact.Upgrade();

        Assert.Equal(["acquire", "upgrade"], log.Payloads.Select(static p => p["action_type"]));
        Assert.Equal(("chest", "2", "S"), (log.Payloads[0]["artifact_source"], log.Last["artifact_level"], log.Last["artifact_rarity"]));
    }

    /// <summary>
    /// The record reads as maxed although the artifact has three levels and 2 is passed in, so no
    /// amount allows an upgrade. Changes throw instead of being ignored, and the artifact behind it
    /// stays at level 1.
    /// </summary>
    [Fact]
    public void A_record_shows_another_players_artifact_and_refuses_every_change()
    {
        var artifact = Make("ring", 3);
        var record = new ArtifactRecord(artifact, 2);

        Assert.Equal((true, false, true, false), (record.Unlocked, record.Equipped, record.IsMaxed, record.CanUpgrade(1e9)));
        Assert.Equal("ring_effect_term_1", record.GetEffectTermLocalize(2));
        Assert.Throws<NotSupportedException>(record.Upgrade);
        Assert.Throws<NotSupportedException>(() => record.GetACard("x"));
        Assert.Equal(1, artifact.Level);
    }

    /// <summary>
    /// Level n costs 10 * n cards and multiplies MaxHp by 1 + 0.1 * n. Gold starts at 1000 and
    /// grows by half per level. The result is still locked.
    /// </summary>
    private Artifact Make(string id, int levels) => new()
    {
        id = id,
        costBase = 1000,
        costFactor = 1.5,
        type = Artifact.ArtifactType.S,
        trackArtifactEvent = new DictionaryEvent(),
        effects = [.. Enumerable.Range(1, levels).Select(level => new ArtifactEffect
        {
            cardCost = level * 10,
            modifiers = [TestStatBlock.Modifier(_stats.MaxHp, StatModifyOperator.MultAdaptive, 1f + (0.1f * level))],
        })],
    };

    private Artifact Owned(string id)
    {
        var artifact = Make(id, 5);
        artifact.Unlock();
        return artifact;
    }

    private static Tarnwick.Heroes.ArtifactCollection.Artifacts Registry(params Artifact[] artifacts)
    {
        var registry = new Tarnwick.Heroes.ArtifactCollection.Artifacts
        {
            id = "artifacts",
            artifacts = artifacts,
            equippedCollectionArtifacts = new CollectionArtifact(),
            slotCount = new Tarnwick.Framework.Variables.IntegerVariable { id = "artifact_slots", isSavable = true },
            gameMode = new Tarnwick.Framework.Variables.IntegerVariable(),
        };
        return registry;
    }

    /// <summary>
    /// OnAfterLoad is called by hand to bring the starting amount into Value before a test reads
    /// it.
    /// </summary>
    private static Tarnwick.Framework.Variables.ShortDoubleVariable Balance(double amount)
    {
        var balance = new Tarnwick.Framework.Variables.ShortDoubleVariable { initializeValue = amount };
        balance.OnAfterLoad();
        return balance;
    }
}
