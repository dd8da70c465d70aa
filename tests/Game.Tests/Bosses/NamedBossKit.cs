using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Cameras;
using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Beams;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Minions;
using Tarnwick.Combat.Weapons;
using Tarnwick.Framework.Core;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>
/// The lasers, beams, balls and hands of the named bosses, made for the headless arena. What an
/// action owns while it runs is named with <see cref="ActionKit.Owned"/>, so leftovers show up.
/// </summary>
internal sealed class NamedBossKit(BossArena arena)
{
    public const string Laser = ActionKit.Owned + "laser";
    public const string AimLine = ActionKit.Owned + "aim_line";
    public const string Ball = ActionKit.Owned + "ball";
    public const string Plasma = ActionKit.Owned + "plasma";
    public const string Hand = ActionKit.Owned + "hand";

    public LaserVictor LaserTemplate(float radius = 0.4f)
    {
        var template = GameObject.CreateTemplate(Laser);
        var laser = arena.Ticking<LaserVictor>(template);
        laser.capsuleCollider = template.AddComponent<CapsuleCollider>();
        laser.capsuleCollider.Radius = radius;
        laser.lineRenderer = template.AddComponent<LineRenderer>();
        template.AddComponent<BaronWeapon>().pools = arena.Pools;
        return laser;
    }

    public GameObject AimLineTemplate() => GameObject.CreateTemplate(AimLine);

    public GameObject BallTemplate() => GameObject.CreateTemplate(Ball);

    /// <summary>A beam 30 units long along its forward axis, starting at its origin.</summary>
    public PlasmaProjectile PlasmaTemplate(float width = 1f)
    {
        var template = GameObject.CreateTemplate(Plasma);
        var box = template.AddComponent<BoxCollider>();
        box.Size = new Vector3(width, 2f, 30f);
        box.Center = new Vector3(0f, 0f, 15f);
        return arena.Ticking<PlasmaProjectile>(template);
    }

    public BossHand HandTemplate(float radius = 0.8f)
    {
        var template = GameObject.CreateTemplate(Hand);
        var hand = arena.Ticking<BossHand>(template);
        var sphere = template.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        var hit = arena.Ticking<MeleeWeapon>(template);
        hit.sphereCollider = sphere;
        hand.meleeWeapon = hit;
        return hand;
    }

    /// <summary>A camera looking straight down at the arena's middle, so the boss's body is seen.</summary>
    public static Camera Eye(float size = 40f)
    {
        var eye = new GameObject("camera").AddComponent<Camera>();
        eye.OrthographicSize = size;
        eye.LookDownAt(Vector3.Zero, 90f);
        return eye;
    }

    /// <summary>An anchor on the boss template, this high above its feet.</summary>
    public static Transform Anchor(Boss template, string name, float height)
    {
        var anchor = new GameObject(name);
        anchor.Transform.SetParent(template.Transform, false);
        anchor.Transform.LocalPosition = new Vector3(0f, height, 0f);
        return anchor.Transform;
    }

    public int Count(string name) => RangedActionTests.Active(arena, name).Count;

    /// <summary>A heading in degrees about the vertical axis, 0 along +z, 90 along +x.</summary>
    public static float Heading(Vector3 forward) => MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI;
}
