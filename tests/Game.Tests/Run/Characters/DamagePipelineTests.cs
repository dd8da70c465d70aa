/*
 * Checks what a TakeDamage call does to a character: the HP lost, the text shown, the damage
 * credited to a source, the blood drained for the caster and the statuses applied. The target
 * usually comes from NewCharacter in a seeded world, and the result is read from the target, its
 * RecordingTexts, a FakeCaster or a Sender. Invincibility and death keep a hit's statuses from
 * being applied, while a gravity hit applies them without damage. The explosion test needs
 * colliders, so it builds its bodies with Live. The last test covers the revive that can follow a
 * death.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.Combat.Damage;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Characters;
using Tarnwick.Run.DamageTexts;
using static Stalwen.Game.Tests.Run.Characters.CombatFixture;

namespace Stalwen.Game.Tests.Run.Characters;

public class DamagePipelineTests
{
    private sealed class Sender : IDamageSender
    {
        public double DamageSended { get; set; }

        public double Dps => 0;
    }

    /// <summary>
    /// The rows are a bare hit, one against defence and one against reduction. With 2000 defence a
    /// hit of 10 takes 5.05, leaving 94.95 HP; with a reduction of 1.5 it still takes 1, so a
    /// reduction above 1 neither cancels the hit nor heals.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f)]
    [InlineData(2000f, 0f, 5.05f)]
    [InlineData(0f, 1.5f, 1f)]
    public void A_plain_hit_takes_what_the_formula_gives_and_shows_it(float defence, float reduce, float expected)
    {
        var world = new World(1);
        var c = NewCharacter(world: world);
        c.Defence = defence;
        c.DamageReduce = reduce;

        c.TakeDamage(Hit(10f));

        Assert.Equal(100f - expected, c.Hp, 4);
        var (kind, value) = Assert.Single(c.Texts().Shown);
        Assert.Equal(DamageTextKind.Normal, kind);
        Assert.Equal(expected, value, 4);
    }

    [Fact]
    public void A_gravity_hit_deals_nothing_drains_nothing_but_still_carries_its_effects()
    {
        var world = new World(1);
        var c = NewCharacter(world: world);
        var caster = new FakeCaster { BloodDrain = 0.5f };

        // The drain of 0.5 would heal 25 if this hit of 50 counted as damage, so the empty Heals
        // list proves that it does not.
        c.TakeDamage(new DamageData
        {
            skillCaster = caster, physicDamage = 50f, isGravity = true, knockBack = 0.3f, knockBackDir = new Vector3(0f, 5f, -2f),
            stunDuration = 1f, slowDuration = 2f, bleedDuration = 3f,
        });

        Assert.Equal(100f, c.Hp);
        Assert.Empty(c.Texts().Shown);
        Assert.Empty(caster.Heals);
        Assert.Equal((0.3f, 1f, 2f, 3f), (c.KnockBackDuration, c.StunDuration, c.SlowDuration, c.BleedDuration));
        // The push is flattened and then normalised: (0, 5, -2) loses its height to become (0, 0,
        // -2), and then gets unit length as (0, 0, -1).
        Assert.Equal(new Vector3(0f, 0f, -1f), c.KnockBackDir);
    }

    /// <summary>
    /// criticalDamage multiplies the hit, so 3 turns 10 into 30. The row with 0 still deals 10, so
    /// an unset multiplier does not wipe out the damage.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(3f, 30f)]
    public void A_stunned_target_is_hit_critically_and_neither_blocks_nor_evades(float criticalDamage, float expected)
    {
        var world = new World(1);
        var c = NewCharacter(world: world);
        // Block and evade are at 1, values that stop a plain hit in the next test, so the damage
        // here can be put down to the stun.
        c.Block = 1f;
        c.Evade = 1f;
        c.DoStun(0f, 5f);

        c.TakeDamage(new DamageData { physicDamage = 10f, criticalDamage = criticalDamage });

        Assert.Equal(100f - expected, c.Hp);
        Assert.Equal([(DamageTextKind.Critical, expected)], c.Texts().Shown);
    }

    /// <summary>
    /// In the third row both chances are at 1 but the target is slowed, so the hit lands as a
    /// normal one and leaves 90 HP. The stunned case is covered by the critical-hit test above.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, false, DamageTextKind.Blocked)]
    [InlineData(0f, 1f, false, DamageTextKind.Evade)]
    [InlineData(1f, 1f, true, DamageTextKind.Normal)]
    public void Block_and_evade_work_only_on_a_target_that_is_neither_stunned_nor_slowed(float block, float evade, bool slowed, DamageTextKind shown)
    {
        var world = new World(1);
        var c = NewCharacter(world: world);
        c.Block = block;
        c.Evade = evade;
        if (slowed)
        {
            c.DoSlow(1f);
        }

        c.TakeDamage(Hit(10f));

        Assert.Equal(shown, Assert.Single(c.Texts().Shown).Kind);
        Assert.Equal(shown == DamageTextKind.Normal ? 90f : 100f, c.Hp);
    }

    [Fact]
    public void An_overkill_credits_what_was_taken_but_drains_on_the_whole_hit()
    {
        var world = new World(1);
        var c = NewCharacter(hp: 100f, world: world);
        c.Hp = 30f;
        var caster = new FakeCaster { BloodDrain = 0.1f };
        var source = new Sender();

        // A hit of 50 meets 30 HP. The source is credited with the 30 that were really taken, but
        // the drain works on the whole hit: 0.1 * 50 = 5.
        c.TakeDamage(new DamageData { skillCaster = caster, type = DamageType.SkillGroup, source = source, physicDamage = 50f });

        Assert.Equal(30d, source.DamageSended);
        Assert.Equal([(5f, false)], caster.Heals);
        Assert.False(c.Alive);
        Assert.Equal(0f, c.Hp);
    }

    [Fact]
    public void Damage_is_credited_only_to_skill_group_hits_and_a_dead_caster_drains_nothing()
    {
        var world = new World(1);
        var c = NewCharacter(world: world);
        var caster = new FakeCaster { BloodDrain = 1f, Alive = false };
        var source = new Sender();

        // Two separate rules are checked with one hit: NoType blocks the credit although a source
        // is given, and the dead caster blocks a drain that would otherwise heal 10.
        c.TakeDamage(new DamageData { skillCaster = caster, type = DamageType.NoType, source = source, physicDamage = 10f });

        Assert.Equal(0d, source.DamageSended);
        Assert.Empty(caster.Heals);
    }

    /// <summary>
    /// A boss id loses its underscore and has its first letter raised, so boss_Golem gives
    /// BossGolem. The enemy and the other caster get fixed words in which their ids do not appear.
    /// </summary>
    [Theory]
    [InlineData(CasterKind.Boss, "boss_Golem", "BossGolem")]
    [InlineData(CasterKind.Enemy, "bat", "Creep")]
    [InlineData(CasterKind.Other, "drone", "time")]
    public void A_killing_hit_names_the_death_after_its_caster(CasterKind kind, string id, string reason)
    {
        var world = new World(1);
        var c = NewCharacter(world: world);
        var death = new StringVariable();
        c.reasonDeath = death;
        c.Initialize();
        // HP is lowered after Initialize, as the fixture also does, so that the hit of 10 is sure
        // to kill.
        c.Hp = 5f;

        c.TakeDamage(new DamageData { skillCaster = new FakeCaster { Kind = kind, CasterId = id }, physicDamage = 10f });

        Assert.Equal(reason, death.Value);
    }

    [Fact]
    public void A_killing_hit_applies_no_effects_and_a_hit_on_the_dead_is_ignored()
    {
        var world = new World(1);
        var c = NewCharacter(hp: 10f, world: world);

        // The 20 damage kills the 10 HP target, so the four durations must stay at 0. The second
        // hit then finds it dead and must add no text, which leaves the single one from the first
        // hit.
        c.TakeDamage(new DamageData { physicDamage = 20f, stunDuration = 1f, slowDuration = 1f, bleedDuration = 1f, knockBack = 1f });
        c.TakeDamage(Hit(5f));

        Assert.False(c.Alive);
        Assert.Equal((0f, 0f, 0f, 0f), (c.StunDuration, c.SlowDuration, c.BleedDuration, c.KnockBackDuration));
        Assert.Single(c.Texts().Shown);
    }

    [Fact]
    public void An_invincible_target_only_shows_the_text()
    {
        var world = new World(1);
        var c = NewCharacter(world: world);
        c.InvincibleDuration = 1f;

        c.TakeDamage(new DamageData { physicDamage = 20f, stunDuration = 1f });

        Assert.Equal(100f, c.Hp);
        Assert.Equal(0f, c.StunDuration);
        Assert.Equal(DamageTextKind.Invincible, Assert.Single(c.Texts().Shown).Kind);
    }

    /// <summary>
    /// The damage is a share of the victim's health and not of the killing blow: 0.25 * 200 = 50,
    /// so each neighbour hit falls from 1000 to 950. A share of the 500 hit would have taken 125.
    /// </summary>
    [Fact]
    public void A_dead_body_explosion_hits_at_most_sixteen_targetable_neighbours_of_its_layer_and_not_the_dead()
    {
        _ = new World(1);
        var victim = Live(200f, Vector3.Zero, layer: 8);
        victim.explosionRadius = 5f;
        var neighbours = new List<Character>();
        // The twenty neighbours stand at 1.0 to 2.9, well inside the radius of 5, so the limit on
        // the count is what spares some of them and not the distance.
        for (var i = 0; i < 20; i++)
        {
            neighbours.Add(Live(1000f, new Vector3(1f + (i * 0.1f), 0f, 0f), layer: 8));
        }

        neighbours[0].DoInvisible(10f);
        var otherSide = Live(1000f, new Vector3(1f, 0f, 0f), layer: 9);
        var far = Live(1000f, new Vector3(50f, 0f, 0f), layer: 8);

        victim.TakeDamage(new DamageData { physicDamage = 500f, deadBodyExplosion = 0.25f });

        var hit = neighbours.Where(n => n.Hp < 1000f).ToList();
        Assert.False(victim.Alive);
        // The range leaves room for the dead body and the invisible neighbour to use up two of the
        // sixteen places without being hurt.
        Assert.InRange(hit.Count, 14, 16);
        Assert.All(hit, n => Assert.Equal(950f, n.Hp));
        Assert.Equal(1000f, neighbours[0].Hp);
        Assert.Equal(1000f, otherSide.Hp);
        Assert.Equal(1000f, far.Hp);
    }

    /// <summary>
    /// Layer, position and collider are set on the template before it is instantiated, so the live
    /// copy starts out with them. The copy lands in the world created just before, so a World must
    /// exist when this is called.
    /// </summary>
    private static Character Live(float hp, Vector3 position, int layer)
    {
        var template = GameObject.CreateTemplate("body");
        template.Layer = layer;
        template.Transform.Position = position;
        template.AddComponent<Character>().damageTextSO = new RecordingTexts();
        template.AddComponent<SphereCollider>().Radius = 0.5f;
        var c = Instantiation.Instantiate(template).GetComponent<Character>()!;
        c.Initialize();
        c.MaxHp = c.Hp = hp;
        return c;
    }

    [Fact]
    public void A_revive_charge_restores_full_hp_and_clears_statuses()
    {
        var world = new World(1);
        var c = NewCharacter(world: world);
        var revived = 0;
        c.OnReviveEvent += () => revived++;
        c.Revive = 1;
        c.DoBleed(5f);
        c.TakeDamage(Hit(500f));

        // The single charge is spent here, so the DoRevive after DoDie must do nothing. DoDie
        // leaves the HP alone, which is why the character ends up dead and still at the 100 HP
        // this first revive restored.
        c.DoRevive();
        c.DoDie();
        c.DoRevive();

        Assert.Equal(1, revived);
        Assert.False(c.Alive);
        Assert.Equal(0, c.Revive);
        Assert.Equal(0f, c.BleedDuration);
        Assert.Equal(100f, c.Hp);
    }
}
