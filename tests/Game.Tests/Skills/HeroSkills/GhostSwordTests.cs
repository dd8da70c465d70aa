/*
 * Checks the ghost sword skill against a simulated Arena, from the slashes it spawns to the loot a
 * kill brings. The constructor builds a slash template, sets the skill's numbers and gives it gold
 * and diamond drops made by Drop. xUnit builds a new instance for each test and data row, so the
 * arena, the skill and the mode variable start fresh. One test lets the clock run and reads the
 * live slashes, and the other calls OnSlashHit directly.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Barrels;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Launcher;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.GhostSwords;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

public class GhostSwordTests
{
    private readonly Arena _a = new();
    private readonly SkillGhostSword _skill;
    private readonly IntegerVariable _mode = new() { id = "mode" };

    public GhostSwordTests()
    {
        var (_, slash, sphere) = _a.Template<GhostSword, SphereCollider>("slash");
        slash.sphereCollider = sphere;
        _skill = _a.Level<SkillGhostSword>();
        _skill.swordPrefab = slash;
        // The long cooldown leaves room for just one use in the 1.4 s that the slash test runs.
        _skill.cooldown = 30f;
        _skill.count = 3;
        _skill.physicDamageMult = 2f;
        _skill.range = 1f;
        _skill.moveSpeed = 0f;
        _skill.aliveTime = 1f;
        _skill.gameMode = _mode;
        _skill.gold = Drop("gold", DropItemType.Gold);
        _skill.diamond = Drop("diamond", DropItemType.Diamond);
    }

    [Fact]
    public void Standing_slashes_after_the_first_go_any_way_and_the_series_ends_the_use_then_the_slashes_go_back()
    {
        var enemy = _a.Enemy(new Vector3(1.5f, 0f, 0f));
        _a.Hero.GhostSwordSlow = 0.4f;
        _a.Hero.GhostSwordBleed = 2f;
        _skill.Activate(_a.Hero);

        _a.Seconds(0.4f);

        var slashes = _a.Live<GhostSword>();
        Assert.Equal(3, slashes.Count);
        Assert.Equal(90f, slashes[0].Transform.Heading());
        Assert.False(_skill.Using);
        // The multiplier 2 gives 20 damage, so the hero's base is 10; slow and bleed come over
        // unchanged from the hero's values.
        var first = enemy.Hits[0].Hit;
        Assert.Equal((20f, 0.4f, 2f), (first.physicDamage, first.slowDuration, first.bleedDuration));

        _a.Seconds(1f);

        Assert.Empty(_a.Live<GhostSword>());
    }

    /// <summary>
    /// A chance of -1 lies below a draw of 0 or more and cannot be met. The Endless row pairs it
    /// with a gold chance of 1, showing that the two drops are decided separately.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 1f, GameMode.Normal, 0, 0)]
    [InlineData(true, 1f, 1f, GameMode.Normal, 1, 1)]
    [InlineData(true, 1f, 1f, GameMode.TrialHero, 0, 0)]
    [InlineData(true, -1f, -1f, GameMode.Normal, 0, 0)]
    [InlineData(true, 1f, -1f, GameMode.Endless, 1, 0)]
    public void Only_a_kill_outside_the_trial_mode_drops_gold_and_diamonds_by_their_chances(bool killed, float gold, float diamond, GameMode mode, int golds, int diamonds)
    {
        _skill.goldChance = gold;
        _skill.diamondChance = diamond;
        _mode.Value = (int)mode;
        _skill.Activate(_a.Hero);
        var enemy = _a.Enemy(new Vector3(1f, 0f, 0f));
        if (killed)
        {
            enemy.TakeDamage(new Tarnwick.Combat.Damage.DamageData { physicDamage = 1e6f });
        }

        // The kill has to come before this call, because the enemy's state at the hit decides
        // whether loot falls.
        _skill.OnSlashHit(enemy);

        var drops = _a.Live<DropItem>();
        Assert.Equal(golds, drops.Count(d => d.type == DropItemType.Gold));
        Assert.Equal(diamonds, drops.Count(d => d.type == DropItemType.Diamond));
    }

    private BarrelDrop Drop(string id, DropItemType type)
    {
        var item = GameObject.CreateTemplate(id).AddComponent<DropItem>();
        item.type = type;
        item.pools = _a.Pools;
        // The single entry takes the full RateScale, leaving the skill's own chance to decide.
        return new BarrelDrop { id = id, pools = _a.Pools, goldIndex = 0, drops = [new BarrelDropConfig { item = item, dropRate = (int)BarrelDrop.RateScale }] };
    }
}
