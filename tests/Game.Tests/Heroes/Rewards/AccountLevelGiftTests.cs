/*
 * Checks the gifts owed for account levels already passed: which table is used, how many gems it
 * yields, and that claim and gifts are saved together. The constructor puts the account at level 5
 * with the claim level starting at 1, so gifts are pending until the claim level reaches 5.
 * GetReward pays the gift of the current claim level and moves on by one. Balances and the
 * simulated process death come from the shared RewardFixture.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;
using static Stalwen.Game.Tests.Heroes.Rewards.RewardFixture;

namespace Stalwen.Game.Tests.Heroes.Rewards;

public sealed class AccountLevelGiftTests : IDisposable
{
    private readonly RewardFixture _f = new();
    private readonly AccountLevelGifts _gifts;

    public AccountLevelGiftTests()
    {
        _f.AccountLevel.Value = 5;
        _gifts = new AccountLevelGifts
        {
            id = "level_gifts",
            adventureData = _f.Adventure,
            claimRewardLevel = new IntegerVariable { id = "claim_reward_level", isSavable = true, initializeValue = 1 },
            diamondBase = 20,
            diamondBonus = 10,
            levelUpRewards =
            [
                _f.Table([Entry(RewardType.Diamond, 1)], [], "gift_0"),
                _f.Table([Entry(RewardType.Diamond, 1), Entry(RewardType.Energy, 1)], [], "gift_1"),
                _f.Table([Entry(RewardType.Diamond, 1), Entry(RewardType.Energy, 2)], [], "gift_2"),
            ],
        };
        _f.Adventure.adventureLevel = _f.AccountLevel;
    }

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Pending_gifts_are_claimed_in_level_order_with_the_gems_of_the_level_claimed()
    {
        // Leaves levels 2, 3 and 4 to claim. The table index is the level minus one, held at the
        // last table.
        _gifts.claimRewardLevel!.Value = 2;
        var changed = 0;
        _gifts.OnChangedEvent += () => changed++;

        var claims = new List<RewardData[]>();
        while (_gifts.Claimable)
        {
            claims.Add(_gifts.GetReward()!);
        }

        // Levels 2, 3 and 4: tables 1, 2 and 2 (the last one repeats); gems 20 + 10 × level.
        Assert.Equal([40.0, 50.0, 60.0], claims.Select(c => c[0].Value.Value));
        Assert.Equal([1.0, 2.0, 2.0], claims.Select(c => c[1].Value.Value));
        Assert.Equal(150, _f.Gems.Value.Value);
        Assert.Equal(5, _gifts.ClaimRewardLevel);
        Assert.Equal(3, changed);
        // With nothing pending the call returns null instead of paying the last table again.
        Assert.Null(_gifts.GetReward());
        Assert.All(_f.Earned.Values, p => Assert.Equal(AccountLevelGifts.Action, p["placement"]));
    }

    /// <summary>
    /// The level formula of 20 + 10 × level only sets the amount of a gem entry that the table has;
    /// it does not add one.
    /// </summary>
    [Fact]
    public void A_gift_table_without_gems_gives_no_gems()
    {
        _gifts.levelUpRewards = [_f.Table([Entry(RewardType.Energy, 3)], [], "energy_only")];

        _gifts.GetReward();

        Assert.Equal((0.0, 3.0), (_f.Gems.Value.Value, _f.Energy.Value.Value));
    }

    [Fact]
    public void A_claim_is_saved_with_its_gifts_and_a_claim_killed_midway_is_still_owed()
    {
        // Claims level 1 for 20 + 10 × 1 = 30 gems. The values survive Kill without a save call in
        // the test, so GetReward has saved them itself.
        _gifts.GetReward();
        _f.Equipment.Kill();
        Assert.Equal((2, 30.0), (_gifts.ClaimRewardLevel, _f.Gems.Value.Value));

        var table = _gifts.levelUpRewards[1];
        var killed = new KillingGrantTable(table, _f.Equipment.Kill);
        // The claim level is 2, which reads index 1, so the killing table must be at that place;
        // index 0 is not used here.
        _gifts.levelUpRewards = [killed, killed];
        Assert.Throws<KilledException>(() => _gifts.GetReward());

        Assert.Equal((2, 30.0), (_gifts.ClaimRewardLevel, _f.Gems.Value.Value));
        Assert.True(GameData.Contains("claim_reward_level"));
        Assert.True(_gifts.Claimable);
    }

    /// <summary>A gift table whose batch dies after its first grant was made and a save was asked for.</summary>
    private sealed class KillingGrantTable : RewardConfig
    {
        private readonly Action _kill;

        public KillingGrantTable(RewardConfig source, Action kill)
        {
            _kill = kill;
            id = "killing";
            // Takes over the source's balance variables, so the grants before the failure change
            // the same gems and energy that the test checks.
            diamond = source.diamond;
            energy = source.energy;
            rewards = source.rewards;
        }

        /// <summary>
        /// The killing grant goes last, so the real gifts have been paid in memory when the batch
        /// dies.
        /// </summary>
        public override RewardData[] GetSureReward(TypeUsing type) => [.. base.GetSureReward(type), new KillingGrant(Kill)];

        private void Kill()
        {
            // Asks for a save while the gifts are paid but the claim is unfinished. If this
            // reached the disk, the gems would be kept and the level still owed.
            GameData.Save();
            _kill();
        }
    }
}
