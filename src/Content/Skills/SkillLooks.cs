/*
 * Puts together in code the hit objects that pool skills launch or lay down, with their pictures,
 * colliders and end effects. Most properties go through the `_made` cache by name, while spear
 * rings have a dictionary by spear count. A builder makes the body with `Hit` or `Thrown`,
 * attaches the behaviour with `Mono`, adds the look with `Sprite` and often an effect from
 * `Burst`, then fills the behaviour's fields. Order matters: a collider must exist before it is
 * fetched, and code that asks for child 0 relies on the picture being added first.
 */
using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Skills.HeroSkills.Fireball;
using Tarnwick.Skills.HeroSkills.Lightning;
using Tarnwick.Skills.HeroSkills.Looks;
using Tarnwick.Skills.HeroSkills.Missiles;
using Tarnwick.Skills.HeroSkills.Spears;

namespace Stalwen.Content.Skills;

/// <summary>
/// The pool skills' hit-object templates with their looks (<see cref="SkillArt"/>), each built once
/// and shared by every class's copy of the pool. Sizes are for a radius or scale of 1; the hit
/// objects scale them.
/// </summary>
public sealed partial class SkillLooks(Pools pools, Ticker ticker)
{
    /// <summary>The burning zone template's width; a level's size is a multiple of it.</summary>
    public const float BurningZoneSize = 2f;

    /// <summary>Height above the ground at which thrown things fly.</summary>
    private const float FlightHeight = 0.8f;

    // The hit objects each made on first use; every class's copy of the pool shares them.
    private readonly TemplateCache _made = new();
    /// <summary>
    /// Keyed by spear count, because the count is written into the template when it is built and
    /// one template cannot serve two counts.
    /// </summary>
    private readonly Dictionary<int, FocusSpear> _spearRings = [];

    public ExplodeMissile Fireball => _made.Made(nameof(Fireball), BuildFireball);

    public LightningStrike Lightning => _made.Made(nameof(Lightning), BuildLightning);

    public HomingMissile Dart => _made.Made(nameof(Dart), BuildDart);

    public RotateMissile Blade => _made.Made(nameof(Blade), BuildBlade);

    public OneLineBoomerangMissile Boomerang => _made.Made(nameof(Boomerang), BuildBoomerang);

    public FollowMissile Bomb => _made.Made(nameof(Bomb), BuildBomb);

    public RicochetMissile Ricochet => _made.Made(nameof(Ricochet), BuildRicochet);

    public ToxicArea BurningZone => _made.Made(nameof(BurningZone), BuildBurningZone);

    /// <summary>A ring of <paramref name="spears"/> spears (one template per count).</summary>
    public FocusSpear SpearRing(int spears)
    {
        // Asking for 6 spears twice builds `spear_ring_6` once and returns that same template both
        // times, so a change made to it reaches every user of that count.
        if (!_spearRings.TryGetValue(spears, out var ring))
        {
            ring = BuildSpearRing(spears);
            _spearRings[spears] = ring;
        }

        return ring;
    }

    /// <summary>
    /// Hands the component the ticker and pools this object was created with. A component added
    /// with plain `AddComponent` gets neither and must be given what it needs by hand, as
    /// `FaceHeading` is in `BuildDart`.
    /// </summary>
    private T Mono<T>(GameObject holder)
        where T : BaseMono, new() => TickingComponent.Add<T>(holder, ticker, pools);

    /// <summary>
    /// A body on the hero's hit layer, with a sphere only when the radius is above zero. Callers
    /// that fetch the sphere afterwards must pass a positive radius; those that shape their own
    /// collider pass 0.
    /// </summary>
    private static GameObject Hit(string name, float radius)
    {
        var template = GameObject.CreateTemplate(name);
        template.Layer = RunLayers.HeroHits;
        if (radius > 0f)
        {
            template.AddComponent<SphereCollider>().Radius = radius;
        }

        return template;
    }

