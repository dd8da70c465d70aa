using System.Numerics;
using Tarnwick.Bosses;
using Tarnwick.Combat.Damage;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>
/// A boss trapped or killed in the middle of one of the named bosses' attacks is put back as it was
/// and leaves no spike line growing, no aiming line, laser, ball, beam or hand behind; only the
/// missiles and bombs already fired fly on.
/// </summary>
public class NamedBossCleanupTests
{
    public static TheoryData<string, float, bool> Cases()
    {
        var data = new TheoryData<string, float, bool>();
        (string Name, float Mid)[] cases =
        [
            ("tail", 0.6f), ("fan_aim", 0.1f), ("fan_fire", 1f), ("cannon", 0.5f), ("ball", 1.5f), ("beam", 2.5f),
            ("normal", 0.5f), ("rush", 0.7f), ("hand", 1f), ("tornado", 0.8f), ("toxic", 0.5f),
        ];
        foreach (var (name, mid) in cases)
        {
            data.Add(name, mid, false);
            data.Add(name, mid, true);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_stopped_attack_puts_the_boss_back_and_leaves_only_what_it_has_fired(string name, float mid, bool kill)
    {
        using var arena = new BossArena();
        var kit = new NamedBossKit(arena);
        NamedBossKit.Eye();
        var template = arena.Template<TrappableBoss>();
        template.actions = [Build(arena, kit, name)];
        template.laserAnchor = NamedBossKit.Anchor(template, "laser", 0.5f);
        arena.Hero.Position = new Vector3(0f, 0f, 12f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var action = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => action.Using, 2f));
        arena.Run(mid);
        Assert.True(action.Using);
        var fired = Fired(arena);
        var spikes = RangedActionTests.Active(arena, "spike").Count;

        if (kill)
        {
            boss.DoDie();
        }
        else
        {
            boss.TakeDamage(new DamageData { trap = true });
        }

        arena.Run(0.1f);
        Assert.False(action.Using);
        Assert.True(boss.IsTakeHitAnimEnable);
        Assert.False(boss.MeleeWeapon!.GameObject.ActiveSelf);
        Assert.Empty(Leftovers(arena));

        // Whirlwinds and toxic bombs end with their caster's death by their own rule; straight shots fly on.
        var endsWithCaster = kill && name is "tornado" or "toxic";
        Assert.Equal(endsWithCaster ? 0 : fired, Fired(arena));
        Assert.True(RangedActionTests.Active(arena, "spike").Count <= spikes, "no wave grows on");
        if (name is "cannon" or "normal" or "rush" or "tornado" or "toxic")
        {
            Assert.True(fired > 0, "something had been fired before the stop");
        }

        arena.Run(1f);
        Assert.Empty(Leftovers(arena));
        Assert.False(action.Using);
    }

    /// <summary>What an action owns; the landing marks of bombs in flight belong to the bombs.</summary>
    private static List<Stalwen.Engine.Objects.GameObject> Leftovers(BossArena arena) =>
        [.. RangedActionTests.Active(arena, ActionKit.Owned).Where(o => o.Name != ActionKit.Owned + "zone_marker")];

    private static int Fired(BossArena arena) =>
        RangedActionTests.Active(arena, "bolt").Count + RangedActionTests.Active(arena, "steered").Count + RangedActionTests.Active(arena, "last_zone").Count;

    private static BossAction Build(BossArena arena, NamedBossKit kit, string name) => name switch
    {
        "tail" => TailAndLaserFanTests.Tail(arena, slams: 3),
        "fan_aim" or "fan_fire" => TailAndLaserFanTests.Fan(arena, kit),
        "cannon" => CannonAndPlasmaTests.Cannon(arena, shots: 3),
        "ball" or "beam" => CannonAndPlasmaTests.Beam(arena, kit),
        "normal" => FanAndRushShotTests.FanShot<BossShootNormal>(arena, 3, 3),
        "rush" => FanAndRushShotTests.Rush(arena),
        "hand" => HandAndHomingThrowTests.HandThrow(arena, kit),
        "tornado" => HandAndHomingThrowTests.Homing<BossTornadoAction>(arena),
        _ => HandAndHomingThrowTests.Toxic(arena, bombs: 5),
    };
}
