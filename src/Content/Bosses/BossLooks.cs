/*
 * Builds the objects that boss attacks put into the world, entirely in code. Each public member
 * hands a key and a builder to Once, which passes both to the shared cache in _built, so the key
 * alone tells one template from another. Builders start from a template object and hang colliders,
 * weapons and pictures on it: Ground lays a flat picture, Zone adds a hit sphere to it, Flash adds
 * a timed fade, and Look draws the two kinds of shot. Components derived from BaseMono go through
 * Mono, which supplies the ticker and pools, while engine components are added directly.
 */
using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Missiles;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Skills.HeroSkills.Looks;
using Tarnwick.Skills.HeroSkills.Spears;

namespace Stalwen.Content.Bosses;

/// <summary>
/// The templates of the boss attacks, each with its look made by code. Every hitting object sits on
/// the enemies' hit layer, so it touches the hero only; shots are listed for auto-play to dodge.
/// Objects an action owns while it runs (aim lines, beams, spots, hooks, blades, puddles) never
/// return themselves; one-shot effects fade and go back on their own.
/// </summary>
public sealed class BossLooks(Pools pools, Ticker ticker, MissileCollection shotsInFlight)
{
    /// <summary>
    /// Holds templates of many types under plain string keys. A new member needs a key of its own,
    /// since a key shared by two builders would mix up their templates.
    /// </summary>
    private readonly TemplateCache _built = new();

    /// <summary>An aim line one unit long along +z from its origin; actions stretch it by its z scale.</summary>
    public GameObject AimLine => Once("aim_line", () =>
    {
        var template = GameObject.CreateTemplate("boss_aim_line");
        var strip = new GameObject("strip");
        strip.Transform.SetParent(template.Transform, false);
        // Half the strip's length forward puts its near end on the origin, so it covers z 0 to 1.
        // Stretching the template's z scale to 8 then gives 0 to 8, with the near end still at the
        // boss and the width still 0.7.
        strip.Transform.LocalPosition = new Vector3(0f, 0.02f, 0.5f);
        var look = strip.AddComponent<ShapeRenderer>();
        look.Shape = ShapeKind.Quad;
        look.Size = new Vector3(0.7f, 0.01f, 1f);
        look.Color = BossArt.Warning;
        look.SortingOrder = -5;
        return template;
    });

    /// <summary>A landing marker for a radius of 1.</summary>
    public GameObject LandingMarker => Once("landing", () => Ground("boss_landing", BossArt.Landing, 2f, -4, Color.White));

    /// <summary>The howl's ring, stopped and taken back by its action.</summary>
    public GameObject HowlRing => Once("howl", () =>
    {
        // The ring is 14 wide, thus 7 in radius, the same as the dust's radius below. Change the
        // two together or the dust leaves the ring's edge.
        var template = Ground("boss_howl", BossArt.Howl, 14f, -3, Color.White);
        var dust = template.AddComponent<ParticleSystem>();
        dust.Picture = SkillArt.Smoke;
        dust.Looping = true;
        dust.EmissionRate = 18f;
        dust.Radius = 7f;
        // Negative speeds send the dust against its normal outward direction, drawing it in toward
        // the boss. With these lifetimes a grain covers between 2 × 0.6 = 1.2 and 4 × 1 = 4 units,
        // so it fades before it reaches the centre 7 units away.
        dust.MinSpeed = -4f;
        dust.MaxSpeed = -2f;
        dust.MinLifetime = 0.6f;
        dust.MaxLifetime = 1f;
        dust.Color = new Color(0.8f, 1f, 0.75f, 0.6f);
        return template;
    });

    /// <summary>
    /// Shares its ring picture with LandingDust; only the tint and the life differ, and each has
    /// its own key. At the default size of 2 it has radius 1, so the scale it is given is the
    /// blast's radius.
    /// </summary>
    public GameObject SlamBlast => Once("slam", () => Flash("boss_slam_blast", SkillArt.BlastRing, new Color(0.8f, 0.65f, 0.45f), 0.45f));

    public GameObject LandingDust => Once("dust", () => Flash("boss_landing_dust", SkillArt.BlastRing, new Color(0.85f, 0.8f, 0.7f), 0.35f));

