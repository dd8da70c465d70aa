/*
 * Checks the rules of the world-boss state without a screen: daily chances and skill roll,
 * entering and leaving a fight, checkpoints, and the end of a season. Each test works on the state
 * a fixture has built on its own store and clock. Advancing that clock and calling Build again
 * stands for a restart of the app, since the new state reads what the earlier one stored. The
 * level, selected class and mailbox are the fixture's too, so a test changes them there and reads
 * the effect from the state.
 */
using Stalwen.Content.Modes;
using Tarnwick.Modes.WorldBossMode;

namespace Stalwen.Game.Tests.Modes.WorldBossMode;

/// <summary>The world-boss state: the UTC day's chances and roll, the fight's entry and return, checkpoints and the season's end.</summary>
public sealed class WorldBossStateTests : IDisposable
{
    private readonly WorldBossFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The group ids of the two slots in order, as plain text, so rolls of different state objects
    /// can be compared.
    /// </summary>
    private string[] Roll(WorldBossEvent data) => [data.GetLastRerollSkill(0), data.GetLastRerollSkill(1)];

    /// <summary>
    /// The clock starts at 09:00 UTC, 14:00 local. Twelve hours later it is 21:00 UTC but 02:00 on
    /// the next local day, so a day counted in local time would fail here.
    /// </summary>
    [Fact]
    public void A_fresh_start_has_full_chances_and_a_roll_kept_within_the_utc_day_and_renewed_the_next()
    {
        var data = _f.Data;
        Assert.Equal(WorldBossTable.ChancesPerDay, data.ChancesToDay);
        var first = Roll(data);
        Assert.All(first, id => Assert.Contains(_f.Pool, g => g.id == id));
        data.OnEnterGameplay();

        // Later the same UTC day (past local midnight, five hours ahead): the same roll, the chance stays spent.
        _f.Clock.Advance(TimeSpan.FromHours(12));
        var again = _f.Build();
        Assert.Equal(first, Roll(again));
        Assert.Equal(WorldBossTable.ChancesPerDay - 1, again.ChancesToDay);

        // The next UTC day: full chances again, and a new roll is stored.
        var rolls = new HashSet<string>();
        for (var day = 0; day < 6; day++)
        {
            _f.Clock.Advance(TimeSpan.FromDays(1));
            var next = _f.Build();
            Assert.Equal(WorldBossTable.ChancesPerDay, next.ChancesToDay);
            rolls.Add(string.Join(",", Roll(next)));
        }

        // Two days may draw the same pair by chance, so the test asks only for more than one
        // distinct roll in six days.
        Assert.True(rolls.Count > 1, "the roll is drawn anew on new days");
    }

    /// <summary>
    /// Fifty rolls over four groups make a repeated pick very likely to show if the draw allowed
    /// one.
    /// </summary>
    [Fact]
    public void A_roll_never_takes_a_pool_entry_twice_and_an_empty_slot_rolls_every_slot_again()
    {
        var data = _f.Data;
        for (var i = 0; i < 50; i++)
        {
            data.Reroll();
            var roll = Roll(data);
            Assert.NotEqual(roll[0], roll[1]);
        }

        data.SetLastRerollSkill(1, string.Empty);
        data.Setup();
        Assert.All(Roll(data), id => Assert.False(string.IsNullOrEmpty(id)));
        Assert.Equal(2, data.defaults!.Count);
        // The group rolled for a slot stands last in that slot's list.
        Assert.Equal(data.GetLastRerollSkill(0), data.SlotGroups(0)[^1].id);
    }

    /// <summary>
    /// The knight's modifier multiplies the damage of 10 by 1.5, giving 15 in the fight and 10
    /// again at home.
    /// </summary>
    [Fact]
    public void Entering_a_fight_spends_a_chance_pays_the_titan_blood_and_puts_on_the_selected_class_modifiers_which_home_takes_off()
    {
        var data = _f.Data;
        data.OnEnterGameplay();
        Assert.Equal(WorldBossTable.ChancesPerDay - 1, data.ChancesToDay);
        Assert.Equal(WorldBossTable.GameBonus, data.TitanBlood);
        Assert.Equal(15f, _f.Damage.CombatValue, 3);

        // Putting the modifiers on again must not stack them, which would give 22.5.
        data.ReapplyClassModifiers();
        Assert.Equal(15f, _f.Damage.CombatValue, 3);
        data.OnBackHome();
        Assert.Equal(10f, _f.Damage.CombatValue, 3);

        // A class without an entry gets nothing.
        _f.Selected.Value = _f.Archer;
        data.OnEnterGameplay();
        Assert.Equal(10f, _f.Damage.CombatValue, 3);
    }

