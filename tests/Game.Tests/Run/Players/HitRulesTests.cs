/*
 * Checks how one hit turns into lost HP, and which stats or conditions change it: the damage cap,
 * block charges, invincibility, immortality, blood lust and boss-fight defence. Each test sets the
 * stats on a fresh `HeroRig` of 1,000 HP, calls `TakeDamage` and reads the HP back. Most hits
 * ignore defence, so the expected loss follows from the rule under test alone. The last two tests
 * cover values that depend on HP instead of a hit.
 */
using Stalwen.Game.Tests.Run.Characters;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.DamageTexts;

namespace Stalwen.Game.Tests.Run.Players;

public class HitRulesTests
{
    /// <summary>
    /// A cap of 0.2 allows 200 of 1,000 HP per hit, so 500 is cut to 200 while 100 passes whole. A
    /// `WorldBoss` hit costs 70 whether it deals 10 or 900.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 500f, DamageType.NoType, 200f)]
    [InlineData(0.2f, 100f, DamageType.NoType, 100f)]
    [InlineData(1f, 10f, DamageType.WorldBoss, 70f)]
    [InlineData(1f, 900f, DamageType.WorldBoss, 70f)]
    public void A_hit_is_capped_by_the_share_of_maximum_HP(float cap, float hit, DamageType type, float taken)
    {
        var rig = new HeroRig(configure: h => h.stat.maxDamageTakeByHp.initialValue = cap);
        rig.Hero.TakeDamage(new DamageData { physicDamage = hit, ignoreDefence = true, type = type });

        Assert.Equal(1000f - taken, rig.Hero.Hp, 2);
    }

    [Fact]
    public void A_block_charge_absorbs_a_whole_hit_once_and_only_when_the_hero_is_free_to_block()
    {
        var rig = new HeroRig(configure: h => h.stat.bossBlockCount.initialValue = 1f);
        // A slowed hero cannot block, so the first hit costs 100 HP and leaves the charge alone.
        rig.Hero.DoSlow(1f);
        rig.Hero.TakeDamage(new DamageData { physicDamage = 100f, ignoreDefence = true });
        Assert.Equal(900f, rig.Hero.Hp, 2);
        Assert.Equal(1, rig.Hero.BlockCount);

        // Outlasts the 1 s slow. Of the next two hits the first uses up the charge and costs
        // nothing, and the second takes the HP from 900 to 800.
        rig.Play(1.2f);
        var blocked = 0;
        rig.Hero.OnBlockEvent += () => blocked++;
        rig.Hero.TakeDamage(new DamageData { physicDamage = 100f, ignoreDefence = true });
        rig.Hero.TakeDamage(new DamageData { physicDamage = 100f, ignoreDefence = true });

        Assert.Equal(1, blocked);
        Assert.Equal(0, rig.Hero.BlockCount);
        Assert.Equal(800f, rig.Hero.Hp, 2);
        Assert.Contains(rig.Texts.Shown, s => s.Kind == DamageTextKind.Blocked);
    }

    [Fact]
    public void An_invincible_or_dead_hero_keeps_its_block_charge()
    {
        var rig = new HeroRig(configure: h => h.stat.bossBlockCount.initialValue = 1f);
        rig.Hero.InvincibleDuration = 999f;
        rig.Hero.TakeDamage(new DamageData { physicDamage = 100f });
        // Invincibility is removed before `Alive` is cleared, so that the second hit is turned
        // away by death alone.
        rig.Hero.InvincibleDuration = 0f;
        rig.Hero.Alive = false;
        rig.Hero.TakeDamage(new DamageData { physicDamage = 100f });

        Assert.Equal(1, rig.Hero.BlockCount);
        Assert.Equal(1000f, rig.Hero.Hp);
    }

    [Fact]
    public void The_immortality_turns_one_lethal_hit_per_run_into_1_HP_and_invincibility()
    {
        var rig = new HeroRig();
        rig.Stat.immortalTimeOnDeath.AddEquipment(HeroRig.Add(rig.Stat.immortalTimeOnDeath, 2f));
        var immortal = 0;
        rig.Hero.OnImmortalEvent += () => immortal++;

        // The hit exceeds the HP by 4,000 but leaves 1 HP, and the stat's value of 2 becomes the
        // seconds of invincibility.
        rig.Hero.TakeDamage(new DamageData { physicDamage = 5000f, ignoreDefence = true });
        Assert.True(rig.Hero.Alive);
        Assert.Equal(1f, rig.Hero.Hp, 3);
        Assert.Equal(2f, rig.Hero.InvincibleDuration);

        // Lets the invincibility run out, so that the second lethal hit counts. It kills, because
        // the rescue has already been spent.
        rig.Play(2.1f);
        rig.Hero.TakeDamage(new DamageData { physicDamage = 5000f, ignoreDefence = true });
        Assert.False(rig.Hero.Alive);
        Assert.Equal(1, immortal);
    }

    /// <summary>
    /// The loss stops at 1 HP: 1,000 − 5,000 gives 1, and 300 − 100 gives 200. A hero already at
    /// 0.5 HP stays there, so the floor must not lift it to 1.
    /// </summary>
    [Theory]
    [InlineData(1000f, 5000f, 1f)]
    [InlineData(300f, 100f, 200f)]
    [InlineData(0.5f, 100f, 0.5f)]
    public void Blood_lust_never_takes_the_hero_below_1_HP_and_never_heals(float hp, float hit, float left)
    {
        var rig = new HeroRig(configure: h => h.stat.bloodLust.initialValue = 1f);
        rig.Hero.Hp = hp;
        rig.Hero.TakeDamage(new DamageData { physicDamage = hit, ignoreDefence = true });

        Assert.Equal(left, rig.Hero.Hp, 3);
        Assert.True(rig.Hero.Alive);
    }

    [Fact]
    public void Boss_fight_defence_counts_for_the_hit_only()
    {
        var rig = new HeroRig(configure: h =>
        {
            // The boost of 1 doubles the 2,000 defence for the hit.
            h.stat.defence.initialValue = 2000f;
            h.stat.increaseDefBossFight.initialValue = 1f;
        });
        rig.Hero.TakeDamage(new DamageData { physicDamage = 1000f });

        // Defence 4000 for the hit: (40 + 2000) / 6000 of the damage.
        Assert.Equal(1000f - (1000f * 2040f / 6000f), rig.Hero.Hp, 1);
        // The boost must not be left in the stat, or it would grow with each hit.
        Assert.Equal(2000f, rig.Hero.Defence);
    }

    [Fact]
    public void Physical_damage_follows_the_HP_fraction()
    {
        var rig = new HeroRig(configure: h =>
        {
            h.stat.physicDamage.initialValue = 100f;
            h.stat.lowHpDamage.initialValue = 0.4f;
            h.stat.lowHpLowDamage.initialValue = 0.2f;
        });
        rig.Hero.Hp = 500f;

        // At half HP each of the two stats counts by half: 0.4 adds 20% and 0.2 takes off 10%,
        // which makes 108.
        Assert.Equal(100f * 1.2f * 0.9f, rig.Hero.PhysicDamage, 3);
    }

    [Fact]
    public void Raising_maximum_HP_keeps_the_HP_fraction()
    {
        var rig = new HeroRig(configure: h => h.stat.maxHp.initialValue = 100f);
        rig.Hero.Hp = 50f;
        // 50 of 100 HP becomes 100 of 200 as soon as the modifier is added, with no frame played.
        rig.Stat.maxHp.AddCombat(HeroRig.Add(rig.Stat.maxHp, 100f));

        Assert.Equal(100f, rig.Hero.Hp, 3);
    }
}