    /// <summary>The dust of the timed leap, taken back by its action.</summary>
    public GameObject LeapDust => Once("leap_dust", () => Ground("boss_leap_dust", SkillArt.BlastRing, 2f, 2, new Color(0.9f, 0.85f, 0.7f)));

    /// <summary>
    /// The last argument replaces Flash's default size of 2, so at scale 1 this mark is 0.9 wide, a
    /// radius of 0.45 and not 1.
    /// </summary>
    public GameObject ScorchMark => Once("scorch", () => Flash("boss_scorch", BossArt.Scorch, Color.White, 1.5f, 0.9f));

    public GameObject Muzzle => Once("muzzle", () => Flash("boss_muzzle", SkillArt.PopRing, new Color(1f, 0.7f, 0.3f), 0.25f));

    /// <summary>
    /// The radius sets both the hit sphere and the picture: 1.1 here gives a picture 2.2 wide. Like
    /// the other zones it keeps hurting whoever stays inside, at the interval set in Zone.
    /// </summary>
    public MeleeWeapon BurnSpot => Once("burn_spot", () => Zone("boss_burn_spot", 1.1f, BossArt.Burn, Color.White));

    public MeleeWeapon GroundStrike => Once("ground_strike", () => Zone("boss_ground_strike", 1.3f, SkillArt.StrikeRing, new Color(0.7f, 1f, 0.5f)));

    public MeleeWeapon Puddle => Once("puddle", () => Zone("boss_puddle", 1.6f, BossArt.Venom, Color.White));

    /// <summary>
    /// Reuses the burn picture under a pink tint. With radius 1, a uniform scale on the object
    /// equals its radius.
    /// </summary>
    public MeleeWeapon LaserSphere => Once("laser_sphere", () => Zone("boss_laser_sphere", 1f, BossArt.Burn, new Color(1f, 0.6f, 1f)));

    /// <summary>The fire cone: a hit sphere and flames a few units ahead of the mouth, down on the ground.</summary>
    public MeleeWeapon FireCone(float mouthHeight) => Once("fire_cone", () =>
    {
        var template = GameObject.CreateTemplate("boss_fire_cone");
        template.Layer = RunLayers.EnemyHits;
        var sphere = template.AddComponent<SphereCollider>();
        sphere.Radius = 2.2f;
        // The template's origin is the mouth, so the height is taken off again to bring the fire
        // down. With the mouth at 2, the centre lies at -1.5, which is 0.5 above the ground. Along
        // z the sphere reaches from 3.2 - 2.2 = 1 to 5.4 units ahead.
        sphere.Center = new Vector3(0f, -mouthHeight + 0.5f, 3.2f);
        var weapon = Mono<MeleeWeapon>(template);
        weapon.sphereCollider = sphere;
        weapon.doDamageByTriggerStay = true;
        weapon.damageInterval = 0.5f;
        var flames = new GameObject("flames");
        flames.Transform.SetParent(template.Transform, false);
        // The flames get the same drop as the hit sphere, ending 0.05 above the ground. Both
        // offsets must use the same mouth height, or the fire seen and the fire that hurts come
        // apart.
        flames.Transform.LocalPosition = new Vector3(0f, -mouthHeight + 0.05f, 3f);
        var glow = flames.AddComponent<SpriteRenderer>();
        glow.Picture = SkillArt.BurningGround;
        glow.OnGround = true;
        glow.Size = new Vector2(3.2f, 5.5f);
        glow.SortingOrder = 2;
        var fire = flames.AddComponent<ParticleSystem>();
        fire.Picture = SkillArt.Flame;
        fire.Looping = true;
        fire.EmissionRate = 30f;
        fire.Radius = 1.6f;
        fire.MinLifetime = 0.3f;
        fire.MaxLifetime = 0.6f;
        fire.UpwardBias = 1f;
        fire.MinSize = 0.4f;
        fire.MaxSize = 0.7f;
        fire.EndColor = new Color(1f, 0.3f, 0.05f, 0f);
        return weapon;
    });