    /// <summary>
    /// Checkpoint indices start at 0, so index 4 lies at 5 * 60,000 = 300,000.
    /// </summary>
    [Fact]
    public void At_level_10_the_checkpoint_step_is_60000_and_a_checkpoint_pays_once_when_reached()
    {
        var data = _f.Data;
        data.ResetData();
        Assert.Equal(60000d, data.CheckPointDamage);
        Assert.Equal(300000d, data.CheckPointThreshold(4));
        // Half a point short is still short: the total is not rounded up to the threshold.
        data.TotalDamage = 59999.5;
        Assert.False(data.ClaimCheckPoint(0));
        data.TotalDamage = 60000;
        Assert.True(data.ClaimCheckPoint(0));
        Assert.False(data.ClaimCheckPoint(0));
        // Index 1 needs 120,000, so it is refused for lack of damage, while the repeat of index 0
        // is refused as already claimed.
        Assert.False(data.ClaimCheckPoint(1));
        Assert.Equal(WorldBossTable.CheckPointBonus, data.TitanBlood);

        // Levelling up in the season changes no step; the next season takes the level of then.
        _f.Level.Value = 20;
        Assert.Equal(60000d, data.CheckPointDamage);
        data.ResetData();
        Assert.Equal(120000d, data.CheckPointDamage);
        Assert.False(data.GetCheckPointClaimable(0));
        Assert.Equal("World_Boss_Rank_2", data.LeaderboardId);
    }

    /// <summary>
    /// Either no rank or no damage means no pay and no mail. The others pay less the lower the
    /// rank: 30 for first, 20 for third, 15 for tenth and 5 for 500th. The 4 in the mail's id is
    /// the version set below.
    /// </summary>
    [Theory]
    [InlineData(0, 1000d, 0, false)]
    [InlineData(5, 0d, 0, false)]
    [InlineData(1, 1000d, 30, true)]
    [InlineData(3, 1000d, 20, true)]
    [InlineData(10, 1000d, 15, true)]
    [InlineData(500, 1000d, 5, true)]
    public void The_season_end_pays_the_rank_tier_and_mails_its_reward_and_always_clears_the_season(int rank, double damage, int titanBlood, bool mailed)
    {
        var data = _f.Data;
        data.LeaderboardId = "World_Boss_Rank_1";
        data.TotalAchivedVersion = 4;
        data.CurrentRank = rank;
        data.TotalDamage = damage;
        data.SetCheckPointClaimable(0, true);
        data.ResetEvent();

        Assert.Equal(titanBlood, data.TitanBlood);
        Assert.Equal(mailed, _f.Mail.Sent.Exists(m => m.Id == "WORLDBOSS_REWARD_SEASON_4_VER2"));
        Assert.Equal(0, data.CurrentRank);
        Assert.Equal(0d, data.TotalDamage);
        Assert.False(data.GetCheckPointClaimable(0));

        // Run again (the versions call failed after it), the season's end pays nothing more.
        data.ResetEvent();
        // The first run left rank and damage at 0, which is the case that pays nothing, so a
        // repeat is harmless.
        Assert.Equal(titanBlood, data.TitanBlood);
    }

    /// <summary>
    /// A fresh state counts as ended until SeasonSeen is set. After that, only a reset time that
    /// has passed ends it, here by 31 seconds.
    /// </summary>
    [Fact]
    public void A_board_that_never_resets_keeps_its_season_once_its_versions_were_read()
    {
        var data = _f.Data;
        Assert.True(data.IsEventEnd);
        data.SeasonSeen = true;
        Assert.False(data.IsEventEnd);
        data.LeaderBoardResetTime = Tarnwick.Framework.Utils.TimeUtils.CurrentSecondsUtc - 31;
        Assert.True(data.IsEventEnd);
    }
}
