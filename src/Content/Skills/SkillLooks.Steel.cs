/*
 * Builds the templates of the falling sword, volley spear, swings, boomerang, glaive, bouncing
 * knife, tornado and blades. Each property gives _made its name and a builder, and the builder
 * wires the hit component to its collider, picture and burst. Many pictures are 2 across over a
 * hit of radius 1, so that one scale sizes both. The bouncing knife also depends on ArenaWalls and
 * MapBounds, which are set when this object is created and read when the knife is built.
 */
using Tarnwick.ClassSkills.Sword;
using Tarnwick.Skills.HeroSkills.Blades;
using Tarnwick.Skills.HeroSkills.Looks;
using Tarnwick.Skills.HeroSkills.Missiles;
using Tarnwick.Skills.HeroSkills.Spears;
using Tarnwick.Skills.HeroSkills.SwordRain;
using Tarnwick.Skills.HeroSkills.Tornadoes;

namespace Stalwen.Content.Skills;

/// <summary>The templates of the falling swords, spears, axe swings, returning and bouncing weapons, tornadoes and blades.</summary>
public sealed partial class SkillLooks
{
    /// <summary>Seconds an axe swing stands before it lingers out.</summary>
    public const float AxeSwingTime = 0.3f;

    /// <summary>The boss fence's rectangle while it stands, the walls bouncing knives bounce on.</summary>
    public RectVariable? ArenaWalls { get; init; }

    /// <summary>The map's camera bounds, the walls outside a fenced fight.</summary>
    public BoundsVariable? MapBounds { get; init; }

    public SwordDrop FallingSword => _made.Made(nameof(FallingSword), BuildFallingSword);

    public Spear VolleySpear => _made.Made(nameof(VolleySpear), BuildVolleySpear);

    /// <summary>
    /// A lambda is needed because BuildSwing takes a name and a picture; the axe and rage swings
    /// differ in nothing else.
    /// </summary>
    public MeleeSword AxeSwing => _made.Made(nameof(AxeSwing), () => BuildSwing("axe_swing", SkillArt.AxeArc));

    public MeleeSword RageSwing => _made.Made(nameof(RageSwing), () => BuildSwing("rage_swing", SkillArt.RageArc));

    public GameObject RageRing => _made.Made(nameof(RageRing), BuildRageRing);

    public OneLineBoomerangMissile RageBoomerang => _made.Made(nameof(RageBoomerang), BuildRageBoomerang);

    public BoomerangMissile Glaive => _made.Made(nameof(Glaive), BuildGlaive);

    public BouncingMissile Knife => _made.Made(nameof(Knife), BuildKnife);

    public Tornado Tornado => _made.Made(nameof(Tornado), BuildTornado);

    public BladeDance DanceBlade => _made.Made(nameof(DanceBlade), BuildDanceBlade);

    public BladeCircleDance BladeRing => _made.Made(nameof(BladeRing), BuildBladeRing);

    private SwordDrop BuildFallingSword()
    {
        var template = Hit("falling_sword", 0.6f);
        var sword = Mono<SwordDrop>(template);
        var look = Sprite(template, "visual", SkillArt.FallingSword, new Vector2(0.45f, 1.6f), false, 8, 0.8f);

        // The picture's point is at its top; turned over, the sword falls point first.
        look.Rotation = 180f;
        sword.fxPrefab = Burst("sword_burst", SkillArt.Ember, SkillArt.PopRing, new Color(0.85f, 0.92f, 1f), 12, 0.4f, new Color(0.75f, 0.85f, 1f));
        return sword;
    }

    private Spear BuildVolleySpear()
    {
        // No centred sphere here: the spear hits with its front part only, through the sphere
        // added next.
        var template = Hit("volley_spear", 0f);
        var tip = template.AddComponent<SphereCollider>();
        tip.Radius = 0.45f;
        // With radius 0.45 the sphere covers z from 0.15 to 1.05, while the 1.8 long picture runs
        // from -0.9 to 0.9, so the rear half of the shaft strikes nothing.
        tip.Center = new Vector3(0f, 0.8f, 0.6f);
        var spear = Mono<Spear>(template);
        spear.visual = Sprite(template, "visual", SkillArt.Spear, new Vector2(0.5f, 1.8f), true, 6);
        return spear;
    }

    private MeleeSword BuildSwing(string name, Picture picture)
    {
        // Radius 1 matches half of the 2 by 2 picture, so scaling the swing by its reach keeps the
        // arc and the hit together.
        var template = Hit(name, 1f);
        var swing = Mono<MeleeSword>(template);
        swing.existTime = 0.1f;
        swing.visual = Sprite(template, "visual", picture, new Vector2(2f, 2f), true, 5).Transform;
        return swing;
    }

    private GameObject BuildRageRing()
    {
        // Only a ground picture: no hit component, collider or hit layer is added, so the ring
        // itself hurts nobody.
        var template = GameObject.CreateTemplate("rage_ring");
        Sprite(template, "ring", SkillArt.RageRing, new Vector2(2f, 2f), true, 2);
        return template;
    }

