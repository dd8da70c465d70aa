/*
 * Builds the templates for the ultimates and keeps them in the `_made` cache that the pool skills
 * also use. A property asks the cache under its own name and passes the build method to run when
 * nothing is there yet. A build method creates a template object, attaches the behaviour with
 * `Mono`, hangs pictures on children through `Sprite`, and then stores the colliders, transforms
 * and effects in the behaviour's fields. The behaviour is what callers receive, so a part that is
 * not stored in a field has to be looked up through its object.
 */
using Stalwen.Engine.Rendering.Effects;
using Tarnwick.ClassSkills.Palms;
using Tarnwick.ClassSkills.Ultimates;
using Tarnwick.Skills.HeroSkills.Axes;
using Tarnwick.Skills.HeroSkills.Dragons;
using Tarnwick.Skills.HeroSkills.Ducks;
using Tarnwick.Skills.HeroSkills.Meteors;
using Tarnwick.Skills.HeroSkills.Planes;

namespace Stalwen.Content.Skills;

/// <summary>The templates the ultimates put into the field, each built once.</summary>
public sealed partial class SkillLooks
{
    public GrandSword GrandSword => _made.Made(nameof(GrandSword), BuildGrandSword);

    public Palm Palm => _made.Made(nameof(Palm), BuildPalm);

    public MeleeWeapon Edge => _made.Made(nameof(Edge), BuildEdge);

    public Airplane Bomber => _made.Made(nameof(Bomber), BuildBomber);

    public Meteor Meteor => _made.Made(nameof(Meteor), BuildMeteor);

    public MeleeWeapon Beast => _made.Made(nameof(Beast), BuildBeast);

    public Duck Duck => _made.Made(nameof(Duck), BuildDuck);

    public Axe GreatAxe => _made.Made(nameof(GreatAxe), BuildGreatAxe);

    public DragonDrum Drum => _made.Made(nameof(Drum), BuildDrum);

    public PalmStrike PalmStrike => _made.Made(nameof(PalmStrike), BuildPalmStrike);

    /// <summary>The dust of a palm strike's impact: it plays when taken from the pool and goes back by itself.</summary>
    public ParticleSystem PalmDust => _made.Made(nameof(PalmDust), BuildPalmDust);

    /// <summary>
    /// The half turn is applied to the upright picture alone, so the template's own heading and the
    /// flat shadow keep theirs. Sorting order 2 keeps the shadow under the sword's 9.
    /// </summary>
    private GrandSword BuildGrandSword()
    {
        var template = GameObject.CreateTemplate("grand_sword");
        var sword = Mono<GrandSword>(template);
        var look = Sprite(template, "visual", UltimateArt.GrandSword, new Vector2(0.6f, 2f), false, 9, 1f);
        look.Rotation = 180f;
        Sprite(template, "shadow", SkillArt.BlastRing, new Vector2(1.5f, 1.5f), true, 2);
        return sword;
    }

    private Palm BuildPalm()
    {
        var template = GameObject.CreateTemplate("giant_palm");
        var palm = Mono<Palm>(template);
        Sprite(template, "visual", UltimateArt.Palm, new Vector2(2f, 2f), true, 4);
        return palm;
    }

    /// <summary>
    /// The hit sphere covers 1.4 to 3.0 ahead of the hero: reach 2.2, less and plus the radius of
    /// 0.8.
    /// </summary>
    private MeleeWeapon BuildEdge() => HeldBlade<MeleeWeapon>("deadly_edge", 0.8f, 2.2f, UltimateArt.Edge, new Vector2(0.6f, 1.8f));

