/*
 * Supplies the attacks of one group of bosses to the stop checks built on BossStopCases. Template
 * prepares a trappable boss carrying the single action that Build makes for a case name, and
 * AfterStop verifies the boss once that action has been stopped. The two kits and the inherited
 * arena are shared by both steps, so template, boss and leftovers all live in the same arena.
 * AfterStop itself runs the arena on, so time has moved when it returns.
 */
using System.Numerics;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Spider;
using Tarnwick.Bosses.States;
using Tarnwick.Bosses.Tongues;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>
/// The last chapter's attacks: a stop puts the boss back touchable, on the ground, weapon hidden and
/// hit animation on, with no tongue, marker or warning left out, and nothing more is released after it.
/// </summary>
internal sealed class BeastBossStopCases(BossArena arena) : BossStopCases(arena)
{
    /// <summary>
    /// Mid is how long, in seconds, the attack runs before the stop. "tongue" and "tongue_out"
    /// build the same action and differ only in this time, as do "gatling" and "gatling_fire": 0.3
    /// s lies within the tongue's 0.5 s charge animation, 0.7 s beyond it.
    /// </summary>
    public static readonly (string Name, float Mid)[] Cases =
    [
            ("ghost", 0.1f), ("dive", 0.9f), ("ducks", 0.7f), ("rush", 0.2f), ("shoot", 0.3f), ("brood", 0.6f),
            ("gatling", 0.5f), ("gatling_fire", 1.3f), ("leaps", 0.5f), ("tongue", 0.3f), ("tongue_out", 0.7f), ("fan", 0.7f),
    ];

    /// <summary>
    /// Built from the constructor parameter because field initializers run before the base
    /// constructor and cannot read the inherited Arena; the methods use Arena instead.
    /// </summary>
    private readonly BeastBossKit _kit = new(arena);
    private readonly ActionKit _actionKit = new(arena);

    /// <summary>
    /// Returns a template that is not yet spawned. It also moves the arena's hero to x = 6, so the
    /// target is in place before the boss appears.
    /// </summary>
    public override Boss Template(string name)
    {
        var template = _kit.Template<TrappableBoss>();
        template.actions = [Build(Arena, _kit, _actionKit, name)];
        Arena.Hero.Position = new Vector3(6f, 0f, 0f);
        return template;
    }

    /// <summary>
    /// Expects the boss to be stopped already, by death if kill is true. The hit box and hurt box
    /// are checked only for a boss that survived.
    /// </summary>
    public override void AfterStop(Boss boss, BossAction action, string name, bool kill)
    {
        // Taken before the arena runs again, so it is the baseline for the last check. Things
        // already released may expire meanwhile, which is why that check allows a smaller count.
        var released = Released(Arena);
        Assert.True(boss.IsTakeHitAnimEnable);
        Assert.False(boss.MeleeWeapon!.GameObject.ActiveSelf);
        // Looked up on the boss's body, since tongues are its children and not root objects of the
        // arena.
        Assert.Empty(BeastBossKit.Tongues(boss));
        Assert.Empty(RangedActionTests.Active(Arena, ActionKit.Owned));
        if (!kill)
        {
            Assert.True(boss.hitBox!.Enabled);
            Assert.True(boss.HurtBox!.GameObject.ActiveSelf);
        }

        Arena.Run(1.5f);
        Assert.False(action.Using);
        Assert.Empty(RangedActionTests.Active(Arena, ActionKit.Owned));
        Assert.True(Released(Arena) <= released, "nothing more comes after the stop");
    }

    private static int Released(BossArena arena) =>
        RangedActionTests.Active(arena, "shot").Count + RangedActionTests.Active(arena, "creep").Count + RangedActionTests.Active(arena, BeastBossKit.DuckName).Count;

    /// <summary>
    /// Maps a case name to a configured action. An unlisted name falls through to the plain tongue,
    /// so each new entry in Cases needs its own branch unless it is a tongue.
    /// </summary>
    private static BossAction Build(BossArena arena, BeastBossKit kit, ActionKit actionKit, string name)
    {
        switch (name)
        {
            case "ghost":
                return GhostDiveDuckTests.Ghost(arena);
            case "dive":
                return GhostDiveDuckTests.Dive(arena);
            case "ducks":
                return GhostDiveDuckTests.Ducks(arena, kit, 4f, 3f);
            case "rush":
                var rush = SpiderSquirrelTests.Rush(arena);
                rush.chargeRushAnim = string.Empty;
                return rush;
            case "shoot":
                return SpiderSquirrelTests.Shoot(arena, actionKit, 6);
            case "brood":
                // The case stops at 0.6 s, past summonPoint 0.5 of the 1 s "attack" animation.
                var brood = arena.Action<BossSpiderSummonCreep>("brood", max: 10f);
                (brood.count, brood.summonAnim, brood.summonPoint, brood.isNotSquareMap) = (40, "attack", 0.5f, true);
                brood.summonCreepList = [new SummonCreep { EnemyStat = MinionKit.Stat(), EnemyPrefab = new MinionKit(arena).Enemy<Tarnwick.Run.Enemies.Enemy>("creep") }];
                return brood;
            case "gatling" or "gatling_fire":
                return SpiderSquirrelTests.Gatling(arena, actionKit, 20);
            case "leaps":
                return SpiderSquirrelTests.Leaps(arena, actionKit, 3);
            case "fan":
                // Preparation lasts 0.5 s, so the stop at 0.7 s falls 0.2 s after it, well within
                // the hooks' alive time of 2 s.
                var fan = kit.TongueAction<BossMultiTongueAction>("fan", alive: 2f);
                (fan.hookCount, fan.minAngleBoss, fan.maxAngleBoss, fan.prepareDuration) = (3, 60f, 120f, 0.5f);
                return fan;
            default:
                return kit.TongueAction<BossTongueAction>("tongue", speed: 3f, alive: 2f);
        }
    }
}
