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
        enemy.DoBleed(0.5f);
        enemy.DoSlow(0.25f);

        arena.World.Step(EnemyArena.Frame);
        Assert.Equal((0.5f, Enemy.SlowTint), (skeleton.FillPhase, skeleton.FillColor));

        arena.Run(1f);
        Assert.Equal((0f, Color.White), (skeleton.FillPhase, skeleton.FillColor));
    }

    [Fact]
    public void A_hit_flashes_white_holds_and_fades_back_to_the_status_look()
    {
        var arena = new EnemyArena();
        var enemy = arena.Spawn(new Vector3(10f, 0f, 0f));
        var skeleton = enemy.GetComponentInChildren<SkeletonAnimation>()!;
        enemy.DoSlow(5f);
        arena.World.Step(EnemyArena.Frame);

        enemy.TakeDamage(new Tarnwick.Combat.Damage.DamageData { physicDamage = 1f });
        Assert.Equal(Enemy.FlashPhase, skeleton.FillPhase);
        arena.Run(0.15f);
        Assert.Equal(Enemy.FlashPhase, skeleton.FillPhase);

        arena.Run(0.5f);
        Assert.Equal((0.5f, Enemy.SlowTint), (skeleton.FillPhase, skeleton.FillColor));
    }
}