    /// <summary>
    /// Makes three templates, the plane, its bomb and the blast, and ties the last two to the plane
    /// as prefabs. They have no cache entry of their own and are made once because the plane is.
    /// </summary>
    private Airplane BuildBomber()
    {
        var template = GameObject.CreateTemplate("bomber");
        var plane = Mono<Airplane>(template);
        plane.moveSpeed = 14f;
        // The field takes the picture child's transform, not the template's, so moving it leaves
        // the plane's own position alone.
        plane.animator = Sprite(template, "visual", UltimateArt.Bomber, new Vector2(3f, 1.2f), false, 20).Transform;
        // The bomb carries a picture only, with no collider, hit layer or behaviour. Order 19
        // draws it just under the plane's 20.
        var bomb = GameObject.CreateTemplate("bomber_bomb");
        Sprite(bomb, "visual", UltimateArt.BombShell, new Vector2(0.5f, 0.5f), false, 19);
        plane.bombPrefab = bomb;
        plane.fxPrefab = Burst("bomber_blast", SkillArt.Smoke, SkillArt.BombBlast, new Color(0.9f, 0.7f, 0.4f), 10, 0.5f);
        return plane;
    }

    /// <summary>
    /// Rock, lava and explosion are plain children of a single template, so they come and go with
    /// the meteor, and each is stored in a field so that the meteor can drive it separately.
    /// </summary>
    private Meteor BuildMeteor()
    {
        var template = GameObject.CreateTemplate("meteor");
        var meteor = Mono<Meteor>(template);
        var rock = new GameObject("rock");
        rock.Transform.SetParent(template.Transform, false);
        Sprite(rock, "visual", UltimateArt.MeteorRock, new Vector2(1.6f, 1.6f), false, 12, 0.8f);
        meteor.meteor = rock;

        // The layer is set on this child because the burning collider sits here; the template
        // itself has no collider.
        var lava = new GameObject("lava") { Layer = Wiring.RunLayers.HeroHits };
        lava.Transform.SetParent(template.Transform, false);
        var pool = lava.AddComponent<SphereCollider>();
        // Radius 1 matches the 2 by 2 lava picture below. Both hang on the lava object, so scaling
        // it keeps the burn and the picture in step; change one size and the other must follow.
        pool.Radius = 1f;
        var burn = Mono<MeleeWeapon>(lava);
        burn.sphereCollider = pool;
        burn.doDamagePerSecond = true;
        burn.damageInterval = 0.5f;
        meteor.lava = burn;
        meteor.lavaSprite = Sprite(lava, "visual", UltimateArt.Lava, new Vector2(2f, 2f), true, 3);

        var burst = new GameObject("explosion");
        burst.Transform.SetParent(template.Transform, false);
        var sparks = burst.AddComponent<ParticleSystem>();
        sparks.Picture = SkillArt.Ember;
        sparks.Color = new Color(1f, 0.7f, 0.3f);
        sparks.Burst = 14;
        // With no steady emission, the 14 sparks of the burst are all that come out.
        sparks.EmissionRate = 0f;
        sparks.Duration = 0.05f;
        sparks.MaxLifetime = 0.5f;
        sparks.MinSpeed = 2f;
        sparks.MaxSpeed = 5f;
        sparks.UpwardBias = 0.7f;
        // Enabling the meteor must not set off the explosion, so the sparks wait until they are
        // played through the `explosion` field.
        sparks.PlayOnEnable = false;
        meteor.explosion = sparks;
        return meteor;
    }

    /// <summary>
    /// The sphere that `Hit` adds is fetched back for the weapon, which needs a radius above zero.
    /// At 0.9 it is 1.8 across, as wide as the picture.
    /// </summary>
    private MeleeWeapon BuildBeast()
    {
        var template = Hit("dashing_beast", 0.9f);
        var beast = Mono<MeleeWeapon>(template);
        beast.sphereCollider = template.GetComponent<SphereCollider>();
        Sprite(template, "visual", UltimateArt.Beast, new Vector2(1.8f, 1.2f), false, 9, 0.6f);
        return beast;
    }

