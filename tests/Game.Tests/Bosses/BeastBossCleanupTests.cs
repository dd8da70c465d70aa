/*
 * Interrupts boss attacks at a chosen moment and checks that the boss and the arena are restored.
 * Cases supplies an attack name, the time to let it run and whether the boss is killed or trapped;
 * Build turns the name into a configured action. The test spawns a boss with just that action,
 * stops it midway, checks the state shortly afterwards, then runs on to see that nothing is
 * released late. Released supplies the count that is compared before and after that wait.
 */
using System.Numerics;
using Tarnwick.Bosses;
using Tarnwick.Combat.Damage;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>
/// A boss trapped or killed in the middle of one of the last chapter's attacks is put back as it
/// was: touchable, on the ground, weapon hidden, hit animation on, and no tongue, marker or warning
/// left out; nothing more is released after the stop.
/// </summary>
public class BeastBossCleanupTests
{
    /// <summary>
    /// Each attack appears twice, once trapped and once killed, so the 12 entries give 24 rows. Mid
    /// is the number of seconds run after the action is first seen in use. It must be shorter than
    /// the attack, because the test requires the action to be still in use when the stop comes.
    /// </summary>
    public static TheoryData<string, float, bool> Cases()
    {
        var data = new TheoryData<string, float, bool>();
        (string Name, float Mid)[] cases =
        [
            ("ghost", 0.1f), ("dive", 0.9f), ("ducks", 0.7f), ("rush", 0.2f), ("shoot", 0.3f), ("brood", 0.6f),
            ("gatling", 0.5f), ("gatling_fire", 1.3f), ("leaps", 0.5f), ("tongue", 0.3f), ("tongue_out", 0.7f), ("fan", 0.7f),
        ];
        // Two attacks are stopped in two phases. The "tongue" pair shares one build: 0.3 s falls
        // inside the 0.5 s charge animation and 0.7 s after it. The "gatling" pair likewise
        // differs only in its time, 0.5 s against 1.3 s.
        foreach (var (name, mid) in cases)
        {
            data.Add(name, mid, false);
            data.Add(name, mid, true);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_stopped_attack_puts_the_boss_back_and_leaves_nothing_behind(string name, float mid, bool kill)
    {
        using var arena = new BossArena();
        var kit = new BeastBossKit(arena);
        var actionKit = new ActionKit(arena);
        var template = kit.Template<TrappableBoss>();
        template.actions = [Build(arena, kit, actionKit, name)];
        arena.Hero.Position = new Vector3(6f, 0f, 0f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var action = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => action.Using, 2f));
        arena.Run(mid);
        // Guards the case itself: if the attack had already ended by itself, the checks below
        // would say nothing about an interruption.
        Assert.True(action.Using);
        if (kill)
        {
            boss.DoDie();
        }
        else
        {
            boss.TakeDamage(new DamageData { trap = true });
        }

        arena.Run(0.1f);
        // Counted after the stop has had 0.1 s to settle. Shots, creeps and ducks already out are
        // allowed to stay, so only a later rise counts as a failure.
        var released = Released(arena);
        Assert.False(action.Using);
        Assert.True(boss.IsTakeHitAnimEnable);
        Assert.False(boss.MeleeWeapon!.GameObject.ActiveSelf);
        // Tongues need their own lookup because they ride the boss's body and are not root
        // objects.
        Assert.Empty(BeastBossKit.Tongues(boss));
        Assert.Empty(RangedActionTests.Active(arena, ActionKit.Owned));
        // Being touchable again is required only of a trapped boss, which lives on; a dead one is
        // not held to it.
        if (!kill)
        {
            Assert.True(boss.hitBox!.Enabled);
            Assert.True(boss.HurtBox!.GameObject.ActiveSelf);
        }

        arena.Run(1.5f);
        Assert.False(action.Using);
        Assert.Empty(RangedActionTests.Active(arena, ActionKit.Owned));
        // At most, not equal: what was already released may run out during the 1.5 s.
        Assert.True(Released(arena) <= released, "nothing more comes after the stop");
    }

    private static int Released(BossArena arena) =>
        RangedActionTests.Active(arena, "shot").Count + RangedActionTests.Active(arena, "creep").Count + RangedActionTests.Active(arena, BeastBossKit.DuckName).Count;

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
                // The stop at 0.6 s comes after summonPoint 0.5 of the 1 s "attack" animation, so
                // the brood is interrupted around its release.
                var brood = arena.Action<BossSpiderSummonCreep>("brood", max: 10f);
                (brood.count, brood.summonAnim, brood.summonPoint, brood.isNotSquareMap) = (40, "attack", 0.5f, true);
                brood.summonCreepList = [new SummonCreep { EnemyStat = MinionKit.Stat(), EnemyPrefab = new MinionKit(arena).Enemy<Tarnwick.Run.Enemies.Enemy>("creep") }];
                return brood;
            case "gatling" or "gatling_fire":
                return SpiderSquirrelTests.Gatling(arena, actionKit, 20);
            case "leaps":
                return SpiderSquirrelTests.Leaps(arena, actionKit, 3);
            case "fan":
                // With 0.5 s of preparation, the stop at 0.7 s comes 0.2 s after the preparation
                // ends, while the hooks' alive time of 2 s is still far from over.
                var fan = kit.TongueAction<BossMultiTongueAction>("fan", alive: 2f);
                (fan.hookCount, fan.minAngleBoss, fan.maxAngleBoss, fan.prepareDuration) = (3, 60f, 120f, 0.5f);
                return fan;
            default:
                // Serves "tongue" and "tongue_out", and also any name without a branch, so a new
                // case needs its own branch or it will test a tongue. At speed 3 the hook range of
                // 5 takes about 1.7 s to cover, which keeps the attack going at both stop times.
                return kit.TongueAction<BossTongueAction>("tongue", speed: 3f, alive: 2f);
        }
    }
}
