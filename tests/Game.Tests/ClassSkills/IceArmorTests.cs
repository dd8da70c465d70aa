/*
 * Checks the ice armour skill: putting the armour on, the blast when it blocks a hit, its removal
 * and its cooldown. The arena's hero activates the skill while a separate real Player holds the
 * block charge, tied to it by the player variable and the two stat modifiers. Tests therefore
 * activate on the hero, but deal damage to the wearer and read the charge from it. The constructor
 * finishes the wearer first, since the skill's modifiers refer to its stats.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Effects;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.IceArmor;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Run.Players;

namespace Stalwen.Game.Tests.ClassSkills;

/// <summary>The arena's stand-in hero casts; a real hero, which can block, wears the armour's charge.</summary>
public class IceArmorTests
{
    private readonly Arena _a = new();
    private readonly SkillIceBlastArmor _skill;
    private readonly Player _wearer;

    public IceArmorTests()
    {
        var o = new GameObject("hero");
        // The object stays inactive until the player variable and the base stats are filled in, so
        // nothing that runs on activation finds them unset.
        o.SetActive(false);
        _wearer = o.AddComponent<Player>();
        _wearer.player = new PlayerVariable();
        _wearer.stat.maxHp.initialValue = 1000f;
        _wearer.stat.maxDamageTakeByHp.initialValue = 1f;
        o.SetActive(true);
        _wearer.Initialize();

        var shell = _a.Template<IceBlastArmor>("shell");
        var visual = new GameObject("visual");
        visual.Transform.SetParent(shell.Transform, false);
        shell.visual = visual.Transform;
        _skill = _a.Level<SkillIceBlastArmor>();
        _skill.armorPrefab = shell;
        _skill.iceBlashExplodePrefab = GameObject.CreateTemplate("blast").AddComponent<ParticleSystem>();
        _skill.player = _wearer.player;
        // Adds one to the block stat, so wearing the armour is worth exactly one charge.
        _skill.addBlock = new StatModifier { stat = _wearer.stat.bossBlockCount, modifyOperator = StatModifyOperator.Add, modifyValue = 1f };
        _skill.addAttack = new StatModifier { stat = _wearer.stat.physicDamage, modifyOperator = StatModifyOperator.Add };
        _skill.cooldown = 8f;
        _skill.explodeRaidus = 3f;
        _skill.damageMult = 2f;
        _skill.stunDuration = 1.5f;
        _skill.Initialize();
    }

    [Fact]
    public void The_armour_goes_on_blocks_one_hit_and_blasts_the_enemies_around_then_waits_its_cooldown()
    {
        var near = _a.Enemy(new Vector3(2f, 0f, 0f), radius: 0.2f);
        var far = _a.Enemy(new Vector3(8f, 0f, 0f), radius: 0.2f);
        _skill.Activate(_a.Hero);
        _a.Seconds(0.5f);
        Assert.True(_skill.ArmourOn);
        Assert.Equal(1, _wearer.BlockCount);
        Assert.True(_skill.Armor!.GameObject.ActiveSelf);

        // The blocked hit sets off the blast within this call, so the checks below need no time
        // step in between.
        _wearer.TakeDamage(new DamageData { physicDamage = 50f });

        Assert.Equal(1000f, _wearer.Hp);
        Assert.Equal(0, _wearer.BlockCount);
        var hit = Assert.Single(near.Hits).Hit;
        // Base damage 10 times the multiplier of 2. The other enemy, at 8 units, is well outside
        // the blast radius of 3.
        Assert.Equal((20f, 1.5f), (hit.physicDamage, hit.stunDuration));
        Assert.Empty(far.Hits);
        Assert.False(_skill.Using);
        Assert.False(_skill.Armor.GameObject.ActiveSelf);
        Assert.Empty(_wearer.stat.physicDamage.CombatModifiers);
        // Recounts the charges from the stat; zero shows that the modifier is gone as well, and
        // not merely the charge it had given.
        _wearer.stat.ResetBlockCount();
        Assert.Equal(0, _wearer.BlockCount);

        // The cooldown of 8 s runs from the blast, not from the activation: 7 s later the armour
        // is still off, and 8.5 s later it is back.
        _a.Seconds(7f);
        Assert.False(_skill.Using);
        _a.Seconds(1.5f);
        Assert.Equal(1, _wearer.BlockCount);
    }

    [Fact]
    public void An_armour_taken_off_unblocked_takes_its_charge_with_it_so_charges_never_pile_up()
    {
        for (var life = 0; life < 3; life++)
        {
            _skill.Activate(_a.Hero);
            _a.Seconds(0.5f);
            Assert.Equal(1, _wearer.BlockCount);
            // Dying must take the unused charge away. If it stayed, the count would be 2 in the
            // second life and the check above would fail.
            _skill.OnCasterDead();
        }

        Assert.Equal(0, _wearer.BlockCount);
        _skill.Activate(_a.Hero);
        _a.Seconds(0.5f);
        _skill.OnCasterCleanUp();
        // Cleaning up twice in a row must take the charge off once and not push the count below
        // zero.
        _skill.OnCasterCleanUp();
        Assert.Equal(0, _wearer.BlockCount);
        Assert.Empty(_wearer.stat.physicDamage.CombatModifiers);
    }

    /// <summary>
    /// The seconds gained are the share of the stat that came from the run, divided by
    /// bonusCooldown: 0.75 / 0.25 = 3, which leaves 5 of the 8 s. No growth makes the share zero,
    /// and a divisor of zero must give no bonus.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 0)]
    [InlineData(30f, 0f, 0)]
    [InlineData(30f, 0.25f, 3)]
    public void The_bonus_stat_shortens_the_cooldown_and_a_zero_divisor_or_stat_gives_nothing(float combatGrowth, float divisor, int seconds)
    {
        // Worth 10 before the run, 40 in it: three quarters of it came from the run.
        var bonus = new Stat { initialValue = 10f };
        bonus.OnAfterLoad();
        bonus.AddCombat(new StatModifier { stat = bonus, modifyOperator = StatModifyOperator.Add, modifyValue = combatGrowth });
        _skill.cdBonnusStat = bonus;
        _skill.bonusCooldown = divisor;
        _skill.Activate(_a.Hero);

        Assert.Equal(seconds, _skill.BonusCooldownSeconds);
        Assert.Equal(8f - seconds, _skill.Cooldown, 3);
    }
}
