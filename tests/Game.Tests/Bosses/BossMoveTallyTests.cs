using System.Numerics;
using Tarnwick.Bosses.Core;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The run's count of boss attacks: every attack a boss's action state starts, by name, in order of first use.</summary>
public class BossMoveTallyTests
{
    [Fact]
    public void Each_attack_a_boss_starts_is_counted_by_name_in_the_order_first_used_and_an_uncounted_boss_counts_nothing()
    {
        using var arena = new BossArena();
        var tally = new BossMoveTally { id = "boss_moves" };
        var template = arena.Template<Boss>();
        template.actions = [arena.Action<ProbeAction>("swipe", cooldown: 1f, max: 30f), arena.Action<ProbeAction>("slam", cooldown: 2.6f, max: 30f)];
        template.moveTally = tally;
        var boss = arena.Spawn(template, new Vector3(4f, 0f, 0f));
        var swipe = (ProbeAction)boss.RuntimeActions[0];
        var slam = (ProbeAction)boss.RuntimeActions[1];

        arena.Run(6f);

        Assert.True(swipe.Uses.Count >= 2 && slam.Uses.Count >= 1, $"both attacks were used ({swipe.Uses.Count}, {slam.Uses.Count})");
        Assert.Equal(["swipe", "slam"], tally.Moves);
        Assert.Equal((swipe.Uses.Count, slam.Uses.Count), (tally.Uses("swipe"), tally.Uses("slam")));
        Assert.Equal([$"swipe {swipe.Uses.Count}", $"slam {slam.Uses.Count}"], tally.Lines());
        Assert.Equal(0, tally.Uses("stomp"));

        // A boss with no tally, a hero's ally for one, fights on unrecorded.
        template.moveTally = null;
        var other = arena.Spawn(template, new Vector3(-4f, 0f, 0f));
        arena.Run(3f);
        Assert.NotEmpty(((ProbeAction)other.RuntimeActions[0]).Uses);
        Assert.Equal(swipe.Uses.Count + slam.Uses.Count, tally.Uses("swipe") + tally.Uses("slam"));
    }
}
