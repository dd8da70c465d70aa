/*
 * Runs six boss actions, builds a running arena for a case, stops the action partway by a trapping
 * hit or by death, and checks what remains. Cases supplies a name, a running time and the kind of
 * stop; Build turns the name into a configured action, and Thrown turns the same name into the
 * object name to count. The count taken just before the stop is the reference for the one taken
 * after it, so both must use the same MinionKit and the same name.
 */
using System.Numerics;
using Tarnwick.Bosses;
using Tarnwick.Combat.Damage;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>
/// A boss trapped or killed in the middle of a throw, a summon, a surf or a head throw is put back
/// as it was; what it has already thrown lives on as its own, and only the head goes with the action.
/// </summary>
public class ThrowCleanupTests
{
    /// <summary>
    /// Gives twelve rows: six actions, first trapped and then killed. Mid is the number of seconds
    /// the arena runs after the action has begun, so it must end while the action is still in use;
    /// the test asserts this before it stops anything.
    /// </summary>
    public static TheoryData<string, float, bool> Cases()
    {
        var data = new TheoryData<string, float, bool>();
        (string Name, float Mid)[] cases = [("throw", 1.2f), ("time_bomb", 0.5f), ("ice", 1.2f), ("head", 1f), ("surf", 4f), ("snake", 1.2f)];
        foreach (var (name, mid) in cases)
        {
            data.Add(name, mid, false);
            data.Add(name, mid, true);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_stopped_action_puts_the_boss_back_and_leaves_only_what_it_has_thrown(string name, float mid, bool kill)
    {
        using var arena = new BossArena();
        var kit = new MinionKit(arena);
        var template = arena.Template<TrappableBoss>();
        template.actions = [Build(arena, kit, name)];
        arena.Hero.Position = new Vector3(8f, 0f, 0f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        // The checks follow the action held by the spawned boss, not the one Build returned for
        // the template.
        var action = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => action.Using, 2f));
        arena.Run(mid);
        Assert.True(action.Using);
        // Counted before the stop, since afterwards there would be nothing to compare the
        // survivors with.
        var thrown = kit.Count(Thrown(name));

        if (kill)
        {
            boss.DoDie();
        }
        else
        {
            boss.TakeDamage(new DamageData { trap = true });
        }

        // The arena gets 0.1 s to carry out the stop before the state is read.
        arena.Run(0.1f);
        Assert.False(action.Using);
        Assert.True(boss.IsTakeHitAnimEnable);
        // A trapped boss keeps its hit box enabled, while a killed one must have it disabled.
        Assert.Equal(!kill, boss.hitBox!.Enabled);
        if (name == "head")
        {
            Assert.Equal(0, kit.Count(ActionKit.Owned + "head"));
            Assert.Null(((BossThrowHeadAction)action).head);
        }
        else
        {
            Assert.True(thrown > 0);
            // Both bounds are inclusive. With three objects thrown, one to three may remain, so
            // some may end by themselves but no new one may appear. For surf the lower bound is
            // also the earlier count, so the number must match exactly.
            Assert.InRange(kit.Count(Thrown(name)), name == "surf" ? thrown : 1, thrown);
        }
    }

    /// <summary>
    /// Must agree with the prefab Build gives the action: throw and ice share the lob, time_bomb
    /// and surf the bomb. A new case needs an arm in both switches, because an unknown name counts
    /// heads here but builds the snake action there.
    /// </summary>
    private static string Thrown(string name) => name switch
    {
        "throw" or "ice" => "lob",
        "time_bomb" or "surf" => "bomb",
        "snake" => "snake",
        _ => ActionKit.Owned + "head",
    };

    /// <summary>
    /// Settings are written to the action before it goes on the template, so they are in place when
    /// the boss spawns.
    /// </summary>
    private static BossAction Build(BossArena arena, MinionKit kit, string name)
    {
        switch (name)
        {
            case "throw":
                var lob = kit.Lob();
                var throwing = arena.Action<BossThrowAction>("throwing");
                (throwing.count, throwing.throwTime, throwing.throwAnim, throwing.missilePrefab, throwing.flySpeed) = (3, 0.2f, "attack", lob, 2f);
                return throwing;
            case "time_bomb":
                var bombs = arena.Action<BossThrowTimeBombAction>("salvo");
                (bombs.count, bombs.throwInterval, bombs.throwAnim, bombs.radius, bombs.delayTime, bombs.missilePrefab) = (5, 0.3f, "attack", 1f, 5f, kit.Bomb());
                return bombs;
            case "ice":
                var ice = arena.Action<BossSummonIceSpikeAction>("icefall", max: 30f);
                (ice.count, ice.summonAnim, ice.missilePrefab) = (30, "attack", kit.Lob());
                return ice;
            case "head":
                var head = arena.Action<BossThrowHeadAction>("unhead");
                (head.separateAnim, head.aliveTime, head.headSpeed, head.headPrefab) = ("attack", 5f, 8f, kit.Head());
                return head;
            case "surf":
                var surf = arena.Action<BossSurfAction>("surfing");
                (surf.count, surf.surfAnim, surf.throwInterval, surf.radius, surf.delayTime, surf.missilePrefab) = (2, "rush", 0.3f, 1f, 10f, kit.Bomb());
                return surf;
            default:
                var snakes = arena.Action<BossThrowMiniSnakeAction>("slither");
                (snakes.count, snakes.throwTime, snakes.throwAnim, snakes.chaseTime, snakes.snakeSpeed, snakes.missilePrefab) = (3, 0.2f, "attack", 5f, 1f, kit.Snake());
                return snakes;
        }
    }
}