    /// <summary>
    /// The duck's sphere is 0.8 across, slightly smaller than its 0.9 picture. The blast is a
    /// template of its own, not a child, so it does not depend on the duck staying in the field.
    /// </summary>
    private Duck BuildDuck()
    {
        var template = Hit("suicide_duck", 0.4f);
        var duck = Mono<Duck>(template);
        duck.hitBox = template.GetComponent<SphereCollider>();
        duck.animator = Sprite(template, "visual", UltimateArt.Duck, new Vector2(0.9f, 0.9f), false, 9, 0.45f).Transform;
        duck.fxPrefab = Burst("duck_blast", SkillArt.Ember, SkillArt.BlastRing, new Color(1f, 0.75f, 0.3f), 12, 0.45f);
        return duck;
    }

    /// <summary>
    /// Reach 2.5 with radius 1 hits from 1.5 to 3.5 ahead of the hero.
    /// </summary>
    private Axe BuildGreatAxe() => HeldBlade<Axe>("great_axe", 1f, 2.5f, UltimateArt.GreatAxe, new Vector2(1.2f, 2.4f));

    /// <summary>
    /// A great blade held out in front of the hero: its hit sphere sits <paramref name="reach"/> ahead,
    /// its picture lies on the ground at a fixed distance whatever the reach.
    /// </summary>
    private T HeldBlade<T>(string name, float radius, float reach, Picture picture, Vector2 size)
        where T : MeleeWeapon, new()
    {
        // Radius 0 makes `Hit` add no collider, so the sphere added next is the only one. Passing
        // the real radius here would leave a second sphere centred on the hero.
        var template = Hit(name, 0f);
        var blade = template.AddComponent<SphereCollider>();
        blade.Radius = radius;
        blade.Center = new Vector3(0f, 0.5f, reach);
        var weapon = Mono<T>(template);
        weapon.sphereCollider = blade;
        var look = Sprite(template, "visual", picture, size, true, 7);
        // Must follow `Sprite`, which puts the child at the template's origin.
        look.Transform.LocalPosition = new Vector3(0f, 0f, 2.2f);
        return weapon;
    }

    /// <summary>
    /// The sphere's radius of 3 matches the 6 by 6 picture on the ground, so what is drawn is what
    /// is reached.
    /// </summary>
    private DragonDrum BuildDrum()
    {
        var template = GameObject.CreateTemplate("dragon_drum");
        var reach = template.AddComponent<SphereCollider>();
        reach.Radius = 3f;
        var drum = Mono<DragonDrum>(template);
        drum.sphereCollider = reach;
        Sprite(template, "visual", UltimateArt.Drum, new Vector2(6f, 6f), true, 3);
        return drum;
    }

    /// <summary>
    /// Uses the giant palm's picture at 1.2 instead of 2, and has no collider on the template.
    /// </summary>
    private PalmStrike BuildPalmStrike()
    {
        var template = GameObject.CreateTemplate("palm_strike");
        var strike = Mono<PalmStrike>(template);
        strike.aliveTime = 0.5f;
        strike.visual = Sprite(template, "visual", UltimateArt.Palm, new Vector2(1.2f, 1.2f), true, 4).Transform;
        return strike;
    }

    private ParticleSystem BuildPalmDust()
    {
        var template = GameObject.CreateTemplate("palm_dust");
        var dust = template.AddComponent<ParticleSystem>();
        dust.Picture = SkillArt.Smoke;
        dust.Color = new Color(1f, 0.9f, 0.7f, 0.8f);
        // The end colour is the start colour at zero alpha, so the dust fades from 0.8 without
        // changing hue.
        dust.EndColor = dust.Color.WithAlpha(0f);
        dust.Burst = 8;
        dust.EmissionRate = 0f;
        dust.Duration = 0.5f;
        dust.MaxLifetime = 0.45f;
        dust.UpwardBias = 0.4f;
        // Starting is left to the `ParticlePlayOnEnable` added next, which is handed this system,
        // so the system's own start stays off.
        dust.PlayOnEnable = false;
        var play = Mono<ParticlePlayOnEnable>(template);
        play.ps = dust;
        return dust;
    }
}
