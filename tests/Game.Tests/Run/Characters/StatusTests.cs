/*
 * Checks how timed statuses, bleeding, regeneration and healing change a character over time. Play
 * from the fixture steps the world and ticks the character in each frame, so the durations shrink
 * by the world's scaled delta. Times are picked to fall clear of a status's end, because the steps
 * of 0.1 add up with rounding.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Run.DamageTexts;
using static Stalwen.Game.Tests.Run.Characters.CombatFixture;

namespace Stalwen.Game.Tests.Run.Characters;

public class StatusTests
{
    [Fact]
    public void Statuses_stack_by_maximum_and_time_out_on_the_scaled_clock()
    {
        var world = new World(1);
        var c = NewCharacter(world: world);
        c.DoStun(0f, 1f);
        // The shorter stun must not replace the 1 s one or add to it. Replaced, it would be over
        // at 0.6 s; added, it would still run at 1.1 s, where the test expects it to have ended.
        c.DoStun(0f, 0.5f);
        c.DoSlow(2f);
        c.DoInvisible(0.5f);
        c.DoKnockBack(3f, Vector3.UnitX);
        // Unlike the stun, the knock-back does not hold on to its longer time: it was first asked
        // for with 3 but must be over after 0.6 s.
        c.DoKnockBack(0.5f, Vector3.UnitX);

        Play(world, c, 0.6f);
        Assert.True(c.IsStun && c.IsSlow && !c.IsKnockBack && !c.IsInvisible && c.CanBeTargeted);

        // With the scale at 0, five seconds of frames must take nothing off the 0.4 s of stun that
        // are left.
        world.Time.TimeScale = 0f;
        Play(world, c, 5f);
        Assert.True(c.IsStun);

        world.Time.TimeScale = 1f;
        Play(world, c, 0.5f);
        Assert.False(c.IsStun);
        Assert.True(c.IsSlow);
        Play(world, c, 1f);
        Assert.False(c.IsSlow);
    }

    /// <summary>A character with no status skips the count-down, so each status alone must still be counted down to its end.</summary>
    [Theory]
    [InlineData("stun")]
    [InlineData("slow")]
    [InlineData("knockback")]
    [InlineData("invincible")]
    [InlineData("bleed")]
    [InlineData("invisible")]
    public void Each_status_alone_counts_down_and_ends(string status)
    {
        var world = new World(1);
        var c = NewCharacter(world: world);
        // The last arm here and in the getter below stands for invisible, so a new status name
        // needs an arm in both, or it would test invisibility under another name.
        Action<float> set = status switch
        {
            "stun" => v => c.StunDuration = v,
            "slow" => v => c.SlowDuration = v,
            "knockback" => v => c.KnockBackDuration = v,
            "invincible" => v => c.InvincibleDuration = v,
            "bleed" => v => c.BleedDuration = v,
            _ => v => c.InvisibleDuration = v,
        };
        Func<float> left = status switch
        {
            "stun" => () => c.StunDuration,
            "slow" => () => c.SlowDuration,
            "knockback" => () => c.KnockBackDuration,
            "invincible" => () => c.InvincibleDuration,
            "bleed" => () => c.BleedDuration,
            _ => () => c.InvisibleDuration,
        };
        set(0.3f);

        Play(world, c, 0.2f);
        // After two steps of 0.1 about 0.1 of the 0.3 is left, and the range allows half a step
        // either way.
        Assert.InRange(left(), 0.05f, 0.15f);
        Play(world, c, 0.2f);
        Assert.True(left() <= 0f);
    }

    [Fact]
    public void The_revive_effect_hides_when_invincibility_runs_out()
    {
        var world = new World(1);
        var c = NewCharacter(world: world);
        c.reviveFx = GameObject.CreateTemplate("revive");
        c.SetReviveFxEnable(true);
        c.InvincibleDuration = 0.3f;

        Play(world, c, 0.2f);
        Assert.True(c.reviveFx.ActiveSelf);
        Play(world, c, 0.2f);
        Assert.False(c.reviveFx.ActiveSelf);
    }

    [Fact]
    public void Bleeding_takes_half_a_percent_of_max_hp_each_second_with_a_floor_of_one()
    {
        var world = new World(1);
        var c = NewCharacter(hp: 100f, world: world);
        // Half a percent of 100 HP is 0.5, which the floor raises to 1. A bleed of 3.05 s takes
        // three such points, and playing 5 s shows that it then stops.
        c.DoBleed(3.05f);

        Play(world, c, 5f);

        Assert.Equal(97f, c.Hp);
        Assert.All(c.Texts().Shown, t => Assert.Equal((DamageTextKind.Normal, 1f), t));
    }

    [Fact]
    public void Regeneration_heals_its_share_of_max_hp_per_second_without_text()
    {
        var world = new World(1);
        var c = NewCharacter(hp: 200f, world: world);
        c.Hp = 100f;
        c.Regen = 0.05f;

        // The share is 0.05 * 200 = 10 HP a second, so two seconds lift 100 to 120.
        Play(world, c, 2f);

        Assert.Equal(120f, c.Hp, 2);
        Assert.Empty(c.Texts().Shown);
    }

    [Fact]
    public void Heal_caps_at_max_hp_shows_the_asked_value_and_nothing_at_full_hp()
    {
        var world = new World(1);
        var c = NewCharacter(hp: 100f, world: world);
        // At full HP this call must leave no text. The later one raises 95 to 100 but shows the 10
        // asked for, not the 5 gained.
        c.Heal(10f, true);
        c.Hp = 95f;
        c.Heal(10f, true);

        Assert.Equal(100f, c.Hp);
        Assert.Equal([(DamageTextKind.Heal, 10f)], c.Texts().Shown);
    }

    [Fact]
    public void A_knock_back_without_a_direction_pushes_a_random_flat_unit_way()
    {
        var world = new World(3);
        var c = NewCharacter(world: world);

        // Once its height is dropped, this direction has no length and cannot be normalised, so a
        // random one has to take its place.
        c.DoKnockBack(1f, new Vector3(0f, 4f, 0f));

        Assert.Equal(0f, c.KnockBackDir.Y);
        Assert.Equal(1f, c.KnockBackDir.Length(), 4);
    }
}