    /// <summary>
    /// The picture sits on a child, so it can be raised, turned or spun without moving the parent's
    /// collider, yet still scales with the parent. The renderer is returned so that callers can
    /// adjust it or hand on its transform.
    /// </summary>
    private static SpriteRenderer Sprite(GameObject parent, string name, Picture picture, Vector2 size, bool onGround, int order, float height = 0f)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.LocalPosition = new Vector3(0f, height, 0f);
        var look = child.AddComponent<SpriteRenderer>();
        look.Picture = picture;
        look.Size = size;
        look.OnGround = onGround;
        look.SortingOrder = order;
        return look;
    }

    /// <summary>
    /// The component goes on the picture's own object, so only the picture turns and the flight and
    /// hit sphere do not. The sign of the speed sets the direction: the blade uses 900, the
    /// boomerang -720 the other way.
    /// </summary>
    private void Spin(SpriteRenderer sprite, float speed)
    {
        var spin = Mono<SpinningSprite>(sprite.GameObject);
        spin.sprite = sprite;
        spin.speed = speed;
    }

    /// <summary>A burst of particles over a fading ground flash, both for a radius of 1.</summary>
    internal ParticleSystem Burst(string name, Picture particle, Picture flash, Color tint, int count, float life, Color? flashTint = null)
    {
        var template = GameObject.CreateTemplate(name);
        var burst = template.AddComponent<ParticleSystem>();
        burst.Picture = particle;
        burst.Color = tint;
        // Same tint at zero alpha, so particles fade out in their own colour.
        burst.EndColor = tint.WithAlpha(0f);
        burst.Burst = count;
        // Nothing trickles out over time; the effect is exactly `count` particles in one go.
        burst.EmissionRate = 0f;
        burst.Duration = 0.05f;
        // Lifetimes spread from half of `life` up to all of it, so particles do not vanish
        // together. A life of 0.45 gives 0.225 to 0.45.
        burst.MinLifetime = life * 0.5f;
        burst.MaxLifetime = life;
        burst.MinSpeed = 1.5f;
        burst.MaxSpeed = 4f;
        burst.MinSize = 0.25f;
        burst.MaxSize = 0.5f;
        burst.EndSizeFactor = 0.3f;
        burst.Radius = 0.6f;
        burst.UpwardBias = 0.6f;
        burst.SortingOffset = 8;
        // A 2 by 2 picture is a circle of radius 1, so scaling the effect by a blast's radius
        // makes the flash fit it.
        var ground = Sprite(template, "flash", flash, new Vector2(2f, 2f), true, 3);
        // The timer shares `life` with the longest-lived particle, so flash and particles end
        // together. It sits on the same object as the particle system that is returned, so pooling
        // that object carries both.
        var effect = Mono<TimedEffect>(template);
        effect.life = life;
        effect.flash = ground;
        // Without a `flashTint` the flash is white rather than taking the particles' tint; the
        // dart and the ricochet pass a colour of their own.
        effect.flashColor = flashTint ?? Color.White;
        return burst;
    }

    /// <summary>
    /// The sphere of 0.45 is half the picture's width of 0.9. It is also stored in the missile's
    /// `collider` field, which `Thrown` would not fill.
    /// </summary>
    private ExplodeMissile BuildFireball()
    {
        var template = Hit("fireball", 0.45f);
        var fireball = Mono<ExplodeMissile>(template);
        fireball.collider = template.GetComponent<SphereCollider>();
        fireball.fxPrefab = Burst("fireball_blast", SkillArt.Ember, SkillArt.BlastRing, new Color(1f, 0.7f, 0.3f), 14, 0.45f);
        Sprite(template, "visual", SkillArt.Fireball, new Vector2(0.9f, 0.9f), false, 7, FlightHeight);
        return fireball;
    }

    /// <summary>
    /// Has no collider. The ring's transform is stored in `aoe` so the strike can size it apart
    /// from the bolt, whose picture should not grow with the area.
    /// </summary>
    private LightningStrike BuildLightning()
    {
        var template = GameObject.CreateTemplate("lightning_strike");
        var strike = Mono<LightningStrike>(template);
        strike.aliveTime = 0.3f;
        strike.aoe = Sprite(template, "aoe", SkillArt.StrikeRing, new Vector2(2f, 2f), true, 3).Transform;
        var bolt = Sprite(template, "bolt", SkillArt.Bolt, new Vector2(0.8f, 7f), false, 9);
        // Puts the picture's anchor at its bottom middle, so the 7 unit bolt stands on the struck
        // point; anchored at its centre, it would sink 3.5 units into the ground.
        bolt.Pivot = new Vector2(0.5f, 0f);
        return strike;
    }

    /// <summary>
    /// The shared body of simple missiles. Its picture is the template's first child, which the
    /// dart, blade and boomerang builders count on when they take child 0.
    /// </summary>
    private T Thrown<T>(string name, float radius, Picture picture, Vector2 size)
        where T : Missile, new()
    {
        var template = Hit(name, radius);
        var missile = Mono<T>(template);
        Sprite(template, "visual", picture, size, false, 7, FlightHeight);
        return missile;
    }

    private HomingMissile BuildDart()
    {
        var dart = Thrown<HomingMissile>("seeker_dart", 0.35f, SkillArt.Dart, new Vector2(0.9f, 0.4f));
        dart.rotateRate = 6f;
        // Added without `Mono`, so the ticker has to be set here.
        var face = dart.GameObject.AddComponent<FaceHeading>();
        face.ticker = ticker;
        face.lateTick = true;
        // Child 0 is the picture `Thrown` made. Adding another child before it would turn the
        // wrong object.
        face.sprite = dart.GameObject.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>();
        dart.fx = Burst("seeker_pop", SkillArt.DartPop, SkillArt.PopRing, new Color(0.5f, 1f, 0.9f), 8, 0.3f, new Color(0.45f, 1f, 0.85f));
        return dart;
    }

    private RotateMissile BuildBlade()
    {
        var blade = Thrown<RotateMissile>("circling_blade", 0.45f, SkillArt.Blade, new Vector2(0.9f, 0.9f));

        // Radius of the circle: speed / turn rate, about 2.5 units at the table's speeds.
        blade.rotateSpeed = 200f;
        blade.defaultPenetration = 4;
        // Spins the picture only; `rotateSpeed` above bends the flight path and is independent of
        // it.
        Spin(blade.GameObject.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!, 900f);
        return blade;
    }

    private OneLineBoomerangMissile BuildBoomerang()
    {
        var boomerang = Thrown<OneLineBoomerangMissile>("boomerang", 0.55f, SkillArt.Boomerang, new Vector2(1f, 1f));
        Spin(boomerang.GameObject.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!, -720f);
        return boomerang;
    }

    /// <summary>
    /// The shell has the hit layer but no collider. Blast and landing marker are separate
    /// templates; as a child, the marker would travel with the shell instead of lying at the
    /// target. Both have a 2 wide ring, that is, radius 1.
    /// </summary>
    private FollowMissile BuildBomb()
    {
        var template = GameObject.CreateTemplate("bombshell");
        template.Layer = RunLayers.HeroHits;
        var bomb = Mono<FollowMissile>(template);
        Sprite(template, "visual", SkillArt.Bomb, new Vector2(0.7f, 0.8f), false, 8, 0.4f);
        bomb.fx = Burst("bombshell_blast", SkillArt.Smoke, SkillArt.BombBlast, new Color(0.95f, 0.9f, 0.85f), 16, 0.6f);
        var marker = GameObject.CreateTemplate("bombshell_marker");
        Sprite(marker, "ring", SkillArt.BombMarker, new Vector2(2f, 2f), true, 2);
        bomb.targetIndicator = marker;
        return bomb;
    }

    private RicochetMissile BuildRicochet()
    {
        var template = Hit("bouncing_bolt", 0.35f);
        var bolt = Mono<RicochetMissile>(template);
        Sprite(template, "visual", SkillArt.Ricochet, new Vector2(0.85f, 0.85f), false, 7, FlightHeight);
        bolt.fx = Burst("bouncing_pop", SkillArt.RicochetPop, SkillArt.PopRing, new Color(1f, 0.5f, 0.95f), 10, 0.35f, new Color(1f, 0.45f, 0.95f));
        return bolt;
    }

    /// <summary>
    /// Only the name and `spearAmount` depend on the count, so rings of every size share the same
    /// timing, distances and radius.
    /// </summary>
    private FocusSpear BuildSpearRing(int spears)
    {
        var template = GameObject.CreateTemplate("spear_ring_" + spears);
        template.Layer = RunLayers.HeroHits;
        var ring = Mono<FocusSpear>(template);
        ring.damageMult = 1f;
        ring.spawnInterval = 0.05f;
        ring.moveBackDistance = 0.6f;
        ring.moveBackDuration = 0.15f;
        ring.moveDistance = 1.1f;
        ring.moveDuration = 0.12f;
        ring.delay = 0.35f;
        ring.fadeDuration = 0.25f;
        ring.radius = 1.8f;
        ring.spearAmount = spears;
        var spear = GameObject.CreateTemplate("spear");
        // The renderer sits on the spear template itself, not on a child, because `spearPrefab`
        // holds the renderer and its object is the whole spear.
        var look = spear.AddComponent<SpriteRenderer>();
        look.Picture = SkillArt.Spear;
        look.Size = new Vector2(0.5f, 1.8f);
        look.OnGround = true;

        // The picture's top lies along the spear's outward axis; turned, the heads face the foe.
        look.Rotation = 180f;
        look.SortingOrder = 6;
        ring.spearPrefab = look;
        return ring;
    }

    /// <summary>
    /// The zone gets back two things from `BurningBox`: the weapon that burns and the flames. Both
    /// are on one child box, 2 by 2 on the ground, built to `BurningZoneSize`.
    /// </summary>
    private ToxicArea BuildBurningZone()
    {
        var template = GameObject.CreateTemplate("burning_ground");
        template.Layer = RunLayers.HeroHits;
        var zone = Mono<ToxicArea>(template);
        (zone.lastZone, zone.particleSystem) = BurningBox(template, new Vector2(BurningZoneSize, BurningZoneSize), new FlameLook(14f, 0.4f, 0.7f, 0.6f, 1.4f, 0.25f, 0.45f));
        return zone;
    }

    /// <summary>How thick a burning box's flames rise: how many a second, how long, how fast and how big.</summary>
    private readonly record struct FlameLook(float Rate, float MinLife, float MaxLife, float MinSpeed, float MaxSpeed, float MinSize, float MaxSize);

    /// <summary>A burning patch of ground on a template: its glow, and the box of flames that burns what stands in it.</summary>
    private (MeleeWeaponWithBox Burning, ParticleSystem Flames) BurningBox(GameObject template, Vector2 size, FlameLook look)
    {
        // Order 1 puts the glow below the other ground pictures, such as the bomb marker at 2 and
        // the blast flash at 3.
        Sprite(template, "glow", SkillArt.BurningGround, size, true, 1);
        var box = new GameObject("flames");
        box.Transform.SetParent(template.Transform, false);
        // Set on the box as well as on the zone's template, because the collider sits here.
        box.Layer = RunLayers.HeroHits;
        var collider = box.AddComponent<BoxCollider>();
        // The flat size's Y becomes depth along Z. Height 2 with its centre at 1 makes the box
        // stand on the ground, from 0 to 2, instead of half below it.
        collider.Size = new Vector3(size.X, 2f, size.Y);
        collider.Center = new Vector3(0f, 1f, 0f);
        var burning = Mono<MeleeWeaponWithBox>(box);
        burning.boxCollider = collider;
        burning.doDamagePerSecond = true;
        var flames = box.AddComponent<ParticleSystem>();
        flames.Picture = SkillArt.Flame;
        // Flames keep coming for as long as the zone is active, since no burst or duration is set.
        flames.Looping = true;
        flames.EmissionRate = look.Rate;
        flames.MinLifetime = look.MinLife;
        flames.MaxLifetime = look.MaxLife;
        flames.MinSpeed = look.MinSpeed;
        flames.MaxSpeed = look.MaxSpeed;
        flames.MinSize = look.MinSize;
        flames.MaxSize = look.MaxSize;
        flames.EndSizeFactor = 0.2f;
        // For the 2 wide zone this is 0.9, so flames start a little inside the edge at 1.0.
        flames.Radius = size.X * 0.45f;
        flames.UpwardBias = 1f;
        flames.EndColor = new Color(1f, 0.3f, 0.05f, 0f);
        return (burning, flames);
    }
}