    /// <summary>The eye laser's beam: a red strip four units long per unit of stretch.</summary>
    public GameObject EyeBeam => Once("eye_beam", () =>
    {
        var template = GameObject.CreateTemplate("boss_eye_beam");
        var laser = Mono<DragonWorldBossEyeLaser>(template);
        var glow = new GameObject("glow");
        glow.Transform.SetParent(template.Transform, false);
        var sparks = glow.AddComponent<ParticleSystem>();
        sparks.Picture = SkillArt.Ember;
        sparks.Looping = true;
        sparks.EmissionRate = 12f;
        sparks.Radius = 0.3f;
        var strip = new GameObject("strip");
        // The strip hangs under the sparks' object and not under the template, so moving, turning
        // or stretching that object carries the beam along with its sparks.
        strip.Transform.SetParent(glow.Transform, false);
        // Half of the strip's length of 4, so that the beam starts at its origin and grows away
        // from it when stretched.
        strip.Transform.LocalPosition = new Vector3(0f, 0f, 2f);
        var look = strip.AddComponent<ShapeRenderer>();
        look.Shape = ShapeKind.Box;
        look.Size = new Vector3(0.3f, 0.3f, 4f);
        look.Color = BossArt.Laser;
        look.SortingOrder = 8;
        laser.particles = [sparks];
        return template;
    });

    /// <summary>
    /// Only the width, colours and order are set here. The points of the line are left to the code
    /// that uses it, and there is no collider, so the line alone hits nothing.
    /// </summary>
    public LineRenderer LaserLine => Once("laser_line", () =>
    {
        var template = GameObject.CreateTemplate("boss_laser_line");
        var line = template.AddComponent<LineRenderer>();
        line.Width = 0.35f;
        line.Color = BossArt.Laser;
        line.EndColor = new Color(1f, 0.8f, 1f);
        line.SortingOrder = 8;
        return line;
    });

    /// <summary>The spit beam: a straight box of <paramref name="range"/> units ahead of the boss.</summary>
    public BaronWeapon SpitBeam(float range) => Once("spit_beam", () =>
    {
        var template = GameObject.CreateTemplate("boss_spit_beam");
        template.Layer = RunLayers.EnemyHits;
        var box = template.AddComponent<BoxCollider>();
        box.Size = new Vector3(1.4f, 2f, range);
        // Centred half the range ahead, the box starts at the boss and ends at the range: for 10
        // the centre is 5 and it covers z 0 to 10, from the ground to 2 high. The strip below
        // repeats this width, length and offset so that the picture shows where the beam hits.
        box.Center = new Vector3(0f, 1f, range * 0.5f);
        var beam = Mono<BaronWeapon>(template);
        var strip = new GameObject("strip");
        strip.Transform.SetParent(template.Transform, false);
        strip.Transform.LocalPosition = new Vector3(0f, 0.05f, range * 0.5f);
        var stripLook = strip.AddComponent<ShapeRenderer>();
        stripLook.Shape = ShapeKind.Quad;
        stripLook.Size = new Vector3(1.4f, 0.01f, range);
        stripLook.Color = new Color(0.55f, 1f, 0.35f, 0.85f);
        stripLook.SortingOrder = 6;
        return beam;
    });

    /// <summary>
    /// The rope is drawn by the template itself and the head is a child, so the head can travel
    /// while the root stays. The group needs all three references set here: the rope, the hook and
    /// the head's transform as anchor.
    /// </summary>
    public HookGroup Hook => Once("hook", () =>
    {
        var template = GameObject.CreateTemplate("boss_hook");
        var group = Mono<HookGroup>(template);
        var rope = template.AddComponent<LineRenderer>();
        rope.Width = 0.18f;
        rope.Color = BossArt.Rope;
        rope.EndColor = BossArt.Rope;
        rope.SortingOrder = 7;
        group.lineRenderer = rope;
        var head = new GameObject("head");
        head.Transform.SetParent(template.Transform, false);
        head.AddComponent<SphereCollider>().Radius = 0.7f;
        group.hook = Mono<Hook>(head);
        group.hookAnchor = head.Transform;
        var look = head.AddComponent<SpriteRenderer>();
        look.Picture = BossArt.Hook;
        look.Size = new Vector2(1.1f, 1.1f);
        look.SortingOrder = 8;
        return group;
    });

