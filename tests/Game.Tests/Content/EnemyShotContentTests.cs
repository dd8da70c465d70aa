/*
 * Follows a single shot from an imp to the hero in a world built by ContentRun. The imp is placed
 * and given its stats by hand, then the world is stepped in two stretches: the first ends with the
 * shot in flight, the second after it has hit.
 */
using System.Numerics;
using Stalwen.Content.Enemies;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Wiring;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Players;

namespace Stalwen.Game.Tests.Content;

/// <summary>The shooters of the content tables, set up as a run sets them up.</summary>
public sealed class EnemyShotContentTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose()
    {
        _setup.Dispose();
    }

    [Fact]
    public void An_imp_fires_an_orb_on_the_enemy_hits_layer_that_flies_to_the_hero_hurts_it_and_ends_there()
    {
        var setup = new ContentRun(5);
        var (world, pools, content, hero) = (setup.World, setup.Pools, setup.Content, setup.Hero);
        var full = hero.Hp;

        // The imp stands 9 units off, out of touching range: only its shot can reach the hero.
        var imp = pools.Spawn(content.EnemyTemplate("imp"), null, true).GetComponent<Enemy>()!;
        imp.Transform.Position = new Vector3(9f, 0f, 0f);
        imp.SetStat(imp.stat!, 1f, 1f, 1f);
        imp.ResetAnim();
        // With its agent off the imp is not steered towards the hero, so the distance set above
        // holds.
        imp.SetAgentEnable(false);
        var inFlight = content.AutoPlay.missileCollection!;

        Run(world, 1.1f);
        var shot = Assert.Single(inFlight);
        Assert.Equal(RunLayers.EnemyHits, shot.GameObject.Layer);
        // Health is still full while the shot flies, so the later loss comes from its arrival and
        // not from the firing.
        Assert.Equal(full, hero.Hp);

        Run(world, 2.5f);
        Assert.Empty(inFlight);
        Assert.False(shot.GameObject.ActiveSelf, "the shot went back to the pool at the hero");
        Assert.True(hero.Hp < full, $"the shot hurt the hero ({hero.Hp} of {full})");
        // Together with the line above, this bounds the loss: more than zero, less than the imp's
        // table Damage.
        Assert.True(hero.Hp > full - EnemyKinds.Find("imp")!.Damage, "a shot hits for less than a touch");
        world.Quit();
    }

    private static void Run(World world, float seconds) => new Stepper(world, TestFrame.Exact).Seconds(seconds);
}
