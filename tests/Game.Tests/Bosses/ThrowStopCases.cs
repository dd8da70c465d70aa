/*
 * Supplies the throwing actions to a stop test as a set of hooks: Template prepares the boss,
 * BeforeStop records how many objects are out, and AfterStop compares that record with what is
 * left. They must be called in that order on one instance, because the kit and the recorded count
 * are kept between calls. Build and Thrown are both keyed by the case name, which therefore has to
 * be the same in all three calls.
 */
using System.Numerics;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Minions;
using Tarnwick.Bosses.States;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>
/// The throws, summons, surf and head throw: a stop puts the boss back as it was; what it has already
/// thrown lives on as its own, and only the head goes with the action.
/// </summary>
internal sealed class ThrowStopCases(BossArena arena) : BossStopCases(arena)
{
    /// <summary>
    /// Mid is not read in this class; it is there for the caller that runs the action and must fall
    /// while the action is still going, or there is nothing to interrupt.
    /// </summary>
    public static readonly (string Name, float Mid)[] Cases =
    [
        ("throw", 1.2f), ("time_bomb", 0.5f), ("ice", 1.2f), ("head", 1f), ("surf", 4f), ("snake", 1.2f),
    ];

    /// <summary>
    /// Made from the constructor parameter because field initialisers run before the base
    /// constructor and cannot use the inherited Arena. The same kit makes the prefabs and counts
    /// their instances.
    /// </summary>
    private readonly MinionKit _kit = new(arena);
    /// <summary>
    /// Written by BeforeStop and read by AfterStop; a later BeforeStop overwrites it.
    /// </summary>
    private int _thrown;

    /// <summary>
    /// Returns an unspawned template holding a single action, and also moves the hero to 8 units
    /// along X, so the call changes the arena too.
    /// </summary>
    public override Boss Template(string name)
    {
        var template = Arena.Template<TrappableBoss>();
        template.actions = [Build(Arena, _kit, name)];
        Arena.Hero.Position = new Vector3(8f, 0f, 0f);
        return template;
    }

    public override void BeforeStop(string name) => _thrown = _kit.Count(Thrown(name));

    /// <summary>
    /// Expects the stop to have taken effect already, as it runs no arena time itself. The hit box
    /// tells the two stops apart: enabled after a trap, disabled after a kill.
    /// </summary>
    public override void AfterStop(Boss boss, BossAction action, string name, bool kill)
    {
        Assert.True(boss.IsTakeHitAnimEnable);
        Assert.Equal(!kill, boss.hitBox!.Enabled);
        if (name == "head")
        {
            Assert.Equal(0, _kit.Count(ActionKit.Owned + "head"));
            Assert.Null(((BossThrowHeadAction)action).head);
        }
        else
        {
            Assert.True(_thrown > 0);
            // Surf needs exactly the recorded number. The others may lose some but must keep at
            // least one: with a record of 3, counts of 1, 2 and 3 pass, while 0 or 4 fails.
            Assert.InRange(_kit.Count(Thrown(name)), name == "surf" ? _thrown : 1, _thrown);
        }
    }

    /// <summary>
    /// The names must match the prefabs chosen in Build, or the count looks for the wrong objects.
    /// The fallback here is the head, while the fallback in Build is the snake action, so a new
    /// case needs its own arm in both.
    /// </summary>
    private static string Thrown(string name) => name switch
    {
        "throw" or "ice" => "lob",
        "time_bomb" or "surf" => "bomb",
        "snake" => "snake",
        _ => ActionKit.Owned + "head",
    };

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
