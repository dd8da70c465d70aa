/*
 * Checks the tint and flash an enemy gives its skeleton, by reading FillPhase and FillColor as
 * time is stepped. A test starts a status with DoSlow or DoBleed, or a flash with TakeDamage, on
 * an enemy from its own EnemyArena. A status tint is read after a world step, while the flash is
 * read straight after the hit. Phase 0 with white means no tint.
 */
using System.Numerics;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Baking;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Rendering;
using Tarnwick.Run.Enemies;

namespace Stalwen.Game.Tests.Run.Enemies;

public class EnemyLookTests
{
    [Fact]
    public void Slow_tints_the_skeleton_over_bleed_and_the_tint_goes_when_both_end()
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(10f, 0f, 0f));
        var skeleton = enemy.GetComponentInChildren<SkeletonAnimation>()!;
        // Bleed is started first and lasts longer, so neither call order nor remaining time can
        // explain the slow tint winning.
        enemy.DoBleed(0.5f);
        enemy.DoSlow(0.25f);

        arena.World.Step(EnemyArena.Frame);
        Assert.Equal((0.5f, Enemy.SlowTint), (skeleton.FillPhase, skeleton.FillColor));

        arena.Run(1f);
        Assert.Equal((0f, Color.White), (skeleton.FillPhase, skeleton.FillColor));
    }

    /// <summary>
    /// The frame reads the skeleton only when the look can change, so each way a look starts or ends is
    /// played twice: a status that ends and comes back must tint again, and a flash on an enemy with no
    /// status must fade back to no tint.
    /// </summary>
    [Theory]
    [InlineData("slow")]
    [InlineData("bleed")]
    public void A_status_that_ends_and_comes_back_tints_again(string status)
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(10f, 0f, 0f));
        var skeleton = enemy.GetComponentInChildren<SkeletonAnimation>()!;
        var tint = status == "slow" ? Enemy.SlowTint : Enemy.BleedTint;
        for (var round = 0; round < 2; round++)
        {
            if (status == "slow")
            {
                enemy.DoSlow(0.25f);
            }
            else
            {
                enemy.DoBleed(0.25f);
            }

            arena.World.Step(EnemyArena.Frame);
            Assert.Equal((0.5f, tint), (skeleton.FillPhase, skeleton.FillColor));
            // Half a second outlasts the 0.25 s status, so the second round starts from a cleared
            // look.
            arena.Run(0.5f);
            Assert.Equal((0f, Color.White), (skeleton.FillPhase, skeleton.FillColor));
        }
    }

    [Fact]
    public void A_hit_on_an_enemy_without_status_fades_back_to_no_tint()
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(10f, 0f, 0f));
        var skeleton = enemy.GetComponentInChildren<SkeletonAnimation>()!;
        // One frame without a status passes first, so the hit alone has to set the skeleton's look
        // going again.
        arena.World.Step(EnemyArena.Frame);

        enemy.TakeDamage(new Tarnwick.Combat.Damage.DamageData { physicDamage = 1f });
        Assert.Equal(Enemy.FlashPhase, skeleton.FillPhase);
        arena.Run(0.6f);
        Assert.Equal((0f, Color.White), (skeleton.FillPhase, skeleton.FillColor));
    }

    [Fact]
    public void A_hit_flashes_white_holds_and_fades_back_to_the_status_look()
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(10f, 0f, 0f));
        var skeleton = enemy.GetComponentInChildren<SkeletonAnimation>()!;
        // Five seconds outlast the whole test, so the slow is still running when the flash ends
        // and its tint must return instead of white.
        enemy.DoSlow(5f);
        arena.World.Step(EnemyArena.Frame);

        enemy.TakeDamage(new Tarnwick.Combat.Damage.DamageData { physicDamage = 1f });
        Assert.Equal(Enemy.FlashPhase, skeleton.FillPhase);
        // The flash is still at full phase 0.15 s after the hit; by 0.65 s it has given way to the
        // tint.
        arena.Run(0.15f);
        Assert.Equal(Enemy.FlashPhase, skeleton.FillPhase);

        arena.Run(0.5f);
        Assert.Equal((0.5f, Enemy.SlowTint), (skeleton.FillPhase, skeleton.FillColor));
    }
}