    private OneLineBoomerangMissile BuildRageBoomerang()
    {
        var boomerang = Thrown<OneLineBoomerangMissile>("rage_boomerang", 0.55f, SkillArt.Boomerang, new Vector2(1f, 1f));
        // Thrown returns the missile, not its picture, so the renderer is fetched from the first
        // child to be tinted and spun.
        var look = boomerang.GameObject.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!;
        look.Color = new Color(1f, 0.45f, 0.35f);
        Spin(look, -720f);
        return boomerang;
    }

    private BoomerangMissile BuildGlaive()
    {
        var glaive = Thrown<BoomerangMissile>("returning_glaive", 0.5f, SkillArt.Glaive, new Vector2(0.9f, 0.9f));

        // A glaive cuts through the crowd both ways rather than stopping at the first foe.
        glaive.defaultPenetration = 6;
        Spin(glaive.GameObject.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!, 900f);
        return glaive;
    }

    private BouncingMissile BuildKnife()
    {
        var knife = Thrown<BouncingMissile>("bouncing_knife", 0.35f, SkillArt.Knife, new Vector2(0.8f, 0.3f));
        knife.defaultPenetration = 2;
        // Both wall sources are handed on as they are, null included, and as shared variables
        // rather than values, so the knife can look up the walls as they stand during its flight.
        knife.bossFenceRect = ArenaWalls;
        knife.cameraBounds = MapBounds;
        // A knife of 0.8 by 0.3 has a point to keep along its path, and each bounce changes that
        // path, so it faces its heading where the glaive just spins.
        var face = knife.GameObject.AddComponent<FaceHeading>();
        face.ticker = ticker;
        face.lateTick = true;
        face.sprite = knife.GameObject.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>();
        return knife;
    }

    private Tornado BuildTornado()
    {
        var template = GameObject.CreateTemplate("tornado");
        template.Layer = RunLayers.HeroHits;
        var tornado = Mono<Tornado>(template);
        tornado.moveSpeed = 2.5f;
        Sprite(template, "shadow", SkillArt.PopRing, new Vector2(1.6f, 1.6f), true, 2).Color = new Color(0.6f, 0.7f, 0.85f, 0.6f);
        // The centre is raised by 1, half the height of 2, so the funnel spans from the ground up
        // to 2.
        var funnel = Sprite(template, "funnel", SkillArt.Tornado, new Vector2(1.3f, 2f), false, 7, 1f);

        // The picture's tip is at its top; turned over, the funnel stands on it.
        funnel.Rotation = 180f;
        // The damage sits on a child with its own MeleeWeapon, apart from the Tornado on the root
        // that does the moving. Being a child, the zone travels with the funnel, and it needs the
        // hit layer set for itself.
        var zone = new GameObject("pulse");
        zone.Transform.SetParent(template.Transform, false);
        zone.Layer = RunLayers.HeroHits;
        var sphere = zone.AddComponent<SphereCollider>();
        // Radius 0.8 is 1.6 across, the same as the shadow, so the shadow shows where the tornado
        // hurts.
        sphere.Radius = 0.8f;
        var pulse = Mono<MeleeWeapon>(zone);
        pulse.sphereCollider = sphere;
        pulse.doDamagePerSecond = true;
        // Half a second between pulses makes two hits a second on a foe that stays inside.
        pulse.damageInterval = 0.5f;
        tornado.pulse = pulse;
        return tornado;
    }

    private BladeDance BuildDanceBlade()
    {
        var template = Hit("dance_blade", 0.45f);
        var blade = Mono<BladeDance>(template);
        blade.hitCollider = template.GetComponent<SphereCollider>();
        var look = Sprite(template, "visual", SkillArt.Blade, new Vector2(0.8f, 0.8f), false, 7, FlightHeight);
        Spin(look, 720f);
        return blade;
    }

    private BladeCircleDance BuildBladeRing()
    {
        var template = GameObject.CreateTemplate("blade_ring");
        template.Layer = RunLayers.HeroHits;
        var ring = Mono<BladeCircleDance>(template);
        ring.spawnDelay = 0.2f;
        // The ground mark is 6 across, a circle of radius 3 around the ring's centre.
        Sprite(template, "ground", SkillArt.PopRing, new Vector2(6f, 6f), true, 2).Color = new Color(0.8f, 0.85f, 0.95f, 0.5f);
        // The blade is a second template and not a child of the ring, so the ring can spawn as
        // many copies as it needs through bladeCirclePrefab. Its hit radius of 0.45 is half the
        // picture's 0.9.
        var bladeTemplate = Hit("ring_blade", 0.45f);
        var blade = Mono<BladeCircle>(bladeTemplate);
        Spin(Sprite(bladeTemplate, "visual", SkillArt.Blade, new Vector2(0.9f, 0.9f), false, 7, FlightHeight), 900f);
        ring.bladeCirclePrefab = blade;
        return ring;
    }
}
