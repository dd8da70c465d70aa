using System.Numerics;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.States;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>
/// The named bosses' attacks: a stop puts the boss back and leaves no spike line growing, no aiming
/// line, laser, ball, beam or hand behind; only the missiles and bombs already fired fly on.
/// </summary>
internal sealed class NamedBossStopCases(BossArena arena) : BossStopCases(arena)
{
    public static readonly (string Name, float Mid)[] Cases =
    [
            ("tail", 0.6f), ("fan_aim", 0.1f), ("fan_fire", 1f), ("cannon", 0.5f), ("ball", 1.5f), ("beam", 2.5f),
            ("normal", 0.5f), ("rush", 0.7f), ("hand", 1f), ("tornado", 0.8f), ("toxic", 0.5f),
    ];

    private readonly NamedBossKit _kit = new(arena);
    private int _fired;
    private int _spikes;

    public override Boss Template(string name)
    {
        NamedBossKit.Eye();
        var template = Arena.Template<TrappableBoss>();
        template.actions = [Build(Arena, _kit, name)];
        template.laserAnchor = NamedBossKit.Anchor(template, "laser", 0.5f);
        Arena.Hero.Position = new Vector3(0f, 0f, 12f);
        return template;
    }

    public override void BeforeStop(string name)
    {
        _fired = Fired(Arena);
        _spikes = RangedActionTests.Active(Arena, "spike").Count;
    }

    public override void AfterStop(Boss boss, BossAction action, string name, bool kill)
    {
        Assert.True(boss.IsTakeHitAnimEnable);
        Assert.False(boss.MeleeWeapon!.GameObject.ActiveSelf);
        Assert.Empty(Leftovers(Arena));

        // Whirlwinds and toxic bombs end with their caster's death by their own rule; straight shots fly on.
        var endsWithCaster = kill && name is "tornado" or "toxic";
        Assert.Equal(endsWithCaster ? 0 : _fired, Fired(Arena));
        Assert.True(RangedActionTests.Active(Arena, "spike").Count <= _spikes, "no wave grows on");
        if (name is "cannon" or "normal" or "rush" or "tornado" or "toxic")
        {
            Assert.True(_fired > 0, "something had been fired before the stop");
        }

        Arena.Run(1f);
        Assert.Empty(Leftovers(Arena));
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
