/*
 * Builds object templates with just the components and child objects the boss actions need, and
 * counts what those actions have left in the arena's active scene. Builders whose components take
 * part in the arena's ticking pass them through Tick, which hands over the arena's pools and
 * ticker. The name prefix given at creation is the only link between a template and the later
 * search, so it decides whether a spawned object counts as left over.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Effects;
using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Missiles;
using Tarnwick.Combat.Weapons;
using Tarnwick.Framework.Core;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Spears;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>
/// The templates the boss actions spawn, made for the headless arena. Everything an action owns
/// while it runs (markers, hooks and their ropes, beams, cones, spheres, puddles, blades) is named
/// with <see cref="Owned"/>, so <see cref="Leftovers"/> finds whatever such an object is still out.
/// </summary>
internal sealed class ActionKit(BossArena arena)
{
    /// <summary>
    /// Leftovers matches this prefix by exact case. A template created without it, such as a shot,
    /// bolt, spike or poison, may stay out after a stop without failing a check.
    /// </summary>
    public const string Owned = "owned_";

    public GameObject Marker(string name = "marker") => GameObject.CreateTemplate(Owned + name);

    /// <summary>An effect nobody owns: it goes back on its own.</summary>
    public GameObject Effect(string name = "fx") => GameObject.CreateTemplate("fx_" + name);

    /// <summary>
    /// The weapon reads its collider from a field, so adding the component to the same object is
    /// not enough; the field has to be set as well.
    /// </summary>
    public MeleeWeapon Sphere(string name, float radius)
    {
        var template = GameObject.CreateTemplate(Owned + name);
        var sphere = template.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        var weapon = template.AddComponent<MeleeWeapon>();
        weapon.sphereCollider = sphere;
        Tick(weapon);
        return weapon;
    }

    public Missile Shot(float radius = 0.3f)
    {
        var template = GameObject.CreateTemplate("shot");
        template.AddComponent<SphereCollider>().Radius = radius;
        var missile = template.AddComponent<Missile>();
        Tick(missile);
        return missile;
    }

    public MissileVS Bolt()
    {
        var template = GameObject.CreateTemplate("bolt");
        template.AddComponent<SphereCollider>().Radius = 0.3f;
        var missile = template.AddComponent<MissileVS>();
        Tick(missile);
        return missile;
    }

    /// <summary>
    /// The hit sits on a child object, so the root holds only the spike itself and reaches its
    /// weapon through meleeWeapons. Both components need their own Tick.
    /// </summary>
    public Spike Spike(float radius = 0.6f)
    {
        var template = GameObject.CreateTemplate("spike");
        var spike = template.AddComponent<Spike>();
        Tick(spike);
        var box = new GameObject("box");
        box.Transform.SetParent(template.Transform, false);
        var sphere = box.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        var hit = box.AddComponent<MeleeWeapon>();
        hit.sphereCollider = sphere;
        Tick(hit);
        spike.meleeWeapons = [hit];
        return spike;
    }

    /// <summary>
    /// Only the root carries the Owned prefix; the head is a plain child, so one hook with its rope
    /// counts once in Leftovers. The group finds its parts through hook, hookAnchor and
    /// lineRenderer, all of which are set here.
    /// </summary>
    public HookGroup Hook(float radius = 0.5f)
    {
        var template = GameObject.CreateTemplate(Owned + "hook");
        var group = template.AddComponent<HookGroup>();
        group.lineRenderer = template.AddComponent<LineRenderer>();
        Tick(group);
        var head = new GameObject("head");
        head.Transform.SetParent(template.Transform, false);
        head.AddComponent<SphereCollider>().Radius = radius;
        group.hook = head.AddComponent<Hook>();
        group.hookAnchor = head.Transform;
        return group;
    }

    public BaronWeapon Beam(float radius = 1f)
    {
        var template = GameObject.CreateTemplate(Owned + "beam");
        template.AddComponent<SphereCollider>().Radius = radius;
        var beam = template.AddComponent<BaronWeapon>();
        beam.pools = arena.Pools;
        return beam;
    }

    public LineRenderer Line() => GameObject.CreateTemplate(Owned + "line").AddComponent<LineRenderer>();

    public GameObject EyeBeam()
    {
        var template = GameObject.CreateTemplate(Owned + "eye_beam");
        var laser = template.AddComponent<DragonWorldBossEyeLaser>();
        var glow = new GameObject("glow");
        glow.Transform.SetParent(template.Transform, false);
        laser.particles = [glow.AddComponent<ParticleSystem>()];
        return template;
    }

    /// <summary>
    /// The edge hangs off the root's centre by (0, -3, 2), about 3.6 units away, so turning the
    /// root sweeps the hit sphere through an arc instead of spinning it in place.
    /// </summary>
    public GameObject Blade(float radius = 1.5f)
    {
        var template = GameObject.CreateTemplate(Owned + "blade");
        var edge = new GameObject("edge");
        edge.Transform.SetParent(template.Transform, false);
        edge.Transform.LocalPosition = new Vector3(0f, -3f, 2f);
        var sphere = edge.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        var hit = edge.AddComponent<MeleeWeapon>();
        hit.sphereCollider = sphere;
        Tick(hit);
        return template;
    }

    /// <summary>
    /// The root holds the zone and the child holds the box that burns; lastZone ties the two
    /// together. The name lacks the Owned prefix, so a pool of poison is not a leftover.
    /// </summary>
    public ToxicArea Poison()
    {
        var template = GameObject.CreateTemplate("poison");
        var zone = template.AddComponent<ToxicArea>();
        Tick(zone);
        var box = new GameObject("fire");
        box.Transform.SetParent(template.Transform, false);
        var collider = box.AddComponent<BoxCollider>();
        collider.Size = new Vector3(1.5f, 1.5f, 1.5f);
        var burning = box.AddComponent<MeleeWeaponWithBox>();
        burning.boxCollider = collider;
        Tick(burning);
        zone.lastZone = burning;
        return zone;
    }

    /// <summary>Every action-owned object still out in the arena.</summary>
    public List<GameObject> Leftovers()
    {
        var roots = new List<GameObject>();
        arena.World.Scenes.ActiveScene.GetRootGameObjects(roots);
        var found = new List<GameObject>();
        foreach (var root in roots)
        {
            Collect(root, found);
        }

        return found;
    }

    /// <summary>
    /// Looks at root objects only, unlike Leftovers, so a match parented under something else is
    /// not counted. The prefix is compared as given: an owned marker needs "owned_marker", not
    /// "marker".
    /// </summary>
    public int CountActive(string prefix)
    {
        var roots = new List<GameObject>();
        arena.World.Scenes.ActiveScene.GetRootGameObjects(roots);
        return roots.Count(o => o.ActiveSelf && o.Name.StartsWith(prefix, StringComparison.Ordinal));
    }

    private static void Collect(GameObject o, List<GameObject> found)
    {
        // A switched-off object counts as gone together with everything below it, so an object
        // that is deactivated instead of destroyed is no leftover.
        if (!o.ActiveSelf)
        {
            return;
        }

        // The walk goes on below a match, so an owned object parented under another owned one is
        // listed as well.
        if (o.Name.StartsWith(Owned, StringComparison.Ordinal))
        {
            found.Add(o);
        }

        foreach (var child in o.Transform.Children)
        {
            Collect(child.GameObject, found);
        }
    }

    /// <summary>
    /// Sets the three fields by hand because these templates are built in code. Call it for each
    /// component that has to tick, children included, since it does not reach down the hierarchy.
    /// </summary>
    private void Tick(BaseMono mono)
    {
        mono.pools = arena.Pools;
        mono.ticker = arena.Ticker;
        mono.tick = true;
    }
}