    /// <summary>
    /// The hit sphere sits on a child, and only that child is put on the enemies' hit layer. Spike
    /// receives its weapons as an array, so more hit children can be added there.
    /// </summary>
    public Spike Spike => Once("spike", () =>
    {
        var template = GameObject.CreateTemplate("boss_spike");
        var spike = Mono<Spike>(template);
        var box = new GameObject("hit");
        box.Transform.SetParent(template.Transform, false);
        box.Layer = RunLayers.EnemyHits;
        var sphere = box.AddComponent<SphereCollider>();
        sphere.Radius = 0.7f;
        var hit = Mono<MeleeWeapon>(box);
        hit.sphereCollider = sphere;
        spike.meleeWeapons = [hit];
        var look = template.AddComponent<SpriteRenderer>();
        look.Picture = BossArt.Spike;
        look.Size = new Vector2(1.1f, 1.5f);
        // The pivot at the bottom middle stands the picture on the origin, so the spike rises from
        // the ground instead of being half sunk in it.
        look.Pivot = new Vector2(0.5f, 0f);
        look.CastsShadow = true;
        look.SortingOrder = 5;
        return spike;
    });

    /// <summary>A spinning blade pair round the runner, which the action holds three units above the boss.</summary>
    public GameObject Cleavers => Once("cleavers", () =>
    {
        var template = GameObject.CreateTemplate("boss_cleavers");
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            var blade = new GameObject("cleaver");
            blade.Transform.SetParent(template.Transform, false);
            // The drop of 2.4 undoes most of the three units the holder is raised, leaving the
            // blades 0.6 above the boss's own position. At 3 units out with a sphere of 1.1, each
            // blade hits between about 1.9 and 4.1 units from the centre.
            blade.Transform.LocalPosition = new Vector3(0f, -2.4f, 3f * side);
            blade.Layer = RunLayers.EnemyHits;
            var sphere = blade.AddComponent<SphereCollider>();
            sphere.Radius = 1.1f;
            var hit = Mono<MeleeWeapon>(blade);
            hit.sphereCollider = sphere;
            hit.doDamageByTriggerStay = true;
            hit.damageInterval = 0.6f;
            var look = blade.AddComponent<SpriteRenderer>();
            look.Picture = BossArt.Cleaver;
            look.Size = new Vector2(1.8f, 1.8f);
            look.CastsShadow = true;
            look.SortingOrder = 8;
            // This turns only the blade's own picture. Carrying the pair round the boss is a
            // matter of turning the template.
            var spin = Mono<SpinningSprite>(blade);
            spin.sprite = look;
            spin.speed = 900f;
        }

        return template;
    });

    /// <summary>Poison ground: the burning zone, green and on the enemies' side.</summary>
    public ToxicArea PoisonGround => Once("poison", () =>
    {
        const float size = 2.4f;
        var template = GameObject.CreateTemplate("boss_poison_ground");
        template.Layer = RunLayers.EnemyHits;
        var zone = Mono<ToxicArea>(template);
        var glow = new GameObject("glow");
        glow.Transform.SetParent(template.Transform, false);
        var look = glow.AddComponent<SpriteRenderer>();
        look.Picture = BossArt.Venom;
        look.OnGround = true;
        look.Size = new Vector2(size, size);
        look.SortingOrder = 1;
        var box = new GameObject("poison");
        box.Transform.SetParent(template.Transform, false);
        box.Layer = RunLayers.EnemyHits;
        var collider = box.AddComponent<BoxCollider>();
        // The footprint uses the same size as the picture, so the square that hurts matches the
        // venom drawn. The box is 2 high and its centre at 1 rests it on the ground.
        collider.Size = new Vector3(size, 2f, size);
        collider.Center = new Vector3(0f, 1f, 0f);
        var burning = Mono<MeleeWeaponWithBox>(box);
        burning.boxCollider = collider;
        // Damage is counted per second here, not by the stay interval that Zone's weapons use.
        burning.doDamagePerSecond = true;
        zone.lastZone = burning;
        return zone;
    });

    /// <summary>
    /// The key holds only the id, so one id must go with one picture and one size. The collection
    /// set on the missile is what lists it among the shots in flight.
    /// </summary>
    public Missile Shot(string id, Picture picture, float size) => Once("shot_" + id, () =>
    {
        var template = GameObject.CreateTemplate("boss_shot_" + id);
        template.Layer = RunLayers.EnemyHits;
        // A radius of 0.4 of the size is a little less than half the picture: a shot 1 wide hits
        // within 0.4 of its centre, so its drawn edge can brush past.
        template.AddComponent<SphereCollider>().Radius = size * 0.4f;
        var missile = Mono<Missile>(template);
        missile.missileCollection = shotsInFlight;
        Look(template, picture, size);
        return missile;
    });

    /// <summary>
    /// Same shape as Shot but carried by MissileVS. The prefix in the key matters: a shot and a
    /// bolt may share an id, yet their templates have different types.
    /// </summary>
    public MissileVS Bolt(string id, Picture picture, float size) => Once("bolt_" + id, () =>
    {
        var template = GameObject.CreateTemplate("boss_bolt_" + id);
        template.Layer = RunLayers.EnemyHits;
        template.AddComponent<SphereCollider>().Radius = size * 0.4f;
        var missile = Mono<MissileVS>(template);
        Look(template, picture, size);
        return missile;
    });

    /// <summary>
    /// Draws on a child, which leaves the root to the collider and the missile.
    /// </summary>
    private static void Look(GameObject template, Picture picture, float size)
    {
        var visual = new GameObject("visual");
        visual.Transform.SetParent(template.Transform, false);
        var look = visual.AddComponent<SpriteRenderer>();
        look.Picture = picture;
        look.Size = new Vector2(size, size);
        look.CastsShadow = true;
        look.SortingOrder = 7;
    }

    private MeleeWeapon Zone(string name, float radius, Picture picture, Color tint)
    {
        // Ground takes a full width, hence the doubled radius, which keeps the picture's edge on
        // the edge of the hit sphere.
        var template = Ground(name, picture, radius * 2f, 3, tint);
        template.Layer = RunLayers.EnemyHits;
        var sphere = template.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        var weapon = Mono<MeleeWeapon>(template);
        weapon.sphereCollider = sphere;
        weapon.doDamageByTriggerStay = true;
        weapon.damageInterval = 0.8f;
        return weapon;
    }

    private static GameObject Ground(string name, Picture picture, float size, int order, Color tint)
    {
        var template = GameObject.CreateTemplate(name);
        var glow = new GameObject("glow");
        glow.Transform.SetParent(template.Transform, false);
        // Raised slightly so that the picture does not lie in the same plane as the floor.
        glow.Transform.LocalPosition = new Vector3(0f, 0.03f, 0f);
        var look = glow.AddComponent<SpriteRenderer>();
        look.Picture = picture;
        look.OnGround = true;
        look.Size = new Vector2(size, size);
        look.Color = tint;
        look.SortingOrder = order;
        return template;
    }

    /// <summary>A ground flash for a radius of 1 that fades and goes back after <paramref name="life"/> seconds.</summary>
    private GameObject Flash(string name, Picture picture, Color tint, float life, float size = 2f)
    {
        var template = Ground(name, picture, size, 2, tint);
        var effect = Mono<TimedEffect>(template);
        effect.life = life;
        // Finds the renderer Ground placed on the glow child, the only one at this point. The tint
        // is also given as the flash colour, so the effect works from the colour already shown.
        effect.flash = template.GetComponentInChildren<SpriteRenderer>();
        effect.flashColor = tint;
        return template;
    }

    /// <summary>
    /// Components derived from BaseMono must be added through here and not by AddComponent, as this
    /// is where they get the ticker and the pools.
    /// </summary>
    private T Mono<T>(GameObject holder)
        where T : BaseMono, new() => TickingComponent.Add<T>(holder, ticker, pools);

    /// <summary>
    /// The builder's arguments are captured by the caller's lambda and are no part of the key,
    /// unless the caller writes them into it as Shot and Bolt do with their id.
    /// </summary>
    private T Once<T>(string key, Func<T> build)
        where T : class => _built.Made(key, build);
}
