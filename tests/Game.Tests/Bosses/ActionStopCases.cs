/*
 * Supplies the stop cases for actions that keep objects out while they run. A case name selects,
 * through Build, one configured action for a boss template, and the checks before and after the
 * stop ask the shared ActionKit which owned objects are still active. The kit's naming therefore
 * carries the whole test: an object that should vanish with its action has to come from a builder
 * that uses the Owned prefix.
 */
using System.Numerics;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.States;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The lasers, beams, hooks, leaps and spits: a stop leaves none of the action's own objects behind.</summary>
internal sealed class ActionStopCases(BossArena arena) : BossStopCases(arena)
{
    /// <summary>
    /// Each name must have a branch in Build. Two pairs of names share a branch and differ in Mid:
    /// hook_flying and hook_reeling at 2 and 2.9, laser_spit_marker and laser_spit_beam at 0.1 and
    /// 0.6, so one action is caught in two phases.
    /// </summary>
    public static readonly (string Name, float Mid)[] Cases =
    [
            ("eye_laser", 1.5f), ("fire", 1f), ("gravity", 1f), ("hook_flying", 2f), ("hook_reeling", 2.9f),
            ("jump", 0.8f), ("jump_effect", 0.6f), ("laser", 1.5f), ("shoot_ground", 1f),
            ("laser_spit_marker", 0.1f), ("laser_spit_beam", 0.6f), ("spinning_edge", 1f), ("spit", 0.9f),
    ];

    private readonly ActionKit _kit = new(arena);

    public override float Settle => 0.3f;

    public override Boss Template(string name)
    {
        var template = Arena.Template<TrappableBoss>();
        // The action under test is the boss's only one, so whatever owned object turns up in the
        // arena comes from it.
        template.actions = [Build(Arena, _kit, name)];
        // The reeling case puts the hero at 5, inside the hookRange of 6 set in Hooks; the other
        // cases leave the hero at 8, beyond it.
        Arena.Hero.Position = new Vector3(name == "hook_reeling" ? 5f : 8f, 0f, 0f);
        return template;
    }

    /// <summary>
    /// Keeps the later check from passing for nothing: if no owned object is out at this point, an
    /// empty arena after the stop would prove nothing. When a case's timing changes, this is the
    /// assertion that shows Mid has missed the phase.
    /// </summary>
    public override void BeforeStop(string name) => Assert.NotEmpty(_kit.Leftovers());

    public override void AfterStop(Boss boss, BossAction action, string name, bool kill)
    {
        // Checked at once and again after the arena has run on, since a step the action had
        // already scheduled could still spawn something once the stop is over. The demand is the
        // same whether or not the boss was killed.
        Assert.Empty(_kit.Leftovers());
        Arena.Run(2f);
        Assert.Empty(_kit.Leftovers());
    }

    /// <summary>
    /// Sets only the fields each action needs for a short run. Where an action also spawns effects
    /// nobody owns, they come from kit.Effect and stay out of the count, as the scorch of eye_laser
    /// does.
    /// </summary>
    private static BossAction Build(BossArena arena, ActionKit kit, string name)
    {
        switch (name)
        {
            case "eye_laser":
                var eye = arena.Action<BossEyeLaserAction>(name);
                (eye.laserPrepareAnim, eye.laserAnim, eye.duration, eye.weaponSpeed) = ("charge", "attack", 3f, 2f);
                (eye.meleeWeaponPrefab, eye.laserEnd, eye.groundLaser) = (kit.Sphere("spot", 1f), kit.EyeBeam(), kit.Effect("scorch"));
                return eye;
            case "fire":
                var fire = arena.Action<BossFireAction>(name);
                (fire.duration, fire.laserAnim, fire.rotateSpeed, fire.weaponPrefab) = (3f, "attack", 2f, kit.Sphere("cone", 2f));
                return fire;
            case "gravity":
                var howl = arena.Action<BossGravityAction>(name);
                (howl.fxPrefab, howl.duration, howl.force, howl.howlAnim) = (kit.Marker("howl"), 3f, 1f, "attack");
                return howl;
            case "hook_flying" or "hook_reeling":
                return Hooks(arena, kit, name, alive: 3f);
            case "jump":
                var jump = arena.Action<BossJumpAction>(name);
                (jump.count, jump.radius, jump.jumpAnim, jump.indicatorPrefab) = (2, 2f, "leap", kit.Marker("landing"));
                return jump;
            case "jump_effect":
                var leap = arena.Action<BossJumpEffectAction>(name);
                (leap.count, leap.radius, leap.timeComplete, leap.timeToGround) = (2, 2f, 0.8f, 0.4f);
                (leap.indicatorPrefab, leap.fxPrefab, leap.jumpAnimName) = (kit.Marker("landing"), kit.Marker("dust"), "leap");
                return leap;
            case "laser":
                var laser = arena.Action<BossLaserAction>(name);
                (laser.laserPrepareAnim, laser.laserAnim, laser.duration, laser.weaponSpeed) = ("charge", "attack", 3f, 2f);
                (laser.meleeWeaponPrefab, laser.linePrefab) = (kit.Sphere("sphere", 1f), kit.Line());
                return laser;
            case "shoot_ground":
                var ground = arena.Action<BossShootGroundAction>(name, min: 2f);
                (ground.attackAnim, ground.duration, ground.followSpeed, ground.weaponPrefab) = ("attack", 3f, 2f, kit.Sphere("sphere", 1f));
                return ground;
            case "laser_spit_marker" or "laser_spit_beam":
                var spitBeam = arena.Action<BossLaserSpit>(name);
                (spitBeam.laserAnim, spitBeam.laserPoint, spitBeam.animSpeed, spitBeam.hookRange) = ("attack", 0.25f, 1f, 10f);
                (spitBeam.baronWeaponPrefab, spitBeam.hookDirPrefab) = (kit.Beam(), kit.Marker("aim"));
                return spitBeam;
            case "spinning_edge":
                var edge = arena.Action<BossSpinningEdgeAction>(name);
                (edge.edgePrefab, edge.duration, edge.acceleration, edge.spinSpeed) = (kit.Blade(), 3f, 360f, 720f);
                return edge;
            // Serves "spit", but also any name without a branch of its own, so a misspelt case
            // would quietly test the spit.
            default:
                var spit = arena.Action<BossSpit>(name);
                (spit.missilePrefab, spit.projectileCount, spit.projectileSpeed, spit.projectileAlive) = (kit.Shot(), 2, 3f, 1f);
                (spit.shootAnim, spit.meleeWeaponPrefab, spit.interval) = ("attack", kit.Sphere("puddle", 1.5f), 0.5f);
                return spit;
        }
    }

    /// <summary>
    /// Shared setup for hook actions; alive and count are parameters so that a caller can vary how
    /// long the hooks last and how many directions are aimed, while range, speed and the prepare
    /// time stay fixed.
    /// </summary>
    internal static BossHookAction Hooks(BossArena arena, ActionKit kit, string name, float alive, int count = 4)
    {
        var hook = arena.Action<BossHookAction>(name);
        (hook.prepareDuration, hook.stunDuration, hook.hookRange, hook.hookSpeed, hook.hookAlive, hook.hookDirCount) = (1f, 2f, 6f, 4f, alive, count);
        (hook.hookDirPrefab, hook.hookGroupPrefab) = (kit.Marker("hook_aim"), kit.Hook());
        (hook.hookPrepareAnim, hook.hookShootAnim, hook.attackAnim, hook.physicDamageMult) = ("charge", "attack", "attack", 2f);
        return hook;
    }
}
