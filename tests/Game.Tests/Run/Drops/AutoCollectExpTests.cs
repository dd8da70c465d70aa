/*
 * Checks that automatic experience collection counts its interval from its own Initialize and not
 * from the start of the game clock. The clock therefore runs for 100 s before the collector
 * exists, and FixedTick is called by hand at chosen times.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Run.Players;
using Tarnwick.Run.Drops;

namespace Stalwen.Game.Tests.Run.Drops;

public class AutoCollectExpTests
{
    [Fact]
    public void The_first_collection_comes_a_whole_interval_after_the_run_starts_however_long_the_game_ran_before()
    {
        var drops = new DropItemCollection();
        var rig = new HeroRig(configure: h => h.dropItemCollection = drops);
        rig.Play(100f, 0.25f);

        var lying = new GameObject("exp").AddComponent<DropItem>();
        lying.type = DropItemType.Exp;
        lying.dropItemCollection = drops;
        lying.Initialize();
        var magnet = GameObject.CreateTemplate("magnet").AddComponent<DropItem>();
        magnet.type = DropItemType.Magnet;
        var collector = new GameObject("auto collect").AddComponent<AutoCollectExp>();
        collector.magnet = magnet;
        collector.player = rig.Variable;
        collector.Initialize();

        collector.FixedTick();
        Assert.False(lying.PickedUp);

        rig.Play(29.5f, 0.25f);
        collector.FixedTick();
        Assert.False(lying.PickedUp);

        // The total is now 30.25 s, past the interval that had not yet ended at 29.5 s. Steps of
        // 0.25 add up exactly in floats.
        rig.Play(0.75f, 0.25f);
        collector.FixedTick();
        Assert.True(lying.PickedUp);
        Assert.True(lying.MovedOut);
        // The drop counts as already moved out, so it skips the step back and heads straight for
        // the hero.
        Assert.Equal(Vector3.Zero, lying.PosOut);
    }
}
